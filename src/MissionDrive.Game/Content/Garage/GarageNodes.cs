using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Content.Garage;

/// <summary>Garage nodes placed by their top-left corner inside the parent's rectangle, the way the layout is drawn up.</summary>
internal static class GarageNodes
{
    public static RectTransform At(Transform parent, string name, float x, float y, float width, float height) =>
        UiNodes.Create(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(x + (width / 2), y + (height / 2)), new Vector2(width, height));

    public static RectTransform Fill(Transform parent, string name, float inset = 0f) =>
        UiNodes.Create(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2 * inset, -2 * inset));

    /// <summary>A rounded plate that the pointer passes through.</summary>
    public static Image Plate(RectTransform rect, Color color, float corner)
    {
        var image = rect.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = corner;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(Transform parent, string name, string sprite, float x, float y, float width, float height)
    {
        var image = At(parent, name, x, y, width, height).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(Transform parent, string name, string words, float x, float y, float width, float height, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = At(parent, name, x, y, width, height).AddComponent<Text>();
        text.Value = words;
        text.FontSize = size;
        text.Bold = true;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>White words with a dark edge, for labels on coloured pills and buttons.</summary>
    public static Text Outlined(Text text, Color edge)
    {
        text.Color = Color.White;
        text.Outline = true;
        text.OutlineColor = edge;
        return text;
    }

    /// <summary>A pill with an icon at its left end and a word beside it.</summary>
    public static (GameObject Pill, Text Words) Pill(Transform parent, string name, float x, float y, float width, float height, Color color, string icon, string words)
    {
        var rect = At(parent, name, x, y, width, height);
        Plate(rect, color, height / 2);
        var iconSize = height - 10;
        Picture(rect.transform, "Icon", icon, 4, 5, iconSize, iconSize);
        var text = Outlined(Label(rect.transform, "Txt", words, iconSize, 0, width - iconSize - 8, height, GarageStyle.PillTextSize, Color.White), Shade(color));
        return (rect.gameObject, text);
    }

    /// <summary>A round green badge with a tick: the equipped mark.</summary>
    public static GameObject Tick(Transform parent, float x, float y, float size)
    {
        var rect = At(parent, "PanelEquip", x, y, size, size);
        Plate(rect, GarageStyle.EquipGreen, size / 2);
        Picture(rect.transform, "Icon", GarageSprites.Check, 6, 6, size - 12, size - 12);
        return rect.gameObject;
    }

    /// <summary>A thick orange frame just outside the card: the selection mark.</summary>
    public static GameObject Selection(Transform slot, float width, float height)
    {
        var w = GarageStyle.SelectionWidth;
        var rect = At(slot, "PanelActive", -w, -w, width + (2 * w), height + (2 * w));
        Plate(rect, GarageStyle.Selection, GarageStyle.CardCorner + w);
        return rect.gameObject;
    }

    public static Color Shade(Color c) => new((byte)(c.R * 0.6f), (byte)(c.G * 0.6f), (byte)(c.B * 0.6f));
}
