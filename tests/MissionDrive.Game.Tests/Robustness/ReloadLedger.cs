using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// Counts what the world holds each time "GameScene" has just loaded, and compares like with like: the
/// scene against the first load of the same level with the same vehicle, the holders that outlive
/// every scene (objects, components, pools and their instances, canvases) against the first load of all.
/// Routines and tweens of those holders come and go with the ads; they may only not grow, so the most
/// of them at any load of the run's second half is held against the most in its first half.
/// </summary>
internal sealed class ReloadLedger : IDisposable
{
    private readonly World _world;
    private readonly Dictionary<(int Level, int Vehicle), WorldCounts> _firstOfKind = new();
    private readonly List<WorldCounts> _loads = new();
    private readonly List<string> _differences = new();
    private double _lastLoad;
    private double _longestBetweenLoads;

    public ReloadLedger(World world)
    {
        _world = world;
        _world.SceneLoaded += OnSceneLoaded;
    }

    public int Loads => _loads.Count;

    /// <summary>The longest stretch of game time without a load of "GameScene", up to now.</summary>
    public double LongestWithoutLoad => Math.Max(_longestBetweenLoads, _world.Time.UnscaledTime - _lastLoad);

    public IReadOnlyDictionary<(int Level, int Vehicle), WorldCounts> FirstOfKind => _firstOfKind;

    /// <summary>One line per load that held other counts than it should, naming the load and what changed.</summary>
    public List<string> Differences()
    {
        var lines = new List<string>(_differences);
        var half = _loads.Count / 2;
        if (half == 0)
        {
            return lines;
        }

        var early = _loads.Take(half).ToList();
        var late = _loads.Skip(half).ToList();
        Grows("PersistentRoutines", early.Max(c => c.PersistentRoutines), late.Max(c => c.PersistentRoutines));
        Grows("Tweens", early.Max(c => c.Tweens), late.Max(c => c.Tweens));
        return lines;

        void Grows(string name, int before, int after)
        {
            if (after > before)
            {
                lines.Add($"{name}: at most {before} in the first {half} loads, {after} later");
            }
        }
    }

    public void Dispose() => _world.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        if (scene != Constants.GameScene)
        {
            return;
        }

        var now = _world.Time.UnscaledTime;
        _longestBetweenLoads = Math.Max(_longestBetweenLoads, now - _lastLoad);
        _lastLoad = now;

        var counts = WorldCounts.Of(_world);
        var load = _loads.Count + 1;
        if (_loads.Count > 0)
        {
            var holders = counts.HoldersDifferFrom(_loads[0]);
            if (holders.Length > 0)
            {
                _differences.Add($"load {load}, holders: {holders}");
            }
        }

        _loads.Add(counts);
        using var enter = World.Enter(_world);
        var key = (MissionModels.GetData.CurrentLevel, GameManager.HasInstance ? GameManager.Instance.CurrentVehicle?.Id ?? -1 : -1);
        if (!_firstOfKind.TryAdd(key, counts))
        {
            var scenePart = counts.SceneDiffersFrom(_firstOfKind[key]);
            if (scenePart.Length > 0)
            {
                _differences.Add($"load {load}, level {key.Item1} with vehicle {key.Item2}: {scenePart}");
            }
        }
    }
}
