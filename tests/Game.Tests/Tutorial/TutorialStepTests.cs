namespace Skyport.Game.Tests.Tutorial;

public sealed class TutorialStepTests
{
    [Fact]
    public void The_starting_coins_begin_the_first_step_with_its_text_then_its_camera_cut()
    {
        using var s = new TutorialScene();
        TutorialManager t = s.Tutorial;
        Assert.Equal(0, s.Step);
        Assert.Equal(Site.TutorialSteps.Count, t.StepCount);
        Assert.Equal(SceneTuning.TutorMoneyCoins, t.TotolMonyCount);
        Assert.False(t.Arrow!.gameObject.activeSelf);

        s.Airport.Place(s.At("TutorMoney"));
        Assert.True(s.Airport.Until(() => s.Step == 1, 1f));
        Assert.False(t.MonyArea!.activeSelf);
        Assert.True(t.Arrow.gameObject.activeSelf);
        Assert.True(s.Airport.Named("Unlock_Belt1").activeSelf);
        // The arrow turns towards the desk pad.
        s.Airport.Frames(1);
        Vector3 towards = s.At("Unlock_Belt1") - t.Arrow.position;
        towards.y = 0f;
        Assert.True(Vector3.Angle(t.Arrow.forward, towards) < 1f);

        GameObject cam = s.Airport.Named("Cam_Tut_1");
        // The text is due 1.1 s after the step began, the cut 0.3 s later for 1.5 s.
        s.Airport.Seconds(1f);
        Assert.NotEqual(Site.TutorialTexts[1], t.text!.text);
        s.Airport.Seconds(0.15f);
        Assert.Equal(Site.TutorialTexts[1], t.text.text);
        Assert.False(cam.activeSelf);
        s.Airport.Seconds(0.3f);
        Assert.True(cam.activeSelf);
        Assert.False(s.Airport.Scene.PlayerCamera.activeSelf);
        s.Airport.Seconds(1.5f);
        Assert.False(cam.activeSelf);
        Assert.True(s.Airport.Scene.PlayerCamera.activeSelf);

        // Carried: exactly what the four pads of the tutorial ask for.
        Assert.Equal(120, s.Airport.Player.Money.Count);
        // Coins collected later count for nothing.
        t.MoneyCount();
        Assert.Equal(1, s.Step);
    }

    [Fact]
    public void Pads_and_station_reports_walk_the_steps_in_order_and_the_last_completes_the_tutorial_once()
    {
        using var s = new TutorialScene();
        TutorialManager t = s.Tutorial;
        s.Airport.Walk(s.At("TutorMoney"), 0.5f);
        s.PayOn("Unlock_Belt1");
        Assert.Equal(2, s.Step);

        // The taxi stand: the tutorial's taxis start 1 s after, its view shows from 1.5 s to 4.5 s, the step moves at 5.5 s.
        s.PayOn("TaxiPad1");
        Assert.True(s.Taxis.IsInvoking("GenerateTaxiForTutor"));
        GameObject view = s.Airport.Named("Cam_TaxiPad1");
        s.Airport.Seconds(2f);
        Assert.True(view.activeSelf);
        Assert.Equal(2, s.Step);
        s.Airport.Seconds(3f);
        Assert.False(view.activeSelf);
        Assert.True(s.Airport.Until(() => s.Step == 3, 1f));

        // Each station's volume opens at its step.
        Collider desk = t.ChekInCollider!, security = t.SecurityCollider!, bags = t.BagCollider!, row = t.PassangerAraa!;
        Assert.True(desk.enabled);
        Assert.False(security.enabled);
        t.ChekInCollceted();
        t.ChekInCollceted();
        Assert.Equal(4, s.Step);
        Assert.True(security.enabled);
        Assert.False(t.OnObject[3].activeSelf);
        t.SecurityCollected();
        Assert.Equal(5, s.Step);

        s.PayOn("Unlock_Chairs1");
        // The seats step moves on 2 s after the gathered passengers are sent to their seats.
        Assert.Equal(5, s.Step);
        Assert.True(s.Airport.Until(() => s.Step == 6, 2.5f));
        s.PayOn("Unlock_GateA");
        Assert.Equal(7, s.Step);
        Assert.True(bags.enabled);
        Assert.False(row.enabled);
        t.LuggageCollceted();
        t.LuggageCollceted();
        Assert.Equal(8, s.Step);
        t.LuggageDrop();
        Assert.True(row.enabled);
        t.PassangeCollcetd();
        Assert.Equal(10, s.Step);
        Assert.False(s.Airport.Named("UpgradeKiosk").activeSelf);

        t.PassangeDrop();
        Assert.Equal(1, PlayerPrefs.GetInt("TC"));
        Assert.False(t.gameObject.activeSelf);
        Assert.False(t.TextCOmponent!.activeSelf);
        foreach (string shown in new[] { "UpgradeKiosk", "UpTaxi", "GateA_Extras" }) Assert.True(s.Airport.Named(shown).activeSelf, shown);
        Assert.True(s.Taxis.IsInvoking("GenerateTaxi"));
        // The pads took every carried coin: nothing stays on the player's back.
        Assert.Empty(s.Airport.Player.Money);
        int dispatched = s.Taxis.T_Index;
        // A late report or a second completion starts no second taxi stream.
        t.TutorialComplite();
        t.IncreseTutorialIndex();
        Assert.Equal(dispatched, s.Taxis.T_Index);
        Assert.Equal(11, s.Step);
        Assert.Equal(0, s.Airport.Fixture.ErrorCount);
    }

    [Fact]
    public void The_next_launch_after_the_tutorial_only_shows_what_it_opened()
    {
        using var s = new TutorialScene();
        while (PlayerPrefs.GetInt("TC") == 0) s.Tutorial.IncreseTutorialIndex();
        s.Airport.Fixture.Engine.GetSystem<ApplicationState>().Pause(true);
        s.Airport.Restart();
        s.Airport.Frames(2);
        Assert.False(s.Tutorial.gameObject.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt("TC"));
        foreach (string shown in new[] { "UpgradeKiosk", "UpTaxi", "GateA_Extras" }) Assert.True(s.Airport.Named(shown).activeSelf, shown);
        Assert.False(s.Airport.Named("TutorMoney").activeSelf);
    }
}
