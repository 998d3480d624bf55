namespace Skyport.Game;

/// <summary>
/// The soda stand. Stand-in until shops are built: the queue that the route choice reads and joins. Serving, cans
/// and payouts come with the real stand.
/// </summary>
public class CanFIller : Behaviour
{
    public bool isActive;
    public List<Transform> StandPositions = new();
    public List<AI> _AIs = new();

    protected override void OnEnable() => isActive = true;
    protected override void OnDisable() => isActive = false;

    public Transform? AddAis(AI newAi)
    {
        _AIs.Add(newAi);
        int i = _AIs.Count - 1;
        if (i < StandPositions.Count) return StandPositions[i];
        return StandPositions.Count > 0 ? StandPositions[^1] : transform;
    }
}
