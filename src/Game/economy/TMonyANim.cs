namespace Skyport.Game;

/// <summary>A coin of the player's carried stack.</summary>
public class TMonyANim : Behaviour
{
    readonly Action _arrived;

    public TMonyANim() => _arrived = Arrived;

    /// <summary>The coin leaves the stack: it goes 0.3 s after this call.</summary>
    public void DistroyObject() => Destroy(gameObject, 0.3f);

    /// <summary>Flies the coin into the player, worth 1 coin when it arrives.</summary>
    public void aniateCoin()
    {
        transform.DOScale(0f, 0.6f);
        Vector3 to = GD.MoneyRef != null ? GD.MoneyRef.position : transform.position;
        transform.DOMove(to, 0.4f).OnComplete(_arrived);
    }

    void Arrived()
    {
        PlayerController.Instance.coin += 1;
        Audio.Play(Sounds.CoinCollect);
        TutorialManager.instance?.MoneyCount();
    }
}
