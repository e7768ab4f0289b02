/*
 * Holds the palette shared by the overlay's views as fixed values. The numbers are red, green and
 * blue, with an optional fourth for opacity where a colour should let what lies behind show
 * through.
 */
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>The look of the test ads: clearly ads, clearly not the game.</summary>
internal static class OverlayColors
{
    /// <summary>
    /// Also fills the hole in the countdown ring, so it has to stay opaque or the disc would show
    /// through.
    /// </summary>
    public static readonly Color Backdrop = new(16, 20, 34);
    public static readonly Color Dim = new(10, 14, 26, 200);
    public static readonly Color MediationCard = new(47, 128, 237);
    public static readonly Color NetworkCard = new(142, 79, 216);
    public static readonly Color CardShade = new(0, 0, 0, 60);
    /// <summary>
    /// Shared by the badge, the progress bar and the call-to-action, so a change recolours all
    /// three.
    /// </summary>
    public static readonly Color Badge = new(242, 179, 61);
    public static readonly Color BadgeText = new(35, 38, 46);
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Faint = new(255, 255, 255, 170);
    public static readonly Color Ring = new(255, 255, 255, 60);
    public static readonly Color Paper = new(250, 250, 252);
    public static readonly Color Ink = new(35, 38, 46);
    public static readonly Color Muted = new(110, 118, 130);
    public static readonly Color Accept = new(47, 128, 237);
    public static readonly Color Decline = new(228, 231, 236);
    public static readonly Color StripBack = new(246, 247, 250);
    public static readonly Color StripEdge = new(200, 205, 214);
    public static readonly Color Close = new(0, 0, 0, 150);
}
