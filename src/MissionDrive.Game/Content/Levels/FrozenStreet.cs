using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// A street built once in a world of its own and frozen: each top part (the roads, the scenery) keeps its
/// name and place and becomes one static batch of baked shapes. Placing it costs a handful of objects
/// instead of the hundreds the street is made of, and it never changes, so every world shares it.
/// </summary>
internal sealed class FrozenStreet
{
    private readonly Part[] _parts;

    private FrozenStreet(Part[] parts)
    {
        _parts = parts;
    }

    /// <summary>Builds the street with <paramref name="build"/> under a root in a scratch world and freezes what it made.</summary>
    public static FrozenStreet Freeze(Action<Transform> build)
    {
        using var scope = World.Enter(new World());
        var root = new GameObject("Street");
        build(root.transform);
        var children = root.transform.Children;
        var parts = new Part[children.Count];
        for (var i = 0; i < parts.Length; i++)
        {
            var child = children[i];
            parts[i] = new Part(child.gameObject.name, child.LocalPosition, child.LocalRotation, child.LocalScale, ShapeSet.Capture(child.gameObject));
        }

        return new FrozenStreet(parts);
    }

    /// <summary>Puts one static batch per part under <paramref name="parent"/>, drawing the frozen shapes.</summary>
    public void Place(Transform parent)
    {
        foreach (var part in _parts)
        {
            var holder = new GameObject(part.Name, parent);
            holder.transform.LocalPosition = part.Position;
            holder.transform.LocalRotation = part.Rotation;
            holder.transform.LocalScale = part.Scale;
            holder.AddComponent<StaticBatch>().Baked = part.Shapes;
        }
    }

    private readonly record struct Part(string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale, ShapeSet Shapes);
}
