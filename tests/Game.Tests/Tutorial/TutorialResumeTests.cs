using Skyport.Autopilot;

namespace Skyport.Game.Tests.Tutorial;

public sealed class TutorialResumeTests
{
    /// <summary>A restart at every step: the step it resumes at (at most 5, past the pads already paid), the
    /// volumes and taxis that step needs, and the reports of the steps played before taken already.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(10, 7)]
    public void A_restart_resumes_with_the_scene_its_step_needs(int quitAt, int resumed)
    {
        using var s = new TutorialScene(_ => TutorialScene.ReachedBefore(quitAt));
        TutorialManager t = s.Tutorial;
        Assert.Equal(resumed, s.Step);
        Assert.Equal(resumed, t.CurentIndex);
        Assert.False(t.MonyArea!.activeSelf);
        Assert.Equal(resumed >= 3, t.ChekInCollider!.enabled);
        Assert.Equal(resumed >= 4, t.SecurityCollider!.enabled);
        Assert.Equal(resumed >= 7, t.BagCollider!.enabled);
        Assert.False(t.PassangerAraa!.enabled);
        Assert.Equal(resumed > 3, t.isChekInCOllced);
        Assert.Equal(resumed > 4, t.isSecurityCollcetd);
        Assert.Equal(resumed > 2, s.Taxis.IsInvoking("GenerateTaxiForTutor"));
        // Only the pad of the step reached is asked for; those paid before stay away.
        foreach (string pad in new[] { "Unlock_Belt1", "TaxiPad1", "Unlock_Chairs1", "Unlock_GateA" })
        {
            int step = Site.TutorialSteps.ToList().IndexOf(pad);
            Assert.Equal(step == resumed, s.Airport.Named(pad).activeSelf);
        }
        // A reopened desk or security serving its third passenger again does not skip the step reached.
        t.ChekInCollceted();
        t.SecurityCollected();
        if (resumed > 4) Assert.Equal(resumed, s.Step);
    }

    [Fact]
    public void A_pad_paid_just_before_the_restart_is_skipped_and_its_taxis_come_again()
    {
        // Quit during the taxi stand's view: paid, but its step not yet counted.
        using var s = new TutorialScene(_ =>
        {
            TutorialScene.ReachedBefore(2);
            Fixtures.TestAirport.PaidBefore("TaxiPad1");
        });
        Assert.Equal(3, s.Step);
        Assert.True(s.Taxis.IsInvoking("GenerateTaxiForTutor"));
        Assert.Contains(s.Taxis.Positions, p => p.name == "TaxiStop1");
    }

    [Fact]
    public void The_pilot_plays_a_first_run_through_the_tutorial_and_flies_the_first_plane()
    {
        using var s = new TutorialScene();
        AutoPilot.Attach();
        Assert.True(s.Airport.Until(() => PlayerPrefs.GetInt("TC") == 1, 150f), $"the tutorial is at step {s.Step}");
        Assert.True(s.Airport.Until(() => PlayerPrefs.GetInt("TO") >= 1, 90f), "no take-off after the tutorial");
        Assert.Equal(0, s.Airport.Fixture.ErrorCount);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    public void The_pilot_finishes_a_resumed_tutorial(int quitAt)
    {
        // No bag and no passenger survive a restart: the desk and security must be worked again first.
        using var s = new TutorialScene(_ => TutorialScene.ReachedBefore(quitAt));
        AutoPilot.Attach();
        Assert.True(s.Airport.Until(() => PlayerPrefs.GetInt("TC") == 1, 240f), $"the tutorial is at step {s.Step}");
        Assert.Equal(0, s.Airport.Fixture.ErrorCount);
    }
}
