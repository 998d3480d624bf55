namespace Skyport.Game;

/// <summary>A collectable coin: jumps into its pile slot, flies to the player, or is picked up off the road.</summary>
public class MoneyAnimation : Behaviour
{
    public float randomF;

    readonly Action _landed, _complite, _arrived, _remove;
    MoneyManager? _pile;
    bool _countOnLanding;
    bool _collected;

    public MoneyAnimation()
    {
        _landed = Landed;
        _complite = CompliteMOvement;
        _arrived = Arrived;
        _remove = Remove;
    }

    /// <summary>Jumps from where it is to the origin of its slot; the pile hears of it when it lands.</summary>
    internal void JumpIntoPile(MoneyManager pile, bool countOnLanding)
    {
        _pile = pile;
        _countOnLanding = countOnLanding;
        transform.DOLocalJump(Vector3.zero, 0.4f, 1, 1f).OnComplete(_landed);
    }

    /// <summary>Bursts away from <paramref name="parentPOs"/>, then flies into the player (worth 5).</summary>
    public void aniateCoin(Transform parentPOs)
    {
        Vector3 direction = transform.position - parentPOs.position;
        direction = direction.magnitude > 0.00001f ? direction.normalized : Vector3.zero;
        randomF = Random.Range(0.6f, 1.0f);
        transform.DOMove(transform.position + direction, randomF);
        var euler = new Vector3(0f, Random.Range(-30, 30), Random.Range(-30, 30));
        transform.DORotate(euler, randomF).OnComplete(_complite);
    }

    public void CompliteMOvement()
    {
        if (!AttachToPlayer()) return;
        transform.DOScale(0f, randomF);
        transform.DOLocalMove(Vector3.zero, randomF).OnComplete(_arrived);
    }

    /// <summary>Leaves the burst and waits a moment before flying to the player.</summary>
    public void COmpliteANimation()
    {
        transform.SetParent(null, true);
        Invoke("ANimCoinWait", Random.Range(2.6f, 3.2f));
    }

    /// <summary>The end of a reward burst: the coin shrinks into the player and is gone (the reward paid already).</summary>
    public void ANimCoinWait()
    {
        Unphysical();
        if (GD.MoneyRef == null)
        {
            Destroy(gameObject);
            return;
        }
        transform.SetParent(GD.MoneyRef, true);
        transform.DOScale(transform.localScale * 0.25f, 0.6f);
        transform.DOLocalMove(Vector3.zero, 0.6f).OnComplete(_remove);
    }

    /// <summary>A roadside coin the player walked into: it shrinks into the player, worth 5.</summary>
    public void collectVIpMoney()
    {
        if (_collected) return;
        _collected = true;
        Sdks.Current.Haptics.Impact(HapticImpact.Light);
        Unphysical();
        if (!AttachToPlayer()) return;
        transform.DOScale(transform.localScale * 0.25f, 0.6f);
        transform.DOLocalMove(Vector3.zero, 0.6f).OnComplete(_arrived);
    }

    void Landed()
    {
        if (_pile == null) return;
        _pile.CoinLanded(transform, _countOnLanding);
        Audio.Play(Sounds.CoinLand);
    }

    bool AttachToPlayer()
    {
        if (GD.MoneyRef != null)
        {
            transform.SetParent(GD.MoneyRef, true);
            return true;
        }
        Debug.LogWarning("A coin reached the player but there is no coin point to fly to; it pays at once");
        Arrived();
        return false;
    }

    void Unphysical()
    {
        Rigidbody? body = GetComponent<Rigidbody>();
        if (body != null) Destroy(body);
        Collider? col = GetComponent<Collider>();
        if (col != null) col.enabled = false;
    }

    void Arrived()
    {
        PlayerController.Instance.coin += 5;
        Audio.Play(Sounds.CoinCollect);
        Remove();
    }

    void Remove() => Destroy(gameObject);
}
