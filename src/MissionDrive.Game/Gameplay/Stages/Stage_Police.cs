/*
 * Runs one police stop from the call message to the report. Action parks the car, starts its
 * firing period and makes the robbers angry. When the period ends, EndAction brings them down and
 * raises OnAction, so the finish is counted only after the shooting.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>Robbers to stop: the police car parks, shoots for its firing period, the robbers fall and the stage reports.</summary>
public sealed class Stage_Police : StageBase
{
    public int Index;

    public GameObject? Panel;

    /// <summary>Where the gun aims.</summary>
    public Transform? Target;

    public List<C_Robber> RobberList = new();

    private bool _isAction;
    private Action? _onEnd;

    public override void Init()
    {
        CheckCall();
        this.Repeat(1f, -1, CheckCall);
    }

    public override void Action()
    {
        Panel?.SetActive(true);
        var vehicle = GameManager.Instance.CurrentVehicle;
        vehicle?.Parking(true);
        vehicle?.Action(Target);

        for (var i = 0; i < RobberList.Count; i++)
        {
            RobberList[i].Action();
        }

        // Must follow vehicle.Action, because an ArmedVehicle clears OnEndAction there. The cached
        // delegate is reused if the stage acts again, and with another kind of vehicle EndAction
        // is not attached.
        if (vehicle is Vehicle_Police police)
        {
            police.OnEndAction += _onEnd ??= EndAction;
        }
    }

    private void EndAction()
    {
        for (var i = 0; i < RobberList.Count; i++)
        {
            RobberList[i].DestroyRobber();
        }

        Log.Info("BAN");
        OnAction?.Invoke();
    }

    private void CheckCall()
    {
        // HasInstance is tested first so that Instance is read only once a level manager exists.
        if (_isAction || !LevelManager.HasInstance || Index != LevelManager.Instance.CurrentStageIndex)
        {
            return;
        }

        _isAction = true;
        UI_MessageCall.Instance.ShowMessagePolice();
    }
}
