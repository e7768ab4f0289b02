using MissionDrive.Engine.Splines;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Level;

/// <summary>Draws only the stretch of the route still ahead of the vehicle.</summary>
public sealed class SplineRange : SingletonGame<SplineRange>
{
    public SplineRenderer? Spline;

    /// <summary>Gives the route line the loaded level's route.</summary>
    public void SetRoute(SplineComputer? route)
    {
        if (Spline != null)
        {
            Spline.Spline = route;
        }
    }

    protected override void LateUpdate()
    {
        var vehicle = GameManager.Instance.CurrentVehicle;
        if (vehicle != null && vehicle.Follow != null)
        {
            UpdateRange(vehicle.Follow.Percent);
        }
    }

    public void UpdateRange(double from)
    {
        if (Spline == null || GameManager.Instance.CurrentVehicle == null)
        {
            return;
        }

        Spline.SetClipRange(from, 1.0);
    }
}
