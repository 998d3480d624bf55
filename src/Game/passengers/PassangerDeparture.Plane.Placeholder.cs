namespace Skyport.Game;

// Placeholder until the boarding gate is merged (replaced at merge): a new plane at the gate clears its counts.
public partial class PassangerDeparture
{
    public int Count;

    public void ResetValues()
    {
        CurrentCount = 0;
        Count = 0;
    }
}
