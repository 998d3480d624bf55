using Skyport.Platform.AI;

namespace Skyport.Platform.Tests.Navigation;

public sealed class CrowdTests
{
    [Fact]
    public void A_hundred_agents_sent_to_one_point_gather_round_it_without_stacking()
    {
        using var host = new HeadlessHost(3);
        NavScene.Setup(host, half: 15f);
        var agents = new List<NavMeshAgent>();
        host.Load(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                // A random angle and a radius of 6 to 13 place the agents in a ring, so they close
                // in from all sides; the ring fits inside the half size of 15.
                float a = Random.Range(0f, MathF.PI * 2f), r = Random.Range(6f, 13f);
                agents.Add(NavScene.Agent(new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r)));
            }
        });
        var goal = new Vector3(1f, 0f, -1f);
        foreach (NavMeshAgent a in agents) a.SetDestination(goal);
        host.Seconds(20f);

        float minD = float.PositiveInfinity, meanToGoal = 0f;
        for (int i = 0; i < agents.Count; i++)
        {
            Vector3 p = agents[i].transform.position;
            meanToGoal += NavScene.Flat(p, goal) / agents.Count;
            // Starting at i + 1 visits each pair once, 4950 pairs for 100 agents, and keeps an
            // agent from being measured against itself.
            for (int j = i + 1; j < agents.Count; j++) minD = MathF.Min(minD, NavScene.Flat(p, agents[j].transform.position));
        }
        // Radius 0.3: touching agents stand 0.6 m apart. A blob of 100 fits in about 3.3 m round the goal.
        Assert.True(minD > 0.45f, $"closest pair {minD:F3} m apart");
        Assert.True(meanToGoal < 3.5f, $"mean distance to the goal {meanToGoal:F2} m");
    }

    [Fact]
    public void Two_agents_meeting_head_on_in_a_corridor_pass_each_other()
    {
        using var host = new HeadlessHost();
        NavScene.Setup(host);
        NavMeshAgent a = null!, b = null!;
        host.Load(() =>
        {
            NavScene.Wall(0f, 1.6f, 16f, 0.4f);
            NavScene.Wall(0f, -1.6f, 16f, 0.4f);
            a = NavScene.Agent(new Vector3(-6f, 0f, 0f));
            b = NavScene.Agent(new Vector3(6f, 0f, 0f));
        });
        a.SetDestination(new Vector3(6f, 0f, 0f));
        b.SetDestination(new Vector3(-6f, 0f, 0f));
        // Both must count as arrived at the same moment within 15 simulated seconds, so two agents
        // blocking each other fail the test.
        Assert.True(host.Until(() => NavScene.Arrived(a) && NavScene.Arrived(b), 15f));
    }

    /// <summary>An agent that stopped behind one standing at the same goal walks on once that one has left, whether
    /// or not it is sent to the same place again (a queue moving up does that): it stood short of its place for ever.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_stopped_behind_one_standing_at_its_goal_walks_on_when_that_one_leaves(bool sentAgain)
    {
        using var host = new HeadlessHost();
        NavScene.Setup(host);
        NavMeshAgent ahead = null!, behind = null!;
        host.Load(() =>
        {
            ahead = NavScene.Agent(new Vector3(0f, 0f, 1f));
            behind = NavScene.Agent(new Vector3(0f, 0f, -4f));
        });
        var place = new Vector3(0f, 0f, 0.9f);
        ahead.SetDestination(new Vector3(0f, 0f, 1f));
        host.Seconds(0.5f);
        behind.SetDestination(place);
        host.Seconds(3f);
        Assert.True(NavScene.Flat(behind.transform.position, place) > 0.4f, "the agent behind walked through the one standing");

        ahead.SetDestination(new Vector3(6f, 0f, 6f));
        if (sentAgain) behind.SetDestination(place);
        Assert.True(host.Until(() => NavScene.Flat(behind.transform.position, place) < 0.1f, 5f),
            $"stopped at {behind.transform.position}, {NavScene.Flat(behind.transform.position, place):F2} m short of its place");
    }

    /// <summary>Pushed off a corner of its path, beyond it and with the next corner in sight, an agent walks on from
    /// where it stands instead of going back for the corner: in a knot round the corner at a door the agents pushed
    /// each other off it and waited there for ever.</summary>
    [Theory]
    [InlineData(0.25f, 0.1f, true)]
    [InlineData(0.5f, 0.3f, true)]
    [InlineData(-0.45f, -0.2f, false)]
    public void An_agent_pushed_off_a_corner_walks_on_when_the_next_one_is_in_sight(float dx, float dz, bool passed)
    {
        using var host = new HeadlessHost();
        NavScene.Setup(host);
        NavMeshAgent a = null!;
        host.Load(() =>
        {
            NavScene.Wall(-4f, 0f, 8f, 0.4f);
            a = NavScene.Agent(new Vector3(-2f, 0f, -3f), speed: 0.01f);
        });
        a.SetDestination(new Vector3(-6f, 0f, 4f));
        host.Frames(3);
        Vector3 corner = a.steeringTarget;
        Assert.True(corner.z < 0f && corner.x > -0.1f, $"the path's first corner {corner} is not by the wall's end");

        // The crowd puts it next to the corner, on the far side along the way on or short of it.
        a.Move(corner + new Vector3(dx, 0f, dz) - a.transform.position);
        host.Frames(2);
        Assert.Equal(passed, NavScene.Flat(a.steeringTarget, corner) > 0.01f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_positions_and_another_seed_does_not()
    {
        Assert.Equal(Run(11), Run(11));
        Assert.NotEqual(Run(11), Run(12));
    }

    /// <summary>
    /// Plays a walled scene of wandering agents for eight seconds and returns their final positions
    /// as text, so two runs can be compared in one assertion.
    /// </summary>
    static string Run(int seed)
    {
        using var host = new HeadlessHost(seed);
        NavScene.Setup(host);
        var agents = new List<NavMeshAgent>();
        host.Load(() =>
        {
            NavScene.Wall(0f, 0f, 10f, 0.4f);
            NavScene.Wall(3f, 4f, 0.4f, 5f, yaw: 30f);
            for (int i = 0; i < 60; i++)
            {
                NavMeshAgent a = NavScene.Agent(new Vector3(Random.Range(-9f, 9f), 0f, Random.Range(-9f, 9f)));
                // Agents 4, 9, 14 and so on follow the one created just before them (4 follows 3);
                // the rest get no leader. The first follower is number 4, so the index i - 1 is
                // always valid.
                a.gameObject.AddComponent<Wanderer>().leader = i % 5 == 4 ? agents[i - 1] : null;
                agents.Add(a);
            }
        });
        host.Seconds(8f);
        var sb = new System.Text.StringBuilder();
        foreach (NavMeshAgent a in agents)
        {
            Vector3 p = a.transform.position;
            // The raw bits of the floats are written, so even a difference in the last bit, which
            // formatting might round away, makes the strings differ.
            sb.Append(BitConverter.SingleToInt32Bits(p.x)).Append(',').Append(BitConverter.SingleToInt32Bits(p.z)).Append(';');
        }
        return sb.ToString();
    }

    [Fact]
    public void Warm_frames_with_200_walking_agents_allocate_nothing()
    {
        using var host = new HeadlessHost(5);
        NavScene.Setup(host);
        var agents = new List<NavMeshAgent>();
        host.Load(() =>
        {
            NavScene.Wall(0f, 0f, 12f, 0.4f);
            NavScene.Wall(-4f, 5f, 0.4f, 6f, yaw: 20f);
            for (int i = 0; i < 200; i++)
            {
                NavMeshAgent a = NavScene.Agent(new Vector3(Random.Range(-9f, 9f), 0f, Random.Range(-9f, 9f)));
                a.gameObject.AddComponent<Wanderer>().leader = i % 4 == 3 ? agents[i - 1] : null;
                agents.Add(a);
            }
        });
        // Six seconds of walking let lists and path buffers reach their working size before
        // counting starts.
        host.Seconds(6f);
        NavigationSystem nav = host.Engine.GetSystem<NavigationSystem>();
        int plansBefore = nav.planCount;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Frames without planning could pass the allocation check too easily, so more than 20
        // plans must fall inside the measured stretch.
        Assert.True(nav.planCount > plansBefore + 20, "the warm frames plan too");
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void Five_hundred_agents_asking_at_once_are_planned_a_budget_per_frame_and_keep_walking_meanwhile()
    {
        using var host = new HeadlessHost(9);
        NavigationSystem nav = NavScene.Setup(host, half: 30f);
        var agents = new List<NavMeshAgent>();
        host.Load(() =>
        {
            NavScene.Wall(0f, 0f, 20f, 0.4f);
            for (int i = 0; i < 500; i++) agents.Add(NavScene.Agent(new Vector3(Random.Range(-25f, 25f), 0f, Random.Range(-25f, -5f))));
        });
        // This step comes before the start positions are read, so a shift in the agents' first
        // frame is not mistaken for walking.
        host.Step();
        var starts = new Vector3[agents.Count];
        for (int i = 0; i < agents.Count; i++)
        {
            starts[i] = agents[i].transform.position;
            agents[i].SetDestination(new Vector3(Random.Range(-25f, 25f), 0f, Random.Range(5f, 25f)));
        }
        // Calls between frames count against the budget of the frame that just ran; the next frame has its own.
        int budget = nav.settings.maxPlansPerFrame;
        // Requests are planned at the call until the budget is used up, and the rest of the 500
        // wait in a queue.
        Assert.Equal(budget, nav.planCount);
        host.Step();
        Assert.Equal(2 * budget, nav.planCount);
        int moved = 0;
        for (int i = 0; i < agents.Count; i++) if (NavScene.Flat(agents[i].transform.position, starts[i]) > 0.001f) moved++;
        // Checked against all agents, not just the planned ones: those still queued have to walk
        // as well.
        Assert.Equal(agents.Count, moved);

        // The limit of 60 frames lets a queue that never empties fail the assertion below instead
        // of looping forever.
        for (int f = 0; f < 60 && nav.queuedPlans > 0; f++)
        {
            int before = nav.planCount;
            host.Step();
            // The lower bound of 1 demands progress in each frame while requests wait; the upper
            // one holds the budget.
            Assert.InRange(nav.planCount - before, 1, budget);
        }
        Assert.Equal(0, nav.queuedPlans);
        foreach (NavMeshAgent a in agents) Assert.True(a.hasPath && !a.pathPending);
        Assert.InRange(nav.planCount, agents.Count, agents.Count + 20); // a few re-plan when the crowd pushes a corner out of sight
    }
}
