/*
 * Runs one taxi stop, with TargetFinish deciding between drop-off and pick-up. A pick-up announces
 * itself through the check started by Init, then Action calls the passengers to the parked car. A
 * drop-off sends them to TargetFinish and reports the finish before they get there. In both cases
 * WalkingCharacter releases the car.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>A taxi pick-up (no <see cref="TargetFinish"/>) or drop-off.</summary>
public sealed class Stage_Car : StageBase
{
    public const float CallSeconds = 2f;

    public int Index;

    public GameObject? Panel;

    public Transform? TargetFinish;

    public List<C_Character> CharacterList = new();

    private bool _isAction;

    public override void Init()
    {
        // A drop-off has no customer calling, so it never starts the check.
        if (TargetFinish != null)
        {
            return;
        }

        CheckCall();
        this.Repeat(1f, -1, CheckCall);
    }

    public override void Action()
    {
        Panel?.SetActive(true);
        GameManager.Instance.CurrentVehicle?.Parking(true);
        if (TargetFinish != null)
        {
            SoundContext.Coin();
            for (var i = 0; i < CharacterList.Count; i++)
            {
                CharacterList[i].gameObject.SetActive(true);
                CharacterList[i].GotoTarget(TargetFinish);
            }

            OnAction?.Invoke();
            return;
        }

        // A pick-up raises neither event; the ride is counted at its drop-off.
        SoundContext.Horn();
        for (var i = 0; i < CharacterList.Count; i++)
        {
            CharacterList[i].GotoVehicle();
        }
    }

    private void CheckCall()
    {
        if (_isAction || !LevelManager.HasInstance || Index != LevelManager.Instance.CurrentStageIndex)
        {
            return;
        }

        _isAction = true;
        // The first passenger's id stands for the whole group, and an empty list falls back to 0.
        var id = CharacterList.Count > 0 ? CharacterList[0].Id : 0;
        UI_MessageCall.Instance.ShowMessageCar(id, false, CallSeconds);
    }
}
