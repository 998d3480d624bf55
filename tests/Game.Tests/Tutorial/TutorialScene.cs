using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Tutorial;

/// <summary>The whole airport on a first run, the tutorial started by the data manager; taxis on.</summary>
public sealed class TutorialScene : IDisposable
{
    public readonly TestAirport Airport;

    /// <param name="arrange">Runs inside the scene build, before anything starts (a resumed step, paid pads).</param>
    public TutorialScene(Action<TestAirport>? arrange = null)
    {
        Airport = new TestAirport(AirportPieces.All, arrange, tutorial: true, taxis: true);
        // Every start has run and the carried stack shows the coins.
        Airport.Frames(2);
    }

    public TutorialManager Tutorial => Airport.Scene.Tutorial;
    public TaxiManager Taxis => Airport.Scene.Road.Taxis;
    public int Step => PlayerPrefs.GetInt("TI");

    public Vector3 At(string name) => Airport.Named(name).transform.position;

    /// <summary>Stands on a pad until it is paid (its arming second, then a coin a step).</summary>
    public void PayOn(string pad)
    {
        Airport.Walk(At(pad));
        Assert.True(Airport.Until(() => Airport.Part<UnlockPad>(pad).IsPaid, 10f), pad + " was not paid");
    }

    /// <summary>Marks the pads of the steps before <paramref name="step"/> paid and the step reached, as an earlier run
    /// would have left them on disk.</summary>
    public static void ReachedBefore(int step)
    {
        PlayerPrefs.SetInt("TC", 0);
        PlayerPrefs.SetInt("TI", step);
        for (int k = 0; k < step; k++)
            if (Site.TutorialSteps[k] is "Unlock_Belt1" or "TaxiPad1" or "Unlock_Chairs1" or "Unlock_GateA") TestAirport.PaidBefore(Site.TutorialSteps[k]);
    }

    public void Dispose() => Airport.Dispose();
}
