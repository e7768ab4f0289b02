/*
 * Runs one ambulance stop, a drop-off when TargetFinish is set and a pick-up when it is null. Init
 * checks every second whether the level has reached this stage and then shows the call message
 * once. Action parks the vehicle and sends the stretcher groups off; their arrival, handled in
 * WalkingCharacter, releases it.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>An ambulance pick-up (reports a start at once) or drop-off (reports a finish at once).</summary>
public sealed class Stage_Ambulance : StageBase
{
    public int Index;

    public GameObject? Panel;

    public Transform? TargetFinish;

    public List<C_Ambulance> AmbulanceList = new();

    private bool _isAction;

    public override void Init()
    {
        CheckCall();
        this.Repeat(1f, -1, CheckCall);
    }

    public override void Action()
    {
        Panel?.SetActive(true);
        GameManager.Instance.CurrentVehicle?.Parking(true);
        if (TargetFinish != null)
        {
            for (var i = 0; i < AmbulanceList.Count; i++)
            {
                // A group walks from its own Update, so it has to be active to reach the target.
                AmbulanceList[i].gameObject.SetActive(true);
                AmbulanceList[i].GotoTarget(TargetFinish);
            }

            OnAction?.Invoke();
            return;
        }

        for (var i = 0; i < AmbulanceList.Count; i++)
        {
            AmbulanceList[i].GotoVehicle();
        }

        OnActionStart?.Invoke();
    }

    private void CheckCall()
    {
        // Compares with the start index, where the other stages use CurrentStageIndex.
        if (_isAction || !LevelManager.HasInstance || Index != LevelManager.Instance.CurrentStageStartIndex)
        {
            return;
        }

        _isAction = true;
        UI_MessageCall.Instance.ShowMessageAmbulance();
    }
}
