/*
 * Checks the rotation and placement maths of Transform and EulerMath: angles to quaternions and
 * back, the direction of Forward, child poses under a turned and scaled parent, reparenting and
 * LookAt. Unrotated, forward is +z, and a positive yaw turns it towards +x.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Scenes;

public class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 45, 0)]
    [InlineData(10, 200, 15)]
    [InlineData(0, 0, 270)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = EulerMath.FromEuler(x, y, z);
        var back = EulerMath.FromEuler(EulerMath.ToEuler(q));
        // A quaternion and its negative are the same rotation, hence the Abs. Rotations are
        // compared because different angles can describe the same one.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void A_yaw_of_90_degrees_turns_forward_onto_plus_x()
    {
        using var host = new GameHost();
        var t = new GameObject("t").transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        AssertClose(Vector3.UnitX, t.Forward);
    }

    [Fact]
    public void Children_follow_their_parent_and_world_position_can_be_set_through_a_turned_parent()
    {
        using var host = new GameHost();
        var parent = new GameObject("parent").transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent).transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        // Local z 1 is doubled by the scale, turned onto +x by the yaw and added to the parent's
        // 10, giving 12.
        AssertClose(new Vector3(12, 0, 0), child.Position);

        child.Position = new Vector3(10, 4, 0);
        // Backwards: (10, 4, 0) less the parent's position is (0, 4, 0), the yaw leaves y alone,
        // and the scale halves it to 2.
        AssertClose(new Vector3(0, 2, 0), child.LocalPosition);
        AssertClose(new Vector3(10, 4, 0), child.Position);
        // The parent's scale of 2 must not stretch Forward, which stays a unit vector.
        AssertClose(Vector3.UnitX, child.Forward);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_when_asked()
    {
        using var host = new GameHost();
        var a = new GameObject("a").transform;
        a.Position = new Vector3(5, 1, 2);
        a.LocalEulerAngles = new Vector3(0, 45, 0);
        var b = new GameObject("b").transform;
        b.Position = new Vector3(-3, 0, 7);
        b.LocalEulerAngles = new Vector3(0, -90, 0);
        a.SetParent(b, worldPositionStays: true);
        AssertClose(new Vector3(5, 1, 2), a.Position);
        Assert.True(MathF.Abs(Quaternion.Dot(EulerMath.FromEuler(0, 45, 0), a.Rotation)) > 0.9999f);
        // Now a is a child of b, so putting b under a would close a loop, and SetParent refuses.
        Assert.Throws<InvalidOperationException>(() => b.SetParent(a));
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        using var host = new GameHost();
        var t = new GameObject("eye").transform;
        t.Position = new Vector3(1, 2, 3);
        t.LookAt(new Vector3(4, 2, -1));
        // Target less eye is (3, 0, -4), of length 5, so forward is (0.6, 0, -0.8).
        AssertClose(Vector3.Normalize(new Vector3(3, 0, -4)), t.Forward);
    }

    /// <summary>
    /// Allows for float rounding in the rotations, and prints both vectors on failure.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, "expected " + expected + " but was " + actual);
}
