namespace Corvesta;

/// <summary>
/// Game time stands still while a full-screen ad covers the game: from its display to its close or display
/// failure. The scale that was there comes back after; whoever else sets the scale meanwhile (the social overlay)
/// sets what comes back instead of fighting the ad.
/// </summary>
public static class FullscreenAdPause
{
    static bool _holding;
    static float _scaleAfter = 1f;

    public static bool IsHolding => _holding;

    internal static void Hold()
    {
        if (_holding) return;
        _holding = true;
        _scaleAfter = Time.timeScale;
        Time.timeScale = 0f;
    }

    internal static void Release()
    {
        if (!_holding) return;
        _holding = false;
        Time.timeScale = _scaleAfter;
    }

    /// <summary>The scale to put back when the ad closes.</summary>
    public static void ResumeTo(float scale) => _scaleAfter = scale;

    internal static void Reset()
    {
        _holding = false;
        _scaleAfter = 1f;
    }
}
