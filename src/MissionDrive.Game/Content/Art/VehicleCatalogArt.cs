/*
 * Maps a vehicle id to the look of its model. VehicleArt.Build first compares the id with the
 * constants here, which send the big vehicles to builders of their own; each remaining id goes to
 * CarStyleOf, and the style it returns is passed to CarBody. The constants and the switch
 * therefore have to cover every id from 0 to Count - 1 between them. CarStyleOf keeps no state and
 * creates a new CarStyle on each call. Properties an entry does not set keep the defaults of
 * CarStyle, as with id 0, which gives colours and extras but no dimensions.
 */
namespace MissionDrive.Game.Content.Art;

/// <summary>How each car-shaped vehicle of the catalogue is styled; the big vehicles have their own builders.</summary>
internal static class VehicleCatalogArt
{
    /// <summary>
    /// Exclusive upper bound of the ids, so 18 is the last valid one; VehicleArt.Build logs an
    /// error for anything outside and builds vehicle 0. Raising it to 20 takes more than this line:
    /// id 19 would pass the range check, reach the default case there and get null from CarStyleOf,
    /// which that case passes on as if it were a style.
    /// </summary>
    public const int Count = 19;

    /// <summary>
    /// First of three ids that split the styled cars into 0 to 9 and 13 to 16. CarStyleOf gives
    /// null for it, so VehicleArt.Build must catch it in a case of its own before the default is
    /// reached.
    /// </summary>
    public const int FireTruck = 10;

    /// <summary>
    /// Used as a case label in VehicleArt.Build, so it has to stay a compile-time constant and
    /// differ from the other ids there; two equal labels do not compile.
    /// </summary>
    public const int Ambulance = 11;

    /// <summary>
    /// Last id before the styled cars resume at 13. Moving it to 13 would hide that style, because
    /// the switch in VehicleArt.Build tests this constant before falling back to CarStyleOf.
    /// </summary>
    public const int CargoTruck = 12;

    /// <summary>
    /// Follows directly on the last styled id, 16, and has no CarStyle, so it too depends on its
    /// own case in VehicleArt.Build.
    /// </summary>
    public const int Airplane = 17;

    /// <summary>
    /// The highest id, equal to Count - 1. If Count were lowered to 18, the range check would turn
    /// this id into vehicle 0 before its case could match.
    /// </summary>
    public const int Helicopter = 18;

    /// <summary>Styles of ids 0..9 (taxi cars) and 13..16 (police cars); null for the others.</summary>
    public static CarStyle? CarStyleOf(int id) => id switch
    {
        0 => new CarStyle { Paint = Palette.TaxiYellow, Roof = Palette.TaxiYellow, Accent = Palette.Snow, Stripe = Palette.Ink, Extras = CarExtras.TaxiSign | CarExtras.SideStripe },
        1 => new CarStyle
        {
            Width = 1.9f, Length = 3.8f, BeltLine = 0.9f, CabinLength = 2f, CabinZ = -0.15f, CabinHeight = 0.72f, WheelRadius = 0.34f, AxleInset = 0.65f,
            Paint = Palette.Mint, Roof = Palette.Snow, Accent = Palette.SignGlow, Extras = CarExtras.TaxiSign,
        },
        2 => new CarStyle
        {
            Length = 4.6f, BeltLine = 1f, CabinLength = 3.1f, CabinZ = -0.45f, CabinHeight = 0.9f, CabinInset = 0.06f,
            Paint = Palette.Ocean, Roof = Palette.Ocean, Stripe = Palette.Snow, Extras = CarExtras.RoofRack | CarExtras.SideStripe,
        },
        3 => new CarStyle
        {
            Length = 4.3f, Clearance = 0.25f, BeltLine = 0.78f, CabinLength = 1.7f, CabinZ = -0.35f, CabinHeight = 0.52f, CabinInset = 0.18f,
            Paint = Palette.Cherry, Roof = Palette.Cherry, Stripe = Palette.Snow, Extras = CarExtras.Spoiler | CarExtras.BonnetStripes,
        },
        4 => new CarStyle
        {
            Width = 2.1f, Length = 4.5f, Clearance = 0.45f, BeltLine = 1.15f, CabinLength = 2.6f, CabinZ = -0.35f, CabinHeight = 0.8f, CabinInset = 0.08f,
            WheelRadius = 0.48f, WheelWidth = 0.38f, AxleInset = 0.85f,
            Paint = Palette.Tangerine, Roof = Palette.Graphite, Extras = CarExtras.PushBar | CarExtras.RoofRack | CarExtras.SpareWheel,
        },
        5 => new CarStyle
        {
            Width = 2.05f, Length = 4.5f, Clearance = 0.28f, BeltLine = 0.88f, CabinLength = 1.8f, CabinZ = -0.45f, CabinHeight = 0.56f, CabinInset = 0.16f,
            WheelRadius = 0.38f, Paint = Palette.Grape, Roof = Palette.Ink, Stripe = Palette.Gold, Extras = CarExtras.HoodScoop | CarExtras.BonnetStripes,
        },
        6 => new CarStyle
        {
            Width = 1.8f, Length = 3.3f, Clearance = 0.25f, BeltLine = 0.8f, CabinLength = 1.8f, CabinZ = -0.2f, CabinHeight = 0.75f, CabinInset = 0.15f,
            WheelRadius = 0.32f, WheelWidth = 0.26f, AxleInset = 0.6f, Paint = Palette.Bubblegum, Roof = Palette.Cream, Extras = CarExtras.BubbleCabin,
        },
        7 => new CarStyle
        {
            Width = 1.95f, Length = 4.4f, Clearance = 0.32f, CabinLength = 2.3f, CabinZ = -0.3f, CabinHeight = 0.95f, CabinInset = 0.1f,
            WindscreenSlope = 0, Paint = Palette.Ink, Roof = Palette.Ink, Accent = Palette.SignGlow, Hub = Palette.Chrome, Extras = CarExtras.TaxiSign | CarExtras.Grille,
        },
        8 => new CarStyle
        {
            Width = 1.9f, Length = 3.7f, Clearance = 0.5f, CabinLength = 1.6f, CabinZ = -0.3f, WheelRadius = 0.48f, WheelWidth = 0.42f, AxleInset = 0.7f,
            Paint = Palette.Lime, Roof = Palette.Lime, Extras = CarExtras.OpenTop | CarExtras.PushBar,
        },
        9 => new CarStyle
        {
            Width = 2.1f, Length = 4.5f, Clearance = 0.2f, BeltLine = 0.72f, CabinLength = 1.7f, CabinZ = -0.3f, CabinHeight = 0.45f, CabinInset = 0.22f,
            Paint = Palette.Gold, Roof = Palette.Ink, Stripe = Palette.Ink, Extras = CarExtras.Spoiler | CarExtras.Underglow | CarExtras.SideStripe,
        },
        13 => new CarStyle { Paint = Palette.Ink, Roof = Palette.Snow, Stripe = Palette.Snow, Extras = CarExtras.LightBar | CarExtras.DoorPanels | CarExtras.PushBar },
        14 => new CarStyle
        {
            Width = 2.1f, Length = 4.5f, Clearance = 0.45f, BeltLine = 1.15f, CabinLength = 2.6f, CabinZ = -0.35f, CabinHeight = 0.8f, CabinInset = 0.08f,
            WheelRadius = 0.46f, WheelWidth = 0.36f, AxleInset = 0.85f,
            Paint = Palette.Snow, Roof = Palette.Snow, Stripe = Palette.PoliceBlue, Extras = CarExtras.LightBar | CarExtras.SideStripe | CarExtras.RoofRack | CarExtras.PushBar,
        },
        15 => new CarStyle
        {
            Width = 2.05f, Length = 4.4f, Clearance = 0.24f, BeltLine = 0.8f, CabinLength = 1.8f, CabinZ = -0.35f, CabinHeight = 0.55f, CabinInset = 0.17f,
            Paint = Palette.Navy, Roof = Palette.Navy, Stripe = Palette.Reflective, Extras = CarExtras.LightBar | CarExtras.Spoiler | CarExtras.SideStripe,
        },
        16 => new CarStyle
        {
            Width = 2.15f, Length = 5f, Clearance = 0.35f, BeltLine = 1.05f, CabinLength = 3.7f, CabinZ = -0.55f, CabinHeight = 1.1f, CabinInset = 0.04f,
            WheelRadius = 0.42f, AxleInset = 0.85f, WindscreenSlope = 0.3f,
            Paint = Palette.PoliceBlue, Roof = Palette.Snow, Stripe = Palette.Snow, Extras = CarExtras.LightBar | CarExtras.SideStripe | CarExtras.PushBar | CarExtras.Grille,
        },
        _ => null,
    };
}
