namespace Skyport.Game;

/// <summary>Stand-in for a luggage hatch (tag "LDeparture") until luggage loading is built.</summary>
public class LaguageDeparture : Behaviour
{
    /// <summary>Takes the carrier's bags from the top; the real hatch fills this in.</summary>
    public void AddLuggage(List<GameObject> bags, AIHelper? heper) { }
}
