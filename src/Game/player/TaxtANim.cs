namespace Skyport.Game;

/// <summary>
/// The floating hint over the player. Placeholder until the carry side lands; its version replaces this one.
/// </summary>
public class TaxtANim : Behaviour
{
    public static TaxtANim? instance;
    public Text? Text;
    public Vector3 startText;

    protected override void Awake()
    {
        if (Text != null) startText = Text.transform.localScale;
        instance = this;
        gameObject.SetActive(false);
    }

    public void ANimText(string s)
    {
        if (Text != null)
        {
            Text.transform.localScale = startText;
            Text.text = s;
        }
        gameObject.SetActive(true);
        Invoke("HideText", 2f);
    }

    public void HideText()
    {
        gameObject.SetActive(false);
        if (Text != null) Text.transform.localScale = startText;
    }
}
