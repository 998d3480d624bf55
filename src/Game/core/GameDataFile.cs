namespace Skyport.Game;

/// <summary>
/// The save file "/GameData.Tq": one <see cref="GameData"/> in the .NET Remoting Binary Format (MS-NRBF), the
/// binary formatter's format, so the file stays what the game has always written. We write it with our own
/// <see cref="NrbfWriter"/> and read it with the safe NRBF decoder, mapping members onto the classes by name; no
/// general deserialiser ever builds objects from the file.
/// </summary>
/// <remarks>
/// The game's classes are recorded under their own names without namespace, in the library
/// <see cref="LibraryName"/>: "Assembly-CSharp" is the library the game's classes have always been saved under,
/// so our files name their classes exactly as the game's earlier saves do. Reading ignores the library name
/// (any program's build may have written the file). Core types are recorded under "mscorlib" as the formatter
/// does on every runtime.
/// </remarks>
public static partial class GameDataFile
{
    /// <summary>Appended to the persistent data folder to give the save path.</summary>
    public const string FileName = "/GameData.Tq";

    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    internal const string CoreLibraryName = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>A real record is a few kilobytes; anything past this is not one and is not decoded.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Longest list (or list backing array) a record may hold.</summary>
    public const int MaxListLength = 1 << 16;

    internal const string ListTypeName = "System.Collections.Generic.List`1";

    /// <summary>The save path inside <paramref name="dataFolder"/>.</summary>
    public static string PathIn(string dataFolder) => dataFolder + FileName;
}
