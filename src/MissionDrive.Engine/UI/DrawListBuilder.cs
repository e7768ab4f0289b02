/*
 * Flattens the UI trees into one list of draw items, where later entries lie on top. Build starts
 * a recursive Visit at each canvas that has no canvas above it, keeping the order of the list it
 * is given. Visit hands space, clip, alpha and raycast blocking down by value, so a node affects
 * its own subtree but not its siblings.
 */
using System.Runtime.InteropServices;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>Walks the canvases in draw order (a node before its children, children in order) into a reused list.</summary>
internal sealed class DrawListBuilder
{
    private readonly List<UiDrawItem> _items = new();

    public ReadOnlySpan<UiDrawItem> Build(List<Canvas> canvases)
    {
        _items.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!IsNested(canvas))
            {
                Visit(canvas.transform, RectSpace.Root, default, false, 1f, true);
            }
        }

        // The span views the reused list's storage, so use it up before the next Build clears and
        // refills that list.
        return CollectionsMarshal.AsSpan(_items);
    }

    private static bool IsNested(Canvas canvas)
    {
        // Starts at the parent, or the canvas would find itself and count as nested.
        for (var t = canvas.transform.Parent; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<Canvas>() != null)
            {
                return true;
            }
        }

        return false;
    }

    private void Visit(Transform node, in RectSpace parentSpace, Rect clip, bool clipped, float alpha, bool blocks)
    {
        var obj = node.gameObject;
        // Returning here drops the whole subtree, not just this node.
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        var hasCanvas = false;
        var masks = false;
        RectTransform? rt = null;
        // Groups are gathered before any graphic is added, so a group affects graphics on its own
        // node whatever the component order. Nested groups multiply: 0.5 under 0.5 gives 0.25.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas:
                    hasCanvas = true;
                    break;
                case RectTransform r:
                    rt = r;
                    break;
                case CanvasGroup group when group.enabled:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    break;
                case Mask mask when mask.enabled:
                    masks = true;
                    break;
            }
        }

        var space = hasCanvas ? RectSpace.Root : rt != null ? parentSpace.Child(rt) : parentSpace;
        var rect = space.CanvasRect;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.enabled && graphic.IsAlive)
            {
                _items.Add(new UiDrawItem(graphic, rect, clip, clipped, alpha, blocks));
            }
        }

        // Applied after the node's own graphics were added, so a mask clips its children but not
        // itself. Nested masks narrow the clip to their overlap.
        if (masks)
        {
            clip = clipped ? clip.Intersect(rect) : rect;
            clipped = true;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], space, clip, clipped, alpha, blocks);
        }
    }
}
