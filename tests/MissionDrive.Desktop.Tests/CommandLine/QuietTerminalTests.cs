using MissionDrive.Desktop.Tests.Support;

namespace MissionDrive.Desktop.Tests.CommandLine;

/// <summary>The terminal carries what a player can act on; the ads' and services' own lines go to the log file.</summary>
public sealed class QuietTerminalTests : IDisposable
{
    // Where the events go, and the bot's result of each attempt.
    private static readonly string[] PlayerLines = ["events go to ", "WIN level=", "CRASH level="];

    private readonly string _dir = Directory.CreateTempSubdirectory("md-quiet-").FullName;

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "ads": { "fill_rate": 0.5, "banner_refresh_seconds": 10 } }""")]
    public void A_long_headless_run_with_ads_prints_only_the_player_s_lines_and_logs_the_ads_for_the_developer(string settings)
    {
        File.WriteAllText(Path.Combine(_dir, "settings.json"), settings);

        var run = GameProcess.Run(string.Empty, ["--headless", "--autoplay", "--seed", "7", "--frames", "6000", "--data-dir", _dir]);

        Assert.True(run.ExitCode == 0, run.StandardError);
        Assert.All(run.ErrorLines, line => Assert.Contains(PlayerLines, start => line.StartsWith(start, StringComparison.Ordinal)));
        var logFile = File.ReadAllText(Path.Combine(_dir, "logs", "game.log"));
        Assert.Contains("[debug] Banner view ", logFile, StringComparison.Ordinal);
        Assert.Contains("[debug] NUV - Init - (AdsAppOpenAds)", logFile, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);
}
