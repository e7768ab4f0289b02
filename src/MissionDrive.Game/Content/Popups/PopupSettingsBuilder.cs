/*
 * Builds the settings popup on the shared frame and collects its setting slots in
 * PopupSettings.SettingList. Row makes the three switch rows, VolumeRow the two sliders and
 * QualityCard the graphics choice; Plate and Head give the rows and the card the same face and
 * heading. The slot components do the work when the player changes something, and the builder
 * hands them the nodes, sprite names and colours they use. A switch slot can only be added once
 * its row exists, so its click handler reaches it through a captured variable.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// The settings popup: a row per switch (icon, name, on/off switch; the whole row toggles), a volume slider under
/// the music and the sound rows, the full-screen switch, the graphics quality choice with a line on what it
/// does here, and a close button.
/// </summary>
public static class PopupSettingsBuilder
{
    public const string Title = "SETTINGS";
    public const string SwitchOnSprite = "switch_on";
    public const string SwitchOffSprite = "switch_off";
    public const string MusicSprite = "music";
    public const string SoundSprite = "sound";
    public const string FullScreenSprite = "full_screen";
    public const string GraphicsSprite = "graphics";
    public const string CloseSprite = "close";
    public const string CloseName = "ButtonClose";

    /// <summary>
    /// Rows and the card are 800 wide in a body of 940 - 80 = 860, which leaves 30 on each side.
    /// </summary>
    private const float RowWidth = 800f;
    private const float RowHeight = 132f;
    private const float SliderWidth = 540f;

    private static readonly Color Track = new(206, 198, 178);
    private static readonly Color HandleEdge = new(92, 98, 120);

    public static PopupSettings Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupSettings", Title, new Vector2(940, 1140));
        var popup = frame.Root.AddComponent<PopupSettings>();
        popup.PopupBase = frame.Popup;

        // It opens over the pause too, where the game's time stands still.
        frame.Popup.UnscaledTime = true;

        // The row needs its click handler before the slot can be added to it. The lambda captures
        // the variable, not its value at that moment, so a click finds the slot assigned just
        // below; the null-forgiving mark holds because that happens before Build returns.
        SettingMusicSlot? music = null;
        // Heights set the y values from here down: this row covers -476 to -344 and its slider
        // -340 to -260, and the sound row starts at -258. The graphics card ends at 450, inside
        // the body's lower edge at 480, so a taller or an added row means moving those below it.
        var musicRow = Row(frame.Body, "SettingMusicSlot", MusicSprite, "MUSIC", new Vector2(0, -410), () => music!.OnClick());
        music = musicRow.Row.AddComponent<SettingMusicSlot>();
        // The row sets no picture on its switch; the slot gets the image together with the on and
        // off sprite names.
        music.Icon = musicRow.Switch;
        music.SpriteOn = SwitchOnSprite;
        music.SpriteOff = SwitchOffSprite;
        var musicVolume = VolumeRow(frame.Body, "SettingMusicVolume", new Vector2(0, -300), isMusic: true);

        SettingSoundSlot? sound = null;
        var soundRow = Row(frame.Body, "SettingSoundSlot", SoundSprite, "SOUND", new Vector2(0, -192), () => sound!.OnClick());
        sound = soundRow.Row.AddComponent<SettingSoundSlot>();
        sound.Icon = soundRow.Switch;
        sound.SpriteOn = SwitchOnSprite;
        sound.SpriteOff = SwitchOffSprite;
        var soundVolume = VolumeRow(frame.Body, "SettingSoundVolume", new Vector2(0, -82), isMusic: false);

        SettingFullScreenSlot? fullScreen = null;
        var fullScreenRow = Row(frame.Body, "SettingFullScreenSlot", FullScreenSprite, "FULL SCREEN", new Vector2(0, 26), () => fullScreen!.OnClick());
        fullScreen = fullScreenRow.Row.AddComponent<SettingFullScreenSlot>();
        fullScreen.Icon = fullScreenRow.Switch;
        fullScreen.SpriteOn = SwitchOnSprite;
        fullScreen.SpriteOff = SwitchOffSprite;

        // The slots are listed in their order on screen, from top to bottom, and each volume
        // slider is an entry of its own beside its switch. A new setting must be added here too,
        // or the popup won't know of it.
        popup.SettingList.Add(music);
        popup.SettingList.Add(musicVolume);
        popup.SettingList.Add(sound);
        popup.SettingList.Add(soundVolume);
        popup.SettingList.Add(fullScreen);
        popup.SettingList.Add(QualityCard(frame.Body, new Vector2(0, 285)));

        // A node without size pins the origin to the panel's top right corner, since the button is
        // placed by an offset alone. It hangs on the panel, not the body, so the round button can
        // stick out 36 past both edges.
        var corner = UiNodes.Create("Corner", frame.Panel.transform, new Vector2(1, 0), new Vector2(1, 0), Vector2.Zero, Vector2.Zero);
        UiButtonBuilder.CreateIcon(corner.transform, CloseName, CloseSprite, ButtonLook.Red, new Vector2(-22, 22), new Vector2(116, 116), popup.Hide, round: true);
        return popup;
    }

    /// <summary>
    /// Makes a plate that is a button over its whole area and returns its object, for the slot to
    /// be added to, with the switch image that slot will change.
    /// </summary>
    private static (GameObject Row, Image Switch) Row(RectTransform body, string name, string sprite, string label, Vector2 position, Action onClick)
    {
        var row = Plate(body, name, position, new Vector2(RowWidth, RowHeight));
        Head(row, sprite, label);

        // The switch picture is a pill across the middle of a square sprite.
        var toggle = UiNodes.Create("Switch", row.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(190, 190)).AddComponent<Image>();
        toggle.Color = Color.White;
        toggle.RaycastTarget = false;

        var button = row.AddComponent<Button>();
        var click = row.AddComponent<Nuv_ButtonSound>();
        button.OnClick += click.OnSoundClickLow;
        button.OnClick += onClick;
        row.AddComponent<Nuv_ButtonEvents>();
        return (row.gameObject, toggle);
    }

    /// <summary>A rounded inset plate: the face of a row or of the graphics card.</summary>
    private static RectTransform Plate(RectTransform body, string name, Vector2 position, Vector2 size)
    {
        var plate = UiNodes.Create(name, body.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        var face = plate.AddComponent<Image>();
        face.Color = PopupStyle.PanelInset;
        face.CornerRadius = 44;
        return plate;
    }

    /// <summary>The icon and the name at the top left of a plate, in a strip as tall as a row.</summary>
    private static void Head(RectTransform plate, string sprite, string label)
    {
        // Anchored to the top left corner and centred at half a row's height, so the heading sits
        // equally high on a row and on the taller graphics card.
        var icon = UiNodes.Create("Icon", plate.transform, Vector2.Zero, Vector2.Zero, new Vector2(85, RowHeight / 2), new Vector2(110, 110)).AddComponent<Image>();
        icon.Sprite = sprite;
        icon.RaycastTarget = false;

        // 160 is the text's left edge and 210 half its width. It ends at 580, just short of the
        // switch, which starts at 800 - 110 - 95 = 595.
        var text = UiNodes.Create("TxtName", plate.transform, Vector2.Zero, Vector2.Zero, new Vector2(160 + 210, RowHeight / 2), new Vector2(420, 90)).AddComponent<Text>();
        text.Value = label;
        text.FontSize = 54;
        text.Bold = true;
        text.Color = PopupStyle.TextDark;
        text.Alignment = TextAlignment.MiddleLeft;
    }

    /// <summary>A volume slider under its switch: the track with its fill and handle, and the share beside it.</summary>
    private static SettingVolumeSlot VolumeRow(RectTransform body, string name, Vector2 position, bool isMusic)
    {
        // This node has no image or button of its own, so unlike a switch row it doesn't react as
        // a whole; only the slider inside it does.
        var row = UiNodes.Create(name, body.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, new Vector2(RowWidth, 80));

        // The slider's node is taller than its track so a finger finds it; a clear face takes the pointer.
        var hit = UiNodes.Create("Slider", row.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(70 + (SliderWidth / 2), 0), new Vector2(SliderWidth, 80));
        hit.AddComponent<Image>().Color = Color.Clear;
        var track = UiNodes.Create("Track", hit.transform, new Vector2(0, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(0, 26)).AddComponent<Image>();
        track.Color = Track;
        track.CornerRadius = 13;
        track.RaycastTarget = false;
        var fill = UiNodes.Create("Fill", track.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var fillFace = fill.AddComponent<Image>();
        fillFace.Color = PopupStyle.ButtonGreen;
        fillFace.CornerRadius = 13;
        fillFace.RaycastTarget = false;
        // A radius of half the width makes the 70 wide handle round. The knob inside is 14
        // smaller, so it is 56 wide with a radius of 28, and a rim of 7 shows around it.
        var handle = UiNodes.Create("Handle", track.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(70, 70));
        var edge = handle.AddComponent<Image>();
        edge.Color = HandleEdge;
        edge.CornerRadius = 35;
        edge.RaycastTarget = false;
        var knob = UiNodes.Create("Knob", handle.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-14, -14)).AddComponent<Image>();
        knob.Color = Color.White;
        knob.CornerRadius = 28;
        knob.RaycastTarget = false;

        // The slider sits on the node with the clear face, and gets the fill and the handle as the
        // parts that show its value.
        var slider = hit.AddComponent<Slider>();
        slider.Fill = fill;
        slider.Handle = handle;
        slider.StepSize = 0.1f;

        var value = UiNodes.Create("TxtValue", row.transform, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-70, 0), new Vector2(140, 70)).AddComponent<Text>();
        value.FontSize = 44;
        value.Bold = true;
        value.Color = PopupStyle.TextDark;
        value.Alignment = TextAlignment.MiddleRight;

        var slot = row.AddComponent<SettingVolumeSlot>();
        slot.Slider = slider;
        slot.TxtValue = value;
        // The two volume rows are built alike; this flag alone tells the slot whether it stands
        // for the music or the sound.
        slot.IsMusic = isMusic;
        return slot;
    }

    /// <summary>The graphics card: its name, the three choices side by side, and the line under them.</summary>
    private static SettingQualitySlot QualityCard(RectTransform body, Vector2 position)
    {
        var card = Plate(body, "SettingQualitySlot", position, new Vector2(RowWidth, 330));
        Head(card, GraphicsSprite, "GRAPHICS");
        // Added before the buttons, since their click handlers call Choose on it.
        var slot = card.AddComponent<SettingQualitySlot>();
        slot.ChosenFace = PopupStyle.ButtonGreen;
        slot.ChosenShade = PopupStyle.ButtonGreenShade;
        slot.OtherFace = PopupStyle.ButtonGrey;
        slot.OtherShade = PopupStyle.ButtonGreyShade;

        // Each pair becomes one button from left to right, and the label also ends the node's name
        // ("QualityAUTO").
        var choices = new[] { (GraphicsQuality.Auto, "AUTO"), (GraphicsQuality.Low, "LOW"), (GraphicsQuality.High, "HIGH") };
        for (var i = 0; i < choices.Length; i++)
        {
            // Both are declared inside the loop, so each click handler keeps its own quality.
            // Reading choices[i] in the lambda instead would use the shared i, which is 3 after
            // the loop and out of range.
            var (quality, label) = choices[i];
            // The centres are at x = -250, 0 and 250, with 20 between buttons 230 wide. They all
            // start grey; the slot has the chosen and other colours, and each choice's face and
            // lip, to mark the one in use.
            var button = UiButtonBuilder.Create(card.transform, "Quality" + label, label, ButtonLook.Grey, new Vector2((i - 1) * 250, 20), new Vector2(230, 96), () => slot.Choose(quality));
            slot.Choices.Add(new QualityChoice
            {
                Quality = quality,
                Button = button,
                Face = button.transform.Find("Face")!.gameObject.GetComponent<Image>(),
                Lip = button.transform.Find("Lip")!.gameObject.GetComponent<Image>(),
                Label = UiButtonBuilder.LabelOf(button),
            });
        }

        // Anchored to the card's bottom edge: it covers the strip from 94 to 10 above it, just
        // under the buttons, which end 97 above it.
        var note = UiNodes.Create("TxtNote", card.transform, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -52), new Vector2(740, 84)).AddComponent<Text>();
        note.FontSize = 32;
        note.Bold = true;
        note.Color = PopupStyle.TextDark;
        slot.TxtNote = note;
        return slot;
    }
}
