/*
 * Plays child tweens and callbacks along one timeline. AddItem and ShiftItems build the sorted
 * list; once the sequence begins, DriveSequence turns eased progress into a time and MoveSequence
 * takes the playhead there, passing each child its local time and firing the callbacks it crosses.
 * A callback may kill, restart or move the sequence, so the walk rechecks its state after each
 * item.
 */
namespace Skyport.Platform;

internal sealed partial class TweenRecord
{
    /// <summary>Sorted by time; equal times keep their insertion order. Kept across pool reuse.</summary>
    internal List<SequenceItem>? items;
    internal double lastInsertAt;
    /// <summary>
    /// Starts at -1, not 0, so that a callback placed at time 0 still counts as crossed by the
    /// first move.
    /// </summary>
    double _seqPos;
    int _seqLoop;
    /// <summary>
    /// Each move takes a new number; a walk that finds a different one knows a callback has moved
    /// the sequence meanwhile.
    /// </summary>
    int _seqMoves;

    void ResetSequence()
    {
        items?.Clear();
        lastInsertAt = 0;
        _seqPos = -1;
        _seqLoop = 0;
    }

    internal void AddItem(double at, TweenRecord? child, Action? callback)
    {
        items ??= new List<SequenceItem>(8);
        // Steps back only past strictly later items: adding at 1 to times 0, 1, 1, 2 inserts at
        // index 3.
        int index = items.Count;
        while (index > 0 && items[index - 1].at > at) index--;
        items.Insert(index, new SequenceItem { at = at, tween = child, callback = callback });
        double spanEnd = at;
        if (child is not null)
        {
            // With a parent set, the manager stops ticking the child and drops it from its list
            // without pooling it.
            child.parent = this;
            child.delayElapsed = 0;
            if (child.loops < 0)
            {
                manager.Engine.Log.LogWarning("Infinite loops inside a sequence play once; loop the sequence instead.", child.Context);
                child.loops = 1;
            }
            spanEnd += child.Span;
        }
        if (spanEnd > duration) duration = spanEnd;
    }

    /// <summary>Moves everything later by <paramref name="seconds"/> (prepending).</summary>
    internal void ShiftItems(double seconds)
    {
        if (items is not null)
        {
            for (int i = 0; i < items.Count; i++)
            {
                SequenceItem item = items[i];
                item.at += seconds;
                items[i] = item;
            }
        }
        duration += seconds;
        lastInsertAt += seconds;
    }

    void BeginSequence()
    {
        _seqPos = -1;
        _seqLoop = 0;
    }

    /// <summary>Finishes the pass a loop boundary cut short, rewinds for a restart loop, then moves to the new spot.</summary>
    void DriveSequence(int loopIndex, float eased)
    {
        double pos = Math.Clamp(eased, 0f, 1f) * duration;
        // Going from 1.9 in loop 0 to 0.1 in loop 1 of a 2-second restart loop first moves to 2,
        // so late callbacks still fire, then rewinds and moves to 0.1. An even yoyo pass also ends
        // at 2 but skips the rewind, as the next pass runs back from there.
        if (loopIndex != _seqLoop)
        {
            int moves = _seqMoves;
            if (loopIndex > _seqLoop)
            {
                bool forward = loopType != LoopType.Yoyo || (_seqLoop & 1) == 0;
                MoveSequence(forward ? duration : 0);
                if (state != TweenState.Alive || moves + 1 != _seqMoves) return;
                if (loopType != LoopType.Yoyo) RewindSequence();
            }
            else RewindSequence();
            _seqLoop = loopIndex;
        }
        MoveSequence(pos);
    }

    void MoveSequence(double to)
    {
        int moves = ++_seqMoves;
        int restarts = _restarts;
        double from = _seqPos;
        List<SequenceItem>? list = items;
        if (list is null || list.Count == 0) { _seqPos = to; return; }
        if (to >= from)
        {
            for (int i = 0; i < list.Count; i++)
            {
                SequenceItem item = list[i];
                if (item.tween is not null) item.tween.GotoLocal(to - item.at);
                else if (from < item.at && item.at <= to)
                {
                    // Set before firing, so a nested move starts from this callback and does not
                    // fire it again going forward.
                    _seqPos = item.at;
                    if (!Fire(item.callback, restarts)) return;
                }
                if (state != TweenState.Alive || moves != _seqMoves || _restarts != restarts) return;
            }
        }
        else
        {
            // Latest first, so where children drive the same value the earliest one writes last.
            for (int i = list.Count - 1; i >= 0; i--)
            {
                SequenceItem item = list[i];
                if (item.tween is not null) item.tween.GotoLocal(to - item.at);
                else if (to <= item.at && item.at < from)
                {
                    _seqPos = item.at;
                    if (!Fire(item.callback, restarts)) return;
                }
                if (state != TweenState.Alive || moves != _seqMoves || _restarts != restarts) return;
            }
        }
        _seqPos = to;
    }

    /// <summary>Every reached child back to its start, latest first so the earliest start value wins.</summary>
    void RewindSequence()
    {
        if (items is not null)
        {
            for (int i = items.Count - 1; i >= 0; i--)
            {
                TweenRecord? child = items[i].tween;
                if (child is not null && child.state == TweenState.Alive) child.Rewind();
            }
        }
        _seqPos = -1;
        _seqLoop = 0;
    }

    void KillChildren()
    {
        if (items is null) return;
        for (int i = 0; i < items.Count; i++) items[i].tween?.Die(fireKill: false);
    }

    /// <summary>Hands the children back to the pool with their sequence.</summary>
    internal void RecycleChildren()
    {
        // Compact does not pool nested records, so it happens here, after KillChildren, because
        // Recycle ignores records that are not dead.
        if (items is null) return;
        for (int i = 0; i < items.Count; i++)
            if (items[i].tween is { } child) manager.Recycle(child);
    }
}
