/*
 * Checks particle systems end to end: emission counts, lifetimes, bursts, play control, simulation
 * space, seeding, tinting, cloning and allocation. MakeSystem builds a system with a given rate
 * and lifetime; a rate of 0 leaves bursts or Emit as the source of particles, which keeps the
 * counts exact. Most tests configure their systems inside the host's Load callback, so the
 * settings are in place before the first frame, then advance time and inspect the live particles.
 * Lifetimes are mostly chosen to outlast the run, so that deaths do not disturb a count. The
 * seeding tests build extra hosts, because the seed is given when a host is created.
 */
namespace Skyport.Platform.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    static ParticleSystem MakeSystem(string name, float rate, float lifetime)
    {
        ParticleSystem ps = new GameObject(name).AddComponent<ParticleSystem>();
        ps.main.startLifetime = lifetime;
        ps.emission.rateOverTime = rate;
        return ps;
    }

    /// <summary>
    /// The rows reach the same totals by different frame lengths: 10 * 1 s = 10 and 37 * 2 s = 74.
    /// At rate 37 and 0.25 s a frame earns 9.25 particles, so the fraction must carry over;
    /// dropping it would give 8 * 9 = 72.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f / 60f, 60)]
    [InlineData(10f, 0.25f, 4)]
    [InlineData(37f, 1f / 60f, 120)]
    [InlineData(37f, 0.25f, 8)]
    [InlineData(37f, 0.1f, 20)]
    public void Emission_makes_rate_times_time_particles_whatever_the_frame_length(float rate, float frame, int frames)
    {
        ParticleSystem ps = null!;
        _host.Load(() => ps = MakeSystem("fx", rate, lifetime: 10f));
        _host.Frames(frames, frame);
        float seconds = frame * frames;
        // Rounding is needed before the cast, since the float product can land just under the
        // whole number and a bare cast would lose one.
        Assert.Equal((int)MathF.Round(rate * seconds), ps.particleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_over_and_a_one_shot_system_then_stops()
    {
        ParticleSystem ps = null!;
        _host.Load(() =>
        {
            ps = MakeSystem("puff", rate: 0f, lifetime: 0.5f);
            ps.main.loop = false;
            ps.main.duration = 0.2f;
            ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 8) });
        });
        // At 0.4 s the 0.2 s duration is over, so emission has ended, but the burst from time 0
        // still has 0.5 - 0.4 = 0.1 s to live. The range checked below allows 0.05 s either way
        // for frame steps.
        _host.Seconds(0.4f);
        Assert.Equal(8, ps.particleCount);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying, "a one-shot system plays until its last particle is gone");
        foreach (ParticleSystem.Particle p in ps.particles) Assert.InRange(p.remainingLifetime, 0.05f, 0.15f);

        // The total of 0.55 s passes the 0.5 s lifetime, and with the last particle gone the
        // system must stop by itself.
        _host.Seconds(0.15f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Bursts_fire_once_per_loop_and_stop_pause_and_clear_do_what_they_say()
    {
        ParticleSystem ps = null!;
        _host.Load(() =>
        {
            ps = MakeSystem("coins", rate: 0f, lifetime: 10f);
            ps.main.duration = 1f;
            ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0.5f, 3) });
        });
        // Loops of 1 s put the bursts at 0.5, 1.5 and 2.5 s, so 2.75 s gives 3 * 3 = 9 particles.
        // None has reached its 10 s lifetime.
        _host.Seconds(2.75f, 0.25f);
        Assert.Equal(9, ps.particleCount);

        ps.Pause();
        Vector3 before = ps.particles[0].position;
        _host.Seconds(1f);
        Assert.Equal(before, ps.particles[0].position);
        Assert.Equal(9, ps.particleCount);

        ps.Play();
        ps.Stop();
        // Two seconds cover two more loops, so a system still emitting would add 6. The plain Stop
        // keeps the 9 live particles, yet isPlaying is already false, unlike a one-shot system
        // that runs out by itself.
        _host.Seconds(2f);
        Assert.Equal(9, ps.particleCount);
        Assert.False(ps.isPlaying);

        ps.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
        // Emit works on a stopped system and adds its particles at once, without a step.
        ps.Emit(4);
        Assert.Equal(4, ps.particleCount);
        ps.Clear();
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Local_particles_move_with_their_object_and_world_particles_stay_behind()
    {
        ParticleSystem local = null!, world = null!;
        _host.Load(() =>
        {
            local = MakeSystem("local", rate: 0f, lifetime: 5f);
            world = MakeSystem("world", rate: 0f, lifetime: 5f);
            world.main.simulationSpace = ParticleSystemSimulationSpace.World;
            // With no start speed and no shape offset, the particles stay where they are born, so
            // any movement seen later comes from the object.
            foreach (ParticleSystem ps in new[] { local, world }) { ps.main.startSpeed = 0f; ps.shape.enabled = false; }
        });
        // Both particles must be emitted before the objects move. The world particle then keeps
        // the old origin, while the local one is carried along to x = 5.
        local.Emit(1);
        world.Emit(1);
        local.transform.position = new Vector3(5f, 0f, 0f);
        world.transform.position = new Vector3(5f, 0f, 0f);
        _host.Step();
        Assert.Equal(new Vector3(5f, 0f, 0f), local.GetWorldPosition(local.particles[0]));
        Assert.Equal(Vector3.zero, world.GetWorldPosition(world.particles[0]));
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_another_seed_does_not()
    {
        float[] a = Run(7), b = Run(7), c = Run(8);
        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    [Fact]
    public void Particles_never_draw_from_the_game_random_numbers()
    {
        using var quiet = new HeadlessHost(3);
        // The first draw of an untouched host serves as the reference. The busy host has the same
        // seed, so its first draw matches only if a second of sphere emission took nothing from
        // the game's generator.
        float expected = quiet.Engine.RandomSource.value;
        using var busy = new HeadlessHost(3);
        busy.Load(() => MakeSystem("fx", 200f, 1f).shape.shapeType = ParticleSystemShapeType.Sphere);
        busy.Seconds(1f);
        Assert.Equal(expected, busy.Engine.RandomSource.value);
    }

    [Fact]
    public void The_shared_material_tints_every_particle_and_a_colour_change_shows_on_the_live_ones()
    {
        var mat = new Material("Dust", new Color(0.5f, 1f, 1f, 1f));
        ParticleSystem a = null!, b = null!;
        _host.Load(() =>
        {
            a = MakeSystem("foot1", 20f, 5f);
            b = MakeSystem("foot2", 20f, 5f);
            a.main.startColor = b.main.startColor = new Color(1f, 0.8f, 1f, 0.5f);
            a.material = b.material = mat;
        });
        _host.Seconds(0.5f);
        // The shown colour is the start colour times the material colour, channel by channel: (1 *
        // 0.5, 0.8 * 1, 1 * 1, 0.5 * 1).
        Assert.All(a.particles.ToArray(), p => Assert.Equal(new Color(0.5f, 0.8f, 1f, 0.5f), p.color));

        // The lifetime is 5 s, so particles born before this change are still alive and must show
        // the new tint: (1 * 0, 0.8 * 1, 1 * 0.5, 0.5 * 1).
        mat.color = new Color(0f, 1f, 0.5f, 1f);
        _host.Step();
        foreach (ParticleSystem ps in new[] { a, b })
            Assert.All(ps.particles.ToArray(), p => Assert.Equal(new Color(0f, 0.8f, 0.5f, 0.5f), p.color));
    }

    [Fact]
    public void A_clone_of_a_template_gets_its_own_copy_of_the_settings()
    {
        GameObject template = GameObject.CreateTemplate("fx");
        ParticleSystem original = template.AddComponent<ParticleSystem>();
        original.main.startColor = Color.red;
        original.emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 5) });

        ParticleSystem clone = EngineObject.Instantiate(template).GetComponent<ParticleSystem>()!;
        Assert.NotSame(original.main, clone.main);
        Assert.Equal(Color.red, clone.main.startColor.color);
        Assert.Equal(1, clone.emission.burstCount);
        Assert.True(clone.isPlaying, "play on awake runs when the clone joins the scene");
        _host.Step();
        Assert.Equal(5, clone.particleCount);
        // The template's system has the same burst at time 0 but is never simulated, so its count
        // stays at 0.
        Assert.Equal(0, original.particleCount);
    }

    [Fact]
    public void A_warm_frame_of_a_busy_effects_scene_allocates_nothing()
    {
        _host.Load(() =>
        {
            for (int i = 0; i < 6; i++)
            {
                ParticleSystem ps = MakeSystem("fx" + i, rate: 40f, lifetime: 0.8f);
                ps.main.startSpeed = new ParticleSystem.MinMaxCurve(1f, 3f);
                ps.main.startColor = new ParticleSystem.MinMaxGradient(Color.red, Color.yellow);
                ps.main.gravityModifier = 0.5f;
                ps.main.simulationSpace = i % 2 == 0 ? ParticleSystemSimulationSpace.World : ParticleSystemSimulationSpace.Local;
                // The index cycles through four enum values, so the six systems cover all four
                // shapes and the first two come up again.
                ps.shape.shapeType = (ParticleSystemShapeType)new[] { 0, 2, 4, 5 }[i % 4];
                ps.emission.SetBursts(new[] { new ParticleSystem.Burst(0.1f, 5, 8, 3, 0.2f) });
                ps.colorOverLifetime.enabled = true;
                ps.colorOverLifetime.endColor = Color.clear;
                ps.sizeOverLifetime.enabled = true;
                ps.main.duration = 1f;
            }
            var controller = new RuntimeAnimatorController("Walker", "Idle", "Walk");
            controller.AddTransition("Idle", "Walk", AnimatorCondition.Trigger("Go"));
            controller.AddTransition("Walk", "Idle").exitTime = 1f;
            for (int i = 0; i < 10; i++)
            {
                GameObject body = Primitives.Create(PrimitiveType.Capsule, "walker" + i);
                body.AddComponent<Animator>().runtimeAnimatorController = controller;
            }
            new GameObject("cam").AddComponent<Camera>();
            new GameObject("sun").AddComponent<Light>();
        });
        // Looked up before the measurement starts, so the search and its result array are not
        // counted.
        Animator[] animators = EngineObject.FindObjectsOfType<Animator>();
        // Warm-up: three seconds cover several 1 s loops and many 0.8 s lifetimes, so buffers can
        // reach their working size and the code paths are already compiled before counting starts.
        _host.Seconds(3f);

        // The counter covers the current thread alone, so allocations made by tests on other
        // threads do not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 120; f++)
        {
            // Over 120 frames each of the ten animators is triggered 12 times, so transitions are
            // part of the measured work and not just idle playback.
            animators[f % animators.Length].SetTrigger("Go");
            _ = Camera.main!.WorldToScreenPoint(Vector3.one);
            _host.Step();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Flattens the particle positions after one second into x, y, z triples, so two runs can be
    /// compared as plain arrays. Between calls nothing but the host seed differs; the values are
    /// copied out before the host is disposed on return.
    /// </summary>
    static float[] Run(int seed)
    {
        using var host = new HeadlessHost(seed);
        ParticleSystem ps = null!;
        host.Load(() =>
        {
            ps = MakeSystem("fx", 30f, 2f);
            ps.main.startSpeed = new ParticleSystem.MinMaxCurve(1f, 4f);
            ps.shape.shapeType = ParticleSystemShapeType.Sphere;
        });
        host.Seconds(1f);
        var values = new List<float>();
        foreach (ParticleSystem.Particle p in ps.particles) { values.Add(p.position.x); values.Add(p.position.y); values.Add(p.position.z); }
        return values.ToArray();
    }
}
