using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>Makes an interface node the way the editor's rect tool would: anchors, position and size.</summary>
public static class UiNodes
{
    /// <summary>A new child of <paramref name="parent"/> placed by its anchors, anchored position and size delta; the pivot stays centred.</summary>
    public static RectTransform Create(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A new child of <paramref name="parent"/> stretched over its whole rectangle.</summary>
    public static RectTransform Filling(string name, Transform parent)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        rect.FillParent();
        return rect;
    }
}
