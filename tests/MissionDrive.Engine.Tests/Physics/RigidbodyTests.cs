/*
 * Checks rigid-body motion against hand-worked mechanics: rise and fall, spin, friction, bounce,
 * sleeping and waking, kinematic bodies and refused masses. The tests build a GameHost with a 0.02
 * s step first, then make bodies in its world, advance by Frame, Step or RunUntil, and compare the
 * outcome with a worked value. Some RunUntil predicates also gather peaks as they are polled, so
 * their side effects matter. The Crash component shows the handover from a route-driven, kinematic
 * vehicle to physics inside a collision hook.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

public class RigidbodyTests
{
    private const float Step = 0.02f;
    /// <summary>
    /// Predicted heights, flight times and distances are worked from this value, so it has to agree
    /// with the gravity the world applies by default.
    /// </summary>
    private const float G = 9.81f;

    [Fact]
    public void An_upward_impulse_of_3000_on_1000_kg_rises_v_squared_over_2g_then_lands_and_settles()
    {
        using var host = new GameHost(Step);
        var body = Bodies.Crate(new Vector3(2, 1.5f, 4), 1000);
        host.Step(1);
        Assert.True(body.IsSleeping);
        var rest = body.transform.Position.Y;

        body.AddForce(new Vector3(0, 3000, 0), ForceMode.Impulse);
        var peak = 0f;
        var landedAt = -1f;
        for (var t = 0f; t < 3f; t += Step)
        {
            host.Frame();
            var height = body.transform.Position.Y - rest;
            peak = MathF.Max(peak, height);
            // The landing counts only after the body has risen above 0.1, or the first frames on
            // the ground would pass for it; -1 means not landed yet.
            if (landedAt < 0 && peak > 0.1f && height < 0.001f)
            {
                landedAt = t + Step;
            }
        }

        // 3000 / 1000 gives 3 m/s, so the rise is 9 / 19.62 = 0.459 m and the flight lasts 6 /
        // 9.81 = 0.61 s.
        const float predicted = 3f * 3f / (2 * G);
        Assert.InRange(peak, predicted * 0.98f, predicted * 1.02f);
        Assert.InRange(landedAt, (2 * 3f / G) - 0.05f, (2 * 3f / G) + 0.05f);
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.InRange(Bodies.Bottom(body), -0.001f, 0.001f);
    }

    [Fact]
    public void A_kinematic_vehicle_switched_to_physics_by_its_crash_handler_is_thrown_up_and_lands_back()
    {
        using var host = new GameHost(Step);
        var car = Bodies.Box("car", new Vector3(0, 0.5f, 0), BodyKind.Kinematic, new Vector3(2, 1, 4));
        car.tag = "Enemy";
        var vehicle = Bodies.Box("vehicle", new Vector3(-5, 0.5f, 0), BodyKind.Kinematic);
        vehicle.AddComponent<Mover>().Velocity = new Vector3(4, 0, 0);
        var body = vehicle.GetComponent<Rigidbody>()!;
        body.Mass = 1000;
        body.UseGravity = true;
        var crash = vehicle.AddComponent<Crash>();

        var peak = 0f;
        host.RunUntil(
            () =>
            {
                // Polled as the host runs, so the peak is caught along the way; 0.5 is the height
                // the vehicle starts at. Rest ends the run only after a hit has been counted.
                peak = MathF.Max(peak, vehicle.transform.Position.Y - 0.5f);
                return crash.Hits > 0 && body.IsSleeping;
            },
            5);

        Assert.Equal(1, crash.Hits);
        Assert.InRange(crash.Point.X, -1.01f, -0.5f);
        Assert.InRange(peak, 0.45f, 0.47f);
        Assert.InRange(Bodies.Bottom(body), -0.001f, 0.001f);
    }

    [Fact]
    public void A_body_thrown_up_spinning_lands_tumbles_and_comes_to_rest_flat_on_a_face()
    {
        using var host = new GameHost(Step);
        var body = Bodies.Crate(new Vector3(2, 1.5f, 4), 1000);
        host.Frame();
        body.AddForce(new Vector3(0, 10000, 0), ForceMode.Impulse);
        // About x the 2 x 1.5 x 4 crate has an inertia of 1000 / 12 * (1.5 * 1.5 + 4 * 4) = 1521,
        // so the spin starts near 10000 / 1521 = 6.6 rad/s, above the 5 asked for below.
        body.AddTorque(new Vector3(-10000, 0, 0), ForceMode.Impulse);
        var topSpin = 0f;
        var landed = host.RunUntil(
            () =>
            {
                topSpin = MathF.Max(topSpin, body.AngularVelocity.Length());
                return body.IsSleeping;
            },
            12f);

        Assert.True(landed, "still moving: v " + body.Velocity + ", w " + body.AngularVelocity);
        Assert.True(topSpin > 5f, "spin " + topSpin);
        Assert.InRange(Bodies.Bottom(body), -0.005f, 0.005f);
        var up = Vector3.UnitY;
        // With a face on the ground, one of the three local axes is vertical. Abs accepts it
        // pointing up or down, and the largest of the three is taken since the tumble may end on
        // another face; 0.999 allows a tilt of about 2.6 degrees.
        var flat = MathF.Max(MathF.Abs(Vector3.Dot(body.transform.Up, up)), MathF.Max(MathF.Abs(Vector3.Dot(body.transform.Forward, up)), MathF.Abs(Vector3.Dot(body.transform.Right, up))));
        Assert.True(flat > 0.999f, "tilted: up " + body.transform.Up + ", forward " + body.transform.Forward);
    }

    [Fact]
    public void A_torque_impulse_spins_the_body_by_the_impulse_over_its_inertia()
    {
        using var host = new GameHost(Step);
        var body = Bodies.Crate(Vector3.One, 6, height: 10);
        body.UseGravity = false;
        body.AngularDrag = 0;

        // A unit cube of 6 kg has a moment of inertia of 6 / 12 * (1 + 1) = 1 about each axis.
        body.AddTorque(new Vector3(0, MathF.PI / 2, 0), ForceMode.Impulse);
        host.Step(1);

        AssertNear(Vector3.One, body.InertiaTensor, 1e-5f);
        AssertNear(new Vector3(0, MathF.PI / 2, 0), body.AngularVelocity, 1e-4f);
        // A quarter turn: pi / 2 rad/s for one second about y takes forward from +Z to +X.
        AssertNear(Vector3.UnitX, body.transform.Forward, 1e-3f);
        AssertNear(new Vector3(0, 10.5f, 0), body.transform.Position, 1e-4f);
    }

    /// <summary>
    /// For a push of 4 on a mass of 2 and a step of 0.02: Impulse gives 4 / 2 = 2, VelocityChange
    /// ignores mass and gives 4, Force gives 4 / 2 * 0.02 = 0.04, and Acceleration gives 4 * 0.02 =
    /// 0.08.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    [InlineData(ForceMode.Force, 4f / 2f * Step)]
    [InlineData(ForceMode.Acceleration, 4f * Step)]
    public void Each_force_mode_changes_velocity_by_its_own_rule(ForceMode mode, float expected)
    {
        using var host = new GameHost(Step);
        var body = Bodies.Crate(Vector3.One, 2, height: 10);
        body.UseGravity = false;
        body.AddForce(new Vector3(4, 0, 0), mode);
        host.Frame();
        AssertNear(new Vector3(expected, 0, 0), body.Velocity, 1e-5f);

        // Forces last one step; impulses happened once.
        host.Frame();
        AssertNear(new Vector3(expected, 0, 0), body.Velocity, 1e-5f);
    }

    [Fact]
    public void A_kinematic_body_ignores_gravity_and_pushes_and_goes_where_its_transform_is_put()
    {
        using var host = new GameHost(Step);
        var body = Bodies.Crate(Vector3.One, 1, height: 5);
        body.IsKinematic = true;
        body.AddForce(new Vector3(0, 100, 0), ForceMode.Impulse);
        body.AddTorque(new Vector3(0, 100, 0), ForceMode.VelocityChange);
        host.Step(1);
        Assert.Equal(new Vector3(0, 5.5f, 0), body.transform.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.transform.Position = new Vector3(3, 7, 0);
        host.Frame();
        Assert.Equal(new Vector3(3, 7, 0), body.transform.Position);
    }

    [Fact]
    public void Ground_friction_stops_a_sliding_box_after_v_squared_over_2_mu_g()
    {
        using var host = new GameHost(Step);
        host.World.Physics.GroundFriction = 0.5f;
        var body = Bodies.Crate(Vector3.One, 10);
        host.Frame();
        body.Velocity = new Vector3(4, 0, 0);
        // Friction slows the box by 0.5 * 9.81 = 4.9 m/s per second, so it stops after about 0.8 s
        // and 1.63 m; three seconds leave time to fall asleep.
        host.Step(3);

        var expected = 4f * 4f / (2 * 0.5f * G);
        Assert.InRange(body.transform.Position.X, expected * 0.95f, expected * 1.05f);
        Assert.True(body.IsSleeping);
        Assert.True(Vector3.Dot(body.transform.Up, Vector3.UnitY) > 0.999f);
    }

    [Fact]
    public void A_dropped_ball_bounces_to_restitution_squared_of_its_height_and_settles()
    {
        using var host = new GameHost(Step);
        host.World.Physics.GroundRestitution = 0.5f;
        var ball = new GameObject("ball");
        ball.transform.Position = new Vector3(0, 2.5f, 0);
        ball.AddComponent<SphereCollider>();
        var body = ball.AddComponent<Rigidbody>();
        var fell = false;
        var bounce = 0f;
        host.RunUntil(
            () =>
            {
                var bottom = ball.transform.Position.Y - 0.5f;
                // Once set, fell stays set, which keeps the first drop out of the bounce height.
                // The run ends when the ball is falling again faster than 1 m/s, past its top.
                fell |= bottom < 0.01f;
                if (fell && body.Velocity.Y > -1f)
                {
                    bounce = MathF.Max(bounce, bottom);
                }

                return fell && body.Velocity.Y < -1f && bounce > 0.1f;
            },
            3f);

        // The gap under the ball is 2.5 - 0.5 = 2 m, and a restitution of 0.5 keeps 0.25 of it:
        // 0.5 m.
        Assert.InRange(bounce, 0.5f * 0.93f, 0.5f * 1.07f);
        Assert.True(host.RunUntil(() => body.IsSleeping, 5f));
        Assert.InRange(ball.transform.Position.Y, 0.499f, 0.501f);
    }

    [Fact]
    public void A_body_at_rest_wakes_when_pushed_or_moved()
    {
        using var host = new GameHost(Step);
        var body = Bodies.Crate(Vector3.One, 1);
        host.Step(1);
        Assert.True(body.IsSleeping);

        body.transform.Position = new Vector3(0, 3, 0);
        host.Frame();
        Assert.False(body.IsSleeping);
        Assert.True(body.transform.Position.Y < 3f);
        host.Step(2);
        Assert.True(body.IsSleeping);

        body.AddForce(new Vector3(0, 5, 0), ForceMode.VelocityChange);
        host.Frame();
        // 5 m/s for 0.02 s lifts the crate by about 0.1 from its rest height of 0.5.
        Assert.True(body.transform.Position.Y > 0.55f);
    }

    [Fact]
    public void A_body_with_only_a_trigger_rests_on_it_but_a_solid_collider_wins_over_a_wider_trigger()
    {
        using var host = new GameHost(Step);
        var shell = new GameObject("shell");
        shell.transform.Position = new Vector3(0, 2, 0);
        var sphere = shell.AddComponent<SphereCollider>();
        sphere.Radius = 0.2f;
        sphere.IsTrigger = true;
        shell.AddComponent<Rigidbody>();

        var car = new GameObject("car");
        car.transform.Position = new Vector3(10, 2, 0);
        car.AddComponent<BoxCollider>();
        var zone = car.AddComponent<SphereCollider>();
        zone.Radius = 3f;
        zone.IsTrigger = true;
        car.AddComponent<Rigidbody>();

        host.Step(3);
        // The trigger sphere is the shell's only collider, so its radius of 0.2 sets the rest
        // height; the car rests on its box at 0.5, not on the trigger of radius 3.
        Assert.InRange(shell.transform.Position.Y, 0.199f, 0.201f);
        Assert.InRange(car.transform.Position.Y, 0.499f, 0.501f);
    }

    [Fact]
    public void A_mass_of_zero_or_less_is_refused_with_a_warning()
    {
        using var host = new GameHost(Step);
        using var capture = Log.Capture();
        var body = new GameObject("truck").AddComponent<Rigidbody>();
        body.Mass = 1000;
        body.Mass = 0;
        // The refused value leaves the former mass in place.
        Assert.Equal(1000, body.Mass);
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'truck'"));
    }

    /// <summary>The crash of a route-driven vehicle: stop following, hand the body to physics, knock it up.</summary>
    private sealed class Crash : Component
    {
        public int Hits { get; private set; }

        public Vector3 Point { get; private set; }

        protected internal override void OnCollisionEnter(Collision collision)
        {
            if (!collision.gameObject.CompareTag("Enemy"))
            {
                return;
            }

            Hits++;
            Point = collision.GetContact(0).Point;
            GetComponent<Mover>()!.enabled = false;
            var body = GetComponent<Rigidbody>()!;
            // The body must stop being kinematic before the push, because a kinematic body ignores
            // forces.
            body.IsKinematic = false;
            body.AddForce(new Vector3(0, 3000, 0), ForceMode.Impulse);
        }
    }

    /// <summary>
    /// The tolerance bounds the length of the difference, not each component, and a NaN in either
    /// vector fails the check.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "expected " + expected + ", got " + actual);
}
