using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Autoplay.Bench;

/// <summary>
/// Counts the frames from a press on the screen to the first frame after which the player's vehicle stands
/// somewhere else: the whole path from the pointer through the touch area to the vehicle on its route.
/// </summary>
public static class PressToMove
{
    /// <summary>Frames the scene gets to settle before the press.</summary>
    public const int SettleFrames = 30;

    public const int MaxFrames = 60;

    /// <summary>Frames until the vehicle moved after a press at the screen centre, or null when it did not move within <see cref="MaxFrames"/>.</summary>
    public static int? Measure(GameHost host)
    {
        host.Frames(SettleFrames);
        var vehicle = host.World.FindObjectOfType<GameManager>()?.CurrentVehicle;
        if (vehicle == null)
        {
            return null;
        }

        var before = vehicle.transform.Position;
        host.PointerDown();
        try
        {
            for (var frame = 1; frame <= MaxFrames; frame++)
            {
                host.Frame();
                if (Vector3.DistanceSquared(vehicle.transform.Position, before) > 1e-10f)
                {
                    return frame;
                }
            }

            return null;
        }
        finally
        {
            host.PointerUp();
        }
    }
}
