namespace Skyport.Game;

/// <summary>The floating text that tells the player why a station refuses it ("Drop Luggage", …).</summary>
public class TaxtANim : Behaviour
{
    public static TaxtANim? instance;
    public Text? Text;
    public Color fadeIncolor = Color.white;
    public Color fadeOutColor = Color.white;
    public Vector3 startText = Vector3.one;

    protected override void Awake()
    {
        if (Text != null) startText = Text.transform.localScale;
        instance = this;
        gameObject.SetActive(false);
    }

    /// <summary>Shows <paramref name="s"/> for 2 s; a new text restarts the 2 s.</summary>
    public void ANimText(string s)
    {
        if (Text != null)
        {
            Text.transform.localScale = startText;
            Text.text = s;
        }
        gameObject.SetActive(true);
        CancelInvoke("HideText");
        Invoke("HideText", 2f);
    }

    public void HideText()
    {
        gameObject.SetActive(false);
        if (Text != null) Text.transform.localScale = startText;
    }
}
