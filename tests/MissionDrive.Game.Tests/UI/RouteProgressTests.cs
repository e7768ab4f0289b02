using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

/// <summary>The route bar under the level title, on a straight road with a pick-up and, much further on, its drop-off.</summary>
public sealed class RouteProgressTests : IDisposable
{
    private const float PickUp = 0.3f;
    private const float DropOff = 0.8f;

    private const string Level = """
        {
          "ScenerySeed": 3,
          "Route": [[0, 0, 0], [0, 0, 150], [0, 0, 300]],
          "Stages": [
            { "Kind": "Car", "At": 0.3, "Index": 0, "InStartList": true, "Characters": [{ "Id": 1, "Offset": [5, 0, 0], "Look": 0 }] },
            { "Kind": "Car", "At": 0.8, "Index": 0, "InFinishList": true, "Target": [8, 0, 3], "Characters": [{ "Id": 1, "Offset": [2.6, 0, 1.3], "Look": 0 }] }
          ]
        }
        """;

    private readonly string _levels = Directory.CreateTempSubdirectory("md-route-bar-").FullName;

    public RouteProgressTests() => File.WriteAllText(Path.Combine(_levels, "Level_0.json"), Level);

    public void Dispose() => Directory.Delete(_levels, recursive: true);

    [Fact]
    public void The_bar_fills_with_the_way_to_the_last_stage_and_each_mark_fills_once_its_stage_lets_the_vehicle_go()
    {
        using var scope = new GameSceneScope(0, _levels);
        using var bot = new Autopilot(scope.Host);
        var bar = scope.Host.World.FindObjectOfType<RouteProgress>(includeInactive: true)!;
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.CurrentSpeed > 1f, 5f));

        // One mark per stage, placed by how far along the way to the finish (the drop-off) each one is.
        Assert.Equal(2, bar.StageCount);
        Assert.InRange(bar.MarkAt(0), (PickUp / DropOff) - 0.005f, (PickUp / DropOff) + 0.005f);
        Assert.Equal(1f, bar.MarkAt(1), 3);
        Assert.Equal(2, bar.Marks.Count(m => m.gameObject.ActiveSelf));

        // On the way the fill is the share of the way to the finish, and nothing is done yet.
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.Follow!.Percent > 0.15, 20f));
        AssertFillFollowsTheVehicle(scope, bar);
        Assert.False(bar.IsDone(0));

        // Standing at the pick-up while the passenger walks over, the mark is still open; it fills when the vehicle is let go.
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.IsParking, 20f));
        scope.Host.Frame();
        Assert.False(bar.IsDone(0));
        Assert.True(scope.Host.RunUntil(() => !scope.Vehicle.IsParking, 20f));
        scope.Host.Frame();
        Assert.True(bar.IsDone(0));
        Assert.False(bar.IsDone(1));
        Assert.Equal(bar.MarkDone, bar.MarkFaces[0].Color);
        Assert.Equal(bar.MarkOpen, bar.MarkFaces[1].Color);

        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.Follow!.Percent > 0.55, 20f));
        AssertFillFollowsTheVehicle(scope, bar);

        // At the win the bar is full and every mark done.
        Assert.True(scope.Host.RunUntil(() => scope.Level.IsWin, 40f));
        scope.Host.Frame();
        Assert.Equal(1f, bar.Progress);
        Assert.Equal(1f, bar.Fill!.FillAmount);
        Assert.True(bar.IsDone(1));
    }

    private static void AssertFillFollowsTheVehicle(GameSceneScope scope, RouteProgress bar)
    {
        var expected = (float)scope.Vehicle.Follow!.Percent / DropOff;
        Assert.InRange(bar.Progress, expected - 0.02f, expected + 0.02f);
        Assert.Equal(bar.Progress, bar.Fill!.FillAmount);
    }
}
