/*
 * Builds the shell that the popup builders here share: an overlay, a panel with a ribbon title,
 * and an empty body. Build creates the nodes from back to front, switches the overlay and the
 * panel off, then adds a PopupBase set up with the tween that shows and hides them. It returns the
 * pieces in a PopupFrame, so a caller can move the panel, change the tween's settings and fill the
 * body. BodyText adds a centred label to such a body.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// A popup as the editor's popup template holds it: a dimming overlay over the whole screen that swallows
/// touches, a framed panel with a ribbon title placed in the safe area above the banner, and a body for the
/// popup's own content. Built closed.
/// </summary>
public static class PopupFrameBuilder
{
    public static PopupFrame Build(Transform canvas, string name, string title, Vector2 panelSize, PopupTweenType type = PopupTweenType.Scale)
    {
        var root = UiNodes.Create(name, canvas, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

        var overlay = UiNodes.Create("Fade", root.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var dim = overlay.AddComponent<Image>();
        dim.Color = PopupStyle.Overlay;
        // The overlay starts fully transparent; FadeValue, set below, holds the strength it fades
        // to.
        dim.Alpha = 0f;

        var safe = SafeArea.Create("SafeArea", root.transform);
        var panel = UiNodes.Create("PanelMain", safe.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, panelSize);
        var edge = panel.AddComponent<Image>();
        edge.Color = PopupStyle.PanelEdge;
        edge.CornerRadius = PopupStyle.PanelCorner;

        // Size on a stretched node is added to the parent's size, so a negative value shrinks it.
        // Twice the edge width leaves one edge width of the darker panel showing on each side.
        var inset = new Vector2(-2 * PopupStyle.EdgeWidth, -2 * PopupStyle.EdgeWidth);
        var face = UiNodes.Create("Face", panel.transform, Vector2.Zero, Vector2.One, Vector2.Zero, inset).AddComponent<Image>();
        face.Color = PopupStyle.PanelFace;
        // Taking the edge width off the radius keeps the inner corner parallel to the outer one.
        face.CornerRadius = PopupStyle.PanelCorner - PopupStyle.EdgeWidth;
        face.RaycastTarget = false;

        // The ribbon is 80 narrower than the panel but at most 760 wide: a 900 panel gives
        // min(820, 760) = 760, while an 800 panel would give 720.
        var ribbonSize = new Vector2(Math.Min(panelSize.X - 80, 760), 138);
        // Created before the ribbon and placed 10 lower, so it shows as a lip beneath it.
        // PopupParts.TintRibbon finds both nodes by name, and a renamed one would keep its old
        // colour without any error.
        var ribbonShade = UiNodes.Create("RibbonShade", panel.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 10), ribbonSize).AddComponent<Image>();
        ribbonShade.Color = PopupStyle.RibbonShade;
        ribbonShade.CornerRadius = 40;
        ribbonShade.RaycastTarget = false;
        var ribbon = UiNodes.Create("Ribbon", panel.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, ribbonSize).AddComponent<Image>();
        ribbon.Color = PopupStyle.Ribbon;
        ribbon.CornerRadius = 40;
        ribbon.RaycastTarget = false;

        var titleText = UiNodes.Create("TxtTitle", ribbon.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40, 0)).AddComponent<Text>();
        titleText.Value = title;
        titleText.FontSize = PopupStyle.TitleSize;
        titleText.Bold = true;
        titleText.Color = Engine.Rendering.Color.White;
        titleText.Outline = true;
        titleText.OutlineColor = PopupStyle.RibbonShade;
        titleText.RaycastTarget = false;

        // The body is 80 narrower and 180 shorter than the panel and sits 50 lower, which leaves
        // 140 free at the top for the ribbon and 40 at the bottom. A 900 by 720 panel gets a body
        // of 820 by 540.
        var body = UiNodes.Create("Body", panel.transform, Vector2.Zero, Vector2.One, new Vector2(0, 50), new Vector2(-80, -180));

        // Only the overlay and the panel are switched off; the root, which carries the PopupBase,
        // stays active.
        overlay.gameObject.SetActive(false);
        panel.gameObject.SetActive(false);
        var popup = root.AddComponent<PopupBase>();
        popup.PanelMain = panel.gameObject;
        popup.Fade = overlay.gameObject;
        popup.FadeValue = PopupStyle.OverlayAlpha;
        popup.TweenType = type;
        popup.Time = PopupStyle.ShowSeconds;
        // Position slides the panel in from an offset of 1400 on y; any other type grows it from a
        // fifth of its size.
        popup.Stats = type == PopupTweenType.Position
            ? new TweenStats { From = new Vector3(0, 1400, 0), To = Vector3.Zero }
            : new TweenStats { From = new Vector3(0.2f), To = Vector3.One };
        // OutBack runs a little past its end before settling, which gives the scale tween its
        // bounce; other types ease in without it.
        popup.CurveShow = type == PopupTweenType.Scale ? Ease.OutBack : Ease.OutQuad;
        popup.CurveHide = Ease.InQuad;
        return new PopupFrame(root.gameObject, popup, panel, titleText, body);
    }

    /// <summary>A line of body text in the panel's dark ink.</summary>
    public static Text BodyText(RectTransform body, string name, string text, Vector2 position, Vector2 size, float fontSize = PopupStyle.BodyTextSize)
    {
        var label = UiNodes.Create(name, body.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size).AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Bold = true;
        label.Color = PopupStyle.TextDark;
        label.RaycastTarget = false;
        return label;
    }
}
