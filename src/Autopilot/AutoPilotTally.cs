namespace Skyport.Autopilot;

/// <summary>
/// What the pilot has seen go aboard, counted by watching the boarding gates' and luggage hatches' counters
/// rise (they start over at 0 when the next plane parks), whoever did the carrying, and the shoppers the gates
/// send aboard uncounted; the unlock pads it has seen
/// paid off in coins, and the fewest coins the player held.
/// </summary>
public sealed partial class AutoPilotTally : EngineSystem
{
    public int PassengersBoarded { get; private set; }
    public int BagsLoaded { get; private set; }
    public int PadsBought { get; private set; }
    /// <summary>Payouts seen land in the soda stand's and the billing counter's piles (two coins each).</summary>
    public int SodasServed => _sodaCoins / 2;
    public int ItemsSold => _billCoins / 2;

    int _sodaCoins, _billCoins, _shoppersSeen = -1;
    /// <summary>The fewest coins seen in the player's hands; null before the player is seen.</summary>
    public int? CoinsMin { get; private set; }

    internal void Observe(AirportView view, float now)
    {
        ObserveLevels(view, now);
        int shoppers = 0;
        for (int i = 0; i < view.Gates.Count; i++)
        {
            Spot s = view.Gates[i];
            if (s.Station is not PassangerDeparture gate) continue;
            PassengersBoarded += Rise(s, gate.CurrentCount);
            shoppers += gate.ShoppersBoarded;
        }
        // The shoppers' tallies only ever grow: their sum rising is who went aboard from the shop.
        if (_shoppersSeen >= 0 && shoppers > _shoppersSeen) PassengersBoarded += shoppers - _shoppersSeen;
        _shoppersSeen = shoppers;
        for (int i = 0; i < view.Hatches.Count; i++)
        {
            Spot s = view.Hatches[i];
            if (s.Station is LaguageDeparture hatch) BagsLoaded += Rise(s, hatch.CurrentCount);
        }
        for (int i = 0; i < view.Pads.Count; i++)
        {
            Spot s = view.Pads[i];
            // Paid in coins: a pad the skipped tutorial completes takes no pay step.
            if (s.Station is UnlockPad pad && Rise(s, pad.IsPaid ? 1 : 0) > 0 && pad._tempCoin > 0) PadsBought++;
        }
        foreach (Spot s in view.Shops.Stands)
            if (s.Station is CanFIller { _MM: { } pile }) _sodaCoins += Rise(s, pile.MonyCount);
        foreach (Spot s in view.Shops.Billing)
            if (s.Station is BillingCounter { MM: { } pile }) _billCoins += Rise(s, pile.MonyCount);
        ObserveRewards();
        if (view.Player != null) CoinsMin = Math.Min(CoinsMin ?? int.MaxValue, view.Player.coin);
    }

    // A counter seen for the first time only sets the mark.
    static int Rise(Spot s, int now)
    {
        int rise = s.Seen >= 0 && now > s.Seen ? now - s.Seen : 0;
        s.Seen = now;
        return rise;
    }
}
