using System.Globalization;
using MissionDrive.Autoplay.Bot;

namespace MissionDrive.Autoplay.Trials;

/// <summary>
/// What a policy's level trials add up to, and whether that is what the policy is there to show: the default
/// and the careful bot win every level (the careful one without a crash: the fairness test), the reckless one
/// crashes in at least three quarters of the levels with crossings (the challenge test).
/// </summary>
public sealed class PolicyTally
{
    /// <summary>The share of levels with crossings that must wreck the reckless bot.</summary>
    public const float RecklessCrashShare = 0.75f;

    public PolicyTally(BotPolicy policy, IReadOnlyList<LevelTrialResult> results)
    {
        Policy = policy;
        for (var i = 0; i < results.Count; i++)
        {
            var r = results[i];
            Levels++;
            Won += r.Won ? 1 : 0;
            Passed += r.Passed ? 1 : 0;
            Unreadable += r.Problem != null ? 1 : 0;
            Crashes += r.Crashes;
            if (r.Crossings > 0)
            {
                WithCrossings++;
                CrashedWithCrossings += r.Crashes > 0 ? 1 : 0;
            }
        }
    }

    public BotPolicy Policy { get; }

    public int Levels { get; }

    public int Won { get; }

    /// <summary>Levels that did what the policy tests (<see cref="LevelTrialResult.Passed"/>).</summary>
    public int Passed { get; }

    public int Unreadable { get; }

    public int Crashes { get; }

    public int WithCrossings { get; }

    /// <summary>Levels with crossings in which the bot crashed at least once.</summary>
    public int CrashedWithCrossings { get; }

    /// <summary>The default and careful bots: every level passed. The reckless bot: every level loaded and enough of them wrecked it.</summary>
    public bool GoalMet => Policy == BotPolicy.Reckless
        ? Unreadable == 0 && CrashedWithCrossings >= RecklessCrashShare * WithCrossings
        : Passed == Levels;

    /// <summary>One line: "careful: 20 won, 0 crashes" or "reckless: crashed in 17 of 20 levels with crossings".</summary>
    public string Line => Policy == BotPolicy.Reckless
        ? string.Format(CultureInfo.InvariantCulture, "{0}: crashed in {1} of {2} levels with crossings", BotPolicies.Name(Policy), CrashedWithCrossings, WithCrossings)
        : string.Format(CultureInfo.InvariantCulture, "{0}: {1} won, {2} {3}", BotPolicies.Name(Policy), Won, Crashes, Crashes == 1 ? "crash" : "crashes");
}
