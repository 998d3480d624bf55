namespace Skyport.Autopilot;

/// <summary>
/// What the pilot has seen go aboard, counted by watching the boarding gates' and luggage hatches' counters
/// rise (they start over at 0 when the next plane parks), whoever did the carrying.
/// </summary>
public sealed class AutoPilotTally : EngineSystem
{
    public int PassengersBoarded { get; private set; }
    public int BagsLoaded { get; private set; }

    internal void Observe(AirportView view)
    {
        for (int i = 0; i < view.Gates.Count; i++)
        {
            Spot s = view.Gates[i];
            if (s.Station is PassangerDeparture gate) PassengersBoarded += Rise(s, gate.CurrentCount);
        }
        for (int i = 0; i < view.Hatches.Count; i++)
        {
            Spot s = view.Hatches[i];
            if (s.Station is LaguageDeparture hatch) BagsLoaded += Rise(s, hatch.CurrentCount);
        }
    }

    // A counter seen for the first time only sets the mark.
    static int Rise(Spot s, int now)
    {
        int rise = s.Seen >= 0 && now > s.Seen ? now - s.Seen : 0;
        s.Seen = now;
        return rise;
    }
}
