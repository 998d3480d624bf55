/*
 * Checks the rules of material sharing, the make-up of primitives, renderer bounds and the draw
 * lists. The sharing rule runs through several tests: reading sharedMaterial returns the common
 * asset, while reading material swaps in a private copy for that renderer, so the order of reads
 * matters. Materials made from hex strings are cached for the running engine. RenderWorld gathers
 * the live renderers, labels and lights, which the last test reads after objects are added and
 * removed.
 */
namespace Skyport.Platform.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Reading_material_gives_the_renderer_its_own_copy_once_and_leaves_the_shared_one_alone()
    {
        Material blue = Material.FromHex("#2E6DB4");
        MeshRenderer a = Primitives.Create(PrimitiveType.Cube, "a").GetComponent<MeshRenderer>()!;
        MeshRenderer b = Primitives.Create(PrimitiveType.Cube, "b").GetComponent<MeshRenderer>()!;
        a.sharedMaterial = blue;
        b.sharedMaterial = blue;

        // The first read makes the copy and installs it in the renderer, so later reads of either
        // property return this same object and the red goes nowhere else.
        Material own = a.material;
        own.color = Color.red;
        Assert.NotSame(blue, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        // Compared with a newly parsed colour, not with a saved one, so an edit that leaked into
        // the shared material would show up.
        Assert.Equal(Color.FromHex("#2E6DB4"), blue.color);
        Assert.Same(blue, b.sharedMaterial);
        Assert.Equal(blue.color, b.sharedMaterial!.color);

        // Assigning hands over the asset; the next read copies it again rather than editing it.
        a.material = blue;
        // sharedMaterial has to be read first, because the read of material below replaces the
        // asset with a new copy.
        Assert.Same(blue, a.sharedMaterial);
        Assert.NotSame(blue, a.material);
    }

    [Fact]
    public void A_clone_shares_the_template_material_until_it_reads_its_own()
    {
        GameObject template = GameObject.CreateTemplate("coin");
        // The mesh sits on a child of the template, which is why the lookups below search the
        // children.
        Primitives.Create(PrimitiveType.Cylinder, "body", template.transform).GetComponent<MeshRenderer>()!.sharedMaterial = Material.FromHex("#FFD700");
        Material shared = template.GetComponentInChildren<MeshRenderer>()!.sharedMaterial!;

        MeshRenderer first = EngineObject.Instantiate(template).GetComponentInChildren<MeshRenderer>()!;
        MeshRenderer second = EngineObject.Instantiate(template).GetComponentInChildren<MeshRenderer>()!;
        Assert.Same(shared, first.sharedMaterial);
        // This read splits the first clone off from the template's material; the second clone and
        // the template must not see the cleared colour.
        first.material.color = Color.clear;
        Assert.Same(shared, second.sharedMaterial);
        Assert.NotEqual(Color.clear, shared.color);
    }

    [Fact]
    public void Material_copies_carry_every_property_and_transparency_follows_alpha()
    {
        var m = new Material("belt", Color.gray)
        {
            emissionColor = Color.yellow,
            mainTextureName = "belt_stripes",
            mainTextureOffset = new Vector2(0.25f, 0f),
            mainTextureScale = new Vector2(4f, 1f),
        };
        var copy = new Material(m);
        // Tuples compare item by item, so one property lost in copying fails the whole check.
        Assert.Equal((m.name, m.color, m.emissionColor, m.mainTextureName, m.mainTextureOffset, m.mainTextureScale),
            (copy.name, copy.color, copy.emissionColor, copy.mainTextureName, copy.mainTextureOffset, copy.mainTextureScale));

        Assert.False(m.isTransparent);
        // Transparency is worked out from the current alpha and not fixed at creation: the same
        // material turns transparent, and its render queue changes with it.
        m.color = m.color.WithAlpha(0.5f);
        Assert.True(m.isTransparent);
        Assert.Equal(Material.TransparentQueue, m.renderQueue);
        m.SetTextureOffset("_MainTex", new Vector2(0.5f, 0f));
        Assert.Equal(new Vector2(0.5f, 0f), m.mainTextureOffset);
    }

    [Fact]
    public void Hex_materials_are_shared_within_an_engine_but_not_across_engines()
    {
        Material here = Material.FromHex("#2e6db4");
        // The lookup ignores letter case and a missing "#", so both spellings find one cached
        // material.
        Assert.Same(here, Material.FromHex("2E6DB4"));
        using var other = new HeadlessHost();
        // The static call works against the engine created last, so with a second host alive the
        // same hex string gives a different material.
        Assert.NotSame(here, Material.FromHex("#2E6DB4"));
    }

    /// <summary>
    /// Shapes without a collider type of their own borrow one: a cylinder gets a capsule, a plane
    /// and a cone get a box. IsType demands the exact class.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Cube, typeof(BoxCollider))]
    [InlineData(PrimitiveType.Sphere, typeof(SphereCollider))]
    [InlineData(PrimitiveType.Capsule, typeof(CapsuleCollider))]
    [InlineData(PrimitiveType.Cylinder, typeof(CapsuleCollider))]
    [InlineData(PrimitiveType.Plane, typeof(BoxCollider))]
    [InlineData(PrimitiveType.Cone, typeof(BoxCollider))]
    public void A_primitive_has_its_mesh_a_renderer_and_a_fitting_collider_unless_asked_not_to(PrimitiveType type, Type collider)
    {
        GameObject go = GameObject.CreatePrimitive(type);
        Assert.Equal(type, go.GetComponent<MeshFilter>()!.sharedMesh!.primitive);
        Assert.Same(Material.defaultMaterial, go.GetComponent<MeshRenderer>()!.sharedMaterial);
        Assert.IsType(collider, go.GetComponent<Collider>());
        // Equal bounds show that the collider is sized to the mesh, even where its type differs
        // from the shape.
        Assert.Equal(go.GetComponent<Collider>()!.bounds, go.GetComponent<MeshRenderer>()!.bounds);

        GameObject bare = Primitives.Create(type, "bare", withCollider: false);
        Assert.Null(bare.GetComponent<Collider>());
    }

    [Fact]
    public void Renderer_bounds_follow_position_rotation_and_scale()
    {
        GameObject go = Primitives.Create(PrimitiveType.Cube, withCollider: false);
        go.transform.position = new Vector3(1f, 2f, 3f);
        go.transform.localScale = new Vector3(2f, 1f, 4f);
        go.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        // Bounds are aligned to the world axes, so a quarter turn about y swaps the x and z
        // extents: scale (2, 1, 4) becomes size (4, 1, 2).
        Bounds b = go.GetComponent<MeshRenderer>()!.bounds;
        Assert.True(b.center == new Vector3(1f, 2f, 3f), $"centre {b.center}");
        Assert.True(b.size == new Vector3(4f, 1f, 2f), $"size {b.size}");
    }

    [Fact]
    public void The_draw_lists_hold_only_live_renderers_labels_and_lights()
    {
        RenderWorld world = _host.Engine.GetSystem<RenderWorld>();
        GameObject.CreateTemplate("kept out").AddComponent<WorldLabel>();
        MeshRenderer r = GameObject.CreatePrimitive(PrimitiveType.Sphere).GetComponent<MeshRenderer>()!;
        WorldLabel label = new GameObject("price").AddComponent<WorldLabel>();
        Light sun = new GameObject("sun").AddComponent<Light>();
        // Two labels exist, but the one on the template is not counted, so the list holds 1.
        Assert.Equal((1, 1, 1), (world.renderers.Length, world.labels.Length, world.lights.Length));
        Assert.Same(sun, world.mainLight);

        // The three objects leave by different routes: a disabled component, an inactive object
        // and a destroyed object. The step lets the destruction finish before the lists are read.
        r.enabled = false;
        label.gameObject.SetActive(false);
        EngineObject.Destroy(sun.gameObject);
        _host.Step();
        Assert.Equal((0, 0, 0), (world.renderers.Length, world.labels.Length, world.lights.Length));
        Assert.Null(world.mainLight);
    }
}
