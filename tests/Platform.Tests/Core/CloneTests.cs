/*
 * Checks how engine objects are cloned and destroyed. The first test fills a template's Holder
 * with references into its own graph and out of it, then compares them on the clone. The second
 * follows an object through Destroy and the end of the frame.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class CloneTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A plain serializable class: the clone gets its own Slot, and the place inside it is
    /// redirected to the cloned child.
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
    /// Neither serializable nor an engine object, so the clone keeps the same instance.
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
        // A template stays dormant: adding a component runs no Awake, and Find does not see its
        // children.
        Assert.Equal(0, h.awakeCount);
        Assert.Null(GameObject.Find("Plate"));

        // Passing a component clones its whole object and returns the matching component of the
        // copy.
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
        // The plate has no offset of its own, so it sits where the clone's root was placed.
        Assert.Equal(new Vector3(5, 0, 0), clonedPlate.position);
        Assert.Equal(0, h.awakeCount);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_after_the_frame()
    {
        var go = new GameObject("x");
        Holder h = go.AddComponent<Holder>();
        EngineObject.Destroy(go);
        // Destroy only marks the object; it can still be found until the step ends the frame.
        Assert.NotNull(GameObject.Find("x"));
        _host.Step();
        // Relies on the engine's own == operator. The variable still holds a reference, so
        // Assert.Null(h) would fail here.
        Assert.True(h == null);
        Assert.True(go == null);
        Assert.Null(GameObject.Find("x"));
        Assert.Null(EngineObject.FindObjectOfType<Holder>());
    }
}
