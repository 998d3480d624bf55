namespace Skyport.Autopilot;

// The priorities: hand over what is carried, with empty hands serve the shops and buy a pad the coins pay off,
// pick up a full load, serve the plates, pick up what there is, sweep money, wait.
public sealed partial class AutoPilot
{
    /// <summary>Coins in one pile that make it a job of its own.</summary>
    const int MoneyHeap = 20;

    /// <summary>How long followers wait for their own full plane before another one takes them.</summary>
    const float StuckGateSeconds = 45f;

    float _stuckSince = float.NaN;

    void Choose(PlayerController p, float now)
    {
        if (ChooseTutorialStep(now)) return;
        CloseStrayScreens(now);
        int cap = p.Capacity;
        int bags = p.Bags.Count, fol = Needs.Followers(p);
        Vector3 at = p.transform.position;
        Spot? gate = BoardGate(p, now);
        Spot? hatch = LoadHatch(now);
        bool canBoard = fol > 0 && gate != null && Needs.GateRoom(Gate(gate)) > 0;
        bool canLoad = bags > 0 && hatch != null && Needs.HatchRoom(Hatch(hatch)) > 0;

        if (canBoard)
        {
            Begin(PilotJob.Board, gate!, now);
            return;
        }
        // The followers' plane is full and has waited a long while for bags nobody brings: another plane with room
        // takes them (any passenger counts), or both planes would wait for ever. Only then: a plane boarded from
        // the other side's rows later waits for bags of its own passengers still seated.
        bool stuck = fol > 0 && gate != null && !Needs.PlaneCycling(Gate(gate));
        if (!stuck) _stuckSince = float.NaN;
        else if (float.IsNaN(_stuckSince)) _stuckSince = now;
        if (stuck && now - _stuckSince >= StuckGateSeconds
            && Best(_view.Gates, now, static g => Needs.GateRoom(Gate(g))) is { } other)
        {
            _stuckSince = float.NaN;
            Begin(PilotJob.Board, other, now);
            return;
        }
        if (HandOverShopGoods(p, now)) return;
        if (canLoad && (bags >= cap || !BagsToCome()))
        {
            Begin(PilotJob.LoadBags, hatch!, now);
            return;
        }
        // Bags the full hatch cannot take yet do not keep the coins from being spent meanwhile.
        if (fol == 0 && bags > 0 && !canLoad && PadToBuy(p, now) is { } pad)
        {
            Begin(PilotJob.BuyPad, pad, now);
            return;
        }
        // Full plane: the next one parks at the gate and takes from the player standing there.
        if ((fol > 0 || bags > 0) && !canLoad && gate != null && Needs.PlaneCycling(Gate(gate)))
        {
            Begin(PilotJob.Board, gate, now);
            return;
        }
        if (ChooseReward(p, now)) return;
        if (cap <= 0)
        {
            Idle(now);
            return;
        }

        // Empty hands between loads: spend and serve the shops first, or a busy terminal never lets the player
        // off the load round and the coins pile up.
        if (bags == 0 && fol == 0 && SpendOrServeShops(p, now)) return;

        // One kind at a time, unless what is carried cannot be handed over yet; bags first while the plane
        // still wants them. A full load waiting goes before the plates, or the stream of passengers would keep
        // the player serving until every seat and belt place is taken.
        // Bags only for a hatch with room (and only the one of the bags carried); passengers only for the gate of
        // those already following: a plane waits for its own rows' passengers and its own belts' bags.
        Behaviour? carriedFor = bags > 0 ? hatch?.Station : null;
        Spot? belt = bags < cap ? Best(_view.Belts, now, s => BeltScore(s, bags, carriedFor)) : null;
        Spot? row = fol < cap && (bags == 0 || !canLoad) ? BestRow(now, fol, fol > 0 ? gate?.Station : null) : null;
        if (belt != null && ((BagCollecter)belt.Station).ActiveBags.Count >= cap - bags)
        {
            BeginBelt(belt, now);
            return;
        }
        if (row != null && Needs.Seated((PassangerManager)row.Station) >= Mathf.Min(cap, RowRoom((PassangerManager)row.Station)) - fol)
        {
            BeginRow(row, now, overflow: false);
            return;
        }

        // A heap of coins is worth the walk before the next plate; a few are swept on the way anyway. Not while
        // leading or carrying: with staff at work the piles never stop filling.
        if (bags == 0 && fol == 0 && Nearest(_view.Piles, at, now, static s => Coins(s) >= MoneyHeap) is { } heap)
        {
            Begin(PilotJob.Money, heap, now);
            return;
        }
        if (Best(_view.Plates, now, static s => Needs.DeskWaiting((ChekINPlayer)s.Station)) is { } desk)
        {
            Begin(PilotJob.ServeDesk, desk, now);
            return;
        }
        if (Best(_view.Security, now, static s => Needs.SecurityWaiting((SecurityArea)s.Station)) is { } security)
        {
            Begin(PilotJob.ServeSecurity, security, now);
            return;
        }
        // Billing's plate serves whatever the player carries.
        if (ServeBilling(now)) return;

        if (belt != null)
        {
            BeginBelt(belt, now);
            return;
        }
        if (row != null)
        {
            BeginRow(row, now, overflow: false);
            return;
        }
        if (canLoad)
        {
            Begin(PilotJob.LoadBags, hatch!, now);
            return;
        }
        // Bags for the next plane, when the belt is about to fill up and turn bags away.
        if (bags == 0 && fol == 0 && Best(_view.Belts, now, static s => AlmostFull((BagCollecter)s.Station) ? 1 : 0) is { } full)
        {
            BeginBelt(full, now);
            return;
        }
        // Seats full and the gate full too: take passengers off the seats anyway so security can let more
        // through, or the plane would never get its bags.
        if (fol < cap && bags == 0 && SecurityBlocked() && Best(_view.Rows, now, static s => Needs.Seated((PassangerManager)s.Station)) is { } seated)
        {
            BeginRow(seated, now, overflow: true);
            return;
        }
        if (bags == 0 && fol == 0 && SweepLooseCoin(at, now)) return;
        if (Nearest(_view.Piles, at, now, static s => Coins(s) > 0) is { } pile)
        {
            Begin(PilotJob.Money, pile, now);
            return;
        }
        Idle(now);
    }

    void BeginBelt(Spot belt, float now)
    {
        _loadHatch = _view.SpotOf(_view.Hatches, ((BagCollecter)belt.Station).LD) ?? _loadHatch;
        Begin(PilotJob.CollectBags, belt, now);
    }

    void BeginRow(Spot row, float now, bool overflow)
    {
        _boardGate = _view.SpotOf(_view.Gates, ((PassangerManager)row.Station).PassDe) ?? _boardGate;
        Begin(PilotJob.CollectPassengers, row, now, overflow);
    }

    static int RowRoom(PassangerManager row) => row.PassDe != null ? Needs.GateRoom(row.PassDe) : 0;

    /// <summary>The bags waiting in a collection area whose hatch has room for more than the player carries, and
    /// is the hatch of those carried if any; 0 otherwise.</summary>
    static int BeltScore(Spot s, int bags, Behaviour? carriedFor)
    {
        var belt = (BagCollecter)s.Station;
        if (belt.LD == null || Needs.HatchRoom(belt.LD) <= bags || (carriedFor != null && belt.LD != carriedFor)) return 0;
        return belt.ActiveBags.Count;
    }

    /// <summary>The open row with the most seated passengers whose gate has room for more than the player
    /// already leads, and is the gate of those followers if any.</summary>
    Spot? BestRow(float now, int followers, Behaviour? ledFor)
    {
        Spot? best = null;
        int top = 0;
        for (int i = 0; i < _view.Rows.Count; i++)
        {
            Spot s = _view.Rows[i];
            var row = (PassangerManager)s.Station;
            if (!s.Live || s.Resting(now) || !row.isActive) continue;
            if (RowRoom(row) <= followers || (ledFor != null && row.PassDe != ledFor)) continue;
            int seated = Needs.Seated(row);
            if (seated <= top) continue;
            top = seated;
            best = s;
        }
        return best;
    }

    /// <summary>Waits on the first desk plate the player serves: the next passenger will want it.</summary>
    void Idle(float now)
    {
        for (int i = 0; i < _view.Plates.Count; i++)
        {
            Spot s = _view.Plates[i];
            if (s.Live && !((ChekINPlayer)s.Station).isAuto)
            {
                Begin(PilotJob.Idle, s, now);
                return;
            }
        }
        _job = PilotJob.None;
        _spot = null;
    }

    static bool AlmostFull(BagCollecter belt) => belt.CurrentCount >= belt.TotalCount - 2;

    bool BagsToCome()
    {
        for (int i = 0; i < _view.Belts.Count; i++)
        {
            Spot s = _view.Belts[i];
            if (s.Live && ((BagCollecter)s.Station).CurrentCount > 0) return true;
        }
        return false;
    }

    bool SecurityBlocked()
    {
        for (int i = 0; i < _view.Security.Count; i++)
        {
            Spot s = _view.Security[i];
            if (s.Live && Needs.SecurityBlockedBySeats((SecurityArea)s.Station)) return true;
        }
        return false;
    }

    /// <summary>The gate the followers are for: the one of the row the first of them got up from (it may not be
    /// the row the pilot went to: a walk can pass another), else the remembered one, else the first open one. A plane
    /// boards passengers and bags of its own rows and belts only, or it may wait for bags that went to the other.</summary>
    Spot? BoardGate(PlayerController p, float now)
    {
        List<AI> f = p._FollowPlayers;
        for (int i = 0; i < f.Count; i++)
            if (f[i] != null && f[i]._PM is { PassDe: { } de } && _view.SpotOf(_view.Gates, de) is { Live: true } own) return own;
        return _boardGate is { Live: true } ? _boardGate : FirstLive(_view.Gates, now);
    }

    /// <summary>The hatch the bags are for: the one of the belt they came from, else the first open one. A full
    /// hatch whose plane still waits for passengers takes nothing until it leaves, and it may leave only once these
    /// very bags complete the other plane (whose departure frees the seats security waits for): the hatch with the
    /// most room takes them then.</summary>
    Spot? LoadHatch(float now)
    {
        Spot? own = _loadHatch is { Live: true } ? _loadHatch : FirstLive(_view.Hatches, now);
        if (own == null || Needs.HatchRoom(Hatch(own)) > 0 || HatchPlaneLeaving(Hatch(own))) return own;
        return Best(_view.Hatches, now, static h => Needs.HatchRoom(Hatch(h))) ?? own;
    }

    static bool HatchPlaneLeaving(LaguageDeparture hatch) =>
        hatch.planeManager?.PassangerD is not { } gate || Needs.PlaneCycling(gate);

    static Spot? FirstLive(List<Spot> spots, float now)
    {
        for (int i = 0; i < spots.Count; i++)
            if (spots[i].Live && !spots[i].Resting(now)) return spots[i];
        return null;
    }

    /// <summary>The live, rested spot with the highest positive score.</summary>
    static Spot? Best(List<Spot> spots, float now, Func<Spot, int> score)
    {
        Spot? best = null;
        int top = 0;
        for (int i = 0; i < spots.Count; i++)
        {
            Spot s = spots[i];
            if (!s.Live || s.Resting(now)) continue;
            int v = score(s);
            if (v <= top) continue;
            top = v;
            best = s;
        }
        return best;
    }

    /// <summary>The nearest live, rested spot that <paramref name="fits"/>.</summary>
    static Spot? Nearest(List<Spot> spots, Vector3 at, float now, Func<Spot, bool> fits)
    {
        Spot? best = null;
        float d = float.PositiveInfinity;
        for (int i = 0; i < spots.Count; i++)
        {
            Spot s = spots[i];
            if (!s.Live || s.Resting(now) || !fits(s)) continue;
            float e = Flat(s.Centre - at);
            if (e >= d) continue;
            d = e;
            best = s;
        }
        return best;
    }

    static int Coins(Spot pile) => Needs.Coins((MoneyManager)pile.Station);

    static PassangerDeparture Gate(Spot s) => (PassangerDeparture)s.Station;
    static LaguageDeparture Hatch(Spot s) => (LaguageDeparture)s.Station;
}
