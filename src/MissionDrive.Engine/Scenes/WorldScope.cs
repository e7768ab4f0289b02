namespace MissionDrive.Engine.Scenes;

/// <summary>
/// The time during which a world is the current world of the thread; disposing it makes the world
/// that was current before current again, so scopes nest.
/// </summary>
public readonly struct WorldScope : IDisposable
{
    private readonly World? _previous;

    internal WorldScope(World? previous) => _previous = previous;

    public void Dispose() => World.Restore(_previous);
}
