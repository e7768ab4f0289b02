/*
 * Builds the gold claim popup on the shared frame: a reward plate, an ad button that offers the
 * multiplied amount, and a decline or continue button below. Both amounts start as "+0", and
 * PopupGoldClaim gets their labels to fill in.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The gold claim: the mission's gold on a plate, the ×5 offer and the quiet decline.</summary>
public static class PopupGoldClaimBuilder
{
    public const string Title = "YOUR REWARD";

    public static PopupGoldClaim Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupGoldClaim", Title, new Vector2(920, 960));
        // The position and the overlay strength replace the frame's defaults with the values in
        // WinPopupLayout.
        frame.Panel.AnchoredPosition = WinPopupLayout.PanelPosition;
        frame.Popup.FadeValue = WinPopupLayout.OverlayAlpha;
        var popup = frame.Root.AddComponent<PopupGoldClaim>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        PopupParts.Label(body, "TxtHeading", "Mission complete!", new Vector2(0, -330), new Vector2(800, 80), 54, PopupStyle.TextDark);
        popup.TxtGold = PopupParts.RewardPlate(body, "Reward", new Vector2(0, -160), new Vector2(520, 190));

        var claim = PopupParts.AdButton(body, "ButtonClaim", "+0", new Vector2(0, 60), popup.OnClickClaim, "\u00d7" + PopupGoldClaim.Multiplier);
        // CoinLabel reworks the layout AdButton has just given the label, so it must come after
        // it.
        popup.TxtGoldX5 = PopupParts.CoinLabel(claim);
        popup.ButtonClaim = claim.gameObject;

        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 260), popup.OnClickNoThanks).gameObject;
        var next = UiButtonBuilder.Create(body, "ButtonContinue", "CONTINUE", ButtonLook.Blue, new Vector2(0, 260), PopupParts.NoThanksSize, popup.OnClickContinue);
        // Continue takes the decline's exact place and size, so it starts hidden and the two must
        // not be shown together.
        next.gameObject.SetActive(false);
        popup.ButtonContinue = next.gameObject;
        return popup;
    }
}
