using MissionDrive.Autoplay.Trials;

namespace MissionDrive.Game.Tests.Levels;

/// <summary>The bot's runs of every mission the level tests cover, played side by side once for the whole class.</summary>
public sealed class ShippedLevelTrials
{
    private readonly Dictionary<int, LevelTrialResult> _results = new();

    public ShippedLevelTrials()
    {
        foreach (var result in LevelTrial.RunAll(ShippedLevelTests.MissionLevels(), seed: 7))
        {
            _results[result.Level] = result;
        }
    }

    public LevelTrialResult Of(int level) => _results[level];
}
