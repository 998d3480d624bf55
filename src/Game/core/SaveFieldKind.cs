namespace Skyport.Game;

/// <summary>What a member of a saved class holds; the saved classes use nothing else.</summary>
internal enum SaveFieldKind
{
    Bool,
    Int,
    IntList,
    BoolList,
    RecordList,
    Record,
}
