using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The places a truck loads and delivers at: a depot for the loading points, a shop that reads as the
/// goods' customer for the deliveries, and the pallets the goods stand on. Each stands on its origin
/// with its front towards local +Z.
/// </summary>
internal static class CargoSiteArt
{
    /// <summary>From the depot's origin to the edge of its loading dock.</summary>
    public const float DepotFront = 6.1f;

    /// <summary>How far ahead of its boxes the depot stands: the boxes wait by its near end.</summary>
    public const float DepotAhead = 11f;

    /// <summary>Rough radius of ground the depot covers, for the scenery to keep clear.</summary>
    public const float DepotRadius = 9.5f;

    /// <summary>How far the shop's awning reaches in front of its origin.</summary>
    public const float StoreFront = 1.6f;

    public const float StoreAhead = 7f;

    /// <summary>Rough radius of ground the shop covers with its awning and sign, for the scenery to keep clear.</summary>
    public const float StoreRadius = 9f;

    public const float PalletHeight = 0.15f;

    private const float StoreWidth = 11f;
    private const float StoreDepth = 8f;
    private const float StoreHeight = 5.2f;

    /// <summary>The goods hall with its dock; the depot's sign carries a big piece of the goods it ships.</summary>
    public static GameObject Depot(Transform parent, TruckGoodsType type)
    {
        var root = BuildingProps.Warehouse(parent);
        Sign(root, type, new Vector3(0, 8.3f, 1.2f), 1.7f);
        return root;
    }

    /// <summary>A shop front whose colours and roof sign say what it buys: a home for boxes, a bike shop, a market, a workshop, a gift shop, a garden centre.</summary>
    public static GameObject Store(Transform parent, TruckGoodsType type)
    {
        var (wall, awning, trim) = StoreColours(type);
        var root = ShapeKit.Part(parent, "Store_" + type, Vector3.Zero);
        root.AddComponent<StaticBatch>();
        ShapeKit.Box(root, new Vector3(StoreWidth, StoreHeight, StoreDepth), new Vector3(0, StoreHeight / 2f, -StoreDepth / 2f), wall);
        ShapeKit.Box(root, new Vector3(StoreWidth + 0.3f, 0.35f, StoreDepth + 0.3f), new Vector3(0, StoreHeight + 0.17f, -StoreDepth / 2f), trim);
        ShapeKit.Box(root, new Vector3(StoreWidth - 0.6f, 0.5f, 0.1f), new Vector3(0, 0.25f, 0.03f), trim);
        ShapeKit.Box(root, new Vector3(3.4f, 2.2f, 0.08f), new Vector3(-2.8f, 1.65f, 0.04f), Palette.GlassTint);
        ShapeKit.Box(root, new Vector3(3.4f, 2.2f, 0.08f), new Vector3(2.8f, 1.65f, 0.04f), Palette.GlassTint);
        ShapeKit.Box(root, new Vector3(1.4f, 2.5f, 0.1f), new Vector3(0, 1.25f, 0.05f), Palette.WoodDark);
        ShapeKit.Glow(root, ShapeKind.Box, new Vector3(1.2f, 0.12f, 0.12f), new Vector3(0, 2.7f, 0.1f), Palette.LampGlow);

        // A striped awning over the whole front.
        const int stripes = 8;
        var stripe = StoreWidth / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var x = (-StoreWidth / 2f) + (stripe * (i + 0.5f));
            var colour = i % 2 == 0 ? awning : Palette.Snow;
            var piece = ShapeKit.Part(root.transform, "Awning", new Vector3(x, 3.3f, StoreFront / 2f), new Vector3(-18f, 0, 0));
            ShapeKit.Box(piece, new Vector3(stripe, 0.1f, StoreFront + 0.2f), Vector3.Zero, colour);
        }

        ShapeKit.Box(root, new Vector3(StoreWidth * 0.55f, 0.9f, 0.2f), new Vector3(0, StoreHeight - 0.8f, 0.12f), trim);
        Sign(root, type, new Vector3(0, StoreHeight + 0.35f, -1.8f), 2.2f);
        return root;
    }

    /// <summary>A forklift 1.2 m wide, its forks towards local +Z, parked by the goods it loads.</summary>
    public static GameObject Forklift(Transform parent, Vector3 localPosition, float yawDegrees)
    {
        var lift = ShapeKit.Part(parent, "Forklift", localPosition, new Vector3(0, yawDegrees, 0));
        var t = lift.transform;
        ShapeKit.Box(lift, new Vector3(1.1f, 0.7f, 1.9f), new Vector3(0, 0.65f, -0.2f), Palette.SafetyOrange);
        ShapeKit.Box(lift, new Vector3(1.12f, 0.5f, 0.5f), new Vector3(0, 0.75f, -1.05f), Palette.Graphite);
        ShapeKit.Box(lift, new Vector3(0.45f, 0.5f, 0.45f), new Vector3(0, 1.25f, -0.45f), Palette.Ink);
        for (var side = -1; side <= 1; side += 2)
        {
            ShapeKit.Box(lift, new Vector3(0.07f, 1.25f, 0.07f), new Vector3(side * 0.5f, 1.62f, 0.35f), Palette.Graphite);
            ShapeKit.Box(lift, new Vector3(0.07f, 1.25f, 0.07f), new Vector3(side * 0.5f, 1.62f, -0.75f), Palette.Graphite);
            ShapeKit.Box(lift, new Vector3(0.1f, 2.3f, 0.1f), new Vector3(side * 0.35f, 1.15f, 0.85f), Palette.Steel);
            ShapeKit.Box(lift, new Vector3(0.12f, 0.06f, 1.1f), new Vector3(side * 0.3f, 0.12f, 1.4f), Palette.Steel);
            ShapeKit.CylinderAlongX(t, "WheelFront", new Vector3(side * 0.5f, 0.3f, 0.4f), 0.6f, 0.25f, Palette.Tire);
            ShapeKit.CylinderAlongX(t, "WheelBack", new Vector3(side * 0.5f, 0.25f, -0.85f), 0.5f, 0.22f, Palette.Tire);
        }

        ShapeKit.Box(lift, new Vector3(1.1f, 0.06f, 1.3f), new Vector3(0, 2.27f, -0.2f), Palette.Graphite);
        ShapeKit.Glow(lift, ShapeKind.Box, new Vector3(0.16f, 0.12f, 0.16f), new Vector3(0, 2.36f, -0.6f), Palette.SafetyOrange);
        return lift;
    }

    /// <summary>A wooden pallet 1.2 m square; goods stand on its top at <see cref="PalletHeight"/>.</summary>
    public static GameObject Pallet(Transform parent, Vector3 localPosition)
    {
        var pallet = ShapeKit.Part(parent, "Pallet", localPosition);
        ShapeKit.Box(pallet, new Vector3(1.2f, 0.04f, 1.2f), new Vector3(0, PalletHeight - 0.02f, 0), Palette.Wood);
        for (var i = -1; i <= 1; i++)
        {
            ShapeKit.Box(pallet, new Vector3(0.14f, PalletHeight - 0.04f, 1.2f), new Vector3(i * 0.52f, (PalletHeight - 0.04f) / 2f, 0), Palette.WoodDark);
        }

        return pallet;
    }

    private static void Sign(GameObject root, TruckGoodsType type, Vector3 at, float scale)
    {
        var sign = ShapeKit.Part(root.transform, "Sign", at, new Vector3(0, 20f, 0));
        sign.transform.LocalScale = new Vector3(scale);
        SmallProps.Goods(type, sign.transform);
    }

    private static (Color Wall, Color Awning, Color Trim) StoreColours(TruckGoodsType type) => type switch
    {
        TruckGoodsType.Bike => (Palette.Sky, Palette.Cherry, Palette.Graphite),
        TruckGoodsType.Cargo2 => (Palette.Cream, Palette.Forest, Palette.WoodDark),
        TruckGoodsType.Cargo3 => (Palette.Silver, Palette.Ocean, Palette.Navy),
        TruckGoodsType.Cargo4 => (Palette.Snow, Palette.Bubblegum, Palette.Grape),
        TruckGoodsType.Cargo5 => (Palette.Mint, Palette.Forest, Palette.Trunk),
        _ => (Palette.Cream, Palette.Tangerine, Palette.Maroon),
    };
}
