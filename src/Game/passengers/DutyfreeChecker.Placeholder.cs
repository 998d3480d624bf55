namespace Skyport.Game;

/// <summary>Replaced at merge by the duty-free checker: the shopper count and the room check security asks.</summary>
public class DutyfreeChecker : Behaviour
{
    public static DutyfreeChecker? instance;
    public int counter;
    public int maxCount;

    protected override void Awake() => instance = this;

    public bool isSpaceAvalbel() => counter <= maxCount;
}
