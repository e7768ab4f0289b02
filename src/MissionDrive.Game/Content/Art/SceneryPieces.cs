/*
 * Builds street scenery from simple shapes hung on a part that the caller has already placed and
 * turned, with y = 0 as the ground. The methods that take a Random draw from the caller's
 * generator and keep no state here, so adding, dropping or reordering a draw shifts later choices
 * on the same street. TownRows reserves the ground before calling in, so a piece that grows needs
 * a larger half size there as well.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Street furniture and buildings. Each stands on its part's origin, faces local +Z (the road) and stays
/// inside the footprint its caller reserved for it.
/// </summary>
internal static class SceneryPieces
{
    /// <summary>
    /// House takes both its wall height and its window rows from this, so the two stay in step.
    /// </summary>
    public const float FloorHeight = 3.2f;

    /// <summary>A pitched-roof house with a door, front windows and a window through each side.</summary>
    public static void House(GameObject at, MapTheme theme, Random rng, float width, float depth, int floors)
    {
        var h = (floors * FloorHeight) + 0.3f;
        var wall = Dice.Pick(rng, theme.Walls);
        var roof = Dice.Pick(rng, theme.Roofs);
        var front = depth / 2f;
        ShapeKit.Box(at, new Vector3(width, h, depth), new Vector3(0, h / 2f, 0), wall);

        // Two ramps back to back make the gable; the overhang stays inside the reserved footprint.
        var roofH = Dice.Range(rng, 1.6f, 2.4f);
        // Each ramp covers half the depth and adds 0.2 m at the side walls and 0.3 m at the eaves,
        // which TownRows.House holds with margins of 0.25 and 0.35. The turned RoofBack part
        // mirrors the same offset to the rear.
        var half = new Vector3(width + 0.4f, roofH, front + 0.3f);
        var roofCenter = new Vector3(0, h + (roofH / 2f), half.Z / 2f);
        ShapeKit.Add(at, ShapeKind.Wedge, half, roofCenter, roof);
        var back = ShapeKit.Part(at.transform, "RoofBack", Vector3.Zero, new Vector3(0, 180, 0));
        ShapeKit.Add(back, ShapeKind.Wedge, half, roofCenter, roof);
        if (Dice.Chance(rng, 0.6))
        {
            ShapeKit.Box(at, new Vector3(0.6f, 1.6f, 0.6f), new Vector3(width * 0.28f, h + (roofH * 0.55f), -depth * 0.22f), Palette.Maroon);
        }

        var doorX = Dice.Chance(rng, 0.5) ? -width * 0.25f : width * 0.25f;
        ShapeKit.Box(at, new Vector3(1.1f, 2.2f, 0.1f), new Vector3(doorX, 1.1f, front + 0.04f), Palette.WoodDark);
        var slots = width > 7.2f ? 3 : 2;
        for (var floor = 0; floor < floors; floor++)
        {
            var y = (floor * FloorHeight) + 1.7f;
            for (var i = 0; i < slots; i++)
            {
                var x = ((i + 0.5f) / slots * width) - (width / 2f);
                // Door and window touch at 1.05 m between centres, so 1.2 leaves a small gap. At
                // width 8 the slots lie at -2.67, 0 and 2.67, and a door at -2 drops only the
                // first.
                if (floor == 0 && MathF.Abs(x - doorX) < 1.2f)
                {
                    continue;
                }

                ShapeKit.Flat(at, new Vector3(1f, 1.15f, 0.08f), new Vector3(x, y, front + 0.03f), Palette.Window);
            }

            // One box through the whole house pokes 0.03 m out of each side wall and so shows as
            // two windows.
            ShapeKit.Flat(at, new Vector3(width + 0.06f, 1.15f, 1f), new Vector3(0, y, 0), Palette.Window);
        }
    }

    /// <summary>A round-crowned tree about 2.6 m across.</summary>
    public static void Tree(GameObject at, MapTheme theme, Random rng)
    {
        var crown = Dice.Range(rng, 2.2f, 2.6f);
        var trunk = Dice.Range(rng, 1.6f, 2.2f);
        ShapeKit.Cylinder(at, 0.32f, trunk, new Vector3(0, trunk / 2f, 0), Palette.Trunk);
        var leaf = Dice.Pick(rng, theme.Leaves);
        ShapeKit.Sphere(at, crown, new Vector3(0, trunk + (crown * 0.35f), 0), leaf);
        // Seen from above, this paler ball stays within the main one (0.18 + 0.31 against 0.5 of
        // the crown), so it adds height but no width.
        ShapeKit.Sphere(at, crown * 0.62f, new Vector3(crown * 0.15f, trunk + (crown * 0.8f), -crown * 0.1f), Color.Lerp(leaf, Palette.Snow, 0.15f));
    }

    /// <summary>A two-tier fir about 2.4 m across.</summary>
    public static void Pine(GameObject at, Random rng)
    {
        // At 1.25 the lower cone is 3 m across, which the 1.55 m half size in TownRows.Back still
        // holds.
        var scale = Dice.Range(rng, 0.9f, 1.25f);
        ShapeKit.Cylinder(at, 0.3f, 1f * scale, new Vector3(0, 0.5f * scale, 0), Palette.Trunk);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(2.4f, 3f, 2.4f) * scale, new Vector3(0, 2.3f * scale, 0), Palette.Pine);
        ShapeKit.Add(at, ShapeKind.Cone, new Vector3(1.7f, 2.2f, 1.7f) * scale, new Vector3(0, 3.8f * scale, 0), Palette.Pine);
    }

    public static void Bush(GameObject at, MapTheme theme, Random rng)
    {
        var size = Dice.Range(rng, 1f, 1.4f);
        // The centre is at 0.35 of the size and the half height is 0.4, so the ball sinks slightly
        // into the ground.
        ShapeKit.Add(at, ShapeKind.Sphere, new Vector3(size, size * 0.8f, size), new Vector3(0, size * 0.35f, 0), Dice.Pick(rng, theme.Leaves));
    }

    /// <summary>A street lamp whose arm reaches 0.9 m towards +Z.</summary>
    public static void Lamp(GameObject at, MapTheme theme)
    {
        ShapeKit.Cylinder(at, 0.3f, 0.4f, new Vector3(0, 0.2f, 0), Palette.Graphite);
        ShapeKit.Cylinder(at, 0.14f, 4.4f, new Vector3(0, 2.2f, 0), Palette.Graphite);
        ShapeKit.Box(at, new Vector3(0.1f, 0.1f, 0.9f), new Vector3(0, 4.35f, 0.4f), Palette.Graphite);
        var head = theme.LampsLit ? Palette.LampGlow : Palette.Silver;
        ShapeKit.Add(at, ShapeKind.Box, new Vector3(0.45f, 0.14f, 0.34f), new Vector3(0, 4.25f, 0.7f), head, emissive: theme.LampsLit, castsShadow: false);
    }

    /// <summary>Two rails on posts, <paramref name="length"/> long along local X.</summary>
    public static void Fence(GameObject at, MapTheme theme, float length)
    {
        ShapeKit.Box(at, new Vector3(length, 0.1f, 0.06f), new Vector3(0, 0.45f, 0), theme.Fence);
        ShapeKit.Box(at, new Vector3(length, 0.1f, 0.06f), new Vector3(0, 0.85f, 0), theme.Fence);
        // At least two posts, as the step below divides by posts - 1. A length of 8 gives 5 + 1 =
        // 6.
        var posts = Math.Max(2, (int)MathF.Round(length / 1.6f) + 1);
        for (var i = 0; i < posts; i++)
        {
            // Taking off the 0.1 m post width ends the outer posts flush with the rails: at length
            // 8 they stand at ±3.95.
            var x = (i / (float)(posts - 1) * (length - 0.1f)) - ((length - 0.1f) / 2f);
            ShapeKit.Box(at, new Vector3(0.1f, 1f, 0.1f), new Vector3(x, 0.5f, 0), theme.Fence);
        }
    }

    public static void Hydrant(GameObject at)
    {
        ShapeKit.Cylinder(at, 0.28f, 0.6f, new Vector3(0, 0.3f, 0), Palette.Cherry);
        ShapeKit.Sphere(at, 0.3f, new Vector3(0, 0.62f, 0), Palette.Cherry);
    }

    public static void Bench(GameObject at, MapTheme theme)
    {
        var wood = theme.Style == StreetStyle.Harbour ? Palette.Snow : Palette.Wood;
        ShapeKit.Box(at, new Vector3(1.6f, 0.08f, 0.45f), new Vector3(0, 0.45f, 0), wood);
        // The backrest sits behind the seat, so the bench faces the road.
        ShapeKit.Box(at, new Vector3(1.6f, 0.4f, 0.06f), new Vector3(0, 0.75f, -0.2f), wood);
        ShapeKit.Box(at, new Vector3(0.08f, 0.45f, 0.4f), new Vector3(-0.7f, 0.22f, 0), Palette.Graphite);
        ShapeKit.Box(at, new Vector3(0.08f, 0.45f, 0.4f), new Vector3(0.7f, 0.22f, 0), Palette.Graphite);
    }
}
