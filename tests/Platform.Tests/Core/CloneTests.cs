/*
 * Checks what EngineObject.Instantiate does to the fields of a component, and when a destroyed
 * object stops being found. The two cloning tests fill a component on a template, instantiate
 * through that component and compare the clone with its source: references into the copied graph
 * must land on the clone's own parts, while references out of it stay as they were. xUnit builds a
 * new instance of the class for each test, so each one runs on its own host, disposed afterwards.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class CloneTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Serializable, so a clone gets its own Slot: count is carried over and place is remapped like
    /// a direct field.
    /// </summary>
    [Serializable]
    public sealed class Slot
    {
        public Transform? place;
        public int count;
    }

    sealed class Holder : Behaviour
    {
        public Transform? inside;
        public GameObject? outside;
        public List<Transform> points = new();
        public Slot[] slots = Array.Empty<Slot>();
        public Material? shared;
        public int awakeCount;
        protected override void Awake() => awakeCount++;
    }

    /// <summary>
    /// A plain class without the Serializable mark that Slot has; the clone is expected to hold the
    /// same instance.
    /// </summary>
    public sealed class Material { }

    [Fact]
    public void Instantiate_remaps_references_inside_the_graph_and_keeps_outside_ones()
    {
        var outside = new GameObject("World");
        GameObject template = GameObject.CreateTemplate("Desk");
        var child = new GameObject("Plate", template.transform);
        Holder h = template.AddComponent<Holder>();
        h.inside = child.transform;
        h.outside = outside;
        h.points.Add(child.transform);
        h.points.Add(outside.transform);
        h.slots = new[] { new Slot { place = child.transform, count = 3 } };
        h.shared = new Material();
        // The template has not been awakened and its child can't be found by name, so the count of
        // 1 below comes from the clone's own Awake.
        Assert.Equal(0, h.awakeCount);
        Assert.Null(GameObject.Find("Plate"));

        Holder clone = EngineObject.Instantiate(h, new Vector3(5, 0, 0), Quaternion.identity);

        Assert.Equal(1, clone.awakeCount);
        Assert.Equal("Desk(Clone)", clone.gameObject.name);
        Transform clonedPlate = clone.transform.Find("Plate")!;
        Assert.Same(clonedPlate, clone.inside);
        Assert.Same(outside, clone.outside);
        Assert.Same(clonedPlate, clone.points[0]);
        Assert.Same(outside.transform, clone.points[1]);
        Assert.NotSame(h.slots[0], clone.slots[0]);
        Assert.Same(clonedPlate, clone.slots[0].place);
        Assert.Equal(3, clone.slots[0].count);
        Assert.Same(h.shared, clone.shared);
        Assert.Equal(new Vector3(5, 0, 0), clonedPlate.position);
        Assert.Equal(0, h.awakeCount);
    }

    public enum Mood { Calm, Busy }

    class Counter : Behaviour
    {
        /// <summary>
        /// Private and declared in the base class: the clone's Ticks is 7 only if copying reaches
        /// inherited private fields too.
        /// </summary>
        int _ticks;
        public int Ticks { get => _ticks; set => _ticks = value; }
    }

    sealed class Spawner : Counter
    {
        public float speed;
        public Vector3 offset;
        public string label = "";
        public Mood mood;
        /// <summary>
        /// Readonly, so the clone keeps the list its own initializer made: 4 is added to the
        /// source, yet the clone's list is empty.
        /// </summary>
        public readonly List<int> seen = new();
        public List<int> counts = new();
        public Vector3[] path = [];
        public GameObject? template;
        public Holder? spawned;
        public Transform? own;
        protected override void Awake()
        {
            // Runs while the Spawner itself is being instantiated, so one Instantiate nests in
            // another; the inner one must not upset the remapping of the outer clone's references.
            if (template != null) spawned = EngineObject.Instantiate(template).GetComponent<Holder>();
        }
    }

    [Fact]
    public void Plain_values_are_copied_fresh_state_stays_fresh_and_an_Awake_may_instantiate_again()
    {
        GameObject inner = GameObject.CreateTemplate("Inner");
        var innerChild = new GameObject("Dot", inner.transform);
        inner.AddComponent<Holder>().inside = innerChild.transform;
        GameObject outer = GameObject.CreateTemplate("Outer");
        var outerChild = new GameObject("Arm", outer.transform);
        Spawner s = outer.AddComponent<Spawner>();
        (s.speed, s.offset, s.label, s.mood, s.Ticks, s.template, s.own) = (2.5f, new Vector3(1, 2, 3), "gate", Mood.Busy, 7, inner, outerChild.transform);
        s.seen.Add(4);
        (s.counts, s.path) = ([3, 1, 2], [Vector3.one, Vector3.zero]);

        Spawner clone = EngineObject.Instantiate(s);

        Assert.Equal((2.5f, new Vector3(1, 2, 3), "gate", Mood.Busy, 7), (clone.speed, clone.offset, clone.label, clone.mood, clone.Ticks));
        Assert.NotSame(s.seen, clone.seen);
        Assert.Equal([3, 1, 2], clone.counts);
        Assert.Equal([Vector3.one, Vector3.zero], clone.path);
        Assert.NotSame(s.counts, clone.counts);
        Assert.NotSame(s.path, clone.path);
        Assert.Empty(clone.seen);
        Assert.Same(clone.transform.Find("Arm"), clone.own);
        Holder spawned = Assert.IsType<Holder>(clone.spawned);
        Assert.Same(spawned.transform.Find("Dot"), spawned.inside);
        Assert.NotSame(innerChild.transform, spawned.inside);
        // The map a clone was made with is free again for the next one.
        Spawner second = EngineObject.Instantiate(s);
        Assert.NotSame(spawned, second.spawned);
        Assert.Same(second.transform.Find("Arm"), second.own);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_after_the_frame()
    {
        var go = new GameObject("x");
        Holder h = go.AddComponent<Holder>();
        EngineObject.Destroy(go);
        Assert.NotNull(GameObject.Find("x"));
        _host.Step();
        // Compared with ==, which the engine's objects overload; Assert.Null would look at the
        // reference itself, which the local variable still holds.
        Assert.True(h == null);
        Assert.True(go == null);
        Assert.Null(GameObject.Find("x"));
        Assert.Null(EngineObject.FindObjectOfType<Holder>());
    }
}
