/*
 * Builds the byte arrays that GameDataFile.TryRead is expected to refuse, one per case name. Make
 * starts from a good save and cuts or pads it, or replaces it outright. Crafted hands a
 * mislabelled or inconsistent object to the real formatter, Raw puts the record bytes down by
 * hand, and HugeNullRun lets NrbfWriter do most of the file and then changes its tail.
 * UnreadableSaveTests pairs the same names with words the reason must hold, so a case has to be
 * added or renamed in both places.
 */
namespace Skyport.Game.Tests.Save;

/// <summary>Files the reader must refuse, by name: damaged, truncated, foreign and hostile.</summary>
static class HostileFiles
{
    const string IntList = "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
    const string CheckInList = "System.Collections.Generic.List`1[[CheckInUpgradeVO, " + GameDataFile.LibraryName + "]]";

    public static byte[] Make(string name)
    {
        // Written on each call, whichever case is asked for; the slices below need it to be at
        // least 40 bytes long.
        byte[] good = GameDataFile.Write(SampleRecord.Full());
        return name switch
        {
            "empty" => [],
            "one byte" => [0],
            "header only" => good[..17],
            "truncated at 40" => good[..40],
            "truncated at half" => good[..(good.Length / 2)],
            "truncated by one byte" => good[..^1],
            "random bytes" => RandomBytes(4096, 1),
            "random bytes after a header" => [.. good[..17], .. RandomBytes(4096, 2)],
            "too big to be a record" => [.. good, .. new byte[GameDataFile.MaxFileBytes]],
            "a list as root" => RealFormatter.Serialize(new List<int> { 1, 2 }),
            "a string as root" => RealFormatter.Serialize("GameData"),
            "another game's class as root" => Crafted("PlayerProgress", ("Money", 5), ("isFirstLaunch", true)),
            "a GameData of none of our members" => Crafted("GameData", ("score", 10), ("playerName", "Ann")),
            "an int member holding text" => Crafted("GameData", ("Money", "150")),
            "a bool member holding an int" => Crafted("GameData", ("isFirstLaunch", 1)),
            "a list of the wrong element type" => Crafted("GameData", ("UnlockFlights", new List<int> { 1 })),
            "a record list of the wrong record class" => Crafted("GameData", ("ChekInUpgradeVOs", new List<global::TaxiVO> { new() })),
            "the taxi record pointing back at the root" => Crafted("GameData", ("Money", 1), ("TaxiVOMain", CraftedRecord.Self)),
            "a list claiming 2^31-1 entries" => Crafted("GameData", ("EnvironmentCost", FakeList(new[] { 1, 2, 3 }, int.MaxValue))),
            "a list claiming more entries than its array" => Crafted("GameData", ("EnvironmentCost", FakeList(new[] { 1, 2, 3 }, 4))),
            "a list of negative size" => Crafted("GameData", ("EnvironmentCost", FakeList(new[] { 1, 2, 3 }, -1))),
            "a list whose array has 70000 slots" => Crafted("GameData", ("EnvironmentCost", FakeList(new int[70_000], 3))),
            "a check-in list holding a taxi record" => Crafted("GameData", ("ChekInUpgradeVOs", new CraftedRecord(CheckInList,
                ("_items", new global::TaxiVO[] { new() }), ("_size", 1), ("_version", 0)))),
            "a primitive array of length 2^31-1" => Raw(w => { w.Write((byte)15); w.Write(1); w.Write(int.MaxValue); w.Write((byte)8); }),
            "a record array of 2^31-1 nulls" => HugeNullRun(),
            "an object array holding itself" => Raw(w => { w.Write((byte)16); w.Write(1); w.Write(1); w.Write((byte)9); w.Write(1); }),
            "arrays nested 100000 deep" => Raw(w =>
            {
                // Each array has one slot, and the next array's record is that slot's value, which
                // is what nests them. At 9 bytes each they take 900,000 bytes, or 900,019 with the
                // header, the closing null and the end record. That is under the 1,048,576 limit,
                // so the content gets the file refused and not its size.
                for (int id = 1; id <= 100_000; id++) { w.Write((byte)16); w.Write(id); w.Write(1); }
                w.Write((byte)10);
            }),
            _ => throw new ArgumentException(name),
        };
    }

    static byte[] Crafted(string typeName, params (string, object?)[] members) => RealFormatter.Serialize(new CraftedRecord(typeName, members));

    /// <summary>
    /// The size is given apart from the array so that the two can disagree: three items with size 4
    /// claim an entry that is not there.
    /// </summary>
    static CraftedRecord FakeList(int[] items, int size) => new(IntList, ("_items", items), ("_size", size), ("_version", 0));

    static byte[] RandomBytes(int count, int seed)
    {
        var bytes = new byte[count];
        new System.Random(seed).NextBytes(bytes);
        return bytes;
    }

    // A header, the body, then the end record.
    static byte[] Raw(Action<BinaryWriter> body)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream))
        {
            // One byte and four ints make 17 bytes, the length Make cuts off as the header. The
            // first int is the root's id, so each body gives its outermost record id 1.
            w.Write((byte)0); w.Write(1); w.Write(-1); w.Write(1); w.Write(0);
            body(w);
            w.Write((byte)11);
        }
        return stream.ToArray();
    }

    // A GameData whose check-in list of 5 sits in a class array declaring 2^31-1 slots, all one null run: five
    // bytes in the file that would be gigabytes once allocated.
    static byte[] HugeNullRun()
    {
        var w = new NrbfWriter();
        w.Header(1);
        w.Library(2, GameDataFile.LibraryName);
        w.Class(1, new NrbfClass("GameData", 2, [new NrbfMember("ChekInUpgradeVOs", NrbfBinaryType.SystemClass, ClassName: CheckInList)]));
        // Values follow their class record in member order: this reference is the value of
        // ChekInUpgradeVOs, and further down 4, 5 and 0 fill _items, _size and _version.
        w.Reference(3);
        w.Class(3, new NrbfClass(CheckInList, 0,
            [new NrbfMember("_items", NrbfBinaryType.Class, ClassName: "CheckInUpgradeVO[]", LibraryId: 2),
             NrbfMember.Of("_size", NrbfPrimitive.Int32), NrbfMember.Of("_version", NrbfPrimitive.Int32)]));
        w.Reference(4);
        w.Value(5);
        w.Value(0);
        w.ClassArray(4, int.MaxValue, "CheckInUpgradeVO", 2);
        byte[] head = w.End()[..^1]; // drop the end record: the null run goes first
        // 14 opens the null run and its count follows in four bytes, equal to the declared array
        // length; 11 puts back the end record.
        return [.. head, 14, .. BitConverter.GetBytes(int.MaxValue), 11];
    }
}
