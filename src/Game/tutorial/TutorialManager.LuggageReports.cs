namespace Skyport.Game;

// The hatch reports each loaded bag; the step sequence counts them.
public partial class TutorialManager
{
    public int luggageDrops;

    public void LuggageDrop() => luggageDrops += 1;
}
