/*
 * Runs the two bench probes against a real game scene: PressToMove counts frames from a press to
 * the vehicle's first movement, and ReloadTimer times repeated scene loads. Each test opens its
 * own GameSceneScope on level 0 and passes the scope's host to the probe. Besides the normal
 * result, each probe is tested where its event cannot happen: PressToMove then gives null, while
 * ReloadTimer throws.
 */
using MissionDrive.Autoplay.Bench;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Hosting;

public class BenchProbeTests
{
    [Fact]
    public void A_press_is_counted_to_the_first_frame_the_vehicle_stands_elsewhere()
    {
        using var scope = new GameSceneScope(0);
        var start = scope.Vehicle.transform.Position;

        var frames = PressToMove.Measure(scope.Host);

        Assert.NotNull(frames);
        Assert.InRange(frames.Value, 1, 3);
        Assert.NotEqual(start, scope.Vehicle.transform.Position);
        // The probe has to let go of the pointer itself, or the press would leak into whatever is
        // measured next.
        Assert.False(scope.Host.Input.PointerHeld);
    }

    [Fact]
    public void A_press_that_never_reaches_the_vehicle_counts_as_no_move()
    {
        using var scope = new GameSceneScope(0);
        // With the touch area switched off the press has no receiver, so the vehicle stays put and
        // the probe must give null instead of a frame count.
        scope.Host.World.FindObjectOfType<TouchArea>()!.gameObject.SetActive(false);

        Assert.Null(PressToMove.Measure(scope.Host));
    }

    [Fact]
    public void Each_timed_reload_builds_a_new_scene_with_its_vehicle()
    {
        using var scope = new GameSceneScope(0);
        var managers = new List<GameManager> { scope.Manager };
        // Subscribed before the timing starts, so each load adds its manager: the first one plus
        // three reloads makes the four distinct instances expected below.
        scope.Host.World.SceneLoaded += _ => managers.Add(scope.Host.World.FindObjectOfType<GameManager>()!);

        var times = ReloadTimer.Measure(scope.Host, Constants.GameScene, 3);

        Assert.Equal(3, times.Length);
        Assert.All(times, t => Assert.True(t > 0));
        Assert.Equal(4, managers.Distinct().Count());
        Assert.Same(managers[^1], scope.Host.World.FindObjectOfType<GameManager>());
        Assert.NotNull(managers[^1].CurrentVehicle);
    }

    [Fact]
    public void A_scene_that_never_loads_stops_the_timing_with_a_reason()
    {
        using var scope = new GameSceneScope(0);
        using var cap = Log.Capture();

        var error = Assert.Throws<InvalidOperationException>(() => ReloadTimer.Measure(scope.Host, "NoSuchScene", 1));

        Assert.Contains("'NoSuchScene' did not load", error.Message);
        Assert.Contains(cap.Errors, e => e.Contains("NoSuchScene", StringComparison.Ordinal));
    }
}
