namespace Skyport.Autopilot;

/// <summary>
/// A station the pilot walks to: the component, the trigger volume the player stands in, and what the pilot
/// remembers of it (when it may try again after giving up, which standing point to try next, the counter it
/// last saw).
/// </summary>
internal sealed class Spot
{
    public readonly Behaviour Station;
    public readonly Collider? Volume;

    /// <summary>Game time before which the pilot does not pick this station again.</summary>
    public float RestUntil;

    /// <summary>Jobs here given up in a row since the last one done: each rests the station twice as long.</summary>
    public int Drops;

    /// <summary>Standing point to use: 0 is the volume's centre, others a little off it.</summary>
    public int Approach;

    /// <summary>The station's counter as last seen (the report diffs it).</summary>
    public int Seen = -1;

    /// <summary>The floor marker to stand on instead of the volume's centre, for a volume laid over a counter. Read
    /// where it is now: a station restored at the start grows in from its group's pivot.</summary>
    public readonly Transform? StandOn;

    /// <param name="volume">The volume, where it is not a trigger on the station's own object.</param>
    public Spot(Behaviour station, Transform? standOn = null, Collider? volume = null)
    {
        Station = station;
        Volume = volume ?? TriggerOn(station.gameObject);
        StandOn = standOn;
    }

    public bool Live => Station != null && Station.isActiveAndEnabled;

    public bool Resting(float now) => now < RestUntil;

    public Vector3 Centre
    {
        get
        {
            Vector3 c = Volume != null ? Volume.bounds.center : Station.transform.position;
            return new Vector3(c.x, 0f, c.z);
        }
    }

    /// <summary>Half the volume's floor size (a metre square without a volume).</summary>
    public Vector2 Half
    {
        get
        {
            if (Volume == null) return new Vector2(0.5f, 0.5f);
            Vector3 e = Volume.bounds.extents;
            return new Vector2(e.x, e.z);
        }
    }

    /// <summary>Where to stand: the centre, or on a later try a quarter of the way to one corner.</summary>
    public Vector3 StandPoint
    {
        get
        {
            Vector3 c = StandOn != null ? new Vector3(StandOn.position.x, 0f, StandOn.position.z) : Centre;
            int k = Approach % 4;
            if (k == 0) return c;
            Vector2 h = Half * 0.3f;
            float sx = k == 2 ? -1f : 1f, sz = k == 1 ? -1f : 1f;
            return new Vector3(c.x + sx * h.x, 0f, c.z + sz * h.y);
        }
    }

    /// <summary>The player at <paramref name="p"/> overlaps the volume (its capsule reaches in by <paramref name="reach"/>).</summary>
    public bool Holds(Vector3 p, float reach)
    {
        Vector3 c = Centre;
        Vector2 h = Half;
        return Mathf.Abs(p.x - c.x) < h.x + reach && Mathf.Abs(p.z - c.z) < h.y + reach;
    }

    /// <summary>The volume's floor rectangle grown by <paramref name="grow"/> on every side.</summary>
    public Rect Footprint(float grow)
    {
        Vector3 c = Centre;
        Vector2 h = Half;
        return new Rect(c.x - h.x - grow, c.z - h.y - grow, 2f * (h.x + grow), 2f * (h.y + grow));
    }

    static Collider? TriggerOn(GameObject go)
    {
        foreach (Collider c in go.GetComponents<Collider>())
            if (c.isTrigger) return c;
        return null;
    }
}
