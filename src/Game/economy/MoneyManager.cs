namespace Skyport.Game;

/// <summary>
/// A money pile beside a station (trigger tagged "AddMoney"): payouts jump in as coins, the label counts them,
/// and the player standing in the volume sweeps every landed coin into its total.
/// </summary>
public partial class MoneyManager : Behaviour
{
    public List<Transform> moneyPos = new();
    public List<Transform> moTemp = new();
    public Transform? MonyPosesParent;
    public int MonyCount;
    public int moneyCount2;
    public GameObject? Money;
    public WorldLabel? mText;
    public GameObject? Money2;

    protected override void Start()
    {
        if (MonyPosesParent != null)
            for (int i = 0; i < MonyPosesParent.childCount; i++) moneyPos.Add(MonyPosesParent.GetChild(i));
        if (moneyPos.Count == 0) Debug.LogError($"Money pile {name} has no slots under MonyPosesParent; it drops every payout");
        SetLabel("$" + GD.KFormator(moneyCount2));
    }

    /// <summary>Collects every landed coin into the player and keeps sweeping while the player stands on a pile.</summary>
    public void AnimateMoney()
    {
        if (moTemp.Count > 0) Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        for (int i = 0; i < moTemp.Count; i++)
        {
            Transform coin = moTemp[i];
            if (coin == null) continue;
            coin.SetParent(null, true);
            MoneyAnimation? anim = coin.GetComponent<MoneyAnimation>();
            if (anim != null) anim.aniateCoin(transform);
        }
        MonyCount = 0;
        moneyCount2 = 0;
        SetLabel("$" + GD.KFormator(0));
        moTemp.Clear();
        CancelInvoke("Rearrange");
        Invoke("Rearrange", 0.8f);
        // One sweep chain per pile, however often the player steps on and off.
        CancelInvoke("AnimateMoney");
        if (PlayerController.Instance.isPlayerOnMoney) Invoke("AnimateMoney", 0.5f);
    }

    /// <summary>Coins that landed after the last sweep move into the next slots and count again.</summary>
    public void Rearrange()
    {
        for (int i = 0; i < moTemp.Count; i++)
        {
            Transform coin = moTemp[i];
            if (coin == null) continue;
            Transform? slot = SlotAt(MonyCount);
            if (slot == null) return;
            coin.SetParent(slot, true);
            coin.localPosition = Vector3.zero;
            MonyCount += 1;
            UpdateTextt();
        }
    }

    /// <summary>One more ordinary coin on the label (worth 5).</summary>
    public void UpdateTextt()
    {
        moneyCount2 += 5;
        SetLabel("$" + GD.KFormator(moneyCount2));
    }

    internal void CoinLanded(Transform coin, bool countOnLanding)
    {
        moTemp.Add(coin);
        if (!countOnLanding) return;
        MonyCount += 1;
        SetLabel("$" + MonyCount);
    }

    /// <summary>The slot at <paramref name="index"/>; past the last one, the last (the ten-coin payout may overflow).</summary>
    Transform? SlotAt(int index)
    {
        if (moneyPos.Count == 0) return null;
        return moneyPos[Mathf.Clamp(index, 0, moneyPos.Count - 1)];
    }

    void SetLabel(string text)
    {
        if (mText != null) mText.text = text;
    }
}
