namespace Skyport.Autopilot;

// Coins lying loose on the floor (the VIP walker's trail, the unload zone's): the player picks one up by walking
// into it. The pilot picks up those it passes by, one leading to the next along a trail, but does not walk across
// the airport for them: the stations' piles pay far more for the walk.
public sealed partial class AutoPilot
{
    /// <summary>How near a loose coin must lie to be worth the detour.</summary>
    const float LooseCoinReach = 2.5f;

    bool SweepLooseCoin(Vector3 at, float now)
    {
        if (Nearest(_view.LooseCoins, at, now, static s => Lying(s)) is not { } coin || Flat(coin.Centre - at) > LooseCoinReach) return false;
        Begin(PilotJob.SweepCoin, coin, now);
        return true;
    }

    /// <summary>Still on the floor: a coin picked up flies to the player's coin point, which holds it until it pays.</summary>
    static bool Lying(Spot coin) => coin.Live && coin.Station.transform.parent == null;
}
