namespace Skyport.Game;

// What the passengers, desks and belts read of the tutorial: its waiting places and gathered passengers, and the
// step reports. Until the step sequence is built the reports change nothing.
public partial class TutorialManager
{
    public List<Transform> TutorialPOses = new();
    public List<AI> _AIs = new();

    public void ChekInCollceted() { }

    public void LuggageCollceted() { }
}
