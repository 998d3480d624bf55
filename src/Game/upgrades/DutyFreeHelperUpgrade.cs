namespace Skyport.Game;

/// <summary>A pad of the shop's helper area; it does nothing by itself.</summary>
public class DutyFreeHelperUpgrade : Behaviour
{
}
