/*
 * Pairs a button's face colour with its lip shade; each named look is made afresh from PopupStyle
 * on every read, so colours are changed there, and looks with equal colours compare equal.
 */
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The face and lip colours of one kind of button.</summary>
public readonly record struct ButtonLook(Color Face, Color Shade)
{
    public static ButtonLook Green => new(PopupStyle.ButtonGreen, PopupStyle.ButtonGreenShade);

    public static ButtonLook Blue => new(PopupStyle.ButtonBlue, PopupStyle.ButtonBlueShade);

    public static ButtonLook Grey => new(PopupStyle.ButtonGrey, PopupStyle.ButtonGreyShade);

    public static ButtonLook Red => new(PopupStyle.ButtonRed, PopupStyle.ButtonRedShade);

    public static ButtonLook Navy => new(PopupStyle.ButtonNavy, PopupStyle.ButtonNavyShade);
}
