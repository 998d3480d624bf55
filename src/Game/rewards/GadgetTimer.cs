/*
 * StartTimer refills the time and shows the gadget's icon, then Update drains it until OffGadjet
 * is called once.
 */
namespace Skyport.Game;

/// <summary>The worn gadget's 120 s, counted down on its screen as a ring and "m:ss"; at 0 the gadget comes off.</summary>
public class GadgetTimer : Behaviour
{
    public static GadgetTimer? instance;

    public const float TotalTime = 120f;

    public float timeRemaining = TotalTime;
    public bool isTimerON;
    public Text? timerText;
    public List<string> Images = new();
    public Image? Icon;
    public Image? fillImage;

    protected override void Start() => instance = this;

    /// <summary>
    /// A call during a run restarts at 120 s instead of adding time; an id outside Images keeps the
    /// previous icon.
    /// </summary>
    public void StartTimer(int id)
    {
        if (fillImage != null) fillImage.fillAmount = 1f;
        if (Icon != null && id >= 0 && id < Images.Count) Icon.sprite = Images[id];
        timeRemaining = TotalTime;
        isTimerON = true;
    }

    protected override void Update()
    {
        if (!isTimerON) return;
        if (timeRemaining > 0f)
        {
            timeRemaining -= Time.deltaTime;
            // The last step can overshoot: 0.01 s left minus a 0.02 s frame gives -0.01, drawn as
            // an empty ring, and the next frame ends the run.
            if (fillImage != null) fillImage.fillAmount = Mathf.Max(0f, timeRemaining) / TotalTime;
            if (timerText != null) timerText.text = RewardPad.Clock(timeRemaining);
            return;
        }
        Debug.Log("TIme IS complite");
        isTimerON = false;
        PlayerController.Instance.OffGadjet();
    }
}
