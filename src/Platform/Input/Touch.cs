namespace Skyport.Platform;

/// <summary>One finger on the screen in this frame. Positions in pixels, origin at the bottom left.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;

    /// <summary>Movement since the finger's last frame (zero in its Began frame).</summary>
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}
