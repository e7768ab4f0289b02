/*
 * Checks which contact hooks the physics world raises, in what order and with what data, and which
 * colliders an overlap query finds. Most tests build objects with the Bodies helpers, attach a
 * ContactLog, run frames and compare the recorded lines. The host's frame length equals one
 * physics step, so the number of frames fixes the number of hooks: the first step in touch gives
 * an enter, each later one a stay, and the first step apart an exit.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using static MissionDrive.Engine.Tests.Physics.Bodies;

namespace MissionDrive.Engine.Tests.Physics;

public class ContactTests
{
    // One physics step per frame.
    private const float Step = 0.02f;

    /// <summary>
    /// Unit boxes and balls of radius 0.5 at Origin and here are 5 apart along x, far beyond the 1
    /// unit at which they meet. At Near the distance is 0.8, an overlap of 0.2.
    /// </summary>
    private static readonly Vector3 Far = new(5, 3, 0);
    private static readonly Vector3 Near = new(0.8f, 3, 0);
    private static readonly Vector3 Origin = new(0, 3, 0);

    /// <summary>
    /// The rows cover box with box, box with ball, ball with ball and ball with box. The third has
    /// no Rigidbody on either side and must still report contacts.
    /// </summary>
    [Theory]
    [InlineData(BodyKind.Kinematic, BodyKind.Kinematic, false, false)]
    [InlineData(BodyKind.Kinematic, BodyKind.None, false, true)]
    [InlineData(BodyKind.None, BodyKind.None, true, true)]
    [InlineData(BodyKind.Floating, BodyKind.Kinematic, true, false)]
    public void A_pair_enters_once_stays_each_step_and_exits_once_when_moved_apart(BodyKind kindA, BodyKind kindB, bool ballA, bool ballB)
    {
        using var host = new GameHost(Step);
        var a = Make("a", Origin, kindA, ballA);
        var b = Make("b", Far, kindB, ballB);
        var logA = a.AddComponent<ContactLog>();
        var logB = b.AddComponent<ContactLog>();
        host.Frames(3);
        Assert.Empty(logA.Lines);

        b.transform.Position = Near;
        // Five steps in touch make one enter and four stays.
        host.Frames(5);
        var touching = new[] { "CollisionEnter:b", "CollisionStay:b", "CollisionStay:b", "CollisionStay:b", "CollisionStay:b" };
        Assert.Equal(touching, logA.Lines);
        Assert.Equal(touching.Select(l => l.Replace(":b", ":a")), logB.Lines);

        b.transform.Position = Far;
        // Three steps apart must still give a single exit.
        host.Frames(3);
        Assert.Equal(touching.Append("CollisionExit:b"), logA.Lines);
        Assert.Equal(touching.Append("CollisionExit:b").Select(l => l.Replace(":b", ":a")), logB.Lines);
    }

    [Theory]
    [InlineData(LeaveKind.Deactivate)]
    [InlineData(LeaveKind.DisableCollider)]
    [InlineData(LeaveKind.Destroy)]
    public void Leaving_the_world_ends_the_contact_once_and_coming_back_starts_a_new_one(LeaveKind how)
    {
        using var host = new GameHost(Step);
        var a = Box("a", Origin, BodyKind.Kinematic);
        var b = Box("b", Near, BodyKind.Kinematic);
        var logA = a.AddComponent<ContactLog>();
        var logB = b.AddComponent<ContactLog>();
        // Leaves one enter and one stay in the log before the collider goes.
        host.Frames(2);

        switch (how)
        {
            case LeaveKind.Deactivate:
                b.SetActive(false);
                break;
            case LeaveKind.DisableCollider:
                b.GetComponent<BoxCollider>()!.enabled = false;
                break;
            default:
                GameObject.Destroy(b);
                break;
        }

        host.Frames(4);

        // A destroy lands at the end of the frame, so that frame's step still saw the pair touching.
        var stays = how == LeaveKind.Destroy ? 2 : 1;
        // Deactivating or disabling gives Enter, Stay, Exit; destroying gives Enter, Stay, Stay,
        // Exit. Four frames have passed, so a repeated exit would show up here.
        Assert.Equal(new[] { "CollisionEnter:b" }.Concat(Enumerable.Repeat("CollisionStay:b", stays)).Append("CollisionExit:b"), logA.Lines);

        // Only a side whose object is still active hears its own exit.
        Assert.Equal(how == LeaveKind.DisableCollider ? 1 : 0, logB.Count("CollisionExit:a"));

        // A destroyed object cannot come back, so the second half applies only to the other two
        // ways.
        if (how == LeaveKind.Destroy)
        {
            return;
        }

        if (how == LeaveKind.Deactivate)
        {
            b.SetActive(true);
        }
        else
        {
            b.GetComponent<BoxCollider>()!.enabled = true;
        }

        host.Frames(2);
        // One enter is from the first meeting and one from the return.
        Assert.Equal(2, logA.Count("CollisionEnter:b"));
    }

    /// <summary>
    /// One trigger in the pair is enough to switch both sides to trigger hooks.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Collision")]
    [InlineData(true, false, "Trigger")]
    [InlineData(false, true, "Trigger")]
    [InlineData(true, true, "Trigger")]
    public void Triggers_raise_trigger_hooks_and_solid_pairs_raise_collision_hooks(bool triggerA, bool triggerB, string hooks)
    {
        using var host = new GameHost(Step);
        var a = Box("a", Origin, BodyKind.Kinematic, trigger: triggerA);
        var b = Ball("b", Near, trigger: triggerB);
        var logA = a.AddComponent<ContactLog>();
        var logB = b.AddComponent<ContactLog>();
        host.Frames(2);
        b.transform.Position = Far;
        host.Frame();
        Assert.Equal(new[] { hooks + "Enter:b", hooks + "Stay:b", hooks + "Exit:b" }, logA.Lines);
        Assert.Equal(new[] { hooks + "Enter:a", hooks + "Stay:a", hooks + "Exit:a" }, logB.Lines);
    }

    [Fact]
    public void A_script_moved_kinematic_body_crossing_another_reports_one_enter_one_exit_and_its_speed()
    {
        using var host = new GameHost(Step);
        // The car reaches from x = -1 to 1 and the vehicle is 1 wide, so they touch while their
        // centres are less than 1.5 apart. Coming from -6 at speed 5, the vehicle enters after
        // about 0.9 seconds and leaves after about 1.5, well within the 2.4 seconds played.
        var car = Box("car", Origin, BodyKind.Kinematic, new Vector3(2, 1, 4));
        car.tag = "Enemy";
        var vehicle = Box("vehicle", new Vector3(-6, 3, 0), BodyKind.Kinematic);
        vehicle.AddComponent<Mover>().Velocity = new Vector3(5, 0, 0);
        var carLog = car.AddComponent<ContactLog>();
        var vehicleLog = vehicle.AddComponent<ContactLog>();

        host.Step(2.4f);

        Assert.Equal(1, carLog.Count("CollisionEnter:vehicle"));
        Assert.Equal(1, carLog.Count("CollisionExit:vehicle"));
        Assert.Equal(1, vehicleLog.Count("CollisionEnter:car"));
        Assert.True(vehicleLog.LastGameObject!.CompareTag("Enemy"));
        Assert.Same(car.GetComponent<Rigidbody>(), vehicleLog.LastRigidbody);
        // Relative velocity is the other's velocity minus one's own, hence the opposite signs.
        // Mover only changes the transform, so the speed has to be derived from that movement. The
        // values read here come from the exit, the last collision hook each log heard.
        AssertNear(new Vector3(5, 0, 0), carLog.LastRelativeVelocity, 1e-3f);
        AssertNear(new Vector3(-5, 0, 0), vehicleLog.LastRelativeVelocity, 1e-3f);
    }

    /// <summary>
    /// Each row gives a name, the offset of B from A, B's rotation in degrees, the scale or shape
    /// marker, and the rough direction from A to B.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Touching => new()
    {
        { "boxes side by side", new Vector3(0.8f, 0, 0), Vector3.Zero, 1f, Vector3.UnitX },
        { "box turned on its corner", new Vector3(1.1f, 0.2f, 0), new Vector3(0, 45, 0), 1f, Vector3.UnitX },
        { "scaled box", new Vector3(1.3f, 0, 0.3f), new Vector3(10, 20, 30), 2f, Vector3.UnitX },
        { "ball against box", new Vector3(0.8f, 0.7f, 0), Vector3.Zero, -1f, Vector3.Normalize(new Vector3(1, 1, 0)) },
        { "two balls", new Vector3(0.6f, 0.6f, 0), Vector3.Zero, -2f, Vector3.Normalize(new Vector3(1, 1, 0)) },
    };

    /// <summary>Scale -1 makes the second shape a ball, -2 makes both balls.</summary>
    [Theory]
    [MemberData(nameof(Touching))]
    public void The_contact_point_lies_inside_both_shapes_and_the_normal_points_away_from_the_other(string name, Vector3 offset, Vector3 euler, float scale, Vector3 outward)
    {
        using var host = new GameHost(Step);
        var a = scale == -2f ? Ball("a", Origin) : Box("a", Origin);
        var b = scale < 0 ? Ball("b", Origin + offset) : Box("b", Origin + offset);
        b.transform.EulerAngles = euler;
        // The marker's size is also a real scale: -1 leaves the ball as it is, but -2 doubles the
        // second ball to radius 1. The two balls then reach 1.5 together, against a distance of
        // about 0.85.
        b.transform.LocalScale = new Vector3(MathF.Abs(scale));
        var log = a.AddComponent<ContactLog>();
        host.Frame();

        Assert.True(log.Lines.Count == 1, name);
        var p = log.LastPoint;
        // ClosestPoint gives back a point that is already inside the shape, so a result that
        // equals p shows that p is inside or on the surface.
        AssertNear(p, a.GetComponent<Collider>()!.ClosestPoint(p), 1e-3f);
        AssertNear(p, b.GetComponent<Collider>()!.ClosestPoint(p), 1e-3f);
        // Projects the point onto the line between the centres; it must fall between A's centre at
        // 0 and B's at the length of the offset.
        var along = Vector3.Dot(p - Origin, Vector3.Normalize(offset));
        Assert.InRange(along, 0f, offset.Length());

        // A's normal pushes A out of B, so it points back from B's side.
        Assert.True(Vector3.Dot(log.LastNormal, outward) < -0.5f, name + ": normal " + log.LastNormal);
    }

    [Fact]
    public void Every_component_of_both_objects_hears_and_a_child_collider_also_tells_its_body_object()
    {
        using var host = new GameHost(Step);
        var vehicle = new GameObject("vehicle");
        vehicle.transform.Position = Origin;
        vehicle.AddComponent<Rigidbody>().IsKinematic = true;
        var rootLog = vehicle.AddComponent<ContactLog>();
        var hull = new GameObject("hull", vehicle.transform);
        hull.AddComponent<BoxCollider>();
        var hullLog = hull.AddComponent<ContactLog>();
        var secondHullLog = hull.AddComponent<ContactLog>();
        // A disabled component is still expected to hear contacts.
        secondHullLog.enabled = false;
        var wall = Box("wall", Near);
        var wallLog = wall.AddComponent<ContactLog>();
        host.Frame();

        Assert.Equal(new[] { "CollisionEnter:wall" }, rootLog.Lines);
        Assert.Equal(new[] { "CollisionEnter:wall" }, hullLog.Lines);
        Assert.Equal(new[] { "CollisionEnter:wall" }, secondHullLog.Lines);
        // The wall is told the name of the object that holds the collider, hull, while the
        // Rigidbody it is given belongs to the parent.
        Assert.Equal(new[] { "CollisionEnter:hull" }, wallLog.Lines);
        Assert.Same(vehicle.GetComponent<Rigidbody>(), wallLog.LastRigidbody);
    }

    [Fact]
    public void Colliders_of_one_object_or_one_body_never_touch_each_other()
    {
        using var host = new GameHost(Step);
        var single = Box("single", Origin);
        // This pair has no Rigidbody, so sharing an object must be enough to keep the two
        // colliders apart.
        single.AddComponent<SphereCollider>().IsTrigger = true;
        var body = new GameObject("body");
        // Placed 20 units away so that the two groups cannot touch each other and spoil the count.
        body.transform.Position = new Vector3(20, 3, 0);
        body.AddComponent<Rigidbody>().IsKinematic = true;
        new GameObject("left", body.transform).AddComponent<BoxCollider>();
        new GameObject("right", body.transform).AddComponent<SphereCollider>();
        host.Frames(3);
        Assert.Equal(0, host.World.Physics.ContactCount);
    }

    [Fact]
    public void A_collider_moved_under_another_body_between_steps_belongs_to_that_body_from_then_on()
    {
        using var host = new GameHost(Step);
        var body = new GameObject("body");
        body.transform.Position = new Vector3(20, 3, 0);
        body.AddComponent<Rigidbody>().IsKinematic = true;
        new GameObject("hull", body.transform).AddComponent<BoxCollider>();
        var loose = new GameObject("loose");
        // Stands exactly where the body and its hull are, so the two boxes touch until they share
        // a body.
        loose.transform.Position = new Vector3(20, 3, 0);
        loose.AddComponent<BoxCollider>();
        host.Frames(3);
        Assert.Equal(1, host.World.Physics.ContactCount);

        // Nothing but the parent is changed, so the physics world has to notice by itself that the
        // collider now has another owner.
        loose.transform.SetParent(body.transform);
        host.Frames(3);
        Assert.Equal(0, host.World.Physics.ContactCount);

        loose.transform.SetParent(null);
        host.Frames(3);
        Assert.Equal(1, host.World.Physics.ContactCount);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_components_still_hear_the_contact()
    {
        using var host = new GameHost(Step);
        using var capture = Log.Capture();
        var a = Box("a", Origin);
        // Added before the log, so the exception comes up before the log's turn if components are
        // called in the order they were added.
        a.AddComponent<Thrower>();
        var log = a.AddComponent<ContactLog>();
        Box("b", Near);
        host.Frame();
        // The entry has to name the component type, the hook and the object, so that a failing
        // script can be found.
        Assert.Contains(capture.Errors, e => e.Contains("Thrower.OnCollisionEnter") && e.Contains("'a'"));
        Assert.Equal(new[] { "CollisionEnter:b" }, log.Lines);
    }

    [Fact]
    public void OverlapSphere_finds_the_colliders_it_touches_and_can_leave_out_triggers()
    {
        using var host = new GameHost(Step);
        Box("box", Origin);
        Ball("zone", new Vector3(1.5f, 3, 0), trigger: true);
        Box("far", new Vector3(10, 3, 0));
        Box("off", Origin).SetActive(false);
        var found = new List<Collider>();

        // The sphere spans x from 0.4 to 1.4. The box ends at 0.5 and the zone starts at 1, so
        // both are touched; "far" starts at 9.5, and "off" overlaps but is inactive. No frame has
        // run yet, so the query must not depend on an earlier step.
        Assert.Equal(2, host.World.Physics.OverlapSphere(new Vector3(0.9f, 3, 0), 0.5f, found));
        // Sorted first, because the order of the results is not part of what is checked.
        Assert.Equal(new[] { "box", "zone" }, found.Select(c => c.name).Order());

        // Emptied so that the second query is judged on its own results.
        found.Clear();
        host.World.Physics.OverlapSphere(new Vector3(0.9f, 3, 0), 0.5f, found, includeTriggers: false);
        Assert.Equal(new[] { "box" }, found.Select(c => c.name));
    }

    private static GameObject Make(string name, Vector3 position, BodyKind kind, bool ball) =>
        ball ? Ball(name, position, kind) : Box(name, position, kind);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, "expected " + expected + ", got " + actual);

    private sealed class Thrower : Component
    {
        protected internal override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("boom");
    }
}
