namespace Skyport.Game;

/// <summary>
/// Stand-in for the baggage helper until the staff agents are built: it only has what a belt reads and calls
/// (its stack and capacity, and the two answers to a belt's check).
/// </summary>
public partial class AIHelper : Behaviour
{
    public int Capacity;
    public List<GameObject> Bags = new();
    public BagCollecter? _tempBC;

    public Transform? LuggageDepartirPOs;

    /// <summary>Begins work between the belt place and the hatch place; <paramref name="iVal"/> is its number (1 first).</summary>
    public void StartHelp(Transform? startPos, Transform? endPOs, int capacity, float speed, int iVal, bool cam) => Capacity = capacity;

    public void UpdateCapacity(int capacity, float speed, bool isCam) => Capacity = capacity;

    public void PlayParticle() { }

    public void LuggageDropSuccess() => _tempBC = null;

    public void Wait(BagCollecter BC) => _tempBC = BC;
}
