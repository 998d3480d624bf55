namespace Skyport.Game;

// A paid shopper at a boarding gate. It boards only a plane that stands at the gate and is not complete (a complete
// plane is about to take off, or has gone); otherwise it waits in the gate's volume and looks again every second.
public partial class AI
{
    public const float GateRetrySeconds = 1f;

    [NoClone] PassangerDeparture? _shopGate;

    void AtGateFromShop(PassangerDeparture gate)
    {
        _shopGate = gate;
        BoardFromShop();
    }

    void LeftGateFromShop()
    {
        _shopGate = null;
        CancelInvoke("BoardFromShop");
    }

    public void BoardFromShop()
    {
        PassangerDeparture? gate = _shopGate;
        if (gate == null) return;
        if (!CanBoard(gate))
        {
            Invoke("BoardFromShop", GateRetrySeconds);
            return;
        }
        _shopGate = null;
        gate.DPassangerReched(this);
    }

    static bool CanBoard(PassangerDeparture gate)
    {
        if (gate.IsSetComplite || gate.planeManager == null) return false;
        PlaneVO? plane = gate.planeManager.planeVO;
        return plane != null && plane.gameObject.activeInHierarchy && plane.startPOint != null && plane.EndPOint != null;
    }

    /// <summary>Boards straight from the shop; the gate does not count it.</summary>
    public void MoveCompliteDutyFreeAI(Vector3 _sSTartp, Vector3 _sEndP, MoneyManager? _mmm)
    {
        if (DutyfreeChecker.instance != null) DutyfreeChecker.instance.Forget(this);
        AgentOn(false);
        Trigger("idel");
        MM = _mmm;
        GotoInPlane1(_sSTartp, _sEndP);
    }
}
