/*
 * Builds four stage buildings from primitive shapes, each under a root that Static creates at the
 * parent's origin and marks with StaticBatch. Sizes are full extents and positions are centres, so
 * a part's edge lies half its size from its position. Parts that share a wall differ by a few
 * centimetres in depth, which keeps their faces from flickering against each other. Many heights
 * are sums of the parts below, so resizing one part means moving those above it.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>The stage buildings. Each stands on its origin with its front towards local +Z.</summary>
internal static class BuildingProps
{
    /// <summary>
    /// The shelter is open towards +Z, with glass at the back and on the left and a glowing panel
    /// on the right.
    /// </summary>
    public static GameObject BusStop(Transform parent)
    {
        var root = Static(parent, "BusStop");
        ShapeKit.Box(root, new Vector3(3.8f, 0.12f, 1.7f), new Vector3(0, 2.5f, -0.1f), Palette.Teal);
        ShapeKit.Box(root, new Vector3(3.5f, 1.9f, 0.06f), new Vector3(0, 1.35f, -0.75f), Palette.GlassTint);
        // The posts end at 2.5, inside the roof slab that spans 2.44 to 2.56, so no gap shows.
        ShapeKit.Box(root, new Vector3(0.1f, 2.5f, 0.1f), new Vector3(-1.8f, 1.25f, -0.75f), Palette.Graphite);
        ShapeKit.Box(root, new Vector3(0.1f, 2.5f, 0.1f), new Vector3(1.8f, 1.25f, -0.75f), Palette.Graphite);
        ShapeKit.Box(root, new Vector3(0.06f, 1.9f, 1.2f), new Vector3(-1.8f, 1.35f, -0.15f), Palette.GlassTint);
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(0.08f, 1.6f, 1.1f), new Vector3(1.8f, 1.35f, -0.15f), Palette.Bubblegum);
        // The seat's underside is at 0.46 and the legs reach 0.5, so they end inside the wood.
        ShapeKit.Box(root, new Vector3(2.4f, 0.08f, 0.45f), new Vector3(0, 0.5f, -0.42f), Palette.Wood);
        ShapeKit.Box(root, new Vector3(0.08f, 0.5f, 0.4f), new Vector3(-1f, 0.25f, -0.42f), Palette.Graphite);
        ShapeKit.Box(root, new Vector3(0.08f, 0.5f, 0.4f), new Vector3(1f, 0.25f, -0.42f), Palette.Graphite);
        ShapeKit.Cylinder(root, 0.1f, 2.8f, new Vector3(2.3f, 1.4f, 0.6f), Palette.Graphite);
        ShapeKit.CylinderAlongZ(root.transform, "Sign", new Vector3(2.3f, 2.75f, 0.6f), 0.7f, 0.06f, Palette.Ocean);
        // Smaller than the disc before it but 2 cm thicker, so it stands out 1 cm on both faces
        // and leaves a coloured rim around it.
        ShapeKit.CylinderAlongZ(root.transform, "SignFace", new Vector3(2.3f, 2.75f, 0.6f), 0.45f, 0.08f, Palette.Snow);
        return root;
    }

    /// <summary>16 m wide, 12 m deep: white block with window bands, entrance canopy, glowing red cross and a roof helipad.</summary>
    public static GameObject Hospital(Transform parent)
    {
        var root = Static(parent, "Hospital");
        const float w = 16f;
        const float d = 10f;
        const float h = 9f;
        // The block is moved back by 1, so its front wall lies at z = 4 and its rear wall at -6;
        // the entrance parts below count on that.
        ShapeKit.Box(root, new Vector3(w, h, d), new Vector3(0, h / 2f, -1f), Palette.Snow);
        for (var floor = 0; floor < 3; floor++)
        {
            // One box per floor, 3 cm proud of all four walls, draws the band right round the
            // block. The centres are at 1.7, 4.5 and 7.3, so the top band ends at 7.9, below the
            // roof at 9.
            ShapeKit.Flat(root, new Vector3(w + 0.06f, 1.2f, d + 0.06f), new Vector3(0, 1.7f + (floor * 2.8f), -1f), Palette.Sky);
        }

        ShapeKit.Box(root, new Vector3(w + 0.3f, 0.4f, d + 0.3f), new Vector3(0, h + 0.2f, -1f), Palette.Steel);
        ShapeKit.Box(root, new Vector3(6f, 0.25f, 3f), new Vector3(0, 3.2f, 5.5f), Palette.Teal);
        // The posts reach 3.1, just into the canopy, whose underside is at 3.075.
        ShapeKit.Box(root, new Vector3(0.2f, 3.1f, 0.2f), new Vector3(-2.8f, 1.55f, 6.8f), Palette.Snow);
        ShapeKit.Box(root, new Vector3(0.2f, 3.1f, 0.2f), new Vector3(2.8f, 1.55f, 6.8f), Palette.Snow);
        // The door's face at z = 4.1 lies in front of the lowest window band at 4.03 and covers
        // it.
        ShapeKit.Box(root, new Vector3(3f, 2.6f, 0.1f), new Vector3(0, 1.3f, 4.05f), Palette.GlassTint);
        // Two glowing bars form the cross. Their faces at z = 4.15 clear the window band that runs
        // behind them.
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(0.7f, 2.6f, 0.14f), new Vector3(0, 6.6f, 4.08f), Palette.FireRed);
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(2.6f, 0.7f, 0.14f), new Vector3(0, 6.6f, 4.08f), Palette.FireRed);
        // The roof slab ends at h + 0.4, so the pad lies on it from 9.4 to 9.5.
        ShapeKit.Cylinder(root, 6f, 0.1f, new Vector3(0, h + 0.45f, -1f), Palette.Graphite);
        // Two long bars and a crossbar form an H. Their tops at 9.53 are 3 cm above the pad, while
        // their undersides sink into it.
        ShapeKit.Flat(root, new Vector3(0.4f, 0.04f, 2.2f), new Vector3(-0.6f, h + 0.51f, -1f), Palette.Snow);
        ShapeKit.Flat(root, new Vector3(0.4f, 0.04f, 2.2f), new Vector3(0.6f, h + 0.51f, -1f), Palette.Snow);
        ShapeKit.Flat(root, new Vector3(1.2f, 0.04f, 0.4f), new Vector3(0, h + 0.51f, -1f), Palette.Snow);
        return root;
    }

    /// <summary>14 m wide, 11 m deep: steps, five columns, a pediment and a gold sign.</summary>
    public static GameObject Bank(Transform parent)
    {
        var root = Static(parent, "Bank");
        // The base is stacked: the first step ends at 0.4, the second at 0.8, and the walls and
        // columns start from there.
        ShapeKit.Box(root, new Vector3(14f, 0.4f, 11f), new Vector3(0, 0.2f, 0), Palette.Silver);
        ShapeKit.Box(root, new Vector3(13f, 0.4f, 10f), new Vector3(0, 0.6f, -0.3f), Palette.Sidewalk);
        ShapeKit.Box(root, new Vector3(12f, 6.5f, 7f), new Vector3(0, 4.05f, -1.6f), Palette.Cream);
        for (var i = 0; i < 5; i++)
        {
            // Columns stand at x = -4.8, -2.4, 0, 2.4 and 4.8. Each spans y 0.8 to 6, from the
            // upper step to the underside of the beam.
            ShapeKit.Cylinder(root, 0.8f, 5.2f, new Vector3(-4.8f + (i * 2.4f), 3.4f, 3.6f), Palette.Snow);
        }

        ShapeKit.Box(root, new Vector3(12.6f, 0.9f, 2.6f), new Vector3(0, 6.45f, 3.3f), Palette.Snow);
        // The pediment is two wedges turned to face left and right from the middle. The turn makes
        // each wedge's length of 6.3 run along x, so together they cover the beam's 12.6, and
        // their width of 2.6 matches its depth. Centred at 7.8 and 1.8 high, they start on the
        // beam's top at 6.9.
        var left = ShapeKit.Part(root.transform, "PedimentL", new Vector3(0, 0, 3.3f), new Vector3(0, -90, 0));
        ShapeKit.Add(left, ShapeKind.Wedge, new Vector3(2.6f, 1.8f, 6.3f), new Vector3(0, 7.8f, 3.15f), Palette.Snow);
        var right = ShapeKit.Part(root.transform, "PedimentR", new Vector3(0, 0, 3.3f), new Vector3(0, 90, 0));
        ShapeKit.Add(right, ShapeKind.Wedge, new Vector3(2.6f, 1.8f, 6.3f), new Vector3(0, 7.8f, 3.15f), Palette.Snow);
        ShapeKit.Box(root, new Vector3(12.4f, 0.4f, 7.4f), new Vector3(0, 7.5f, -1.6f), Palette.Khaki);
        // The sign's back touches the beam's front face at z = 4.6.
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(4f, 0.6f, 0.1f), new Vector3(0, 6.45f, 4.65f), Palette.Gold);
        ShapeKit.Box(root, new Vector3(2.2f, 3.2f, 0.1f), new Vector3(0, 2.4f, 1.95f), Palette.WoodDark);
        // The windows at x = -3.6 and 3.6 are midway between two columns, so these do not hide
        // them from the front.
        ShapeKit.Flat(root, new Vector3(1.2f, 1.6f, 0.08f), new Vector3(-3.6f, 3.4f, 1.95f), Palette.Window);
        ShapeKit.Flat(root, new Vector3(1.2f, 1.6f, 0.08f), new Vector3(3.6f, 3.4f, 1.95f), Palette.Window);
        return root;
    }

    /// <summary>16 m wide, 13 m deep: a hall with two roll-up doors behind a raised loading dock.</summary>
    public static GameObject Warehouse(Transform parent)
    {
        var root = Static(parent, "Warehouse");
        ShapeKit.Box(root, new Vector3(14f, 6.5f, 10f), new Vector3(0, 3.25f, -1.5f), Palette.Silver);
        // The front half of the roof covers z = -1.5 to 3.7, which is 20 cm past the front wall at
        // 3.5.
        ShapeKit.Add(root, ShapeKind.Wedge, new Vector3(14.4f, 1.4f, 5.2f), new Vector3(0, 7.2f, 1.1f), Palette.Ocean);
        // The pivot sits on the hall's middle line and turns the same wedge round, so local z =
        // 2.6 lands at -4.1. The halves meet at z = -1.5 and overhang front and back equally.
        var back = ShapeKit.Part(root.transform, "RoofBack", new Vector3(0, 0, -1.5f), new Vector3(0, 180, 0));
        ShapeKit.Add(back, ShapeKind.Wedge, new Vector3(14.4f, 1.4f, 5.2f), new Vector3(0, 7.2f, 2.6f), Palette.Ocean);
        ShapeKit.Box(root, new Vector3(14.06f, 0.3f, 10.06f), new Vector3(0, 5.4f, -1.5f), Palette.Ocean);
        // The doors start at y = 1.1, level with the top of the loading dock, so a new dock height
        // has to move them as well.
        ShapeKit.Box(root, new Vector3(3.6f, 4f, 0.1f), new Vector3(-3.5f, 3.1f, 3.55f), Palette.Tangerine);
        ShapeKit.Box(root, new Vector3(3.6f, 4f, 0.1f), new Vector3(3.5f, 3.1f, 3.55f), Palette.Tangerine);
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(0.6f, 0.2f, 0.3f), new Vector3(-3.5f, 5.5f, 3.7f), Palette.LampGlow);
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(0.6f, 0.2f, 0.3f), new Vector3(3.5f, 5.5f, 3.7f), Palette.LampGlow);
        ShapeKit.Box(root, new Vector3(14f, 1.1f, 2.5f), new Vector3(0, 0.55f, 4.75f), Palette.Sidewalk);
        // The edge stripe is 2 cm wider than the dock and stands 5 cm out of its front face at z =
        // 6.
        ShapeKit.Box(root, new Vector3(14.02f, 0.18f, 0.1f), new Vector3(0, 1f, 6f), Palette.TaxiYellow);
        ShapeKit.Box(root, new Vector3(0.35f, 0.5f, 0.18f), new Vector3(-3.5f, 0.6f, 6.08f), Palette.Ink);
        ShapeKit.Box(root, new Vector3(0.35f, 0.5f, 0.18f), new Vector3(3.5f, 0.6f, 6.08f), Palette.Ink);
        ShapeKit.Box(root, new Vector3(1.2f, 0.15f, 1.2f), new Vector3(6f, 1.18f, 4.6f), Palette.Wood);
        // The crate's bottom at 1.25 rests on the pallet, whose top is at 1.255.
        ShapeKit.Box(root, new Vector3(1f, 0.9f, 1f), new Vector3(6f, 1.7f, 4.6f), Palette.Cardboard);
        return root;
    }

    /// <summary>
    /// Creates the empty root that each building adds its shapes to, so the whole building can be
    /// moved through the returned object.
    /// </summary>
    private static GameObject Static(Transform parent, string name)
    {
        var root = ShapeKit.Part(parent, name, Vector3.Zero);
        root.AddComponent<StaticBatch>();
        return root;
    }
}
