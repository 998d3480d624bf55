/*
 * Walks a CharacterController into boxes and checks where it ends up, what it reports and how fast
 * it says it moves. Box, Player and Walker come from PhysicsFixtures: a test loads a scene, gives
 * the Walker a speed and steps the host, which moves the controller. Expected positions follow
 * from the box sizes and the controller's 0.5 m radius, so a wall face at z = 2.9 stops its centre
 * at 2.4.
 */
using static Skyport.Platform.Tests.Collisions.PhysicsFixtures;

namespace Skyport.Platform.Tests.Collisions;

public sealed class CharacterControllerTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 0.33 s and 20 m/s one frame covers 6.6 m, so a move that tested only its end point would
    /// jump over the 0.2 m wall.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 7f, 0f)]
    [InlineData(0.1f, 7f, 0f)]
    [InlineData(0.33f, 7f, 0f)]
    [InlineData(1f / 30f, 20f, 0f)]
    [InlineData(0.33f, 20f, 0f)]
    [InlineData(0.33f, 20f, 30f)]
    [InlineData(0.33f, 20f, 60f)]
    public void A_thin_wall_stops_the_player_at_any_frame_length(float frame, float speed, float wallYaw)
    {
        CharacterController cc = null!;
        BoxCollider wall = null!;
        _host.Load(() =>
        {
            // Long enough that sliding along a turned wall never reaches its end.
            wall = Box("wall", new Vector3(0f, 1.5f, 3f), new Vector3(200f, 3f, 0.2f), yaw: wallYaw);
            cc = Player(Vector3.zero);
            cc.gameObject.AddComponent<Walker>().speed = new Vector3(0f, 0f, speed);
        });
        // In the wall's frame the capsule centre must stay 0.1 (half thickness) + 0.5 (radius) in front of it.
        float deepest = float.MinValue;
        for (int i = 0; i < (int)(2f / frame); i++)
        {
            _host.Step(frame);
            // Local z is negative on the player's side, so the largest value is the deepest, for a
            // turned wall too.
            float depth = wall.transform.InverseTransformPoint(cc.transform.position).z;
            deepest = MathF.Max(deepest, depth);
            Assert.True(depth <= -0.6f + 1e-3f, $"frame {i}: controller {depth + 0.6f:F3} m into the wall");
        }
        // A controller that stayed far away would pass the check above, so it must also come
        // within 0.05 m of contact.
        Assert.True(deepest > -0.65f, "the controller should have reached the wall");
    }

    [Fact]
    public void Walking_diagonally_into_a_wall_slides_along_it_at_the_parallel_speed()
    {
        CharacterController cc = null!;
        _host.Load(() =>
        {
            Box("wall", new Vector3(0f, 1.5f, 3f), new Vector3(40f, 3f, 0.2f));
            cc = Player(Vector3.zero);
            cc.gameObject.AddComponent<Walker>().speed = new Vector3(3f, 0f, 3f);
        });
        _host.Seconds(2f);
        Assert.Equal(6f, cc.transform.position.x, 1);
        Assert.Equal(2.4f, cc.transform.position.z, 2);
        Assert.True(cc.isGrounded);
        Assert.True((cc.collisionFlags & CollisionFlags.Sides) != 0);
        Assert.Equal(3f, cc.velocity.x, 1);
        Assert.Equal(0f, cc.velocity.z, 1);
    }

    [Fact]
    public void Falling_lands_on_a_box_top_and_walking_steps_up_a_low_ledge_but_not_a_high_one()
    {
        CharacterController cc = null!;
        Walker walker = null!;
        _host.Load(() =>
        {
            Box("low step", new Vector3(0f, 0.1f, 3f), new Vector3(4f, 0.2f, 2f));
            Box("crate", new Vector3(0f, 0.5f, 8f), new Vector3(4f, 1f, 2f));
            cc = Player(new Vector3(0f, 3f, 3f));
            walker = cc.gameObject.AddComponent<Walker>();
        });
        _host.Seconds(1.5f);
        Assert.Equal(0.2f, cc.transform.position.y, 2);
        Assert.True(cc.isGrounded);

        // Puts the player back 2 m before the step, with the controller off while its position is
        // written.
        cc.enabled = false;
        cc.transform.position = Vector3.zero;
        cc.enabled = true;
        walker.speed = new Vector3(0f, 0f, 4f);
        // 0.8 s at 4 m/s gives z = 3.2, on the step that covers z 2 to 4 and is 0.2 m high.
        _host.Seconds(0.8f);
        Assert.Equal(0.2f, cc.transform.position.y, 2); // on the step
        // Another 8 m of walking would pass the crate, but its 1 m front at z = 7 is too high to
        // climb and holds the centre at 6.5.
        _host.Seconds(2f);
        Assert.Equal(6.5f, cc.transform.position.z, 2); // against the crate, feet back on the floor
        Assert.Equal(0f, cc.transform.position.y, 2);
    }

    /// <summary>
    /// Sits on the controller's own object and adds a name per callback, so one wall can appear
    /// many times.
    /// </summary>
    sealed class HitLog : Behaviour
    {
        public readonly List<string> hits = new();
        public Vector3 lastNormal;
        protected internal override void OnControllerColliderHit(ControllerColliderHit hit)
        {
            hits.Add(hit.collider.name);
            lastNormal = hit.normal;
        }
    }

    [Fact]
    public void Touching_a_solid_while_moving_reports_a_hit_to_the_mover_but_a_trigger_does_not()
    {
        HitLog log = null!;
        CharacterController cc = null!;
        _host.Load(() =>
        {
            Box("pad", new Vector3(0f, 1f, 1.5f), new Vector3(2f, 2f, 1f), trigger: true);
            Box("wall", new Vector3(0f, 1.5f, 3f), new Vector3(4f, 3f, 0.2f));
            cc = Player(Vector3.zero);
            cc.gameObject.AddComponent<Walker>().speed = new Vector3(0f, 0f, 5f);
            log = cc.gameObject.AddComponent<HitLog>();
        });
        // After 0.3 s at 5 m/s the centre is at z = 1.5, in the middle of the trigger pad and
        // still 0.9 m short of where the wall stops it.
        _host.Seconds(0.3f);
        Assert.Empty(log.hits);
        _host.Seconds(1f);
        Assert.Contains("wall", log.hits);
        Assert.DoesNotContain("pad", log.hits);
        Assert.Equal(-1f, log.lastNormal.z, 3);
    }

    [Fact]
    public void A_switched_off_controller_ignores_moves_and_keeps_a_position_set_directly()
    {
        CharacterController cc = null!;
        _host.Load(() =>
        {
            cc = Player(Vector3.zero);
            cc.gameObject.AddComponent<Walker>().speed = new Vector3(0f, 0f, 5f);
        });
        _host.Frames(5);
        cc.enabled = false;
        cc.transform.position = new Vector3(10f, 4f, 10f);
        // The Walker stays on and y = 4 is in the air, so neither walking nor falling may move a
        // controller that is off.
        _host.Frames(30);
        Assert.Equal(new Vector3(10f, 4f, 10f), cc.transform.position);
        Assert.Equal(CollisionFlags.None, cc.Move(Vector3.forward));
        Assert.False(cc.SimpleMove(Vector3.forward));
        Assert.Equal(new Vector3(10f, 4f, 10f), cc.transform.position);
    }
}
