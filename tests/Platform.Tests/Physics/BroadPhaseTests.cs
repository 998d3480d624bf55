using static Skyport.Platform.Tests.Collisions.PhysicsFixtures;

namespace Skyport.Platform.Tests.Collisions;

/// <summary>
/// The grid that finds trigger pairs against every pair tried one by one: pads and walls of all sizes, some turned,
/// and kinematic bodies that wander, jump into cells nobody used before and, in some rows, far off the map.
/// </summary>
public sealed class BroadPhaseTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>Writes down, in FixedUpdate after the trigger pass of the step before, whom it heard from.</summary>
    sealed class Heard : Behaviour
    {
        public readonly HashSet<string> others = new();
        protected internal override void OnTriggerEnter(Collider other) => others.Add(other.name);
        protected internal override void OnTriggerStay(Collider other) => others.Add(other.name);
    }

    [Theory]
    [InlineData(1, 40, 12, 20f, false)]
    [InlineData(2, 80, 30, 60f, false)]   // sparse: most moves land in fresh cells
    [InlineData(3, 30, 20, 8f, true)]     // crowded, and some bodies jump a few km away and back
    public void Reported_pairs_match_every_pair_tested_directly(int seed, int statics, int bodies, float spread, bool farJumps)
    {
        var rng = new System.Random(seed);
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);
        var colliders = new List<Collider>();
        var movers = new List<Rigidbody>();
        _host.Load(() =>
        {
            for (int i = 0; i < statics; i++)
            {
                var size = new Vector3(R(0.2f, 6f), R(0.5f, 3f), R(0.2f, 6f));
                BoxCollider box = Box("s" + i, new Vector3(R(-spread, spread), R(0f, 2f), R(-spread, spread)), size,
                    trigger: rng.Next(3) > 0, yaw: rng.Next(2) == 0 ? 0f : R(0f, 90f));
                colliders.Add(box);
            }
            for (int i = 0; i < bodies; i++)
            {
                Rigidbody rb = Body("b" + i, new Vector3(R(-spread, spread), R(0f, 2f), R(-spread, spread)), R(0.2f, 1.5f), kinematic: true);
                rb.GetComponent<SphereCollider>()!.isTrigger = rng.Next(2) == 0;
                colliders.Add(rb.GetComponent<SphereCollider>()!);
                movers.Add(rb);
            }
            foreach (Collider c in colliders) c.gameObject.AddComponent<Heard>();
        });
        PhysicsWorld world = _host.Engine.GetSystem<PhysicsWorld>();

        int checkedPairs = 0;
        for (int step = 0; step < 40; step++)
        {
            foreach (Rigidbody rb in movers)
            {
                Vector3 p = rb.transform.position;
                rb.transform.position = farJumps && rng.Next(10) == 0
                    ? new Vector3(R(2000f, 4000f), p.y, R(-4000f, -2000f))
                    : new Vector3(Math.Clamp(p.x, -spread, spread) + R(-3f, 3f), p.y, Math.Clamp(p.z, -spread, spread) + R(-3f, 3f));
            }
            foreach (Collider c in colliders) c.GetComponent<Heard>()!.others.Clear();
            world.SyncTransforms();
            _host.Frames(1, 0.02f);

            for (int i = 0; i < colliders.Count; i++)
            {
                Collider a = colliders[i];
                var expected = new HashSet<string>();
                for (int j = 0; j < colliders.Count; j++)
                {
                    Collider b = colliders[j];
                    if (i == j || !(a.isTrigger || b.isTrigger) || !(a.attachedRigidbody != null || b.attachedRigidbody != null)) continue;
                    if (Narrowphase.Overlaps(a.shape, b.shape)) expected.Add(b.name);
                }
                Assert.True(expected.SetEquals(a.GetComponent<Heard>()!.others),
                    $"step {step}, {a.name}: expected [{string.Join(",", expected.Order())}], heard [{string.Join(",", a.GetComponent<Heard>()!.others.Order())}]");
                checkedPairs += expected.Count;
            }
        }
        Assert.True(checkedPairs > 40, $"only {checkedPairs} overlaps: the layout no longer tests much");
    }
}
