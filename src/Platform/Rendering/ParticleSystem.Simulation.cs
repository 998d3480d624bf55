/*
 * Moves a particle system forward by one frame. Tick scales the time, Prepare refreshes the
 * particle limit and gravity, UpdateParticles ages and moves the live particles, and EmitOverFrame
 * cuts the frame into windows for EmitWindow, which calls Spawn. Live particles fill the first
 * _count entries of _particles, in no fixed order. Prepare has to run before UpdateParticles or
 * Spawn, as both read _gravity. Emission comes after the update because Spawn already ages its
 * particle to the frame's end; the other order would move it twice.
 */
namespace Skyport.Platform;

public sealed partial class ParticleSystem
{
    const int MaxParticlesCap = 100_000;

    // Gravity in the simulation space, worked out once per tick for the update and spawn loops.
    [NoClone] Vector3 _gravity;

    /// <summary>One frame: age and move the live particles, then emit what the rate and bursts call for, each new
    /// particle aged by the part of the frame since its birth so big frames look like small ones.</summary>
    internal void Tick(float scaledDelta, float unscaledDelta, ParticleSimulation sim)
    {
        // A stopped system still ticks while particles are left, so they can finish their lives.
        if (_paused || (_count == 0 && !_playing)) return;
        float dt = (_main.useUnscaledTime ? unscaledDelta : scaledDelta) * _main.simulationSpeed;
        // Written as a negation so that NaN is turned away along with zero and negative steps.
        if (!(dt > 0f)) return;
        Prepare(sim.gravity);
        UpdateParticles(dt);
        if (_playing && _emitting) EmitOverFrame(dt, sim.random);
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    void Prepare(Vector3 worldGravity)
    {
        int cap = Math.Clamp(_main.maxParticles, 0, MaxParticlesCap);
        // Lowering maxParticles during play drops whatever lies at the end of the array, not the
        // oldest particles.
        if (_count > cap) _count = cap;
        Vector3 g = worldGravity * _main.gravityModifier;
        _gravity = _main.simulationSpace == ParticleSystemSimulationSpace.Local ? transform.InverseTransformDirection(g) : g;
    }

    void UpdateParticles(float dt)
    {
        Vector3 dv = _gravity * dt;
        int i = 0;
        while (i < _count)
        {
            ref Particle p = ref _particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                // The last particle fills the gap and i stays put, so the moved one gets its own
                // update in this pass.
                _particles[i] = _particles[--_count];
                continue;
            }
            p.velocity += dv;
            p.position += p.velocity * dt;
            ApplyOverLifetime(ref p);
            i++;
        }
    }

    /// <summary>Walks the frame through the emission cycle, splitting it where a loop ends.</summary>
    void EmitOverFrame(float dt, RandomSource random)
    {
        // The minimum keeps the loop below moving: a looping system of zero duration would never
        // use up dt.
        float duration = MathF.Max(_main.duration, 0.05f);
        float done = 0f;
        while (done < dt && _emitting)
        {
            float span = MathF.Min(dt - done, duration - _time);
            // Negative when the duration was cut below _time during play; the empty window then
            // leads straight to the cycle's end.
            if (span < 0f) span = 0f;
            // With duration 1, _time 0.9 and dt 0.3, a looping system gets windows [0.9, 1) at age
            // 0.3 and [0, 0.2) at age 0.2.
            EmitWindow(_time, span, dt - done, random);
            _time += span;
            done += span;
            if (_time >= duration - 1e-6f)
            {
                if (_main.loop) _time = 0f;
                else { _time = duration; _emitting = false; }
            }
            else if (span <= 0f) break;
        }
    }

    /// <summary>Emits for cycle time [start, start + span); <paramref name="ageAtStart"/> is how long before the
    /// frame's end the window starts.</summary>
    void EmitWindow(float start, float span, float ageAtStart, RandomSource random)
    {
        if (!_emission.enabled) return;
        float rate = _emission.rateOverTime.Evaluate(random);
        if (rate > 0f && span > 0f)
        {
            double before = _emitCarry;
            _emitCarry += (double)rate * span;
            // A hair of slack so 60 frames of 1/60 s make exactly rate × 1 s particles despite rounding.
            int n = (int)Math.Floor(_emitCarry + 1e-4);
            for (int j = 1; j <= n; j++)
            {
                // Particle j is born when the running total reaches j. Rate 10, span 0.25 and a
                // carry of 0.5 give n = 3 and offsets 0.05, 0.15 and 0.25.
                float offset = (float)((j - before) / rate);
                Spawn(random, ageAtStart - Math.Clamp(offset, 0f, span));
            }
            _emitCarry -= n;
        }
        Burst[] bursts = _emission.bursts;
        float end = start + span;
        for (int b = 0; b < bursts.Length; b++)
        {
            Burst burst = bursts[b];
            int cycles = burst.cycleCount > 1 && burst.repeatInterval > 0f ? burst.cycleCount : 1;
            for (int k = 0; k < cycles; k++)
            {
                float at = burst.time + k * burst.repeatInterval;
                // The end is excluded, so a burst on the border of two windows fires only in the
                // later one.
                if (at < start || at >= end) continue;
                int count = burst.maxCount > burst.minCount ? random.Range(burst.minCount, burst.maxCount + 1) : burst.minCount;
                for (int c = 0; c < count; c++) Spawn(random, ageAtStart - (at - start));
            }
        }
    }

    void Spawn(RandomSource random, float age)
    {
        if (age < 0f) age = 0f;
        if (_count == _particles.Length && !Grow()) return;
        _shape.Sample(random, out Vector3 point, out Vector3 direction);
        float speed = _main.startSpeed.Evaluate(random);
        float life = _main.startLifetime.Evaluate(random);
        float size = _main.startSize.Evaluate(random);
        Color color = _main.startColor.Evaluate(random);
        // Checked after the draws, so a particle that would already be dead uses up the same
        // random numbers as one that is kept.
        if (!(life > age)) return;
        Vector3 velocity = direction * speed;
        if (_main.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            Transform t = transform;
            point = t.TransformPoint(point);
            velocity = t.TransformDirection(velocity);
        }
        // Velocity first, then position, the same order as one UpdateParticles step of length age.
        velocity += _gravity * age;
        ref Particle p = ref _particles[_count++];
        p.position = point + velocity * age;
        p.velocity = velocity;
        p.startSize = size;
        p.startColor = color;
        p.startLifetime = life;
        p.remainingLifetime = life - age;
        ApplyOverLifetime(ref p);
    }

    /// <summary>
    /// Resizing replaces the array, so take a ref into _particles only after this call, as Spawn
    /// does.
    /// </summary>
    bool Grow()
    {
        int cap = Math.Clamp(_main.maxParticles, 0, MaxParticlesCap);
        if (_particles.Length >= cap) return false;
        Array.Resize(ref _particles, Math.Min(cap, Math.Max(16, _particles.Length * 2)));
        return true;
    }

    /// <summary>
    /// Starts from the birth values each time, so scaling never builds up: size 2 with multipliers
    /// 1 to 0 is 1.5 at age 0.25.
    /// </summary>
    void ApplyOverLifetime(ref Particle p)
    {
        float age01 = p.normalizedAge;
        Color tint = material is null ? Color.white : material.color;
        p.color = _colorOverLifetime.enabled
            ? p.startColor * tint * Color.LerpUnclamped(_colorOverLifetime.startColor, _colorOverLifetime.endColor, age01)
            : p.startColor * tint;
        p.size = _sizeOverLifetime.enabled
            ? p.startSize * Mathf.LerpUnclamped(_sizeOverLifetime.startMultiplier, _sizeOverLifetime.endMultiplier, age01)
            : p.startSize;
    }
}
