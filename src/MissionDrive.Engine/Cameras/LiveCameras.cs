namespace MissionDrive.Engine.Cameras;

/// <summary>The virtual cameras of one world that are switched on, so the brain picks among them without searching the world each frame.</summary>
internal sealed class LiveCameras
{
    private long _activations;

    public List<VirtualCamera> Cameras { get; } = new();

    /// <summary>Counts switch-ons in this world: among equal priorities the latest wins.</summary>
    public long NextActivation() => ++_activations;
}
