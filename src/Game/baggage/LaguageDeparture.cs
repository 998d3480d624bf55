namespace Skyport.Game;

/// <summary>
/// Stand-in for a plane's luggage hatch until loading is built: the counts a belt reads before it lets a helper
/// take bags.
/// </summary>
public class LaguageDeparture : Behaviour
{
    public int CurrentCount;
    public int TotalCount = 8;
}
