using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// A popup as the editor's popup template holds it: a dimming overlay that swallows touches, a
/// framed panel with a ribbon title, and a body for the popup's own content. Built closed.
/// </summary>
public static class PopupFrameBuilder
{
    public static PopupFrame Build(Transform canvas, string name, string title, Vector2 panelSize, PopupTweenType type = PopupTweenType.Scale)
    {
        var root = UiNodes.Create(name, canvas, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

        var overlay = UiNodes.Create("Fade", root.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var dim = overlay.AddComponent<Image>();
        dim.color = PopupStyle.Overlay;
        dim.alpha = 0f;

        var panel = UiNodes.Create("PanelMain", root.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, panelSize);
        var edge = panel.AddComponent<Image>();
        edge.color = PopupStyle.PanelEdge;
        edge.cornerRadius = PopupStyle.PanelCorner;

        var inset = new Vector2(-2 * PopupStyle.EdgeWidth, -2 * PopupStyle.EdgeWidth);
        var face = UiNodes.Create("Face", panel.transform, Vector2.Zero, Vector2.One, Vector2.Zero, inset).AddComponent<Image>();
        face.color = PopupStyle.PanelFace;
        face.cornerRadius = PopupStyle.PanelCorner - PopupStyle.EdgeWidth;
        face.raycastTarget = false;

        var ribbonSize = new Vector2(Math.Min(panelSize.X - 80, 760), 138);
        var ribbonShade = UiNodes.Create("RibbonShade", panel.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 10), ribbonSize).AddComponent<Image>();
        ribbonShade.color = PopupStyle.RibbonShade;
        ribbonShade.cornerRadius = 40;
        ribbonShade.raycastTarget = false;
        var ribbon = UiNodes.Create("Ribbon", panel.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, ribbonSize).AddComponent<Image>();
        ribbon.color = PopupStyle.Ribbon;
        ribbon.cornerRadius = 40;
        ribbon.raycastTarget = false;

        var titleText = UiNodes.Create("TxtTitle", ribbon.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40, 0)).AddComponent<Text>();
        titleText.text = title;
        titleText.fontSize = PopupStyle.TitleSize;
        titleText.bold = true;
        titleText.color = Engine.Rendering.Color.White;
        titleText.outline = true;
        titleText.outlineColor = PopupStyle.RibbonShade;
        titleText.raycastTarget = false;

        var body = UiNodes.Create("Body", panel.transform, Vector2.Zero, Vector2.One, new Vector2(0, 50), new Vector2(-80, -180));

        overlay.gameObject.SetActive(false);
        panel.gameObject.SetActive(false);
        var popup = root.AddComponent<PopupBase>();
        popup.PanelMain = panel.gameObject;
        popup.Fade = overlay.gameObject;
        popup.FadeValue = PopupStyle.OverlayAlpha;
        popup.TweenType = type;
        popup.Time = PopupStyle.ShowSeconds;
        popup.Stats = type == PopupTweenType.Position
            ? new TweenStats { From = new Vector3(0, 1400, 0), To = Vector3.Zero }
            : new TweenStats { From = new Vector3(0.2f), To = Vector3.One };
        popup.CurveShow = type == PopupTweenType.Scale ? Ease.OutBack : Ease.OutQuad;
        popup.CurveHide = Ease.InQuad;
        return new PopupFrame(root.gameObject, popup, panel, titleText, body);
    }

    /// <summary>A line of body text in the panel's dark ink.</summary>
    public static Text BodyText(RectTransform body, string name, string text, Vector2 position, Vector2 size, float fontSize = PopupStyle.BodyTextSize)
    {
        var label = UiNodes.Create(name, body.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.bold = true;
        label.color = PopupStyle.TextDark;
        label.raycastTarget = false;
        return label;
    }
}
