namespace Skyport.Game;

// The airport as a finished tutorial leaves it, without playing it: for the bench and for tests of later play.
public partial class TutorialManager
{
    /// <summary>Call while the scene is being built: the data manager then finds the tutorial done, and on the first
    /// frame the pads of its steps are paid as the steps would have paid them.</summary>
    public void SkipTutorial()
    {
        PlayerPrefs.SetInt("TC", 1);
        Invoke("BuyStepPads", 0f);
    }

    /// <summary>The pads the steps have the player buy, bought; a pad already paid is left as it is.</summary>
    public void BuyStepPads()
    {
        foreach (Transform point in points)
            if (point != null && point.GetComponent<UnlockPad>() is { } pad) pad.PayInFull();
    }
}
