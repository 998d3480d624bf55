namespace Skyport.Game;

/// <summary>The game's process-wide statics, put back to their start values when a new scene is built.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Events.Reset();
        Corvesta.AdsManager.Reset();
        GD.Reset();
        // A component of the last scene must not answer for this one before its own twin is created.
        AIController.instance = null;
        AIManager.instance = null;
        AdManager.instance = null;
        BillingCounter.instance = null;
        CheckInManager.instance = null;
        DethZOne.instance = null;
        DutyfreeChecker.instance = null;
        GadgetTimer.instance = null;
        GlobalAnimCam.instnace = null;
        StarController.instance = null;
        TaxiManager.instance = null;
        TaxtANim.instance = null;
        TutorialManager.instance = null;
    }
}
