namespace Skyport.Platform;

/// <summary>
/// A timeline of tweens, intervals and callbacks that plays as one tween (linear ease unless set). Nested tweens
/// start, capture their start values and run their own callbacks when the sequence reaches them; they are driven
/// by the sequence only (kill or complete the sequence, not them). Build it before it starts: once it has
/// started, changes are refused with a warning.
/// </summary>
public sealed class Sequence : Tween
{
    internal Sequence(TweenRecord r) : base(r) { }

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        if (Editable() is { } r && Adopt(tween) is { } child)
        {
            r.lastInsertAt = r.duration;
            r.AddItem(r.duration, child, null);
        }
        return this;
    }

    /// <summary>Plays <paramref name="tween"/> alongside the last appended or inserted one.</summary>
    public Sequence Join(Tween tween)
    {
        if (Editable() is { } r && Adopt(tween) is { } child) r.AddItem(r.lastInsertAt, child, null);
        return this;
    }

    public Sequence Insert(float atPosition, Tween tween)
    {
        if (Editable() is { } r && Adopt(tween) is { } child)
        {
            double at = Math.Max(0f, atPosition);
            r.lastInsertAt = at;
            r.AddItem(at, child, null);
        }
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (Editable() is { } r && Adopt(tween) is { } child)
        {
            r.ShiftItems(child.Span);
            r.lastInsertAt = 0;
            r.AddItem(0, child, null);
        }
        return this;
    }

    public Sequence AppendInterval(float interval)
    {
        if (Editable() is { } r) r.duration += Math.Max(0f, interval);
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        if (Editable() is { } r) r.ShiftItems(Math.Max(0f, interval));
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        if (Editable() is { } r) r.AddItem(r.duration, null, callback);
        return this;
    }

    public Sequence PrependCallback(Action callback)
    {
        if (Editable() is { } r) r.AddItem(0, null, callback);
        return this;
    }

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        if (Editable() is { } r) r.AddItem(Math.Max(0f, atPosition), null, callback);
        return this;
    }

    TweenRecord? Editable()
    {
        if (record is not { } r) return null;
        if (!r.started) return r;
        r.manager.Engine.Log.LogWarning("A sequence cannot change once it has started.", r.Context);
        return null;
    }

    TweenRecord? Adopt(Tween? tween)
    {
        TweenRecord? c = tween?.record;
        string? problem =
            c is null ? "the tween is not active" :
            ReferenceEquals(c, record) ? "a sequence cannot hold itself" :
            c.parent is not null ? "the tween is already in a sequence" :
            c.started ? "the tween has already started" : null;
        if (problem is null) return c;
        record!.manager.Engine.Log.LogWarning("Sequence: " + problem + "; left out.", record.Context);
        return null;
    }
}
