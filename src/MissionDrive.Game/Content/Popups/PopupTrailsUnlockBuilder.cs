/*
 * Assembles the popup that announces a newly unlocked trail, on the same frame, panel position and
 * dim as the other win popup. Build adds PopupTrailsUnlock to the frame's root, gives it the name
 * label, the list of names and the buttons, and wires each button to one of its handlers. The name
 * label is left empty, because which trail was unlocked is not known while building.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Trails;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The trail unlock: the new exhaust's name, the collect offer and the decline.</summary>
public static class PopupTrailsUnlockBuilder
{
    public const string Title = "NEW EXHAUST!";

    private static readonly Color NameColor = new(255, 150, 40);

    public static PopupTrailsUnlock Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupTrailsUnlock", Title, new Vector2(920, 920));
        frame.Panel.AnchoredPosition = WinPopupLayout.PanelPosition;
        frame.Popup.FadeValue = WinPopupLayout.OverlayAlpha;
        var popup = frame.Root.AddComponent<PopupTrailsUnlock>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        PopupParts.Label(body, "TxtHeading", "You unlocked", new Vector2(0, -300), new Vector2(800, 70), 50, PopupStyle.TextDark);
        popup.TxtName = PopupParts.Label(body, "TxtName", string.Empty, new Vector2(0, -200), new Vector2(800, 120), 100, NameColor, outline: true);
        PopupParts.Label(body, "TxtHint", "Collect it now and ride with it!", new Vector2(0, -90), new Vector2(800, 60), 40, PopupStyle.TextDark.WithAlpha(0.7f));
        // Names go in with the order of TrailStyles.All, so an index into that list finds the same
        // trail here. Upper-casing is culture-invariant, so the device language can't alter the
        // letters.
        for (var i = 0; i < TrailStyles.All.Count; i++)
        {
            popup.TrailNames.Add(TrailStyles.All[i].Name.ToUpperInvariant());
        }

        popup.ButtonClaim = PopupParts.AdButton(body, "ButtonClaim", "COLLECT", new Vector2(0, 70), popup.OnClickCollect).gameObject;
        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 250), popup.OnClickNoThanks).gameObject;
        // Shares its place and size with the decline button and starts inactive, so the two don't
        // cover each other.
        var next = UiButtonBuilder.Create(body, "ButtonContinue", "CONTINUE", ButtonLook.Blue, new Vector2(0, 250), PopupParts.NoThanksSize, popup.OnClickContinue);
        next.gameObject.SetActive(false);
        popup.ButtonContinue = next.gameObject;
        return popup;
    }
}
