/*
 * Aims two virtual cameras at the current vehicle: the play camera when GameManager has spawned
 * one, the shop camera whenever it is switched on or off.
 */
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>The play camera that follows the vehicle and the shop camera switched on over it in the garage.</summary>
public sealed class CinemachineManager : SingletonGame<CinemachineManager>
{
    public VirtualCamera? CameraVehicle;

    public VirtualCamera? CameraShop;

    public void SetVehicle(Transform target)
    {
        if (CameraVehicle == null)
        {
            return;
        }

        CameraVehicle.Follow = target;
        CameraVehicle.LookAt = target;
    }

    public void ShowCameraShop(bool status)
    {
        if (CameraShop == null)
        {
            return;
        }

        CameraShop.gameObject.SetActive(status);
        // Read again on each switch, when hiding too, so the shop camera gets the vehicle of that
        // moment; with no vehicle, both targets become null.
        var vehicle = GameManager.Instance.CurrentVehicle;
        var target = vehicle != null ? vehicle.FollowPoint : null;
        CameraShop.Follow = target;
        CameraShop.LookAt = target;
    }
}
