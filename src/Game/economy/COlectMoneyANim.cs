/*
 * Start gathers the direct children as coins and blasts them apart; 0.3 s later AnimMoney hands
 * each to its own MoneyAnimation, which flies it to the player without adding to the total.
 */
namespace Skyport.Game;

/// <summary>A burst of coins shown with a money reward: they scatter, settle, then shrink into the player.</summary>
public class COlectMoneyANim : Behaviour
{
    public List<GameObject> MoneyObjects = new();

    protected override void Start()
    {
        MoneyObjects.Clear();
        for (int i = 0; i < transform.childCount; i++) MoneyObjects.Add(transform.GetChild(i).gameObject);
        Vector3 centre = transform.position;
        for (int i = 0; i < MoneyObjects.Count; i++)
        {
            Rigidbody? body = MoneyObjects[i].GetComponent<Rigidbody>();
            if (body != null) body.AddExplosionForce(3f, centre, 3f, 1f, ForceMode.Impulse);
        }
        Invoke("AnimMoney", 0.3f);
    }

    public void AnimMoney()
    {
        for (int i = 0; i < MoneyObjects.Count; i++)
        {
            GameObject coin = MoneyObjects[i];
            if (coin == null) continue;
            MoneyAnimation? anim = coin.GetComponent<MoneyAnimation>();
            // This unparents the coin, so the loop runs over the list: childCount would shrink
            // underneath it.
            if (anim != null) anim.COmpliteANimation();
        }
    }
}
