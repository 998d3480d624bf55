/*
 * Steps NavMeshAgent through whole walks and checks where it goes, when it halts and how often it
 * plans. Each test calls NavScene.Setup before Load so that the first bake uses its settings, then
 * sets destinations and steps the host, mostly until NavScene.Arrived is true. planCount tells
 * whether a new search was run, while the positions tell whether the agent kept to its way.
 */
using Skyport.Platform.AI;

namespace Skyport.Platform.Tests.Navigation;

public sealed class NavMeshAgentTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_agent_walks_round_a_wall_to_a_goal_behind_it_and_stops_within_the_stopping_distance()
    {
        // Paths avoid static obstacles; remaining distance shrinks along the way; the agent stops at the goal.
        NavScene.Setup(_host);
        NavMeshAgent agent = null!;
        _host.Load(() =>
        {
            NavScene.Floor(20f);
            NavScene.Wall(0f, 0f, 12f, 0.4f);
            agent = NavScene.Agent(new Vector3(0f, 0f, -4f));
            agent.stoppingDistance = 0.5f;
        });
        var goal = new Vector3(0f, 0f, 4f);
        Assert.True(agent.SetDestination(goal));
        Assert.False(agent.pathPending);
        Assert.True(agent.hasPath);
        float start = agent.remainingDistance;
        // Straight through would be 8 m; round an end at x = ±6 takes at least 2 × sqrt(6² + 4²) =
        // 14.4 m, so 12 tells the two apart.
        Assert.True(start > 12f, $"the path goes round the wall, not through it ({start})");

        float last = start, widest = 0f;
        bool touchedWall = false;
        for (int f = 0; f < 600 && !NavScene.Arrived(agent); f++)
        {
            _host.Step();
            Vector3 p = agent.transform.position;
            widest = MathF.Max(widest, MathF.Abs(p.x));
            // The wall's half sizes, 6 and 0.2, are grown by the agent's 0.3 m radius; its centre
            // must stay outside that.
            touchedWall |= MathF.Abs(p.x) < 6f + 0.3f && MathF.Abs(p.z) < 0.2f + 0.3f;
            float r = agent.remainingDistance;
            Assert.True(r <= last + 1e-3f, $"remaining distance grew from {last} to {r} at frame {f}");
            last = r;
            Assert.Equal(0f, p.y);
        }
        Assert.True(NavScene.Arrived(agent));
        Assert.False(touchedWall);
        Assert.True(widest > 6f);
        Assert.InRange(NavScene.Flat(agent.transform.position, goal), 0f, 0.51f);
        // Runs on past arrival, so an agent that creeps on or drifts out of the stopping distance
        // fails here.
        _host.Frames(30);
        Assert.Equal(Vector3.zero, agent.velocity);
        Assert.InRange(NavScene.Flat(agent.transform.position, goal), 0f, 0.51f);
        Assert.Equal(1, agent.planCount);
    }

    /// <summary>
    /// The first goal's cell covers x 0 to 0.5 and z 6 to 6.5. A drift of (0.15, 0.1) ends at (0.4,
    /// 6.35), still inside, while dx = 0.5 ends at x = 0.75, outside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0)]      // the same point every frame
    [InlineData(0.15f, 0.1f, 0)] // a goal that drifts inside its cell
    [InlineData(0.5f, 0f, 1)]    // the next cell
    [InlineData(3f, -2f, 1)]     // far away
    public void Re_issuing_a_destination_every_frame_re_plans_only_when_the_goal_changes_cell(float dx, float dz, int extraPlans)
    {
        NavScene.Setup(_host);
        NavMeshAgent agent = null!;
        _host.Load(() =>
        {
            NavScene.Wall(0f, 0f, 12f, 0.4f);
            agent = NavScene.Agent(new Vector3(0f, 0f, -6f));
        });
        // (0.25, 6.25) is a cell centre, so a small drift stays in its cell.
        var goal = new Vector3(0.25f, 0f, 6.25f);
        for (int f = 0; f < 20; f++) { agent.SetDestination(goal); _host.Step(); }
        Assert.Equal(1, agent.planCount);

        var moved = new Vector3(goal.x + dx, 0f, goal.z + dz);
        for (int f = 0; f < 20; f++) { agent.SetDestination(moved); _host.Step(); }
        Assert.Equal(1 + extraPlans, agent.planCount);
        Assert.Equal(moved, agent.destination);
        Assert.True(_host.Until(() => NavScene.Arrived(agent), 15f));
        // Even without a new search the agent must end on the moved point: the small drift is 0.18
        // m, well beyond the 0.02 allowed, so stopping at the old goal would fail.
        Assert.InRange(NavScene.Flat(agent.transform.position, moved), 0f, 0.02f);
    }

    [Fact]
    public void A_disabled_agent_stays_still_can_be_moved_by_its_transform_and_walks_on_from_there_when_enabled()
    {
        NavScene.Setup(_host);
        NavMeshAgent agent = null!;
        _host.Load(() => agent = NavScene.Agent(new Vector3(-5f, 0f, 0f)));
        agent.SetDestination(new Vector3(5f, 0f, 0f));
        _host.Frames(20);
        agent.enabled = false;
        Vector3 held = agent.transform.position;
        _host.Frames(30);
        Assert.Equal(held, agent.transform.position);

        var tweened = new Vector3(0f, 0f, 5f);
        agent.transform.position = tweened;
        _host.Frames(10);
        Assert.Equal(tweened, agent.transform.position);
        Assert.False(agent.hasPath);
        Assert.False(agent.SetDestination(Vector3.zero));
        Assert.Equal(1, _host.Engine.Log.WarningCount);

        agent.enabled = true;
        Assert.True(agent.SetDestination(new Vector3(0f, 0f, -5f)));
        _host.Step();
        // The agent was held on z = 0, at least 5 m from the tweened point, so walking on from its
        // old position would land far outside this range.
        Assert.InRange(NavScene.Flat(agent.transform.position, tweened), 0.001f, 0.1f);
        Assert.True(_host.Until(() => NavScene.Arrived(agent), 10f));
        Assert.Equal(0, _host.Engine.Log.ErrorCount);
    }

    /// <summary>
    /// The first goal lies in the +z half of the wall, so the nearest free cell is centred on z =
    /// 0.75, past the 0.5 m of half thickness plus radius. The agent starts at z = -3 and must walk
    /// round to it. The area ends at 10, which puts the outermost cell centres at 9.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, 0f, 0.75f)]  // inside the wall: the nearest cell outside its margin
    [InlineData(3f, 30f, 3f, 9.75f)]   // beyond the baked area: the nearest cell on its edge
    [InlineData(-40f, -2f, -9.75f, -2f)]
    public void A_destination_off_the_walkable_area_leads_to_the_nearest_walkable_cell(float gx, float gz, float ex, float ez)
    {
        NavScene.Setup(_host);
        NavMeshAgent agent = null!;
        _host.Load(() =>
        {
            NavScene.Wall(0f, 0f, 12f, 0.4f);
            agent = NavScene.Agent(new Vector3(-2f, 0f, -3f));
        });
        Assert.True(agent.SetDestination(new Vector3(gx, 0f, gz)));
        Assert.True(_host.Until(() => NavScene.Arrived(agent), 20f));
        Vector3 p = agent.transform.position;
        // Half a 0.5 m cell plus 0.01, since x = 3 lies on a cell border with centres 0.25 away on
        // both sides.
        Assert.InRange(MathF.Abs(p.x - ex), 0f, 0.26f);
        Assert.InRange(MathF.Abs(p.z - ez), 0f, 0.26f);
        Assert.True(_host.Engine.GetSystem<NavigationSystem>().grid.IsWalkable(p));
    }

    [Fact]
    public void Stopping_keeps_the_path_and_resetting_drops_it()
    {
        NavScene.Setup(_host);
        NavMeshAgent agent = null!;
        _host.Load(() => agent = NavScene.Agent(new Vector3(-5f, 0f, 0f)));
        agent.SetDestination(new Vector3(5f, 0f, 0f));
        _host.Frames(20);
        agent.isStopped = true;
        Vector3 held = agent.transform.position;
        _host.Frames(20);
        Assert.Equal(held, agent.transform.position);
        Assert.True(agent.hasPath);
        agent.isStopped = false;
        Assert.True(_host.Until(() => NavScene.Arrived(agent), 10f));
        // Still one plan: after the stop the agent went on along the path it had kept.
        Assert.Equal(1, agent.planCount);
        agent.ResetPath();
        Assert.False(agent.hasPath);
        // The distance is 0 without a path, so NavScene.Arrived would be true here if it did not
        // also ask for hasPath.
        Assert.Equal(0f, agent.remainingDistance);
    }

    [Fact]
    public void With_updatePosition_off_only_nextPosition_moves_and_the_transform_turns_at_the_angular_speed()
    {
        NavScene.Setup(_host);
        NavMeshAgent still = null!, turner = null!;
        _host.Load(() =>
        {
            still = NavScene.Agent(new Vector3(-5f, 0f, -5f));
            still.updatePosition = false;
            turner = NavScene.Agent(new Vector3(-5f, 0f, 5f));
            turner.angularSpeed = 120f;
        });
        still.SetDestination(new Vector3(5f, 0f, -5f));
        turner.SetDestination(new Vector3(5f, 0f, 5f));
        _host.Seconds(0.5f);
        Assert.Equal(new Vector3(-5f, 0f, -5f), still.transform.position);
        Assert.True(still.nextPosition.x > -4.5f);
        // Facing +z, walking +x: 0.5 s at 120 °/s turns it 60 ° of the 90.
        Assert.InRange(turner.transform.eulerAngles.y, 58f, 62f);
        // A full second at 120 °/s would give 120°, so this shows that the turn ends at the
        // walking direction.
        _host.Seconds(0.5f);
        Assert.InRange(turner.transform.eulerAngles.y, 89.9f, 90.1f);
    }

    [Fact]
    public void Agents_cloned_from_a_template_walk_on_their_own()
    {
        NavScene.Setup(_host);
        GameObject template = GameObject.CreateTemplate("passenger");
        NavMeshAgent proto = template.AddComponent<NavMeshAgent>();
        proto.speed = 5f;
        proto.stoppingDistance = 0.2f;
        // The scene loads empty, so both clones join it after loading.
        _host.Load(() => { });
        var a = EngineObject.Instantiate(template, new Vector3(-4f, 0f, 0f), Quaternion.identity).GetComponent<NavMeshAgent>()!;
        var b = EngineObject.Instantiate(template, new Vector3(4f, 0f, 0f), Quaternion.identity).GetComponent<NavMeshAgent>()!;
        Assert.Equal(5f, b.speed);
        a.SetDestination(new Vector3(-4f, 0f, 6f));
        b.SetDestination(new Vector3(4f, 0f, -6f));
        Assert.True(_host.Until(() => NavScene.Arrived(a) && NavScene.Arrived(b), 5f));
        Assert.Equal(1, a.planCount);
        Assert.Equal(1, b.planCount);
        // A destination set on a clone must leave the template without a path.
        Assert.False(proto.hasPath);
    }
}
