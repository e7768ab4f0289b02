using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Hosting;

/// <summary>
/// Watches the attempts of one world and logs "WIN level=N seconds=S" on each win and
/// "CRASH level=N" on each crash; <see cref="Watch"/> runs after every frame.
/// </summary>
public sealed class AttemptLog : IDisposable
{
    private readonly World _world;
    private LevelManager? _level;
    private VehicleBase? _vehicle;
    private bool _wasWin;
    private bool _wasDeath;
    private double _attemptStart;
    private int _attemptLevel;

    /// <summary>
    /// Starts watching <paramref name="world"/>, which is current: a scene it has loaded already (the window
    /// loads the first before the log is made) counts as the attempt under way, at the saved level.
    /// </summary>
    public AttemptLog(World world)
    {
        _world = world;
        _world.SceneLoaded += OnSceneLoaded;
        BeginAttempt();
    }

    public int Wins { get; private set; }

    public int Crashes { get; private set; }

    /// <summary>Game seconds of the last won attempt.</summary>
    public float LastWinSeconds { get; private set; }

    public void Dispose() => _world.SceneLoaded -= OnSceneLoaded;

    public void Watch()
    {
        _level ??= LevelManager.HasInstance ? LevelManager.Instance : null;
        _vehicle ??= GameManager.HasInstance ? GameManager.Instance.CurrentVehicle : null;
        if (_level != null && _level.IsAlive && _level.IsWin && !_wasWin)
        {
            _wasWin = true;
            Wins++;
            LastWinSeconds = (float)(Time.time - _attemptStart);
            Log.Info("WIN level=" + _attemptLevel + " seconds=" + LastWinSeconds.ToString("0.0", CultureInfo.InvariantCulture));
        }

        var dead = _vehicle != null && _vehicle.IsAlive && _vehicle.IsDeath;
        if (dead && !_wasDeath)
        {
            Crashes++;
            Log.Info("CRASH level=" + _attemptLevel);
        }

        _wasDeath = dead;
    }

    private void OnSceneLoaded(string scene) => BeginAttempt();

    private void BeginAttempt()
    {
        _level = null;
        _vehicle = null;
        _wasWin = false;
        _wasDeath = false;
        _attemptStart = Time.time;
        _attemptLevel = MissionModels.GetData.CurrentLevel;
    }
}
