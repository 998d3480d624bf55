namespace Skyport.Autopilot;

// When each job is done, what counts as progress in it, and where it keeps out of on the way.
public sealed partial class AutoPilot
{
    const float DeskGrace = 1.2f;
    const float SecurityGrace = 1.5f;
    const float PickupGrace = 0.3f;
    const float ArrivalWait = 4f;
    const float MoneyStand = 0.6f;
    const float MoneyLongest = 4f;
    /// <summary>The player's radius and a little: a centre outside the grown box keeps the capsule out.</summary>
    const float KeepOutGrowth = 0.4f;

    bool Done(PlayerController p, float now, bool standing)
    {
        Spot s = _spot!;
        int cap = p.Capacity, bags = p.Bags.Count, fol = Needs.Followers(p);
        float stood = standing ? now - _standingSince : 0f;
        switch (_job)
        {
            case PilotJob.Idle:
                return false;
            case PilotJob.ServeDesk:
                return Quiet(Needs.DeskWaiting((ChekINPlayer)s.Station) > 0, standing ? DeskGrace : 0f, now);
            case PilotJob.ServeSecurity:
                return Quiet(Needs.SecurityWaiting((SecurityArea)s.Station) > 0, standing ? SecurityGrace : 0f, now);
            case PilotJob.CollectBags:
            {
                if (bags >= cap) return true;
                var belt = (BagCollecter)s.Station;
                bool more = belt.ActiveBags.Count > 0 || belt.isCorutineStart || (standing && Needs.Riding(belt) > 0 && stood < ArrivalWait);
                return Quiet(more, standing ? PickupGrace : 0f, now);
            }
            case PilotJob.LoadBags:
            {
                var hatch = (LaguageDeparture)s.Station;
                return bags == 0 || (Needs.HatchRoom(hatch) == 0 && !hatch.Corutinstart);
            }
            case PilotJob.CollectPassengers:
            {
                if (fol >= cap) return true;
                var row = (PassangerManager)s.Station;
                if (!_overflow && row.PassDe != null && fol > 0 && fol >= Needs.GateRoom(row.PassDe)) return true;
                bool more = Needs.Seated(row) > 0 || (standing && Needs.Arriving(row) > 0 && stood < ArrivalWait);
                return Quiet(more, standing ? PickupGrace : 0f, now);
            }
            case PilotJob.Board:
            {
                var gate = (PassangerDeparture)s.Station;
                if (fol == 0 && bags == 0) return true;
                if (Needs.PlaneCycling(gate)) return false;
                if (fol > 0 && Needs.GateRoom(gate) > 0) return false;
                return true;
            }
            case PilotJob.Money:
            {
                int coins = Needs.Coins((MoneyManager)s.Station);
                if (!standing) return coins == 0;
                return (coins == 0 && stood >= MoneyStand) || stood >= MoneyLongest;
            }
            case PilotJob.SweepCoin:
                return !Lying(s) || (standing && stood >= MoneyLongest);
            case PilotJob.BuyPad:
                return PadDone(p, s.Station, standing);
            case PilotJob.Tutorial:
                return TutorialStepDone(now);
            case PilotJob.Reward:
                return RewardDone();
            default:
                return OnScreenJob(_job) ? ScreenDone() : ShopDone(p, now, standing);
        }
    }

    /// <summary>True once <paramref name="need"/> has been false for <paramref name="grace"/> seconds.</summary>
    bool Quiet(bool need, float grace, float now)
    {
        if (need)
        {
            _quietSince = now;
            return false;
        }
        return now - _quietSince >= grace;
    }

    /// <summary>Legitimate waits, which never count as a stall.</summary>
    bool Waiting(bool standing)
    {
        Spot s = _spot!;
        switch (_job)
        {
            case PilotJob.Idle:
            case PilotJob.Tutorial:
                return true;
            case PilotJob.Board:
                return standing && Needs.PlaneCycling((PassangerDeparture)s.Station);
            case PilotJob.CollectBags:
                return standing && Needs.Riding((BagCollecter)s.Station) > 0;
            case PilotJob.CollectPassengers:
                return standing && Needs.Arriving((PassangerManager)s.Station) > 0;
            case PilotJob.Reward:
                return RewardWaiting();
            default:
                return false;
        }
    }

    /// <summary>Standing in the volume, the station should have reacted to the player walking in.</summary>
    bool WantsAction(PlayerController p)
    {
        Spot s = _spot!;
        int cap = p.Capacity;
        switch (_job)
        {
            case PilotJob.LoadBags:
            {
                var hatch = (LaguageDeparture)s.Station;
                return p.Bags.Count > 0 && Needs.HatchRoom(hatch) > 0 && !hatch.Corutinstart;
            }
            case PilotJob.CollectBags:
            {
                var belt = (BagCollecter)s.Station;
                return p.Bags.Count < cap && belt.ActiveBags.Count > 0 && !belt.isCorutineStart;
            }
            case PilotJob.CollectPassengers:
                return Needs.Followers(p) < cap && Needs.Seated((PassangerManager)s.Station) > 0;
            case PilotJob.Board:
                return Needs.Followers(p) > 0 && Needs.GateRoom((PassangerDeparture)s.Station) > 0;
            case PilotJob.BuyPad:
                return p.coin > 0 && PriceLeft(s.Station) > 0;
            case PilotJob.StockShelf:
                return CanStock(p, (InventoryPoint)s.Station);
            default:
                return false;
        }
    }

    /// <summary>A number that changes whenever the job moves on: what the player carries, and the station's counts.</summary>
    int Signature(PlayerController p)
    {
        int h = p.Bags.Count;
        h = h * 31 + Needs.Followers(p);
        h = h * 31 + p.coin;
        switch (_spot!.Station)
        {
            case ChekINPlayer plate:
                h = h * 31 + (int)(plate.CountVal * 10f);
                if (plate.ChekIn != null) h = h * 31 + plate.ChekIn._Ais.Count;
                break;
            case SecurityArea sa:
                h = h * 31 + (int)(sa.CountVal * 10f);
                h = h * 31 + sa._AIs.Count * 16 + sa._AIsConected.Count;
                break;
            case BagCollecter belt:
                h = h * 31 + belt.ActiveBags.Count * 64 + belt.CurrentCount;
                break;
            case LaguageDeparture hatch:
                h = h * 31 + hatch.CurrentCount;
                break;
            case PassangerManager row:
                h = h * 31 + Needs.Seated(row) * 16 + Needs.Arriving(row);
                break;
            case PassangerDeparture gate:
                h = h * 31 + gate.Count * 64 + gate.CurrentCount;
                break;
            case MoneyManager pile:
                h = h * 31 + Needs.Coins(pile);
                break;
            case UnlockPad pad:
                h = h * 31 + pad.Count;
                break;
            case UpgradePad pad:
                h = h * 31 + pad.Count;
                break;
            case RewardPad pad when pad.fillImage != null:
                h = h * 31 + (int)(pad.fillImage.fillAmount * 40f);
                break;
        }
        return h * 31 + ShopSignature(p);
    }

    // A volume switched off (the tutorial's closed stations) picks up nothing, and its bounds say nothing of its place.
    static bool Open(Spot s) => s.Volume == null || s.Volume.enabled;

    /// <summary>On the way, keep out of the rows and collection areas: walking in would pick up passengers or bags
    /// the player does not want now. On a round of the same kind, those of the same plane are as good as the ones it
    /// walks to, and a collection area may fill the only way past.</summary>
    void SetKeepOuts()
    {
        List<Rect> keep = _steer.KeepOut;
        keep.Clear();
        Behaviour? gate = _job == PilotJob.CollectPassengers ? ((PassangerManager)_spot!.Station).PassDe : null;
        Behaviour? hatch = _job == PilotJob.CollectBags ? ((BagCollecter)_spot!.Station).LD : null;
        for (int i = 0; i < _view.Rows.Count; i++)
        {
            Spot s = _view.Rows[i];
            var row = (PassangerManager)s.Station;
            if (s.Live && Open(s) && row.isActive && (gate == null || row.PassDe != gate)) keep.Add(s.Footprint(KeepOutGrowth));
        }
        for (int i = 0; i < _view.Belts.Count; i++)
        {
            Spot s = _view.Belts[i];
            if (s.Live && Open(s) && (hatch == null || ((BagCollecter)s.Station).LD != hatch)) keep.Add(s.Footprint(KeepOutGrowth));
        }
    }
}
