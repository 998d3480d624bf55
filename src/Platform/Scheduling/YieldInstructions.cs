namespace Skyport.Platform;

/// <summary>Base of the things a timed sequence can wait on.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits this many seconds of game time. Reuse one instance to keep a loop allocation-free.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) => this.seconds = seconds;
}

/// <summary>Waits this many seconds of real time, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public readonly float seconds;
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;
}

/// <summary>Resumes right after the next fixed step's physics and triggers.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }

/// <summary>Resumes at the end of this frame, after LateUpdate.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Custom wait: the sequence resumes on the first frame that <see cref="keepWaiting"/> is false.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}

public sealed class WaitUntil : CustomYieldInstruction
{
    readonly Func<bool> _predicate;
    public WaitUntil(Func<bool> predicate) => _predicate = predicate;
    public override bool keepWaiting => !_predicate();
}

public sealed class WaitWhile : CustomYieldInstruction
{
    readonly Func<bool> _predicate;
    public WaitWhile(Func<bool> predicate) => _predicate = predicate;
    public override bool keepWaiting => _predicate();
}
