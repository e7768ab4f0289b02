using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// Lays a UI node out inside its parent's rectangle, in canvas units with the origin at the top left and y down
/// (anchor (0, 0) is the parent's top-left corner, (1, 1) its bottom-right one).
/// The anchors pick a point or a box in the parent; <see cref="SizeDelta"/> is added to the anchor box's size;
/// the <see cref="Pivot"/> sits at the anchors' reference point plus <see cref="AnchoredPosition"/> plus the
/// transform's local position (x, y), so position tweens move UI too. The transform's local scale (x, y)
/// scales the node and its children around the pivot. An object holding a <see cref="Canvas"/> covers the
/// whole 1080 x 1920 reference area whatever its values.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Extra scale the renderer sees while a button on this node is held.</summary>
    internal float VisualScale { get; set; } = 1f;

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle before any scale is applied, in canvas units.</summary>
    public Rect GetLayoutRect() => SpaceOf(transform).Layout;

    /// <summary>The rectangle as drawn and hit: scales of this node and its parents applied.</summary>
    public Rect GetWorldRect() => SpaceOf(transform).CanvasRect;

    internal static RectSpace SpaceOf(Transform node)
    {
        var obj = node.gameObject;
        if (obj.GetComponent<Canvas>() != null)
        {
            return RectSpace.Root;
        }

        var parentSpace = node.Parent == null ? RectSpace.Root : SpaceOf(node.Parent);
        var rt = obj.GetComponent<RectTransform>();
        return rt == null ? parentSpace : parentSpace.Child(rt);
    }

    /// <summary>The node's rect transform, added when missing (every UI element needs one).</summary>
    internal static RectTransform Of(Component owner) => owner.GetComponent<RectTransform>() ?? owner.AddComponent<RectTransform>();
}
