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
        for (var at = t; at != null; at = at.parent)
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

    /// <summary>Horizontal distance from p to a polyline, measured against points every 5 cm along it.</summary>
    public static float DistanceToLine(IReadOnlyList<Vector3> line, Vector3 p)
    {
        var best = float.MaxValue;
        for (var i = 1; i < line.Count; i++)
        {
            var a = line[i - 1];
            var b = line[i];
            var steps = Math.Max(1, (int)(Vector3.Distance(a, b) / 0.05f));
            for (var s = 0; s <= steps; s++)
            {
                var q = Vector3.Lerp(a, b, s / (float)steps);
                best = MathF.Min(best, new Vector2(p.X - q.X, p.Z - q.Z).Length());
            }
        }

        return best;
    }
}
