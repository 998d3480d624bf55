namespace Skyport.Game;

/// <summary>Replaced at merge by the plane body: the boarding path passengers walk in by.</summary>
public class PlaneVO : Behaviour
{
    public Transform? startPOint;
    public Transform? EndPOint;
    public PlaneManager? planeManager;
    public PassangerDeparture? PassangerD;
}
