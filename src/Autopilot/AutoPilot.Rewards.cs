using Skyport.Platform.AI;
using Skyport.Platform.Sdk;
using Skyport.Platform.UI;

namespace Skyport.Autopilot;

// The reward offers a player sees on the floor: a money, gadget or VIP pad whose ring is shown. The pilot walks on
// with empty hands, stays until the offer screen opens and presses its watch button with a click, as a thumb would.
public sealed partial class AutoPilot
{
    /// <summary>An offer with less time left than this is not worth the walk.</summary>
    const float RewardMargin = 10f;
    /// <summary>How close the planned route must end to the pad for it to count as reachable.</summary>
    const float RewardReach = 1f;
    /// <summary>Between two clicks on the same button (the first may land while the screen still fades in).</summary>
    const float ClickGap = 1f;
    /// <summary>Longest wait on an open offer whose watch button stays greyed: no ad is coming.</summary>
    const float NoAdSeconds = 5f;

    readonly NavMeshPath _rewardPath = new();
    readonly Vector3[] _rewardCorners = new Vector3[64];
    int _rewardsAtBegin;
    float _clickAt, _greyedSince = float.NaN;

    /// <summary>With empty hands, the nearest reward pad on offer the player can walk to.</summary>
    bool ChooseReward(PlayerController p, float now)
    {
        if (p.IsCarrying || Needs.Followers(p) > 0) return false;
        Vector3 at = p.transform.position;
        Spot? best = null;
        float d = float.PositiveInfinity;
        for (int i = 0; i < _view.Rewards.Count; i++)
        {
            Spot s = _view.Rewards[i];
            var pad = (RewardPad)s.Station;
            if (!s.Live || s.Resting(now) || !OnOffer(pad) || pad.timeRemaining < RewardMargin) continue;
            if (pad is AdUnlockMoney && p.coin <= 0) continue;
            float e = Flat(s.Centre - at);
            if (e >= d || !Reachable(at, s.Centre)) continue;
            d = e;
            best = s;
        }
        if (best == null) return false;
        Begin(PilotJob.Reward, best, now);
        _rewardsAtBegin = _tally.RewardsTaken;
        _clickAt = now;
        _greyedSince = float.NaN;
        return true;
    }

    /// <summary>The ring is shown and the pad takes a player.</summary>
    static bool OnOffer(RewardPad pad) =>
        pad.activator != null && pad.activator.activeInHierarchy && pad._collider != null && pad._collider.enabled;

    bool Reachable(Vector3 from, Vector3 to)
    {
        if (!NavMesh.CalculatePath(from, to, NavMesh.AllAreas, _rewardPath) || _rewardPath.status != NavMeshPathStatus.PathComplete) return false;
        int n = _rewardPath.GetCornersNonAlloc(_rewardCorners);
        return n > 0 && Flat(_rewardCorners[n - 1] - to) <= RewardReach;
    }

    /// <summary>The reward came, or the offer is over with nothing of it left open.</summary>
    bool RewardDone()
    {
        if (_tally.RewardsTaken > _rewardsAtBegin) return true;
        var pad = (RewardPad)_spot!.Station;
        return !OnOffer(pad) && OfferScreenOpen(pad) == null && !AdOnShow();
    }

    /// <summary>An ad on show, or an offer open with its watch button live, is no stall (a filling ring is progress).</summary>
    bool RewardWaiting() => AdOnShow() || (OfferScreenOpen((RewardPad)_spot!.Station) != null && float.IsNaN(_greyedSince));

    /// <summary>One frame on an open offer: click its watch button, or close the offer when no ad comes. False when
    /// the pilot gives up.</summary>
    bool WatchOffer(float now)
    {
        var pad = (RewardPad)_spot!.Station;
        if (AdOnShow()) return true;
        if (pad is AdUnlockVIP { InternetPopUp: { activeInHierarchy: true } popup })
        {
            // No ad for the VIP pad: close the popup and come back later.
            Press(CloseButton(popup));
            return false;
        }
        if (OfferScreenOpen(pad) is not { } screen) return true;
        Button? watch = screen.GetComponentInChildren<AdButtonController>(true)?.FreeBtn;
        if (watch != null && watch.IsInteractable())
        {
            _greyedSince = float.NaN;
            if (now >= _clickAt)
            {
                Press(watch);
                _clickAt = now + ClickGap;
            }
            return true;
        }
        if (float.IsNaN(_greyedSince)) _greyedSince = now;
        if (now - _greyedSince < NoAdSeconds) return true;
        Press(CloseButton(screen));
        return false;
    }

    /// <summary>The pad's offer screen while it is open (the VIP pad asks for its ad without one).</summary>
    static GameObject? OfferScreenOpen(RewardPad pad)
    {
        ScreenType? type = pad switch
        {
            AdUnlockMoney => ScreenType.MoneyAd,
            AddUnlockGadget => ScreenType.GadgetAdd,
            _ => null,
        };
        if (type is not { } t || UIController.Instance is not { } ui || !ui.IsShown(t)) return null;
        return ui.FindScreen(t)?.gameObject;
    }

    static bool AdOnShow() => Sdks.Current.Ads is SimulatedAdNetwork { IsShowing: true };

    /// <summary>The card's close button: the one that is not its free-reward button.</summary>
    static Button? CloseButton(GameObject card)
    {
        Button? free = card.GetComponentInChildren<AdButtonController>(true)?.FreeBtn;
        foreach (Button b in card.GetComponentsInChildren<Button>())
            if (b != free) return b;
        return null;
    }

    /// <summary>A mouse click on the button's place, through the screen's hit testing.</summary>
    static void Press(Button? button)
    {
        if (button != null && button.transform is RectTransform rt) UIEventSystem.current.Click(rt);
    }
}
