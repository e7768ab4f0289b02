/*
 * Checks which VirtualCamera a CameraBrain shows and where the resulting view sits. Each test
 * creates a host, a brain and some cameras, then runs frames, because the brain's position, target
 * and field of view are read only after a frame has updated them. The first tests cover choice by
 * priority and the blend between two cameras; the later ones cover how a camera follows a target's
 * heading, looks ahead of it and trails it with damping.
 */
using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Cameras;

public class CameraBrainTests
{
    [Fact]
    public void The_live_camera_of_highest_priority_is_shown_and_the_first_one_without_a_blend()
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var low = Fixed("low", new Vector3(0, 0, 0), 5);
        var high = Fixed("high", new Vector3(10, 0, 0), 20);
        var off = Fixed("off", new Vector3(20, 0, 0), 99);
        // Both unusable cameras have the top priority of 99, so either would win if it were
        // counted. One has its component disabled, the other its whole object switched off.
        off.enabled = false;
        var hidden = Fixed("hidden", new Vector3(30, 0, 0), 99);
        hidden.gameObject.SetActive(false);
        host.Frame();
        Assert.Same(high, brain.ActiveCamera);
        Assert.False(brain.IsBlending);
        Assert.Equal(new Vector3(10, 0, 0), brain.Position);
        Assert.Equal(new Vector3(10, 0, 0), brain.transform.Position);
        Assert.NotSame(low, brain.ActiveCamera);
    }

    [Fact]
    public void Of_equal_priorities_the_camera_switched_on_last_wins()
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var play = Fixed("play", Vector3.Zero, 10);
        var shop = Fixed("shop", new Vector3(0, 5, 0), 10);
        // Shop is off for the first frame, so play goes live first and switching shop on later
        // makes it the most recent of the two.
        shop.gameObject.SetActive(false);
        host.Frame();
        Assert.Same(play, brain.ActiveCamera);
        shop.gameObject.SetActive(true);
        host.Frame();
        Assert.Same(shop, brain.ActiveCamera);
        shop.gameObject.SetActive(false);
        host.Frame();
        Assert.Same(play, brain.ActiveCamera);
    }

    [Fact]
    public void A_switch_blends_over_the_blend_time_with_an_in_out_ease()
    {
        using var host = new GameHost(1f / 100f);
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var a = Fixed("a", Vector3.Zero, 10);
        a.FieldOfView = 40f;
        var b = Fixed("b", new Vector3(8, 0, 0), 20);
        b.FieldOfView = 60f;
        // With b off, the first frame shows a without a blend; switching b on then starts the
        // blend under test.
        b.gameObject.SetActive(false);
        host.Frame();
        b.gameObject.SetActive(true);
        host.Step(0.2f);
        Assert.True(brain.IsBlending);
        Assert.Same(b, brain.ActiveCamera);
        // The blend lasts 0.8 s, so 0.2 s is a quarter of it. The ease turns 0.25 into 2 * 0.25² =
        // 0.125, which gives x = 1 and a field of view of 42.5.
        var quarter = EaseMath.Evaluate(Ease.InOutQuad, 0.25f);
        Assert.Equal(8f * quarter, brain.Position.X, 1e-3f);
        Assert.Equal(40f + (20f * quarter), brain.Fov, 1e-3f);
        host.Step(0.2f);
        Assert.Equal(4f, brain.Position.X, 1e-3f);
        host.Step(0.4f);
        Assert.False(brain.IsBlending);
        // Exact equality: once the blend is over, the brain shows the camera's own values with no
        // remainder.
        Assert.Equal(new Vector3(8, 0, 0), brain.Position);
        Assert.Equal(60f, brain.Fov);
    }

    [Fact]
    public void The_follow_offset_turns_with_the_target_heading_only_and_the_view_looks_at_the_target()
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var vehicle = new GameObject("vehicle").transform;
        vehicle.Position = new Vector3(5, 0, 5);
        // The -30 pitch is there to be ignored. Turned by the 90 degree heading alone, the offset
        // (0, 3, -6) becomes (-6, 3, 0), which puts the camera at (-1, 3, 5).
        vehicle.Rotation = EulerMath.FromEuler(-30, 90, 0);
        var cam = new GameObject("cam").AddComponent<VirtualCamera>();
        cam.Follow = vehicle;
        cam.LookAt = vehicle;
        cam.FollowOffset = new Vector3(0, 3, -6);
        host.Frame();
        Assert.True(Vector3.Distance(new Vector3(-1, 3, 5), brain.Position) < 1e-3f, brain.Position.ToString());
        Assert.Equal(vehicle.Position, brain.Target);
        var toTarget = Vector3.Normalize(vehicle.Position - brain.Position);
        Assert.True(Vector3.Dot(toTarget, brain.transform.Forward) > 0.9999f);
    }

    [Fact]
    public void The_look_point_leads_the_target_in_its_heading_frame()
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var vehicle = new GameObject("vehicle").transform;
        vehicle.Position = new Vector3(5, 1, 5);
        vehicle.Rotation = EulerMath.FromEuler(0, 90, 0);
        var cam = new GameObject("cam").AddComponent<VirtualCamera>();
        cam.Follow = vehicle;
        cam.LookAt = vehicle;
        cam.FollowOffset = new Vector3(0, 8, -10);
        cam.LookAhead = new Vector3(0, -1, 12);
        host.Frame();
        // At heading 90 the look-ahead (0, -1, 12) becomes (12, -1, 0), so the look point is (17,
        // 0, 5). The follow offset turns the same way and gives (-5, 9, 5).
        Assert.True(Vector3.Distance(new Vector3(17, 0, 5), brain.Target) < 1e-3f, brain.Target.ToString());
        Assert.True(Vector3.Distance(new Vector3(-5, 9, 5), brain.Position) < 1e-3f, brain.Position.ToString());
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-170f)]
    public void Heading_damping_swings_the_camera_round_a_turn_the_short_way_and_settles(float turnDegrees)
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var vehicle = new GameObject("vehicle").transform;
        // Starting at 170 degrees makes the +90 turn cross the 180 degree seam, where a plain
        // difference of angles would go the long way round.
        vehicle.Rotation = EulerMath.FromEuler(0, 170, 0);
        var cam = new GameObject("cam").AddComponent<VirtualCamera>();
        cam.Follow = vehicle;
        cam.FollowOffset = new Vector3(0, 0, -10);
        cam.HeadingDamping = 0.5f;
        // This frame lets the camera take up the starting heading, so damping acts only on the
        // turn that follows.
        host.Frame();
        vehicle.Rotation = EulerMath.FromEuler(0, 170 + turnDegrees, 0);
        host.Step(0.5f);

        // After one damping time about two thirds of the turn is done, measured the short way round.
        var behind = -brain.Position;
        var shown = MathF.Atan2(behind.X, behind.Z) * 180f / MathF.PI;
        // Brings the difference into -180 to 180. For the 90 degree turn, a shown angle of -133
        // gives -303, which becomes 57, or 0.63 of the turn. Dividing by the signed turn makes
        // both rows positive.
        var done = MathF.IEEERemainder(shown - 170f, 360f);
        Assert.InRange(done / turnDegrees, 0.55f, 0.72f);
        host.Step(5f);
        var settled = Vector3.Transform(new Vector3(0, 0, -10), EulerMath.FromEuler(0, 170 + turnDegrees, 0));
        Assert.True(Vector3.Distance(settled, brain.Position) < 0.01f, brain.Position.ToString());
    }

    [Fact]
    public void Damping_makes_the_camera_trail_and_then_settle_on_a_moved_target()
    {
        using var host = new GameHost();
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var target = new GameObject("target").transform;
        var cam = new GameObject("cam").AddComponent<VirtualCamera>();
        cam.Follow = target;
        cam.FollowOffset = new Vector3(0, 0, -5);
        cam.Damping = 0.3f;
        host.Frame();
        // The first frame puts the camera at its offset at once; damping applies only to later
        // movement.
        Assert.Equal(new Vector3(0, 0, -5), brain.Position);
        target.Position = new Vector3(10, 0, 0);
        host.Step(0.3f);
        var gap = 10f - brain.Position.X;
        // After one damping time the gap has shrunk to 10 / e, about 3.68; the ten per cent margin
        // allows for stepping in frames.
        Assert.InRange(gap, 10f * MathF.Exp(-1f) * 0.9f, 10f * MathF.Exp(-1f) * 1.1f);
        host.Step(3f);
        Assert.True(Vector3.Distance(new Vector3(10, 0, -5), brain.Position) < 0.01f);
    }

    /// <summary>
    /// Makes a camera with no follow or look target, so it stays where it is placed. Call it after
    /// creating the host.
    /// </summary>
    private static VirtualCamera Fixed(string name, Vector3 position, int priority)
    {
        var go = new GameObject(name);
        go.transform.Position = position;
        var cam = go.AddComponent<VirtualCamera>();
        cam.Priority = priority;
        return cam;
    }
}
