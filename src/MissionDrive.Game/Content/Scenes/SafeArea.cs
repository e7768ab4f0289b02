using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// The part of the screen every layout keeps what the player reads and presses in: all of it but the strip
/// at the bottom where the banner sits. The strip is kept free whether a banner shows or not, so nothing moves
/// when one arrives.
/// </summary>
public static class SafeArea
{
    /// <summary>Canvas units kept free at the bottom of every screen: a standard banner's height.</summary>
    public const float Bottom = AdStrip.BannerHeight;

    /// <summary>A new child of <paramref name="parent"/> over its whole rectangle but the banner's strip.</summary>
    public static RectTransform Create(string name, Transform parent)
    {
        var rect = UiNodes.Filling(name, parent);
        Fit(rect);
        return rect;
    }

    private static void Fit(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = new Vector2(0, -Bottom);

        // y grows downwards: half the strip up keeps the top edge where it was.
        rect.AnchoredPosition = new Vector2(0, -Bottom / 2f);
    }
}
