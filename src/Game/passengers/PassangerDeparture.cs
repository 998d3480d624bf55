namespace Skyport.Game;

/// <summary>Stand-in for a boarding gate (tag "Departure") until the waiting and boarding stations are built.</summary>
public partial class PassangerDeparture : Behaviour
{
    /// <summary>Takes the followers the plane has room for; the real gate fills this in.</summary>
    public void AddPassanger(List<AI> _ais) { }
}
