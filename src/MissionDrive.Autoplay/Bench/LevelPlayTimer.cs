using System.Diagnostics;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Autoplay.Bench;

/// <summary>
/// Plays levels headless with the bot, each from its own fresh "GameScene" up to its first win, and times
/// only the frames: the game seconds they simulate against the wall seconds they take. A level without a
/// file is skipped with one log line.
/// </summary>
public static class LevelPlayTimer
{
    /// <summary>Game seconds a level may take before the run gives up on its win.</summary>
    public const float MaxGameSeconds = 600f;

    /// <summary>
    /// Plays each of <paramref name="levels"/> that has a file, at most <paramref name="maxFrames"/> frames
    /// each when given (else until the win); one row per level played.
    /// </summary>
    public static List<LevelPlay> PlayLevels(IEnumerable<int> levels, int? seed, int? maxFrames = null)
    {
        var played = new List<LevelPlay>();
        foreach (var level in levels)
        {
            if (!File.Exists(LevelCatalog.FilePath(level)))
            {
                Log.Info("bench: level " + level + " skipped, it has no level file");
                continue;
            }

            played.Add(Play(level, seed, maxFrames));
        }

        return played;
    }

    private static LevelPlay Play(int level, int? seed, int? maxFrames)
    {
        using var session = new HeadlessSession(level, seed, host => new Autopilot(host));
        var limit = maxFrames ?? (int)(MaxGameSeconds / session.Host.StepSeconds);
        session.Start();
        var frames = 0;
        var start = Stopwatch.GetTimestamp();
        while (frames < limit && (maxFrames.HasValue || session.Wins == 0))
        {
            session.Frame();
            frames++;
        }

        var wall = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (!maxFrames.HasValue && session.Wins == 0)
        {
            Log.Error("bench: level " + level + " not won within " + MaxGameSeconds + " s of game time");
        }

        return new LevelPlay(level, frames, frames * (double)session.Host.StepSeconds, wall, session.Wins > 0, session.Crashes);
    }
}
