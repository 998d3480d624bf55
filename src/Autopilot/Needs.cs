namespace Skyport.Autopilot;

/// <summary>
/// Reads what the stations want from the player, from their public state only: nothing here calls a game
/// method or writes a field (the game's own checks, such as a waiting area's free seat search, switch signs on
/// and off, so they are read again here instead).
/// </summary>
internal static class Needs
{
    /// <summary>Passengers stand at an open desk that the player serves and security can take them.</summary>
    public static int DeskWaiting(ChekINPlayer plate)
    {
        CheckIn? desk = plate.ChekIn;
        if (plate.isAuto || desk == null || !SecurityHasRoom(plate.SA)) return 0;
        return desk._Ais.Count;
    }

    public static bool SecurityHasRoom(SecurityArea? sa) => sa == null || sa._AIs.Count <= CheckIn.SecurityLimit;

    /// <summary>Passengers the security plate can let through now (at the gate, with a seat waiting for the front one).</summary>
    public static int SecurityWaiting(SecurityArea sa)
    {
        if (sa.isAuto || sa._AIs.Count == 0 || sa._AIsConected.Count == 0) return 0;
        return FrontHasSeat(sa) ? sa._AIsConected.Count : 0;
    }

    /// <summary>Security holds passengers because their waiting area has no free seat.</summary>
    public static bool SecurityBlockedBySeats(SecurityArea sa) =>
        sa._AIs.Count > 0 && sa._AIsConected.Count > 0 && !FrontHasSeat(sa);

    static bool FrontHasSeat(SecurityArea sa)
    {
        AI? front = sa._AIs[0];
        return front != null && front._PM != null && HasFreeSeat(front._PM);
    }

    public static bool HasFreeSeat(PassangerManager pm)
    {
        if (!pm.isActive && PlayerPrefs.GetInt("TC") != 0) return false;
        List<PassangerVO> seats = pm.PassengerVos;
        for (int i = 0; i < seats.Count; i++)
            if (seats[i] != null && !seats[i].IsOccupie) return true;
        return false;
    }

    /// <summary>Passengers sitting in the row, ready to follow.</summary>
    public static int Seated(PassangerManager pm)
    {
        int n = 0;
        List<PassangerVO> seats = pm.PassengerVos;
        for (int i = 0; i < seats.Count; i++)
            if (seats[i] != null && seats[i].isSet && seats[i].ConnectedAI != null) n++;
        return n;
    }

    /// <summary>Passengers on their way to a seat they hold in the row.</summary>
    public static int Arriving(PassangerManager pm)
    {
        int n = 0;
        List<PassangerVO> seats = pm.PassengerVos;
        for (int i = 0; i < seats.Count; i++)
            if (seats[i] != null && seats[i].IsOccupie && !seats[i].isSet) n++;
        return n;
    }

    /// <summary>Followers the gate still takes for the plane at it.</summary>
    public static int GateRoom(PassangerDeparture gate) => Mathf.Max(gate.TotalCount - gate.Count, 0);

    /// <summary>Bags the hatch still takes for the plane at it.</summary>
    public static int HatchRoom(LaguageDeparture hatch) => Mathf.Max(hatch.TotalCount - hatch.CurrentCount, 0);

    /// <summary>Both halves of the plane are loaded: it leaves, and the next one parks at the gate.</summary>
    public static bool PlaneCycling(PassangerDeparture gate)
    {
        LaguageDeparture? hatch = gate.planeManager != null ? gate.planeManager.LuggageD : null;
        return GateRoom(gate) == 0 && (hatch == null || HatchRoom(hatch) == 0);
    }

    /// <summary>Bags riding the belt that have not reached the collection area yet.</summary>
    public static int Riding(BagCollecter belt) => Mathf.Max(belt.CurrentCount - belt.ActiveBags.Count, 0);

    /// <summary>Followers still with the player (a follower that went away is none).</summary>
    public static int Followers(PlayerController p)
    {
        int n = 0;
        List<AI> f = p._FollowPlayers;
        for (int i = 0; i < f.Count; i++)
            if (f[i] != null) n++;
        return n;
    }

    /// <summary>Coins lying in the pile, ready to sweep.</summary>
    public static int Coins(MoneyManager pile) => pile.moTemp.Count;
}
