using System.Globalization;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Hosting;

/// <summary>
/// Runs the game without a window from "SplashScene" (or straight from "GameScene" at a given level),
/// optionally lets a player attached to its host (the bot) play, and logs each win and crash. The caller
/// owns the preference store and the ad services of the thread.
/// </summary>
public sealed class HeadlessSession : IDisposable
{
    /// <summary>How long a run without a frame count may take before it gives up on a win.</summary>
    public const float MaxSecondsWithoutFrames = 900f;

    private readonly GameHost _host;
    private readonly IDisposable? _player;
    private readonly AttemptLog _attempts;
    private readonly string _firstScene;

    /// <param name="level">The level to start at, straight in "GameScene"; null starts at the splash.</param>
    /// <param name="seed">Seeds the world's random when given.</param>
    /// <param name="player">Attaches who plays to the host, before the first frame; disposed with the session. Null leaves the pointer alone.</param>
    public HeadlessSession(int? level, int? seed, Func<GameHost, IDisposable>? player = null)
    {
        // The session's world reads its level files from where the caller's world does.
        var levels = LevelCatalog.Directory;
        _host = new GameHost();
        LevelCatalog.Directory = levels;
        GameStart.Prepare(level, seed);
        _firstScene = GameStart.FirstScene(level);
        _attempts = new AttemptLog(_host.World);
        _player = player?.Invoke(_host);
    }

    public GameHost Host => _host;

    public int Wins => _attempts.Wins;

    public int Crashes => _attempts.Crashes;

    public float LastWinSeconds => _attempts.LastWinSeconds;

    /// <summary>Plays <paramref name="frames"/> frames, or until the first win when null; returns the process exit code.</summary>
    public int Run(int? frames)
    {
        Start();
        if (frames.HasValue)
        {
            for (var i = 0; i < frames.Value; i++)
            {
                Frame();
            }

            return 0;
        }

        var problem = GameManager.HasInstance ? GameManager.Instance.LoadProblem : null;
        if (problem != null)
        {
            // Nothing can be won in a level that did not load; the loader has logged why.
            return 1;
        }

        var limit = (int)(MaxSecondsWithoutFrames / _host.StepSeconds);
        for (var i = 0; i < limit && Wins == 0; i++)
        {
            Frame();
        }

        if (Wins == 0)
        {
            Log.Error("no win within " + MaxSecondsWithoutFrames.ToString(CultureInfo.InvariantCulture) + " s of game time");
            return 1;
        }

        return 0;
    }

    /// <summary>Loads the first scene; for callers that step the frames themselves (the bench).</summary>
    public void Start() => _host.LoadScene(_firstScene);

    /// <summary>One frame at the host's fixed step: the player decides, the world steps, the attempt log watches.</summary>
    public void Frame()
    {
        _host.Frame();
        _attempts.Watch();
    }

    public void Dispose()
    {
        _player?.Dispose();
        _attempts.Dispose();
        _host.Dispose();
    }
}
