/*
 * Runs the game in a test fixture and looks at the files on disk to see when DataManager saves.
 * One test makes the save unreadable and tries several ways of writing over it; others move game
 * time past the autosave interval, leave a partial temp file behind, or buy something and read the
 * file straight away. Saved loads a file through GameDataFile, and Hash shows whether a file's
 * bytes changed.
 */
using System.Security.Cryptography;
using Skyport.Game.Tests.Fixtures;
using Skyport.Game.Tests.Upgrades;
using static Skyport.Game.Site;

namespace Skyport.Game.Tests.Save;

/// <summary>When the record reaches the disk: at once after a purchase, every 30 s of play while it changed, and
/// never over a save that exists but could not be read.</summary>
public sealed class SavingTests
{
    /// <summary>
    /// The fault to raise, and words from its message that the error log must repeat.
    /// </summary>
    public static TheoryData<string, string> ReadFaults => new()
    {
        { "permission", "Access to the path is denied" },
        { "io", "Input/output error" },
    };

    [Theory, MemberData(nameof(ReadFaults))]
    public void A_save_that_cannot_be_read_is_never_overwritten_and_the_HUD_says_saving_is_off(string fault, string words)
    {
        // The setup callback captures this variable and not its value, so setting it to true
        // before Restart makes the second start fail where the first one read normally.
        bool faulty = false;
        using var a = new TestAirport(AirportPieces.Hud, t =>
        {
            if (!faulty) return;
            string save = t.Fixture.SavePath;
            // Returning null for other paths lets them be read as usual; only the save itself
            // fails.
            Engine.Current.GetSystem<Storage>().ReadFault = p => p != save ? null
                : fault == "permission" ? new UnauthorizedAccessException("Access to the path is denied.") : new IOException("Input/output error");
        });
        a.Frames(1);
        Assert.False(NoticePanel(a).activeSelf);
        a.Data.data.Money = 4321;
        PlayerPrefs.SetInt("Marker", 1);
        // Pausing puts both the save and the preferences on disk, and both must exist before they
        // can be hashed.
        a.Host.Engine.GetSystem<ApplicationState>().Pause(true);
        string prefsPath = Path.Combine(a.Fixture.DataDir, PreferenceStore.FileName);
        (string save, string prefs) before = (Hash(a.Fixture.SavePath), Hash(prefsPath));

        faulty = true;
        a.Restart();
        a.Frames(1);
        // New values in the record and the preferences give each save attempt below something to
        // write: two autosave intervals, a direct SaveData, a pause and a quit.
        a.Data.data.Money = 1;
        PlayerPrefs.SetInt("Marker", 2);
        a.Seconds(2 * DataManager.AutoSaveSeconds + 1f);
        a.Data.SaveData();
        ApplicationState app = a.Host.Engine.GetSystem<ApplicationState>();
        app.Pause(true);
        app.Quit();

        // The preferences are held back along with the save, so the two files stay from the same
        // moment.
        Assert.Equal(before, (Hash(a.Fixture.SavePath), Hash(prefsPath)));
        Assert.Empty(Directory.GetFiles(a.Fixture.DataDir, "*" + Storage.TempSuffix));
        Assert.Equal(DataManager.UnreadableNotice, Engine.Current.GetSystem<SaveGuard>().Notice);
        Assert.True(NoticePanel(a).activeSelf);
        Assert.Equal(DataManager.UnreadableNotice, a.Part<SaveNotice>("SaveNotice").Message!.text);
        Assert.Contains(a.Fixture.LogLines, l => l.StartsWith("Error: Saving is off", StringComparison.Ordinal) && l.Contains(words));
    }

    static GameObject NoticePanel(TestAirport a) => a.Part<SaveNotice>("SaveNotice").Panel!;

    [Fact]
    public void The_record_is_written_every_30_seconds_of_play_but_only_when_it_changed()
    {
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = new GameObject("DataManager").AddComponent<DataManager>());
        f.Host.Step();
        // Removing the file makes its existence the sign of a new save.
        File.Delete(f.SavePath);
        dm.data.Money = 555;

        // With a 30 s interval this stops at 29 s, before the first autosave, and the next 2 s
        // carry it past.
        f.Host.Seconds(DataManager.AutoSaveSeconds - 1f);
        Assert.False(File.Exists(f.SavePath));
        f.Host.Seconds(2f);
        Assert.Equal(555, Saved(f.SavePath).Money);

        File.Delete(f.SavePath);
        // A whole interval goes by with the record unchanged, so the deleted file must not come
        // back.
        f.Host.Seconds(DataManager.AutoSaveSeconds);
        Assert.False(File.Exists(f.SavePath));
        dm.data.Money = 556;
        f.Host.Seconds(DataManager.AutoSaveSeconds);
        Assert.Equal(556, Saved(f.SavePath).Money);
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void The_temp_file_of_a_cut_short_save_is_removed_at_the_next_start_and_the_save_still_loads()
    {
        DataManager dm = null!;
        using var f = new GameFixture(() => dm = new GameObject("DataManager").AddComponent<DataManager>());
        dm.data.Money = 808;
        dm.SaveData();
        // Three bytes stand for a write cut short beside the finished save.
        File.WriteAllBytes(f.SavePath + Storage.TempSuffix, [0, 1, 0]);

        // The new callback assigns dm again, so the check below reads the restarted manager and
        // not the old one.
        f.Restart(() => dm = new GameObject("DataManager").AddComponent<DataManager>());

        Assert.False(File.Exists(f.SavePath + Storage.TempSuffix));
        Assert.Equal(808, dm.data.Money);
        Assert.Equal(0, f.ErrorCount);
    }

    public static TheoryData<string> PanelPurchases => new() { "kiosk capacity", "taxi speed", "helper hire" };

    [Theory, MemberData(nameof(PanelPurchases))]
    public void A_purchase_on_a_panel_is_on_disk_at_once(string what)
    {
        using var u = new UpgradeAirport();
        u.Player.coin = 5000;
        // Reads the bought level out of any record, so the live data and the reloaded file are
        // checked by the same rule.
        Func<GameData, int> level;
        switch (what)
        {
            case "kiosk capacity":
                u.Airport.Part<UpgradeUI>("UpgradeScreen").BuyCapacity();
                level = d => d.playerCapacityLevel;
                break;
            case "taxi speed":
                TaxiUIController taxi = u.Airport.Part<TaxiUIController>("TaxiPanel");
                // ShowScreen comes first, as it gives the panel the record and pad that the button
                // then acts on.
                taxi.ShowScreen(u.Data.TaxiVOMain, u.Pad<TaxiUpgrade>("UpTaxi"));
                taxi.SpeedButtonFun();
                level = d => d.TaxiVOMain.SpeedLevel;
                break;
            default:
                HelperUIController helper = u.Airport.Part<HelperUIController>("HelperPanel");
                helper.ShowScreen(u.Data.HelperUpgradeVOs[0], u.Pad<HelperUpgrade>("UpHelperA"));
                helper.HireButtnFun();
                level = d => d.HelperUpgradeVOs[0].HireLevel;
                break;
        }

        // No game time is advanced after the purchase, so the file cannot owe its contents to the
        // autosave.
        GameData saved = Saved(u.Airport.Fixture.SavePath);
        Assert.Equal(1, level(u.Data));
        Assert.Equal((1, u.Data.Money), (level(saved), saved.Money));
        // Rules out a purchase that raised the level without taking any coins.
        Assert.True(saved.Money < 5000);
    }

    [Fact]
    public void A_hire_at_the_desk_is_on_disk_at_once()
    {
        using var a = new TestAirport(AirportPieces.All);
        a.Seconds(0.5f);
        a.Pay("AreaPad_1");
        a.Pay("Unlock_HireDesk");
        a.Seconds(1f);
        a.Walk(At(HireVolume), 0.2f);
        // Set after the pads are paid for, so the hire starts from a known 3000.
        a.Player.coin = 3000;
        a.Named("HireScreen").GetComponent<HireUI>()!.PorterButton!.onClick.Invoke();

        GameData saved = Saved(a.Fixture.SavePath);
        Assert.Equal((1, a.Player.coin), (saved.porterLevel, saved.Money));
    }

    static GameData Saved(string path)
    {
        Assert.True(GameDataFile.TryRead(File.ReadAllBytes(path), out GameData? data, out string reason, FreshRecord.Create), reason);
        return data!;
    }

    static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));
}
