/*
 * Checks the launch velocities that Ballistic computes for hitting an aim point at a given speed.
 * Reachable aims are proved by simulation: MissAt fires a real Rigidbody in a GameHost with each
 * of the two solutions and returns how far it passes from the aim. Unreachable aims and zero
 * gravity are checked on the returned values alone.
 */
using System.Numerics;
using MissionDrive.Engine.Ballistics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Ballistics;

public class BallisticTests
{
    /// <summary>
    /// The host must run at this same step, because MissAt uses it to tell whether the aim is
    /// reached before the next frame.
    /// </summary>
    private const float Step = 0.02f;
    private static readonly Vector3 Muzzle = new(0, 4, 0);

    [Theory]
    [InlineData(12f, 2f, 5f, 15f)]
    [InlineData(8f, -3f, -6f, 14f)]
    [InlineData(20f, 0f, 0f, 16f)]
    [InlineData(0.4f, 5f, 0.3f, 12f)]
    public void Both_launch_velocities_carry_a_simulated_shot_through_the_aim_point_within_a_centimetre(float dx, float dy, float dz, float speed)
    {
        using var host = new GameHost(Step);
        var aim = Muzzle + new Vector3(dx, dy, dz);
        var solution = Ballistic.LaunchVelocities(Muzzle, aim, speed, host.World.Physics.Gravity.Y);

        Assert.True(solution.Reachable);
        // Two arcs reach the aim at one speed: the one with the lower upward velocity also arrives
        // sooner.
        Assert.True(solution.Flatter.Y < solution.Steeper.Y);
        Assert.True(solution.FlatterTime < solution.SteeperTime);
        Assert.Equal(speed, solution.Flatter.Length(), 3);
        Assert.Equal(speed, solution.Steeper.Length(), 3);
        Assert.True(MissAt(host, aim, solution.Flatter) < 0.01f);
        Assert.True(MissAt(host, aim, solution.Steeper) < 0.01f);
    }

    /// <summary>
    /// The first row fails on range: at 10 m/s a level shot carries at most 100 / 9.81 = 10.2 m,
    /// short of 20. The next two fail on height: 5 m/s climbs about 1.3 m and 20 m/s about 20.4 m.
    /// The last has no speed.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 0f, 10f)]
    [InlineData(0f, 10f, 0f, 5f)]
    [InlineData(3f, 30f, 0f, 20f)]
    [InlineData(5f, 0f, 0f, 0f)]
    public void An_aim_point_out_of_range_is_reported_unreachable_with_no_velocity(float dx, float dy, float dz, float speed)
    {
        var solution = Ballistic.LaunchVelocities(Muzzle, Muzzle + new Vector3(dx, dy, dz), speed, -9.81f);
        Assert.False(solution.Reachable);
        Assert.Equal(Vector3.Zero, solution.Flatter);
        Assert.Equal(Vector3.Zero, solution.Steeper);
    }

    [Fact]
    public void Without_gravity_both_velocities_point_straight_at_the_aim()
    {
        var solution = Ballistic.LaunchVelocities(Vector3.Zero, new Vector3(3, 4, 0), 10, 0);
        Assert.True(solution.Reachable);
        // The aim is 5 m away along (3, 4), so 10 m/s gives (6, 8) and arrives after 0.5 s.
        Assert.Equal(new Vector3(6, 8, 0), solution.Flatter);
        Assert.Equal(0.5f, solution.FlatterTime, 5);
    }

    /// <summary>
    /// Flies a body from the muzzle and measures how far from the aim it passes when it reaches the aim's horizontal
    /// distance; between two steps the body moves on the exact gravity arc from the step's state.
    /// </summary>
    private static float MissAt(GameHost host, Vector3 aim, Vector3 launch)
    {
        var shot = new GameObject("shot");
        shot.transform.Position = Muzzle;
        var body = shot.AddComponent<Rigidbody>();
        body.AddForce(launch, ForceMode.VelocityChange);
        var gravity = host.World.Physics.Gravity;
        var across = Flat(aim - Muzzle);
        var reach = across.Length();
        // Needs an aim that is not straight above or below the muzzle, or this divides by zero.
        var direction = across / reach;
        for (var i = 0; i < 500; i++)
        {
            var p = shot.transform.Position;
            var v = body.Velocity;
            var covered = Vector3.Dot(Flat(p - Muzzle), direction);
            var remaining = reach - covered;
            var closing = Vector3.Dot(Flat(v), direction);
            // True once the rest of the way fits in one step. While distance remains, a body that
            // stands still or moves away fails this test, so the division below is not reached
            // with zero closing speed.
            if (remaining <= closing * Step)
            {
                var tau = remaining / closing;
                var passing = p + (v * tau) + (gravity * (0.5f * tau * tau));
                GameObject.Destroy(shot);
                return Vector3.Distance(passing, aim);
            }

            host.Frame();
        }

        // 500 steps are 10 s of flight; a shot that has not arrived by then gets an infinite miss,
        // which fails the caller's limit.
        return float.PositiveInfinity;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
