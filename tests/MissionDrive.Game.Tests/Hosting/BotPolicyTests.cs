using MissionDrive.Autoplay.Bot;
using MissionDrive.Autoplay.Trials;
using MissionDrive.Game.Content.Levels;

namespace MissionDrive.Game.Tests.Hosting;

/// <summary>
/// The three policies on one straight road with a pick-up and a drop-off behind a busy crossing: what each
/// knows of the traffic decides whether it gets through unhurt.
/// </summary>
public sealed class BotPolicyTests : IDisposable
{
    // The cars come square across from far off the screen, faster than a player could react to them.
    private const string Unseen = "\"Speed\": 24, \"Length\": 200, \"Cars\": [" +
        "{ \"Delay\": 2.0, \"Pause\": 0.5 }, { \"Delay\": 2.7, \"Pause\": 0.5 }, { \"Delay\": 3.4, \"Pause\": 0.5 }, " +
        "{ \"Delay\": 4.1, \"Pause\": 0.5 }, { \"Delay\": 4.8, \"Pause\": 0.5 }, { \"Delay\": 5.5, \"Pause\": 0.5 }]";

    // The cars come slowly down a slanted road from ahead, in view long before they reach the crossing.
    private const string Seen = "\"Speed\": 8, \"Length\": 70, \"Angle\": 50, \"Cars\": [" +
        "{ \"Delay\": 3.0, \"Pause\": 1.5 }, { \"Delay\": 3.8, \"Pause\": 1.5 }, { \"Delay\": 4.6, \"Pause\": 1.5 }, { \"Delay\": 5.4, \"Pause\": 1.5 }]";

    private const string Level = """
        {
          "ScenerySeed": 3,
          "Route": [[0, 0, 0], [0, 0, 150], [0, 0, 300]],
          "Stages": [
            { "Kind": "Car", "At": 0.7, "Index": 0, "InStartList": true, "Characters": [{ "Id": 1, "Offset": [5, 0, 0], "Look": 0 }] },
            { "Kind": "Car", "At": 0.9, "Index": 0, "InFinishList": true, "Target": [8, 0, 3], "Characters": [{ "Id": 1, "Offset": [2.6, 0, 1.3], "Look": 0 }] }
          ],
          "Traffic": [{ "At": 0.3, CROSSING }]
        }
        """;

    private readonly string _levels = Directory.CreateTempSubdirectory("md-policies-").FullName;
    private readonly string _previousLevels = LevelCatalog.Directory;

    public void Dispose()
    {
        LevelCatalog.Directory = _previousLevels;
        Directory.Delete(_levels, recursive: true);
    }

    [Theory]
    [InlineData(Unseen, BotPolicy.Default, false)]
    [InlineData(Unseen, BotPolicy.Careful, true)]
    [InlineData(Unseen, BotPolicy.Reckless, true)]
    [InlineData(Seen, BotPolicy.Default, false)]
    [InlineData(Seen, BotPolicy.Careful, false)]
    [InlineData(Seen, BotPolicy.Reckless, true)]
    public void Only_the_bot_that_knows_every_car_gets_through_traffic_nobody_can_see_coming_and_only_holding_blindly_crashes_into_traffic_in_view(string crossing, BotPolicy policy, bool crashes)
    {
        File.WriteAllText(Path.Combine(_levels, "Level_0.json"), Level.Replace("CROSSING", crossing, StringComparison.Ordinal));
        LevelCatalog.Directory = _levels;

        var result = LevelTrial.Run(0, seed: 7, policy, maxSeconds: 120f);

        Assert.Null(result.Problem);
        Assert.Equal(1, result.Crossings);
        Assert.True(crashes == result.Crashes > 0, policy + ": " + result.Outcome + " with " + result.Crashes + " crashes");
        if (!crashes)
        {
            Assert.True(result.Won, policy + " did not win: " + string.Join("\n", result.Errors));
        }
    }
}
