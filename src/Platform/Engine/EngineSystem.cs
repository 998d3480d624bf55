namespace Skyport.Platform;

/// <summary>
/// A part of the engine with its own slots in the frame (physics, navigation, tweens, UI, SDK stand-ins…).
/// Systems are made on first use by <see cref="Engine.GetSystem{T}"/> and ticked in creation order.
/// </summary>
public abstract class EngineSystem
{
    public Engine Engine { get; internal set; } = null!;

    /// <summary>Called once, right after the system joins its engine.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>After each fixed step's FixedUpdate calls (rigid bodies, then trigger events).</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After the fixed steps, before Update (input and UI events).</summary>
    protected internal virtual void PreUpdate() { }

    /// <summary>After Update (navigation agents, SDK timers).</summary>
    protected internal virtual void Update() { }

    /// <summary>After delayed calls (tweens).</summary>
    protected internal virtual void AfterDelayedCalls() { }

    /// <summary>After LateUpdate (animators, particles).</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>After destroys took effect.</summary>
    protected internal virtual void EndFrame() { }

    string[]? _slots;

    // The profile's slot names, made once per system so a timed frame does not build strings.
    internal string ProfileSlot(Engine.SystemPhase phase)
    {
        _slots ??= Enum.GetNames<Engine.SystemPhase>().Select(n => GetType().Name + "." + n).ToArray();
        return _slots[(int)phase];
    }

    /// <summary>When the engine is disposed.</summary>
    protected internal virtual void Shutdown() { }
}
