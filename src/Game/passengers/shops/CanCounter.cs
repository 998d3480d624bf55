namespace Skyport.Game;

/// <summary>Stand-in for the cooler until the shops are built: the can models the player copies from.</summary>
public class CanCounter : Behaviour
{
    public List<GameObject> CanStack = new();
    public int CanIndex;
}
