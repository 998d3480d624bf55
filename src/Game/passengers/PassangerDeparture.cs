namespace Skyport.Game;

/// <summary>
/// A plane's boarding gate. Stand-in until waiting and boarding are built: it counts boarded passengers and
/// boards shoppers straight into the plane between its door points.
/// </summary>
public class PassangerDeparture : Behaviour
{
    public int TotalCount = 8;
    public int CurrentCount;
    public MoneyManager? MM;
    public Transform? startPOint;
    public Transform? EndPOint;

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
