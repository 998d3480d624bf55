namespace Skyport.Game;

/// <summary>
/// The shop's billing counter. Stand-in until shops are built: the queue that shoppers join.
/// </summary>
public class BillingCounter : Behaviour
{
    public static BillingCounter? instance;
    public List<Transform> StandPositions = new();
    public List<AI> _AIs = new();

    protected override void Awake() => instance = this;

    public Transform? AddAis(AI newAi)
    {
        _AIs.Add(newAi);
        int i = _AIs.Count - 1;
        if (i < StandPositions.Count) return StandPositions[i];
        return StandPositions.Count > 0 ? StandPositions[^1] : transform;
    }
}
