namespace Skyport.Game;

/// <summary>A list of transforms set in the scene (the tutorial's starting coins).</summary>
public class ListHolder : Behaviour
{
    public List<Transform> childs = new();
}
