using System.Diagnostics.CodeAnalysis;

namespace Skyport.Game;

public static partial class GameDataFile
{
    /// <summary>
    /// Reads a save file. False, with a one-line <paramref name="reason"/>, for anything that is not a readable
    /// <see cref="GameData"/> (damaged, truncated, another program's, hostile); never throws.
    /// </summary>
    /// <param name="blank">Makes the record that members missing from the file keep their values from
    /// (a file from a build without them); a new <see cref="GameData"/> when not given.</param>
    /// <remarks>Members are read by name: extra members and another order load. Null lists read as empty lists,
    /// a null per-pad record as a zeroed one with its index as <c>id</c>.</remarks>
    public static bool TryRead(byte[] bytes, [NotNullWhen(true)] out GameData? data, out string reason, Func<GameData>? blank = null)
        => GameDataReader.TryRead(bytes, blank, out data, out reason);

    /// <inheritdoc cref="TryRead(byte[], out GameData?, out string, Func{GameData}?)"/>
    public static bool TryRead(Stream stream, [NotNullWhen(true)] out GameData? data, out string reason, Func<GameData>? blank = null)
    {
        data = null;
        byte[] bytes;
        try
        {
            bytes = ReadAtMost(stream, MaxFileBytes + 1);
        }
        catch (Exception e) when (e is IOException or NotSupportedException or ObjectDisposedException or UnauthorizedAccessException)
        {
            reason = "could not read the file: " + GameDataReader.OneLine(e);
            return false;
        }
        return GameDataReader.TryRead(bytes, blank, out data, out reason);
    }

    // Reads no more than the limit, so a huge or endless stream costs at most that much memory.
    static byte[] ReadAtMost(Stream stream, int limit)
    {
        using var copy = new MemoryStream();
        byte[] chunk = new byte[16 * 1024];
        while (copy.Length < limit)
        {
            int n = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - copy.Length));
            if (n == 0) break;
            copy.Write(chunk, 0, n);
        }
        return copy.ToArray();
    }
}
