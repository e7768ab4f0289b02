using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// The shapes of a static hierarchy frozen into a list that never changes once made, so every world and
/// thread can share it: a <see cref="StaticBatch"/> draws it as if the objects were there, and a renderer
/// may keep the merged meshes it made from it for as long as the set is drawn.
/// </summary>
public sealed class ShapeSet
{
    private readonly BakedShape[] _shapes;

    private ShapeSet(BakedShape[] shapes)
    {
        _shapes = shapes;
    }

    public IReadOnlyList<BakedShape> Shapes => _shapes;

    /// <summary>
    /// Freezes every active, visible shape under <paramref name="root"/>, placed relative to it. The hierarchy
    /// may hold nothing but shapes and batches: anything that moves or acts cannot be frozen.
    /// </summary>
    public static ShapeSet Capture(GameObject root)
    {
        var components = new List<Component>();
        root.GetComponentsInChildren(components, includeInactive: true);
        Matrix4x4.Invert(root.transform.LocalToWorldMatrix, out var toRoot);
        var shapes = new List<BakedShape>();
        foreach (var component in components)
        {
            switch (component)
            {
                case ShapeRenderer shape:
                    if (shape.Visible && shape.gameObject.activeInHierarchy && shape.enabled)
                    {
                        shapes.Add(new BakedShape(shape.gameObject.name, shape.Kind, shape.Size, shape.WorldMatrix * toRoot, shape.Color, shape.Emissive));
                    }

                    break;
                case StaticBatch:
                    break;
                default:
                    throw new InvalidOperationException("'" + root.name + "' cannot be frozen: '" + component.gameObject.name + "' holds a " + component.GetType().Name);
            }
        }

        return new ShapeSet(shapes.ToArray());
    }
}
