using Skyport.Platform.Sdk;

namespace Skyport.Game;

/// <summary>
/// A coin-taking upgrade pad. Enabled (also each time its reveal sequence shows it again) it re-arms at its current
/// offer; armed, the player pays one step per physics step until the price is met; then the kind's purchase runs,
/// the record is saved and the pad goes off. A pad without its record, or past the end of its price list, stays off.
/// The part still to pay is kept under <see cref="CountKey"/> and survives leaving and restarts.
/// </summary>
public abstract class UpgradePad : UpgradeTrigger
{
    public string? HireSprite = "rounded_hire";
    public string? UpgradeSprite = "rounded_upgrade";
    public WorldLabel? CostText;
    public WorldLabel? LevelText;
    public Image? BG;
    public int _coin;
    public RevealSequence? _unlockMnager;

    public const int StepCoins = 20;
    public const float CamBackSeconds = 1.2f;

    StepGate _step;

    /// <summary>The pad's preference key for the part still to pay (N + id).</summary>
    public virtual string CountKey => name + PadId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The number in the pad's preference key.</summary>
    protected virtual int PadId => 0;

    public int Count
    {
        get => _coin;
        set
        {
            // The capacity and taxi pads refresh on every change of the coins: the same price again costs nothing.
            if (_shown && value == _coin) return;
            _shown = true;
            _coin = value;
            if (CostText != null) CostText.text = PlainDigits ? value.ToString(System.Globalization.CultureInfo.InvariantCulture) : GD.KFormator(value);
            StoreCount(value);
        }
    }

    bool _shown;
    int _levelShown = -1;

    protected virtual void StoreCount(int value) => PlayerPrefs.SetInt(CountKey, value);

    /// <summary>The part still to pay of an offer whose full price is <paramref name="full"/>; 0 or less when none.</summary>
    protected virtual int SavedCount(int full) => PlayerPrefs.GetInt(CountKey);

    /// <summary>Coins taken by one step.</summary>
    protected virtual int StepSize => StepCoins;

    /// <summary>The pad has the record it sells from.</summary>
    protected abstract bool HasRecord { get; }

    /// <summary>The full price of the current offer; none past the end of its list or when nothing is left to sell.</summary>
    protected abstract int? FullPrice();

    /// <summary>A hire offer (hire background, no level text) rather than an upgrade.</summary>
    protected virtual bool IsHireOffer => false;

    /// <summary>The number after "Level "; none hides the level text.</summary>
    protected virtual int? LevelShown => null;

    protected virtual bool PlainDigits => false;

    /// <summary>Whether the price display's background follows the offer.</summary>
    protected virtual bool SetsBackground => true;

    /// <summary>The kind's own steps once the price is paid.</summary>
    protected abstract void Purchase();

    /// <summary>Coins taken by one step: never more than the player holds or the price left.</summary>
    public int StepAmount(int held) => PayIn.Step(StepSize, held, _coin);

    protected override void OnEnable()
    {
        HideHighlight();
        Arm();
    }

    /// <summary>What enabling the pad does: re-arm it (some kinds re-arm directly, not through <see cref="ChekForOn"/>).</summary>
    protected virtual void Arm() => Rearm();

    /// <summary>Re-arm: marker and trigger on at the current offer, or off when there is none.</summary>
    public virtual void ChekForOn() => Rearm();

    protected void Rearm()
    {
        bool on = HasRecord && FullPrice() is not null;
        SetArmed(on);
        if (on) SetUI();
    }

    /// <summary>Refreshes price, level text and background; the part still to pay wins over the full price.</summary>
    public void SetUI()
    {
        if (FullPrice() is not { } full) return;
        int saved = SavedCount(full);
        Count = saved > 0 ? saved : full;
        if (SetsBackground && BG != null) BG.sprite = IsHireOffer ? HireSprite : UpgradeSprite;
        if (LevelText == null) return;
        int? level = IsHireOffer ? null : LevelShown;
        LevelText.gameObject.SetActive(level is not null);
        if (level is { } n && n != _levelShown)
        {
            _levelShown = n;
            LevelText.text = "Level " + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A record handed over while the pad is in view re-arms it at once.</summary>
    protected void RecordArrived()
    {
        if (isActiveAndEnabled) Arm();
    }

    public virtual void OffObject() => HideHighlight();

    protected override void OnTriggerStay(Collider other)
    {
        if (!isdicrese || !isUnload || !other.CompareTag("Player")) return;
        // Two colliders of one player stay at once: one step per physics step all the same.
        if (!_step.Pass()) return;
        PlayerController? p = PlayerController.Instance;
        if (p == null || p.coin < 1) return;
        if (_coin != 0) p.movingMOny(transform);
        int amount = StepAmount(p.coin);
        p.coin -= amount;
        Count -= amount;
        if (_coin > 0) return;
        isUnload = false;
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        Audio.Play(Sounds.Purchase);
        Purchase();
        DataManager.Instance.SaveData();
    }

    protected void SwitchOff()
    {
        if (Indicator != null) Indicator.SetActive(false);
        if (MyCollider != null) MyCollider.enabled = false;
    }

    protected static void Stars() => StarController.instance?.StarGenerate(2);

    protected static GameData Data => DataManager.Instance.data;

    /// <summary>The entry of a price list, none past its end.</summary>
    public static int? Price(List<int> list, int i) => i >= 0 && i < list.Count ? list[i] : null;

    protected static void PlayerCamera(bool on) => PlayerController.Instance?.PlayerCamera?.SetActive(on);

    /// <summary>The pad's own view replaces the player's camera.</summary>
    protected static void OpenView(GameObject? cam)
    {
        if (cam != null) cam.SetActive(true);
        PlayerCamera(false);
    }

    /// <summary>The view ends with the pad: it hides itself and hands the screen back to the player's camera.</summary>
    protected void CloseView(GameObject? cam)
    {
        gameObject.SetActive(false);
        PlayerCamera(true);
        if (cam != null) cam.SetActive(false);
    }
}
