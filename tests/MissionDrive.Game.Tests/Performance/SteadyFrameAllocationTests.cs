using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Gameplay;
using Xunit.Abstractions;

namespace MissionDrive.Game.Tests.Performance;

/// <summary>
/// Managed memory allocated on the game thread by the real "GameScene" in frames where nothing new
/// happens: driving at top speed with traffic crossing ahead, and standing at a pick-up while the
/// passenger walks over.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class SteadyFrameAllocationTests : IDisposable
{
    private const int MeasuredFrames = 150;

    private readonly ITestOutputHelper _output;
    private readonly string _levels = Path.Combine(Path.GetTempPath(), "missiondrive-alloc-" + Guid.NewGuid().ToString("N"));

    public SteadyFrameAllocationTests(ITestOutputHelper output)
    {
        _output = output;
        Directory.CreateDirectory(_levels);
        File.WriteAllText(Path.Combine(_levels, "Level_0.json"), StraightLevel);
        File.WriteAllText(Path.Combine(_levels, "Level_2.json"), TwinStages.Replace("KIND", "FireTruck", StringComparison.Ordinal).Replace("SITE", FireSite, StringComparison.Ordinal));
        File.WriteAllText(Path.Combine(_levels, "Level_6.json"), TwinStages.Replace("KIND", "Police", StringComparison.Ordinal).Replace("SITE", Gang, StringComparison.Ordinal));
    }

    // Three stages alike on a long straight road (level 2 is a fire mission, level 6 a police one): the first
    // two make every shell, impact and contact pair the firing needs at most, so the third finds them made.
    private const string TwinStages = """
        {
          "ScenerySeed": 5,
          "Route": [[0, 0, 0], [0, 0, 300], [0, 0, 600]],
          "Stages": [
            { "Kind": "KIND", "At": 0.15, "Index": 0, "InStartList": true, "InFinishList": true, SITE },
            { "Kind": "KIND", "At": 0.45, "Index": 1, "InStartList": true, "InFinishList": true, SITE },
            { "Kind": "KIND", "At": 0.75, "Index": 2, "InStartList": true, "InFinishList": true, SITE }
          ]
        }
        """;

    private const string FireSite = "\"FireSite\": { \"Offset\": [9.5, 0, 24], \"Fires\": 4, \"House\": \"Townhouse\" }";

    private const string Gang = "\"Robbers\": [{ \"Offset\": [6.5, 0, 16], \"Count\": 3, \"Cars\": 1 }, { \"Offset\": [6.5, 0, 26], \"Count\": 2, \"Cars\": 1 }]";

    // A long straight road: a pick-up a few seconds in, its drop-off and a busy crossing far beyond,
    // bystanders and a key along the way.
    private const string StraightLevel = """
        {
          "ScenerySeed": 3,
          "Route": [[0, 0, 0], [0, 0, 300], [0, 0, 600]],
          "Stages": [
            { "Kind": "Car", "At": 0.25, "Index": 0, "InStartList": true,
              "Characters": [{ "Id": 1, "Offset": [16, 0, 0], "Animation": "Waving", "Look": 0 }] },
            { "Kind": "Car", "At": 0.9, "Index": 0, "InFinishList": true, "Target": [8, 0, 3],
              "Characters": [{ "Id": 1, "Offset": [2.6, 0, 1.3], "Look": 0 }] }
          ],
          "Traffic": [
            { "At": 0.6, "Speed": 12, "Length": 40,
              "Cars": [{ "Delay": 0.3, "Variant": 0, "Pause": 0.5 }, { "Delay": 0.9, "Reverse": true, "Variant": 1, "Pause": 0.5 }] },
            { "At": 0.75, "Speed": 10, "Length": 40, "Angle": 20,
              "Cars": [{ "Delay": 0.5, "Variant": 2, "Pause": 0.5 }] }
          ],
          "Keys": [{ "At": 0.5 }],
          "Bystanders": [
            { "At": 0.02, "Offset": [-6, 0, 0], "Animation": "Dance0", "Look": 4 },
            { "At": 0.08, "Offset": [7, 0, 3], "Animation": "Waving", "Look": 5 },
            { "At": 0.12, "Offset": [-7, 0, -2], "Animation": "Dance1", "Look": 6 }
          ]
        }
        """;

    public void Dispose() => Directory.Delete(_levels, recursive: true);

    [Fact]
    public void Driving_at_top_speed_with_traffic_moving_allocates_nothing()
    {
        using var scope = new GameSceneScope(0, _levels);
        scope.Host.PointerDown();
        scope.Host.Step(3f);
        Assert.Equal(scope.Vehicle.MaxSpeed, scope.Vehicle.CurrentSpeed, 3);
        var stageAt = 0.25 * scope.Level.Spline!.Length;

        var bytes = Measure(scope);

        Assert.True(scope.Vehicle.Follow!.Percent * scope.Level.Spline.Length < stageAt - 5, "the window reached the pick-up");
        Assert.Contains(scope.Level.TrafficList[0].VehicleList, c => c.IsDriving);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Standing_at_a_pick_up_while_the_passenger_walks_over_allocates_nothing()
    {
        using var scope = new GameSceneScope(0, _levels);
        scope.Host.PointerDown();
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.IsParking, 30f));
        scope.Host.Step(0.5f);

        var bytes = Measure(scope);

        Assert.True(scope.Vehicle.IsParking, "the passenger got in within the window");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_autopilot_driving_level_0_up_to_its_first_stop_allocates_nothing()
    {
        // The stretch the window run measures: warm for a second, then the road to the first pick-up,
        // with the first traffic car's run ending and starting again on the way.
        using var scope = new GameSceneScope(0);
        using var bot = new Autopilot(scope.Host);
        scope.Host.Step(1f);
        Assert.True(bot.IsHolding);

        var bytes = Measure(scope);

        Assert.False(scope.Vehicle.IsParking);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_home_screen_waiting_for_the_first_press_allocates_nothing()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.Step(1f);

        var bytes = Measure(scope);

        Assert.False(MissionDrive.Game.UI.Screens.UI_Manager.Instance.IsPlay);
        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("pause")]
    public void A_screen_with_the_keyboard_focus_showing_allocates_nothing(string screen)
    {
        using var scope = new GameSceneScope(0);
        var host = scope.Host;
        host.Step(1f);
        if (screen == "pause")
        {
            host.PointerDown();
            host.Step(1f);
            host.PointerUp();
            host.KeyDown(MissionDrive.Engine.Input.KeyCode.P);
            host.Frame();
            host.KeyUp(MissionDrive.Engine.Input.KeyCode.P);
        }

        host.KeyDown(MissionDrive.Engine.Input.KeyCode.Tab);
        host.Frame();
        host.KeyUp(MissionDrive.Engine.Input.KeyCode.Tab);
        host.Step(1f);

        var bytes = Measure(scope);

        Assert.True(host.World.Ui.Focus.IsVisible);
        Assert.Equal(screen == "pause", MissionDrive.Game.UI.Popups.PopupPause.Instance.IsShow);
        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void Spraying_a_fire_or_shooting_at_robbers_allocates_nothing(int level)
    {
        // The shells and their impacts come from the pool; once earlier stages have woken them all, firing builds nothing.
        using var scope = new GameSceneScope(level, _levels);
        scope.Host.PointerDown();
        scope.Host.Frame();
        for (var i = 0; i < 2; i++)
        {
            StageApproach.DriveInto(scope, scope.Level.StageFinishList[i]);
            Assert.True(scope.Host.RunUntil(() => scope.Level.CurrentStageIndex == i + 1, 5f));
            scope.Host.PointerUp();
            scope.Host.Frame();
        }

        StageApproach.DriveInto(scope, scope.Level.StageFinishList[2]);

        // Past the stage's arrival: its call message and the gang's bubbles are events, not firing.
        scope.Host.Step(0.45f);

        // The headless audio backend journals every clip it is asked to play; that record is the test's, not the game's.
        SoundManager.Instance!.SoundOff();
        var weapon = ((ArmedVehicle)scope.Vehicle).Weapon!;
        var shots = weapon.ShotCount;

        var bytes = Measure(scope);

        Assert.True(weapon.IsShooting, "the period ended within the window");
        Assert.True(weapon.ShotCount > shots + 5);
        Assert.Equal(0, bytes);
    }

    /// <summary>Runs the measured frames; frames that allocated are listed in the test output.</summary>
    private long Measure(GameSceneScope scope)
    {
        var perFrame = new long[MeasuredFrames];
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            scope.Host.Frame();
            perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var total = 0L;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            total += perFrame[i];
            if (perFrame[i] != 0)
            {
                _output.WriteLine("frame " + i + " allocated " + perFrame[i] + " bytes");
            }
        }

        _output.WriteLine("managed allocation: " + total + " bytes over " + MeasuredFrames + " frames");
        return total;
    }
}
