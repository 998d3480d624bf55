namespace Skyport.Game;

public partial class PlayerController
{
    public List<GameObject> Bags = new();
    public List<GameObject> Money = new();
    public Transform? moneyTrans;
    public Text? Coin_txt;
    public List<GameObject> Cans = new();
    int _coin;

    /// <summary>The coin total: shown in K format, kept in the saved record, announced with ResetUI.</summary>
    public int coin
    {
        get => _coin;
        set
        {
            _coin = value;
            if (Coin_txt != null) Coin_txt.text = GD.KFormator(value);
            DataManager.Instance.data.Money = value;
            Events.ResetUI();
        }
    }

    /// <summary>The player carries goods (bags, cans or shop items).</summary>
    public bool IsCarrying => Bags.Count > 0 || Cans.Count > 0;

    void StartCarry() { }

    void UpdateCarryLook()
    {
        RuntimeAnimatorController? wanted = IsCarrying ? bagWalk : NOrmalWalk;
        if (anim != null && wanted != null && anim.runtimeAnimatorController != wanted) anim.runtimeAnimatorController = wanted;
    }

    /// <summary>Re-lays the follow slots; the carry side fills this in.</summary>
    public void UpdatePoses() { }
}
