using System.Numerics;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// Where the win's popups sit: low on the screen under a light dim, so the exhaust showcase floats in
/// the open space above them, with each popup's offer still above an expanded collapsible banner.
/// </summary>
public static class WinPopupLayout
{
    public static readonly Vector2 PanelPosition = new(0, 170);

    /// <summary>The showcase's place on the canvas, above the panels.</summary>
    public static readonly Vector2 ShowcasePoint = new(540, 420);

    public const float OverlayAlpha = 0.5f;
}
