using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The harbour town's buildings, palms and quayside clutter. Each stands on its part's origin, faces local +Z
/// (the road) and stays inside the footprint its caller reserved for it.
/// </summary>
internal static class HarbourPieces
{
    /// <summary>How far a house's awning and balconies reach out of its front.</summary>
    public const float FrontReach = 1.1f;

    /// <summary>Half the width a palm's crown spreads to.</summary>
    public const float PalmReach = 2.6f;

    public const float ContainerLength = 6f;
    public const float ContainerWidth = 2.4f;
    public const float ContainerHeight = 2.6f;

    /// <summary>
    /// A flat-roofed whitewashed house: a parapet round the roof terrace, shuttered windows, an arched door, and
    /// now and then a striped awning, a balcony or a little blue dome.
    /// </summary>
    public static void House(GameObject at, MapTheme theme, Random rng, float width, float depth, int floors)
    {
        var h = floors * SceneryPieces.FloorHeight;
        var wall = Dice.Pick(rng, theme.Walls);
        var trim = Dice.Pick(rng, theme.Roofs);
        var front = depth / 2f;
        ShapeKit.Box(at, new Vector3(width, h, depth), new Vector3(0, h / 2f, 0), wall);
        ShapeKit.Box(at, new Vector3(width + 0.2f, 0.55f, depth + 0.2f), new Vector3(0, h + 0.27f, 0), Color.Lerp(wall, Palette.Snow, 0.5f));
        ShapeKit.Flat(at, new Vector3(width - 0.5f, 0.04f, depth - 0.5f), new Vector3(0, h + 0.56f, 0), Color.Lerp(trim, wall, 0.35f));
        switch (rng.Next(3))
        {
            case 0:
                ShapeKit.Cylinder(at, 2.2f, 0.6f, new Vector3(width * 0.22f, h + 0.85f, -depth * 0.15f), Palette.Snow);
                ShapeKit.Sphere(at, 2.1f, new Vector3(width * 0.22f, h + 1.15f, -depth * 0.15f), Palette.HarbourRoofs[2]);
                break;
            case 1:
                ShapeKit.Cylinder(at, 1.1f, 1.2f, new Vector3(-width * 0.25f, h + 1.15f, -depth * 0.2f), Palette.Silver);
                break;
        }

        var doorX = Dice.Chance(rng, 0.5) ? -width * 0.25f : width * 0.25f;
        ShapeKit.Box(at, new Vector3(1.2f, 2f, 0.1f), new Vector3(doorX, 1f, front + 0.04f), trim);
        ShapeKit.CylinderAlongZ(at.transform, "Arch", new Vector3(doorX, 2f, front + 0.04f), 1.2f, 0.1f, trim);
        var slots = width > 7.2f ? 3 : 2;
        for (var floor = 0; floor < floors; floor++)
        {
            var y = (floor * SceneryPieces.FloorHeight) + 1.7f;
            for (var i = 0; i < slots; i++)
            {
                var x = ((i + 0.5f) / slots * width) - (width / 2f);
                if (floor == 0 && MathF.Abs(x - doorX) < 1.3f)
                {
                    continue;
                }

                ShapeKit.Flat(at, new Vector3(0.8f, 1.1f, 0.08f), new Vector3(x, y, front + 0.03f), Palette.Window);
                ShapeKit.Flat(at, new Vector3(0.36f, 1.15f, 0.1f), new Vector3(x - 0.6f, y, front + 0.05f), trim);
                ShapeKit.Flat(at, new Vector3(0.36f, 1.15f, 0.1f), new Vector3(x + 0.6f, y, front + 0.05f), trim);
            }

            ShapeKit.Flat(at, new Vector3(width + 0.06f, 1.1f, 0.9f), new Vector3(0, y, 0), Palette.Window);
            if (floor > 0 && Dice.Chance(rng, 0.5))
            {
                var floorBase = floor * SceneryPieces.FloorHeight;
                ShapeKit.Box(at, new Vector3(width * 0.45f, 0.14f, 0.8f), new Vector3(0, floorBase + 0.07f, front + 0.4f), Palette.Snow);
                ShapeKit.Box(at, new Vector3(width * 0.45f, 0.7f, 0.06f), new Vector3(0, floorBase + 0.5f, front + 0.77f), Palette.Graphite);
            }
        }

        if (Dice.Chance(rng, 0.4))
        {
            // The awning is a ramp: high against the wall, low at its outer edge.
            var stripe = Dice.Pick(rng, Palette.CargoPaints);
            var awning = ShapeKit.Part(at.transform, "Awning", new Vector3(-doorX, 2.75f, front + (FrontReach / 2f)));
            ShapeKit.Add(awning, ShapeKind.Wedge, new Vector3(width * 0.4f, 0.5f, FrontReach), Vector3.Zero, stripe);
            ShapeKit.Flat(awning, new Vector3(width * 0.4f + 0.04f, 0.16f, 0.06f), new Vector3(0, -0.3f, (FrontReach / 2f) - 0.03f), Palette.Snow);
        }
    }

    /// <summary>A palm: a banded trunk leaning a little and a crown of drooping fronds. Kept to few round shapes, as palms line every harbour street.</summary>
    public static void Palm(GameObject at, Random rng)
    {
        var height = Dice.Range(rng, 4.2f, 6f);
        var lean = Dice.Range(rng, -5f, 5f);
        var tree = ShapeKit.Part(at.transform, "Trunk", Vector3.Zero, new Vector3(lean, Dice.Range(rng, 0f, 360f), 0));
        ShapeKit.Cylinder(tree, 0.42f, height, new Vector3(0, height / 2f, 0), Palette.PalmTrunk);

        var top = new Vector3(0, height, 0);
        var fronds = 6 + rng.Next(2);
        for (var i = 0; i < fronds; i++)
        {
            var yaw = (i * 360f / fronds) + Dice.Range(rng, -12f, 12f);
            var droop = Dice.Range(rng, 18f, 40f);
            // A frond is a flat ramp turned on its side: wide at the crown, coming to a point at its tip.
            var frond = ShapeKit.Part(tree.transform, "Frond", top, new Vector3(droop, yaw, 90f));
            var length = Dice.Range(rng, 1.8f, 2.1f);
            var leaf = i % 2 == 0 ? Palette.Palm : Palette.PalmLight;
            ShapeKit.Add(frond, ShapeKind.Wedge, new Vector3(0.12f, 0.9f, length), new Vector3(0, -0.2f, length / 2f), leaf, castsShadow: false);
        }

        ShapeKit.Box(tree, new Vector3(0.6f, 0.4f, 0.6f), top, Palette.Palm);
    }

    /// <summary>A round clump of spiky leaves.</summary>
    public static void Agave(GameObject at, Random rng)
    {
        var leaf = Dice.Pick(rng, new[] { Palette.Olive, Palette.Palm });
        for (var i = 0; i < 4; i++)
        {
            var spike = ShapeKit.Part(at.transform, "Spike", Vector3.Zero, new Vector3(Dice.Range(rng, 20f, 45f), (i * 90f) + 20f, 0));
            ShapeKit.Add(spike, ShapeKind.Cone, new Vector3(0.25f, 1f, 0.1f), new Vector3(0, 0.5f, 0), leaf);
        }
    }

    /// <summary>
    /// Shipping containers two rows deep along local X, each row one to three high; <paramref name="columns"/>
    /// end to end.
    /// </summary>
    public static void Containers(GameObject at, Random rng, int columns)
    {
        for (var c = 0; c < columns; c++)
        {
            for (var row = 0; row < 2; row++)
            {
                var high = 1 + rng.Next(3);
                for (var level = 0; level < high; level++)
                {
                    var x = ((c + 0.5f) * (ContainerLength + 0.2f)) - (columns * (ContainerLength + 0.2f) / 2f);
                    var z = (row - 0.5f) * (ContainerWidth + 0.15f);
                    Container(at, new Vector3(x, level * ContainerHeight, z), Dice.Pick(rng, Palette.CargoPaints));
                }
            }
        }
    }

    /// <summary>One container, its doors at the +X end; <paramref name="floor"/> is the centre of its base.</summary>
    public static void Container(GameObject at, Vector3 floor, Color paint)
    {
        var frame = Color.Lerp(paint, Palette.Ink, 0.35f);
        ShapeKit.Box(at, new Vector3(ContainerLength, ContainerHeight - 0.04f, ContainerWidth), floor + new Vector3(0, ContainerHeight / 2f, 0), paint);
        for (var rib = 1; rib < 3; rib++)
        {
            var x = (rib / 3f * ContainerLength) - (ContainerLength / 2f);
            ShapeKit.Flat(at, new Vector3(0.12f, ContainerHeight - 0.3f, ContainerWidth + 0.06f), floor + new Vector3(x, ContainerHeight / 2f, 0), frame);
        }

        ShapeKit.Flat(at, new Vector3(0.1f, ContainerHeight - 0.04f, ContainerWidth + 0.04f), floor + new Vector3((ContainerLength / 2f) - 0.02f, ContainerHeight / 2f, 0), frame);
    }

    /// <summary>A boat shed with a round corrugated roof, a big roll-up door and a painted name band.</summary>
    public static void Shed(GameObject at, Random rng, float width, float depth)
    {
        var paint = Dice.Pick(rng, new[] { Palette.Rust, Palette.Teal, Palette.Steel, Palette.Quay });
        const float h = 4.5f;
        ShapeKit.Box(at, new Vector3(width, h, depth), new Vector3(0, h / 2f, 0), paint);
        var roof = ShapeKit.Part(at.transform, "Roof", new Vector3(0, h, 0), new Vector3(0, 0, 90));
        ShapeKit.Add(roof, ShapeKind.Cylinder, new Vector3(depth * 0.45f, width, depth), Vector3.Zero, Color.Lerp(paint, Palette.Ink, 0.25f));
        ShapeKit.Box(at, new Vector3(width * 0.5f, 3.4f, 0.1f), new Vector3(0, 1.7f, (depth / 2f) + 0.04f), Palette.Silver);
        for (var i = 1; i < 7; i++)
        {
            ShapeKit.Flat(at, new Vector3(width * 0.5f, 0.06f, 0.12f), new Vector3(0, i * 0.5f, (depth / 2f) + 0.08f), Palette.Steel);
        }

        ShapeKit.Flat(at, new Vector3(width * 0.7f, 0.5f, 0.08f), new Vector3(0, 3.95f, (depth / 2f) + 0.03f), Palette.Snow);
    }

    /// <summary>
    /// A quay basin, <paramref name="width"/> along the road and <paramref name="depth"/> back from it: a stone rim,
    /// the sea inside with a little foam, a fishing boat moored in it (unless something bigger will be) and bollards along the front.
    /// </summary>
    public static void Basin(GameObject at, Random rng, float width, float depth, bool withBoat = true)
    {
        const float rim = 0.7f;
        Water(at, width - (2f * rim), depth - (2f * rim), Vector3.Zero, rng);
        ShapeKit.Box(at, new Vector3(width, 0.35f, rim), new Vector3(0, 0.17f, (depth - rim) / 2f), Palette.Quay);
        ShapeKit.Box(at, new Vector3(width, 0.35f, rim), new Vector3(0, 0.17f, -(depth - rim) / 2f), Palette.Quay);
        ShapeKit.Box(at, new Vector3(rim, 0.35f, depth - (2f * rim)), new Vector3((width - rim) / 2f, 0.17f, 0), Palette.Quay);
        ShapeKit.Box(at, new Vector3(rim, 0.35f, depth - (2f * rim)), new Vector3(-(width - rim) / 2f, 0.17f, 0), Palette.Quay);
        for (var x = -width / 2f + 1.5f; x < width / 2f - 1f; x += 3f)
        {
            Bollard(at, new Vector3(x, 0.35f, (depth - rim) / 2f));
        }

        if (!withBoat)
        {
            return;
        }

        var boatLength = MathF.Min(width - 3f, 9f);
        Boat(ShapeKit.Part(at.transform, "Boat", new Vector3(Dice.Range(rng, -0.8f, 0.8f), 0, -0.3f), new Vector3(0, Dice.Chance(rng, 0.5) ? 90 : -90, 0)), rng, boatLength);
    }

    /// <summary>
    /// A stretch of open sea <paramref name="width"/> along the quay and <paramref name="depth"/> out from it: the
    /// quay's edge stone along the front with a bollard, and sometimes a boat tied up there.
    /// </summary>
    public static void Sea(GameObject at, Random rng, float width, float depth, bool moored)
    {
        Water(at, width, depth - 1f, new Vector3(0, 0, -0.5f), rng);
        ShapeKit.Box(at, new Vector3(width, 0.4f, 1f), new Vector3(0, 0.2f, (depth / 2f) - 0.5f), Palette.Quay);
        Bollard(at, new Vector3(Dice.Range(rng, -width * 0.3f, width * 0.3f), 0.4f, (depth / 2f) - 0.5f));
        if (moored)
        {
            Boat(ShapeKit.Part(at.transform, "Boat", new Vector3(0, 0, (depth / 2f) - 3.2f), new Vector3(0, Dice.Chance(rng, 0.5) ? 90 : -90, 0)), rng, Dice.Range(rng, 7f, 10f));
        }
    }

    /// <summary>Flat sea with a few foam streaks, its surface a little above the ground.</summary>
    public static void Water(GameObject at, float width, float depth, Vector3 center, Random rng)
    {
        ShapeKit.Flat(at, new Vector3(width, 0.06f, depth), center + new Vector3(0, 0.03f, 0), Palette.Sea);
        for (var i = 0; i < 2; i++)
        {
            var x = Dice.Range(rng, -width * 0.35f, width * 0.35f);
            var z = Dice.Range(rng, -depth * 0.35f, depth * 0.35f);
            ShapeKit.Flat(at, new Vector3(MathF.Min(2.4f, width * 0.3f), 0.02f, 0.18f), center + new Vector3(x, 0.07f, z), Palette.SeaFoam);
        }
    }

    /// <summary>A fishing boat along local +Z, bow forward: hull with a painted band, wheelhouse, mast.</summary>
    public static void Boat(GameObject at, Random rng, float length)
    {
        var paint = Dice.Pick(rng, Palette.CargoPaints);
        var beam = length * 0.32f;
        var body = length * 0.72f;
        ShapeKit.Box(at, new Vector3(beam, 0.9f, body), new Vector3(0, 0.45f, -length * 0.14f), Palette.Snow);
        ShapeKit.Flat(at, new Vector3(beam + 0.04f, 0.25f, body + 0.04f), new Vector3(0, 0.7f, -length * 0.14f), paint);
        // The bow is a cone laid forward and squashed to the hull's height.
        var bow = ShapeKit.Part(at.transform, "Bow", new Vector3(0, 0.45f, length * 0.36f), new Vector3(90, 0, 0));
        ShapeKit.Add(bow, ShapeKind.Cone, new Vector3(beam, length * 0.28f, 0.9f), Vector3.Zero, Palette.Snow);
        ShapeKit.Box(at, new Vector3(beam * 0.7f, 1.3f, length * 0.22f), new Vector3(0, 1.55f, -length * 0.2f), Palette.Cream);
        ShapeKit.Flat(at, new Vector3(beam * 0.72f, 0.4f, length * 0.18f), new Vector3(0, 1.85f, -length * 0.2f), Palette.GlassTint);
        ShapeKit.Cylinder(at, 0.12f, 3.2f, new Vector3(0, 2.5f, length * 0.05f), Palette.Graphite);
        ShapeKit.Box(at, new Vector3(beam * 0.9f, 0.08f, 0.08f), new Vector3(0, 3.4f, length * 0.05f), Palette.Graphite);
    }

    /// <summary>A mooring post; <paramref name="foot"/> is the centre of its base.</summary>
    public static void Bollard(GameObject at, Vector3 foot)
    {
        ShapeKit.Cylinder(at, 0.32f, 0.5f, foot + new Vector3(0, 0.25f, 0), Palette.Graphite);
        ShapeKit.Cylinder(at, 0.42f, 0.1f, foot + new Vector3(0, 0.52f, 0), Palette.Graphite);
    }

    /// <summary>A café table under a striped parasol.</summary>
    public static void Parasol(GameObject at, Random rng)
    {
        var paint = Dice.Pick(rng, Palette.CargoPaints);
        ShapeKit.Cylinder(at, 0.08f, 2.4f, new Vector3(0, 1.2f, 0), Palette.Snow);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(2.4f, 0.6f, 2.4f), new Vector3(0, 2.55f, 0), paint);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(1.2f, 0.32f, 1.2f), new Vector3(0, 2.72f, 0), Palette.Snow);
        ShapeKit.Cylinder(at, 0.9f, 0.06f, new Vector3(0, 0.75f, 0), Palette.Snow);
        ShapeKit.Box(at, new Vector3(0.4f, 0.45f, 0.4f), new Vector3(-0.75f, 0.22f, 0), paint);
        ShapeKit.Box(at, new Vector3(0.4f, 0.45f, 0.4f), new Vector3(0.75f, 0.22f, 0), paint);
    }

    /// <summary>Wooden crates and a barrel, stacked on the quay.</summary>
    public static void Crates(GameObject at, Random rng)
    {
        ShapeKit.Box(at, new Vector3(1f, 1f, 1f), new Vector3(-0.4f, 0.5f, 0), Palette.Wood);
        ShapeKit.Box(at, new Vector3(0.9f, 0.9f, 0.9f), new Vector3(0.55f, 0.45f, 0.1f), Palette.Cardboard);
        ShapeKit.Box(at, new Vector3(0.8f, 0.8f, 0.8f), new Vector3(-0.3f, 1.4f, 0), Palette.WoodDark);
        ShapeKit.Cylinder(at, 0.6f, 0.9f, new Vector3(0.6f, 0.45f, -0.55f), Dice.Pick(rng, Palette.CargoPaints));
    }
}
