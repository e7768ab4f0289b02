/*
 * Checks how a SplineFollower moves its object along a SplineComputer's route as the host runs
 * frames. Setup builds a route and a follower on it, each test sets the speed, and then Frame or
 * Step lets time pass. Results are compared with route.Evaluate at the follower's Percent, which
 * counts distance along the route from 0 to 1. Speed, facing, the stop at the end, switching off,
 * standing still and the sideways offset are covered.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;

namespace MissionDrive.Engine.Tests.Splines;

public class SplineFollowerTests
{
    /// <summary>
    /// The cases travel 12, 60 and 50 units, and each must stay below the route's length.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f)]
    [InlineData(12f, 5f)]
    [InlineData(25f, 2f)]
    public void A_follower_at_speed_v_covers_v_t_along_a_curved_spline(float speed, float seconds)
    {
        using var host = new GameHost();
        var (route, follower) = Setup();
        follower.FollowSpeed = speed;
        var travelled = 0f;
        var previous = follower.transform.Position;
        // Rounded, because a float quotient just under a whole number would lose a frame if it
        // were cut off. With a step of 1/60 s, 4 seconds make 240 frames.
        var frames = (int)MathF.Round(seconds / host.StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            host.Frame();
            var now = follower.transform.Position;
            // Adds up straight pieces between frames, which come out slightly shorter than the
            // curve; the one percent tolerance below leaves room for that.
            travelled += Vector3.Distance(previous, now);
            previous = now;
        }

        var expected = speed * seconds;
        // On a shorter route the follower would stop at the end, and the distance checks would
        // fail for a reason that has nothing to do with speed.
        Assert.True(route.Length > expected);
        Assert.Equal(expected, travelled, expected * 0.01f);
        Assert.Equal(expected, follower.Percent * route.Length, expected * 0.01);
    }

    [Fact]
    public void The_follower_faces_along_the_spline()
    {
        using var host = new GameHost();
        var (route, follower) = Setup();
        follower.FollowSpeed = 10f;
        host.Step(2f);
        var tangent = route.Evaluate(follower.Percent).Tangent;
        // A dot product of 0.9999 allows less than one degree between the two directions; the 0.99
        // for up allows about eight.
        Assert.True(Vector3.Dot(tangent, follower.transform.Forward) > 0.9999f);
        Assert.True(Vector3.Dot(Vector3.UnitY, follower.transform.Up) > 0.99f);
    }

    [Fact]
    public void It_stops_at_the_end_and_reports_it_once()
    {
        using var host = new GameHost();
        var (route, follower) = Setup();
        var ends = 0;
        follower.OnEndReached += () => ends++;
        follower.FollowSpeed = 40f;
        // 400 units of travel is several times the route's length, so many frames pass at the end
        // and a report repeated on each of them would be counted.
        host.Step(10f);
        Assert.Equal(1.0, follower.Percent);
        Assert.True(Vector3.Distance(route.Evaluate(1).Position, follower.transform.Position) < 1e-3f);
        Assert.Equal(1, ends);

        // Moving back off the end makes the next arrival count as a new one, hence two reports in
        // all.
        follower.SetPercent(0.5);
        host.Step(10f);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void With_following_off_it_neither_moves_nor_places_the_object()
    {
        using var host = new GameHost();
        var (_, follower) = Setup();
        follower.FollowSpeed = 10f;
        host.Step(1f);
        var percent = follower.Percent;
        follower.Follow = false;
        // Far from the route, so any placing by the follower while Follow is off would show.
        follower.transform.Position = new Vector3(100, 0, 0);
        host.Step(1f);
        Assert.Equal(percent, follower.Percent);
        Assert.Equal(new Vector3(100, 0, 0), follower.transform.Position);
        follower.Follow = true;
        host.Step(1f);
        Assert.True(follower.Percent > percent);
    }

    [Fact]
    public void A_follower_at_speed_0_stands_at_its_percent_and_SetPercent_places_it_at_once()
    {
        using var host = new GameHost();
        var (route, follower) = Setup();
        follower.FollowSpeed = 0f;
        Assert.Equal(route.Evaluate(0).Position, follower.transform.Position);
        // No frame runs before the check, so SetPercent itself has to place the object.
        follower.SetPercent(0.3);
        Assert.True(Vector3.Distance(route.Evaluate(0.3).Position, follower.transform.Position) < 1e-4f);
        host.Step(1f);
        Assert.Equal(0.3, follower.Percent);
    }

    [Fact]
    public void A_standing_follower_puts_back_an_object_moved_by_hand_or_by_its_parent()
    {
        using var host = new GameHost();
        var (route, follower) = Setup();
        follower.FollowSpeed = 0f;
        follower.SetPercent(0.4);
        var place = route.Evaluate(0.4).Position;
        host.Frame();

        follower.transform.Position += new Vector3(3, 0, 0);
        // The percent doesn't change at speed 0, so the object returns only because the follower
        // places it again in each frame.
        host.Frame();
        Assert.True(Vector3.Distance(place, follower.transform.Position) < 1e-4f);

        var holder = new GameObject("holder");
        follower.transform.SetParent(holder.transform);
        // Moving the parent carries the child along, so the follower has to restore the world
        // position, not just a local one.
        holder.transform.Position = new Vector3(0, 0, 5);
        host.Frame();
        Assert.True(Vector3.Distance(place, follower.transform.Position) < 1e-4f);
    }

    [Fact]
    public void The_motion_offset_moves_the_object_to_the_side_and_up()
    {
        using var host = new GameHost();
        var (route, follower) = Setup();
        follower.FollowSpeed = 0f;
        follower.MotionOffset = new Vector2(2f, 1f);
        follower.SetPercent(0.4);
        var sample = route.Evaluate(0.4);
        // For a tangent along +Z this gives +X. The offset's X goes along this side vector and its
        // Y straight up, as the route lies flat.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, sample.Tangent));
        var expected = sample.Position + (right * 2f) + Vector3.UnitY;
        Assert.True(Vector3.Distance(expected, follower.transform.Position) < 1e-3f);
    }

    /// <summary>
    /// Call it with a GameHost open, so that both objects belong to that host's world and its
    /// frames move them. The speed is left at its default; a test that depends on it sets its own.
    /// </summary>
    private static (SplineComputer Route, SplineFollower Follower) Setup()
    {
        var route = new GameObject("route").AddComponent<SplineComputer>();
        route.Points = SplineTests.Winding;
        var follower = new GameObject("vehicle").AddComponent<SplineFollower>();
        follower.Spline = route;
        return (route, follower);
    }
}
