using System.Collections;

namespace Skyport.Game;

public partial class MoneyManager
{
    static readonly WaitForSeconds s_vipCoinGap = new(0.08f);

    /// <summary>
    /// One payout from <paramref name="transPOs"/>. Outside a VIP wave an ordinary payout is 2 coins in two slots;
    /// a VIP payout is 4 VIP coins in one slot; during a wave a boarding payout is 4 coins and a station payout 2.
    /// A payout the pile has no room for is dropped whole.
    /// </summary>
    public void AddMoney(Vector3 transPOs, bool vip, bool isFromFlight)
    {
        bool wave = PlayerPrefs.GetInt("Multi2Reward") == 1;
        int n = MonyCount, s = moneyPos.Count;
        if (vip)
        {
            if (n >= s - 4) return;
            PlaceInOneSlot(Money2, transPOs, 4);
        }
        else if (wave)
        {
            if (n >= s - (isFromFlight ? 4 : 2)) return;
            PlaceInOneSlot(Money, transPOs, isFromFlight ? 4 : 2);
        }
        else
        {
            if (n >= s - (isFromFlight ? 2 : 1)) return;
            for (int i = 0; i < 2; i++)
            {
                Place(Money, transPOs, MonyCount, false);
                MonyCount += 1;
                UpdateTextt();
            }
        }
    }

    /// <summary>The VIP walker's ten coins, one every 0.08 s from where it stands.</summary>
    public void AddVipMoy(Transform trV) => StartCoroutine(VipCoins(trV));

    IEnumerator VipCoins(Transform trV)
    {
        Vector3 from = trV.position;
        for (int i = 0; i < 10; i++)
        {
            if (trV != null) from = trV.position;
            Place(Money, from, MonyCount, false);
            MonyCount += 1;
            UpdateTextt();
            yield return s_vipCoinGap;
        }
    }

    void PlaceInOneSlot(GameObject? template, Vector3 from, int coins)
    {
        for (int i = 0; i < coins; i++) Place(template, from, MonyCount, true);
    }

    void Place(GameObject? template, Vector3 from, int slotIndex, bool countOnLanding)
    {
        Transform? slot = SlotAt(slotIndex);
        if (slot == null) return;
        if (template == null)
        {
            Debug.LogError($"Money pile {name} has no coin template");
            return;
        }
        GameObject coin = Instantiate(template, from, Quaternion.identity);
        coin.transform.SetParent(slot, true);
        MoneyAnimation? anim = coin.GetComponent<MoneyAnimation>();
        if (anim == null)
        {
            Debug.LogError($"The coin template {template.name} of pile {name} has no MoneyAnimation");
            Destroy(coin);
            return;
        }
        anim.JumpIntoPile(this, countOnLanding);
        coin.transform.localScale = Vector3.one;
    }
}
