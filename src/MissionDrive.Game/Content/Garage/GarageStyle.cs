/*
 * Holds the colours and sizes that the garage builders share, so that cards, pills and marks match
 * across the tabs. Several colours are read from PopupStyle, so a change to the popups' palette
 * carries over to the garage.
 */
using MissionDrive.Engine.Rendering;
using MissionDrive.Game.Content.Popups;

namespace MissionDrive.Game.Content.Garage;

/// <summary>The garage's colours and sizes, in the popups' palette.</summary>
internal static class GarageStyle
{
    public static readonly Color SheetEdge = PopupStyle.PanelEdge;
    public static readonly Color SheetFace = PopupStyle.PanelFace;
    public static readonly Color ListInset = PopupStyle.PanelInset;
    public static readonly Color Card = new(255, 255, 255);
    public static readonly Color CardShade = new(206, 198, 180);
    public static readonly Color Selection = PopupStyle.Ribbon;
    public static readonly Color EquipGreen = PopupStyle.ButtonGreen;
    public static readonly Color PillNavy = new(44, 50, 86);
    public static readonly Color ChestPurple = new(142, 79, 216);
    public static readonly Color LockGrey = new(110, 116, 138);
    public static readonly Color KeysFace = new(255, 244, 214);
    public static readonly Color KeysEdge = new(242, 179, 61);
    public static readonly Color TopPill = new(24, 30, 60, 170);
    /// <summary>
    /// Partly see-through, so a locked trail's name and picture still show faintly beneath it.
    /// </summary>
    public static readonly Color Veil = new(255, 255, 255, 150);
    public static readonly Color Shade = new(30, 34, 56, 120);

    /// <summary>Name colours of the eight trails, readable on a white card.</summary>
    public static readonly Color[] TrailNames =
    {
        new(104, 116, 142),
        new(172, 70, 214),
        new(236, 92, 28),
        new(210, 146, 0),
        new(28, 146, 218),
        new(56, 156, 50),
        new(228, 46, 168),
        new(0, 160, 190),
    };

    /// <summary>
    /// Card, lip and veil share this radius so their outlines coincide; the selection frame adds
    /// its own width, 30 + 9 = 39, to stay evenly thick round the corners.
    /// </summary>
    public const float CardCorner = 30f;
    public const float SelectionWidth = 9f;
    public const float LabelSize = 44f;
    public const float PillTextSize = 38f;
}
