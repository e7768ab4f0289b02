/*
 * Turns any integer into one of a fixed set of traffic cars built under a given root. Build wraps
 * the number into range, StyleOf picks the matching CarStyle, and CarBody shapes it through a
 * VehicleParts collector. The ground shadow is sized from the collector's BodySize, so the body
 * has to be built before it. Finish comes last and hands back the rig. Nothing is random here: the
 * same variant yields the same style.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>Everyday traffic: sedans in several paints, a hatchback, a delivery van, a city bus and a pickup.</summary>
public static class TrafficArt
{
    /// <summary>
    /// Has to agree with StyleOf, which names 0 to 6 and leaves 7 to its default arm. Raised to 9
    /// without a new arm, variant 8 would look just like 7.
    /// </summary>
    public const int VariantCount = 8;

    /// <summary>Builds variant <paramref name="variant"/>, taken modulo <see cref="VariantCount"/> so any index picks a car.</summary>
    public static VehicleRig Build(int variant, GameObject root)
    {
        // The % operator keeps the sign of a negative number, hence the second step: -1 gives -1,
        // then 7, then 7, while 10 gives 2, then 10, then 2.
        var v = ((variant % VariantCount) + VariantCount) % VariantCount;
        var parts = new VehicleParts(root);
        CarBody.Build(parts, StyleOf(v));
        ShapeKit.Shadow(root, parts.BodySize);
        VehicleArt.MergeBody(root);
        return parts.Finish();
    }

    private static CarStyle StyleOf(int variant)
    {
        // Indices 0 to 4 are used below, so the palette needs at least five traffic paints.
        var paints = Palette.TrafficPaints;
        // Properties an arm leaves out keep the defaults of CarStyle, so changing those defaults
        // also reshapes these cars, above all variant 0, which sets only colours.
        return variant switch
        {
            0 => new CarStyle { Paint = paints[0], Roof = paints[0] },
            1 => new CarStyle { Paint = paints[1], Roof = paints[1], Length = 4.4f, CabinLength = 2.2f },
            2 => new CarStyle { Paint = paints[2], Roof = Palette.Silver, Stripe = Palette.Steel, Extras = CarExtras.SideStripe },
            3 => new CarStyle
            {
                Width = 1.9f, Length = 3.7f, BeltLine = 0.92f, CabinLength = 2.1f, CabinZ = -0.3f, CabinHeight = 0.72f, WheelRadius = 0.34f, AxleInset = 0.62f,
                Paint = paints[3], Roof = paints[3],
            },
            4 => new CarStyle
            {
                Width = 2.05f, Length = 4.9f, BeltLine = 1.05f, CabinLength = 3.9f, CabinZ = -0.45f, CabinHeight = 1.15f, CabinInset = 0.03f,
                WheelRadius = 0.4f, AxleInset = 0.85f, WindscreenSlope = 0.25f, Paint = Palette.Snow, Roof = Palette.Snow, Stripe = paints[1], Extras = CarExtras.SideStripe,
            },
            5 => new CarStyle
            {
                Width = 2.5f, Length = 10f, Clearance = 0.35f, BeltLine = 1.35f, CabinLength = 9.7f, CabinZ = 0, CabinHeight = 1.55f, CabinInset = 0,
                WheelRadius = 0.5f, WheelWidth = 0.38f, AxleInset = 2f, WindscreenSlope = 0, Paint = Palette.Teal, Roof = Palette.Snow, Stripe = Palette.TaxiYellow,
                Extras = CarExtras.SideStripe,
            },
            6 => new CarStyle
            {
                Width = 2.05f, Length = 4.8f, Clearance = 0.42f, BeltLine = 1.1f, CabinLength = 1.6f, CabinZ = 0.45f, CabinHeight = 0.8f,
                WheelRadius = 0.44f, WheelWidth = 0.34f, Paint = Palette.Maroon, Roof = Palette.Maroon, Accent = Palette.Maroon, Extras = CarExtras.PickupBed,
            },
            _ => new CarStyle
            {
                Width = 1.9f, Length = 3.9f, BeltLine = 0.92f, CabinLength = 2f, CabinZ = -0.25f, CabinHeight = 0.7f, WheelRadius = 0.34f, AxleInset = 0.65f,
                Paint = paints[4], Roof = Palette.Snow,
            },
        };
    }
}
