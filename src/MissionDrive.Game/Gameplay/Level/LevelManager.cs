using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Splines;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>
/// The stage bookkeeping of one level: counts start and finish reports and declares the win when
/// every stage of <see cref="StageFinishList"/> has reported; 2 s later it hands the win over
/// (<see cref="LevelEvents.Won"/>).
/// </summary>
public sealed class LevelManager : SingletonGame<LevelManager>
{
    public const float HandOverDelay = 2f;

    public SplineComputer? Spline;

    public List<StageBase> StageStartList = new();

    public List<StageBase> StageFinishList = new();

    /// <summary>The traffic groups of the level (the autopilot reads them).</summary>
    public List<Traffic> TrafficList = new();

    private int _stageCompleted;
    private int _stageStartCompleted;
    private bool _stagesStarted;

    public bool IsWin { get; private set; }

    /// <summary>The stages have been started by the first press.</summary>
    public bool IsStarted => _stagesStarted;

    public int CurrentStageIndex => _stageCompleted;

    public int CurrentStageStartIndex => _stageStartCompleted;

    public bool IsFirstStage => _stageCompleted == 0 && _stageStartCompleted == 0;

    /// <summary>Prepares the stages and starts counting their reports; once per attempt.</summary>
    public void InitStage()
    {
        if (_stagesStarted)
        {
            return;
        }

        _stagesStarted = true;
        for (var i = 0; i < StageStartList.Count; i++)
        {
            var stage = StageStartList[i];
            stage.Init();
            stage.OnActionStart += OnStageStart;
        }

        for (var i = 0; i < StageFinishList.Count; i++)
        {
            StageFinishList[i].OnAction += OnStageFinish;
        }
    }

    public void Win()
    {
        if (IsWin)
        {
            return;
        }

        IsWin = true;
        TouchToMove.Instance.Stop();
        this.DelayCall(HandOverDelay, HandOver);
    }

    private void OnStageStart()
    {
        _stageStartCompleted++;
        Log.Debug("stage start report " + _stageStartCompleted);
    }

    private void OnStageFinish()
    {
        _stageCompleted++;
        Log.Debug("stage finish report " + _stageCompleted + "/" + StageFinishList.Count);
        if (_stageCompleted >= StageFinishList.Count)
        {
            Win();
        }
    }

    private static void HandOver() => LevelEvents.Current.RaiseWon();
}
