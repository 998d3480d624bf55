using System.Runtime.InteropServices;

namespace Skyport.Platform;

// Trigger events: who overlaps whom this fixed step, compared with the step before.
public sealed partial class PhysicsWorld
{
    enum TriggerPhase : byte { Enter, Stay, Exit }

    /// <summary>Two colliders under their registration numbers, the earlier registered first.</summary>
    struct TriggerPair
    {
        public Collider a, b;
        public int orderA, orderB;

        public readonly long Key => ((long)orderA << 32) | (uint)orderB;
    }

    struct TriggerEvent
    {
        public TriggerPair pair;
        public TriggerPhase phase;
    }

    List<TriggerPair> _pairs = new(128);
    List<TriggerPair> _found = new(128);
    readonly List<TriggerEvent> _exits = new(32);
    readonly List<TriggerEvent> _events = new(128);

    /// <summary>Pairs overlapping after the last fixed step (diagnostics and tests).</summary>
    public int TriggerPairCount => _pairs.Count;

    /// <summary>
    /// Reports trigger events for this step. A pair is a trigger and any collider overlapping it (two triggers
    /// too), of which at least one belongs to a body: a rigid body on its object or a parent, or a character
    /// controller on its object. Colliders of one object or one body never pair. The first step an overlap exists
    /// reports enter (and no stay); every later step while it lasts reports stay, once per pair; the first step
    /// without it reports exit. An overlap that ends because a collider, its object or the body is switched off or
    /// destroyed ends silently; switched on again while overlapping, it enters again. Exits come first, then
    /// enters and stays, each in pair order (by the registration of the earlier-registered collider, then the
    /// other); for each pair the earlier collider's side hears first. Each side is every behaviour on the
    /// collider's object that declares trigger hooks (disabled ones too, so they can switch themselves on),
    /// plus those on the rigid body's object when the collider sits on a child of it, and it is given the other
    /// collider. A callback may move, disable or destroy anything: callbacks of a pair stop once either collider
    /// is no longer live, and a throwing callback is logged while the rest go on.
    /// </summary>
    void RunTriggers()
    {
        FrameProfile profile = Engine.Profile;
        long t = profile.enabled ? FrameProfile.Start() : 0;
        CollectPairs();
        SortFound();
        if (profile.enabled) profile.Stop("physics.pairs", t);
        _events.Clear();
        _exits.Clear();
        // Both lists are in key order (last step's is this step's sorted one), so one merge tells enters, stays
        // and exits apart.
        int f = 0, q = 0;
        while (f < _found.Count || q < _pairs.Count)
        {
            long fk = f < _found.Count ? _found[f].Key : long.MaxValue;
            long qk = q < _pairs.Count ? _pairs[q].Key : long.MaxValue;
            if (fk <= qk)
            {
                _events.Add(new TriggerEvent { pair = _found[f++], phase = fk == qk ? TriggerPhase.Stay : TriggerPhase.Enter });
                if (fk == qk) q++;
                continue;
            }
            TriggerPair p = _pairs[q++];
            if (IsCurrent(p.a, p.orderA) && IsCurrent(p.b, p.orderB) && (p.a.IsBodied || p.b.IsBodied))
                _exits.Add(new TriggerEvent { pair = p, phase = TriggerPhase.Exit });
        }
        (_pairs, _found) = (_found, _pairs);
        for (int i = 0; i < _exits.Count; i++) Deliver(_exits[i]);
        for (int i = 0; i < _events.Count; i++) Deliver(_events[i]);
        _exits.Clear();
        _events.Clear();
    }

    void CollectPairs()
    {
        _found.Clear();
        _walking++;
        for (int i = 0; i < _colliderCount; i++)
        {
            Collider? c = _colliders[i];
            if (c is null || !c.IsBodied) continue;
            _candidates.Clear();
            grid.Query(c.shape.bounds, _candidates);
            for (int k = 0; k < _candidates.Count; k++)
            {
                Collider o = _candidates[k];
                if (ReferenceEquals(o, c) || (!c.isTrigger && !o.isTrigger)) continue;
                if (o.IsBodied && o.order < c.order) continue; // found from o's side already
                if (ReferenceEquals(o.gameObject, c.gameObject)) continue;
                if (c.body is not null && ReferenceEquals(c.body, o.body)) continue;
                if (!LayersTouch(c, o) || !Narrowphase.Overlaps(c.shape, o.shape)) continue;
                _found.Add(c.order < o.order
                    ? new TriggerPair { a = c, b = o, orderA = c.order, orderB = o.order }
                    : new TriggerPair { a = o, b = c, orderA = o.order, orderB = c.order });
            }
        }
        _candidates.Clear();
        _walking--;
        CompactIfIdle();
    }

    long[] _foundKeys = new long[128];

    // Sorted by a plain key array: a comparison delegate per step cost more than the sort. Keys are unique, so an
    // unstable sort gives the one order.
    void SortFound()
    {
        Span<TriggerPair> found = CollectionsMarshal.AsSpan(_found);
        if (_foundKeys.Length < found.Length) _foundKeys = new long[Math.Max(found.Length, _foundKeys.Length * 2)];
        Span<long> keys = _foundKeys.AsSpan(0, found.Length);
        for (int i = 0; i < found.Length; i++) keys[i] = found[i].Key;
        keys.Sort(found);
    }

    void Deliver(in TriggerEvent e)
    {
        TriggerPair p = e.pair;
        DeliverSide(p.a, p.b, p, e.phase);
        DeliverSide(p.b, p.a, p, e.phase);
    }

    void DeliverSide(Collider self, Collider other, in TriggerPair p, TriggerPhase phase)
    {
        if (!IsCurrent(p.a, p.orderA) || !IsCurrent(p.b, p.orderB)) return;
        GameObject go = self.gameObject;
        CallReceivers(go, other, p, phase);
        Rigidbody? rb = self.body;
        if (rb is not null && !rb.destroyed && !ReferenceEquals(rb.gameObject, go)) CallReceivers(rb.gameObject, other, p, phase);
    }

    void CallReceivers(GameObject go, Collider other, in TriggerPair p, TriggerPhase phase)
    {
        List<Component> list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || (b.hooks & HookFlags.Trigger) == 0 || b.destroyed || !b.awakened) continue;
            if (!IsCurrent(p.a, p.orderA) || !IsCurrent(p.b, p.orderB)) return;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: b.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: b.OnTriggerStay(other); break;
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                Engine.Log.LogException(ex, b);
            }
        }
    }
}
