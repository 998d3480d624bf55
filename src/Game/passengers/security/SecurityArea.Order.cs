namespace Skyport.Game;

// Passengers from a far desk and a near one can reach the lane out of turn. One held behind a later passenger
// already standing at its place cannot get by in the narrow lane, nobody reaches the gate, and nobody is let
// through again: the whole airport stops. So the queue follows where its passengers stand.
public partial class SecurityArea
{
    /// <summary>How often the queue's order is checked against where its passengers stand.</summary>
    public const float OrderCheckSeconds = 1f;

    /// <summary>Near enough to its place to count as standing there.</summary>
    const float AtPlace = 0.5f;

    /// <summary>Closer to its place than at the last check by less than this: held up, not moving up.</summary>
    const float NoHeadway = 0.05f;

    // Each queued passenger's distance to its place at the last check: a queue moving up is never reordered.
    [NoClone] readonly Dictionary<AI, float> _lastGap = new();

    /// <summary>
    /// One pass over the queue: a passenger standing at its place swaps with the one before it when that one has
    /// come no closer to its place since the last check and stands further from the gate. The swapped pair walk to
    /// each other's places (only forward: the one behind moves up); a passenger still walking from its desk never
    /// takes anyone's turn.
    /// </summary>
    public void KeepStandingOrder()
    {
        if (StandPositions.Count == 0) return;
        Vector3 gate = StandPositions[0].position;
        int places = Mathf.Min(_AIs.Count, StandPositions.Count);
        bool swapped = false;
        for (int i = 0; i + 1 < places; i++)
        {
            AI? ahead = _AIs[i], behind = _AIs[i + 1];
            if (ahead == null || behind == null) continue;
            Vector3 a = ahead.transform.position, b = behind.transform.position;
            float gap = Flat(a, StandPositions[i].position);
            bool heldUp = _lastGap.TryGetValue(ahead, out float before) && gap > before - NoHeadway;
            if (gap <= AtPlace || !heldUp) continue;
            if (Flat(b, StandPositions[i + 1].position) > AtPlace) continue;
            if (Flat(b, gate) >= Flat(a, gate)) continue;
            _AIs[i] = behind;
            _AIs[i + 1] = ahead;
            swapped = true;
            i++;
        }
        if (swapped) ResetPoses();
        _lastGap.Clear();
        for (int i = 0; i < places; i++)
            if (_AIs[i] is { } ai) _lastGap[ai] = Flat(ai.transform.position, StandPositions[i].position);
    }

    static float Flat(Vector3 p, Vector3 q)
    {
        float dx = p.x - q.x, dz = p.z - q.z;
        return Mathf.Sqrt(dx * dx + dz * dz);
    }
}
