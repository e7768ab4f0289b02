using System.Globalization;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Autoplay.Trials;

/// <summary>
/// Plays levels with the bot, each from a fresh record of its own held in memory (the player's save is never
/// touched), at the host's fixed step as fast as the machine goes. Every trial makes its own world, so trials
/// of different levels run side by side on threads of their own.
/// </summary>
public static class LevelTrial
{
    /// <summary>Game time a level may take before the trial gives up on a win.</summary>
    public const float MaxSeconds = 600f;

    /// <summary>Plays <paramref name="level"/> on this thread; with a <paramref name="seed"/> every random choice is the same on every run.</summary>
    public static LevelTrialResult Run(int level, int? seed, BotPolicy policy = BotPolicy.Default, float maxSeconds = MaxSeconds)
    {
        using var cap = Log.Capture();
        using var store = new MemoryPreferenceStore();
        using var use = Preferences.Use(store);
        using var session = new HeadlessSession(level, seed, host => new Autopilot(host, policy));
        session.Start();
        var mission = MissionModels.GetConfig(level);
        var type = mission?.Type ?? VehicleType.Car;
        var mapId = mission?.MapId ?? 0;
        var problem = GameManager.Instance.LoadProblem;
        if (problem != null)
        {
            return new LevelTrialResult(level, type, mapId, policy, 0, false, 0f, 0, problem, cap.Errors.ToList());
        }

        var crossings = LevelFileCache.Shared.Get(LevelCatalog.FilePath(level))?.Traffic.Count ?? 0;
        var step = session.Host.StepSeconds;
        var limit = (int)MathF.Ceiling(maxSeconds / step);
        var frames = 0;
        // The challenge asks only whether blind holding gets wrecked, so the reckless bot's trial ends at its first crash.
        var untilCrash = policy == BotPolicy.Reckless;
        while (frames < limit && session.Wins == 0 && !(untilCrash && session.Crashes > 0))
        {
            session.Frame();
            frames++;
        }

        var won = session.Wins > 0;
        if (!won && !(untilCrash && session.Crashes > 0))
        {
            Log.Error("level " + level + " was not won within " + maxSeconds.ToString(CultureInfo.InvariantCulture) + " s of game time");
        }

        return new LevelTrialResult(level, type, mapId, policy, crossings, won, frames * step, session.Crashes, null, cap.Errors.ToList());
    }

    /// <summary>
    /// Plays every level of <paramref name="levels"/> on up to one thread per processor, each thread taking the
    /// next level not yet taken; the results come back in the order of <paramref name="levels"/>. The workers
    /// read the level files from where this thread does, and their lines go to the log file only.
    /// </summary>
    public static LevelTrialResult[] RunAll(IReadOnlyList<int> levels, int? seed, BotPolicy policy = BotPolicy.Default)
    {
        var trials = new (int Level, BotPolicy Policy)[levels.Count];
        for (var i = 0; i < trials.Length; i++)
        {
            trials[i] = (levels[i], policy);
        }

        return RunAll(trials, seed);
    }

    /// <summary>Plays each level with its policy, side by side as <see cref="RunAll(IReadOnlyList{int}, int?, BotPolicy)"/> does.</summary>
    public static LevelTrialResult[] RunAll(IReadOnlyList<(int Level, BotPolicy Policy)> trials, int? seed)
    {
        var results = new LevelTrialResult[trials.Count];
        var directory = LevelCatalog.Directory;
        var next = -1;
        var workers = new Thread[Math.Clamp(Environment.ProcessorCount, 1, Math.Max(1, trials.Count))];
        for (var w = 0; w < workers.Length; w++)
        {
            workers[w] = new Thread(() =>
            {
                using var quiet = Log.Capture();
                LevelCatalog.Directory = directory;
                for (var i = Interlocked.Increment(ref next); i < results.Length; i = Interlocked.Increment(ref next))
                {
                    results[i] = Run(trials[i].Level, seed, trials[i].Policy);
                }
            })
            {
                Name = "level-trial-" + w,
            };
            workers[w].Start();
        }

        foreach (var worker in workers)
        {
            worker.Join();
        }

        return results;
    }
}
