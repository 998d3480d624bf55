namespace Skyport.Game;

/// <summary>
/// A plane's luggage hatch (tag "LDeparture"). Stand-in until luggage loading is built: the counts a belt reads
/// before it lets a helper take bags.
/// </summary>
public class LaguageDeparture : Behaviour
{
    public int CurrentCount;
    public int TotalCount = 8;

    /// <summary>Takes the carrier's bags from the top; the real hatch fills this in.</summary>
    public void AddLuggage(List<GameObject> bags, AIHelper? heper) { }
}
