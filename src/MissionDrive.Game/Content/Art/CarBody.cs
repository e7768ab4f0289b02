/*
 * Turns a CarStyle's proportions into the shapes of a car and its anchor points, all written into
 * the VehicleParts passed in. Build derives the shared measures, lays down the body with a bubble,
 * open or closed cabin, then adds bumpers, lamps, exhaust and axles. A running roof height links
 * the steps: the cabin choice sets it, Extras raises it for roof fittings, and Build then reads it
 * for the body box and cargo point. Positions are centred on the car in X and Z, with the ground
 * at Y = 0.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>The common car: a body slab, a cabin with glass, lights, bumpers, four wheels, then the style's add-ons.</summary>
internal static class CarBody
{
    public static void Build(VehicleParts p, CarStyle s)
    {
        // With the default style the body is 0.65 high around y 0.625, the cabin is 1.76 wide and
        // runs from z -1.25 to 0.85, and the roof is at 1.65.
        var w = s.Width;
        var halfL = s.Length / 2f;
        var bodyH = s.BeltLine - s.Clearance;
        var bodyMid = s.Clearance + (bodyH / 2f);
        var cabW = w - (2f * s.CabinInset);
        var cabFront = s.CabinZ + (s.CabinLength / 2f);
        var cabBack = s.CabinZ - (s.CabinLength / 2f);
        var top = s.BeltLine + s.CabinHeight;

        // BubbleCabin is tested first, so a style that also sets OpenTop still gets the bubble.
        if (s.Has(CarExtras.BubbleCabin))
        {
            p.Add(ShapeKind.Sphere, new Vector3(w, bodyH * 1.5f, s.Length), new Vector3(0, s.Clearance + (bodyH * 0.6f), 0), s.Paint);
            p.Add(ShapeKind.Sphere, new Vector3(cabW, s.CabinHeight * 1.6f, s.CabinLength), new Vector3(0, s.BeltLine + (s.CabinHeight * 0.3f), s.CabinZ), Palette.GlassTint);
            p.Add(ShapeKind.Sphere, new Vector3(cabW * 1.03f, s.CabinHeight * 0.9f, s.CabinLength * 0.9f), new Vector3(0, s.BeltLine + (s.CabinHeight * 0.62f), s.CabinZ - 0.05f), s.Roof);
        }
        else
        {
            p.Box(new Vector3(w, bodyH, s.Length), new Vector3(0, bodyMid, 0), s.Paint);
            if (s.Has(CarExtras.OpenTop))
            {
                // There is no closed roof here, so the roll bar sets the height instead of
                // CabinHeight.
                top = OpenCockpit(p, s, cabW, cabFront, cabBack);
            }
            else
            {
                Cabin(p, s, cabW, cabFront, cabBack);
            }
        }

        // A round body is narrower at its ends, so lamps and bumpers move in to sit on it.
        var round = s.Has(CarExtras.BubbleCabin);
        var faceZ = round ? halfL * 0.86f : halfL + 0.02f;
        var bumperZ = round ? halfL * 0.8f : halfL + 0.02f;
        var bumperW = round ? w * 0.8f : w + 0.04f;
        var lampX = round ? w * 0.22f : (w / 2f) - 0.34f;
        // Lamps hang 0.18 below the belt line, but on a body less than 0.28 high the Max keeps
        // them 0.1 above its underside.
        var lampY = round ? s.Clearance + (bodyH * 0.6f) : MathF.Max(s.Clearance + 0.1f, s.BeltLine - 0.18f);
        p.Box(new Vector3(bumperW, 0.2f, 0.16f), new Vector3(0, s.Clearance + 0.08f, bumperZ), Palette.Trim);
        p.Box(new Vector3(bumperW, 0.2f, 0.16f), new Vector3(0, s.Clearance + 0.08f, -bumperZ), Palette.Trim);
        p.Glow(new Vector3(0.36f, 0.15f, 0.06f), new Vector3(-lampX, lampY, faceZ), Palette.HeadLight);
        p.Glow(new Vector3(0.36f, 0.15f, 0.06f), new Vector3(lampX, lampY, faceZ), Palette.HeadLight);
        p.Glow(new Vector3(0.3f, 0.14f, 0.06f), new Vector3(-lampX, lampY, -faceZ), Palette.TailLight);
        p.Glow(new Vector3(0.3f, 0.14f, 0.06f), new Vector3(lampX, lampY, -faceZ), Palette.TailLight);
        ShapeKit.CylinderAlongZ(p.Shell.transform, "Exhaust", new Vector3(-w * 0.3f, s.Clearance + 0.02f, -halfL - 0.08f), 0.11f, 0.22f, Palette.Chrome);

        // Half the wheel width comes off the half width and 0.05 goes back on: by default 1 - 0.15
        // + 0.05 = 0.9.
        var track = (w / 2f) - (s.WheelWidth / 2f) + 0.05f;
        p.Axle("F", halfL - s.AxleInset, track, s.WheelRadius, s.WheelWidth, s.Hub);
        p.Axle("R", -halfL + s.AxleInset, track, s.WheelRadius, s.WheelWidth, s.Hub);

        // This must run before the body box is set, because a roof sign or light bar changes top.
        top = Extras(p, s, top, cabW, cabFront, bodyH);

        // The box reaches from the ground to top, so it includes the gap under the body; centring
        // it at half of top keeps its lower face at y 0.
        p.BodySize = new Vector3(w, top, s.Length);
        p.BodyCenter = new Vector3(0, top / 2f, 0);
        p.Follow = new Vector3(0, 1f, 0);
        // Inside and Door share one z and lie on the +X side, 0.3 within and 0.6 beyond the body
        // side, both at ground height.
        p.Inside = new Vector3((w / 2f) - 0.3f, 0, s.CabinZ + 0.2f);
        p.Door = new Vector3((w / 2f) + 0.6f, 0, s.CabinZ + 0.2f);
        // Same x and y as the pipe above, whose rear end is at -halfL - 0.19, so this point lies
        // 0.06 behind it. Move both together.
        p.Exhaust = new Vector3(-w * 0.3f, s.Clearance + 0.02f, -halfL - 0.25f);
        p.Weapon = new Vector3((w / 2f) - 0.1f, s.BeltLine + (s.CabinHeight * 0.55f), s.CabinZ + 0.3f);
        p.Cargo = new Vector3(0, top + 0.02f, s.CabinZ);
    }

    /// <summary>
    /// Draws a solid block in the roof colour and lays glass over it; each pane must stick out of
    /// the block a little or it would be hidden inside.
    /// </summary>
    private static void Cabin(VehicleParts p, CarStyle s, float cabW, float cabFront, float cabBack)
    {
        var h = s.CabinHeight;
        var glassY = s.BeltLine + (h * 0.45f);
        p.Box(new Vector3(cabW, h, s.CabinLength), new Vector3(0, s.BeltLine + (h / 2f), s.CabinZ), s.Roof);
        if (s.WindscreenSlope > 0)
        {
            // The wedge's high edge meets the cabin front, so the glass leans back like a real windscreen.
            p.Add(ShapeKind.Wedge, new Vector3(cabW - 0.04f, h, s.WindscreenSlope), new Vector3(0, s.BeltLine + (h / 2f), cabFront + (s.WindscreenSlope / 2f)), Palette.Glass);
        }
        else
        {
            p.Box(new Vector3(cabW - 0.14f, h * 0.7f, 0.06f), new Vector3(0, glassY, cabFront + 0.02f), Palette.Glass);
        }

        // One box serves both sides: it is 0.04 wider than the cabin, so 0.02 shows on each, and
        // 0.36 shorter, which leaves a 0.18 pillar at either end. CabinLength has to exceed 0.36.
        p.Box(new Vector3(cabW + 0.04f, h * 0.6f, s.CabinLength - 0.36f), new Vector3(0, glassY, s.CabinZ), Palette.Glass);
        p.Box(new Vector3(cabW - 0.2f, h * 0.6f, 0.06f), new Vector3(0, glassY, cabBack - 0.02f), Palette.Glass);
    }

    /// <summary>Windscreen, two seats and a roll bar instead of a closed cabin; returns the roll bar's top.</summary>
    private static float OpenCockpit(VehicleParts p, CarStyle s, float cabW, float cabFront, float cabBack)
    {
        var b = s.BeltLine;
        p.Box(new Vector3(cabW, 0.42f, 0.05f), new Vector3(0, b + 0.21f, cabFront), Palette.GlassTint);
        // Seats are centred just above the belt line, so their lower part is sunk in the body
        // slab. Their x is fixed and does not follow the cabin width.
        p.Box(new Vector3(0.5f, 0.55f, 0.45f), new Vector3(-0.4f, b + 0.05f, s.CabinZ), Palette.Trim);
        p.Box(new Vector3(0.5f, 0.55f, 0.45f), new Vector3(0.4f, b + 0.05f, s.CabinZ), Palette.Trim);
        p.Box(new Vector3(0.08f, 0.75f, 0.08f), new Vector3(-cabW * 0.45f, b + 0.37f, cabBack + 0.15f), Palette.Chrome);
        p.Box(new Vector3(0.08f, 0.75f, 0.08f), new Vector3(cabW * 0.45f, b + 0.37f, cabBack + 0.15f), Palette.Chrome);
        p.Box(new Vector3(cabW * 0.98f, 0.08f, 0.08f), new Vector3(0, b + 0.75f, cabBack + 0.15f), Palette.Chrome);
        // The crossbar's upper face is at b + 0.79, rounded up here; a belt line of 0.95 gives
        // 1.75.
        return b + 0.8f;
    }

    /// <summary>
    /// Adds a shape for each flag that is set and returns the new roof height. Only the taxi sign
    /// and the light bar raise it, and their order decides which stands on the other.
    /// </summary>
    private static float Extras(VehicleParts p, CarStyle s, float top, float cabW, float cabFront, float bodyH)
    {
        var w = s.Width;
        var halfL = s.Length / 2f;
        if (s.Has(CarExtras.TaxiSign))
        {
            p.Glow(new Vector3(0.75f, 0.24f, 0.34f), new Vector3(0, top + 0.12f, s.CabinZ), s.Accent);
            // The sign is 0.24 high and centred 0.12 above top, so this is its upper face: 1.65
            // becomes 1.89, and a light bar would then start from there.
            top += 0.24f;
        }

        if (s.Has(CarExtras.LightBar))
        {
            p.LightBar(new Vector3(0, top + 0.05f, s.CabinZ + 0.1f), MathF.Min(cabW * 0.85f, 1.4f));
            top += 0.2f;
        }

        // The rails are placed from the cabin roof, not from top, so a sign or light bar does not
        // lift them.
        if (s.Has(CarExtras.RoofRack))
        {
            p.Box(new Vector3(0.07f, 0.08f, s.CabinLength * 0.8f), new Vector3(-cabW * 0.4f, s.BeltLine + s.CabinHeight + 0.05f, s.CabinZ), Palette.Trim);
            p.Box(new Vector3(0.07f, 0.08f, s.CabinLength * 0.8f), new Vector3(cabW * 0.4f, s.BeltLine + s.CabinHeight + 0.05f, s.CabinZ), Palette.Trim);
        }

        if (s.Has(CarExtras.PushBar))
        {
            // The bar's back is 0.12 ahead of the body and the box body's bumper ends at 0.10, so
            // the two do not touch.
            p.Box(new Vector3(w * 0.72f, 0.42f, 0.08f), new Vector3(0, s.Clearance + 0.3f, halfL + 0.16f), Palette.Trim);
        }

        if (s.Has(CarExtras.Grille))
        {
            p.Box(new Vector3(w * 0.42f, bodyH * 0.42f, 0.05f), new Vector3(0, s.Clearance + (bodyH * 0.5f), halfL + 0.02f), Palette.Chrome);
        }

        if (s.Has(CarExtras.Spoiler))
        {
            // Far enough forward that the 0.36 deep blade ends 0.06 short of the tail. The posts
            // overlap both the body and the blade, leaving no gap.
            var z = -halfL + 0.24f;
            p.Box(new Vector3(w * 0.92f, 0.06f, 0.36f), new Vector3(0, s.BeltLine + 0.28f, z), Palette.Trim);
            p.Box(new Vector3(0.08f, 0.28f, 0.1f), new Vector3(-w * 0.32f, s.BeltLine + 0.13f, z), Palette.Trim);
            p.Box(new Vector3(0.08f, 0.28f, 0.1f), new Vector3(w * 0.32f, s.BeltLine + 0.13f, z), Palette.Trim);
        }

        if (s.Has(CarExtras.BonnetStripes))
        {
            // Running through the cabin, the stripes show on the bonnet and the boot.
            p.Box(new Vector3(0.2f, 0.02f, s.Length + 0.01f), new Vector3(-0.17f, s.BeltLine + 0.005f, 0), s.Stripe);
            p.Box(new Vector3(0.2f, 0.02f, s.Length + 0.01f), new Vector3(0.17f, s.BeltLine + 0.005f, 0), s.Stripe);
        }

        // The stripe box is 0.03 wider than the body and the door panels only 0.02, so their faces
        // never share a plane when both are set.
        if (s.Has(CarExtras.SideStripe))
        {
            p.Box(new Vector3(w + 0.03f, 0.12f, s.Length * 0.84f), new Vector3(0, s.Clearance + (bodyH * 0.55f), 0), s.Stripe);
        }

        if (s.Has(CarExtras.DoorPanels))
        {
            p.Box(new Vector3(w + 0.02f, bodyH * 0.72f, s.CabinLength * 0.95f), new Vector3(0, s.Clearance + (bodyH * 0.5f), s.CabinZ), s.Stripe);
        }

        if (s.Has(CarExtras.HoodScoop))
        {
            // Midway between the cabin front and the nose; by default (0.85 + 2.1) / 2 = 1.475.
            p.Box(new Vector3(0.55f, 0.16f, 0.8f), new Vector3(0, s.BeltLine + 0.08f, (cabFront + halfL) / 2f), Palette.Trim);
        }

        if (s.Has(CarExtras.SpareWheel))
        {
            ShapeKit.CylinderAlongZ(p.Shell.transform, "Spare", new Vector3(0, s.Clearance + (bodyH * 0.6f), -halfL - 0.14f), s.WheelRadius * 1.8f, 0.24f, Palette.Tire);
        }

        if (s.Has(CarExtras.Underglow))
        {
            ShapeKit.Glow(p.Shell, ShapeKind.Box, new Vector3(w - 0.3f, 0.02f, s.Length - 0.8f), new Vector3(0, 0.04f, 0), Palette.Underglow);
        }

        if (s.Has(CarExtras.PickupBed))
        {
            // The space between the tail and the cabin back, less 0.1. The default cabin leaves
            // 2.1 - 1.25 - 0.1 = 0.75, so a pickup style needs its cabin further forward or
            // shorter to get a longer bed.
            var bedLength = halfL + (s.CabinZ - (s.CabinLength / 2f)) - 0.1f;
            var bedZ = -halfL + (bedLength / 2f) + 0.02f;
            var rimY = s.BeltLine + 0.12f;
            p.Box(new Vector3(w - 0.2f, 0.02f, bedLength), new Vector3(0, s.BeltLine + 0.01f, bedZ), Palette.Trim);
            p.Box(new Vector3(0.1f, 0.25f, bedLength), new Vector3(-(w / 2f) + 0.05f, rimY, bedZ), s.Paint);
            p.Box(new Vector3(0.1f, 0.25f, bedLength), new Vector3((w / 2f) - 0.05f, rimY, bedZ), s.Paint);
            p.Box(new Vector3(w, 0.25f, 0.1f), new Vector3(0, rimY, -halfL + 0.05f), s.Accent);
        }

        return top;
    }
}
