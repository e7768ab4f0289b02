using System.Globalization;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Content.Autopilot;

/// <summary>
/// Runs "GameScene" without a window: sets the saved level, optionally lets the bot play, and logs
/// "WIN level=N seconds=S" on each win and "CRASH level=N" on each crash. The caller owns the
/// preference store of the thread.
/// </summary>
public sealed class HeadlessSession : IDisposable
{
    /// <summary>How long a run without a frame count may take before it gives up on a win.</summary>
    public const float MaxSecondsWithoutFrames = 900f;

    private readonly GameHost _host;
    private readonly Autopilot? _autopilot;
    private LevelManager? _level;
    private VehicleBase? _vehicle;
    private bool _wasWin;
    private bool _wasDeath;
    private float _attemptStart;
    private int _attemptLevel;

    public HeadlessSession(bool autoplay, int? level, int? seed)
    {
        if (seed.HasValue)
        {
            GameRandom.Seed(seed.Value);
        }

        KivSave.Init();
        if (level.HasValue)
        {
            MissionModels.GetData.CurrentLevel = level.Value;
            KivSave.SaveKivConfig();
        }

        _host = new GameHost();
        GameSceneBuilder.Register();
        _host.World.SceneLoaded += OnSceneLoaded;
        if (autoplay)
        {
            _autopilot = new Autopilot(_host);
        }
    }

    public GameHost Host => _host;

    public int Wins { get; private set; }

    public int Crashes { get; private set; }

    /// <summary>Plays <paramref name="frames"/> frames, or until the first win when null; returns the process exit code.</summary>
    public int Run(int? frames)
    {
        _host.LoadScene(Constants.GameScene);
        if (frames.HasValue)
        {
            for (var i = 0; i < frames.Value; i++)
            {
                Frame();
            }

            return 0;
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

    public void Dispose()
    {
        _autopilot?.Dispose();
        _host.World.SceneLoaded -= OnSceneLoaded;
        _host.Dispose();
    }

    private void Frame()
    {
        _host.Frame();
        Watch();
    }

    private void OnSceneLoaded(string scene)
    {
        _level = null;
        _vehicle = null;
        _wasWin = false;
        _wasDeath = false;
        _attemptStart = Time.time;
        _attemptLevel = MissionModels.GetData.CurrentLevel;
    }

    private void Watch()
    {
        _level ??= LevelManager.HasInstance ? LevelManager.Instance : null;
        _vehicle ??= GameManager.HasInstance ? GameManager.Instance.CurrentVehicle : null;
        if (_level != null && _level.IsAlive && _level.IsWin && !_wasWin)
        {
            _wasWin = true;
            Wins++;
            var seconds = (Time.time - _attemptStart).ToString("0.0", CultureInfo.InvariantCulture);
            Log.Info("WIN level=" + _attemptLevel + " seconds=" + seconds);
        }

        var dead = _vehicle != null && _vehicle.IsAlive && _vehicle.IsDeath;
        if (dead && !_wasDeath)
        {
            Crashes++;
            Log.Info("CRASH level=" + _attemptLevel);
        }

        _wasDeath = dead;
    }
}
