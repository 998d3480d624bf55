using Skyport.Platform.UI;

namespace Skyport.Autopilot;

// Coins spent through screens, once the airport has grown all it can (they earn no stars, so before that they only
// hold back the pads that do): hires at the hiring desk, the player's capacity at the upgrade kiosk, the taxis' speed
// on the taxi pad, looks in the store. The pilot walks in (the store opens from its button), clicks the cheapest offer
// it can pay, and walks out again, which is what closes the desk's, the kiosk's and the taxi pad's screens; the store
// it closes with its own button.
public sealed partial class AutoPilot
{
    /// <summary>How long an affordable offer waits for a moment with no load waiting: a grown airport seldom has one.</summary>
    const float ScreenPatience = 60f;

    bool _panelLeaving, _boughtOnScreen, _screenSeen;
    int _coinsAtClick;
    float _screenDueSince = float.NaN;

    static bool OnScreenJob(PilotJob job) => job is PilotJob.HireDesk or PilotJob.Kiosk or PilotJob.TaxiPanel or PilotJob.Store;

    /// <summary>With the last star level full, empty hands and nothing growing to save for: the cheapest offer on a
    /// screen the coins pay for, once no plane waits for what the player could carry, or the offer has waited long enough.</summary>
    bool ChooseScreen(PlayerController p, float now, bool growing)
    {
        if (growing || !_view.PlayedOut || p.IsCarrying || Needs.Followers(p) > 0) return false;
        PanelView v = _view.Panels;
        int coins = p.coin;
        (PilotJob job, Spot? spot, int price) best = (PilotJob.None, null, int.MaxValue);
        Consider(ref best, PilotJob.HireDesk, v.DeskSpot, DeskPrice(v), coins, now);
        Consider(ref best, PilotJob.Kiosk, v.KioskSpot, KioskPrice(), coins, now);
        Consider(ref best, PilotJob.TaxiPanel, v.TaxiSpot, TaxiPrice(v), coins, now);
        Consider(ref best, PilotJob.Store, v.StoreSpot, StoreOffer(v, coins)?.cost, coins, now);
        if (best.spot == null)
        {
            _screenDueSince = float.NaN;
            return false;
        }
        if (LoadWaiting(now))
        {
            if (float.IsNaN(_screenDueSince)) _screenDueSince = now;
            if (now - _screenDueSince < ScreenPatience) return false;
        }
        _screenDueSince = float.NaN;
        Begin(best.job, best.spot, now);
        _panelLeaving = false;
        _boughtOnScreen = false;
        // The click gap runs on from the last job: a button is never pressed twice within a second.
        _screenSeen = false;
        return true;
    }

    static void Consider(ref (PilotJob job, Spot? spot, int price) best, PilotJob job, Spot? spot, int? price, int coins, float now)
    {
        if (spot == null || !spot.Live || spot.Resting(now) || price is not { } c || c <= 0 || c > coins || c >= best.price) return;
        best = (job, spot, c);
    }

    /// <summary>Bags in a collection area or passengers in a row for a plane with room: the plane waits for them.</summary>
    bool LoadWaiting(float now) =>
        Best(_view.Belts, now, static s => BeltScore(s, 0, null)) != null || BestRow(now, 0, null) != null;

    // The prices as the screens show them.
    static int? DeskPrice(PanelView v)
    {
        if (v.Desk is not { } desk) return null;
        int? porter = desk.CanHirePorter ? desk.PorterPrice : null;
        int? helper = desk.CanHireHelper ? desk.HelperPrice : null;
        return porter is { } a && helper is { } b ? Math.Min(a, b) : porter ?? helper;
    }

    static int? KioskPrice() =>
        PlayerPrefs.GetInt("TC") == 0 ? null : UpgradePad.Price(DataManager.Instance.data.playerCpicityCost, DataManager.Instance.data.playerCapacityLevel);

    // The taxi pad shows its marker once the coins reach its price.
    static int? TaxiPrice(PanelView v) =>
        v.Taxi is { IsArmed: true, _PorterUpgradeVO: { } taxi } ? UpgradePad.Price(DataManager.Instance.data.AllUpdateCost, taxi.SpeedLevel) : null;

    /// <summary>The cheapest look not yet owned that the coins pay for, with its tab.</summary>
    static (ButtonVO entry, PanelVO tab, int cost)? StoreOffer(PanelView v, int coins)
    {
        if (v.Store is not { } store) return null;
        (ButtonVO, PanelVO, int)? best = null;
        foreach (GameObject? page in new[] { store.TilePanel, store.chair, store.belt, store.plane })
        {
            if (page?.GetComponent<PanelVO>() is not { } tab || TabButton(store, tab) == null) continue;
            foreach (ButtonVO e in tab.Buttons)
            {
                bool owned = e.TickButton is { activeSelf: true };
                if (owned || e.cost <= 0 || e.cost > coins || (best is { } b && e.cost >= b.Item3)) continue;
                best = (e, tab, e.cost);
            }
        }
        return best;
    }

    static Button? TabButton(StoreUI store, PanelVO tab) => tab.Type switch
    {
        1 => FindButton(store.transform, "Card/FloorTab"),
        4 => FindButton(store.transform, "Card/PlaneTab"),
        _ => null,
    };

    static Button? FindButton(Transform root, string path) => root.Find(path)?.GetComponent<Button>();

    static Button? CardClose(Component panel) => FindButton(panel.transform, "Card/Close");

    /// <summary>One frame of a screen job: the next click, or the way out. False when the pilot gives up. A screen that
    /// opened says the player is in its volume, wherever the volume's middle is (the kiosk's is inside its body).</summary>
    bool WorkScreen(PlayerController p, float now, ref bool standing)
    {
        if (_boughtOnScreen && p.coin < _coinsAtClick)
        {
            _tally.CountScreenBuy(_job.ToString(), now);
            _boughtOnScreen = false;
        }
        PanelView v = _view.Panels;
        if (_job == PilotJob.Store) return WorkStore(p, v, now);
        bool open = ScreenOpen(v);
        standing |= open && !_panelLeaving;
        if (_panelLeaving)
        {
            // Out of the volume and the screen still up: its close button, where it has one.
            return _stepOut || !open || Hold(CloseOf(v), now);
        }
        if (!standing) return true;
        if (!open)
        {
            // A purchase closes the kiosk's and the taxi pad's panels: out, and back in for the next.
            if (_screenSeen) Leave(now);
            return true;
        }
        _screenSeen = true;
        Button? offer = _job switch
        {
            PilotJob.HireDesk => CheaperHire(v),
            PilotJob.Kiosk => v.PlayerPanel?.CapacityButton,
            _ => v.Taxi?.CUC?.SpeedButton,
        };
        if (Usable(offer)) Buy(p, offer!, now);
        else Leave(now);
        return true;
    }

    bool WorkStore(PlayerController p, PanelView v, float now)
    {
        if (!v.StoreOpen)
        {
            if (!_panelLeaving) Click(v.StoreButton, now);
            return true;
        }
        if (!_panelLeaving && StoreOffer(v, p.coin) is { } offer)
        {
            Button? buy = offer.entry.BuyButton?.GetComponent<Button>();
            if (Usable(buy)) Buy(p, buy!, now);
            else if (!offer.tab.gameObject.activeSelf) Click(TabButton(v.Store!, offer.tab), now);
            else _panelLeaving = true;
            return true;
        }
        _panelLeaving = true;
        return Hold(CardClose(v.Store!), now);
    }

    /// <summary>Clicks a close button (true), or gives up when there is none to click.</summary>
    bool Hold(Button? close, float now)
    {
        if (close == null) return false;
        Click(close, now);
        return true;
    }

    void Buy(PlayerController p, Button offer, float now)
    {
        if (!Click(offer, now)) return;
        _coinsAtClick = p.coin;
        _boughtOnScreen = true;
    }

    /// <summary>Walks out of the volume: leaving is what closes the screen.</summary>
    void Leave(float now)
    {
        _panelLeaving = true;
        _stepOut = true;
        _outPoint = OutPoint(_spot!);
        _stepOutUntil = now + 3f;
        _steer.Reset();
    }

    Button? CheaperHire(PanelView v)
    {
        if (v.Hire is not { } hire || v.Desk is not { } desk) return null;
        bool porter = Usable(hire.PorterButton), helper = Usable(hire.HelperButton);
        if (porter && helper) return (desk.PorterPrice ?? int.MaxValue) <= (desk.HelperPrice ?? int.MaxValue) ? hire.PorterButton : hire.HelperButton;
        return porter ? hire.PorterButton : helper ? hire.HelperButton : null;
    }

    bool ScreenOpen(PanelView v) => _job switch
    {
        PilotJob.HireDesk => v.DeskOpen,
        PilotJob.Kiosk => v.PlayerPanelOpen,
        PilotJob.TaxiPanel => v.TaxiPanelOpen,
        _ => v.StoreOpen,
    };

    Button? CloseOf(PanelView v) => _job switch
    {
        PilotJob.Kiosk when v.PlayerPanel != null => CardClose(v.PlayerPanel),
        PilotJob.TaxiPanel when v.Taxi?.CUC != null => CardClose(v.Taxi.CUC),
        // The hire screen has no close of its own: only leaving the desk closes it.
        _ => null,
    };

    /// <summary>Done once the pilot has bought what it could and the screen is closed behind it.</summary>
    bool ScreenDone() => _panelLeaving && !_stepOut && !ScreenOpen(_view.Panels);

    /// <summary>A panel open that no job of the pilot's works (a job given up, or a volume stood in on the way): its
    /// card would catch the clicks meant for the reward offers and hide the HUD.</summary>
    void CloseStrayScreens(float now)
    {
        PanelView v = _view.Panels;
        if (_job != PilotJob.Store && v.StoreOpen) Click(CardClose(v.Store!), now);
        if (_job != PilotJob.Kiosk && v.PlayerPanelOpen) Click(CardClose(v.PlayerPanel!), now);
        if (_job != PilotJob.TaxiPanel && v.TaxiPanelOpen) Click(CardClose(v.Taxi!.CUC!), now);
    }

    static bool Usable(Button? b) => b != null && b.gameObject.activeInHierarchy && b.IsInteractable();

    /// <summary>A click on a shown, usable button, at most one a second.</summary>
    bool Click(Button? b, float now)
    {
        if (!Usable(b) || now < _clickAt) return false;
        Press(b);
        _clickAt = now + ClickGap;
        return true;
    }
}
