/*
 * Runs one money pad from offer to payout. Start registers it with AdManager, which calls
 * AcivePower on the pad nearest the player. A filled ring stops the countdown and ties the watch
 * button to GenerateConeveyar; a watched ad leads through Rewarded and MoneyAnimation to Pay. If
 * time runs out first, the pad hides and AdManager schedules the next offer. Once set, _rewarded
 * blocks further offers and rewards.
 */
using System.Collections;
using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>A money pad: a full ring opens the money offer; watching its ad pays 500 coins, once, and the pad goes.</summary>
public class AdUnlockMoney : RewardPad
{
    public GameObject? MOnyANimObject;
    public GameObject? UICanvas;

    public const int Reward = 500;
    public const float ColliderDelay = 1f;
    public const float ShrinkSeconds = 0.8f;
    public const float RemoveAfter = 1f;

    static readonly WaitForSeconds Tick = new(0.1f);

    bool _rewarded;
    Action? _onReward, _onShrunk;

    protected override int StepsToFill => 40;

    /// <summary>
    /// A player with exactly 0 coins is refused, as is everyone once the ad has been rewarded.
    /// </summary>
    protected override bool Accepts(PlayerController player) => !_rewarded && player.coin != 0;

    protected override void Start()
    {
        SetFill(0);
        if (activator != null) activator.SetActive(false);
        SetCollider(false);
        AdManager.instance?.addMones.Add(this);
    }

    public void AcivePower()
    {
        if (_rewarded) return;
        if (activator != null) activator.SetActive(true);
        StartOffer();
        Invoke("ActiveCOllider", ColliderDelay);
    }

    public void DeAcivePower()
    {
        if (activator != null) activator.SetActive(false);
        SetCollider(false);
    }

    protected override void OnTimeUp()
    {
        // Also switches off the registered pads and schedules the next offer 240 to 349 seconds
        // ahead, unless one is already due.
        AdManager.instance?.OffMOnyObject();
        DeAcivePower();
    }

    protected override void OnFilled()
    {
        Haptic(HapticImpact.Heavy);
        // Holds the offer's countdown while the popup is open; AdManager's close button sets it
        // running again.
        isTimerON = false;
        AdManager.instance?.SetEarnMoneyBtn(this);
    }

    /// <summary>The offer's watch button. With no ad to show the offer stays open and the timer runs on.</summary>
    public void GenerateConeveyar()
    {
        if (_rewarded || AdManager.instance is not { } ads) return;
        ads.ShowRewardedAd(_onReward ??= Rewarded);
    }

    void Rewarded()
    {
        if (_rewarded) return;
        // Set before anything else, so a repeated callback returns above and cannot pay twice.
        _rewarded = true;
        AdManager? ads = AdManager.instance;
        // Must come before OffMOnyObject below, whose loop would otherwise hide this pad's
        // activator during the animation; it also keeps the pad from being picked again.
        ads?.RemoveMnes(this);
        UIController.Instance.HideThisScreen(ScreenType.MoneyAd);
        if (UICanvas != null) UICanvas.SetActive(false);
        isTimerON = false;
        StartCoroutine(MoneyAnimation());
        SetFill(0);
        ads?.TimeReset();
        ads?.OffMOnyObject();
    }

    /// <summary>
    /// Two waits of 0.1 s and a 0.8 s shrink bring the coins about 1 s after the reward, and the
    /// pad is destroyed about 1 s later. Without a bag there is no shrink, so Pay runs straight
    /// after the waits.
    /// </summary>
    IEnumerator MoneyAnimation()
    {
        if (moneyParticle != null) moneyParticle.Play();
        RotateAnnmation? spin = bag != null ? bag.GetComponent<RotateAnnmation>() : null;
        if (spin != null) spin.KillDo();
        yield return Tick;
        if (spin != null) Destroy(spin);
        yield return Tick;
        if (MOnyANimObject != null) MOnyANimObject.SetActive(true);
        Haptic(HapticImpact.Medium);
        if (bag == null) Pay();
        else bag.DOScale(Vector3.zero, ShrinkSeconds).OnComplete(_onShrunk ??= Pay);
    }

    void Pay()
    {
        if (PlayerController.Instance is { } p) p.coin += Reward;
        Destroy(gameObject, RemoveAfter);
    }
}
