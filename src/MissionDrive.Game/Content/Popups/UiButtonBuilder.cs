using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// Pressable buttons: a rounded face over a darker lip, a bold label, the click cue and the press
/// shrink of the framework's button feedback.
/// </summary>
public static class UiButtonBuilder
{
    public static Button Create(Transform parent, string name, string label, ButtonLook look, Vector2 position, Vector2 size, Action onClick, bool highSound = false)
    {
        var rect = UiNodes.Create(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);

        var lip = UiNodes.Create("Lip", rect.transform, Vector2.Zero, Vector2.One, new Vector2(0, PopupStyle.ButtonLip * 0.5f), new Vector2(0, PopupStyle.ButtonLip)).AddComponent<Image>();
        lip.color = look.Shade;
        lip.cornerRadius = PopupStyle.ButtonCorner;
        lip.raycastTarget = false;

        var face = UiNodes.Create("Face", rect.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).AddComponent<Image>();
        face.color = look.Face;
        face.cornerRadius = PopupStyle.ButtonCorner;

        var shine = UiNodes.Create("Shine", face.transform, new Vector2(0f, 0f), new Vector2(1f, 0.5f), new Vector2(0, -6), new Vector2(-36, -16)).AddComponent<Image>();
        shine.color = Engine.Rendering.Color.White.WithAlpha(0.22f);
        shine.cornerRadius = PopupStyle.ButtonCorner * 0.6f;
        shine.raycastTarget = false;

        var text = UiNodes.Create("Label", face.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-24, 0)).AddComponent<Text>();
        text.text = label;
        text.fontSize = Math.Min(PopupStyle.ButtonTextSize, size.Y * 0.5f);
        text.bold = true;
        text.color = Engine.Rendering.Color.White;
        text.outline = true;
        text.outlineColor = look.Shade;
        text.raycastTarget = false;

        var button = rect.AddComponent<Button>();
        var sound = rect.AddComponent<Nuv_ButtonSound>();
        button.onClick += highSound ? sound.OnSoundClickHigh : sound.OnSoundClickLow;
        button.onClick += onClick;
        rect.AddComponent<Nuv_ButtonEvents>();
        return button;
    }

    /// <summary>The label of a button made by <see cref="Create"/>.</summary>
    public static Text LabelOf(Button button) => button.GetComponentInChildren<Text>(includeInactive: true)!;
}
