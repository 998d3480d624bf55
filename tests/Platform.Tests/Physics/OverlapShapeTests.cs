namespace Skyport.Platform.Tests.Collisions;

public sealed class OverlapShapeTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Targets at the origin: "box" 2 m cube turned 45° about y (its bounding box reaches ±1.41), "sphere" radius 1,
    /// "capsule" radius 0.5 and 4 m long lying along x. Queries: "sphere" (radius = size), "box" / "box45" (half
    /// size = size, turned 0° / 45°), "capsule" (upright, from y −2 to 2, radius = size). Rows near an edge pin the
    /// exact shape rather than its bounding box.
    /// </summary>
    [Theory]
    [InlineData("box", "sphere", 0.9f, 0f, 0.9f, 0.2f, false)]
    [InlineData("box", "sphere", 0.9f, 0f, 0.9f, 0.3f, true)]
    [InlineData("box", "box", 1f, 0f, 1f, 0.2f, false)]
    [InlineData("box", "box", 0.8f, 0f, 0.8f, 0.2f, true)]
    [InlineData("box", "box45", 1f, 0f, 1f, 0.2f, false)]
    [InlineData("box", "box45", 0.8f, 0f, 0.8f, 0.2f, true)]
    [InlineData("box", "capsule", 0.9f, 0f, 0.9f, 0.2f, false)]
    [InlineData("box", "capsule", 0.9f, 0f, 0.9f, 0.3f, true)]
    [InlineData("sphere", "sphere", 1.4f, 0f, 0f, 0.5f, true)]
    [InlineData("sphere", "sphere", 1.6f, 0f, 0f, 0.5f, false)]
    [InlineData("sphere", "box", 1.2f, 0f, 0f, 0.3f, true)]
    [InlineData("sphere", "box", 1.4f, 0f, 0f, 0.3f, false)]
    [InlineData("sphere", "box", 1f, 0f, 1f, 0.3f, true)]      // its corner reaches in
    [InlineData("sphere", "box45", 1f, 0f, 1f, 0.3f, false)]   // turned, a face is nearest
    [InlineData("sphere", "capsule", 1.3f, 0f, 0f, 0.4f, true)]
    [InlineData("sphere", "capsule", 1.3f, 0f, 0f, 0.2f, false)]
    [InlineData("capsule", "sphere", 1.8f, 0f, 0f, 0.2f, true)]
    [InlineData("capsule", "sphere", 0f, 0.8f, 0f, 0.2f, false)]
    [InlineData("capsule", "box", 0f, 0.65f, 0f, 0.2f, true)]
    [InlineData("capsule", "box", 0f, 0.8f, 0f, 0.2f, false)]
    [InlineData("capsule", "box", 2.1f, 0f, 0f, 0.2f, true)]
    [InlineData("capsule", "capsule", 0f, 0f, 0.6f, 0.2f, true)]
    [InlineData("capsule", "capsule", 0f, 0f, 0.8f, 0.2f, false)]
    public void Overlap_follows_the_exact_shapes_for_every_pair_of_kinds(string target, string query, float x, float y, float z,
        float size, bool expected)
    {
        _host.Load(() =>
        {
            var go = new GameObject(target);
            switch (target)
            {
                case "box":
                    go.transform.rotation = Quaternion.Euler(0f, 45f, 0f);
                    go.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 2f);
                    break;
                case "sphere":
                    go.AddComponent<SphereCollider>().radius = 1f;
                    break;
                default:
                    var cap = go.AddComponent<CapsuleCollider>();
                    cap.radius = 0.5f;
                    cap.height = 4f;
                    cap.direction = 0;
                    break;
            }
        });
        var p = new Vector3(x, y, z);
        var half = new Vector3(size, size, size);
        bool hit = query switch
        {
            "sphere" => Physics.CheckSphere(p, size),
            "box" => Physics.CheckBox(p, half, Quaternion.identity),
            "box45" => Physics.CheckBox(p, half, Quaternion.Euler(0f, 45f, 0f)),
            _ => Physics.CheckCapsule(p + new Vector3(0f, -2f, 0f), p + new Vector3(0f, 2f, 0f), size),
        };
        Assert.Equal(expected, hit);
    }
}
