namespace Skyport.Game;

/// <summary>A boarding shortcut volume ("Finish"): passengers entering it jump to its start and walk in.</summary>
public class PlaneMove : Behaviour
{
    public Transform? startpoint;
    public Transform? Endpoint;
}
