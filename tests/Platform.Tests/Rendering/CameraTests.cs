/*
 * Checks how the main camera is chosen, how world points map to the screen and back, and where the
 * aspect ratio comes from. Cameras are real components in a headless engine, and their results
 * depend on the engine's screen state, which some tests resize before projecting. The projection
 * tests compare through AssertNear, because trigonometry and matrix work leave small float errors.
 * Camera.main is read again after each change, so the tests also show when a change takes effect.
 */
namespace Skyport.Platform.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    static Camera MakeCamera(string name, float depth)
    {
        var cam = new GameObject(name).AddComponent<Camera>();
        cam.depth = depth;
        return cam;
    }

    [Fact]
    public void Main_camera_is_the_enabled_one_with_the_highest_depth_and_follows_switches()
    {
        Camera low = null!, highA = null!, highB = null!;
        _host.Load(() =>
        {
            low = MakeCamera("low", 0f);
            highA = MakeCamera("highA", 5f);
            highB = MakeCamera("highB", 5f);
        });
        // highA and highB tie at depth 5, and the one created first wins.
        Assert.Same(highA, Camera.main);
        Assert.Equal(3, Camera.allCamerasCount);

        highA.enabled = false;
        Assert.Same(highB, Camera.main);
        // Switching off the whole object removes its camera just as disabling the component does,
        // so low is the single camera left in the list.
        highB.gameObject.SetActive(false);
        Assert.Same(low, Camera.main);
        Assert.Single(Camera.allCameras);

        highA.enabled = true;
        Assert.Same(highA, Camera.main);
        low.depth = 10f;
        Assert.Same(low, Camera.main);

        // Destroy is followed by a step before the check, because the removal is expected by the
        // next frame. After that highB is still inactive, so disabling highA leaves no candidate
        // and Camera.main is null.
        EngineObject.Destroy(low.gameObject);
        _host.Step();
        Assert.Same(highA, Camera.main);
        highA.enabled = false;
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Cameras_in_a_template_never_count_until_instantiated()
    {
        GameObject template = GameObject.CreateTemplate("rig");
        template.AddComponent<Camera>().depth = 3f;
        Assert.Null(Camera.main);
        GameObject clone = EngineObject.Instantiate(template);
        Assert.Same(clone.GetComponent<Camera>(), Camera.main);
    }

    /// <summary>
    /// The world points must lie in front of their camera, or the depth check in the test fails. In
    /// the fourth row the camera sits at height 20 and looks straight down at a point on the
    /// ground, so its depth is 20.
    /// </summary>
    public static TheoryData<bool, Vector3, Vector3, Vector3> Poses => new()
    {
        // orthographic, camera position, camera euler angles, world point
        { false, Vector3.zero, Vector3.zero, new Vector3(1.5f, -2f, 12f) },
        { false, new Vector3(0f, 14f, -9f), new Vector3(55f, 0f, 0f), new Vector3(3f, 0f, 4f) },
        { false, new Vector3(-4f, 2f, 7f), new Vector3(10f, 135f, 5f), new Vector3(-9f, 1f, 1f) },
        { true, new Vector3(0f, 20f, 0f), new Vector3(90f, 0f, 0f), new Vector3(2f, 0f, -3f) },
        { true, new Vector3(5f, 5f, 5f), new Vector3(30f, -45f, 0f), new Vector3(1f, 2f, 3f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void World_to_screen_and_back_returns_the_same_point(bool orthographic, Vector3 position, Vector3 euler, Vector3 world)
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.transform.SetPositionAndRotation(position, Quaternion.Euler(euler));

        Vector3 screen = cam.WorldToScreenPoint(world);
        Assert.True(screen.z > 0f, "the point is in front of the camera");
        AssertNear(world, cam.ScreenToWorldPoint(screen), 1e-3f);

        Ray ray = cam.ScreenPointToRay(screen);
        // The distance is measured from the ray's own origin, which need not be the camera
        // position. GetPoint then lands on the world point if the direction has unit length and
        // runs through it.
        Vector3 toPoint = world - ray.origin;
        AssertNear(world, ray.GetPoint(toPoint.magnitude), 1e-3f);
        Assert.True(Vector3.Dot(toPoint, cam.transform.forward) > 0f, "the ray starts between the camera and the point");
    }

    [Theory]
    [InlineData(60f, 540, 960)]
    [InlineData(40f, 540, 960)]
    [InlineData(75f, 1920, 1080)]
    public void A_point_on_the_top_edge_of_the_vertical_field_of_view_maps_to_the_top_pixel_row(float fov, int width, int height)
    {
        _host.Engine.ScreenState.Resize(width, height);
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.fieldOfView = fov;
        cam.transform.SetPositionAndRotation(new Vector3(3f, 4f, 5f), Quaternion.Euler(0f, 90f, 0f));
        float distance = 10f;
        // Half the view angle spans from the centre line to the top edge. At 60 degrees and
        // distance 10 this is 10 * tan(30°) = 5.77, and a 540 by 960 screen then gives a half
        // width of 5.77 * 540 / 960 = 3.25.
        float halfHeight = distance * MathF.Tan(fov * 0.5f * Mathf.Deg2Rad);
        float halfWidth = halfHeight * width / height;
        Transform t = cam.transform;

        Vector3 top = cam.WorldToScreenPoint(t.position + t.forward * distance + t.up * halfHeight);
        Vector3 rightEdge = cam.WorldToScreenPoint(t.position + t.forward * distance + t.right * halfWidth);
        Vector3 centre = cam.WorldToScreenPoint(t.position + t.forward * distance);

        // Screen y grows upwards, so the top edge maps to the full height, and z carries the
        // distance along the view direction.
        AssertNear(new Vector3(width / 2f, height, distance), top, 1e-2f);
        AssertNear(new Vector3(width, height / 2f, distance), rightEdge, 1e-2f);
        AssertNear(new Vector3(width / 2f, height / 2f, distance), centre, 1e-2f);
    }

    [Fact]
    public void Aspect_follows_the_screen_until_set_and_again_after_reset()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        Assert.Equal(540f / 960f, cam.aspect, 5);
        _host.Engine.ScreenState.Resize(800, 400);
        Assert.Equal(2f, cam.aspect, 5);
        cam.aspect = 1.5f;
        // A square screen would give 1, so still reading 1.5 shows that the set value wins until
        // ResetAspect.
        _host.Engine.ScreenState.Resize(1000, 1000);
        Assert.Equal(1.5f, cam.aspect, 5);
        cam.ResetAspect();
        Assert.Equal(1f, cam.aspect, 5);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance)
    {
        float d = (expected - actual).magnitude;
        // The tolerance grows with the expected length but never drops below its plain value. With
        // 1e-2, the expected point (960, 1080, 10) has length 1445 and may be about 14.5 off.
        Assert.True(d <= tolerance * MathF.Max(1f, expected.magnitude), $"expected {expected}, got {actual}");
    }
}
