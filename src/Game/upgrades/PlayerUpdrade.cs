namespace Skyport.Game;

/// <summary>
/// A player capacity pad. The pads of this kind share one level, the saved <c>playerCapacityLevel</c>, and each
/// charges that level's current price. What a player paid in and walked away from stays as credit under N + "C",
/// counted toward whatever level is current when the pad is next armed; a purchase spends it. Both pads refresh
/// their price when the level (or anything shown) changes.
/// </summary>
public class PlayerUpdrade : UpgradePad
{
    public const int PlayerStepCoins = 10;

    public override string CountKey => name + "C";

    protected override int StepSize => PlayerStepCoins;
    protected override bool HasRecord => true;
    protected override bool SetsBackground => false;
    protected override int? LevelShown => Data.playerCapacityLevel + 2;
    protected override int? FullPrice() => Price(Data.playerCpicityCost, Data.playerCapacityLevel);

    int Credit => Math.Max(0, PlayerPrefs.GetInt(CountKey));

    protected override void StoreCount(int value)
    {
        if (FullPrice() is { } full) PlayerPrefs.SetInt(CountKey, Math.Max(0, full - value));
    }

    // The credit never covers a whole price: at least one step is still to pay.
    protected override int SavedCount(int full) => Math.Max(1, full - Credit);

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.OnUPdateUI += Refresh;
    }

    protected override void OnDisable() => Events.OnUPdateUI -= Refresh;

    void Refresh()
    {
        if (MyCollider != null && MyCollider.enabled) Rearm();
    }

    protected override void Purchase()
    {
        Stars();
        PlayerPrefs.SetInt(CountKey, 0);
        capacityCall();
        _unlockMnager?.UnlockWIthWait(false);
        SwitchOff();
    }

    public void capacityCall() => DataManager.Instance.UpdatePlayerCapacity();
}
