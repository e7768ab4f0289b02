/*
 * Lets the bot play the whole game for a long stretch of game time while ads fail, then judges the
 * run as a whole. Before each frame MissingLevelSkip gets its chance to pass over a missing level,
 * and ReloadLedger records counts at each load of the game scene. The checks come after the
 * summary is written, so a run that fails them still shows its figures.
 */
using MissionDrive.Platform.Settings;
using Xunit.Abstractions;

namespace MissionDrive.Game.Tests.Robustness;

public class SoakTests(ITestOutputHelper output)
{
    /// <summary>Minutes of game time of the suite's run; MISSIONDRIVE_SOAK_MINUTES sets another length.</summary>
    private const float SuiteMinutes = 120f;

    /// <summary>The bot wins a level in one to two minutes; more than this between two loads is a game that stopped.</summary>
    private const float MaxSecondsBetweenLoads = 300f;

    [Fact]
    public void The_bot_plays_on_with_ads_failing_at_random_and_every_reload_holds_what_the_first_held()
    {
        var minutes = GameMinutes.From("MISSIONDRIVE_SOAK_MINUTES", SuiteMinutes);
        const int seed = 7;
        var ads = AdsSettings.Default.WithEveryFormat(b => b with { FillRate = 0.5f }) with { FillSeed = seed };
        using var run = new WholeGameRun(ads, adViewer: true, autoplay: true, seed);
        var host = run.Session.Host;
        // Declared after the run, so this and the ledger are disposed first and detach while the
        // session is still open.
        using var skip = new MissingLevelSkip(host);
        using var ledger = new ReloadLedger(host.World);
        host.BeforeFrame += skip.Step;

        run.Session.Start();
        var frames = GameMinutes.Frames(minutes, host.StepSeconds);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            run.Session.Frame();
        }

        host.BeforeFrame -= skip.Step;
        output.WriteLine($"{minutes} min: {frames} frames in {watch.Elapsed.TotalSeconds:0.0} s, {ledger.Loads} loads, {run.Session.Wins} wins, {run.Session.Crashes} crashes, {skip.Skips} missing levels skipped, at most {ledger.LongestWithoutLoad:0} s without a load");
        foreach (var pair in ledger.FirstOfKind)
        {
            output.WriteLine("level " + pair.Key.Level + " vehicle " + pair.Key.Vehicle + ": " + pair.Value);
        }

        Assert.Empty(run.UnexpectedErrors());
        Assert.Empty(ledger.Differences());
        // The figure includes the time since the last load, so a stall of over 300 seconds at the
        // end fails too.
        Assert.InRange(ledger.LongestWithoutLoad, 0f, MaxSecondsBetweenLoads);
        // One win per five minutes: a run of 120 minutes needs 24.
        Assert.True(run.Session.Wins >= minutes / 5, run.Session.Wins + " wins in " + minutes + " minutes");
        Assert.Empty(RecordCheck.Faults(run.Store));
    }
}
