namespace Skyport.Autopilot;

/// <summary>The kinds of pad, in the order the pilot buys them.</summary>
public enum PadClass
{
    /// <summary>Area pads (star level, next zone) and the desk-line chain: desks, chairs, taxi stops.</summary>
    Core,
    /// <summary>Hires: a desk's attendant, the security officer, a side's first baggage helper and porter.</summary>
    Staff,
    Gate,
    /// <summary>Soda, hire desk, unload zone.</summary>
    Service,
    Shop,
    /// <summary>Levels of staff and of the player, looks, the taxis: bought with what is left once nothing above
    /// waits to be saved for (each purchase earns stars and the stations work faster).</summary>
    Upgrade,
    /// <summary>A name the table does not know: never bought.</summary>
    Other,
}

/// <summary>A pad as the pilot weighs it: its object name, the price left on it, whether it can be bought now, and
/// whether it is new to the pilot (it never went to buy it).</summary>
public readonly record struct PadOffer(string Name, int Remaining, bool Active, bool New = false);

/// <summary>
/// Which pad to walk onto: the affordable one (the coins held cover the price left, so a visit finishes it and
/// never leaves coins sitting in a half-paid pad) of the first class, and within a class the cheapest.
/// </summary>
public static class PadPriority
{
    static readonly (string Prefix, PadClass Class)[] Table =
    [
        ("AreaPad_", PadClass.Core),
        ("Unlock_Belt", PadClass.Core),
        ("Unlock_Chairs", PadClass.Core),
        ("TaxiPad", PadClass.Core),
        ("Unlock_Gate", PadClass.Gate),
        ("Unlock_Soda", PadClass.Service),
        ("Unlock_HireDesk", PadClass.Service),
        ("Unlock_Unload", PadClass.Service),
        ("Unlock_DutyFree", PadClass.Shop),
        ("Unlock_Shelf", PadClass.Shop),
        ("UpCheckIn", PadClass.Staff),
        ("UpSecurity", PadClass.Staff),
        ("UpHelper", PadClass.Staff),
        ("UpPorter", PadClass.Staff),
        ("UpBiller", PadClass.Staff),
        ("UpDporter", PadClass.Staff),
        ("Up", PadClass.Upgrade),
    ];

    public static PadClass Classify(string name)
    {
        foreach ((string prefix, PadClass c) in Table)
            if (name.StartsWith(prefix, StringComparison.Ordinal)) return c;
        return PadClass.Other;
    }

    public static bool Buys(PadClass c) => c <= PadClass.Upgrade;

    /// <summary>A pad of a class above the upgrades is on offer: the airport is still growing, and coins are saved for it.</summary>
    public static bool Growing(IReadOnlyList<PadOffer> offers)
    {
        for (int i = 0; i < offers.Count; i++)
            if (offers[i].Active && offers[i].Remaining > 0 && Classify(offers[i].Name) < PadClass.Upgrade) return true;
        return false;
    }

    /// <summary>The index of the pad to buy with <paramref name="coins"/>, or −1. Upgrades wait while any pad of
    /// the classes above them is open: the coins are saved for it, so upgrades never delay the airport's growth. A new
    /// upgrade pad does not wait: it may be what shows the next pads (side B's capacity pad stands before its helper
    /// and porter, who were missing for half an hour behind the shop's shelves).</summary>
    public static int Pick(IReadOnlyList<PadOffer> offers, int coins)
    {
        bool growing = Growing(offers);
        int best = -1;
        PadClass bestClass = PadClass.Other;
        for (int i = 0; i < offers.Count; i++)
        {
            PadOffer o = offers[i];
            if (!o.Active || o.Remaining <= 0 || o.Remaining > coins) continue;
            PadClass c = Classify(o.Name);
            if (!Buys(c) || (c == PadClass.Upgrade && growing && !o.New)) continue;
            if (best >= 0 && (c > bestClass || (c == bestClass && o.Remaining >= offers[best].Remaining))) continue;
            best = i;
            bestClass = c;
        }
        return best;
    }
}
