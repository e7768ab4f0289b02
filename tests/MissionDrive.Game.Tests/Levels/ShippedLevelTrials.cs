using MissionDrive.Autoplay.Bot;
using MissionDrive.Autoplay.Trials;

namespace MissionDrive.Game.Tests.Levels;

/// <summary>
/// The runs of every mission the level tests cover by each of the bots (the one that knows every car, the careful
/// one and the reckless one), all played side by side once for the whole class.
/// </summary>
public sealed class ShippedLevelTrials
{
    private readonly Dictionary<(int, BotPolicy), LevelTrialResult> _results = new();

    public ShippedLevelTrials()
    {
        var trials = new List<(int Level, BotPolicy Policy)>();
        foreach (var policy in Enum.GetValues<BotPolicy>())
        {
            foreach (var level in ShippedLevelTests.MissionLevels())
            {
                trials.Add((level, policy));
            }
        }

        foreach (var result in LevelTrial.RunAll(trials, seed: 7))
        {
            _results[(result.Level, result.Policy)] = result;
        }
    }

    public LevelTrialResult Of(int level, BotPolicy policy = BotPolicy.Default) => _results[(level, policy)];

    /// <summary>Every mission's run by <paramref name="policy"/>, in level order.</summary>
    public IReadOnlyList<LevelTrialResult> All(BotPolicy policy) => _results.Values.Where(r => r.Policy == policy).OrderBy(r => r.Level).ToList();
}
