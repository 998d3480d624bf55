/*
 * Checks PlayerSteering by letting it drive a character controller through a small walled room
 * until it reports arrival. The theory runs the same room twice, with and without a keep-out box,
 * and records whether the walker's centre ever entered that area. The run without the box is the
 * control: it must cross the area, or avoiding it in the other run would prove nothing.
 */
using Skyport.Autopilot;
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Autopilot;

public sealed class PlayerSteeringTests
{
    /// <summary>A capsule moved by the stick the steering returns, at the player's walking speed.</summary>
    sealed class StickWalker : Behaviour
    {
        public readonly PlayerSteering Steering = new();
        public Vector3 Goal;
        public CharacterController? Mover;

        /// <summary>
        /// The test must set Mover and Goal before the first Update. Stick x maps to world x and
        /// stick y to world z, so a full stick gives 7 m/s.
        /// </summary>
        protected override void Update()
        {
            Vector2 stick = Steering.Steer(transform.position, Goal);
            Mover!.SimpleMove(new Vector3(stick.x, 0f, stick.y) * 7f);
        }
    }

    static readonly Vector3 Start = new(0f, 0f, -3f), Goal = new(0f, 0f, 3f);

    // A wall from x −3 to 3 at z 0 between the start and the goal, in a room walled at x ±8; the keep-out box
    // lies over the wall's east end, where the shortest way round would go.
    static readonly Rect EastEnd = new(2.5f, -1.5f, 3f, 3f);

    static void Wall(Vector3 at, Vector3 size)
    {
        var wall = new GameObject("Wall") { isStatic = true };
        wall.transform.position = at;
        wall.AddComponent<BoxCollider>().size = size;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_steering_walks_round_a_wall_to_its_point_and_keeps_out_of_a_keep_out_box(bool keepOut)
    {
        StickWalker walker = null!;
        using var f = new GameFixture(() =>
        {
            var floor = new GameObject("Floor") { isStatic = true };
            // Half the 0.1 thickness below zero puts the floor's top at y 0, level with the
            // capsule's bottom (centre 0.9 minus half of 1.8).
            floor.transform.position = new Vector3(0f, -0.05f, 0f);
            floor.AddComponent<BoxCollider>().size = new Vector3(20f, 0.1f, 20f);
            Wall(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 0.3f));
            Wall(new Vector3(-8f, 1f, 0f), new Vector3(0.3f, 2f, 16f));
            Wall(new Vector3(8f, 1f, 0f), new Vector3(0.3f, 2f, 16f));

            var go = new GameObject("Walker");
            go.transform.position = Start;
            var cc = go.AddComponent<CharacterController>();
            cc.radius = 0.35f;
            cc.height = 1.8f;
            cc.center = new Vector3(0f, 0.9f, 0f);
            walker = go.AddComponent<StickWalker>();
            walker.Mover = cc;
            walker.Goal = Goal;
            // The box spans x 2.5 to 5.5. The west gap and a strip from 5.5 to the east wall's
            // face at 7.85 stay open, so the goal is still reachable.
            if (keepOut) walker.Steering.KeepOut.Add(EastEnd);
        });

        bool enteredBox = false;
        bool arrived = f.Host.Until(() =>
        {
            Vector3 p = walker.transform.position;
            // The Rect's y axis holds world z. The |= keeps a single entry on record for the rest
            // of the walk; only the centre is tested, not the 0.35 radius.
            enteredBox |= EastEnd.Contains(new Vector2(p.x, p.z));
            return walker.Steering.Arrived;
        }, 10f);

        Assert.True(arrived, $"the walker stopped at {walker.transform.position}");
        Vector3 end = walker.transform.position;
        Assert.True(MathF.Abs(end.x - Goal.x) < 0.4f && MathF.Abs(end.z - Goal.z) < 0.4f, $"the walker ended at {end}");
        if (keepOut) Assert.False(enteredBox, "the walker went through the keep-out box");
        else Assert.True(enteredBox, "without the box the shortest way, round the east end, goes through where it would be");
        Assert.Equal(0, f.ErrorCount);
    }
}
