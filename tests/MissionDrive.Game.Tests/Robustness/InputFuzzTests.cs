using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Input;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;
using MissionDrive.Platform.Store;
using Xunit.Abstractions;

namespace MissionDrive.Game.Tests.Robustness;

public class InputFuzzTests(ITestOutputHelper output)
{
    /// <summary>Minutes of game time of the suite's run; MISSIONDRIVE_FUZZ_MINUTES sets another length.</summary>
    private const float SuiteMinutes = 30f;

    /// <summary>Time the bot has, after the fuzz, to win a level from wherever the fuzz left the game.</summary>
    private const float SecondsToWinAfter = 600f;

    // The store sells where every ad fails anyway, so the run with ads keeps them all the way.
    public static TheoryData<string, int, StoreAnswer> Runs => new()
    {
        { "consent form, ads filling seven times in ten", 14, StoreAnswer.Cancels },
        { "every ad load failing", 15, StoreAnswer.Succeeds },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_over_every_screen_throws_nothing_and_leaves_a_sound_record(string ads, int seed, StoreAnswer store)
    {
        var minutes = GameMinutes.From("MISSIONDRIVE_FUZZ_MINUTES", SuiteMinutes);
        seed = (int)GameMinutes.From("MISSIONDRIVE_FUZZ_SEED", seed);

        // Nobody but the fuzz closes an ad or answers the consent form.
        var settings = ads.StartsWith("every", StringComparison.Ordinal)
            ? AdsSettings.Default.WithEveryFormat(b => b with { FailToLoad = true })
            : AdsSettings.Default.WithEveryFormat(b => b with { FillRate = 0.7f }) with { FillSeed = seed, ConsentRequired = true };
        using var run = new WholeGameRun(settings, adViewer: false, autoplay: false, seed, new StoreSettings { Buy = store });
        var host = run.Session.Host;
        var tour = new ScreenTour(host.World);
        using var skip = new MissingLevelSkip(host);
        host.BeforeFrame += skip.Step;
        using (var fuzzer = new InputFuzzer(host, seed))
        using (var turns = new BotTurns(host, fuzzer, () => run.Session.Wins, seed))
        {
            run.Session.Start();
            var frames = GameMinutes.Frames(minutes, host.StepSeconds);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            for (var i = 0; i < frames; i++)
            {
                run.Session.Frame();
                tour.Look();
            }

            output.WriteLine($"{minutes} min, seed {seed}: {frames} frames in {watch.Elapsed.TotalSeconds:0.0} s, {fuzzer.Gestures} gestures, {turns.BotTurnsTaken} bot turns, {run.Session.Wins} wins, {run.Session.Crashes} crashes, {skip.Skips} missing levels skipped");
            output.WriteLine("reached: " + string.Join(", ", tour.Reached.Order()));
            output.WriteLine("aimed at: " + string.Join(", ", fuzzer.AimedAt.OrderBy(p => p.Key).Select(p => p.Key + "=" + p.Value)));
        }

        // Whatever the fuzz left open, the game goes on: backing out with Escape, the bot wins again.
        var wins = run.Session.Wins;
        host.KeyDown(KeyCode.Escape);
        run.Session.Frame();
        host.KeyUp(KeyCode.Escape);
        var viewer = new AutoViewer(AdPlatform.Current.Screen, closesEarly: false);
        host.BeforeFrame += viewer.Watch;
        using (new Autopilot(host))
        {
            for (var i = 0; i < SecondsToWinAfter / host.StepSeconds && run.Session.Wins == wins; i++)
            {
                run.Session.Frame();
            }
        }

        host.BeforeFrame -= viewer.Watch;
        Assert.True(run.Session.Wins > wins, "no win within " + SecondsToWinAfter + " s after the fuzz");
        host.BeforeFrame -= skip.Step;
        Assert.Empty(run.UnexpectedErrors());
        Assert.Empty(RecordCheck.Faults(run.Store));
    }
}
