namespace Skyport.Platform;

/// <summary>One channel of a panel's open/close animation: its values when closed and when open, and its timing
/// when opening (closing plays the same motion backwards).</summary>
[Serializable]
public sealed class PanelTweenPart<T> where T : struct
{
    public bool enabled;
    public T closed;
    public T open;
    public float duration = 0.3f;
    public float delay;
    public Ease ease = Ease.OutQuad;

    public PanelTweenPart() { }

    public PanelTweenPart(T closed, T open)
    {
        this.closed = closed;
        this.open = open;
    }
}
