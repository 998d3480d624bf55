namespace Skyport.Game;

/// <summary>
/// The first-play tutorial. Until the step sequence is built, a started tutorial completes at once, so the game
/// plays as if it had been finished: "TC" becomes 1 and the objects shown after the tutorial appear.
/// </summary>
public partial class TutorialManager : Behaviour
{
    public static TutorialManager? instance;
    public List<GameObject> FinishTutorObect = new();

    protected override void Awake() => instance = this;

    public void StartTutorial()
    {
        PlayerPrefs.SetInt("TC", 1);
        OnWithoutTutor();
        gameObject.SetActive(false);
    }

    /// <summary>One starting coin reached the player; the step sequence counts these.</summary>
    public void MoneyCount() { }

    public void OnWithoutTutor()
    {
        foreach (GameObject go in FinishTutorObect)
            if (go != null) go.SetActive(true);
    }
}
