using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Pooling;

/// <summary>The instances of one template in a pool that are waiting to be spawned.</summary>
internal sealed class TemplatePool
{
    internal TemplatePool(Prefab template)
    {
        Template = template;
    }

    internal Prefab Template { get; }

    internal List<GameObject> Free { get; } = new();
}
