using static Skyport.Game.Site;

namespace Skyport.Game;

public sealed partial class AirportScene
{
    /// <summary>
    /// Gives every unlock pad its component: price, what it guards, the next pad of its chain, its camera and its
    /// flags, as the level map lists them; then the reveal sequences and the airport controller's pad lists. Runs
    /// once the stations exist; a pad whose station this build left out keeps a bare plate.
    /// </summary>
    void WireUnlockPads()
    {
        for (int k = 1; k <= Lines; k++)
        {
            string next = k < Lines ? "Unlock_Belt" + (k + 1) : "";
            // The first line's chain is the tutorial's: its desk pad shows nothing, its chairs pad the second desk.
            Station("Unlock_Belt" + k, "Line" + k, pad => pad.type = UnlockCollecter.BeltType, onObject: k == 1 ? "" : "Unlock_Chairs" + k);
            Station("Unlock_Chairs" + k, "Seats" + k, pad =>
            {
                pad.type = UnlockCollecter.ChairsType;
                pad.isPassanger = true;
                pad.PM = k <= WaitingRows.Count ? WaitingRows[k - 1] : null;
                pad.isStadyPos = false;
            }, onObject: k == 1 ? "Unlock_Belt2" : "TaxiPad" + k);
            Special("TaxiPad" + k, "TaxiSign" + k, pad =>
            {
                pad.isTaxi = true;
                pad.pos = k <= (Has(AirportPieces.Road) ? Road.Lines.Count : 0) ? Road.Lines[k - 1].Stop : null;
                if (k > 1 && TryNamed(next, out GameObject following)) pad.OnObject = following;
            });
        }

        Special("Unlock_GateA", "GateA_Group", pad =>
        {
            pad.isplane = true;
            if (TryNamed("GateA_Extras", out GameObject extras)) pad.OnObject = extras;
        });
        Station("Unlock_GateB", "GateB_Group", pad => pad.type = UnlockCollecter.FlightType, onObject: "Unlock_DutyFree");
        Station("Unlock_Soda", "Soda", pad =>
        {
            pad.type = UnlockCollecter.NoRecordType;
            pad.isSOda = true;
            if (TryNamed("Cam2_Unlock_Soda", out GameObject cam2)) pad.Cam2 = cam2;
        });
        Station("Unlock_HireDesk", "HireDesk", pad =>
        {
            pad.type = UnlockCollecter.NoRecordType;
            pad.isStadyPos = false;
        });
        Station("Unlock_Unload", "UnloadZone", pad => pad.type = UnlockCollecter.NoRecordType);

        for (int level = 1; level <= ZonePads.Count; level++)
        {
            string zone = ZonePads[level - 1];
            Special("AreaPad_" + level, null, pad =>
            {
                pad.isAreaWall = true;
                pad.IsList = true;
                if (TryNamed(zone, out GameObject group)) pad.OnObjextsList.Add(group);
            });
        }
        Special("Unlock_DutyFree", null, pad =>
        {
            pad.IsList = true;
            foreach (string part in new[] { "DutyfreeChecker", "Billing", "S0", "S1", "C0", "C1", "Unlock_Shelf2" })
                if (TryNamed(part, out GameObject go)) pad.OnObjextsList.Add(go);
        });
        WireShelfPads();
        WireRevealSequences();
        if (Has(AirportPieces.Road))
        {
            Road.Airport.UnlockConveyarBelt = PadList("Unlock_Belt");
            Road.Airport.UnlockWaitingChair = PadList("Unlock_Chairs");
        }
    }

    /// <summary>Each shelf pad opens its shelf and crate and the next pad; the four of them light the shop's sign.</summary>
    void WireShelfPads()
    {
        if (!TryNamed("ShopComplete", out GameObject sign) || !TryNamed(ShopPads, out GameObject shop)) return;
        AreaController area = shop.AddComponent<AreaController>();
        area.Onobject.Add(sign);
        for (int id = 2; id < ShelfCount; id++)
        {
            area.totalCount += 1;
            string next = id + 1 < ShelfCount ? "Unlock_Shelf" + (id + 1) : "";
            Station("Unlock_Shelf" + id, "Stock" + id, pad =>
            {
                pad.type = UnlockCollecter.NoRecordType;
                pad._AreaContoller = area;
            }, onObject: next);
        }
    }

    List<GameObject> PadList(string prefix)
    {
        var pads = new List<GameObject>(Lines);
        for (int k = 1; k <= Lines; k++)
            if (TryNamed(prefix + k, out GameObject pad)) pads.Add(pad);
        return pads;
    }

    /// <summary>A linked station pad over <paramref name="guarded"/>, showing <paramref name="onObject"/> once paid.</summary>
    void Station(string padName, string guarded, Action<UnlockCollecter> flags, string onObject = "")
    {
        if (!TryNamed(padName, out GameObject go)) return;
        UnlockCollecter pad = go.AddComponent<UnlockCollecter>();
        pad.isLinked = true;
        Dress(pad, guarded);
        if (onObject.Length > 0 && TryNamed(onObject, out GameObject next)) pad.OnObject = next;
        flags(pad);
    }

    void Special(string padName, string? guarded, Action<UnlockTutorial> flags)
    {
        if (!TryNamed(padName, out GameObject go)) return;
        UnlockTutorial pad = go.AddComponent<UnlockTutorial>();
        Dress(pad, guarded);
        flags(pad);
    }

    /// <summary>What every pad has: its price and label, its fill ring, what it guards and its camera.</summary>
    void Dress(UnlockPad pad, string? guarded)
    {
        UnlockPadRow row = UnlockPadOf(pad.name);
        pad.UnlockCount = row.Price;
        pad.txt = pad.GetComponentInChildren<WorldLabel>(true);
        (_, GameObject display, Image fill) = SceneKit.PlateRing("PriceRing", pad.transform, UnlockPadSize);
        display.SetActive(true);
        pad.fillImage = fill;
        // The tutorial's own pads are the unlock pads among its step targets.
        pad.isTutor = TutorialSteps.Contains(pad.name);
        if (guarded != null && TryNamed(guarded, out GameObject target)) pad.GenerateObj = target;
        if (TryNamed("Cam_" + pad.name, out GameObject cam)) pad.Cam = cam;
    }

    static UnlockPadRow UnlockPadOf(string name)
    {
        foreach (UnlockPadRow row in UnlockPads)
            if (row.Name == name) return row;
        throw new KeyNotFoundException($"no unlock pad named {name}");
    }

    /// <summary>The upgrade pads each plane's first flights reveal, one step at a time, with their cameras.</summary>
    void WireRevealSequences()
    {
        foreach ((string name, IReadOnlyList<string?> steps, string prefix, _) in RevealSequences)
        {
            if (!TryNamed(name, out GameObject go)) continue;
            RevealSequence reveal = name == "RevealDuty" ? go.AddComponent<DUtyFreeUnlockManager>() : go.AddComponent<UnlockMnager>();
            for (int i = 0; i < steps.Count; i++)
                reveal.UnlockObjects.Add(steps[i] is { } pad && TryNamed(pad, out GameObject shown)
                    ? shown
                    : SceneKit.Group(name + "_Step" + i, go.transform));
            for (int i = 0; prefix.Length > 0 && TryNamed(prefix + i, out GameObject cam); i++) reveal.Cameras.Add(cam);
            // A plane's first flights advance its side's sequence.
            int side = name == "RevealA" ? 0 : name == "RevealB" ? 1 : -1;
            if (side >= 0 && side < Planes.Count) Planes[side].UnLockManager = (UnlockMnager)reveal;
        }
    }
}
