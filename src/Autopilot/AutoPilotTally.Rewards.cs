namespace Skyport.Autopilot;

// Rewards seen granted, whoever watched the ad: a money pad leaving the coordinator's list (a used pad never comes
// back), a gadget timer starting, the VIP walker setting off.
public sealed partial class AutoPilotTally
{
    public int RewardsTaken { get; private set; }

    int _moneyPads = -1;
    bool _gadgetOn, _walkerOut;

    void ObserveRewards()
    {
        if (AdManager.instance is not { } ads) return;
        int pads = ads.addMones.Count;
        if (_moneyPads >= 0 && pads < _moneyPads) RewardsTaken += _moneyPads - pads;
        _moneyPads = pads;
        if (Rose(ref _gadgetOn, GadgetTimer.instance is { isTimerON: true })) RewardsTaken++;
        bool walking = ads.VipObject != null && ads.VipObject.GetComponent<AdUnlockVIP>() is { _Ai.isWalking: true };
        if (Rose(ref _walkerOut, walking)) RewardsTaken++;
    }

    static bool Rose(ref bool was, bool now)
    {
        bool rose = now && !was;
        was = now;
        return rose;
    }
}
