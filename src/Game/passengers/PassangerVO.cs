namespace Skyport.Game;

/// <summary>Stand-in for a waiting-area seat until the waiting and boarding stations are built.</summary>
public class PassangerVO : Behaviour
{
}
