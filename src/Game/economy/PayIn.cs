namespace Skyport.Game;

/// <summary>The coins one pay-in step of a pad takes.</summary>
public static class PayIn
{
    /// <summary>The step, but never more than the player holds or the price left: the coins never go below zero and
    /// the last step never overpays.</summary>
    public static int Step(int step, int held, int left) => Math.Min(Math.Min(step, held), Math.Max(left, 0));
}
