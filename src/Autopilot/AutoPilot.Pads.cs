namespace Skyport.Autopilot;

// Spending: the pad the coins held pay off, by the class order of PadPriority.
public sealed partial class AutoPilot
{
    /// <summary>A pad job stalls sooner than the others: a pad that takes nothing for this long will not.</summary>
    public const float PadStallSeconds = 4f;

    readonly List<PadOffer> _offers = new();
    readonly HashSet<Behaviour> _padsChosen = new();

    /// <summary>The pad to buy now, if the coins held pay one off.</summary>
    Spot? PadToBuy(PlayerController p, float now)
    {
        // Not while leading: the hire pads stand beside the rows, whose areas would hand the player more followers.
        _offers.Clear();
        if (p.coin <= 0 || _view.Pads.Count == 0 || Needs.Followers(p) > 0) return null;
        for (int i = 0; i < _view.Pads.Count; i++)
        {
            Spot s = _view.Pads[i];
            int left = PriceLeft(s.Station);
            bool open = s.Live && !s.Resting(now) && left > 0;
            _offers.Add(new PadOffer(open ? s.Station.name : "", left, open, !_padsChosen.Contains(s.Station)));
        }
        int k = PadPriority.Pick(_offers, p.coin);
        return k >= 0 ? _view.Pads[k] : null;
    }

    /// <summary>With empty hands: the pad the coins pay off, else a shop run (billing, a shelf, a dry stand), else an
    /// offer on a screen. The pad first: a busy shop always has a shopper waiting, and its next shelf stood unbought
    /// for twenty minutes.</summary>
    bool SpendOrServeShops(PlayerController p, float now)
    {
        if (PadToBuy(p, now) is { } pad)
        {
            Begin(PilotJob.BuyPad, pad, now);
            return true;
        }
        return StartShopRun(now) || ChooseScreen(p, now, PadPriority.Growing(_offers));
    }

    bool PadDone(PlayerController p, Behaviour pad, bool standing)
    {
        int left = PriceLeft(pad);
        return left == 0 || p.coin == 0 || (!standing && p.coin < left);
    }

    /// <summary>What a pad still asks for, or 0 when it sells nothing the pilot buys now: an unlock pad not yet paid
    /// (not the advertisement pad, which is paid by watching), or an armed upgrade pad (a hire or the next level)
    /// for an open station.</summary>
    internal static int PriceLeft(Behaviour pad) => pad switch
    {
        UnlockTutorial { isAD: true } => 0,
        UnlockPad u => u.IsPaid ? 0 : u.Count,
        UpgradePad g when g.IsArmed && ForOpenStation(g) => g.Count,
        _ => 0,
    };

    // Staff only for a station that is open: an attendant for a closed desk, or a helper for a closed gate, idles.
    static bool ForOpenStation(UpgradePad pad) => pad switch
    {
        CkeckInUpgrade c => Open(c.CIP),
        HelperUpgrade h => Open(h.LuggageDiarturPos),
        PorterUpgrade po => Open(po.PassangerDepacherPos),
        _ => true,
    };

    static bool Open(Component? station) => station != null && station.gameObject.activeInHierarchy;
}
