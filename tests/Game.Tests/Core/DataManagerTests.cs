/*
 * Runs DataManager against a save file on disk and checks how records are changed, loaded, written
 * and handed to upgrade pads. The manager is built in a closure that the fixture runs at launch,
 * and Restart runs the closure again over the same file, like a second start of the game. After a
 * restart dm refers to the new manager, so values read from it show what came back from disk.
 * Writes are provoked by launching, pausing and quitting.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Core;

public sealed class DataManagerTests
{
    /// <summary>
    /// The fresh record is what a first launch keeps and writes. When a readable save exists its
    /// values win, as the 777 in the restart test shows.
    /// </summary>
    static DataManager Build()
    {
        DataManager dm = new GameObject("DataManager").AddComponent<DataManager>();
        dm.data = FreshRecord.Create();
        return dm;
    }

    /// <summary>
    /// The kinds are 0 for belts, 1 for chairs and 2 for flights; 3 belongs to none and changes
    /// nothing. The expected numbers are whole list lengths, so they also rely on the three lists
    /// being empty in a fresh record.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(3, 0, 0, 0)]
    public void Add_data_lengthens_the_list_of_its_kind(int val, int belts, int chairs, int flights)
    {
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = Build());
        dm.AddData(val);
        Assert.Equal((belts, chairs, flights), (dm.data.UnlockConveyarBelt.Count, dm.data.UnlockWaitingChair.Count, dm.data.UnlockFlights.Count));
    }

    [Fact]
    public void Record_copies_ignore_an_index_past_the_end_and_every_taxi_id_gives_the_one_record()
    {
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = Build());
        dm.UpdateChekInData(new CheckInUpgradeVO { id = 9, isBuyed = true, SpeedLevel = 3 }, 0);
        Assert.DoesNotContain(dm.data.ChekInUpgradeVOs, r => r.isBuyed);
        // The slot is chosen by the id inside the record and not by the second argument: id 1 with
        // argument 0 changes entry 1. Id 9 above is past the end and leaves the list untouched.
        dm.UpdateChekInData(new CheckInUpgradeVO { id = 1, isBuyed = true, SpeedLevel = 3, capacityLevel = 2 }, 0);
        Assert.True(dm.data.ChekInUpgradeVOs[1].isBuyed);
        Assert.Equal(2, dm.data.ChekInUpgradeVOs[1].capacityLevel);
        Assert.Same(dm.GetTaxiVO(0), dm.GetTaxiVO(5));
        dm.UpdateTAxiData(new TaxiVO { SpeedLevel = 4, capacityLevel = 9 }, 0);
        // Only the speed is taken over from the passed record: a capacityLevel of 9 goes in and
        // the stored 0 remains.
        Assert.Equal((4, 0), (dm.data.TaxiVOMain.SpeedLevel, dm.data.TaxiVOMain.capacityLevel));
    }

    [Fact]
    public void A_first_launch_writes_the_fresh_record_and_the_next_launch_loads_and_rewrites_it_at_once()
    {
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = Build());
        Assert.True(File.Exists(f.SavePath));
        dm.data.Money = 777;
        // Pausing puts the changed money on disk; the restart below reads it from there.
        f.Engine.GetSystem<ApplicationState>().Pause(true);

        // Backdating the file makes a rewrite visible by its year, without depending on how finely
        // the file system records time.
        File.SetLastWriteTimeUtc(f.SavePath, new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        f.Restart(() => dm = Build());
        Assert.Equal(777, dm.data.Money);
        Assert.True(File.GetLastWriteTimeUtc(f.SavePath).Year > 2000);
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void Pausing_writes_the_record_and_resuming_does_not()
    {
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = Build());
        f.Host.Step();
        // Deleting the file before each event turns its mere existence into proof that the event
        // wrote it.
        File.Delete(f.SavePath);
        ApplicationState app = f.Engine.GetSystem<ApplicationState>();
        app.Pause(true);
        Assert.True(File.Exists(f.SavePath));
        File.Delete(f.SavePath);
        app.Pause(false);
        Assert.False(File.Exists(f.SavePath));
        app.Quit();
        Assert.True(File.Exists(f.SavePath));
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_logged_and_the_game_starts_fresh()
    {
        string dir = Path.Combine(Path.GetTempPath(), "skyport-game-" + Guid.NewGuid().ToString("N"));
        // The folder and the damaged file must exist before the fixture is constructed, because
        // the manager loads its save during launch.
        Directory.CreateDirectory(dir);
        byte[] junk = "not a save at all"u8.ToArray();
        File.WriteAllBytes(Path.Combine(dir, "GameData.Tq"), junk);
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = Build(), dataDir: dir);
        // 150 is the starting money of a fresh record. The junk must survive byte for byte under
        // the new name, with one error logged and a new save written in its place.
        Assert.Equal(150, dm.data.Money);
        string aside = Assert.Single(Directory.GetFiles(dir, "GameData.Tq.unreadable*"));
        Assert.Equal(junk, File.ReadAllBytes(aside));
        Assert.Equal(1, f.ErrorCount);
        Assert.True(File.Exists(f.SavePath));
    }

    [Fact]
    public void A_loaded_record_reaches_the_pads_two_seconds_later_and_a_fresh_one_at_once()
    {
        DataManager dm = null!;
        CkeckInUpgrade pad = null!;
        Action build = () =>
        {
            dm = Build();
            pad = new GameObject("UpCheckIn1").AddComponent<CkeckInUpgrade>();
            dm._chekInUpgrades.Add(pad);
        };
        using var f = new GameFixture(build);
        // No save existed at this launch, so the pad already holds the manager's own record
        // object, not a copy, before any time has passed.
        Assert.Same(dm.data.ChekInUpgradeVOs[0], pad._ChekInUpgradeVO);

        // The first launch wrote a save, so this one loads it and the pad has to wait. Checks at
        // 1.9 s and 1.9 + 0.2 = 2.1 s enclose the two-second delay from both sides.
        f.Restart(build);
        Assert.Null(pad._ChekInUpgradeVO);
        f.Host.Seconds(1.9f);
        Assert.Null(pad._ChekInUpgradeVO);
        f.Host.Seconds(0.2f);
        Assert.Same(dm.data.ChekInUpgradeVOs[0], pad._ChekInUpgradeVO);
    }
}
