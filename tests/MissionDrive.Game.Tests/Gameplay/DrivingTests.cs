/*
 * Checks how pressing and releasing the finger drives the vehicle: starting play, speeding up,
 * slowing down, parking, and the route line that follows along. Each test builds a level 0 scene,
 * sends pointer events to the host and steps frames, because input and movement take effect only
 * as frames run. The last test calls the touch handler directly, with no vehicle present.
 */
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Gameplay;

public class DrivingTests
{
    [Fact]
    public void The_first_press_starts_play_and_the_stages_and_reaches_top_speed_in_one_second()
    {
        using var scope = new GameSceneScope(0);
        Assert.False(UI_Manager.Instance.IsPlay);
        Assert.False(scope.Level.IsStarted);
        scope.Host.PointerDown();
        scope.Host.Frame();
        Assert.True(UI_Manager.Instance.IsPlay);
        Assert.True(scope.Level.IsStarted);
        scope.Host.Step(0.5f);
        // Half-way through the ramp the vehicle must be moving but still clearly below its top
        // speed.
        Assert.InRange(scope.Vehicle.CurrentSpeed, 1f, scope.Vehicle.MaxSpeed - 0.5f);
        scope.Host.Step(0.5f);
        // One more frame past the second, so that rounding of the steps can't leave the ramp just
        // short of its end.
        scope.Host.Frame();
        Assert.Equal(scope.Vehicle.MaxSpeed, scope.Vehicle.CurrentSpeed, 3);
        Assert.Equal(scope.Vehicle.MaxSpeed, scope.Vehicle.Follow!.FollowSpeed, 3);
    }

    [Fact]
    public void A_press_moves_the_vehicle_on_the_next_frame_and_a_release_slows_it_on_the_next_frame()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.Frames(3);
        var vehicle = scope.Vehicle;
        var standing = vehicle.transform.Position;

        scope.Host.PointerDown();
        scope.Host.Frame();
        Assert.True(vehicle.Follow!.Percent > 0);
        Assert.NotEqual(standing, vehicle.transform.Position);

        scope.Host.Step(0.5f);
        var before = vehicle.Follow.Percent;
        scope.Host.Frame();
        var stepAtSpeed = vehicle.Follow.Percent - before;
        scope.Host.PointerUp();
        before = vehicle.Follow.Percent;
        scope.Host.Frame();
        // The lower bound is just above zero: the vehicle must roll on after the release, but by
        // no more than in the frame before it.
        Assert.InRange(vehicle.Follow.Percent - before, 1e-9, stepAtSpeed);
    }

    [Fact]
    public void A_short_tap_keeps_the_speed_it_reached_and_then_needs_a_further_second_to_halt()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        scope.Host.Step(0.2f);
        scope.Host.PointerUp();
        scope.Host.Frame();
        var reached = scope.Vehicle.CurrentSpeed;
        Assert.InRange(reached, 0.1f, scope.Vehicle.MaxSpeed * 0.5f);
        // With the frame above this is still under 1 s after the release, so it must be rolling;
        // the next 0.15 s takes it past the second.
        scope.Host.Step(0.9f);
        Assert.True(scope.Vehicle.CurrentSpeed > 0);
        scope.Host.Step(0.15f);
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed, 3);
    }

    [Fact]
    public void Parking_glides_to_a_stop_in_0_3_s_ignores_the_finger_and_a_held_finger_does_not_restart_it()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        // Longer than the one-second ramp, so parking starts from full speed.
        scope.Host.Step(1.2f);
        var vehicle = scope.Vehicle;
        vehicle.Parking(true);
        scope.Host.Step(0.15f);
        Assert.True(vehicle.Follow!.FollowSpeed > 0);
        // Brings the total to 0.32 s, just past the 0.3 s glide.
        scope.Host.Step(0.17f);
        Assert.Equal(0f, vehicle.Follow.FollowSpeed, 3);
        scope.Host.PointerUp();
        scope.Host.PointerDown();
        scope.Host.Step(0.5f);
        Assert.Equal(0f, vehicle.CurrentSpeed);
        // The finger has been down since the press made while parked. That press must not count,
        // so the vehicle stays put until a fresh release and press.
        vehicle.Parking(false);
        var at = vehicle.Follow.Percent;
        scope.Host.Step(1f);
        Assert.Equal(at, vehicle.Follow.Percent, 6);
        scope.Host.PointerUp();
        scope.Host.Frame();
        scope.Host.PointerDown();
        scope.Host.Step(1f);
        Assert.True(vehicle.Follow.Percent > at);
    }

    [Fact]
    public void The_route_line_starts_at_the_vehicle()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        scope.Host.Step(3f);
        var line = SplineRange.Instance.Spline!;
        Assert.True(scope.Vehicle.Follow!.Percent > 0.01);
        // The line is clipped from the vehicle's own percent, so the stretch already driven is not
        // shown; the end stays at 1.
        Assert.Equal(scope.Vehicle.Follow.Percent, line.ClipFrom, 3);
        Assert.Equal(1.0, line.ClipTo);
    }

    [Fact]
    public void Press_and_release_with_no_current_vehicle_do_nothing()
    {
        using var scope = new GameSceneScope(0);
        MissionDrive.Engine.Scenes.GameObject.Destroy(scope.Vehicle.gameObject);
        // Cleared as well as destroyed, so that the handlers meet a null vehicle and not a
        // destroyed one.
        scope.Manager.CurrentVehicle = null;
        TouchToMove.Instance.OnClickDown();
        TouchToMove.Instance.OnClickUp();
        // The press still starts play; only the driving part is left out.
        Assert.True(UI_Manager.Instance.IsPlay);
    }
}
