/*
 * Checks the order in which a GameHost updates its components: by the number in UpdateOrder, with
 * equal numbers kept in the order of adding. Each Stamp writes its label and pass into a journal
 * that the whole test shares, so the list after a frame is the order the frame ran in. The journal
 * tests run a frame after adding components and clear the journal before the frame they judge. The
 * last test shows what the order is for: a speed set in the Control stage moves the follower
 * within the same frame.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.Tests.Splines;

namespace MissionDrive.Engine.Tests.Scenes;

public class UpdateOrderTests
{
    [Fact]
    public void Both_passes_run_by_stage_whatever_the_order_of_adding_and_equals_keep_the_order_they_were_added_in()
    {
        using var host = new GameHost();
        var journal = new List<string>();
        var holder = new GameObject("holder");
        Watch(holder.AddComponent<PoseStamp>(), journal, "pose");
        Watch(holder.AddComponent<Stamp>(), journal, "default-1");
        Watch(holder.AddComponent<MotionStamp>(), journal, "motion");
        Watch(new GameObject("other").AddComponent<Stamp>(), journal, "default-2");
        Watch(holder.AddComponent<ControlStamp>(), journal, "control");
        host.Frame();
        journal.Clear();

        host.Frame();

        // The stamps were added as pose, default-1, motion, default-2, control, so adding order
        // alone would fail here. The two plain stamps sit on different objects and have equal
        // order numbers, so default-1 stays ahead of default-2.
        var order = new[] { "control", "motion", "default-1", "default-2", "pose" };
        Assert.Equal(order.Select(l => l + ".Update").Concat(order.Select(l => l + ".LateUpdate")), journal);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void Components_added_during_a_frame_join_the_order_from_the_next_frame(int added)
    {
        using var host = new GameHost();
        var journal = new List<string>();
        Watch(new GameObject("first").AddComponent<MotionStamp>(), journal, "motion");
        Watch(new GameObject("last").AddComponent<PoseStamp>(), journal, "pose");
        host.Frame();
        for (var i = 0; i < added; i++)
        {
            Watch(new GameObject("late").AddComponent<ControlStamp>(), journal, "control-" + i);
            Watch(new GameObject("late").AddComponent<Stamp>(), journal, "default-" + i);
        }

        // This frame takes the late components in. Its entries are thrown away, and only the next
        // frame is compared.
        host.Frame();
        journal.Clear();
        host.Frame();

        // The leading dot keeps ".LateUpdate" entries out, and ^7 cuts the seven characters of
        // ".Update", so "control-0.Update" becomes "control-0".
        var updates = journal.Where(l => l.EndsWith(".Update", StringComparison.Ordinal)).Select(l => l[..^7]).ToList();
        var expected = Enumerable.Range(0, added).Select(i => "control-" + i)
            .Append("motion")
            .Concat(Enumerable.Range(0, added).Select(i => "default-" + i))
            .Append("pose");
        Assert.Equal(expected, updates);
    }

    [Fact]
    public void A_controller_added_after_its_follower_still_hands_it_the_speed_for_the_same_frame()
    {
        using var host = new GameHost();
        var route = new GameObject("route").AddComponent<SplineComputer>();
        route.Points = SplineTests.Winding;
        var follower = new GameObject("vehicle").AddComponent<SplineFollower>();
        follower.Spline = route;
        follower.FollowSpeed = 0f;
        var driver = follower.gameObject.AddComponent<Throttle>();
        host.Frame();
        // Taken after a frame at speed 0, so the follower already stands at its place on the route
        // and the distance below holds one frame of travel.
        var start = follower.transform.Position;

        driver.Speed = 6f;
        host.Frame();

        // Were the follower updated before the throttle, it would still use speed 0 in this frame
        // and the distance would be 0.
        Assert.Equal(6f * host.StepSeconds, Vector3.Distance(start, follower.transform.Position), 1e-3f);
    }

    private static void Watch(Stamp stamp, List<string> journal, string label)
    {
        stamp.Journal = journal;
        stamp.Label = label;
    }

    private class Stamp : Component
    {
        /// <summary>
        /// Starts as a list of its own, so a stamp that is updated before Watch hands it the shared
        /// journal has somewhere to write.
        /// </summary>
        public List<string> Journal { get; set; } = new();

        public string Label { get; set; } = "";

        protected internal override void Update() => Journal.Add(Label + ".Update");

        protected internal override void LateUpdate() => Journal.Add(Label + ".LateUpdate");
    }

    private sealed class ControlStamp : Stamp
    {
        public override int UpdateOrder => UpdateStage.Control;
    }

    private sealed class MotionStamp : Stamp
    {
        public override int UpdateOrder => UpdateStage.Motion;
    }

    private sealed class PoseStamp : Stamp
    {
        public override int UpdateOrder => UpdateStage.Pose;
    }

    /// <summary>Sets its follower's speed each update, as a vehicle does.</summary>
    private sealed class Throttle : Component
    {
        public float Speed { get; set; }

        public override int UpdateOrder => UpdateStage.Control;

        /// <summary>
        /// Looks on its own object, so a Throttle needs a SplineFollower beside it; without one
        /// this throws.
        /// </summary>
        protected internal override void Update() => GetComponent<SplineFollower>()!.FollowSpeed = Speed;
    }
}
