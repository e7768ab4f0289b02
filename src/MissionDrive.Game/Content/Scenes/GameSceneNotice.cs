/*
 * Builds a notice strip on a separate canvas, hands its panel and label to a ScreenNotice
 * component on that canvas, and returns the component with the panel still switched off.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>The note strip at the top of the screen, on a canvas of its own above the popups.</summary>
public static class GameSceneNotice
{
    /// <summary>
    /// Derived from the popup order, so the strip stays above the popups if that value changes.
    /// </summary>
    public const int SortingOrder = GameScenePopups.SortingOrder + 10;

    private static readonly Color Backing = new(24, 30, 60, 225);

    public static ScreenNotice AddNotice()
    {
        var canvasObject = new GameObject("CanvasNotice");
        canvasObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var canvas = canvasObject.AddComponent<RectTransform>();
        canvas.FillParent();
        var notice = canvasObject.AddComponent<ScreenNotice>();

        // Anchored to the top centre with y growing downwards: centred 330 units below the edge
        // and 190 high, the strip covers 235 to 425.
        var panel = UiNodes.Create("Panel", canvas.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(980, 190));
        var backing = panel.gameObject.AddComponent<Image>();
        backing.Color = Backing;
        backing.CornerRadius = 40;
        backing.RaycastTarget = false;

        var label = UiNodes.Create("TxtNotice", panel.transform, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-70, -30)).AddComponent<Text>();
        label.FontSize = 44;
        label.Bold = true;
        label.Color = Color.White;

        notice.Panel = panel.gameObject;
        notice.Label = label;
        // Only the panel is switched off; the canvas object that carries the notice component
        // stays active.
        panel.gameObject.SetActive(false);
        return notice;
    }
}
