/*
 * Holds behaviours in insertion order, each one remembering its own index, so adding and removing
 * need no search. Run walks the array and calls the hook picked by the list's kind. For every
 * listed behaviour, _items[Slot(b)] is b; a slot of -1 means not listed.
 */
namespace Skyport.Platform;

internal enum ListKind { Update, Fixed, Late }

/// <summary>
/// Behaviours that want one per-frame hook. Removal leaves a hole that is compacted once no loop is running,
/// so callbacks may enable, disable or destroy anything while the list is being walked.
/// </summary>
internal sealed class BehaviourList
{
    readonly ListKind _kind;
    Behaviour?[] _items = new Behaviour?[64];
    int _count;
    int _holes;
    /// <summary>
    /// A depth, not a flag: when one Run starts inside another, only the outermost may compact,
    /// since moving entries would upset the outer index.
    /// </summary>
    int _iterating;

    public BehaviourList(ListKind kind) => _kind = kind;

    public int Count => _count;

    public void Add(Behaviour b)
    {
        ref int slot = ref Slot(b);
        if (slot >= 0) return;
        if (_count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        slot = _count;
        _items[_count++] = b;
    }

    public void Remove(Behaviour b)
    {
        ref int slot = ref Slot(b);
        if (slot < 0) return;
        _items[slot] = null;
        slot = -1;
        _holes++;
        if (_iterating == 0) Compact();
    }

    public void Run(Logger log)
    {
        // Fixed up front, so behaviours added by a hook wait for the next Run.
        int n = _count;
        _iterating++;
        for (int i = 0; i < n; i++)
        {
            Behaviour? b = _items[i];
            if (b is null || !b.started) continue;
            try
            {
                switch (_kind)
                {
                    case ListKind.Update: b.CallUpdate(); break;
                    case ListKind.Fixed: b.CallFixedUpdate(); break;
                    default: b.CallLateUpdate(); break;
                }
            }
            catch (Exception e)
            {
                log.LogException(e, b);
            }
        }
        _iterating--;
        if (_iterating == 0 && _holes > 0) Compact();
    }

    void Compact()
    {
        int w = 0;
        for (int r = 0; r < _count; r++)
        {
            Behaviour? b = _items[r];
            if (b is null) continue;
            _items[w] = b;
            // w never passes r, so no unread entry is overwritten. From [A, null, C], C moves to
            // index 1, its slot becomes 1 and the count 2.
            Slot(b) = w;
            w++;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _holes = 0;
    }

    ref int Slot(Behaviour b)
    {
        switch (_kind)
        {
            case ListKind.Update: return ref b.updateSlot;
            case ListKind.Fixed: return ref b.fixedSlot;
            default: return ref b.lateSlot;
        }
    }
}
