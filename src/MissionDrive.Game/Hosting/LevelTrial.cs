using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Hosting;

/// <summary>
/// Plays one level with the bot on the calling thread, from a fresh record of its own held in memory (the
/// player's save is never touched), at the host's fixed step as fast as the machine goes. Each call makes
/// its own world, so trials of different levels can run side by side on separate threads.
/// </summary>
public static class LevelTrial
{
    /// <summary>Game time a level may take before the trial gives up on a win.</summary>
    public const float MaxSeconds = 600f;

    /// <summary>Plays <paramref name="level"/>; with a <paramref name="seed"/> every random choice is the same on every run.</summary>
    public static LevelTrialResult Run(int level, int? seed, float maxSeconds = MaxSeconds)
    {
        using var store = new MemoryPreferenceStore();
        using var use = Preferences.Use(store);
        using var session = new HeadlessSession(autoplay: true, level, seed);
        session.Start();
        var mission = MissionModels.GetConfig(level);
        var type = mission?.Type ?? VehicleType.Car;
        var mapId = mission?.MapId ?? 0;
        var problem = GameManager.Instance.LoadProblem;
        if (problem != null)
        {
            return new LevelTrialResult(level, type, mapId, false, 0f, 0, problem);
        }

        var step = session.Host.StepSeconds;
        var limit = (int)MathF.Ceiling(maxSeconds / step);
        var frames = 0;
        while (frames < limit && session.Wins == 0)
        {
            session.Frame();
            frames++;
        }

        var won = session.Wins > 0;
        if (!won)
        {
            Log.Error("level " + level + " was not won within " + maxSeconds.ToString(CultureInfo.InvariantCulture) + " s of game time");
        }

        return new LevelTrialResult(level, type, mapId, won, frames * step, session.Crashes, null);
    }
}
