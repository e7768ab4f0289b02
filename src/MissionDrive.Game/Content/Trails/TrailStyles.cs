/*
 * Holds the fixed table of looks that the exhaust trails are made from. TrailTemplates.Build picks
 * an entry by trail id and hands it to ExhaustTrail, which copies its values into a ring of
 * bursts; until Setup runs, a trail holds the first entry. Values an entry leaves out keep the
 * defaults of TrailStyle.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Trails;

/// <summary>The eight exhaust trails; item i is trail id i + 1.</summary>
public static class TrailStyles
{
    /// <summary>
    /// Position decides the id, so inserting or reordering entries gives existing ids another look.
    /// Every end colour has alpha 0, so puffs fade out. Rainbow's white start colour is replaced by
    /// a hue before each puff plays.
    /// </summary>
    public static IReadOnlyList<TrailStyle> All { get; } = new[]
    {
        new TrailStyle("Cloud", ShapeKind.Sphere, new Color(205, 205, 210, 210), new Color(245, 245, 250, 0))
        {
            // No Interval is given, so the default 0.05 applies. ExhaustTrail then needs 0.9 *
            // 1.25 / 0.05 = 22.5, rounded up to 23, plus 1: 24 bursts. A longer lifetime or
            // shorter interval enlarges that ring.
            SizeStart = 0.25f, SizeEnd = 0.75f, Speed = 1.5f, Spread = 20f, Gravity = new Vector3(0, 0.8f, 0), Lifetime = 0.9f,
        },
        new TrailStyle("Rainbow", ShapeKind.Sphere, Color.White, new Color(255, 255, 255, 0))
        {
            SizeStart = 0.3f, SizeEnd = 0.12f, Speed = 2f, Spread = 8f, Lifetime = 0.8f, Interval = 0.04f, Emissive = true, Rainbow = true,
        },
        new TrailStyle("Flames", ShapeKind.Sphere, new Color(255, 220, 60), new Color(220, 40, 20, 0))
        {
            SizeStart = 0.35f, SizeEnd = 0.08f, Speed = 3f, Spread = 15f, Gravity = new Vector3(0, 1.5f, 0), Lifetime = 0.45f, Interval = 0.03f, Emissive = true,
        },
        new TrailStyle("Stars", ShapeKind.Box, new Color(255, 215, 0), new Color(255, 255, 200, 0))
        {
            SizeStart = 0.2f, SizeEnd = 0.05f, Speed = 2.5f, Spread = 40f, Gravity = new Vector3(0, -1f, 0), Lifetime = 0.8f, Interval = 0.06f, PerPuff = 2, Emissive = true,
        },
        new TrailStyle("Bubbles", ShapeKind.Sphere, new Color(120, 220, 255, 170), new Color(210, 245, 255, 0))
        {
            SizeStart = 0.12f, SizeEnd = 0.35f, Speed = 1f, Spread = 35f, Gravity = new Vector3(0, 1.2f, 0), Lifetime = 1.2f, Interval = 0.07f, PerPuff = 2,
        },
        new TrailStyle("Leaves", ShapeKind.Wedge, new Color(90, 190, 60), new Color(215, 160, 40, 0))
        {
            SizeStart = 0.22f, SizeEnd = 0.12f, Speed = 1.8f, Spread = 50f, Gravity = new Vector3(0, -2f, 0), Lifetime = 1f, Interval = 0.06f,
        },
        new TrailStyle("Neon", ShapeKind.Capsule, new Color(255, 60, 200), new Color(80, 80, 255, 0))
        {
            SizeStart = 0.2f, SizeEnd = 0.05f, Speed = 2.5f, Spread = 5f, Lifetime = 0.6f, Interval = 0.03f, Emissive = true,
        },
        new TrailStyle("Sparks", ShapeKind.Box, new Color(250, 250, 120), new Color(60, 200, 255, 0))
        {
            SizeStart = 0.1f, SizeEnd = 0.03f, Speed = 4f, Spread = 70f, Gravity = new Vector3(0, -3f, 0), Lifetime = 0.35f, Interval = 0.04f, PerPuff = 3, Emissive = true,
        },
    };
}
