using System.Numerics;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// Where the win's popups sit: low in the safe area under a light dim, so the exhaust showcase floats in
/// the open space above them; the collapsible banner they ask for expands into the room left below.
/// </summary>
public static class WinPopupLayout
{
    /// <summary>From the middle of the safe area: a panel centre 1130 units down the screen.</summary>
    public static readonly Vector2 PanelPosition = new(0, 245);

    /// <summary>The showcase's place on the canvas, above the panels.</summary>
    public static readonly Vector2 ShowcasePoint = new(540, 420);

    public const float OverlayAlpha = 0.5f;
}
