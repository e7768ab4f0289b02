/*
 * Runs a NavAgent inside a simulated GameHost and compares where it stands, how fast it moves and
 * where it faces with values worked out by hand. Each test creates the host before the agent,
 * because a GameObject is built without naming a world, then sets a destination and lets frames or
 * seconds pass.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Navigation;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Navigation;

public class NavAgentTests
{
    [Fact]
    public void An_agent_walks_straight_to_its_destination_at_its_speed_faces_it_and_stops()
    {
        using var host = new GameHost();
        var agent = Agent(new Vector3(0, 1, 0));
        agent.Speed = 4;
        agent.AngularSpeed = 360;
        // The way is 6 along x and 8 along z, so 10 units, which takes 2.5 seconds at speed 4. The
        // height is not part of the walk: the agent starts at y = 1 and is expected to end there,
        // although the destination has y = 0.
        agent.SetDestination(new Vector3(6, 0, -8));
        host.Frames(2);
        Assert.Equal(4f, agent.Velocity.Length(), 3);

        var arrived = host.RunUntil(() => agent.RemainingDistance < 1e-4f, 5);
        var seconds = agent.gameObject.World.Time.Time;

        Assert.True(arrived);
        Assert.InRange(seconds, 2.5f - (2f / 60), 2.5f + (2f / 60));
        // One more frame lets the velocity drop to zero after the arrival was noticed.
        host.Frame();
        AssertNear(new Vector3(6, 1, -8), agent.transform.Position, 1e-3f);
        AssertNear(new Vector3(0.6f, 0, -0.8f), agent.transform.Forward, 1e-3f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);
    }

    [Fact]
    public void An_agent_stops_at_its_stopping_distance()
    {
        using var host = new GameHost();
        var agent = Agent(Vector3.Zero);
        agent.StoppingDistance = 2;
        agent.SetDestination(new Vector3(0, 0, 10));
        host.Step(5);
        AssertNear(new Vector3(0, 0, 8), agent.transform.Position, 1e-3f);
        Assert.Equal(2f, agent.RemainingDistance, 3);
    }

    [Fact]
    public void Stopping_holds_the_agent_and_keeps_the_destination_and_resetting_the_path_forgets_it()
    {
        using var host = new GameHost();
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new Vector3(0, 0, 10));
        host.Step(1);
        var held = agent.transform.Position;
        agent.IsStopped = true;
        host.Step(1);
        Assert.Equal(held, agent.transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        host.Step(1);
        // The way is picked up again without a new SetDestination call.
        Assert.True(agent.transform.Position.Z > held.Z + 3);

        agent.ResetPath();
        var dropped = agent.transform.Position;
        host.Step(1);
        Assert.Equal(dropped, agent.transform.Position);
        Assert.False(agent.HasPath);
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void An_agent_turns_no_faster_than_its_angular_speed()
    {
        using var host = new GameHost();
        var agent = Agent(Vector3.Zero);
        agent.AngularSpeed = 45;
        // Nearly standing still keeps the agent far from its destination while it turns.
        agent.Speed = 0.01f;
        agent.SetDestination(new Vector3(-10, 0, 0));
        host.Step(1);
        // Yaw is measured from +Z towards +X, so the destination lies at -90 degrees; one second
        // at 45 degrees per second gets halfway.
        var yaw = MathF.Atan2(agent.transform.Forward.X, agent.transform.Forward.Z) * 180f / MathF.PI;
        Assert.Equal(-45f, yaw, 1);
    }

    private static NavAgent Agent(Vector3 position)
    {
        var go = new GameObject("walker");
        go.transform.Position = position;
        return go.AddComponent<NavAgent>();
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "expected " + expected + ", got " + actual);
}
