/*
 * Builds small interface trees for tests: a canvas root, then plain rectangles, images and buttons
 * below it, where each richer helper calls the simpler one and adds a component to the same
 * object. Positions and sizes are given relative to the parent, and the centre helper turns a
 * finished element back into a world point.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

/// <summary>Builds canvases and boxes placed by their top-left corner in their parent's rectangle.</summary>
internal static class UiKit
{
    public static GameObject Canvas(string name = "canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return go;
    }

    public static RectTransform Node(Transform parent, string name, float x, float y, float width, float height)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        // With both anchors and the pivot on the same corner, the parent's size never stretches
        // the node, so width and height are its full size.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(width, height);
        return rt;
    }

    public static Image Box(Transform parent, string name, float x, float y, float width, float height) =>
        Node(parent, name, x, y, width, height).gameObject.AddComponent<Image>();

    public static Button ButtonBox(Transform parent, string name, float x, float y, float width, float height)
    {
        var image = Box(parent, name, x, y, width, height);
        return image.gameObject.AddComponent<Button>();
    }

    public static Vector2 Centre(Component c) => c.GetComponent<RectTransform>()!.GetWorldRect().Center;
}
