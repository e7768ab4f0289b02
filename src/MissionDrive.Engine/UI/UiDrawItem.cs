namespace MissionDrive.Engine.UI;

/// <summary>One graphic to draw, in draw order, with everything its ancestors contribute already worked out.</summary>
public readonly struct UiDrawItem
{
    internal UiDrawItem(Graphic graphic, Rect rect, Rect clipRect, bool isClipped, float alpha, bool blocksRaycasts)
    {
        Graphic = graphic;
        Rect = rect;
        ClipRect = clipRect;
        IsClipped = isClipped;
        Alpha = alpha;
        BlocksRaycasts = blocksRaycasts;
    }

    /// <summary>An <see cref="Image"/>, <see cref="Text"/> or <see cref="RawImage"/>.</summary>
    public Graphic Graphic { get; }

    /// <summary>Where it is drawn, in canvas units, every scale applied (a held button's press included).</summary>
    public Rect Rect { get; }

    /// <summary>The masks above it, intersected; only meaningful when <see cref="IsClipped"/>.</summary>
    public Rect ClipRect { get; }

    public bool IsClipped { get; }

    /// <summary>Product of the canvas group alphas above; multiply the graphic's own colour alpha by it.</summary>
    public float Alpha { get; }

    /// <summary>False when a canvas group above lets the pointer through.</summary>
    public bool BlocksRaycasts { get; }

    internal bool Hits(System.Numerics.Vector2 point) =>
        BlocksRaycasts && Graphic.RaycastTarget && Rect.Contains(point) && (!IsClipped || ClipRect.Contains(point));
}
