using System.Globalization;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Autoplay.Trials;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Desktop.Runs;

/// <summary>
/// <c>--verify-levels</c>: the bot plays every level of the range headless with the policy asked for, each from
/// a fresh record held in memory, several levels at a time on threads of their own (each with its own world).
/// The rows come out in level order, a failed level's first problem under its row, then the tally and the
/// policy's line; the exit status is 0 only when the policy's goal is met: every level passed, or for the
/// reckless bot a crash in three quarters of the levels with crossings.
/// </summary>
public static class VerifyLevelsRun
{
    public const string Header = "level type       map result     seconds crashes";

    public static int Run(CommandLineOptions options) => Run(options, Console.Out);

    public static int Run(CommandLineOptions options, TextWriter output)
    {
        using var data = DataDirSession.Open(options.DataDir, options.Fresh, out var heldElsewhere);
        if (data == null)
        {
            return heldElsewhere ? 1 : 2;
        }

        var range = options.VerifyLevels ?? LevelRange.All;
        var policy = options.Policy ?? BotPolicy.Default;
        Log.Info("verifying levels " + range + " with the " + BotPolicies.Name(policy) + " bot" + (options.Seed.HasValue ? " and seed " + options.Seed.Value.ToString(CultureInfo.InvariantCulture) : string.Empty));
        var results = LevelTrial.RunAll(Enumerable.Range(range.From, range.Count).ToArray(), options.Seed, policy);
        output.WriteLine(Header);
        var passed = 0;
        foreach (var result in results)
        {
            output.WriteLine(Row(result));
            if (result.Passed)
            {
                passed++;
            }
            else if (result.Problem != null || result.Errors.Count > 0)
            {
                output.WriteLine("      " + (result.Problem ?? result.Errors[0]));
            }
            else if (result.Policy == BotPolicy.Careful && result.Won)
            {
                output.WriteLine("      won, but a player who watches the screen should never crash");
            }
            else if (result.Policy == BotPolicy.Reckless)
            {
                output.WriteLine("      held through without a crash");
            }
        }

        output.WriteLine(passed.ToString(CultureInfo.InvariantCulture) + " passed, " + (results.Length - passed).ToString(CultureInfo.InvariantCulture) + " failed");
        var tally = new PolicyTally(policy, results);
        output.WriteLine(tally.Line);
        return tally.GoalMet ? 0 : 1;
    }

    public static string Row(LevelTrialResult r) => string.Format(
        CultureInfo.InvariantCulture,
        "{0,5} {1,-10} {2,3} {3,-10} {4,7:0.0} {5,7}",
        r.Level,
        r.Type,
        r.MapId,
        r.Outcome,
        r.Seconds,
        r.Crashes);
}
