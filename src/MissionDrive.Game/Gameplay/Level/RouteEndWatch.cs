using System.Globalization;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>
/// Notices a level that can no longer be finished: the vehicle standing free at the end of its route while
/// stages of the finish list have not reported. Every stage reports on arrival or as it lets the vehicle go,
/// so nothing is left to come; the play screen then says so with the card of a level that did not load.
/// </summary>
public sealed class RouteEndWatch : Component
{
    /// <summary>How long the vehicle stands at the end before the level counts as stuck (a marker there goes off on the next step).</summary>
    public const float StandSeconds = 1f;

    private LevelManager? _level;
    private float _stood;
    private bool _reported;

    protected override void Start() => _level = GetComponent<LevelManager>();

    protected override void Update()
    {
        if (_reported || _level == null || !GameManager.HasInstance)
        {
            return;
        }

        if (!IsStuck(_level, GameManager.Instance.CurrentVehicle))
        {
            _stood = 0f;
            return;
        }

        _stood += gameObject.World.Time.DeltaTime;
        if (_stood >= StandSeconds)
        {
            _reported = true;
            Report(_level);
        }
    }

    private static bool IsStuck(LevelManager level, VehicleBase? vehicle) =>
        level.IsStarted && !level.IsWin && level.CurrentStageIndex < level.StageFinishList.Count
        && vehicle != null && vehicle.IsAlive && !vehicle.IsDeath && !vehicle.IsParking
        && vehicle.Follow != null && vehicle.Follow.Percent >= 1.0;

    private static void Report(LevelManager level)
    {
        var total = level.StageFinishList.Count;
        var reason = "the vehicle reached the end of its route with " + (total - level.CurrentStageIndex).ToString(CultureInfo.InvariantCulture)
            + " of " + total.ToString(CultureInfo.InvariantCulture) + " stages unfinished";
        GameManager.Instance.ReportCannotFinish(reason);
    }
}
