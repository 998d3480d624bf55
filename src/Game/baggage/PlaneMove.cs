namespace Skyport.Game;

/// <summary>A boarding shortcut volume ("Finish"): the passenger entering it owns the walk from start to end.</summary>
public class PlaneMove : Behaviour
{
    public Transform? startpoint;
    public Transform? Endpoint;
}
