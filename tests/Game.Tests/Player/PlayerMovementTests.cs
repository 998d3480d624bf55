/*
 * Checks walking: how the stick becomes movement, facing, foot dust and animation input, what a
 * stopped player still does, and where walls hold the player. Each test builds a scene through
 * Start, sets the stick once and lets the host run frames, since the stick keeps its value until
 * it is set again. Positions are compared with ones read earlier in the same test or with the wall
 * positions in Site, and turns by angle with a 0.5° tolerance.
 */
using Skyport.Game.Tests.Fixtures;

namespace Skyport.Game.Tests.Player;

public sealed class PlayerMovementTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// The optional point gives the starting x and z, which the wall test uses to begin near its
    /// wall; the others use the scene's own start.
    /// </summary>
    static GameFixture Start(out PlayerScene scene, Vector2? at = null)
    {
        PlayerScene s = null!;
        var f = new GameFixture(() => s = PlayerScene.Build(at));
        f.Host.Step();
        scene = s;
        return f;
    }

    /// <summary>
    /// True only when both feet emit, so a false result may still mean that one of them does.
    /// </summary>
    static bool Dusting(PlayerController p) => p.foot1!.isEmitting && p.foot2!.isEmitting;

    /// <summary>
    /// The second row traces the rule: (-0.6, 0.8) has length 1, so the move is (-4.2, 5.6), the
    /// input 7 and the yaw atan2(-0.6, 0.8) = -36.87°. In the fourth, 0.001 × 7 = 0.007 stays under
    /// the threshold, so the player creeps yet keeps yaw 0 and Idle.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false, 7f, 0f, 7f, 90f, true, "Walk")]
    [InlineData(-0.6f, 0.8f, false, -4.2f, 5.6f, 7f, -36.87f, true, "Walk")]
    [InlineData(0f, 0f, false, 0f, 0f, 0f, 0f, false, "Idle")]
    [InlineData(0.001f, 0f, false, 0.007f, 0f, 0.007f, 0f, false, "Idle")]
    [InlineData(1f, 0f, true, 0f, 0f, 7f, 0f, false, "Walk")]
    public void The_stick_sets_the_walk_the_facing_the_dust_and_the_animation_input(
        float h, float v, bool stopped, float dx, float dz, float input, float yaw, bool dust, string state)
    {
        // Speed 7 moves 7 m/s along the stick; m ≤ 0.01 neither turns nor dusts; a stopped player only animates.
        using GameFixture f = Start(out PlayerScene s);
        PlayerController p = s.Player;
        p.isPlayerMovementStop = stopped;
        f.Stick(h, v);
        f.Host.Frames(5);
        Vector3 from = p.transform.position;
        // Sixty frames are one second, so the distance moved reads directly as metres per second.
        f.Host.Frames(60);
        Vector3 moved = p.transform.position - from;

        Assert.Equal(dx, moved.x, 2);
        Assert.Equal(dz, moved.z, 2);
        Assert.Equal(0f, p.transform.position.y, 3);
        Assert.Equal(input, p.anim!.GetFloat("PlayerInput"), 4);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, yaw, 0f), p.transform.rotation) < 0.5f);
        Assert.Equal(dust, Dusting(p));
        Assert.Equal(dust, p.IsPArticle);
        Assert.Equal(state, p.anim.currentStateName);
        Assert.Equal(0, f.ErrorCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_player_holds_its_place_its_facing_and_its_guide_arrow(bool stopped)
    {
        // The guide moves on to a point off to the east while the stick is held to the west.
        using GameFixture f = Start(out PlayerScene s);
        PlayerController p = s.Player;
        Vector3 at = p.transform.position;
        Transform ahead = new GameObject("Ahead").transform, east = new GameObject("East").transform;
        ahead.position = at + new Vector3(0f, 2.5f, 10f);
        east.position = at + new Vector3(10f, 2.5f, 0f);
        p.points = [ahead, east];
        p.isShow = true;
        // One step with the guide on points the arrow at the first target, giving the reference
        // for a frozen arrow.
        f.Host.Step();
        Quaternion arrow = p.Arrow!.transform.rotation, facing = p.transform.rotation;

        p.isPlayerMovementStop = stopped;
        // FollowCount selects the entry of points, so the guide's target changes from ahead to
        // east.
        p.FollowCount = 1;
        f.Stick(-1f, 0f);
        f.Host.Frames(30);

        Transform a = p.Arrow.transform;
        Quaternion guided = Quaternion.LookRotation(east.position - a.position);
        // The expected direction is computed from the arrow's present position, because a walking
        // player carries it west while it points east.
        Assert.True(Quaternion.Angle(stopped ? arrow : guided, a.rotation) < 0.5f);
        // Comparing with the flag tests both ways: a stopped player must not turn, and a free one
        // must.
        Assert.Equal(stopped, Quaternion.Angle(facing, p.transform.rotation) < 0.5f);
        Assert.Equal(stopped, Vector3.Distance(at, p.transform.position) < 1e-3f);
        Assert.Equal(7f, p.anim!.GetFloat("PlayerInput"), 4);
    }

    [Fact]
    public void Letting_go_of_the_stick_stops_the_player_and_its_dust()
    {
        using GameFixture f = Start(out PlayerScene s);
        PlayerController p = s.Player;
        f.Stick(0f, 1f);
        f.Host.Seconds(0.5f);
        Assert.True(Dusting(p));
        f.Stick(0f, 0f);
        // Two frames let the release take effect before the resting place is read.
        f.Host.Frames(2);
        Vector3 rest = p.transform.position;
        f.Host.Frames(30);
        Assert.True(Vector3.Distance(rest, p.transform.position) < 1e-3f);
        Assert.Equal(0f, p.anim!.GetFloat("PlayerInput"));
        // Each foot is checked alone, because a false Dusting would also pass with one foot still
        // emitting.
        Assert.False(p.foot1!.isEmitting);
        Assert.False(p.foot2!.isEmitting);
        Assert.False(p.IsPArticle);
        Assert.Equal("Idle", p.anim.currentStateName);
    }

    [Theory]
    [InlineData(-2.4f, 8.2f, 0f, -1f)]  // into the facade
    [InlineData(-6f, 17f, 0f, 1f)]      // into the security wall
    [InlineData(14f, 10f, 1f, 0f)]      // into the east wall
    [InlineData(-14f, 30f, 0f, 1f)]     // along the glass side of zone 1: stops at the glass
    public void A_wall_stops_the_player_on_its_own_side(float x, float z, float h, float v)
    {
        using GameFixture f = Start(out PlayerScene s, new Vector2(x, z));
        PlayerController p = s.Player;
        f.Stick(h, v);
        // At 7 m/s, 3 s would carry the player 21 m, so an end point near the wall shows that the
        // wall stopped it.
        f.Host.Seconds(3f);
        Vector3 at = p.transform.position;
        // Distance from the wall's centre line to the player's centre when they touch: half the
        // wall plus the player's radius.
        float gap = Site.WallThickness * 0.5f + SceneTuning.PlayerRadius;
        // The sign of the stick and the starting side of the security wall pick the wall to check.
        // Each range allows 1 cm of overlap and 5 cm of clearance.
        if (v < 0f) Assert.InRange(at.z, Site.FacadeZ + gap - 0.01f, Site.FacadeZ + gap + 0.05f);
        if (v > 0f && z < Site.SecurityZ) Assert.InRange(at.z, Site.SecurityZ - gap - 0.05f, Site.SecurityZ - gap + 0.01f);
        if (v > 0f && z > Site.SecurityZ) Assert.InRange(at.z, Site.GlassZ - gap - 0.05f, Site.GlassZ - gap + 0.01f);
        if (h > 0f) Assert.InRange(at.x, Site.HalfWidth - gap - 0.05f, Site.HalfWidth - gap + 0.01f);
        // With the stick along z the player must not slide sideways; with it along x the value is
        // compared with itself and asks nothing.
        Assert.Equal(x, h == 0f ? at.x : x, 2);
    }
}
