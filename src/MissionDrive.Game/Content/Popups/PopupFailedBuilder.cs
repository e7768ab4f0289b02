/*
 * Builds the fail popup on the shared frame, with a red ribbon, and connects it to a PopupFailed
 * component. The countdown is three stacked discs with a number on top, and the component gets the
 * middle disc and the number to update. Two revive buttons, one with an ad badge and one without,
 * share a single place above the decline.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The fail popup: a red ribbon, the draining circle with its number, the revive offer and the decline.</summary>
public static class PopupFailedBuilder
{
    public const string Title = "CRASHED!";
    public const int MaxTime = 5;
    public const float CircleSize = 340f;

    private static readonly Color CircleBack = new(226, 218, 200);
    private static readonly Color CircleFill = new(236, 76, 76);

    public static PopupFailed Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupFailed", Title, new Vector2(900, 1120));
        PopupParts.TintRibbon(frame, PopupStyle.ButtonRed, PopupStyle.ButtonRedShade);
        var popup = frame.Root.AddComponent<PopupFailed>();
        popup.PopupBase = frame.Popup;
        // The same constant feeds the component's limit and the label's first text, so the number
        // shown at the start agrees with the countdown.
        popup.MaxTime = MaxTime;
        var body = frame.Body.transform;

        PopupParts.Label(body, "TxtHeading", "Revive and keep driving?", new Vector2(0, -370), new Vector2(800, 70), 50, PopupStyle.TextDark);

        var centre = new Vector2(0, -110);
        // A corner radius of half the size turns the square plate into a disc. Creation order
        // stacks them: back, then the draining fill, then the face.
        PopupParts.Plate(body, "CircleBack", centre, new Vector2(CircleSize, CircleSize), CircleBack, CircleSize / 2f);
        var circle = PopupParts.Plate(body, "CircleTime", centre, new Vector2(CircleSize, CircleSize), CircleFill, CircleSize / 2f);
        circle.Type = ImageType.Filled;
        circle.FillMethod = FillMethod.Radial360;
        circle.FillOrigin = 2;
        popup.CircleTime = circle;
        // The face is 340 - 64 = 276 wide, so it leaves a ring 32 wide of the fill in view around
        // the number.
        var inner = CircleSize - 64f;
        PopupParts.Plate(body, "CircleFace", centre, new Vector2(inner, inner), PopupStyle.PanelFace, inner / 2f);
        popup.TxtTime = PopupParts.Label(body, "TxtTime", MaxTime.ToString(System.Globalization.CultureInfo.InvariantCulture), centre, new Vector2(inner, inner), 170, PopupStyle.ButtonRed, outline: true);
        popup.TxtTime.OutlineColor = PopupStyle.ButtonRedShade;

        var revive = new Vector2(0, 190);
        popup.ButtonContinue = PopupParts.AdButton(body, "ButtonContinue", "REVIVE", revive, popup.OnClickClaim).gameObject;
        var free = UiButtonBuilder.Create(body, "ButtonRebornNoAds", "REVIVE", ButtonLook.Blue, revive, PopupParts.MainButtonSize, popup.OnClickRebornNoAds, highSound: true);
        // It lies exactly over the ad button, so only one of the two may be active at a time; the
        // ad version is the one on at the start.
        free.gameObject.SetActive(false);
        popup.ButtonRebornNoAds = free.gameObject;
        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 370), popup.OnClickNoThanks).gameObject;
        return popup;
    }
}
