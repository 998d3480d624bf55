/*
 * Moves coins on and off the player. Coins picked up from the floor go into Money and raise the
 * total one by one, while Stack adds models without touching the total and movingMOny shows a
 * payment without touching either. A new coin takes its place from Money.Count before it is added
 * to the list, so the count is its index: with 25 coins carried, the next rests at height 1.
 */
using System.Collections;

namespace Skyport.Game;

public partial class PlayerController
{
    static readonly WaitForSeconds s_startCoinGap = new(0.01f);

    /// <summary>
    /// Made at the first payment and reused, so a long run of coins does not allocate a delegate
    /// for each.
    /// </summary>
    Action? _hapticOn;

    /// <summary>Where the coin at index <paramref name="n"/> of the carried stack rests.</summary>
    public static Vector3 CoinStackPosition(int n) => new(0f, n / 25f, -0.15f);

    /// <summary>Adds <paramref name="num"/> coins to the carried stack at once (the tutorial shows the total).</summary>
    public void Stack(int num)
    {
        if (MoneyPrefab == null || moneyTrans == null)
        {
            Debug.LogError("Stack: the player has no carried-coin template or coin holder");
            return;
        }
        for (int i = 0; i < num; i++)
        {
            GameObject c = Instantiate(MoneyPrefab, moneyTrans);
            Transform t = c.transform;
            t.localRotation = Quaternion.identity;
            t.localScale = Vector3.one * 0.8f;
            t.localPosition = CoinStackPosition(Money.Count);
            Money.Add(c);
        }
    }

    /// <summary>Shows one coin flying from the coin holder to <paramref name="t"/>; the payer changes the total.</summary>
    public void movingMOny(Transform t)
    {
        if (MoneyPrefab == null || moneyTrans == null) return;
        GameObject c = Instantiate(MoneyPrefab, moneyTrans.position, transform.rotation);
        Audio.Play(Sounds.PadPay, Sounds.PadPayGap);
        _hapticOn ??= HapticON;
        c.transform.DOMove(t.position, 0.2f).OnComplete(_hapticOn);
        TMonyANim? tm = c.GetComponent<TMonyANim>();
        // 0.3 s outlasts the 0.2 s flight, so the landing callback still runs before the coin
        // goes.
        if (tm != null) tm.DistroyObject();
        else Destroy(c, 0.3f);
    }

    /// <summary>Every 7th coin paid out gives a light tap.</summary>
    public void HapticON()
    {
        hapticIndex += 1;
        if (hapticIndex % 7 == 0) Sdks.Current.Haptics.Impact(HapticImpact.Light);
    }

    void CollectLooseCoin(GameObject looseCoin)
    {
        Collider? col = looseCoin.GetComponent<Collider>();
        // Switched off first, so the coin cannot trigger another pick-up while it rides on the
        // player.
        if (col != null) col.enabled = false;
        Transform t = looseCoin.transform;
        t.SetParent(transform, false);
        t.localPosition = new Vector3(0f, 0f, 1f);
        t.localRotation = Quaternion.identity;
        t.localScale = Vector3.one * 0.6f;
        t.DOLocalJump(CoinStackPosition(Money.Count), 1f, 1, 0.1f);
        Money.Add(looseCoin);
        TutorialManager.instance?.MoneyCount();
        coin += 1;
        Audio.Play(Sounds.CoinCollect);
    }

    /// <summary>
    /// Runs as a coroutine that the trigger starts once. Missing coins are skipped without a pause
    /// or a count; the others leave the holder's list order unchanged and land one after another.
    /// </summary>
    IEnumerator CollectStartingCoins(ListHolder holder)
    {
        Sdks.Current.Haptics.Impact(HapticImpact.Heavy);
        for (int i = 0; i < holder.childs.Count; i++)
        {
            Transform t = holder.childs[i];
            if (t == null) continue;
            countH += 1;
            Collider? col = t.GetComponent<Collider>();
            if (col != null) col.enabled = false;
            // Keeps the world position, so the jump starts from where the coin lay.
            if (moneyTrans != null) t.SetParent(moneyTrans, true);
            t.localRotation = Quaternion.identity;
            t.DOScale(0.8f, 0.1f);
            t.DOLocalJump(CoinStackPosition(Money.Count), 1f, 1, 0.1f);
            Money.Add(t.gameObject);
            TutorialManager.instance?.MoneyCount();
            // Goes through the setter, so the label and the saved record follow coin by coin, even
            // if the run is cut short.
            coin += 1;
            Audio.Play(Sounds.CoinCollect);
            yield return s_startCoinGap;
        }
        Sdks.Current.Haptics.Impact(HapticImpact.Light);
    }
}
