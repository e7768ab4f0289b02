using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Rendering;

/// <summary>The view of the scene's camera brain (looked up again only when it goes), or the fallback view.</summary>
internal sealed class CameraFinder
{
    private CameraBrain? _brain;

    public ViewCamera Find(World world)
    {
        if (_brain == null || !_brain.IsAlive || !_brain.isActiveAndEnabled)
        {
            _brain = world.FindObjectOfType<CameraBrain>();
        }

        var brain = _brain;
        if (brain == null || (brain.ActiveCamera == null && brain.Position == System.Numerics.Vector3.Zero))
        {
            return ViewCamera.Fallback;
        }

        return new ViewCamera(brain.Position, brain.Target, brain.Fov);
    }
}
