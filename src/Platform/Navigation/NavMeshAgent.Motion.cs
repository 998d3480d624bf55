namespace Skyport.Platform.AI;

public sealed partial class NavMeshAgent
{
    const float ArriveEpsilon = 1e-3f;

    [NoClone] float _heldBack, _pressOn;

    /// <summary>One frame of movement; <paramref name="i"/> is the agent's row in the system's snapshot.</summary>
    internal void Step(NavigationSystem sys, NavGrid g, int i, float dt, bool sightCheck)
    {
        Vector3 pos = simPosition;
        float px = pos.x, pz = pos.z;

        if (cornerCount > 0 && !pending && (checkPath || sightCheck))
        {
            bool whole = checkPath;
            checkPath = false;
            if (!PathClear(g, px, pz, whole)) sys.RequestPlan(this);
        }

        bool follow = false;
        float tx = px, tz = pz, remaining = 0f;
        if (cornerCount > 0)
        {
            while (cornerIndex < cornerCount - 1 && CornerPassed(g, pos)) cornerIndex++;
            Vector3 c = corners[cornerIndex];
            tx = c.x; tz = c.z;
            remaining = RemainingFrom(px, pz);
            follow = true;
        }
        else if (pending && hasGoal)
        {
            // Waiting for a plan: head straight for the goal meanwhile (the walls still hold).
            tx = requestedDestination.x; tz = requestedDestination.z;
            remaining = Flat(pos, requestedDestination);
            follow = true;
        }
        float dirX = 0f, dirZ = 0f;
        float dd = MathF.Sqrt((tx - px) * (tx - px) + (tz - pz) * (tz - pz));
        if (dd > 1e-5f) { dirX = (tx - px) / dd; dirZ = (tz - pz) / dd; }

        // Standing with the agents it ran into lasts while they stand there: once they have gone, walk on.
        if (crowdArrived && !sys.StandingAhead(i, dirX, dirZ)) crowdArrived = false;

        float stop = MathF.Max(stoppingDistance, 0f);
        bool arrived = follow && remaining <= stop + ArriveEpsilon;
        bool rest = !follow || arrived || _stopped || crowdArrived;
        float want = rest ? 0f : MathF.Max(speed, 0f);
        float brakeLeft = autoBraking ? MathF.Max(remaining - stop, 0f) : remaining;
        float acc = MathF.Max(acceleration, 0.01f);
        if (autoBraking && want > 0f) want = MathF.Min(want, MathF.Sqrt(2f * acc * brakeLeft));

        sys.Crowd(i, dirX, dirZ, want, speed, out float pushX, out float pushZ, out float cap, out bool joined, out bool queued);
        if (joined && !rest)
        {
            // Ran into agents already standing at the same goal: stand with them instead of shoving in.
            crowdArrived = true;
            rest = true;
            want = 0f;
        }
        if (!rest) cap = Patience(cap, want, dt, queued);
        if (want > cap) want = MathF.Max(cap, 0f);

        if (rest) _speedNow = 0f;
        else
        {
            _speedNow = Mathf.MoveTowards(_speedNow, want, acc * dt);
            if (_speedNow > cap) _speedNow = MathF.Max(cap, 0f);
        }
        float step = MathF.Min(_speedNow * dt, MathF.Max(brakeLeft, 0f));

        float nx = px, nz = pz;
        if (cornerCount > 0) Advance(ref nx, ref nz, step);
        else { nx += dirX * step; nz += dirZ * step; }

        float maxPush = MathF.Max(radius, 0.01f) * 0.5f;
        float ox = pushX * dt, oz = pushZ * dt;
        float o2 = ox * ox + oz * oz;
        if (o2 > maxPush * maxPush) { float k = maxPush / MathF.Sqrt(o2); ox *= k; oz *= k; }
        nx += ox;
        nz += oz;
        NavigationSystem.Constrain(g, px, pz, ref nx, ref nz);

        _desired = new Vector3(dirX * want, 0f, dirZ * want);
        _velocity = new Vector3((nx - px) / dt, 0f, (nz - pz) / dt);
        resting = rest;
        if (nx != px || nz != pz)
        {
            simPosition = new Vector3(nx, pos.y, nz);
            if (updatePosition) transform.position = simPosition;
        }
        if (updateRotation) Turn(dt);
    }

    /// <summary>
    /// A corner is passed once the agent stands on it or, pushed about near it by the crowd, stands by it or beyond it
    /// with the next corner in sight: otherwise a knot of agents round one corner (a door everyone goes through) push
    /// each other off it and wait there for ever.
    /// </summary>
    bool CornerPassed(NavGrid g, Vector3 pos)
    {
        Vector3 c = corners[cornerIndex], n = corners[cornerIndex + 1];
        float dx = pos.x - c.x, dz = pos.z - c.z;
        float d2 = dx * dx + dz * dz;
        if (d2 < 1e-8f) return true;
        float r = MathF.Max(radius, 0.01f);
        if (d2 > 4f * r * r) return false;
        if (d2 > r * r && dx * (n.x - c.x) + dz * (n.z - c.z) <= 0f) return false;
        return g.LineOfSight(pos.x, pos.z, n.x, n.z);
    }

    /// <summary>
    /// Held back by the crowd for a second, an agent presses on at half speed for a while and lets the pushes
    /// sort it out; without this, knots of agents waiting on each other at a shared corner never untie. Waiting
    /// behind someone bound for the same goal is a queue, so it never runs out of patience there.
    /// </summary>
    float Patience(float cap, float want, float dt, bool queued)
    {
        if (_pressOn > 0f)
        {
            _pressOn -= dt;
            return MathF.Max(cap, 0.5f * want);
        }
        if (want > 0f && cap < 0.25f * want && !queued) _heldBack += dt;
        else _heldBack = 0f;
        if (_heldBack < 1f) return cap;
        _heldBack = 0f;
        _pressOn = 1.5f;
        return MathF.Max(cap, 0.5f * want);
    }

    /// <summary>Turns the transform about y toward the way the agent walks (or, standing, is pushed fast).</summary>
    void Turn(float dt)
    {
        float vx = _desired.x, vz = _desired.z;
        if (vx * vx + vz * vz < 0.0025f)
        {
            vx = _velocity.x;
            vz = _velocity.z;
            if (vx * vx + vz * vz < 0.25f) return;
        }
        Transform t = transform;
        Vector3 f = t.rotation * Vector3.forward;
        float current = MathF.Atan2(f.x, f.z) * Mathf.Rad2Deg;
        float target = MathF.Atan2(vx, vz) * Mathf.Rad2Deg;
        float delta = Mathf.DeltaAngle(current, target);
        if (MathF.Abs(delta) < 0.01f) return;
        float max = MathF.Max(angularSpeed, 0f) * dt;
        t.rotation = Quaternion.Euler(0f, current + Math.Clamp(delta, -max, max), 0f);
    }
}
