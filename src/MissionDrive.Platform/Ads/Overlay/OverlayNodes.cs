/*
 * Sets up the engine's Image, Text and Button components in single calls, so the views mostly
 * state places, colours and words. Panel works on a node the caller already has, while Label and
 * Button create theirs through UiNodes; Button uses Panel for its background.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>Small builders for the overlay's interface nodes: panels, labels and buttons (placed rectangles come from <see cref="UiNodes"/>).</summary>
internal static class OverlayNodes
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Decoration ignores the pointer unless asked otherwise, so that a badge or shade does not
    /// take presses meant for what lies behind it.
    /// </summary>
    public static Image Panel(RectTransform node, Color color, float radius = 0f, bool takesPointer = false)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = takesPointer;
        return image;
    }

    /// <summary>
    /// Both anchors are the centre, so the position is an offset from the parent's middle, with
    /// positive y downwards.
    /// </summary>
    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, float fontSize, Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = UiNodes.Create(name, parent, Centre, Centre, position, size).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A rounded button with a centred caption; <paramref name="clicked"/> runs on each click.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, Color captionColor, Action clicked)
    {
        var node = UiNodes.Create(name, parent, anchor, anchor, position, size);
        // Half the height as radius gives round ends: a 112 by 112 button becomes a circle. The
        // image has to take the pointer for the button to be pressed.
        Panel(node, color, size.Y / 2f, takesPointer: true);
        var label = UiNodes.Filling("Caption", node.transform).AddComponent<Text>();
        label.Value = caption;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = captionColor;
        var button = node.AddComponent<Button>();
        button.OnClick += clicked;
        return button;
    }
}
