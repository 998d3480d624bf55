namespace Skyport.Platform;

/// <summary>
/// A particle effect simulated by the engine (after LateUpdate, on game time) so the front end only draws
/// <see cref="particles"/>. Random draws come from the engine's particle stream, seeded from the engine seed, so a
/// run is repeatable and effects never shift the game's own random numbers. Live particles sit in an array that
/// grows up to <see cref="MainModule.maxParticles"/>; a warm frame allocates nothing.
/// Switching the object off stops and clears the system; switching it on plays it again when
/// <see cref="MainModule.playOnAwake"/> is set. Play, Stop, Pause and Clear act on child systems too unless told not to.
/// </summary>
public sealed partial class ParticleSystem : Component, IRegistryMember
{
    MainModule _main = new();
    EmissionModule _emission = new();
    ShapeModule _shape = new();
    ColorOverLifetimeModule _colorOverLifetime = new();
    SizeOverLifetimeModule _sizeOverLifetime = new();

    [NoClone] Particle[] _particles = Array.Empty<Particle>();
    [NoClone] int _count;
    [NoClone] float _time;
    [NoClone] double _emitCarry;
    [NoClone] bool _playing;
    [NoClone] bool _emitting;
    [NoClone] bool _paused;
    [NoClone] int _registrySlot = -1;

    /// <summary>The particles' material, as a particle renderer has one: its colour multiplies every particle's, so a
    /// change to the shared material shows on the live particles at once. None draws the particle colours as they are.</summary>
    public Material? material;

    public MainModule main => _main;
    public EmissionModule emission => _emission;
    public ShapeModule shape => _shape;
    public ColorOverLifetimeModule colorOverLifetime => _colorOverLifetime;
    public SizeOverLifetimeModule sizeOverLifetime => _sizeOverLifetime;

    /// <summary>The live particles, valid until the next frame or call on this system.</summary>
    public ReadOnlySpan<Particle> particles => new(_particles, 0, _count);

    public int particleCount => _count;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float time => _time;

    /// <summary>Playing and not paused; a finished one-shot system stops once its last particle is gone.</summary>
    public bool isPlaying => _playing && !_paused;

    /// <summary>Still making particles (within the duration of a one-shot system, or looping).</summary>
    public bool isEmitting => _playing && _emitting && !_paused;

    public bool isPaused => _paused;
    public bool isStopped => !_playing && !_paused;

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsAlive() => _count > 0 || isEmitting;

    /// <summary>Starts (or resumes after Pause); a system that is already playing carries on.</summary>
    public void Play(bool withChildren = true) => Apply(Op.Play, withChildren);

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting) =>
        Apply(stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear ? Op.StopAndClear : Op.Stop, withChildren);

    /// <summary>Freezes the particles where they are; Play resumes.</summary>
    public void Pause(bool withChildren = true) => Apply(Op.Pause, withChildren);

    public void Clear(bool withChildren = true) => Apply(Op.Clear, withChildren);

    /// <summary>Makes <paramref name="count"/> particles now from the shape, playing or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        ParticleSimulation? sim = SimulationOf(this);
        if (sim is null) return;
        Prepare(sim.gravity);
        for (int i = 0; i < count; i++) Spawn(sim.random, 0f);
    }

    /// <summary>Copies the live particles into <paramref name="buffer"/>; returns how many were copied.</summary>
    public int GetParticles(Particle[] buffer)
    {
        int n = Math.Min(_count, buffer.Length);
        Array.Copy(_particles, buffer, n);
        return n;
    }

    /// <summary>A particle's position in the world (local-space systems move their particles with the object).</summary>
    public Vector3 GetWorldPosition(in Particle particle) =>
        _main.simulationSpace == ParticleSystemSimulationSpace.Local ? transform.TransformPoint(particle.position) : particle.position;

    ref int IRegistryMember.RegistrySlot => ref _registrySlot;

    /// <summary>Instantiate shares plain objects, so each clone takes copies of the settings here.</summary>
    internal override void OnCloned(Component original)
    {
        var src = (ParticleSystem)original;
        _main = src._main.Copy();
        _emission = src._emission.Copy();
        _shape = src._shape.Copy();
        _colorOverLifetime = src._colorOverLifetime.Copy();
        _sizeOverLifetime = src._sizeOverLifetime.Copy();
    }

    internal override void EngineEnable()
    {
        gameObject.scene?.engine.GetSystem<ParticleSimulation>().Add(this);
        if (_main.playOnAwake) Play(false);
    }

    internal override void EngineDisable()
    {
        gameObject.scene?.engine.FindSystem<ParticleSimulation>()?.Remove(this);
        ApplySelf(Op.StopAndClear);
    }

    enum Op { Play, Stop, StopAndClear, Pause, Clear }

    void Apply(Op op, bool withChildren)
    {
        ApplySelf(op);
        if (withChildren) ApplyToChildren(transform, op);
    }

    static void ApplyToChildren(Transform parent, Op op)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            Transform child = parent.GetChild(i);
            ParticleSystem? ps = child.gameObject.GetComponent<ParticleSystem>();
            if (ps is not null) ps.ApplySelf(op);
            ApplyToChildren(child, op);
        }
    }

    void ApplySelf(Op op)
    {
        switch (op)
        {
            case Op.Play:
                if (_paused) { _paused = false; if (_playing) return; }
                if (_playing) return;
                _playing = true;
                _emitting = true;
                _time = 0f;
                _emitCarry = 0d;
                break;
            case Op.Stop:
                _playing = false;
                _emitting = false;
                _paused = false;
                break;
            case Op.StopAndClear:
                _playing = false;
                _emitting = false;
                _paused = false;
                _count = 0;
                break;
            case Op.Pause:
                if (_playing || _count > 0) _paused = true;
                break;
            default:
                _count = 0;
                break;
        }
    }

    static ParticleSimulation? SimulationOf(ParticleSystem ps)
    {
        GameObject go = ps.gameObject;
        if (go.scene is not null) return go.scene.engine.GetSystem<ParticleSimulation>();
        return Engine.HasCurrent ? Engine.Current.GetSystem<ParticleSimulation>() : null;
    }
}
