using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Burning buildings, standing on their origin with their front towards +Z. The building is merged
/// scenery; the flames, their smoke, the window glow and the steam are separate objects so they can
/// flicker, go out and rise.
/// </summary>
internal static class FireSiteBuilder
{
    public const int MaxFires = 5;

    public static FireSiteArt Build(Transform parent, FireHouse kind, int fires)
    {
        var root = ShapeKit.Part(parent, "FireSite", Vector3.Zero);
        var house = ShapeKit.Part(root.transform, "House", Vector3.Zero);
        house.AddComponent<StaticBatch>();
        var glow = ShapeKit.Part(root.transform, "WindowGlow", Vector3.Zero);
        var plan = kind switch
        {
            FireHouse.Townhouse => Townhouse(house, glow),
            FireHouse.Workshop => Workshop(house, glow),
            FireHouse.Shop => Shop(house, glow),
            _ => Cottage(house, glow),
        };

        var list = new List<GameObject>();
        var count = Math.Clamp(fires, 1, plan.Spots.Length);
        for (var i = 0; i < count; i++)
        {
            list.Add(Flames(root.transform, plan.Spots[i].At, plan.Spots[i].Scale));
        }

        var flames = list.ToArray();
        list.Add(glow);

        var steam = ShapeKit.Part(root.transform, "Steam", new Vector3(0, plan.Size.Y * 0.6f, plan.Size.Z * 0.2f));
        Plume(steam, new Color(236, 240, 246, 200), rise: 6f, sizeStart: 1.2f, sizeEnd: 3.6f, puffs: 6, period: 3.6f);
        var steamFront = ShapeKit.Part(steam.transform, "SteamFront", new Vector3(plan.Size.X * 0.2f, -plan.Size.Y * 0.2f, plan.Size.Z * 0.3f));
        Plume(steamFront, new Color(226, 232, 240, 170), rise: 4f, sizeStart: 0.8f, sizeEnd: 2.4f, puffs: 5, period: 2.8f);
        steam.SetActive(false);

        var target = ShapeKit.Part(root.transform, "Target", plan.Aim);
        return new FireSiteArt(root, target.transform, list, flames, steam, new Vector3(0, plan.Size.Y / 2f, 0), plan.Size + new Vector3(0.6f, 1.5f, 0.6f));
    }

    /// <summary>The first piece of each building: a one-storey house with a pitched roof (the classic).</summary>
    private static SitePlanOf Cottage(GameObject house, GameObject glow)
    {
        const float w = 7f;
        const float d = 7f;
        const float h = 4.5f;
        ShapeKit.Box(house, new Vector3(w, h, d), new Vector3(0, h / 2f, 0), Palette.Cream);
        PitchedRoof(house, w, d, h, Palette.Soot);
        ShapeKit.Box(house, new Vector3(1.1f, 2.2f, 0.1f), new Vector3(-1.8f, 1.1f, (d / 2f) + 0.04f), Palette.WoodDark);
        ShapeKit.Flat(house, new Vector3(1.2f, 1.2f, 0.08f), new Vector3(1.6f, 1.8f, (d / 2f) + 0.03f), Palette.Soot);
        ShapeKit.Flat(house, new Vector3(w + 0.06f, 1.2f, 1.2f), new Vector3(0, 1.8f, 0), Palette.Soot);
        ShapeKit.Flat(house, new Vector3(2.2f, 1.4f, 0.06f), new Vector3(1.4f, 3.4f, (d / 2f) + 0.02f), Palette.Soot);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(1.1f, 1.1f, 0.04f), new Vector3(1.6f, 1.8f, (d / 2f) + 0.08f), Palette.Fire);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(w + 0.1f, 1.1f, 1.1f), new Vector3(0, 1.8f, 0), Palette.Fire);
        return new SitePlanOf(
            new Vector3(w, h + 2f, d),
            new Vector3(0, 2.5f, d / 2f),
            new[]
            {
                new FireSpot(new Vector3(1.6f, h + 0.6f, 0.8f), 1.3f),
                new FireSpot(new Vector3(1.6f, 2.2f, (d / 2f) + 0.4f), 0.7f),
                new FireSpot(new Vector3(-1.4f, h + 0.3f, -1.2f), 1f),
                new FireSpot(new Vector3(-2.6f, 1.9f, (d / 2f) + 0.3f), 0.6f),
                new FireSpot(new Vector3(-0.2f, h + 1.2f, -0.4f), 0.8f),
            });
    }

    /// <summary>Two storeys of red brick with a flat roof behind a parapet.</summary>
    private static SitePlanOf Townhouse(GameObject house, GameObject glow)
    {
        const float w = 8f;
        const float d = 7f;
        const float h = 7.4f;
        ShapeKit.Box(house, new Vector3(w, h, d), new Vector3(0, h / 2f, 0), Palette.Maroon);
        ShapeKit.Box(house, new Vector3(w + 0.3f, 0.5f, d + 0.3f), new Vector3(0, h + 0.25f, 0), Palette.Graphite);
        ShapeKit.Box(house, new Vector3(w + 0.1f, 0.25f, d + 0.1f), new Vector3(0, 3.6f, 0), Palette.Sidewalk);
        ShapeKit.Box(house, new Vector3(1.3f, 2.4f, 0.1f), new Vector3(0, 1.2f, (d / 2f) + 0.04f), Palette.WoodDark);
        for (var col = -1; col <= 1; col += 2)
        {
            ShapeKit.Flat(house, new Vector3(1.3f, 1.4f, 0.08f), new Vector3(col * 2.5f, 1.9f, (d / 2f) + 0.03f), Palette.Soot);
            ShapeKit.Flat(house, new Vector3(1.3f, 1.5f, 0.08f), new Vector3(col * 2.5f, 5.4f, (d / 2f) + 0.03f), Palette.Soot);
        }

        ShapeKit.Flat(house, new Vector3(1.3f, 1.5f, 0.08f), new Vector3(0, 5.4f, (d / 2f) + 0.03f), Palette.Soot);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(1.2f, 1.3f, 0.04f), new Vector3(2.5f, 5.4f, (d / 2f) + 0.08f), Palette.Fire);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(1.2f, 1.3f, 0.04f), new Vector3(0, 5.4f, (d / 2f) + 0.08f), Palette.FireCore);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(1.2f, 1.2f, 0.04f), new Vector3(-2.5f, 1.9f, (d / 2f) + 0.08f), Palette.Fire);
        return new SitePlanOf(
            new Vector3(w, h + 0.5f, d),
            new Vector3(0, 4.2f, d / 2f),
            new[]
            {
                new FireSpot(new Vector3(2.5f, 6.2f, (d / 2f) + 0.35f), 0.9f),
                new FireSpot(new Vector3(-1.5f, h + 0.5f, 0.5f), 1.4f),
                new FireSpot(new Vector3(-2.5f, 2.6f, (d / 2f) + 0.35f), 0.7f),
                new FireSpot(new Vector3(2.2f, h + 0.5f, -1.8f), 1.1f),
                new FireSpot(new Vector3(0, 6.2f, (d / 2f) + 0.35f), 0.6f),
            });
    }

    /// <summary>A long timber workshop with a red pitched roof and a wide barn door.</summary>
    private static SitePlanOf Workshop(GameObject house, GameObject glow)
    {
        const float w = 9f;
        const float d = 7f;
        const float h = 4f;
        ShapeKit.Box(house, new Vector3(w, h, d), new Vector3(0, h / 2f, 0), Palette.Wood);
        for (var i = -4; i <= 4; i += 2)
        {
            ShapeKit.Flat(house, new Vector3(0.12f, h, 0.06f), new Vector3(i, h / 2f, (d / 2f) + 0.03f), Palette.WoodDark);
        }

        PitchedRoof(house, w, d, h, Palette.AutumnRed);
        ShapeKit.Box(house, new Vector3(3.2f, 3f, 0.12f), new Vector3(-1.6f, 1.5f, (d / 2f) + 0.06f), Palette.WoodDark);
        ShapeKit.Flat(house, new Vector3(1.4f, 1f, 0.08f), new Vector3(2.6f, 2.2f, (d / 2f) + 0.07f), Palette.Soot);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(1.3f, 0.9f, 0.04f), new Vector3(2.6f, 2.2f, (d / 2f) + 0.12f), Palette.Fire);
        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(2.9f, 0.25f, 0.04f), new Vector3(-1.6f, 0.15f, (d / 2f) + 0.14f), Palette.FireCore);
        return new SitePlanOf(
            new Vector3(w, h + 2f, d),
            new Vector3(0, 2.2f, d / 2f),
            new[]
            {
                new FireSpot(new Vector3(-2f, h + 0.7f, 0.9f), 1.3f),
                new FireSpot(new Vector3(2.6f, 2.6f, (d / 2f) + 0.4f), 0.7f),
                new FireSpot(new Vector3(2.5f, h + 0.4f, -1f), 1.1f),
                new FireSpot(new Vector3(-1.6f, 2.5f, (d / 2f) + 0.4f), 0.8f),
                new FireSpot(new Vector3(0.4f, h + 1.2f, -0.2f), 0.9f),
            });
    }

    /// <summary>A corner shop: teal walls, a striped awning over the window and a sign on the roof edge.</summary>
    private static SitePlanOf Shop(GameObject house, GameObject glow)
    {
        const float w = 8f;
        const float d = 6f;
        const float h = 4.6f;
        ShapeKit.Box(house, new Vector3(w, h, d), new Vector3(0, h / 2f, 0), Palette.Teal);
        ShapeKit.Box(house, new Vector3(w + 0.2f, 0.4f, d + 0.2f), new Vector3(0, h + 0.2f, 0), Palette.Snow);
        ShapeKit.Box(house, new Vector3(4.5f, 0.9f, 0.15f), new Vector3(0, h + 0.8f, (d / 2f) - 0.1f), Palette.Snow);
        ShapeKit.Flat(house, new Vector3(4f, 0.5f, 0.16f), new Vector3(0, h + 0.8f, (d / 2f) - 0.06f), Palette.Cherry);
        ShapeKit.Flat(house, new Vector3(4.6f, 1.8f, 0.08f), new Vector3(-1.2f, 1.6f, (d / 2f) + 0.03f), Palette.Soot);
        ShapeKit.Box(house, new Vector3(1.1f, 2.3f, 0.1f), new Vector3(2.6f, 1.15f, (d / 2f) + 0.04f), Palette.Graphite);
        for (var i = 0; i < 6; i++)
        {
            var stripe = i % 2 == 0 ? Palette.Cherry : Palette.Snow;
            ShapeKit.Box(house, new Vector3(0.8f, 0.12f, 1.4f), new Vector3(-3.2f + (i * 0.8f), 3.05f, (d / 2f) + 0.7f), stripe);
        }

        ShapeKit.Glow(glow, ShapeKind.Box, new Vector3(4.4f, 1.6f, 0.04f), new Vector3(-1.2f, 1.6f, (d / 2f) + 0.08f), Palette.Fire);
        return new SitePlanOf(
            new Vector3(w, h + 1.5f, d),
            new Vector3(-0.5f, 2.2f, d / 2f),
            new[]
            {
                new FireSpot(new Vector3(-1.2f, 2.2f, (d / 2f) + 0.4f), 0.9f),
                new FireSpot(new Vector3(2f, h + 0.5f, 0f), 1.3f),
                new FireSpot(new Vector3(-2.6f, h + 0.5f, -1.2f), 1f),
                new FireSpot(new Vector3(0.4f, 2.3f, (d / 2f) + 0.4f), 0.7f),
                new FireSpot(new Vector3(-0.5f, h + 0.5f, 1.5f), 0.8f),
            });
    }

    private static void PitchedRoof(GameObject house, float w, float d, float h, Color color)
    {
        var roof = new Vector3(w + 0.4f, 2f, (d / 2f) + 0.3f);
        var roofCenter = new Vector3(0, h + 1f, roof.Z / 2f);
        ShapeKit.Add(house, ShapeKind.Wedge, roof, roofCenter, color);
        var back = ShapeKit.Part(house.transform, "RoofBack", Vector3.Zero, new Vector3(0, 180, 0));
        ShapeKit.Add(back, ShapeKind.Wedge, roof, roofCenter, color);
    }

    /// <summary>
    /// A fire: a glowing bed, uneven orange tongues leaning every way with yellow cores
    /// towards the street, sparks flying up and smoke rolling off the top.
    /// </summary>
    private static GameObject Flames(Transform parent, Vector3 at, float scale)
    {
        var fire = ShapeKit.Part(parent, "Fire", at);
        ShapeKit.Glow(fire, ShapeKind.Sphere, new Vector3(1.9f, 0.6f, 1.9f) * scale, new Vector3(0, 0.2f, 0) * scale, Palette.Fire);
        var flicker = fire.AddComponent<FlameFlicker>();
        ReadOnlySpan<float> tongues = stackalloc float[]
        {
            // x, z, width, height, lean (degrees), core
            0f, -0.1f, 1.15f, 2.9f, 4f, 0f,
            -0.6f, 0.1f, 0.85f, 2.1f, -16f, 0f,
            0.62f, 0f, 0.8f, 1.8f, 18f, 0f,
            0.1f, -0.55f, 0.75f, 1.7f, -9f, 0f,
            0.1f, 0.55f, 0.7f, 1.6f, -6f, 1f,
            -0.45f, 0.6f, 0.5f, 1.1f, 14f, 1f,
        };
        for (var i = 0; i < tongues.Length; i += 6)
        {
            var tongue = ShapeKit.Part(fire.transform, "Tongue", new Vector3(tongues[i], 0.1f, tongues[i + 1]) * scale, new Vector3(0, 0, tongues[i + 4]));
            var size = new Vector3(tongues[i + 2], tongues[i + 3], tongues[i + 2]) * scale;
            ShapeKit.Glow(tongue, ShapeKind.Cone, size, new Vector3(0, size.Y / 2f, 0), tongues[i + 5] > 0 ? Palette.FireCore : Palette.Fire);
            flicker.AddTongue(tongue.transform);
        }

        var sparks = ShapeKit.Part(fire.transform, "Sparks", new Vector3(0, 0.8f * scale, 0));
        var embers = Plume(sparks, Palette.FireCore, rise: 4.5f * scale, sizeStart: 0.14f * scale, sizeEnd: 0.05f * scale, puffs: 4, period: 1.3f);
        embers.Emissive = true;
        embers.Drift = new Vector3(0.8f, 0, 0.5f) * scale;
        embers.Spread = 0.9f * scale;
        var smoke = ShapeKit.Part(fire.transform, "Smoke", new Vector3(0, 2.6f * scale, -0.3f * scale));
        Plume(smoke, Palette.Smoke.WithAlpha(0.85f), rise: 7f * scale, sizeStart: 0.9f * scale, sizeEnd: 3f * scale, puffs: 5, period: 3f);
        return fire;
    }

    private static SmokePlume Plume(GameObject at, Color color, float rise, float sizeStart, float sizeEnd, int puffs, float period)
    {
        var plume = at.AddComponent<SmokePlume>();
        plume.Color = color;
        plume.Rise = rise;
        plume.SizeStart = sizeStart;
        plume.SizeEnd = sizeEnd;
        plume.Puffs = puffs;
        plume.Period = period;
        return plume;
    }

    private readonly record struct FireSpot(Vector3 At, float Scale);

    /// <summary>A building's box, its aim point and where its fires burn, most important first.</summary>
    private sealed record SitePlanOf(Vector3 Size, Vector3 Aim, FireSpot[] Spots);
}
