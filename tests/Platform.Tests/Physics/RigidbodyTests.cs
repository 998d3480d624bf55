/*
 * Runs single rigid bodies through a headless host and compares their position and speed with
 * values worked out by hand. A test loads the scene, gives the body a velocity, a force or a
 * constraint, advances time by seconds, frames or single steps where the case needs it, and reads
 * the body back. Several tests load no floor and rely on the world's own ground at y = 0.
 */
using static Skyport.Platform.Tests.Collisions.PhysicsFixtures;

namespace Skyport.Platform.Tests.Collisions;

public sealed class RigidbodyTests : IDisposable
{
    readonly HeadlessHost _host = new();
    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The resting height is the support's top plus half the coin's height: the sphere adds 0.25
    /// and the box 0.3 / 2 = 0.15. The crate's top is at 0.5 + 0.5 = 1, which gives 1.25 and 1.15.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.25f)]
    [InlineData(true, false, 0.15f)]
    [InlineData(false, true, 1.25f)]
    [InlineData(true, true, 1.15f)]
    public void A_dropped_coin_falls_and_comes_to_rest_on_the_ground_or_a_static_box(bool boxCoin, bool onCrate, float restY)
    {
        Rigidbody coin = null!;
        _host.Load(() =>
        {
            if (onCrate) Box("crate", new Vector3(0.3f, 0.5f, 0f), new Vector3(2f, 1f, 2f), yaw: 20f);
            var go = new GameObject("coin");
            go.transform.position = new Vector3(0f, 4f, 0f);
            if (boxCoin) go.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.3f, 0.5f);
            else go.AddComponent<SphereCollider>().radius = 0.25f;
            coin = go.AddComponent<Rigidbody>();
            // Sideways speed makes friction part of the test. Falling 2.75 m onto the crate takes
            // about 0.75 s, a drift of some 0.37 m, so the coin still lands on top.
            coin.velocity = new Vector3(0.5f, 0f, 0f);
        });
        _host.Seconds(3f);
        Assert.Equal(restY, coin.position.y, 2);
        Assert.True(coin.velocity.magnitude < 1e-3f, $"still moving at {coin.velocity}");
        Assert.True(coin.IsSleeping());
    }

    [Fact]
    public void A_coin_sliding_on_the_ground_stops_by_friction_where_the_speed_runs_out()
    {
        Rigidbody coin = null!;
        _host.Load(() => coin = Body("coin", new Vector3(0f, 0.25f, 0f)));
        // The sphere starts at the height of its radius, already touching the ground. It should
        // slide 16 / 11.77 = 1.36 m and stop after about 0.7 s, well within the three seconds run
        // below.
        coin.velocity = new Vector3(4f, 0f, 0f);
        _host.Seconds(3f);
        // v² / (2 μ g) with μ 0.6.
        Assert.Equal(16f / (2f * 0.6f * 9.81f), coin.position.x, 1);
        Assert.Equal(Vector3.zero, coin.velocity);
    }

    [Fact]
    public void A_body_thrown_at_a_static_wall_stops_against_it_and_keeps_the_speed_along_it()
    {
        Rigidbody ball = null!;
        _host.Load(() =>
        {
            Box("wall", new Vector3(3f, 1f, 0f), new Vector3(0.2f, 2f, 20f));
            ball = Body("ball", new Vector3(0f, 1f, 0f));
            // Without gravity the ball never drops to the ground, whose friction would eat into
            // the z speed checked at the end.
            ball.useGravity = false;
            ball.velocity = new Vector3(5f, 0f, 1f);
        });
        _host.Seconds(1f);
        // Wall centre less half its thickness less the ball's radius: 2.65. At 5 m/s the ball gets
        // there after about 0.53 s, so the rest of the second tests that it stays put.
        Assert.Equal(3f - 0.1f - 0.25f, ball.position.x, 2);
        Assert.Equal(0f, ball.velocity.x, 3);
        Assert.Equal(1f, ball.velocity.z, 3);
    }

    /// <summary>
    /// With a push of 10, a mass of 2 and a fixed step of 0.02 s: Force gives 10 · 0.02 / 2 = 0.1,
    /// Acceleration leaves out the mass for 0.2, Impulse leaves out the time for 5, and
    /// VelocityChange leaves out both for 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Force_modes_change_the_velocity_as_documented(ForceMode mode, float expectedSpeed)
    {
        Rigidbody rb = null!;
        _host.Load(() =>
        {
            rb = Body("rb", new Vector3(0f, 5f, 0f));
            rb.useGravity = false;
            rb.mass = 2f;
        });
        _host.Step(); // no fixed step yet
        rb.AddForce(new Vector3(10f, 0f, 0f), mode);
        _host.Step(); // exactly one fixed step
        Assert.Equal(expectedSpeed, rb.velocity.x, 4);
        _host.Frames(6);
        Assert.Equal(expectedSpeed, rb.velocity.x, 4); // a force lasts one step
    }

    /// <summary>
    /// Speed is 10 · (1 - distance / 4) / 2: at 0.5 m that is 10 · 0.875 / 2 = 4.375. Distance runs
    /// to the body's centre and not its surface, as the 3.9 m row shows with 0.125.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4.375f)]
    [InlineData(2f, 2.5f)]
    [InlineData(3.9f, 0.125f)]
    [InlineData(4f, 0f)]
    [InlineData(6f, 0f)]
    public void An_explosion_impulse_falls_off_linearly_and_ends_at_its_radius(float distance, float expectedSpeed)
    {
        Rigidbody rb = null!;
        _host.Load(() => rb = Body("rb", new Vector3(distance, 5f, 0f)));
        rb.mass = 2f;
        rb.AddExplosionForce(10f, new Vector3(0f, 5f, 0f), 4f, 0f, ForceMode.Impulse);
        // No step has run since the call, so the impulse must show in the velocity at once, and
        // gravity has not yet touched y.
        Assert.Equal(expectedSpeed, rb.velocity.x, 4);
        Assert.Equal(0f, rb.velocity.y, 4);
    }

    [Fact]
    public void The_upwards_modifier_lifts_the_push_of_an_explosion_level_with_the_body()
    {
        Rigidbody rb = null!;
        _host.Load(() => rb = Body("rb", new Vector3(2f, 0.25f, 0f)));
        rb.AddExplosionForce(10f, new Vector3(0f, 0.25f, 0f), 4f, 2f, ForceMode.VelocityChange);
        // Apparent centre 2 m below: the push points 45° up, with the level distance's falloff.
        float expected = 10f * 0.5f / MathF.Sqrt(2f);
        Assert.Equal(expected, rb.velocity.x, 3);
        Assert.Equal(expected, rb.velocity.y, 3);
    }

    [Fact]
    public void Frozen_axes_neither_fall_nor_drift()
    {
        Rigidbody rb = null!;
        _host.Load(() => rb = Body("rb", new Vector3(0f, 3f, 0f)));
        // Gravity stays on and a spin is set below, so the constraints alone must hold the height
        // and the rotation, while x remains free to cover its metre.
        rb.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        rb.velocity = new Vector3(1f, 0f, 0f);
        rb.angularVelocity = new Vector3(0f, 3f, 0f);
        _host.Seconds(1f);
        Assert.Equal(3f, rb.position.y, 4);
        Assert.Equal(1f, rb.position.x, 1);
        Assert.Equal(Quaternion.identity, rb.rotation);
    }

    [Fact]
    public void Destroying_the_rigid_body_stops_its_simulation_after_the_frame()
    {
        Rigidbody rb = null!;
        _host.Load(() => rb = Body("rb", new Vector3(0f, 10f, 0f)));
        _host.Frames(10);
        Assert.True(rb.position.y < 10f);
        EngineObject.Destroy(rb);
        // Destroy takes effect at the end of the frame, so this step may still move the body. The
        // height is read only afterwards and must then stay exactly the same.
        _host.Step();
        float y = rb.transform.position.y;
        _host.Frames(10);
        Assert.Equal(y, rb.transform.position.y);
        // Only the body component was destroyed; the collider lives on and must no longer refer to
        // it.
        Assert.Null(rb.GetComponent<SphereCollider>()!.attachedRigidbody);
    }
}
