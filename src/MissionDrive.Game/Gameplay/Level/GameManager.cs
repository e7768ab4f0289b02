using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>
/// The register of one attempt: picks the mission of the saved level, loads its level, spawns the
/// equipped vehicle of its type on the route and points the play camera at it.
/// </summary>
public sealed class GameManager : SingletonGame<GameManager>
{
    /// <summary>Where a new vehicle is made, out of sight, before it is put on the route.</summary>
    public static readonly Vector3 SpawnPoint = new(1000, 1000, 1000);

    public bool IsTest;

    public List<VehicleTemplate> VehicleList = new();

    public MissionConfig? CurrentMission { get; set; }

    public VehicleBase? CurrentVehicle { get; set; }

    public GameObject? CurrentLevel { get; set; }

    public int KeyCollect { get; set; }

    /// <summary>Why the saved level could not be loaded, or can no longer be finished, in one line for the play screen; null while it plays.</summary>
    public string? LoadProblem { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (IsTest)
        {
            Preferences.DeleteAll();
            KivSave.InitTest();
        }

        LoadLevel();
    }

    public void LoadLevel()
    {
        LoadProblem = null;
        CurrentMission = MissionModels.GetNextLevel();
        if (CurrentMission == null)
        {
            var saved = MissionModels.GetData.CurrentLevel;
            Log.Error("no mission for saved level " + saved);
            LoadProblem = ProblemLine(saved, "there is no mission for saved level " + saved);
            return;
        }

        EnvironmentManager.Instance.Show();
        if (CurrentLevel != null)
        {
            GameObject.Destroy(CurrentLevel);
            CurrentLevel = null;
        }

        var level = PrefapUtils.LoadPrefab("Level_" + CurrentMission.Level, true, null);
        if (level == null || level.GetComponent<LevelManager>() == null)
        {
            // The loader has logged what is wrong; the play screen says it and offers the next level.
            var problem = level?.GetComponent<LevelLoadProblem>()?.Message;
            LoadProblem = ProblemLine(CurrentMission.Level, string.IsNullOrEmpty(problem) ? "its level template 'Level_" + CurrentMission.Level + "' is not there" : problem);
            if (level != null)
            {
                GameObject.Destroy(level);
            }

            return;
        }

        CurrentLevel = level;
        SplineRange.Instance.SetRoute(level.GetComponent<LevelManager>()!.Spline);
        LoadVehicle();
        SoundContext.Music();
        GameAnalytic.Play();
    }

    private static string ProblemLine(int level, string problem) => "LEVEL " + (level + 1) + " cannot be played: " + problem;

    /// <summary>Puts up the play screen's card for a level that loaded but can no longer be finished, with one error line.</summary>
    public void ReportCannotFinish(string reason)
    {
        var level = CurrentMission?.Level ?? MissionModels.GetData.CurrentLevel;
        Log.Error("level 'Level_" + level + "' cannot be finished: " + reason);
        LoadProblem = "LEVEL " + (level + 1) + " cannot be finished: " + reason;
    }

    /// <summary>Replaces the vehicle on the route by the equipped vehicle of the mission's type.</summary>
    public void LoadVehicle()
    {
        if (CurrentVehicle != null)
        {
            GameObject.Destroy(CurrentVehicle.gameObject);
            CurrentVehicle = null;
        }

        if (CurrentMission == null || CurrentLevel == null)
        {
            return;
        }

        var equipped = VehicleModels.GetEquippedId(CurrentMission.Type);
        VehicleTemplate? template = null;
        for (var i = 0; i < VehicleList.Count; i++)
        {
            if (VehicleList[i].Id == equipped)
            {
                template = VehicleList[i];
                break;
            }
        }

        if (template == null)
        {
            Log.Error("no vehicle template for equipped vehicle " + equipped);
            return;
        }

        var instance = GameObject.Instantiate(template.Prefab, SpawnPoint, Quaternion.Identity);
        CurrentVehicle = instance.GetComponent<VehicleBase>();
        var route = CurrentLevel.GetComponent<LevelManager>()!.Spline;
        if (CurrentVehicle == null || route == null)
        {
            return;
        }

        CurrentVehicle.Init(route);
        if (CurrentVehicle.FollowPoint != null)
        {
            CinemachineManager.Instance.SetVehicle(CurrentVehicle.FollowPoint);
        }
    }
}
