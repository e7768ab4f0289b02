/*
 * Runs one fire stop from the call message to the report. Action parks the truck and starts its
 * firing period; when that period ends, EndAction puts the fire out and raises OnAction. The truck
 * is released by ArmedVehicle just before EndAction runs.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A fire to put out: the truck parks, sprays for its firing period, the fire goes out and the stage reports.</summary>
public sealed class Stage_FireTruck : StageBase
{
    public int Index;

    public GameObject? Panel;

    public C_FireTruck? FireTruck;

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
        vehicle?.Action(FireTruck != null ? FireTruck.Target : null);
        // ArmedVehicle.Action sets OnEndAction to null, so a handler added before that call would
        // be lost.
        if (vehicle is Vehicle_FireTruck truck)
        {
            truck.OnEndAction += _onEnd ??= EndAction;
        }
    }

    private void EndAction()
    {
        FireTruck?.HideFire();
        OnAction?.Invoke();
    }

    private void CheckCall()
    {
        // The check keeps repeating after the message; _isAction turns those later runs into
        // no-ops.
        if (_isAction || !LevelManager.HasInstance || Index != LevelManager.Instance.CurrentStageIndex)
        {
            return;
        }

        _isAction = true;
        UI_MessageCall.Instance.ShowMessageFireTruck();
    }
}
