namespace Skyport.Game;

/// <summary>Marks a part of a screen that keeps its own alpha when the screen fades (unless the part's panel tween
/// has its fade override set).</summary>
public class ReferencedFrom : Behaviour
{
}
