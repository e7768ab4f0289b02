/*
 * Turns press and release into OnMove and OnStop on the current vehicle, until LevelManager's win
 * calls Stop and both are ignored from then on.
 */
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>The finger: press drives the current vehicle, release lets it slow down.</summary>
public sealed class TouchToMove : SingletonGame<TouchToMove>
{
    private bool _isStop;

    public bool IsStop => _isStop;

    public void OnClickDown()
    {
        if (_isStop)
        {
            return;
        }

        UI_Manager.Instance.ShowGamePlay();
        // Looked up on each press, since GameManager.LoadVehicle can replace the vehicle or leave
        // none.
        var vehicle = GameManager.Instance.CurrentVehicle;
        if (vehicle != null)
        {
            vehicle.OnMove();
        }
    }

    public void OnClickUp()
    {
        if (_isStop)
        {
            return;
        }

        var vehicle = GameManager.Instance.CurrentVehicle;
        if (vehicle != null)
        {
            vehicle.OnStop();
        }
    }

    public void Stop() => _isStop = true;
}
