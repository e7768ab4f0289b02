using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The settings popup: a row per switch (icon, name, on/off switch; the whole row toggles) and a close button.</summary>
public static class PopupSettingsBuilder
{
    public const string Title = "SETTINGS";
    public const string SwitchOnSprite = "switch_on";
    public const string SwitchOffSprite = "switch_off";
    public const string MusicSprite = "music";
    public const string SoundSprite = "sound";
    public const string CloseSprite = "close";
    public const string CloseName = "ButtonClose";

    private static readonly Vector2 RowSize = new(800, 170);

    public static PopupSettings Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupSettings", Title, new Vector2(940, 640));
        var popup = frame.Root.AddComponent<PopupSettings>();
        popup.PopupBase = frame.Popup;

        // It opens over the pause too, where the game's time stands still.
        frame.Popup.UnscaledTime = true;

        SettingMusicSlot? music = null;
        var musicRow = Row(frame.Body, "SettingMusicSlot", MusicSprite, "MUSIC", new Vector2(0, -120), () => music!.OnClick());
        music = musicRow.Row.AddComponent<SettingMusicSlot>();
        music.Icon = musicRow.Switch;
        music.SpriteOn = SwitchOnSprite;
        music.SpriteOff = SwitchOffSprite;

        SettingSoundSlot? sound = null;
        var soundRow = Row(frame.Body, "SettingSoundSlot", SoundSprite, "SOUND", new Vector2(0, 90), () => sound!.OnClick());
        sound = soundRow.Row.AddComponent<SettingSoundSlot>();
        sound.Icon = soundRow.Switch;
        sound.SpriteOn = SwitchOnSprite;
        sound.SpriteOff = SwitchOffSprite;

        popup.SettingList.Add(music);
        popup.SettingList.Add(sound);

        var corner = UiNodes.Create("Corner", frame.Panel.transform, new Vector2(1, 0), new Vector2(1, 0), Vector2.Zero, Vector2.Zero);
        UiButtonBuilder.CreateIcon(corner.transform, CloseName, CloseSprite, ButtonLook.Red, new Vector2(-22, 22), new Vector2(116, 116), popup.Hide, round: true);
        return popup;
    }

    private static (GameObject Row, Image Switch) Row(RectTransform body, string name, string sprite, string label, Vector2 position, Action onClick)
    {
        var row = UiNodes.Create(name, body.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, RowSize);
        var face = row.AddComponent<Image>();
        face.Color = PopupStyle.PanelInset;
        face.CornerRadius = 44;

        var icon = UiNodes.Create("Icon", row.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(95, 0), new Vector2(130, 130)).AddComponent<Image>();
        icon.Sprite = sprite;
        icon.RaycastTarget = false;

        var text = PopupFrameBuilder.BodyText(row, "TxtName", label, new Vector2(-50, 0), new Vector2(330, 90), 60);
        text.Alignment = TextAlignment.MiddleLeft;

        // The switch picture is a pill across the middle of a square sprite.
        var toggle = UiNodes.Create("Switch", row.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-130, 0), new Vector2(220, 220)).AddComponent<Image>();
        toggle.Color = Color.White;
        toggle.RaycastTarget = false;

        var button = row.AddComponent<Button>();
        var click = row.AddComponent<Nuv_ButtonSound>();
        button.OnClick += click.OnSoundClickLow;
        button.OnClick += onClick;
        row.AddComponent<Nuv_ButtonEvents>();
        return (row.gameObject, toggle);
    }
}
