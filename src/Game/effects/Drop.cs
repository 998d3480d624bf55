namespace Skyport.Game;

/// <summary>A marker component with no behaviour of its own.</summary>
public class Drop : Behaviour
{
}
