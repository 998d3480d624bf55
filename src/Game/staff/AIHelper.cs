namespace Skyport.Game;

/// <summary>Stand-in for the baggage helper agent until the staff agents are built.</summary>
public partial class AIHelper : Behaviour
{
}
