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

        protected override void Update()
        {
            Vector2 stick = Steering.Steer(transform.position, Goal);
            Mover!.SimpleMove(new Vector3(stick.x, 0f, stick.y) * 7f);
        }
    }

    static readonly Vector3 Start = new(0f, 0f, -3f), Goal = new(0f, 0f, 3f);

    // In a room walled at x ±8. "wall": a wall from x −3 to 3 at z 0 between the start and the goal. "box": the
    // same wall, with a keep-out box over its east end, where the shortest way round would go. "two boxes": no
    // wall, two boxes one behind the other across the straight way, the far one listed first.
    static readonly Rect EastEnd = new(2.5f, -1.5f, 3f, 3f);
    static readonly Rect Near = new(-2f, -2f, 4f, 1.5f), Far = new(-2f, 0.5f, 4f, 1.5f);

    [Theory]
    [InlineData("wall")]
    [InlineData("box")]
    [InlineData("two boxes")]
    public void The_steering_walks_round_walls_to_its_point_and_keeps_out_of_keep_out_boxes(string layout)
    {
        StickWalker walker = null!;
        using var f = new GameFixture(() =>
        {
            Solid(new Vector3(0f, -0.05f, 0f), new Vector3(20f, 0.1f, 20f));
            Solid(new Vector3(-8f, 1f, 0f), new Vector3(0.3f, 2f, 16f));
            Solid(new Vector3(8f, 1f, 0f), new Vector3(0.3f, 2f, 16f));
            if (layout != "two boxes") Solid(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 0.3f));

            var go = new GameObject("Walker");
            go.transform.position = Start;
            var cc = go.AddComponent<CharacterController>();
            cc.radius = 0.35f;
            cc.height = 1.8f;
            cc.center = new Vector3(0f, 0.9f, 0f);
            walker = go.AddComponent<StickWalker>();
            walker.Mover = cc;
            walker.Goal = Goal;
            if (layout == "box") walker.Steering.KeepOut.Add(EastEnd);
            if (layout == "two boxes") walker.Steering.KeepOut.AddRange([Far, Near]);
        });

        bool inBox = false, atEastEnd = false;
        bool arrived = f.Host.Until(() =>
        {
            var p = new Vector2(walker.transform.position.x, walker.transform.position.z);
            atEastEnd |= EastEnd.Contains(p);
            foreach (Rect r in walker.Steering.KeepOut) inBox |= r.Contains(p);
            return walker.Steering.Arrived;
        }, 10f);

        Vector3 end = walker.transform.position;
        Assert.True(arrived, $"the walker stopped at {end}");
        Assert.True(MathF.Abs(end.x - Goal.x) < 0.4f && MathF.Abs(end.z - Goal.z) < 0.4f, $"the walker ended at {end}");
        Assert.False(inBox, "the walker went through a keep-out box");
        // Without the box, the way the box closes is the one taken.
        if (layout == "wall") Assert.True(atEastEnd, "the walker did not take the short way round the east end");
        Assert.Equal(0, f.ErrorCount);
    }

    static void Solid(Vector3 at, Vector3 size)
    {
        var go = new GameObject("Solid") { isStatic = true };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
    }
}
