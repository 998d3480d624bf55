namespace Skyport.Game;

/// <summary>
/// A plane's boarding gate (tag "Departure"). Stand-in until waiting and boarding are built: it counts boarded
/// passengers and boards shoppers straight into the plane between its door points; taking the player's
/// followers comes with the real gate.
/// </summary>
public partial class PassangerDeparture : Behaviour
{
    public int TotalCount = 8;
    public int CurrentCount;
    public MoneyManager? MM;
    public Transform? startPOint;
    public Transform? EndPOint;

    /// <summary>Takes the followers the plane has room for; the real gate fills this in.</summary>
    public void AddPassanger(List<AI> _ais) { }

    public void AddCount() => CurrentCount += 1;

    public void DPassangerReched(AI _AiDPassanger)
    {
        if (startPOint == null || EndPOint == null)
        {
            Debug.LogWarning($"Gate {name} has no door points; the shopper cannot board", this);
            return;
        }
        _AiDPassanger.MoveCompliteDutyFreeAI(startPOint.position, EndPOint.position, MM);
    }
}
