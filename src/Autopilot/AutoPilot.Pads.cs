namespace Skyport.Autopilot;

// Spending: the pad the coins held pay off, by the class order of PadPriority.
public sealed partial class AutoPilot
{
    /// <summary>A pad job stalls sooner than the others: a pad that takes nothing for this long will not.</summary>
    public const float PadStallSeconds = 4f;

    readonly List<PadOffer> _offers = new();

    /// <summary>The pad to buy now, if the coins held pay one off.</summary>
    Spot? PadToBuy(PlayerController p, float now)
    {
        if (p.coin <= 0 || _view.Pads.Count == 0) return null;
        _offers.Clear();
        for (int i = 0; i < _view.Pads.Count; i++)
        {
            Spot s = _view.Pads[i];
            var pad = (UnlockPad)s.Station;
            // The advertisement pad is paid by watching, not by coins.
            bool open = s.Live && !s.Resting(now) && pad is not UnlockTutorial { isAD: true } && !pad.IsPaid;
            _offers.Add(new PadOffer(open ? pad.name : "", open ? pad.Count : 0, open));
        }
        int k = PadPriority.Pick(_offers, p.coin);
        return k >= 0 ? _view.Pads[k] : null;
    }

    bool PadDone(PlayerController p, UnlockPad pad, bool standing) =>
        pad.IsPaid || p.coin == 0 || (!standing && p.coin < pad.Count);
}
