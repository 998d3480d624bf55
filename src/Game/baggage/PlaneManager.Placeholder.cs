namespace Skyport.Game;

/// <summary>Replaced at merge by the plane's cycle: the gate reads its plane body and reports a full gate.</summary>
public class PlaneManager : Behaviour
{
    public PlaneVO? planeVO;
    public PassangerDeparture? PassangerD;

    public void passangerIscollecetd(PassangerDeparture PD) { }
}
