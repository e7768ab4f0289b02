using MissionDrive.Engine.Rendering;

namespace MissionDrive.Engine.Cameras;

/// <summary>
/// The switched-on virtual cameras and camera brains of one world, kept up to date as they are enabled and
/// disabled, so neither the brain nor the renderer searches the scene for them.
/// </summary>
public sealed class CameraRegistry
{
    private readonly Registry<VirtualCamera> _cameras = new();
    private readonly List<CameraBrain> _brains = new();
    private long _activations;

    internal CameraRegistry()
    {
    }

    /// <summary>Every enabled virtual camera on an active object, unordered.</summary>
    public IReadOnlyList<VirtualCamera> Cameras => _cameras.Items;

    /// <summary>The brain the scene is seen through: the most recently enabled one, or null.</summary>
    public CameraBrain? Brain => _brains.Count > 0 ? _brains[^1] : null;

    /// <summary>Counts switch-ons in this world: among equal priorities the latest wins.</summary>
    internal long NextActivation() => ++_activations;

    internal void Add(VirtualCamera camera) => _cameras.Add(camera);

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    internal void Add(CameraBrain brain)
    {
        _brains.Remove(brain);
        _brains.Add(brain);
    }

    internal void Remove(CameraBrain brain) => _brains.Remove(brain);
}
