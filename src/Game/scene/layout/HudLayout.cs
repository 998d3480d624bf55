namespace Skyport.Game;

/// <summary>Where the HUD's pieces hang from the top centre, in reference pixels (1080 × 1920): the coin counter,
/// the star bar under it and the floating text under both, each with a gap so none covers another.</summary>
public static class HudLayout
{
    public static readonly Vector2 Reference = new(1080f, 1920f);
    public const float CoinBarTop = 30f;
    public static readonly Vector2 CoinBarSize = new(380f, 110f);
    public const float StarBarTop = 160f;
    public static readonly Vector2 StarBarSize = new(620f, 84f);
    public const float FloatingTextTop = 270f;
    // The save notice stands near the bottom, over the banner ad's strip and clear of the counters.
    public const float SaveNoticeBottom = 170f;
    public static readonly Vector2 SaveNoticeSize = new(980f, 130f);
}
