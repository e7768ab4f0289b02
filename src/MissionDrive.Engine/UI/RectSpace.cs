using System.Numerics;

namespace MissionDrive.Engine.UI;

/// <summary>
/// A node's layout rectangle (canvas units as if nothing were scaled) and the axis-aligned map that scales
/// layout points into the canvas: canvas = layout * Scale + Offset.
/// </summary>
internal readonly struct RectSpace
{
    public static readonly RectSpace Root = new(Canvas.ReferenceRect, Vector2.One, Vector2.Zero);

    public readonly Rect Layout;
    public readonly Vector2 Scale;
    public readonly Vector2 Offset;

    public RectSpace(Rect layout, Vector2 scale, Vector2 offset)
    {
        Layout = layout;
        Scale = scale;
        Offset = offset;
    }

    public Rect CanvasRect
    {
        get
        {
            var a = (Layout.Min * Scale) + Offset;
            var b = (Layout.Max * Scale) + Offset;
            return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }
    }

    /// <summary>The space of a child laid out by <paramref name="rt"/> inside this one; its scale applies around its pivot.</summary>
    public RectSpace Child(RectTransform rt)
    {
        var parent = Layout;
        var anchorMin = parent.Min + (rt.AnchorMin * parent.Size);
        var anchorMax = parent.Min + (rt.AnchorMax * parent.Size);
        var size = anchorMax - anchorMin + rt.SizeDelta;
        var local = rt.transform.LocalPosition;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, rt.Pivot) + rt.AnchoredPosition + new Vector2(local.X, local.Y);
        var corner = pivotPoint - (rt.Pivot * size);
        var rect = new Rect(corner.X, corner.Y, size.X, size.Y);
        var localScale = rt.transform.LocalScale;
        var scale = new Vector2(localScale.X, localScale.Y) * rt.VisualScale;
        return new RectSpace(rect, Scale * scale, Offset + (pivotPoint * (Vector2.One - scale) * Scale));
    }
}
