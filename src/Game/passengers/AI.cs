namespace Skyport.Game;

/// <summary>
/// Placeholder for the passenger agent so the player's follower line compiles; the passenger work replaces this
/// file with the real agent. Only the follow target the player re-slots is here.
/// </summary>
public partial class AI : Behaviour
{
    public Transform? Destination;
}
