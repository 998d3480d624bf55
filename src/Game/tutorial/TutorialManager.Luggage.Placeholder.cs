namespace Skyport.Game;

// Placeholder until the tutorial sequence is merged (replaced at merge): the hatch reports each loaded bag.
public partial class TutorialManager
{
    public int luggageDrops;

    public void LuggageDrop() => luggageDrops += 1;
}
