/*
 * SetGdaje swaps in the offered gadget's picture and words by index, while Update keeps the shine
 * turning.
 */
namespace Skyport.Game;

/// <summary>The gadget offer's picture and words for the gadget on offer, behind a turning shine.</summary>
public class GadjetUIVO : Behaviour
{
    public static GadjetUIVO? instance;

    public Image? IconImage;
    public Text? textPersent;
    public List<string> Images = new();
    public List<string> UpdateText = new();
    public Transform? shineImage;
    public float speed = 60f;

    protected override void Start() => instance = this;

    /// <summary>
    /// Each list is checked separately, so an id past the end of one leaves that part showing the
    /// previous gadget.
    /// </summary>
    public void SetGdaje(int id)
    {
        if (IconImage != null && id >= 0 && id < Images.Count) IconImage.sprite = Images[id];
        if (textPersent != null && id >= 0 && id < UpdateText.Count) textPersent.text = UpdateText[id];
    }

    protected override void Update()
    {
        // Scaled by frame time: 60 degrees a second gives a full turn in 6 s.
        if (shineImage != null) shineImage.Rotate(0f, 0f, -speed * Time.deltaTime);
    }
}
