using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The view of the world's camera brain, or the fallback view while it has none.</summary>
internal static class CameraFinder
{
    public static ViewCamera Find(World world)
    {
        var brain = world.Render.Cameras.Brain;
        if (brain == null || (brain.ActiveCamera == null && brain.Position == System.Numerics.Vector3.Zero))
        {
            return ViewCamera.Fallback;
        }

        return new ViewCamera(brain.Position, brain.Target, brain.Fov);
    }
}
