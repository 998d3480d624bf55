namespace Skyport.Game;

/// <summary>A "Loading" label whose dots grow every 30 frames and wrap after three.</summary>
public class LoadingText : Behaviour
{
    public const int FramesPerState = 30;

    public Text? _text;
    public int _count;
    public readonly string[] LOADING_TEXT = ["Loading", "Loading.", "Loading..", "Loading..."];

    protected override void Awake() => _text = GetComponent<Text>();

    protected override void OnEnable() => _count = 0;

    protected override void Update()
    {
        if (_text != null) _text.text = LOADING_TEXT[_count / FramesPerState % LOADING_TEXT.Length];
        _count++;
    }
}
