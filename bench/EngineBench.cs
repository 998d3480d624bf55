/*
 * Loads a synthetic scene into a headless host, steps it at a fixed 1/60 s and prints the cost of
 * a frame. Run sets the navigation grid first, then loads BuildLevel and BuildAgents in that
 * order, because the agents look up their start points on the navigation mesh. Warm-up frames run
 * before the clock and the allocation count start. The figures are only printed, not judged: a run
 * that completes returns 0 however slow it was.
 */
using System.Diagnostics;
using System.Globalization;
using Skyport.Platform.AI;

namespace Skyport.Bench;

/// <summary>
/// One busy engine frame, headless: 500 navigation agents (400 walking between random goals, 100 following one
/// of them and re-issuing its position every frame) on a 60 × 60 m floor with static boxes, 200 trigger volumes,
/// 1,000 moving transforms and 200 repeating delayed calls. Prints per-frame cost and allocation.
/// </summary>
public static class EngineBench
{
    /// <summary>
    /// FollowerEvery makes one agent in five a follower: 500 / 5 = 100 followers and 400 free
    /// walkers.
    /// </summary>
    const int AgentCount = 500, FollowerEvery = 5, ObstacleCount = 60, TriggerCount = 200, MoverCount = 1000, RepeaterCount = 200;
    const int WarmupFrames = 300, Frames = 3000;
    const float Half = 30f, Dt = 1f / 60f;

    public static int Run()
    {
        using var host = new HeadlessHost(2024);
        NavigationSystem nav = host.Engine.GetSystem<NavigationSystem>();
        // The area is centred on the origin and matches the floor BuildLevel lays, from -30 to 30
        // on both axes; change Half and both follow.
        nav.settings.area = new Rect(-Half, -Half, 2f * Half, 2f * Half);
        nav.settings.cellSize = 0.5f;
        nav.settings.agentRadius = 0.35f;
        host.Load(BuildLevel);
        host.Load(BuildAgents);

        host.Frames(WarmupFrames, Dt);
        var ms = new double[Frames];
        // Read after the timing array is allocated, so those 3,000 doubles do not count as frame
        // allocation. The counter covers this thread only.
        long allocBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < Frames; f++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step(Dt);
            ms[f] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;

        Array.Sort(ms);
        // With the times in ascending order, the median is index 1500 and p99 index 2970, so 29
        // slower frames lie above it.
        double median = ms[Frames / 2], p99 = ms[(int)(Frames * 0.99)];
        CultureInfo inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"agents: {nav.agentCount}");
        Console.WriteLine(string.Format(inv, "frame_ms_median: {0:F3}", median));
        Console.WriteLine(string.Format(inv, "frame_ms_p99: {0:F3}", p99));
        Console.WriteLine(string.Format(inv, "alloc_bytes_per_frame: {0:F1}", allocated / (double)Frames));
        // How many times the median frame fits into a 60 Hz frame: a median of 2 ms gives 8.3.
        Console.WriteLine(string.Format(inv, "headroom_x: {0:F1}", 16.67 / median));
        return 0;
    }

    static void BuildLevel()
    {
        var floor = new GameObject("floor") { isStatic = true };
        // The floor box is 0.1 m thick, so its centre at -0.05 puts the top face at y = 0, the
        // height agents start from.
        floor.transform.position = new Vector3(0f, -0.05f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(2f * Half, 0.1f, 2f * Half);

        for (int i = 0; i < ObstacleCount; i++)
        {
            var box = new GameObject("obstacle") { isStatic = true };
            box.transform.position = new Vector3(Random.Range(-Half + 3f, Half - 3f), 1f, Random.Range(-Half + 3f, Half - 3f));
            // Boxes 0, 3, 6 and so on are turned by a random angle, so the level has both
            // axis-aligned and slanted obstacles.
            box.transform.rotation = Quaternion.Euler(0f, i % 3 == 0 ? Random.Range(0f, 90f) : 0f, 0f);
            box.AddComponent<BoxCollider>().size = new Vector3(Random.Range(0.5f, 4f), 2f, Random.Range(0.5f, 4f));
        }

        for (int i = 0; i < TriggerCount; i++)
        {
            var volume = new GameObject("trigger");
            volume.transform.position = new Vector3(Random.Range(-Half, Half), 0.5f, Random.Range(-Half, Half));
            var c = volume.AddComponent<BoxCollider>();
            c.isTrigger = true;
            c.size = new Vector3(1.5f, 1f, 1.5f);
            volume.AddComponent<TriggerCounter>();
        }

        for (int i = 0; i < MoverCount; i++)
        {
            var go = new GameObject("mover");
            go.transform.position = new Vector3(Random.Range(-Half, Half), 1f, Random.Range(-Half, Half));
            // The -1 loops the tween without end, so the movers keep going up and down through all
            // measured frames.
            go.transform.DOMoveY(1.5f, Random.Range(0.5f, 1.5f)).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }

        for (int i = 0; i < RepeaterCount; i++)
        {
            var r = new GameObject("repeater").AddComponent<Repeater>();
            r.InvokeRepeating(nameof(Repeater.Tick), Random.Range(0f, 1f), Random.Range(0.1f, 0.5f));
        }
    }

    static void BuildAgents()
    {
        var walkers = new NavMeshAgent[AgentCount];
        for (int i = 0; i < AgentCount; i++)
        {
            var start = new Vector3(Random.Range(-Half, Half), 0f, Random.Range(-Half, Half));
            // A random point may fall inside a box; the nearest mesh position within 5 m replaces
            // it. If none is found, the raw point stays.
            if (NavMesh.SamplePosition(start, out NavMeshHit hit, 5f, NavMesh.AllAreas)) start = hit.position;
            var go = new GameObject("agent");
            go.transform.position = start;
            NavMeshAgent agent = go.AddComponent<NavMeshAgent>();
            agent.radius = 0.35f;
            agent.speed = Random.Range(2.5f, 4f);
            agent.stoppingDistance = 0.3f;
            walkers[i] = agent;
            var walker = go.AddComponent<Wanderer>();
            walker.half = Half - 1f;
            walker.giveUpSeconds = 30f;
            // Agents 4, 9, 14 up to 499 follow the one created just before them. That entry is
            // already filled, and its index leaves remainder 3, so a leader is never a follower
            // itself.
            if (i % FollowerEvery == FollowerEvery - 1) walker.leader = walkers[i - 1];
        }
    }
}

internal sealed class TriggerCounter : Behaviour
{
    public int entered;
    protected internal override void OnTriggerEnter(Collider other) => entered++;
}

internal sealed class Repeater : Behaviour
{
    public int ticks;
    public void Tick() => ticks++;
}
