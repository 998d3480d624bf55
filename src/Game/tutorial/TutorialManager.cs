namespace Skyport.Game;

/// <summary>
/// The first-play tutorial. Until the step sequence is built, a started tutorial completes at once, so the game
/// plays as if it had been finished: the pads of its steps are paid, "TC" becomes 1 and the objects shown after
/// the tutorial appear.
/// </summary>
public partial class TutorialManager : Behaviour
{
    public static TutorialManager? instance;
    /// <summary>The target of each step; the pads among them are what the tutorial has the player pay for.</summary>
    public Transform[] points = [];
    public List<GameObject> FinishTutorObect = new();

    protected override void Awake() => instance = this;

    public void StartTutorial()
    {
        PlayerPrefs.SetInt("TC", 1);
        OnWithoutTutor();
        // On the next frame, once every station has started (the star counter among them).
        Invoke("BuyStepPads", 0f);
        gameObject.SetActive(false);
    }

    /// <summary>The pads the steps would have the player buy are bought, as those steps would leave them.</summary>
    public void BuyStepPads()
    {
        foreach (Transform point in points)
            if (point != null && point.GetComponent<UnlockPad>() is { } pad) pad.PayInFull();
    }

    /// <summary>One starting coin reached the player; the step sequence counts these.</summary>
    public void MoneyCount() { }

    public void OnWithoutTutor()
    {
        foreach (GameObject go in FinishTutorObect)
            if (go != null) go.SetActive(true);
    }
}
