using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Resources;

/// <summary>The templates one world knows by path.</summary>
internal sealed class ResourceState
{
    public Dictionary<string, Prefab> Templates { get; } = new(StringComparer.Ordinal);
}
