/*
 * Checks that a warmed-up physics scene allocates no managed memory while it runs. The single test
 * fills a headless host with trigger pads, kinematic orbiters, dynamic coins, a wall, a walking
 * controller and a query prober, runs it for eight seconds, then compares the thread's
 * allocated-byte counter on both sides of 120 more frames. The nested behaviours keep that window
 * busy, and their public counters are read afterwards, because a scene in which nothing happened
 * would pass as well.
 */
using static Skyport.Platform.Tests.Collisions.PhysicsFixtures;

namespace Skyport.Platform.Tests.Collisions;

public sealed class PhysicsAllocationTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    sealed class Orbiter : Behaviour
    {
        /// <summary>
        /// Set by the test after AddComponent; it is first read in FixedUpdate. At 2 rad/s a lap of
        /// the 4 m circle takes about 3.1 s, so pads keep being entered and left.
        /// </summary>
        public Vector3 centre;
        public float phase;
        Rigidbody _rb = null!;
        protected override void Awake() => _rb = GetComponent<Rigidbody>()!;
        protected override void FixedUpdate()
        {
            phase += 2f * Time.deltaTime;
            _rb.MovePosition(centre + new Vector3(MathF.Cos(phase), 0f, MathF.Sin(phase)) * 4f);
        }
    }

    sealed class CircleWalker : Behaviour
    {
        float _angle;
        CharacterController _cc = null!;
        protected override void Awake() => _cc = GetComponent<CharacterController>()!;
        protected override void Update()
        {
            // Turning at 1.5 rad/s while moving at 7 m/s gives an unobstructed circle of about 7 /
            // 1.5 = 4.7 m radius.
            _angle += 1.5f * Time.deltaTime;
            _cc.SimpleMove(new Vector3(MathF.Cos(_angle), 0f, MathF.Sin(_angle)) * 7f);
        }
    }

    sealed class PadCounter : Behaviour
    {
        public int events;
        protected internal override void OnTriggerEnter(Collider other) => events++;
        protected internal override void OnTriggerStay(Collider other) => events++;
        protected internal override void OnTriggerExit(Collider other) => events++;
    }

    sealed class Prober : Behaviour
    {
        /// <summary>
        /// Created once with the behaviour and reused by each Update, so the queries bring no array
        /// allocation into the measured window.
        /// </summary>
        readonly Collider[] _buffer = new Collider[16];
        readonly RaycastHit[] _hits = new RaycastHit[8];
        public int seen;
        protected override void Update()
        {
            if (Physics.Raycast(new Vector3(-5f, 1f, 10f), Vector3.right, out RaycastHit hit, 100f, Physics.DefaultRaycastLayers,
                    QueryTriggerInteraction.Collide)) seen += hit.collider.order > 0 ? 1 : 0;
            seen += Physics.OverlapSphereNonAlloc(new Vector3(20f, 1f, 10f), 5f, _buffer);
            seen += Physics.RaycastNonAlloc(new Vector3(30f, 10f, 10f), Vector3.down, _hits, 20f);
        }
    }

    [Fact]
    public void Warm_fixed_steps_with_two_hundred_pads_and_fifty_moving_bodies_allocate_nothing()
    {
        var pads = new List<PadCounter>();
        Prober prober = null!;
        _host.Load(() =>
        {
            for (int i = 0; i < 200; i++)
            {
                BoxCollider pad = Box("pad", new Vector3(i % 20 * 3f, 1f, i / 20 * 3f), new Vector3(2f, 2f, 2f), trigger: true);
                pads.Add(pad.gameObject.AddComponent<PadCounter>());
            }
            for (int i = 0; i < 50; i++)
            {
                Rigidbody rb = Body("mover", new Vector3(i % 10 * 6f, 1f, i / 10 * 6f), 0.3f, kinematic: true);
                Orbiter o = rb.gameObject.AddComponent<Orbiter>();
                o.centre = rb.position;
                // Starting angles one radian apart keep the movers from circling in step.
                o.phase = i;
            }
            for (int i = 0; i < 10; i++) Body("coin", new Vector3(i * 5f + 1f, 3f, 31f), 0.2f).velocity = new Vector3(1f, 0f, 0f);
            Box("wall", new Vector3(30f, 1.5f, -3f), new Vector3(60f, 3f, 0.5f));
            CharacterController cc = Player(new Vector3(25f, 0f, 12f));
            cc.gameObject.AddComponent<CircleWalker>();
            prober = new GameObject("prober").AddComponent<Prober>();
        });
        _host.Seconds(8f);
        // Events are summed before the byte counter is read and again after the second reading,
        // which keeps the tallying out of the measurement.
        int before = 0;
        foreach (PadCounter p in pads) before += p.events;

        // This counter covers the calling thread only, so the test measures work that the host
        // does on the thread that calls Frames.
        long start = GC.GetAllocatedBytesForCurrentThread();
        _host.Frames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - start;

        int after = 0;
        foreach (PadCounter p in pads) after += p.events;
        Assert.True(after - before > 500, $"the pads should be busy, {after - before} events");
        Assert.True(prober.seen > 0);
        Assert.Equal(0, allocated);
    }
}
