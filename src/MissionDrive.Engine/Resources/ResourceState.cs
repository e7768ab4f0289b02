using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Resources;

/// <summary>The templates one world knows by path, and the folder its text assets are read from (none: beside the executable).</summary>
internal sealed class ResourceState
{
    public Dictionary<string, Prefab> Templates { get; } = new(StringComparer.Ordinal);

    public string? Root { get; set; }
}
