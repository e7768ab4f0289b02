using System.Numerics;
using System.Text;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Tests.Art;

/// <summary>Reads built models back: their shapes, points on each shape's box, overall bounds and a look signature.</summary>
internal static class ShapeProbe
{
    public static List<ShapeRenderer> Shapes(GameObject root, bool includeInactive = true)
    {
        var shapes = new List<ShapeRenderer>();
        root.GetComponentsInChildren(shapes, includeInactive);
        return shapes;
    }

    /// <summary>The frozen shapes of every static batch under <paramref name="root"/>, their matrices in world space.</summary>
    public static List<BakedShape> Baked(GameObject root)
    {
        var batches = new List<StaticBatch>();
        root.GetComponentsInChildren(batches, includeInactive: true);
        return batches.Where(b => b.Baked != null)
            .SelectMany(b => b.Baked!.Shapes.Select(s => s with { Matrix = s.Matrix * b.transform.LocalToWorldMatrix }))
            .ToList();
    }

    /// <summary>A 5 x 5 grid on the top and bottom of the shape's unit box, in world space: enough to catch a piece reaching across a line.</summary>
    public static IEnumerable<Vector3> Points(ShapeRenderer shape)
    {
        var m = shape.WorldMatrix;
        for (var i = 0; i <= 4; i++)
        {
            for (var j = 0; j <= 4; j++)
            {
                foreach (var y in new[] { -0.5f, 0.5f })
                {
                    yield return Vector3.Transform(new Vector3(-0.5f + (i / 4f), y, -0.5f + (j / 4f)), m);
                }
            }
        }
    }

    public static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<ShapeRenderer> shapes)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var shape in shapes)
        {
            foreach (var p in Points(shape))
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }

        return (min, max);
    }

    /// <summary>Kind and colour of every shape in build order.</summary>
    public static string Signature(GameObject root)
    {
        var text = new StringBuilder();
        foreach (var shape in Shapes(root))
        {
            text.Append(shape.Kind).Append(shape.Color.ToHex()).Append(';');
        }

        return text.ToString();
    }

    public static bool IsUnder(Transform t, Func<Transform, bool> match)
    {
        for (var at = t; at != null; at = at.Parent)
        {
            if (match(at))
            {
                return true;
            }
        }

        return false;
    }

    public static Transform? FindDeep(Transform root, string name)
    {
        if (root.gameObject.name == name)
        {
            return root;
        }

        foreach (var child in root.Children)
        {
            var found = FindDeep(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Horizontal distance from p to the nearest point of a polyline.</summary>
    public static float DistanceToLine(IReadOnlyList<Vector3> line, Vector3 p)
    {
        var best = float.MaxValue;
        var q = new Vector2(p.X, p.Z);
        for (var i = 1; i < line.Count; i++)
        {
            var a = new Vector2(line[i - 1].X, line[i - 1].Z);
            var ab = new Vector2(line[i].X, line[i].Z) - a;
            var t = Math.Clamp(Vector2.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(q, a + (ab * t)));
        }

        return best;
    }
}
