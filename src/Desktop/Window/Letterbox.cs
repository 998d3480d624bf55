namespace Skyport.Desktop.Window;

/// <summary>The portrait picture inside the window: the largest 9:16 rectangle, centred, bars outside.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const int AspectW = 9;
    public const int AspectH = 16;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(0, 0, AspectW * 60, AspectH * 60);
        int w = windowWidth, h = windowHeight;
        if ((long)w * AspectH > (long)h * AspectW) w = (int)((long)h * AspectW / AspectH);
        else h = (int)((long)w * AspectH / AspectW);
        w = Math.Max(w, 1);
        h = Math.Max(h, 1);
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window pixel (y down) as a point in the picture with the origin at its bottom left (y up).</summary>
    public System.Numerics.Vector2 ToScreen(float windowX, float windowY) => new(windowX - X, Y + Height - windowY);

    public bool Contains(float windowX, float windowY) =>
        windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;
}
