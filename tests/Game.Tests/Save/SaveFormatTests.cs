/*
 * Checks the save format in both directions against the real .NET formatter, and against itself.
 * The formatter works on the global-namespace classes and GameDataFile on the Skyport ones, so
 * Fields.CopyTo moves a sample across and Fields.AssertSame compares the two kinds. The remaining
 * tests cover files whose members differ from ours, nulls on either side, and reading from a
 * stream.
 */
using LegacyGameData = global::GameData;

namespace Skyport.Game.Tests.Save;

public sealed class SaveFormatTests
{
    [Fact]
    public void A_file_the_real_formatter_wrote_loads_with_every_field()
    {
        GameData sample = SampleRecord.Full();
        byte[] file = RealFormatter.Serialize(Fields.CopyTo<LegacyGameData>(sample));

        // The reason doubles as the assertion message, so a refused file says why in the test
        // output.
        Assert.True(GameDataFile.TryRead(file, out GameData? read, out string reason), reason);
        Fields.AssertSame(sample, read);
    }

    [Fact]
    public void A_file_we_write_loads_in_the_real_formatter_with_every_field()
    {
        GameData sample = SampleRecord.Full();

        var read = Assert.IsType<LegacyGameData>(RealFormatter.Deserialize(GameDataFile.Write(sample)));
        Fields.AssertSame(sample, read);
    }

    public static TheoryData<string> Records => new() { "sample", "fresh", "new" };

    [Theory, MemberData(nameof(Records))]
    public void A_record_we_write_reads_back_the_same(string which)
    {
        // The last arm serves "new", a record nobody has filled in.
        GameData record = which switch
        {
            "sample" => SampleRecord.Full(),
            "fresh" => FreshRecord.Create(),
            _ => new GameData(),
        };

        Assert.True(GameDataFile.TryRead(GameDataFile.Write(record), out GameData? read, out string reason), reason);
        Fields.AssertSame(record, read);
    }

    [Fact]
    public void Extra_members_another_order_and_missing_members_still_load()
    {
        // Another build: its own library name, members reversed, one member we do not know, two we have it lack.
        GameData sample = SampleRecord.Full();
        // The two names are the members left out of the file.
        byte[] file = RealFormatter.Serialize(CraftedRecord.Reordered(Fields.CopyTo<LegacyGameData>(sample), "AllUpdateCost", "TaxiVOMain"));

        // FreshRecord.Create supplies the values of members the file lacks, which the next two
        // assertions check.
        Assert.True(GameDataFile.TryRead(file, out GameData? read, out string reason, FreshRecord.Create), reason);
        GameData fresh = FreshRecord.Create();
        Assert.Equal(fresh.AllUpdateCost, read.AllUpdateCost);
        Fields.AssertSame(fresh.TaxiVOMain, read.TaxiVOMain);
        // With the two absent members set to their fallbacks, one comparison covers all the
        // members that did come from the file.
        sample.AllUpdateCost = fresh.AllUpdateCost;
        sample.TaxiVOMain = fresh.TaxiVOMain;
        Fields.AssertSame(sample, read);
    }

    [Fact]
    public void Nulls_in_a_formatter_file_read_as_empty_lists_and_zeroed_records_at_their_index()
    {
        var legacy = Fields.CopyTo<LegacyGameData>(SampleRecord.Full());
        legacy.SecurityID = null;
        legacy.UnlockConveyarBelt = null;
        legacy.HelperUpgradeVOs = null;
        // The sample's list must have at least three entries, as index 2 is compared below.
        legacy.ChekInUpgradeVOs[1] = null;
        legacy.TaxiVOMain = null;

        Assert.True(GameDataFile.TryRead(RealFormatter.Serialize(legacy), out GameData? read, out string reason), reason);
        Assert.Empty(read.SecurityID);
        Assert.Empty(read.UnlockConveyarBelt);
        Assert.Empty(read.HelperUpgradeVOs);
        // A null entry keeps its place and takes its index as id, here 1, with the other fields at
        // their defaults; the entry after it shows that nothing shifted.
        Fields.AssertSame(new CheckInUpgradeVO { id = 1 }, read.ChekInUpgradeVOs[1]);
        Fields.AssertSame(legacy.ChekInUpgradeVOs[2], read.ChekInUpgradeVOs[2]);
        Fields.AssertSame(new TaxiVO(), read.TaxiVOMain);
    }

    [Fact]
    public void Nulls_we_write_load_as_nulls_in_the_real_formatter()
    {
        GameData data = SampleRecord.Full();
        // One null of each kind: a list, an entry inside a list and a single record. Writing keeps
        // them as null, whereas our reader turns nulls into empty lists and zeroed records.
        data.PlaneIds = null!;
        data.PorterUpgradeVOs[0] = null!;
        data.TaxiVOMain = null!;

        var read = Assert.IsType<LegacyGameData>(RealFormatter.Deserialize(GameDataFile.Write(data)));
        Fields.AssertSame(data, read);
    }

    [Fact]
    public void A_stream_reads_like_its_bytes()
    {
        GameData sample = SampleRecord.Full();

        Assert.True(GameDataFile.TryRead(new MemoryStream(GameDataFile.Write(sample)), out GameData? read, out string reason), reason);
        Fields.AssertSame(sample, read);
    }
}
