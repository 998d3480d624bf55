/*
 * Verifies transform maths and hierarchy: rotation conventions, world and local poses under a
 * parent, LookAt, sibling order and object lookup. The tests set poses or build small trees
 * through the public API and compare the results with values worked out by hand. Near does the
 * vector comparisons by distance, because rotations leave small rounding errors. The host is never
 * stepped, so all results must be available straight after the calls.
 */
namespace Skyport.Platform.Tests.Core;

public sealed class TransformTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True((expected - actual).magnitude < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void Yaw_90_faces_plus_x_and_euler_angles_round_trip()
    {
        var go = new GameObject("a");
        go.transform.eulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.right, go.transform.forward);
        // A yaw of 90 degrees carries +z to +x and +x to -z, which fixes the direction of positive
        // rotation.
        Near(Vector3.back, go.transform.right);
        go.transform.rotation = Quaternion.Euler(30, 40, 50);
        // The angles pass through a quaternion and back and are measured in degrees, hence the
        // looser tolerance.
        Near(new Vector3(30, 40, 50), go.transform.eulerAngles, 1e-2f);
    }

    [Fact]
    public void Set_parent_keeps_the_world_pose_or_the_local_one_as_asked()
    {
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        parent.transform.rotation = Quaternion.Euler(0, 90, 0);
        parent.transform.localScale = new Vector3(2, 2, 2);

        var kept = new GameObject("kept");
        kept.transform.position = new Vector3(1, 2, 3);
        kept.transform.SetParent(parent.transform, true);
        Near(new Vector3(1, 2, 3), kept.transform.position);
        // Keeping a world scale of one under a parent scaled by 2 means the local scale has to
        // become one half.
        Near(Vector3.one, kept.transform.lossyScale);

        var local = new GameObject("local");
        local.transform.position = new Vector3(0, 0, 1);
        local.transform.SetParent(parent.transform, false);
        Near(new Vector3(0, 0, 1), local.transform.localPosition);
        // Local (0, 0, 1) is doubled to (0, 0, 2), turned by the yaw to (2, 0, 0) and shifted by
        // the parent's 10 to (12, 0, 0).
        Near(new Vector3(12, 0, 0), local.transform.position);
        Near(local.transform.position, parent.transform.TransformPoint(local.transform.localPosition));
        Near(local.transform.localPosition, parent.transform.InverseTransformPoint(local.transform.position));

        parent.transform.position = Vector3.zero;
        // Only the parent moved; the child's world position is derived from it, so the 10 drops
        // out.
        Near(new Vector3(2, 0, 0), local.transform.position);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target()
    {
        var go = new GameObject("eye");
        go.transform.position = new Vector3(1, 1, 1);
        go.transform.LookAt(new Vector3(1, 1, -4));
        // Target minus eye is (0, 0, -5), whose unit vector is back.
        Near(Vector3.back, go.transform.forward);
    }

    [Fact]
    public void Children_keep_order_and_find_walks_paths_names_and_tags()
    {
        var root = new GameObject("Root");
        var a = new GameObject("A", root.transform);
        var b = new GameObject("B", root.transform);
        var deep = new GameObject("Deep", b.transform) { tag = "Pad" };
        Assert.Same(a.transform, root.transform.GetChild(0));
        b.transform.SetAsFirstSibling();
        Assert.Equal(0, b.transform.GetSiblingIndex());
        Assert.Same(deep.transform, root.transform.Find("B/Deep"));
        Assert.Same(deep, GameObject.Find("Deep"));
        Assert.Same(deep, GameObject.Find("Root/B/Deep"));
        Assert.Same(deep, GameObject.FindWithTag("Pad"));
        b.SetActive(false);
        // Deep was not switched off itself, but its inactive parent hides it from the lookup by
        // name while its own flag stays true.
        Assert.Null(GameObject.Find("Deep"));
        Assert.False(deep.activeInHierarchy);
        Assert.True(deep.activeSelf);
    }
}
