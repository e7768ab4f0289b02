using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.Content.Garage;

/// <summary>What every tab's content shares: the clipped scroll view at the top and the buy bar's place below it.</summary>
internal static class GarageLists
{
    public const float ViewX = 20f;
    public const float ViewY = 20f;
    public const float ViewWidth = 1020f;
    public const float ViewHeight = 600f;

    /// <summary>The buy bar's top in the face's layout (buttons are placed from 20 units under the face's top edge).</summary>
    public const float BarTop = 640f;
    public const float BarHeight = 160f;

    public static (ScrollRect Scroll, RectTransform Content) ScrollView(Transform parent, bool vertical)
    {
        var view = GarageNodes.At(parent, "Scroll", ViewX, ViewY, ViewWidth, ViewHeight);
        var back = view.AddComponent<Image>();
        back.Color = GarageStyle.ListInset;
        back.CornerRadius = 34;
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = !vertical;
        scroll.Vertical = vertical;
        var content = GarageNodes.At(view.transform, "Content", 0, 0, ViewWidth, ViewHeight);
        content.Pivot = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        scroll.Content = content;
        return (scroll, content);
    }
}
