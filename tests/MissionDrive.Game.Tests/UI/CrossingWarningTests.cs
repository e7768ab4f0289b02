using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

/// <summary>
/// The warning arrows, with the vehicle standing at the start of a straight road and a square crossing about
/// 37 m ahead: a car from the left (the first) and one from the right (the second, reversed) put where the test says.
/// </summary>
public sealed class CrossingWarningTests : IDisposable
{
    private const string Level = """
        {
          "ScenerySeed": 3,
          "Route": [[0, 0, 0], [0, 0, 150], [0, 0, 300]],
          "Stages": [
            { "Kind": "Car", "At": 0.6, "Index": 0, "InStartList": true, "Characters": [{ "Id": 1, "Offset": [5, 0, 0], "Look": 0 }] },
            { "Kind": "Car", "At": 0.9, "Index": 0, "InFinishList": true, "Target": [8, 0, 3], "Characters": [{ "Id": 1, "Offset": [2.6, 0, 1.3], "Look": 0 }] }
          ],
          "Traffic": [
            { "At": 0.13, "Speed": 8, "Length": 80, "Cars": [{ "Delay": 0.1, "Pause": 100 }, { "Delay": 0.1, "Reverse": true, "Pause": 100 }] }
          ]
        }
        """;

    private readonly string _levels = Directory.CreateTempSubdirectory("md-warning-").FullName;

    public CrossingWarningTests() => File.WriteAllText(Path.Combine(_levels, "Level_0.json"), Level);

    public void Dispose() => Directory.Delete(_levels, recursive: true);

    /// <summary>Where along its 80 m lane each car is: 0.125 is 30 m out (3.75 s away), 0.275 is 18 m out and off the screen, 0.4 is 8 m out and in view.</summary>
    [Theory]
    [InlineData(0.125, 0.125, false, false)]
    [InlineData(0.275, 0.125, true, false)]
    [InlineData(0.125, 0.275, false, true)]
    [InlineData(0.275, 0.275, true, true)]
    [InlineData(0.4, 0.4, false, false)]
    [InlineData(0.6, 0.6, false, false)]
    public void An_arrow_shows_on_the_side_of_a_car_about_to_reach_the_crossing_ahead_while_the_screen_does_not_show_it(double left, double right, bool warnsLeft, bool warnsRight)
    {
        using var scope = new GameSceneScope(0, _levels);
        var warning = scope.Host.World.FindObjectOfType<CrossingWarning>(includeInactive: true)!;

        // A tap brings up the play screen and barely moves the vehicle.
        scope.Host.PointerDown();
        scope.Host.Frame();
        scope.Host.PointerUp();
        scope.Host.Step(1.5f);
        var cars = scope.Level.TrafficList[0].VehicleList;
        Assert.True(cars[0].IsDriving && cars[1].IsDriving);

        cars[0].Follow!.SetPercent(left);
        cars[1].Follow!.SetPercent(right);
        scope.Host.Frame();

        Assert.Equal(warnsLeft, warning.IsWarningLeft);
        Assert.Equal(warnsRight, warning.IsWarningRight);
    }
}
