/*
 * Checks which floor cells are walkable after a bake, and what paths and sight lines follow from
 * them. Most tests run NavScene.Setup, then build a scene in _host.Load, then query nav.grid or
 * the static NavMesh calls. Setup comes first because its area, cell size and agent radius must be
 * in place for the first bake. The diagonal test needs no scene and hands a hand-filled NavGrid to
 * NavPathfinder. Later changes reach the grid through Rebake, or through a host step for a carving
 * obstacle.
 */
using Skyport.Platform.AI;

namespace Skyport.Platform.Tests.Navigation;

public sealed class NavGridTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    public enum Kind { StaticSolid, NotStatic, Trigger, Inactive, ColliderOff, FloorSlab, Overhead, Sphere, Capsule }

    /// <summary>
    /// The plain wall covers 1.5 to 2.5 on x and z and 0 to 2 m in height. FloorSlab tops out at
    /// 0.2 m and Overhead begins at 2.5 m, so one is low enough to stand on and the other high
    /// enough to walk under.
    /// </summary>
    [Theory]
    [InlineData(Kind.StaticSolid, true)]
    [InlineData(Kind.Sphere, true)]
    [InlineData(Kind.Capsule, true)]
    [InlineData(Kind.NotStatic, false)]
    [InlineData(Kind.Trigger, false)]
    [InlineData(Kind.Inactive, false)]
    [InlineData(Kind.ColliderOff, false)]
    [InlineData(Kind.FloorSlab, false)]
    [InlineData(Kind.Overhead, false)]
    public void Only_live_solid_colliders_on_static_objects_in_walking_height_block_the_floor(Kind kind, bool blocks)
    {
        NavigationSystem nav = NavScene.Setup(_host);
        _host.Load(() =>
        {
            GameObject go = kind switch
            {
                Kind.FloorSlab => NavScene.Wall(2f, 2f, 1f, 1f, 0f, 0.2f),
                Kind.Overhead => NavScene.Wall(2f, 2f, 1f, 1f, 0f, 1f, 2.5f),
                _ => NavScene.Wall(2f, 2f, 1f, 1f),
            };
            Collider c = go.GetComponent<Collider>()!;
            switch (kind)
            {
                case Kind.NotStatic: go.isStatic = false; break;
                case Kind.Trigger: c.isTrigger = true; break;
                case Kind.Inactive: go.SetActive(false); break;
                case Kind.ColliderOff: c.enabled = false; break;
                case Kind.Sphere:
                case Kind.Capsule:
                    // The box must be gone before the bake, or it would block the cell itself and
                    // the row would prove nothing about the new shape.
                    EngineObject.DestroyImmediate(c);
                    if (kind == Kind.Sphere) go.AddComponent<SphereCollider>().radius = 0.5f;
                    else go.AddComponent<CapsuleCollider>().radius = 0.5f;
                    break;
            }
        });
        Assert.Equal(!blocks, nav.grid.IsWalkable(new Vector3(2f, 0f, 2f)));
        Assert.True(nav.grid.IsWalkable(new Vector3(-2f, 0f, -2f)));
    }

    /// <summary>
    /// Yaw 45 lays the 8 m wall along the line z = -x. The points (t, -t) lie on its centre line,
    /// at most 3.54 m from the middle and so inside its 4 m half length.
    /// </summary>
    [Fact]
    public void A_box_turned_about_y_blocks_its_own_footprint_and_not_the_corners_of_its_world_box()
    {
        NavigationSystem nav = NavScene.Setup(_host, cell: 0.25f, agentRadius: 0.2f);
        _host.Load(() => NavScene.Wall(0f, 0f, 8f, 0.3f, yaw: 45f));
        NavGrid g = nav.grid;
        for (float t = -2.5f; t <= 2.5f; t += 0.5f) Assert.False(g.IsWalkable(new Vector3(t, 0f, -t)), $"on the wall at {t}");
        // Its world box spans ±2.9 m on both axes; these points are inside that box but well off the wall.
        Assert.True(g.IsWalkable(new Vector3(2.5f, 0f, 2.5f)));
        Assert.True(g.IsWalkable(new Vector3(-2.5f, 0f, -2.5f)));
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(-1f, 0f, -1f), new Vector3(1f, 0f, 1f), NavMesh.AllAreas, path));
        // A free straight way yields a single corner, the goal, so more than one means a detour.
        Assert.True(path.cornerCount > 1, "the way runs round the wall's end");
    }

    [Fact]
    public void A_diagonal_line_of_blocked_cells_is_never_crossed_at_a_corner()
    {
        // No corner cutting: the search and the sight test both refuse to squeeze between diagonal neighbours.
        var g = new NavGrid(0f, 0f, 10, 10, 1f);
        // Blocks cells (0,0) to (9,9), which cuts the grid into two triangles that touch only at
        // cell corners.
        for (int i = 0; i < 10; i++) g.blocked[i * 10 + i] = true;
        var finder = new NavPathfinder(g);
        Assert.Equal(NavMeshPathStatus.PathPartial, finder.Find(g.IndexOf(7.5f, 2.5f), g.IndexOf(2.5f, 7.5f), g.cellCount));
        // Runs exactly through (1, 1), the corner shared by blocked cells (0,0) and (1,1); the
        // next line does the same at (5, 5).
        Assert.False(g.LineOfSight(1.5f, 0.5f, 0.5f, 1.5f));
        Assert.False(g.LineOfSight(7.5f, 2.5f, 2.5f, 7.5f));
        // Ending at 8.4 instead of 8.5 tilts the line just off the corners: at x = 2 it passes z =
        // 0.994, under the corner (2, 1).
        Assert.True(g.LineOfSight(1.5f, 0.5f, 9.5f, 8.4f));

        // One blocked cell: a diagonal step past its corner goes round through the free side cell.
        var single = new NavGrid(0f, 0f, 10, 10, 1f);
        single.blocked[5 * 10 + 5] = true;
        Assert.False(single.LineOfSight(5.5f, 6.5f, 6.5f, 5.5f));
        var round = new NavPathfinder(single);
        Assert.Equal(NavMeshPathStatus.PathComplete, round.Find(single.IndexOf(5.5f, 6.5f), single.IndexOf(6.5f, 5.5f), single.cellCount));
        // Start (5,6), side cell (6,6) and goal (6,5); cutting the corner would give 2.
        Assert.Equal(3, round.cellCount);
    }

    [Fact]
    public void A_path_is_pulled_tight_into_a_few_corners_that_all_see_each_other()
    {
        NavigationSystem nav = NavScene.Setup(_host, cell: 0.25f);
        _host.Load(() =>
        {
            NavScene.Wall(0f, 0f, 12f, 0.4f);
            NavScene.Wall(-3f, 4f, 0.4f, 8f);
        });
        var path = new NavMeshPath();
        var from = new Vector3(-6f, 0f, 6f);
        Assert.True(NavMesh.CalculatePath(from, new Vector3(4f, 0f, -6f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Vector3[] c = path.corners;
        Assert.InRange(c.Length, 2, 4);
        Vector3 prev = from;
        foreach (Vector3 corner in c)
        {
            Assert.True(nav.grid.LineOfSight(prev, corner));
            prev = corner;
        }
    }

    [Fact]
    public void A_wall_switched_on_across_the_path_and_rebaked_makes_the_agent_re_plan_round_it()
    {
        NavigationSystem nav = NavScene.Setup(_host);
        NavMeshAgent agent = null!;
        GameObject wall = null!;
        _host.Load(() =>
        {
            wall = NavScene.Wall(0f, 0f, 12f, 0.4f);
            wall.SetActive(false);
            agent = NavScene.Agent(new Vector3(0f, 0f, -6f), speed: 2f);
        });
        agent.SetDestination(new Vector3(0f, 0f, 6f));
        _host.Frames(30);
        Assert.Equal(1, agent.planCount);
        wall.SetActive(true);
        nav.Rebake();
        bool crossed = false;
        Assert.True(_host.Until(() =>
        {
            Vector3 p = agent.transform.position;
            // True while the agent's centre is inside the wall's own 12 by 0.4 m rectangle; once
            // set it stays set.
            crossed |= MathF.Abs(p.x) < 6f && MathF.Abs(p.z) < 0.2f;
            return NavScene.Arrived(agent);
        }, 20f));
        Assert.False(crossed);
        Assert.Equal(2, agent.planCount);
    }

    [Fact]
    public void A_wall_destroyed_and_rebaked_in_the_same_frame_opens_the_straight_way()
    {
        NavigationSystem nav = NavScene.Setup(_host);
        GameObject wall = null!;
        _host.Load(() => wall = NavScene.Wall(0f, 0f, 12f, 0.4f));
        var path = new NavMeshPath();
        Vector3 a = new(0f, 0f, -4f), b = new(0f, 0f, 4f);
        NavMesh.CalculatePath(a, b, NavMesh.AllAreas, path);
        Assert.True(path.cornerCount > 1);
        EngineObject.Destroy(wall);
        // No frame runs between Destroy and Rebake, so the bake has to leave out a wall destroyed
        // a moment ago.
        nav.Rebake();
        NavMesh.CalculatePath(a, b, NavMesh.AllAreas, path);
        Assert.Equal(1, path.cornerCount);
    }

    [Fact]
    public void A_carving_obstacle_cuts_its_footprint_while_on_and_gives_it_back_when_off()
    {
        NavigationSystem nav = NavScene.Setup(_host);
        NavMeshObstacle obstacle = null!;
        _host.Load(() =>
        {
            var go = new GameObject("cart");
            go.transform.position = new Vector3(3f, 0.5f, 3f);
            obstacle = go.AddComponent<NavMeshObstacle>();
            obstacle.carving = true;
        });
        var spot = new Vector3(3f, 0f, 3f);
        Assert.False(nav.grid.IsWalkable(spot));
        obstacle.transform.position = new Vector3(-3f, 0.5f, 3f);
        // There is no Rebake here: one host step has to free the old footprint and cut the new
        // one.
        _host.Step();
        Assert.True(nav.grid.IsWalkable(spot));
        Assert.False(nav.grid.IsWalkable(new Vector3(-3f, 0f, 3f)));
        obstacle.enabled = false;
        _host.Step();
        Assert.True(nav.grid.IsWalkable(new Vector3(-3f, 0f, 3f)));
    }

    /// <summary>
    /// The wall reaches z = 0.2 and the 0.3 m agent radius widens that to 0.5, so from z = 0.1 free
    /// floor is at least 0.4 m away: a reach of 1 finds it, 0.3 does not. The last row succeeds
    /// with a reach of 0.1 from 1 m above the floor, so height does not count.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1f, 1f, true)]
    [InlineData(0f, 0.1f, 0.3f, false)]
    [InlineData(4f, 4f, 0.1f, true)]
    public void SamplePosition_finds_the_nearest_walkable_point_within_reach(float x, float z, float reach, bool found)
    {
        NavScene.Setup(_host);
        _host.Load(() => NavScene.Wall(0f, 0f, 12f, 0.4f));
        Assert.Equal(found, NavMesh.SamplePosition(new Vector3(x, 1f, z), out NavMeshHit hit, reach, NavMesh.AllAreas));
        if (!found) return;
        Assert.True(hit.hit);
        Assert.Equal(0f, hit.position.y);
        Assert.InRange(hit.distance, 0f, reach);
        Assert.True(_host.Engine.GetSystem<NavigationSystem>().grid.IsWalkable(hit.position));
    }
}
