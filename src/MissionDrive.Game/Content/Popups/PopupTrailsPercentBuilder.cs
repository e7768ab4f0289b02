/*
 * Builds the level-clear popup as a tree of nodes and hands the nodes that change later to the
 * PopupTrailsPercent component on its root. Build takes the shared frame, moves its panel to the
 * common win position, then fills the body from top to bottom; offsets are from the body's middle,
 * with negative y above it. The amounts start at zero here, and the component holds the references
 * through which they can be changed.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>Trail progress: the percentage towards the next exhaust with its bar, the level's gold, the ×5 offer and the decline.</summary>
public static class PopupTrailsPercentBuilder
{
    public const string Title = "LEVEL CLEAR!";

    private static readonly Vector2 BarSize = new(720, 60);
    private static readonly Color BarFill = new(255, 150, 40);

    public static PopupTrailsPercent Build(Transform canvas)
    {
        var frame = PopupFrameBuilder.Build(canvas, "PopupTrailsPercent", Title, new Vector2(920, 1000));
        frame.Panel.AnchoredPosition = WinPopupLayout.PanelPosition;
        frame.Popup.FadeValue = WinPopupLayout.OverlayAlpha;
        var popup = frame.Root.AddComponent<PopupTrailsPercent>();
        popup.PopupBase = frame.Popup;
        var body = frame.Body.transform;

        popup.TxtPercent = PopupParts.Label(body, "TxtPercent", PopupTrailsPercent.PercentPrefix + "0%", new Vector2(0, -345), new Vector2(820, 80), 60, PopupStyle.TextDark);
        // Keeps the fill image rather than the track, since progress is shown through its
        // FillAmount.
        popup.BarPercent = Bar(body, new Vector2(0, -260));

        PopupParts.Label(body, "TxtHeading", "Mission reward", new Vector2(0, -168), new Vector2(800, 60), 44, PopupStyle.TextDark);
        popup.TxtGold = PopupParts.RewardPlate(body, "Reward", new Vector2(0, -70), new Vector2(470, 150));

        // The badge text is joined from the multiplier constant, so a change to
        // PopupGoldClaim.Multiplier shows here by itself.
        var claim = PopupParts.AdButton(body, "ButtonClaimX5", "+0", new Vector2(0, 90), popup.OnClickClaimX5, "\u00d7" + PopupGoldClaim.Multiplier);
        popup.TxtGoldX5 = PopupParts.CoinLabel(claim);
        popup.ButtonClaimX5 = claim.gameObject;

        popup.ButtonNoThanks = PopupParts.NoThanksButton(body, new Vector2(0, 275), popup.OnClickNoThanks).gameObject;
        // CONTINUE has the same place and size as the decline button, so it starts inactive; with
        // both active they would overlap.
        var next = UiButtonBuilder.Create(body, "ButtonContinue", "CONTINUE", ButtonLook.Blue, new Vector2(0, 275), PopupParts.NoThanksSize, popup.OnClickContinue);
        next.gameObject.SetActive(false);
        popup.ButtonContinue = next.gameObject;
        return popup;
    }

    private static Image Bar(Transform body, Vector2 position)
    {
        // The track is 16 units larger than the bar each way, 736 by 76, and its corner of 38 is
        // half its height, which gives round ends. Both children stretch over it less 16 units,
        // leaving an 8-unit rim.
        var track = PopupParts.Plate(body, "BarTrack", position, BarSize + new Vector2(16, 16), PopupStyle.PanelEdge, (BarSize.Y + 16) / 2f);
        var back = UiNodes.Create("BarBack", track.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16, -16)).AddComponent<Image>();
        back.Color = PopupStyle.PanelInset;
        back.CornerRadius = BarSize.Y / 2f;
        back.RaycastTarget = false;
        var fill = UiNodes.Create("BarFill", track.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-16, -16)).AddComponent<Image>();
        fill.Color = BarFill;
        fill.CornerRadius = BarSize.Y / 2f;
        // A horizontal fill reveals part of a full-size image, so progress needs no resizing; 0
        // shows nothing and 1 the whole bar.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        return fill;
    }
}
