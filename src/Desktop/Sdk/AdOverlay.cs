/*
 * Reads the simulated network's state each time and keeps no open or closed flag of its own.
 * Capture handles input: it claims the pointer and may close the ad. Draw paints banners first,
 * then the full-screen card if one is open. Both take the button's place from CloseButton, so the
 * hit area follows the drawn circle, and both do nothing for another kind of network. The cached
 * strings spare building the same text every frame.
 */
using System.Globalization;
using Raylib_cs;
using Skyport.Desktop.Input;
using Skyport.Desktop.Typography;
using Skyport.Desktop.Window;
using Skyport.Platform.Sdk;

namespace Skyport.Desktop.Sdk;

/// <summary>
/// The simulated network's full-screen ad made visible: a card over the whole picture with the countdown, and a
/// close button once the ad may be closed. While it shows, the pointer belongs to the ad, not the game.
/// </summary>
internal sealed class AdOverlay
{
    static readonly Color Dim = new(10, 14, 22, 235);
    static readonly Color Card = new(246, 245, 240, 255);
    static readonly Color Ink = new(30, 42, 56, 255);
    static readonly Color Accent = new(45, 156, 219, 255);
    static readonly Color Close = new(255, 59, 48, 255);
    static readonly Color Track = new(210, 214, 220, 255);

    readonly ScreenText _text;
    /// <summary>
    /// Filled on demand, indexed by whole seconds.
    /// </summary>
    readonly string[] _seconds = new string[100];
    /// <summary>
    /// The ad _rewardLine was built for, compared by reference.
    /// </summary>
    AdPresentation? _rewardFor;
    string _rewardLine = "";

    public AdOverlay(ScreenText text) => _text = text;

    /// <summary>Takes the pointer while an ad shows; a press on the close button closes a closable ad.</summary>
    public void Capture(Sdks sdks, FrameInput input, Letterbox box)
    {
        if (sdks.Ads is not SimulatedAdNetwork net || net.Presentation is not { IsOpen: true } ad) return;
        // Claimed before the press and closable tests, so the game gets no pointer even during the
        // countdown.
        input.PointerTaken = true;
        if (!input.PointerPressed || !ad.Closable) return;
        CloseButton(box, out float cx, out float cy, out float r);
        // Pointer is y-up inside the picture; the button is placed in window pixels.
        float px = box.X + input.Pointer.X, py = box.Y + box.Height - input.Pointer.Y;
        float dx = px - cx, dy = py - cy;
        // The squared radius is scaled by 1.6, so presses count out to about 1.26 times the drawn
        // radius, which forgives near misses.
        if (dx * dx + dy * dy <= r * r * 1.6f) net.Close();
    }

    public void Draw(Sdks sdks, Letterbox box)
    {
        if (sdks.Ads is not SimulatedAdNetwork net) return;
        // Banners show without a full-screen ad too; when one is open, its dim layer is painted
        // over them.
        DrawBanners(net, box);
        if (net.Presentation is not { IsOpen: true } ad) return;
        // Lengths are written for a picture 960 high: at a height of 480, u is 0.5 and the 38-unit
        // title is drawn at 19 pixels.
        float u = box.Height / 960f;
        Raylib.DrawRectangle(box.X, box.Y, box.Width, box.Height, Dim);
        var card = new Rectangle(box.X + box.Width * 0.08f, box.Y + box.Height * 0.25f, box.Width * 0.84f, box.Height * 0.42f);
        Raylib.DrawRectangleRounded(card, 0.08f, 8, Card);
        bool rewarded = ad.Format == AdFormat.Rewarded;
        _text.Draw("Advertisement", card.X, card.Y + 24 * u, card.Width, 30 * u, 22 * u, false, Accent);
        _text.Draw(rewarded ? "Rewarded video" : "Interstitial", card.X, card.Y + 70 * u, card.Width, 50 * u, 38 * u, true, Ink);
        _text.Draw("This is the desktop stand-in for an ad network.", card.X + 20 * u, card.Y + 130 * u, card.Width - 40 * u, 60 * u, 20 * u, false, Ink);

        // The floor avoids dividing by zero for an ad with no countdown.
        float total = MathF.Max(ad.CountdownSeconds, 0.01f);
        // With 5 seconds in total and 2 remaining, 0.6 of the bar is filled. The clamp keeps the
        // bar inside its track.
        float done = 1f - Math.Clamp(ad.SecondsRemaining / total, 0f, 1f);
        var bar = new Rectangle(card.X + 30 * u, card.Y + card.Height - 120 * u, card.Width - 60 * u, 14 * u);
        Raylib.DrawRectangleRounded(bar, 1f, 6, Track);
        Raylib.DrawRectangleRounded(new Rectangle(bar.X, bar.Y, bar.Width * done, bar.Height), 1f, 6, Accent);
        string line;
        // RewardLine dereferences the reward, so it is reached just when one is present.
        if (!ad.Closable) line = (rewarded ? "Reward in " : "Close in ") + Seconds(ad.SecondsRemaining);
        else if (ad.RewardEarned && ad.Reward is not null) line = RewardLine(ad);
        else line = "You may close the ad";
        _text.Draw(line, card.X, card.Y + card.Height - 90 * u, card.Width, 60 * u, 26 * u, true, Ink);

        if (!ad.Closable) return;
        CloseButton(box, out float cx, out float cy, out float r);
        Raylib.DrawCircleV(new(cx, cy), r, Close);
        _text.Draw("×", cx - r, cy - r * 1.1f, r * 2f, r * 2f, r * 1.6f, true, Color.White);
    }

    static void CloseButton(Letterbox box, out float cx, out float cy, out float r)
    {
        // Sized from the height alone; the centre sits 1.8 radii in from the top and right edges,
        // leaving a gap of 0.8 radii.
        r = box.Height * 0.03f;
        cx = box.X + box.Width - r * 1.8f;
        cy = box.Y + r * 1.8f;
    }

    /// <summary>"3 s" for the countdown, formatted once per whole second.</summary>
    string Seconds(float remaining)
    {
        // Rounding up shows 2.3 as "3 s" and reaches "0 s" only when no time is left. Anything
        // above 99 shows as "99 s".
        int s = Math.Clamp((int)MathF.Ceiling(remaining), 0, _seconds.Length - 1);
        return _seconds[s] ??= s.ToString(CultureInfo.InvariantCulture) + " s";
    }

    string RewardLine(AdPresentation ad)
    {
        // The text is rebuilt for a new presentation object, so a reward changed on the same
        // object would not show.
        if (!ReferenceEquals(ad, _rewardFor))
        {
            _rewardFor = ad;
            _rewardLine = "★ Reward earned: " + ad.Reward!.Amount.ToString(CultureInfo.InvariantCulture) + " " + ad.Reward.Name;
        }
        return _rewardLine;
    }

    void DrawBanners(SimulatedAdNetwork net, Letterbox box)
    {
        IReadOnlyList<SimulatedBanner> all = net.Banners.All;
        for (int i = 0; i < all.Count; i++)
        {
            SimulatedBanner b = all[i];
            if (!b.IsLoaded || !b.IsVisible) continue;
            float w = box.Width * 0.9f, h = box.Height * 0.06f;
            // The position is read as a cell of a 3 × 3 grid, row by row: 7 gives column 1 and row
            // 2, the bottom centre. The enum's numeric order therefore matters here.
            int pos = (int)b.Position, col = pos % 3, row = pos / 3;
            float x = box.X + col switch { 0 => 0f, 1 => (box.Width - w) * 0.5f, _ => box.Width - w };
            float y = box.Y + row switch { 0 => 0f, 1 => (box.Height - h) * 0.5f, _ => box.Height - h };
            Raylib.DrawRectangle((int)x, (int)y, (int)w, (int)h, Card);
            Raylib.DrawRectangleLinesEx(new Rectangle(x, y, w, h), 2f, Track);
            _text.Draw("Sponsored · banner ad", x, y, w, h, h * 0.36f, false, Ink);
        }
    }
}
