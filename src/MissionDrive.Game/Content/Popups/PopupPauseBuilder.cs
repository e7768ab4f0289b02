using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// The pause: a frame titled "PAUSED" with Resume on top and Restart and Settings below it. It animates on
/// unscaled time (the game's time stands still under it) and sits above the middle of the screen, well clear
/// of the banner's strip at the bottom.
/// </summary>
public static class PopupPauseBuilder
{
    public const string Title = "PAUSED";

    /// <summary>Above the screen's middle: the panel's bottom stays more than a third of the screen above its foot.</summary>
    public static readonly Vector2 PanelPosition = new(0, -140);

    public static readonly Vector2 PanelSize = new(860, 880);

    public static PopupPause Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupPause", Title, PanelSize);
        frame.Panel.AnchoredPosition = PanelPosition;
        frame.Popup.UnscaledTime = true;
        var popup = frame.Root.AddComponent<PopupPause>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        PopupParts.Label(body, "TxtHeading", "Time stands still", new Vector2(0, -290), new Vector2(760, 70), 50, PopupStyle.TextDark);
        popup.ButtonResume = UiButtonBuilder.Create(body, "ButtonResume", "RESUME", ButtonLook.Green, new Vector2(0, -130), PopupParts.MainButtonSize, popup.OnClickResume, highSound: true).gameObject;
        var lower = new Vector2(330, 150);
        popup.ButtonRestart = UiButtonBuilder.Create(body, "ButtonRestart", "RESTART", ButtonLook.Blue, new Vector2(-185, 100), lower, popup.OnClickRestart).gameObject;
        popup.ButtonSettings = UiButtonBuilder.Create(body, "ButtonSettings", "SETTINGS", ButtonLook.Navy, new Vector2(185, 100), lower, popup.OnClickSettings).gameObject;
        PopupParts.Label(body, "TxtKeys", "Esc or P to resume", new Vector2(0, 268), new Vector2(760, 56), 40, PopupStyle.ButtonGreyShade);
        return popup;
    }
}
