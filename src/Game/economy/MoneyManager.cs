namespace Skyport.Game;

/// <summary>
/// Placeholder for the money pile: the stations already pay into it. The money side replaces this file with the
/// real pile (coins, slots, label, collection).
/// </summary>
public class MoneyManager : Behaviour
{
    public void AddMoney(Vector3 pos, bool vip, bool isFromFlight) { }
}
