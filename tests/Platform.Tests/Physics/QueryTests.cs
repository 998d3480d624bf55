/*
 * Exercises the static `Physics` queries, rays as well as sphere and box overlaps, against small
 * scenes whose distances can be worked out by hand. A test loads colliders into its own headless
 * host, then queries straight from the test body, mostly without running a frame, and compares
 * names, distances and normals. `BuildLane` supplies the row of boxes that the filter, list and
 * cell-size tests share; the others load their own scenes.
 */
using static Skyport.Platform.Tests.Collisions.PhysicsFixtures;

namespace Skyport.Platform.Tests.Collisions;

public sealed class QueryTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    const int CratesLayer = 8;

    /// <summary>Along +z from the origin: a trigger at 3, crates at 5 (layer "Crates") and 10, a wall at 40.</summary>
    void BuildLane()
    {
        // The name has to be registered before a test passes it to LayerMask.GetMask. Only the
        // near crate goes on this layer, so masking it out leaves the far crate as the next solid
        // hit.
        _host.Engine.GetSystem<PhysicsWorld>().SetLayerName(CratesLayer, "Crates");
        _host.Load(() =>
        {
            Box("wall", new Vector3(0f, 0f, 40f), new Vector3(4f, 4f, 1f));
            Box("near crate", new Vector3(0f, 0f, 5f), Vector3.one).gameObject.layer = CratesLayer;
            Box("far crate", new Vector3(0f, 0f, 10f), Vector3.one);
            Box("pad", new Vector3(0f, 0f, 3f), Vector3.one, trigger: true);
        });
    }

    /// <summary>
    /// Expected distances are the centre minus half the 1 m depth: pad 3 - 0.5 = 2.5, near crate
    /// 4.5, far crate 9.5. In the last row the ray ends at 4 m, short of the near crate, and the
    /// pad is ignored, so nothing is hit. The UseGlobal row relies on the global setting letting
    /// triggers be hit.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.Ignore, false, 1000f, "near crate", 4.5f)]
    [InlineData(QueryTriggerInteraction.Collide, false, 1000f, "pad", 2.5f)]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, 1000f, "pad", 2.5f)]
    [InlineData(QueryTriggerInteraction.Ignore, true, 1000f, "far crate", 9.5f)]
    [InlineData(QueryTriggerInteraction.Ignore, true, float.PositiveInfinity, "far crate", 9.5f)]
    [InlineData(QueryTriggerInteraction.Ignore, false, 4f, null, 0f)]
    public void A_ray_hits_the_nearest_collider_that_its_filters_let_through(QueryTriggerInteraction triggers, bool skipCrates,
        float maxDistance, string? expected, float expectedDistance)
    {
        BuildLane();
        // GetMask gives the bit of layer 8, which is 256; the complement keeps the other layers
        // and drops that one.
        int mask = skipCrates ? ~LayerMask.GetMask("Crates") : Physics.DefaultRaycastLayers;
        bool hit = Physics.Raycast(new Vector3(0f, 0f, 0f), Vector3.forward, out RaycastHit info, maxDistance, mask, triggers);
        Assert.Equal(expected is not null, hit);
        if (expected is null) return;
        Assert.Equal(expected, info.collider.name);
        Assert.Equal(expectedDistance, info.distance, 4);
        Assert.Equal(new Vector3(0f, 0f, expectedDistance), info.point);
        Assert.Equal(Vector3.back, info.normal);
        Assert.Same(info.collider.transform, info.transform);
    }

    [Fact]
    public void RaycastAll_and_the_non_allocating_form_list_every_hit_nearest_first()
    {
        BuildLane();
        // From z = -100 the front faces lie at 102.5, 104.5, 109.5 and 139.5 m. The wall was
        // created first yet comes last, so the order is by distance and not by creation.
        RaycastHit[] all = Physics.RaycastAll(new Vector3(0f, 0f, -100f), Vector3.forward, 500f);
        Assert.Equal(new[] { "pad", "near crate", "far crate", "wall" }, Array.ConvertAll(all, h => h.collider.name));
        var buffer = new RaycastHit[2];
        // Seen from the far end with triggers ignored, the wall is at 59.5 m, the far crate at
        // 89.5 and the near crate at 94.5: three hits for two slots. The call must return the
        // number written, and the hits kept must be the nearest ones.
        int n = Physics.RaycastNonAlloc(new Ray(new Vector3(0f, 0f, 100f), Vector3.back), buffer, 500f, Physics.DefaultRaycastLayers,
            QueryTriggerInteraction.Ignore);
        Assert.Equal(2, n);
        Assert.Equal("wall", buffer[0].collider.name);
        Assert.Equal("far crate", buffer[1].collider.name);
    }

    /// <summary>
    /// Directions such as (-1, 0, -1) are not unit length, yet distances are expected in metres.
    /// The turned box shows a face to the diagonal: 5√2 - 1 = 6.0711. The ball's centre is 10√2
    /// away and its default radius 0.5, giving 13.6421; the pole likewise gives 15√2 - 0.5 =
    /// 20.7132.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 0f, -1f, 0f, "turned", 9f, 0f, 1f, 0f)]                  // down onto the top
    [InlineData(5f, 0f, 5f, -1f, 0f, -1f, "turned", 6.0711f, 0.7071f, 0f, 0.7071f)]  // square onto a turned face
    [InlineData(-30f, 0f, -30f, 1f, 0f, 1f, "ball", 13.6421f, -0.7071f, 0f, -0.7071f)] // across many cells from negative x/z
    [InlineData(45f, 0f, 45f, -1f, 0f, -1f, "pole", 20.7132f, 0.7071f, 0f, 0.7071f)]
    [InlineData(-30f, 10f, -30f, 1f, 0f, 1f, null, 0f, 0f, 0f, 0f)]                   // passes above everything
    public void Rays_find_turned_boxes_spheres_and_capsules_across_the_grid(float ox, float oy, float oz, float dx, float dy, float dz,
        string? expected, float distance, float nx, float ny, float nz)
    {
        _host.Load(() =>
        {
            Box("turned", Vector3.zero, new Vector3(2f, 2f, 2f), yaw: 45f);
            var ball = new GameObject("ball");
            ball.transform.position = new Vector3(-20f, 0f, -20f);
            ball.AddComponent<SphereCollider>();
            var pole = new GameObject("pole");
            pole.transform.position = new Vector3(30f, 0f, 30f);
            pole.AddComponent<CapsuleCollider>();
        });
        bool hit = Physics.Raycast(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), out RaycastHit info);
        Assert.Equal(expected is not null, hit);
        // The line above has already matched `hit` to the expectation, so a miss here is an
        // expected one with no hit data to compare.
        if (!hit) return;
        Assert.Equal(expected, info.collider.name);
        Assert.Equal(distance, info.distance, 3);
        Assert.Equal(nx, info.normal.x, 3);
        Assert.Equal(ny, info.normal.y, 3);
        Assert.Equal(nz, info.normal.z, 3);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_passes_out_of_it()
    {
        _host.Load(() =>
        {
            Box("room", Vector3.zero, new Vector3(4f, 4f, 4f));
            Box("beyond", new Vector3(0f, 0f, 6f), Vector3.one);
        });
        // The room spans -2 to 2 on each axis. The ray must report it neither at the start nor at
        // the exit face 2 m ahead, and go on to the box whose face is at 5.5.
        Assert.True(Physics.Raycast(Vector3.zero, Vector3.forward, out RaycastHit hit));
        Assert.Equal("beyond", hit.collider.name);
    }

    [Fact]
    public void Overlap_queries_return_live_colliders_in_registration_order_and_respect_triggers_layers_and_tags()
    {
        BoxCollider off = null!;
        _host.Load(() =>
        {
            Box("a", new Vector3(1f, 0f, 0f), Vector3.one);
            Box("b trigger", new Vector3(-1f, 0f, 0f), Vector3.one, trigger: true).gameObject.tag = "Coin";
            off = Box("c off", new Vector3(0f, 0f, 1f), Vector3.one);
            Box("d", new Vector3(0f, 0f, -1f), Vector3.one).gameObject.tag = "Coin";
            Box("far", new Vector3(10f, 0f, 0f), Vector3.one);
        });
        // Switched off after loading and with no frame run in between, so the overlap below must
        // notice the change by itself. Its near face is 0.5 m from the origin, well inside the 1 m
        // sphere, so only the disabled state keeps it out.
        off.enabled = false;
        Assert.Equal(new[] { "a", "b trigger", "d" }, Array.ConvertAll(Physics.OverlapSphere(Vector3.zero, 1f), c => c.name));
        var buffer = new Collider[8];
        // Ignoring triggers leaves "a" and "d". The tag form on the next line also finds two, but
        // "b trigger" and "d", so it does include triggers.
        Assert.Equal(2, Physics.OverlapSphereNonAlloc(Vector3.zero, 1f, buffer, Physics.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal(2, Physics.OverlapSphereNonAlloc(Vector3.zero, 1f, buffer, "Coin"));
        Assert.Equal("b trigger", buffer[0].name);
        Assert.True(Physics.CheckSphere(new Vector3(10f, 0f, 0f), 0.1f));
        // The sphere reaches from x = 4 to 6, between "a", which ends at 1.5, and "far", which
        // begins at 9.5.
        Assert.False(Physics.CheckSphere(new Vector3(5f, 0f, 0f), 1f));
        // Only turned by 45° does this small box reach down to "a" (z up to 0.5).
        Assert.Empty(Physics.OverlapBox(new Vector3(1f, 0f, 0.9f), new Vector3(0.3f, 0.3f, 0.3f)));
        // The second vector holds half extents. Unturned, the box starts at z = 0.9 - 0.3 = 0.6
        // and misses "a"; turned, its corner reaches 0.3·√2 = 0.424 and so z = 0.476, just inside.
        Collider[] turned = Physics.OverlapBox(new Vector3(1f, 0f, 0.9f), new Vector3(0.3f, 0.3f, 0.3f), Quaternion.Euler(0f, 45f, 0f));
        Assert.Equal("a", Assert.Single(turned).name);
        // An unknown layer name yields -1, while GetMask returns a bit and not an index: "Default"
        // is layer 0, hence 1.
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
        Assert.Equal(1, LayerMask.GetMask("Default"));
    }

    [Fact]
    public void Queries_see_a_collider_moved_since_the_last_fixed_step()
    {
        BoxCollider box = null!;
        _host.Load(() => box = Box("mover", Vector3.zero, Vector3.one, isStatic: false));
        // Lets the world process the box at its old place first. The move then comes with no step
        // after it, so the query itself has to pick up the new transform, and the old place must
        // test empty.
        _host.Frames(3);
        box.transform.position = new Vector3(20f, 0f, 0f);
        Assert.True(Physics.CheckSphere(new Vector3(20f, 0f, 0f), 0.1f));
        Assert.False(Physics.CheckSphere(Vector3.zero, 0.1f));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(12f)]
    public void Changing_the_cell_size_keeps_every_collider_findable(float cellSize)
    {
        BuildLane();
        PhysicsWorld world = _host.Engine.GetSystem<PhysicsWorld>();
        // Set after the scene is loaded, so colliders already placed in the grid must stay
        // findable. One tested size is smaller than the 1 m crates and the other is larger than
        // the gaps between them.
        world.cellSize = cellSize;
        world.cellSize = -1f; // refused, logged
        Assert.Equal(cellSize, world.cellSize);
        Assert.Equal(1, _host.Engine.Log.ErrorCount);
        RaycastHit[] all = Physics.RaycastAll(new Vector3(0f, 0f, -100f), Vector3.forward, 500f);
        Assert.Equal(4, all.Length);
        Assert.Equal("far crate", Assert.Single(Physics.OverlapSphere(new Vector3(0f, 0f, 10f), 0.2f)).name);
    }
}
