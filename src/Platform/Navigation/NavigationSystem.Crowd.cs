namespace Skyport.Platform.AI;

public sealed partial class NavigationSystem
{
    const byte FlagResting = 1, FlagHasGoal = 2;

    // Start-of-frame snapshot of every agent, so each one steers from the same picture whatever the order.
    float[] _px = new float[64], _pz = new float[64], _vx = new float[64], _vz = new float[64];
    float[] _rad = new float[64], _gx = new float[64], _gz = new float[64], _prio = new float[64];
    byte[] _flags = new byte[64];

    // Spatial hash: agents bucketed by a coarse grid over the walkable area (counting sort, rebuilt per frame).
    // The grid has tens of thousands of bins for a hundred agents, so a frame touches only the bins that hold
    // someone: a bin counts as filled this frame only while its stamp is the frame's.
    int[] _binOf = new int[64], _sorted = new int[64];
    int[] _binStart = new int[1], _binCount = new int[1], _binFill = new int[1], _binStamp = new int[1];
    int _stamp;
    int _binsX = 1, _binsZ = 1;
    float _binSize = 1f, _binX0, _binZ0;

    void StepCrowd(float dt)
    {
        NavGrid g = _grid!;
        Snapshot(g);
        int frame = Engine.Clock.frameCount;
        int interval = Math.Max(1, settings.sightCheckInterval);
        for (int i = 0; i < _agentCount; i++) _agents[i].Step(this, g, i, dt, (frame + i) % interval == 0);
    }

    void Snapshot(NavGrid g)
    {
        int n = _agentCount;
        if (_px.Length < n) GrowSnapshot(n);
        float maxR = 0.05f;
        for (int i = 0; i < n; i++)
        {
            NavMeshAgent a = _agents[i];
            if (a.updatePosition) a.simPosition = a.transform.position;
            Vector3 p = a.simPosition, v = a.velocity, d = a.requestedDestination;
            float r = MathF.Max(a.radius, 0.01f);
            _px[i] = p.x; _pz[i] = p.z; _vx[i] = v.x; _vz[i] = v.z; _rad[i] = r;
            _gx[i] = d.x; _gz[i] = d.z;
            _prio[i] = Math.Clamp(a.avoidancePriority, 0, 99);
            _flags[i] = (byte)((a.resting ? FlagResting : 0) | (a.hasGoal ? FlagHasGoal : 0));
            if (r > maxR) maxR = r;
        }

        // Neighbours matter out to two contact distances, so 3 × 3 bins of four radii cover them.
        Rect area = g.area;
        float size = MathF.Max(4f * maxR, 0.5f);
        while ((area.width / size + 1f) * (area.height / size + 1f) > 65536f) size *= 2f;
        int bx = (int)(area.width / size) + 1, bz = (int)(area.height / size) + 1;
        int bins = bx * bz;
        if (bins > _binStamp.Length)
        {
            _binStart = new int[bins]; _binCount = new int[bins]; _binFill = new int[bins]; _binStamp = new int[bins];
            _stamp = 0;
        }
        _binsX = bx; _binsZ = bz; _binSize = size; _binX0 = area.x; _binZ0 = area.y;

        // Two stamps a frame: the first marks a bin counted, the second marks its start placed.
        int counted = ++_stamp, placed = ++_stamp;
        for (int i = 0; i < n; i++)
        {
            int b = BinZ(_pz[i]) * bx + BinX(_px[i]);
            _binOf[i] = b;
            if (_binStamp[b] != counted) { _binStamp[b] = counted; _binCount[b] = 0; }
            _binCount[b]++;
        }
        int next = 0;
        for (int i = 0; i < n; i++)
        {
            int b = _binOf[i];
            if (_binStamp[b] == placed) continue;
            _binStamp[b] = placed;
            _binStart[b] = next;
            _binFill[b] = next;
            next += _binCount[b];
        }
        // Walking agents in order keeps each bin in registration order.
        for (int i = 0; i < n; i++) _sorted[_binFill[_binOf[i]]++] = i;
    }

    int BinX(float x) => Math.Clamp((int)((x - _binX0) / _binSize), 0, _binsX - 1);
    int BinZ(float z) => Math.Clamp((int)((z - _binZ0) / _binSize), 0, _binsZ - 1);

    void GrowSnapshot(int n)
    {
        int size = Math.Max(n, _px.Length * 2);
        Array.Resize(ref _px, size); Array.Resize(ref _pz, size); Array.Resize(ref _vx, size); Array.Resize(ref _vz, size);
        Array.Resize(ref _rad, size); Array.Resize(ref _gx, size); Array.Resize(ref _gz, size); Array.Resize(ref _prio, size);
        Array.Resize(ref _flags, size); Array.Resize(ref _binOf, size); Array.Resize(ref _sorted, size);
    }

    /// <summary>
    /// What the neighbours of agent <paramref name="i"/> ask of it: a push out of any overlap (gentle while it
    /// rests), a speed cap behind someone ahead (match a walker's pace, stop short of a standing one), a sidestep
    /// round a standing or oncoming one, whether it has run into agents already resting at the same goal, and
    /// whether the one holding it back is bound for the same goal (a queue to wait in, not a knot to push through).
    /// </summary>
    internal void Crowd(int i, float dirX, float dirZ, float want, float speed, out float pushX, out float pushZ,
        out float cap, out bool joinedArrivals, out bool queued)
    {
        float px = _px[i], pz = _pz[i], ri = _rad[i], prio = _prio[i];
        bool resting = (_flags[i] & FlagResting) != 0, hasGoal = (_flags[i] & FlagHasGoal) != 0;
        float sx = 0f, sz = 0f, sideX = 0f, sideZ = 0f;
        cap = float.PositiveInfinity;
        joinedArrivals = false;
        queued = false;
        foreach (int j in NeighboursOf(i))
        {
            float dx = px - _px[j], dz = pz - _pz[j];
            float contact = ri + _rad[j];
            float d2 = dx * dx + dz * dz;
            if (d2 >= 4f * contact * contact) continue;
            float d = MathF.Sqrt(d2);
            if (d < contact)
            {
                float nx, nz;
                if (d > 1e-4f) { nx = dx / d; nz = dz / d; }
                else { float ang = i * 2.3999632f; nx = MathF.Cos(ang); nz = MathF.Sin(ang); }
                // The less important agent (higher priority number) gives way more.
                float w = Math.Clamp(1f + (prio - _prio[j]) * 0.01f, 0.5f, 1.5f) * (contact - d) / contact;
                sx += nx * w;
                sz += nz * w;
            }
            if (want <= 0f) continue;
            float along = -(dx * dirX + dz * dirZ);
            if (along <= 0f) continue;
            float lateral = dz * dirX - dx * dirZ;
            if (MathF.Abs(lateral) >= contact * 0.75f) continue;
            float gap = along - contact;
            float jAlong = _vx[j] * dirX + _vz[j] * dirZ;
            float free = Math.Clamp(gap / contact, 0f, 1f);
            float c = MathF.Max(want * free, jAlong);
            bool jResting = (_flags[j] & FlagResting) != 0;
            bool sameGoal = hasGoal && (_flags[j] & FlagHasGoal) != 0 && SameGoal(i, j, contact);
            if (c < cap)
            {
                cap = c;
                queued = sameGoal;
            }
            if (jResting && sameGoal)
            {
                if (gap < contact * 0.2f) joinedArrivals = true;
            }
            else if (jAlong < 0.5f * want)
            {
                // Step to the side away from it (to the right when dead ahead, so two oncoming agents pass).
                float s = lateral > 0f ? -1f : 1f;
                sideX += dirZ * s * (1f - free);
                sideZ += -dirX * s * (1f - free);
            }
        }
        float strength = settings.separationStrength * MathF.Max(speed, 1f) * (resting ? settings.restingSeparation : 1f);
        pushX = sx * strength;
        pushZ = sz * strength;
        float side = MathF.Sqrt(sideX * sideX + sideZ * sideZ);
        if (side > 1f) { sideX /= side; sideZ /= side; }
        pushX += sideX * want * 0.6f;
        pushZ += sideZ * want * 0.6f;
        float limit = 2f * MathF.Max(speed, 1f);
        float p2 = pushX * pushX + pushZ * pushZ;
        if (p2 > limit * limit)
        {
            float k = limit / MathF.Sqrt(p2);
            pushX *= k;
            pushZ *= k;
        }
    }

    /// <summary>Whether agent <paramref name="i"/> still stands close behind a resting agent bound for the same goal,
    /// with some slack over the distance it stopped at, so a nudge apart does not set it walking again.</summary>
    internal bool StandingAhead(int i, float dirX, float dirZ)
    {
        float px = _px[i], pz = _pz[i], ri = _rad[i];
        foreach (int j in NeighboursOf(i))
        {
            if ((_flags[j] & (FlagResting | FlagHasGoal)) != (FlagResting | FlagHasGoal)) continue;
            float dx = px - _px[j], dz = pz - _pz[j];
            float contact = ri + _rad[j];
            float along = -(dx * dirX + dz * dirZ);
            if (along <= 0f || along - contact >= contact * 0.5f) continue;
            if (MathF.Abs(dz * dirX - dx * dirZ) >= contact * 0.75f) continue;
            if (SameGoal(i, j, contact)) return true;
        }
        return false;
    }

    bool SameGoal(int i, int j, float contact)
    {
        float dx = _gx[i] - _gx[j], dz = _gz[i] - _gz[j];
        float near = MathF.Max(2f * contact, 1f);
        return dx * dx + dz * dz < near * near;
    }

    /// <summary>Limits a move so it never enters a blocked cell (sliding along the wall instead). A mover
    /// already off the walkable cells is free to walk back on.</summary>
    internal static void Constrain(NavGrid g, float px, float pz, ref float nx, ref float nz)
    {
        int from = g.IndexOf(px, pz);
        if (from < 0 || !g.Walkable(from)) return;
        if (g.LineOfSight(px, pz, nx, nz)) return;
        if (g.LineOfSight(px, pz, nx, pz)) { nz = pz; return; }
        if (g.LineOfSight(px, pz, px, nz)) { nx = px; return; }
        nx = px;
        nz = pz;
    }
}
