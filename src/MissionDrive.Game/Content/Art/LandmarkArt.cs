/*
 * Assembles landmarks from plain coloured primitives and states how much ground each kind takes.
 * Build dispatches on the kind to one private method per shape, or to BuildingProps for the
 * hospital and the bus stop. Extent answers for the same kinds from figures kept by hand, so a
 * shape that grows needs its entry there changed too. Pieces are placed by their centres with the
 * ground at y = 0, so a 6 m tall box stands on the ground at y = 3. Pieces that tilt or mirror
 * hang under a ShapeKit.Part, whose rotation turns everything added to it.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The landmarks: each stands on its part's origin, faces local +Z (the road) and stays inside
/// <see cref="HalfSize"/> on the ground, whatever rises above it.
/// </summary>
internal static class LandmarkArt
{
    /// <summary>
    /// Shared by Extent and CargoShip: the basin is dug at twice these values (38 by 15 m), so the
    /// reported ground and the water cannot drift apart.
    /// </summary>
    private const float CargoShipHalfLength = 19f;
    private const float CargoShipHalfDepth = 7.5f;

    /// <summary>
    /// Paints the crane and, on the cargo ship, the waterline, the funnel and one of the three
    /// possible hulls.
    /// </summary>
    private static readonly Color CraneRed = Palette.Hex(0xD8402F);

    /// <summary>
    /// The ground a landmark covers in its own frame: <c>HalfWidth</c> to each side along the road, <c>Back</c>
    /// behind its origin and <c>Front</c> towards the road.
    /// </summary>
    public static (float HalfWidth, float Back, float Front) Extent(LandmarkKind kind) => kind switch
    {
        LandmarkKind.Lighthouse => (3.7f, 2.2f, 2.7f),
        LandmarkKind.HarbourCrane => (3.7f, 10.3f, 12.2f),
        LandmarkKind.CargoShip => (CargoShipHalfLength, CargoShipHalfDepth, CargoShipHalfDepth),
        LandmarkKind.FerrisWheel => (8.5f, 1.8f, 3f),
        LandmarkKind.WaterTower => (3.3f, 3.3f, 3.3f),
        LandmarkKind.Windmill => (5.6f, 2.9f, 2.3f),
        LandmarkKind.Church => (4f, 8.8f, 7.7f),
        LandmarkKind.Hospital => (8.3f, 6.3f, 7.2f),
        _ => (2.8f, 1.1f, 0.9f),
    };

    /// <summary>
    /// Adds the pieces under the given object and returns nothing. Only the crane and the cargo
    /// ship draw from rng; the other kinds leave its sequence untouched, so swapping a kind can
    /// change what later users of the same generator get.
    /// </summary>
    public static void Build(GameObject at, LandmarkKind kind, Random rng)
    {
        switch (kind)
        {
            case LandmarkKind.Lighthouse:
                Lighthouse(at);
                break;
            case LandmarkKind.HarbourCrane:
                HarbourCrane(at, rng);
                break;
            case LandmarkKind.CargoShip:
                CargoShip(at, rng);
                break;
            case LandmarkKind.FerrisWheel:
                FerrisWheel(at);
                break;
            case LandmarkKind.WaterTower:
                WaterTower(at);
                break;
            case LandmarkKind.Windmill:
                Windmill(at);
                break;
            case LandmarkKind.Church:
                Church(at);
                break;
            case LandmarkKind.Hospital:
                BuildingProps.Hospital(at.transform);
                break;
            // BusStop lands here, and so does a kind without a case of its own. The fallback in
            // Extent matches, so a new kind needs an entry in both switches or it becomes a bus
            // stop with a bus stop's ground.
            default:
                BuildingProps.BusStop(at.transform);
                break;
        }
    }

    /// <summary>A red and white tower 15 m tall with a glowing lantern, beside a keeper's cottage.</summary>
    private static void Lighthouse(GameObject at)
    {
        const int bands = 5;
        for (var i = 0; i < bands; i++)
        {
            // Each band is 0.22 m narrower than the one below, from 3 m down to 2.12 m. Centres
            // rise by the band height of 2.4 m, so the bands touch without gaps. With an odd count
            // the tower starts and ends white.
            var d = 3f - (i * 0.22f);
            ShapeKit.Cylinder(at, d, 2.4f, new Vector3(1f, 1.2f + (i * 2.4f), -0.5f), i % 2 == 0 ? Palette.Snow : Palette.FireRed);
        }

        // Height of the tower's upper edge, 5 * 2.4 = 12 m. The gallery, rail, lantern and cap are
        // placed relative to it, so they follow when the band count changes.
        const float top = bands * 2.4f;
        ShapeKit.Cylinder(at, 2.9f, 0.25f, new Vector3(1f, top + 0.12f, -0.5f), Palette.Graphite);
        ShapeKit.Cylinder(at, 2.9f, 0.06f, new Vector3(1f, top + 1.75f, -0.5f), Palette.Graphite);
        ShapeKit.Glow(at, ShapeKind.Cylinder, new Vector3(1.5f, 1.5f, 1.5f), new Vector3(1f, top + 1f, -0.5f), Palette.LampGlow);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(2f, 1.3f, 2f), new Vector3(1f, top + 2.35f, -0.5f), Palette.FireRed);
        ShapeKit.Sphere(at, 0.35f, new Vector3(1f, top + 3.1f, -0.5f), Palette.Graphite);
        ShapeKit.Box(at, new Vector3(0.9f, 1.8f, 0.1f), new Vector3(1f, 0.9f, 1f), Palette.WoodDark);

        // The keeper's cottage.
        ShapeKit.Box(at, new Vector3(3.2f, 2.6f, 3.4f), new Vector3(-1.8f, 1.3f, 0.8f), Palette.Snow);
        // The walls end at 2.6 m and the wedge is 1.2 m tall, so its centre at 3.2 m rests it
        // exactly on them.
        ShapeKit.Add(at, ShapeKind.Wedge, new Vector3(3.5f, 1.2f, 1.85f), new Vector3(-1.8f, 3.2f, 1.62f), Palette.FireRed);
        // The rear roof half is the same wedge turned half round about the cottage's centre at z =
        // 0.8. Its 0.82 offset equals the front half's 1.62 - 0.8, so the two mirror each other
        // and overlap slightly at the ridge.
        var back = ShapeKit.Part(at.transform, "RoofBack", new Vector3(-1.8f, 0, 0.8f), new Vector3(0, 180, 0));
        ShapeKit.Add(back, ShapeKind.Wedge, new Vector3(3.5f, 1.2f, 1.85f), new Vector3(0, 3.2f, 0.82f), Palette.FireRed);
        ShapeKit.Flat(at, new Vector3(0.8f, 0.8f, 0.08f), new Vector3(-1.8f, 1.6f, 2.53f), Palette.WindowLit);
    }

    /// <summary>A dockside crane on four legs; its boom reaches back over the quay, away from the road.</summary>
    private static void HarbourCrane(GameObject at, Random rng)
    {
        // The paint is drawn before the container's colour at the end; exchanging the two draws
        // would change the crane a given seed produces.
        var paint = Dice.Chance(rng, 0.5) ? CraneRed : Palette.TaxiYellow;
        const float legs = 3.2f;
        const float height = 13f;
        // Centre of the four legs, pushed towards the road so that the boom can reach far behind
        // the origin. Feet stand at z = 2.8 and 9.2.
        const float z0 = 6f;
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
            {
                ShapeKit.Box(at, new Vector3(0.5f, height, 0.5f), new Vector3(x * legs, height / 2f, z0 + (z * legs)), paint);
            }

            ShapeKit.Box(at, new Vector3(0.3f, 0.3f, (2 * legs) + 0.5f), new Vector3(x * legs, height * 0.45f, z0), paint);
            ShapeKit.Box(at, new Vector3(0.8f, 0.5f, (2 * legs) + 1f), new Vector3(x * legs, 0.25f, z0), Palette.Graphite);
        }

        ShapeKit.Box(at, new Vector3((2 * legs) + 0.5f, 0.6f, (2 * legs) + 0.5f), new Vector3(0, height, z0), paint);
        ShapeKit.Box(at, new Vector3(3.6f, 2.6f, 4f), new Vector3(0, height + 1.6f, z0), Palette.Snow);
        ShapeKit.Flat(at, new Vector3(3.62f, 0.8f, 1.2f), new Vector3(0, height + 2f, z0 + 1.2f), Palette.GlassTint);
        // The boom's centre lies 5 m behind the legs' centre, so it spans z = -10 to 12. Those two
        // ends set the Back and Front that Extent gives, with a little to spare.
        ShapeKit.Box(at, new Vector3(1.1f, 1.1f, 22f), new Vector3(0, height + 0.9f, z0 - 5f), paint);
        ShapeKit.Box(at, new Vector3(0.2f, 4f, 0.2f), new Vector3(0, height + 3.5f, z0), paint);
        // The -16 degree pitch lifts the road end of the stay: it runs from the boom's top at
        // about 14.4 m up to roughly 18.2 m, just below the top of the mast.
        var stay = ShapeKit.Part(at.transform, "Stay", new Vector3(0, height + 3.3f, z0 - 7f), new Vector3(-16, 0, 0));
        ShapeKit.Box(stay, new Vector3(0.08f, 0.08f, 14f), Vector3.Zero, Palette.Graphite);
        // The cable hangs from the boom's underside at about 13.4 m down to 5.4 m, where the top
        // of the hook block begins. Changing its length means moving the block as well.
        ShapeKit.Box(at, new Vector3(0.05f, 8f, 0.05f), new Vector3(0, height - 3.6f, z0 - 14f), Palette.Graphite);
        ShapeKit.Box(at, new Vector3(1.2f, 0.6f, 1.2f), new Vector3(0, height - 7.9f, z0 - 14f), Palette.Graphite);
        HarbourPieces.Container(at, new Vector3(0, 0, z0 - 14f), Dice.Pick(rng, Palette.CargoPaints));
    }

    /// <summary>A container ship moored in its basin, side on to the road: hull, stacked boxes, bridge and funnel.</summary>
    private static void CargoShip(GameObject at, Random rng)
    {
        // The basin is laid first and also receives rng, so whatever it draws comes before the
        // hull colour and the cargo.
        HarbourPieces.Basin(at, rng, CargoShipHalfLength * 2f, CargoShipHalfDepth * 2f, withBoat: false);
        var ship = ShapeKit.Part(at.transform, "Ship", new Vector3(0, 0, -0.6f));
        const float length = 30f;
        const float beam = 8f;
        var hull = Dice.Pick(rng, new[] { Palette.Navy, CraneRed, Palette.Forest });
        ShapeKit.Box(ship, new Vector3(length, 3f, beam), new Vector3(-1.5f, 1.2f, 0), hull);
        // Only 0.04 m larger than the hull in length and beam, so the stripe stands 0.02 m proud
        // on every side instead of sharing a surface with it.
        ShapeKit.Flat(ship, new Vector3(length + 0.04f, 0.4f, beam + 0.04f), new Vector3(-1.5f, 0.2f, 0), CraneRed);
        // Rolled by -90 degrees, the cone's tip points along +X. Its local X then stands upright,
        // which is why the size gives 3 m (the hull's height) first and the beam last. It begins
        // at the hull's end, x = 13.5, and reaches 18.7, inside the 19 m half length.
        var bow = ShapeKit.Part(ship.transform, "Bow", new Vector3(length / 2f + 1.1f, 1.2f, 0), new Vector3(0, 0, -90));
        ShapeKit.Add(bow, ShapeKind.Cone, new Vector3(3f, 5.2f, beam), Vector3.Zero, hull);
        for (var bay = 0; bay < 4; bay++)
        {
            for (var row = 0; row < 3; row++)
            {
                // Next(2) gives 0 or 1, so each of the twelve stacks is one or two containers high
                // and none is empty. Every container then draws its own colour.
                var high = 1 + rng.Next(2);
                for (var level = 0; level < high; level++)
                {
                    var x = -11f + (bay * 6.3f);
                    var z = (row - 1) * (HarbourPieces.ContainerWidth + 0.1f);
                    // 2.7 m is the hull's upper face (centre 1.2 plus half of 3), so the first
                    // level rests on deck and each further one on the container below.
                    HarbourPieces.Container(ship, new Vector3(x, 2.7f + (level * HarbourPieces.ContainerHeight), z), Dice.Pick(rng, Palette.CargoPaints));
                }
            }
        }

        ShapeKit.Box(ship, new Vector3(3.6f, 6f, beam - 0.8f), new Vector3(-14.6f, 5.7f, 0), Palette.Snow);
        ShapeKit.Flat(ship, new Vector3(3.64f, 0.9f, beam - 0.76f), new Vector3(-14.6f, 7.8f, 0), Palette.GlassTint);
        ShapeKit.Cylinder(ship, 1.6f, 2.6f, new Vector3(-15.2f, 9.8f, 0), CraneRed);
    }

    /// <summary>A big wheel with coloured gondolas on two A-frames, its face towards the road.</summary>
    private static void FerrisWheel(GameObject at)
    {
        const float radius = 7.5f;
        // Clearance for the lowest gondola: its centre is at 9.3 - 7.5 - 0.9 = 0.9 m, and at 1.1 m
        // tall it hangs 0.35 m above the ground.
        const float hub = radius + 1.8f;
        const int spokes = 12;
        Color[] gondolas = [Palette.Cherry, Palette.TaxiYellow, Palette.Ocean, Palette.Mint, Palette.Bubblegum, Palette.Tangerine];
        for (var side = -1; side <= 1; side += 2)
        {
            for (var lean = -1; lean <= 1; lean += 2)
            {
                // The roll has the sign of the leg's side, which tips the top inwards: feet stand
                // about 4 m out and tops end about 1.2 m from the hub's axis.
                var leg = ShapeKit.Part(at.transform, "Leg", new Vector3(lean * 2.6f, hub / 2f, side * 1.4f), new Vector3(0, 0, lean * 17f));
                ShapeKit.Box(leg, new Vector3(0.4f, hub + 0.6f, 0.4f), Vector3.Zero, Palette.Snow);
            }
        }

        ShapeKit.CylinderAlongZ(at.transform, "Hub", new Vector3(0, hub, 0), 1f, 3.2f, Palette.Steel);
        for (var i = 0; i < spokes; i++)
        {
            var angle = i * 360f / spokes;
            var spoke = ShapeKit.Part(at.transform, "Spoke", new Vector3(0, hub, 0), new Vector3(0, 0, angle));
            ShapeKit.Box(spoke, new Vector3(0.16f, radius, 0.16f), new Vector3(0, radius / 2f, 0.9f), Palette.Snow);
            ShapeKit.Box(spoke, new Vector3(0.16f, radius, 0.16f), new Vector3(0, radius / 2f, -0.9f), Palette.Snow);
            // Length of one side of the twelve-sided rim: 2 * 7.5 * sin(15 degrees), about 3.88 m,
            // so that neighbouring sides meet at the spoke tips.
            var chord = 2f * radius * MathF.Sin(MathF.PI / spokes);
            // Turned half a step (15 degrees) past the spoke, because a side's middle lies between
            // two spokes. There it is radius * cos(15 degrees), about 7.24 m, from the hub rather
            // than the full 7.5 m.
            var rim = ShapeKit.Part(at.transform, "Rim", new Vector3(0, hub, 0), new Vector3(0, 0, angle + (180f / spokes)));
            ShapeKit.Glow(rim, ShapeKind.Box, new Vector3(chord, 0.22f, 0.22f), new Vector3(0, radius * MathF.Cos(MathF.PI / spokes), 0.9f), Palette.LampGlow);
            ShapeKit.Box(rim, new Vector3(chord, 0.22f, 0.22f), new Vector3(0, radius * MathF.Cos(MathF.PI / spokes), -0.9f), Palette.Snow);

            var rad = angle * MathF.PI / 180f;
            // Works out the spoke's tip by hand, with the same turning sense as the part's roll:
            // at 90 degrees the seat is at x = -7.5. Seats are added to the landmark and not to
            // the spoke, so they hang level at every angle.
            var seat = new Vector3(-MathF.Sin(rad) * radius, hub + (MathF.Cos(rad) * radius) - 0.9f, 0);
            // Six colours over twelve seats, so gondolas opposite each other match. At 1.3 m deep
            // they fit between the two rims at z = 0.9 and -0.9.
            ShapeKit.Box(at, new Vector3(1.2f, 1.1f, 1.3f), seat, gondolas[i % gondolas.Length]);
            ShapeKit.Box(at, new Vector3(1.3f, 0.12f, 1.4f), seat + new Vector3(0, 0.6f, 0), Palette.Snow);
        }

        ShapeKit.Box(at, new Vector3(3f, 2.4f, 2.4f), new Vector3(-6.5f, 1.2f, 1.5f), Palette.Cherry);
        ShapeKit.Flat(at, new Vector3(2.6f, 0.6f, 0.08f), new Vector3(-6.5f, 2f, 2.72f), Palette.SignGlow);
    }

    /// <summary>A round tank on four legs with a ladder and a painted band, 12 m to the top.</summary>
    private static void WaterTower(GameObject at)
    {
        for (var x = -1; x <= 1; x += 2)
        {
            for (var z = -1; z <= 1; z += 2)
            {
                ShapeKit.Box(at, new Vector3(0.35f, 8f, 0.35f), new Vector3(x * 2f, 4f, z * 2f), Palette.Steel);
            }
        }

        ShapeKit.Box(at, new Vector3(4.4f, 0.25f, 0.25f), new Vector3(0, 3.5f, 2f), Palette.Steel);
        ShapeKit.Box(at, new Vector3(4.4f, 0.25f, 0.25f), new Vector3(0, 3.5f, -2f), Palette.Steel);
        ShapeKit.Box(at, new Vector3(0.25f, 0.25f, 4.4f), new Vector3(2f, 3.5f, 0), Palette.Steel);
        ShapeKit.Box(at, new Vector3(0.25f, 0.25f, 4.4f), new Vector3(-2f, 3.5f, 0), Palette.Steel);
        // The tank spans 8 to 11.6 m, so it sits on the 8 m legs and the cone starts at its top.
        // The band below is 0.06 m wider in order to show.
        ShapeKit.Cylinder(at, 6f, 3.6f, new Vector3(0, 9.8f, 0), Palette.Sky);
        ShapeKit.Cylinder(at, 6.06f, 0.7f, new Vector3(0, 9.8f, 0), Palette.Snow);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(6.3f, 1.6f, 6.3f), new Vector3(0, 12.4f, 0), Palette.Ocean);
        // Stands just outside the tank's 3 m radius, so the ladder passes in front of it.
        ShapeKit.Box(at, new Vector3(0.6f, 8f, 0.08f), new Vector3(0.8f, 4f, 3.05f), Palette.Graphite);
    }

    /// <summary>A stone windmill with a cap and four sails, facing the road.</summary>
    private static void Windmill(GameObject at)
    {
        // Three drums stacked at 0, 3 and 6 m, each narrower than the last; the cap begins where
        // the third ends, at 8.6 m.
        ShapeKit.Cylinder(at, 4.6f, 3f, new Vector3(0, 1.5f, -0.5f), Palette.Cream);
        ShapeKit.Cylinder(at, 3.8f, 3f, new Vector3(0, 4.5f, -0.5f), Palette.Cream);
        ShapeKit.Cylinder(at, 3.2f, 2.6f, new Vector3(0, 7.3f, -0.5f), Palette.Cream);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(3.8f, 2.4f, 3.8f), new Vector3(0, 9.8f, -0.5f), Palette.Maroon);
        ShapeKit.Box(at, new Vector3(1f, 1.9f, 0.1f), new Vector3(0, 0.95f, 1.8f), Palette.WoodDark);
        ShapeKit.Flat(at, new Vector3(0.7f, 0.9f, 0.08f), new Vector3(0, 5f, 1.4f), Palette.Window);
        ShapeKit.CylinderAlongZ(at.transform, "Axle", new Vector3(0, 8.4f, 1.3f), 0.5f, 1.2f, Palette.WoodDark);
        for (var i = 0; i < 4; i++)
        {
            // Starting at 45 degrees sets the sails in an X. The arms reach 5.3 m from the axle at
            // 8.4 m, so even a sail pointing straight down would clear the door, and 5.6 m of half
            // width covers any angle.
            var sail = ShapeKit.Part(at.transform, "Sail", new Vector3(0, 8.4f, 2f), new Vector3(0, 0, 45f + (i * 90f)));
            ShapeKit.Box(sail, new Vector3(0.2f, 5.2f, 0.14f), new Vector3(0, 2.7f, 0), Palette.WoodDark);
            // The cloth lies on the same side of each arm, from 0.1 to 1.4 m beside its middle,
            // which gives the four a pinwheel look.
            ShapeKit.Box(sail, new Vector3(1.3f, 4f, 0.06f), new Vector3(0.75f, 3.1f, 0), Palette.Snow);
        }
    }

    /// <summary>A white church: nave with a red roof, a square tower with a spire and a clock, its door on the road.</summary>
    private static void Church(GameObject at)
    {
        ShapeKit.Box(at, new Vector3(7f, 6f, 12f), new Vector3(0, 3f, -2.5f), Palette.Snow);
        // The two halves turn opposite ways, so this wedge falls away to -X and the other to +X.
        // Turning also lays their 12.4 m length along the nave. Each covers 0 to 3.9 m from the
        // ridge, 0.4 m past the wall.
        var left = ShapeKit.Part(at.transform, "RoofL", new Vector3(0, 0, -2.5f), new Vector3(0, -90, 0));
        ShapeKit.Add(left, ShapeKind.Wedge, new Vector3(12.4f, 3f, 3.9f), new Vector3(0, 7.5f, 1.95f), Palette.Maroon);
        var right = ShapeKit.Part(at.transform, "RoofR", new Vector3(0, 0, -2.5f), new Vector3(0, 90, 0));
        ShapeKit.Add(right, ShapeKind.Wedge, new Vector3(12.4f, 3f, 3.9f), new Vector3(0, 7.5f, 1.95f), Palette.Maroon);
        // Its rear face at z = 3.5 meets the nave's front wall, and its front at z = 7.5 carries
        // the door and clock.
        ShapeKit.Box(at, new Vector3(4f, 13f, 4f), new Vector3(0, 6.5f, 5.5f), Palette.Cream);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(4.4f, 6f, 4.4f), new Vector3(0, 16f, 5.5f), Palette.Ocean);
        ShapeKit.Box(at, new Vector3(0.12f, 1.6f, 0.12f), new Vector3(0, 19.6f, 5.5f), Palette.Gold);
        ShapeKit.Box(at, new Vector3(0.9f, 0.12f, 0.12f), new Vector3(0, 19.9f, 5.5f), Palette.Gold);
        ShapeKit.CylinderAlongZ(at.transform, "Clock", new Vector3(0, 10.5f, 7.52f), 2f, 0.08f, Palette.Snow);
        // The wider gold disc sits slightly further back than the white face, so only a ring of it
        // shows.
        ShapeKit.CylinderAlongZ(at.transform, "ClockRim", new Vector3(0, 10.5f, 7.5f), 2.3f, 0.06f, Palette.Gold);
        ShapeKit.Box(at, new Vector3(1.6f, 2.8f, 0.1f), new Vector3(0, 1.4f, 7.52f), Palette.WoodDark);
        for (var i = 0; i < 3; i++)
        {
            // Each slab runs through the whole nave and sticks out 0.03 m on both sides, so three
            // of them make six windows.
            ShapeKit.Flat(at, new Vector3(7.06f, 2.4f, 1f), new Vector3(0, 3.2f, -6.5f + (i * 3.2f)), Palette.GlassTint);
        }
    }
}
