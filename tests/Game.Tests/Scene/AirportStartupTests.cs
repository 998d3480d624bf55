/*
 * Checks what the airport's launch sets up and when: a first launch with a fresh record, a second
 * launch from a save, and the order in which the upgrade pads reach the data manager. The builder
 * runs inside the GameFixture constructor, so the scene can be read before the test steps a frame.
 * Step and Seconds then move time to just before and just after the moments at which delayed work
 * is due. The waits add up, so changing one shifts the checks that follow it.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Scene;

public sealed class AirportStartupTests
{
    [Fact]
    public void A_first_launch_comes_up_in_order_and_starts_the_tutorial()
    {
        // Created: the record is loaded and applied at once; started: coins and model; 1 s: capacity; then the level
        // behind the loading screen, once its typing, its bar and its pause have run.
        AirportScene s = null!;
        using var f = new GameFixture(() => s = AirportScene.Create());
        // Same compares references: the pad must hold the very record object in the data, and a
        // copy with equal values would fail.
        Assert.Same(s.Data.data.ChekInUpgradeVOs[0], s.Data._chekInUpgrades[0]._ChekInUpgradeVO);
        Assert.Same(s.Data.data.TaxiVOMain, s.Data._TaxiUpgrades[0]._PorterUpgradeVO);
        // Compared byte for byte before the test steps a frame: creation alone has already written
        // the fresh record to disk.
        Assert.Equal(GameDataFile.Write(FreshRecord.Create()), File.ReadAllBytes(f.SavePath));

        f.Host.Step();
        PlayerController p = s.Player;
        // The fresh record's 150, then the first-launch grant of 200.
        Assert.Equal(200, p.coin);
        Assert.Equal("200", p.Coin_txt!.text);
        Assert.True(s.Data.data.isFirstLaunch);
        Assert.Equal("Character_0(Clone)", p.currentPlayer!.name);
        Assert.Equal(0, p.Capacity);
        Assert.Equal(0, PlayerPrefs.GetInt("TC"));
        Assert.Equal(0, PlayerPrefs.GetInt("TI"));
        Assert.True(s.Tutorial.gameObject.activeSelf);
        Assert.Same(s.Tutorial, TutorialManager.instance);
        // The starting coins lie ready and the first step's text is up; what opens after the tutorial waits.
        Assert.True(s.Named("TutorMoney").activeSelf);
        Assert.True(s.Tutorial.TextCOmponent!.activeSelf);
        foreach (string hidden in new[] { "UpgradeKiosk", "UpTaxi", "GateA_Extras", "Unlock_Belt1", "TaxiPad1" }) Assert.False(s.Named(hidden).activeSelf, hidden);
        // Once every start has run, the player carries what the tutorial's pads ask (30 + 20 + 30 + 40) beyond the
        // 20 starting coins.
        f.Host.Step();
        Assert.Equal(100, p.Money.Count);

        f.Host.Seconds(1.1f);
        Assert.Equal(4, p.Capacity);
        float levelAt = SpleshScreen.TypeSeconds + SceneTuning.SplashSeconds + SpleshScreen.AfterBarSeconds;
        // Two frames and 1.1 seconds have passed, about 1.13, so this stops roughly 0.07 before
        // levelAt; the 0.2 after it ends about 0.13 past.
        f.Host.Seconds(levelAt - 1.2f);
        Assert.True(s.Game.C_lvl == null);
        f.Host.Seconds(0.2f);
        Assert.Equal(AirportLevel.TemplateName + "(Clone)", s.Game.C_lvl!.name);
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void A_second_launch_loads_the_save_and_hands_the_records_to_the_pads_two_seconds_later()
    {
        AirportScene s = null!;
        using var f = new GameFixture(() => s = AirportScene.Create());
        f.Host.Seconds(1f);
        s.Player.coin = 640;
        // Pausing is what writes the 640 coins to the save, which the restarted scene reads back.
        f.Engine.GetSystem<ApplicationState>().Pause(true);

        // The lambda reassigns s, so from here on it is the new scene, not the one that was
        // paused.
        f.Restart(() => s = AirportScene.Create());
        f.Host.Step();
        Assert.Equal(640, s.Player.coin);
        Assert.All(s.Data._chekInUpgrades, pad => Assert.Null(pad._ChekInUpgradeVO));
        // With the one frame above this reaches about 1.92 seconds, still short of the two-second
        // handover; the next 0.2 passes it.
        f.Host.Seconds(1.9f);
        Assert.Null(s.Data._HelperUpgrade[1]._HelperUpgradeVO);
        f.Host.Seconds(0.2f);
        for (int i = 0; i < s.Data._chekInUpgrades.Count; i++) Assert.Same(s.Data.data.ChekInUpgradeVOs[i], s.Data._chekInUpgrades[i]._ChekInUpgradeVO);
        Assert.Same(s.Data.data.HelperUpgradeVOs[1], s.Data._HelperUpgrade[1]._HelperUpgradeVO);
        Assert.Same(s.Data.data.DporterUpgradeVOs[0], s.Data._DporterUpgrade[0]._DPorterUpgradeVO);
        Assert.True(s.Data._SecurityUpgrade[0].isBought == false);
        Assert.Equal(0, f.ErrorCount);
    }

    [Fact]
    public void The_pads_reach_the_data_manager_in_record_order()
    {
        AirportScene s = null!;
        using var f = new GameFixture(() => s = AirportScene.Create());
        DataManager d = s.Data;
        // Records go to pads by list index, so a pad out of place would take another pad's record.
        Assert.Equal([0, 1, 2, 3], d._chekInUpgrades.ConvertAll(u => u.id));
        Assert.Equal(["UpCheckIn1", "UpCheckIn2", "UpCheckIn3", "UpCheckIn4"], d._chekInUpgrades.ConvertAll(u => u.name));
        Assert.Equal(["UpHelperA", "UpHelperB"], d._HelperUpgrade.ConvertAll(u => u.name));
        Assert.Equal(["UpPorterA", "UpPorterB"], d._PorterUpgrades.ConvertAll(u => u.name));
        Assert.Equal(d.data.ChekInUpgradeVOs.Count, d._chekInUpgrades.Count);
        Assert.Equal(d.data.HelperUpgradeVOs.Count, d._HelperUpgrade.Count);
        Assert.Equal(d.data.PorterUpgradeVOs.Count, d._PorterUpgrades.Count);
        Assert.Equal(d.data.EnvironmentVos.Count, d._EnvironmetUpgrade.Count);
        Assert.Equal(d.data.BillerUpgradeVOs.Count, d._BIllerUpdrade.Count);
        Assert.Equal(d.data.DporterUpgradeVOs.Count, d._DporterUpgrade.Count);
        Assert.Single(d._SecurityUpgrade);
        Assert.Single(d._TaxiUpgrades);
        Assert.Same(s.Named("Tutorial"), d.tutorilManager);
    }
}
