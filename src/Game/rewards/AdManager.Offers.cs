using Skyport.Platform.Sdk;

namespace Skyport.Game;

// When the money, VIP and gadget pads are offered, and where.
public partial class AdManager
{
    /// <summary>True while the VIP pad is on offer or its walker is out: one VIP offer at a time.</summary>
    public bool VipOffered => VipPad is { } pad && (pad.isTimerON || pad.IsBusy);

    AdUnlockVIP? VipPad => VipObject != null ? VipObject.GetComponent<AdUnlockVIP>() : null;

    Vector3 PlayerPosition => PlayerController.Instance is { } p ? p.transform.position : Vector3.zero;

    public void ActiveButtons()
    {
        Schedule("ActiveButtonWait", 60, 120);
        STartMonyCOundown();
        UIController.Instance.ShowThisScreen(ScreenType.XButton);
    }

    public void ActiveButtonWait()
    {
        GD.VIpCOunt = 0;
        OfferVip();
    }

    public void VipCountDown() => Schedule("ActiveButtonWait", 180, 240);

    public void ShowXXButton() => OfferVip();

    // With no place to stand, or an offer still out, the VIP pad comes back on its usual schedule instead.
    void OfferVip()
    {
        AdUnlockVIP? pad = VipPad;
        Transform? place = GetClosestVIpPose(VIpPositions);
        if (pad == null || place == null || VipOffered)
        {
            VipCountDown();
            return;
        }
        pad.AcivePower(place);
    }

    public Transform? GetClosestVIpPose(List<Transform> MoneysOb) => Closest(MoneysOb, t => t);

    public void STartMonyCOundown() => Schedule("OnMonyObject", 180, 240);

    public void OnMonyObject()
    {
        foreach (AdUnlockMoney pad in addMones.ToArray())
            if (pad != null) pad.DeAcivePower();
        AdUnlockMoney? next = GetClosestMonyPose(addMones);
        if (next != null) next.AcivePower();
    }

    public void OffMOnyObject()
    {
        foreach (AdUnlockMoney pad in addMones.ToArray())
            if (pad != null) pad.DeAcivePower();
        Schedule("OnMonyObject", 240, 350);
    }

    public AdUnlockMoney? GetClosestMonyPose(List<AdUnlockMoney> MoneysOb) => Closest(MoneysOb, m => m.transform);

    /// <summary>The entry nearest the player (squared distance; the earlier one on a tie); none for an empty list.</summary>
    T? Closest<T>(List<T> items, Func<T, Transform> where) where T : class
    {
        Vector3 p = PlayerPosition;
        T? best = null;
        float bestD = float.MaxValue;
        foreach (T item in items)
        {
            if (item is EngineObject o && o == null) continue;
            float d = (where(item).position - p).sqrMagnitude;
            if (d < bestD)
            {
                bestD = d;
                best = item;
            }
        }
        return best;
    }

    public void RemoveMnes(AdUnlockMoney _AdUnlockMoney) => addMones.Remove(_AdUnlockMoney);

    /// <summary>Opens the money offer for <paramref name="AUM"/>; the watch button now starts that pad's flow only.</summary>
    public void SetEarnMoneyBtn(AdUnlockMoney AUM)
    {
        AUMTemp = AUM;
        UIController.Instance.ShowThisScreen(ScreenType.MoneyAd);
        if (AddButton == null) return;
        AddButton.onClick.RemoveAllListeners();
        AddButton.onClick.AddListener(AUM.GenerateConeveyar);
    }

    public void MoneyPoUpCLoseBtn()
    {
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        if (AUMTemp != null) AUMTemp.isTimerON = true;
        UIController.Instance.HideThisScreen(ScreenType.MoneyAd);
    }

    public void ActiveGadget() => Schedule("ActiveGadgteOn", 180, 240);

    /// <summary>Offers the gadget pads in turn; with none, tries again on the usual schedule.</summary>
    public void ActiveGadgteOn()
    {
        if (Gadjets.Count == 0)
        {
            ActiveGadjetAGin();
            return;
        }
        if (count >= Gadjets.Count) count = 0;
        GameObject go = Gadjets[count];
        count = (count + 1) % Gadjets.Count;
        AddUnlockGadget? pad = go != null ? go.GetComponent<AddUnlockGadget>() : null;
        if (pad == null) ActiveGadjetAGin();
        else pad.AcivePower();
    }

    public void ActiveGadjetAGin() => Schedule("ActiveGadgteOn", 180, 250);

    /// <summary>Calls <paramref name="offer"/> a whole number of seconds from <paramref name="min"/> to below
    /// <paramref name="max"/> from now, unless it is already due: two ends of one offer bring one next offer.</summary>
    void Schedule(string offer, int min, int max)
    {
        if (IsInvoking(offer)) return;
        _offerDraws ??= new RandomSource(Engine.Current.Options.Seed ^ OfferSeedSalt);
        Invoke(offer, _offerDraws.Range(min, max));
    }

    // The offers draw their delays from a stream of their own, seeded from the game's: when an offer comes never
    // changes which passengers the taxis bring.
    const int OfferSeedSalt = 0x0ADD;
    RandomSource? _offerDraws;

    public void CLoseGadGetBtn()
    {
        if (PlayerController.Instance is { _aug: { } aug }) aug.isTimerON = true;
        Sdks.Current.Haptics.Impact(HapticImpact.Medium);
        UIController.Instance.HideThisScreen(ScreenType.GadgetAdd);
    }
}
