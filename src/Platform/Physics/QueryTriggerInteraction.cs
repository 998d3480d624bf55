namespace Skyport.Platform;

/// <summary>Whether a query sees triggers: as <see cref="Physics.queriesHitTriggers"/> says, never, or always.</summary>
public enum QueryTriggerInteraction
{
    UseGlobal = 0,
    Ignore = 1,
    Collide = 2,
}
