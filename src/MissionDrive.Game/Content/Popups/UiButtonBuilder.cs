using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// Pressable buttons: a rounded face over a darker lip, a bold label or an icon, the click cue and the
/// press shrink of the framework's button feedback.
/// </summary>
public static class UiButtonBuilder
{
    /// <summary>Part of an icon button's height that a caption takes at the bottom of its face.</summary>
    public const float CaptionShare = 0.28f;

    public static Button Create(Transform parent, string name, string label, ButtonLook look, Vector2 position, Vector2 size, Action onClick, bool highSound = false)
    {
        var rect = UiNodes.Create(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var face = Dress(rect, look, PopupStyle.ButtonCorner);
        AddLabel(face, label, look, Vector2.Zero, Vector2.One, Math.Min(PopupStyle.ButtonTextSize, size.Y * 0.5f));
        return Wire(rect, onClick, highSound);
    }

    /// <summary>
    /// A button showing <paramref name="sprite"/>, with <paramref name="caption"/> across the bottom of its face
    /// when given. A square button with <paramref name="round"/> set is a disc.
    /// </summary>
    public static Button CreateIcon(Transform parent, string name, string sprite, ButtonLook look, Vector2 position, Vector2 size, Action onClick, string? caption = null, bool round = false)
    {
        var rect = UiNodes.Create(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var face = Dress(rect, look, round ? Math.Min(size.X, size.Y) / 2 : PopupStyle.ButtonCorner);
        var iconBottom = caption == null ? 1f : 1f - CaptionShare;
        var side = Math.Min(size.X, size.Y * iconBottom) * (round ? 0.84f : 0.78f);
        var icon = UiNodes.Create("Icon", face.transform, new Vector2(0.5f, iconBottom / 2), new Vector2(0.5f, iconBottom / 2), new Vector2(0, caption == null ? 0 : 6), new Vector2(side, side)).AddComponent<Image>();
        icon.Sprite = sprite;
        icon.RaycastTarget = false;
        if (caption != null)
        {
            AddLabel(face, caption, look, new Vector2(0f, 1f - CaptionShare - 0.04f), new Vector2(1f, 0.98f), size.Y * CaptionShare * 0.62f);
        }

        return Wire(rect, onClick, highSound: false);
    }

    /// <summary>The label of a button made by <see cref="Create"/>.</summary>
    public static Text LabelOf(Button button) => button.GetComponentInChildren<Text>(includeInactive: true)!;

    /// <summary>Lip, face and shine on <paramref name="rect"/>; returns the face, which takes the pointer.</summary>
    private static Image Dress(RectTransform rect, ButtonLook look, float corner)
    {
        var lip = UiNodes.Create("Lip", rect.transform, Vector2.Zero, Vector2.One, new Vector2(0, PopupStyle.ButtonLip * 0.5f), new Vector2(0, PopupStyle.ButtonLip)).AddComponent<Image>();
        lip.Color = look.Shade;
        lip.CornerRadius = corner;
        lip.RaycastTarget = false;

        var face = UiNodes.Create("Face", rect.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        face.Color = look.Face;
        face.CornerRadius = corner;

        var shine = UiNodes.Create("Shine", face.transform, new Vector2(0f, 0f), new Vector2(1f, 0.5f), new Vector2(0, -6), new Vector2(-36, -16)).AddComponent<Image>();
        shine.Color = Engine.Rendering.Color.White.WithAlpha(0.22f);
        shine.CornerRadius = corner * 0.6f;
        shine.RaycastTarget = false;
        return face;
    }

    private static void AddLabel(Image face, string label, ButtonLook look, Vector2 anchorMin, Vector2 anchorMax, float fontSize)
    {
        var text = UiNodes.Create("Label", face.transform, anchorMin, anchorMax, Vector2.Zero, new Vector2(-24, 0)).AddComponent<Text>();
        text.Value = label;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = Engine.Rendering.Color.White;
        text.Outline = true;
        text.OutlineColor = look.Shade;
        text.RaycastTarget = false;
    }

    private static Button Wire(RectTransform rect, Action onClick, bool highSound)
    {
        var button = rect.AddComponent<Button>();
        var sound = rect.AddComponent<Nuv_ButtonSound>();
        button.OnClick += highSound ? sound.OnSoundClickHigh : sound.OnSoundClickLow;
        button.OnClick += onClick;
        rect.AddComponent<Nuv_ButtonEvents>();
        return button;
    }
}
