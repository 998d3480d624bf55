using System.Collections;

namespace Skyport.Platform;

/// <summary>Handle of a running timed sequence; yield it from another sequence to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Behaviour? owner;
    internal IEnumerator? root;
    internal readonly Stack<IEnumerator> stack = new(2);
    internal WaitKind wait;
    internal double waitUntil;
    internal CustomYieldInstruction? custom;
    internal Coroutine? awaited;
    internal string? methodName;
    internal bool finished;

    public bool IsRunning => !finished;

    internal void Reset()
    {
        owner = null; root = null; stack.Clear(); wait = WaitKind.NextFrame; waitUntil = 0;
        custom = null; awaited = null; methodName = null;
    }
}

internal enum WaitKind { NextFrame, GameTime, RealTime, FixedStep, EndOfFrame, Custom, Coroutine }
