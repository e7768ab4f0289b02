using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Popups;

namespace MissionDrive.Game.Content.Garage;

/// <summary>The popup kit's pressable buttons placed by their top-left corner, with an icon before the label.</summary>
internal static class GarageButtons
{
    public static Button Create(RectTransform parent, Vector2 parentSize, string name, string label, ButtonLook look, float x, float y, float width, float height, Action onClick, string? icon, bool highSound = false)
    {
        var centre = new Vector2(x + (width / 2) - (parentSize.X / 2), y + (height / 2) - (parentSize.Y / 2));
        var button = UiButtonBuilder.Create(parent.transform, name, label, look, centre, new Vector2(width, height), onClick, highSound);
        if (icon == null)
        {
            return button;
        }

        var face = button.transform.Find("Face")!;
        var iconSize = height * 0.62f;
        var picture = GarageNodes.Picture(face, "Icon", icon, 0, 0, iconSize, iconSize);
        picture.RectTransform.AnchorMin = new Vector2(0f, 0.5f);
        picture.RectTransform.AnchorMax = new Vector2(0f, 0.5f);
        picture.RectTransform.AnchoredPosition = new Vector2(34 + (iconSize / 2), 0);

        // The label takes the room right of the icon.
        var text = UiButtonBuilder.LabelOf(button).RectTransform;
        var inset = 34 + iconSize;
        text.AnchoredPosition = new Vector2(inset / 2, 0);
        text.SizeDelta = new Vector2(-inset - 24, 0);
        return button;
    }

    /// <summary>The image of a button made here whose icon is named <c>Icon</c>.</summary>
    public static Image IconOf(Button button) => button.transform.Find("Face")!.Find("Icon")!.gameObject.GetComponent<Image>()!;
}
