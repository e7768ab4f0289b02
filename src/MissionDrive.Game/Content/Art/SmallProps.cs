/*
 * Builds small props out of ShapeKit shapes, each under a new part at its parent's origin. Goods
 * makes a single piece for a truck; BedLoad repeats it over the slot layout that BedSlots picks
 * for the type, and BedCapacity reads the length of that same layout, so count and placing agree.
 * The key, marker, stretcher, coin, note and bag are built on their own. Nothing is random, and
 * the only shared state is the slot tables, which are read here and never written.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Art;

/// <summary>Hand-sized and cargo-sized props: goods, the key, money, the stage marker, the stretcher.</summary>
internal static class SmallProps
{
    /// <summary>Slots on a truck bed for six goods, front (next to the cab) first, two abreast.</summary>
    private static readonly Vector2[] SixSlots =
    [
        new(-0.55f, 1.45f), new(0.55f, 1.45f), new(-0.55f, 0f), new(0.55f, 0f), new(-0.55f, -1.45f), new(0.55f, -1.45f),
    ];

    /// <summary>Five barrels: a pair at each end and one in the middle, so the load sits balanced.</summary>
    private static readonly Vector2[] FiveSlots =
    [
        new(-0.55f, 1.45f), new(0.55f, 1.45f), new(0f, 0f), new(-0.55f, -1.45f), new(0.55f, -1.45f),
    ];

    /// <summary>Four long or bushy pieces (bikes, potted trees), two rows with room between them.</summary>
    private static readonly Vector2[] FourSlots =
    [
        new(-0.55f, 1.1f), new(0.55f, 1.1f), new(-0.55f, -1.2f), new(0.55f, -1.2f),
    ];

    /// <summary>How many pieces of <paramref name="type"/> one truck bed holds.</summary>
    public static int BedCapacity(TruckGoodsType type) => BedSlots(type).Length;

    /// <summary>One piece of goods standing on the origin, at most 0.9 m across (a bike is 1.15 m long).</summary>
    public static GameObject Goods(TruckGoodsType type, Transform parent)
    {
        var item = ShapeKit.Part(parent, type.ToString(), Vector3.Zero);
        switch (type)
        {
            case TruckGoodsType.Bike:
                Bike(item);
                break;
            case TruckGoodsType.Cargo2:
                ShapeKit.Box(item, new Vector3(0.85f, 0.85f, 0.85f), new Vector3(0, 0.425f, 0), Palette.Wood);
                // Bands 0.02 m wider than the crate stand 0.01 m proud on each side, so their
                // faces don't coincide with the wood and flicker.
                ShapeKit.Box(item, new Vector3(0.87f, 0.12f, 0.87f), new Vector3(0, 0.15f, 0), Palette.WoodDark);
                ShapeKit.Box(item, new Vector3(0.87f, 0.12f, 0.87f), new Vector3(0, 0.7f, 0), Palette.WoodDark);
                break;
            case TruckGoodsType.Cargo3:
                ShapeKit.Cylinder(item, 0.7f, 0.95f, new Vector3(0, 0.475f, 0), Palette.Ocean);
                ShapeKit.Cylinder(item, 0.74f, 0.06f, new Vector3(0, 0.25f, 0), Palette.Steel);
                ShapeKit.Cylinder(item, 0.74f, 0.06f, new Vector3(0, 0.7f, 0), Palette.Steel);
                break;
            case TruckGoodsType.Cargo4:
                ShapeKit.Box(item, new Vector3(0.75f, 0.75f, 0.75f), new Vector3(0, 0.375f, 0), Palette.Bubblegum);
                // Two crossed slabs wrap the box as ribbons. Raising the centre by 0.01 along with
                // the extra height keeps their foot at 0 while the top shows above the lid.
                ShapeKit.Box(item, new Vector3(0.77f, 0.77f, 0.14f), new Vector3(0, 0.385f, 0), Palette.Gold);
                ShapeKit.Box(item, new Vector3(0.14f, 0.77f, 0.77f), new Vector3(0, 0.385f, 0), Palette.Gold);
                ShapeKit.Sphere(item, 0.22f, new Vector3(0, 0.8f, 0), Palette.Gold);
                break;
            case TruckGoodsType.Cargo5:
                ShapeKit.Add(item, ShapeKind.Cone, new Vector3(0.6f, 0.5f, 0.6f), new Vector3(0, 0.25f, 0), Palette.Tangerine);
                // Runs from 0.4 to 0.8, joining the pot, which ends at 0.5, to the crown, which
                // starts at about 0.63.
                ShapeKit.Cylinder(item, 0.08f, 0.4f, new Vector3(0, 0.6f, 0), Palette.Trunk);
                ShapeKit.Sphere(item, 0.75f, new Vector3(0, 1f, 0), Palette.LeafLight);
                break;
            // Types without a case of their own become a taped carton, and BedSlots gives them six
            // slots.
            default:
                ShapeKit.Box(item, new Vector3(0.8f, 0.6f, 0.8f), new Vector3(0, 0.3f, 0), Palette.Cardboard);
                ShapeKit.Box(item, new Vector3(0.15f, 0.62f, 0.82f), new Vector3(0, 0.31f, 0), Palette.Tape);
                break;
        }

        return item;
    }

    /// <summary>A full bed of goods laid out on the cargo point, in loading order.</summary>
    public static IReadOnlyList<GameObject> BedLoad(TruckGoodsType type, Transform cargoPoint)
    {
        var slots = BedSlots(type);
        var items = new GameObject[slots.Length];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = Goods(type, cargoPoint);
            items[i].name = type + "_" + i;
            // A slot's Y is the distance along the bed and goes to local Z; height 0 stands the
            // piece on the cargo point.
            items[i].transform.LocalPosition = new Vector3(slots[i].X, 0, slots[i].Y);
        }

        return items;
    }

    /// <summary>A gold key about 1.1 m tall standing on its tip, its bow facing +Z.</summary>
    public static GameObject Key(Transform parent)
    {
        var key = ShapeKit.Part(parent, "Key", Vector3.Zero);
        var t = key.transform;
        ShapeKit.CylinderAlongZ(t, "Bow", new Vector3(0, 0.85f, 0), 0.5f, 0.12f, Palette.Gold);
        // There is no real opening: a dark disc 0.02 m longer than the bow shows 0.01 m on both
        // faces.
        ShapeKit.CylinderAlongZ(t, "Hole", new Vector3(0, 0.88f, 0), 0.2f, 0.14f, Palette.WoodDark);
        ShapeKit.Box(key, new Vector3(0.12f, 0.62f, 0.1f), new Vector3(0, 0.33f, 0), Palette.Gold);
        ShapeKit.Box(key, new Vector3(0.22f, 0.08f, 0.1f), new Vector3(0.11f, 0.1f, 0), Palette.Gold);
        ShapeKit.Box(key, new Vector3(0.16f, 0.08f, 0.1f), new Vector3(0.08f, 0.26f, 0), Palette.Gold);
        ShapeKit.Glow(key, ShapeKind.Sphere, new Vector3(0.1f), new Vector3(-0.16f, 1.02f, 0.08f), Palette.Snow);
        return key;
    }

    /// <summary>A glowing ring of <paramref name="radius"/> lying on the ground where the vehicle should stop.</summary>
    public static GameObject StageMarker(Transform parent, Color color, float radius)
    {
        var marker = ShapeKit.Part(parent, "StageMarker", Vector3.Zero);
        const int segments = 16;
        // A straight piece spans a sixteenth of the circle, lengthened by 8% so that neighbours
        // overlap at the corners instead of leaving gaps. Radius 3 gives 2 × 3 × sin(11.25°) ×
        // 1.08, about 1.26 m.
        var chord = 2f * radius * MathF.Sin(MathF.PI / segments) * 1.08f;
        for (var i = 0; i < segments; i++)
        {
            var angle = i * 360f / segments;
            // The part stays at the centre and only turns, in steps of 22.5 degrees; the shape's
            // offset along local Z then carries it out to the circle, with its long side along the
            // ring.
            var piece = ShapeKit.Part(marker.transform, "Ring", Vector3.Zero, new Vector3(0, angle, 0));
            // The radius runs to the middle of the 0.3 m wide band, so the ring reaches 0.15 m
            // farther out and in.
            ShapeKit.Glow(piece, ShapeKind.Box, new Vector3(chord, 0.04f, 0.3f), new Vector3(0, 0.07f, radius), color);
        }

        return marker;
    }

    /// <summary>A wheeled stretcher, 2 m long along Z; its mattress top is at 0.78 m.</summary>
    public static GameObject Stretcher(Transform parent)
    {
        var s = ShapeKit.Part(parent, "Stretcher", Vector3.Zero);
        // Heights stack: legs 0.1 to 0.6, frame to 0.68, mattress to 0.78, pillow to 0.86.
        // Changing one thickness means moving what rests on it.
        ShapeKit.Box(s, new Vector3(0.65f, 0.08f, 2f), new Vector3(0, 0.64f, 0), Palette.Chrome);
        ShapeKit.Box(s, new Vector3(0.6f, 0.1f, 1.9f), new Vector3(0, 0.73f, 0), Palette.Gown);
        ShapeKit.Box(s, new Vector3(0.5f, 0.08f, 0.35f), new Vector3(0, 0.82f, 0.75f), Palette.Snow);
        ShapeKit.Box(s, new Vector3(0.6f, 0.5f, 0.05f), new Vector3(0, 0.35f, 0.8f), Palette.Steel);
        ShapeKit.Box(s, new Vector3(0.6f, 0.5f, 0.05f), new Vector3(0, 0.35f, -0.8f), Palette.Steel);
        // The centre height equals the radius, so the wheels touch the ground at 0.
        ShapeKit.Sphere(s, 0.14f, new Vector3(-0.28f, 0.07f, 0.8f), Palette.Tire);
        ShapeKit.Sphere(s, 0.14f, new Vector3(0.28f, 0.07f, 0.8f), Palette.Tire);
        ShapeKit.Sphere(s, 0.14f, new Vector3(-0.28f, 0.07f, -0.8f), Palette.Tire);
        ShapeKit.Sphere(s, 0.14f, new Vector3(0.28f, 0.07f, -0.8f), Palette.Tire);
        return s;
    }

    /// <summary>A coin facing +Z, 0.5 m across.</summary>
    public static GameObject Coin(Transform parent)
    {
        var coin = ShapeKit.Part(parent, "Coin", Vector3.Zero);
        ShapeKit.CylinderAlongZ(coin.transform, "Face", Vector3.Zero, 0.5f, 0.08f, Palette.Gold);
        // Thicker than the face, so the inner disc shows on both sides when the coin turns.
        ShapeKit.CylinderAlongZ(coin.transform, "Inner", Vector3.Zero, 0.32f, 0.1f, Palette.AutumnGold);
        return coin;
    }

    /// <summary>A green banknote lying flat, 0.6 m long.</summary>
    public static GameObject Banknote(Transform parent)
    {
        var note = ShapeKit.Part(parent, "Banknote", Vector3.Zero);
        // Centred on the origin rather than standing on it, so half the note's thickness lies
        // below its part.
        ShapeKit.Box(note, new Vector3(0.6f, 0.02f, 0.3f), Vector3.Zero, Palette.Forest);
        ShapeKit.Box(note, new Vector3(0.18f, 0.025f, 0.31f), Vector3.Zero, Palette.LeafLight);
        return note;
    }

    /// <summary>A tied sack of loot, 0.7 m tall.</summary>
    public static GameObject MoneyBag(Transform parent)
    {
        var bag = ShapeKit.Part(parent, "MoneyBag", Vector3.Zero);
        ShapeKit.Add(bag, ShapeKind.Sphere, new Vector3(0.6f, 0.55f, 0.6f), new Vector3(0, 0.28f, 0), Palette.Khaki);
        ShapeKit.Cylinder(bag, 0.18f, 0.1f, new Vector3(0, 0.58f, 0), Palette.WoodDark);
        ShapeKit.Add(bag, ShapeKind.Cone, new Vector3(0.3f, 0.14f, 0.3f), new Vector3(0, 0.68f, 0), Palette.Khaki);
        ShapeKit.Box(bag, new Vector3(0.14f, 0.2f, 0.02f), new Vector3(0, 0.3f, 0.3f), Palette.Gold);
        return bag;
    }

    /// <summary>
    /// Decides both how many pieces a bed takes and where they stand. A layout's length is its
    /// capacity, so adding a slot to a table changes BedCapacity and BedLoad together.
    /// </summary>
    private static Vector2[] BedSlots(TruckGoodsType type) => type switch
    {
        TruckGoodsType.Bike or TruckGoodsType.Cargo5 => FourSlots,
        TruckGoodsType.Cargo3 => FiveSlots,
        _ => SixSlots,
    };

    /// <summary>
    /// The wheels need turned parts of their own because a cylinder stands upright on its part,
    /// while the frame boxes hang on the item itself. The handlebar is at +Z, so the bike faces the
    /// cab end of the bed.
    /// </summary>
    private static void Bike(GameObject item)
    {
        var t = item.transform;
        ShapeKit.CylinderAlongX(t, "WheelFront", new Vector3(0, 0.28f, 0.38f), 0.56f, 0.06f, Palette.Tire);
        ShapeKit.CylinderAlongX(t, "WheelBack", new Vector3(0, 0.28f, -0.38f), 0.56f, 0.06f, Palette.Tire);
        ShapeKit.Box(item, new Vector3(0.06f, 0.06f, 0.7f), new Vector3(0, 0.56f, 0), Palette.Cherry);
        ShapeKit.Box(item, new Vector3(0.06f, 0.36f, 0.06f), new Vector3(0, 0.45f, -0.18f), Palette.Cherry);
        ShapeKit.Box(item, new Vector3(0.06f, 0.4f, 0.06f), new Vector3(0, 0.5f, 0.36f), Palette.Cherry);
        ShapeKit.Box(item, new Vector3(0.5f, 0.05f, 0.05f), new Vector3(0, 0.72f, 0.36f), Palette.Graphite);
        ShapeKit.Box(item, new Vector3(0.14f, 0.05f, 0.24f), new Vector3(0, 0.66f, -0.18f), Palette.Graphite);
    }
}
