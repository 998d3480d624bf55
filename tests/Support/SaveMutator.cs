namespace Skyport.Support;

/// <summary>
/// Damages real save files the ways disks, crashes and hostile hands do: flipped bits, odd bytes, wrong lengths
/// and counts, cut files, inserted, lost and repeated spans, splices of two files and deep nesting. One number
/// gives one input, so any input a run reports can be made again from its number alone.
/// </summary>
public static class SaveMutator
{
    // Values that sit on the edges of the reader's checks: sizes, signs, the list limit and the int range.
    static readonly int[] EdgeInts = [0, 1, -1, 2, 3, 127, 128, 255, 256, 0xFFFF, 0x10000, 0x10001, int.MaxValue, int.MinValue, int.MaxValue - 1];
    static readonly byte[] EdgeBytes = [0, 1, 2, 7, 8, 9, 10, 11, 12, 15, 16, 17, 21, 22, 0x7F, 0x80, 0xFE, 0xFF];

    /// <summary>The input number <paramref name="input"/> makes from <paramref name="saves"/>: one to four damages.</summary>
    public static byte[] Make(IReadOnlyList<byte[]> saves, int input)
    {
        var rng = new System.Random(input);
        var bytes = new List<byte>(saves[rng.Next(saves.Count)]);
        int damages = 1 + rng.Next(4);
        for (int d = 0; d < damages; d++) Damage(bytes, saves, rng);
        return bytes.ToArray();
    }

    static void Damage(List<byte> b, IReadOnlyList<byte[]> saves, System.Random rng)
    {
        if (b.Count == 0)
        {
            b.Add(EdgeBytes[rng.Next(EdgeBytes.Length)]);
            return;
        }
        int at = rng.Next(b.Count);
        switch (rng.Next(10))
        {
            case 0: // a flipped bit
                b[at] ^= (byte)(1 << rng.Next(8));
                break;
            case 1: // a byte on an edge: record kinds, type codes, signs
                b[at] = EdgeBytes[rng.Next(EdgeBytes.Length)];
                break;
            case 2: // a wrong length, count or id
                WriteInt(b, at, rng.Next(3) == 0 ? rng.Next() : EdgeInts[rng.Next(EdgeInts.Length)]);
                break;
            case 3: // a length nudged by a little
                WriteInt(b, at, ReadInt(b, at) + rng.Next(-3, 4));
                break;
            case 4: // cut short
                b.RemoveRange(at, b.Count - at);
                break;
            case 5: // bytes that do not belong
                b.InsertRange(at, RandomBytes(rng, 1 + rng.Next(16)));
                break;
            case 6: // a lost span
                b.RemoveRange(at, Math.Min(b.Count - at, 1 + rng.Next(64)));
                break;
            case 7: // a span repeated, a few times or many
                Repeat(b, at, rng);
                break;
            case 8: // the head of one file and the tail of another
                byte[] other = saves[rng.Next(saves.Count)];
                int from = rng.Next(other.Length);
                b.RemoveRange(at, b.Count - at);
                b.AddRange(other.AsSpan(from).ToArray());
                break;
            default: // object arrays each holding the next, thousands deep
                b.InsertRange(at, Nesting(rng.Next(1, 20_000), 1000 + rng.Next(1000)));
                break;
        }
    }

    static void Repeat(List<byte> b, int at, System.Random rng)
    {
        int length = Math.Min(b.Count - at, 1 + rng.Next(32));
        byte[] span = b.GetRange(at, length).ToArray();
        int times = rng.Next(4) == 0 ? 100 + rng.Next(5000) : 1 + rng.Next(4);
        var copies = new List<byte>(span.Length * times);
        for (int i = 0; i < times; i++) copies.AddRange(span);
        b.InsertRange(at, copies);
    }

    // Records of kind 16 (an array of objects) of one slot, each followed by the next: the deepest shape a
    // few bytes can claim.
    static byte[] Nesting(int depth, int firstId)
    {
        var bytes = new byte[depth * 9];
        for (int i = 0; i < depth; i++)
        {
            bytes[i * 9] = 16;
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 9 + 1), firstId + i);
            BitConverter.TryWriteBytes(bytes.AsSpan(i * 9 + 5), 1);
        }
        return bytes;
    }

    static void WriteInt(List<byte> b, int at, int value)
    {
        for (int i = 0; i < 4 && at + i < b.Count; i++) b[at + i] = (byte)(value >> (8 * i));
    }

    static int ReadInt(List<byte> b, int at)
    {
        int value = 0;
        for (int i = 0; i < 4 && at + i < b.Count; i++) value |= b[at + i] << (8 * i);
        return value;
    }

    static byte[] RandomBytes(System.Random rng, int count)
    {
        var bytes = new byte[count];
        rng.NextBytes(bytes);
        return bytes;
    }
}
