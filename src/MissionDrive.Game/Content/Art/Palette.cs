/*
 * Holds the named colours and the colour families that themes and models draw on, all built once
 * by Hex when the class is first used. Single colours are meant to be named directly, while the
 * lists serve code that picks one at random or by theme, as MapTheme and LandmarkArt do. Many
 * entries are shared by unrelated things, so a change to one shows up in several places.
 * Initializers run from top to bottom, so a field defined through another one must stand below it.
 */
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>The game's colours: saturated but soft, so shapes read at a glance on a phone-sized frame.</summary>
public static class Palette
{
    // Vehicle paints
    public static readonly Color TaxiYellow = Hex(0xFFC928);
    public static readonly Color Mint = Hex(0x4FD1A1);
    /// <summary>
    /// Also used for gondolas, the water tower's roof and the church spire.
    /// </summary>
    public static readonly Color Ocean = Hex(0x2F80ED);
    public static readonly Color Cherry = Hex(0xE53B3B);
    public static readonly Color Tangerine = Hex(0xFF8A1F);
    public static readonly Color Grape = Hex(0x8E4FD8);
    public static readonly Color Bubblegum = Hex(0xFF7BB5);
    public static readonly Color Ink = Hex(0x23262E);
    public static readonly Color Lime = Hex(0xA6E22E);
    public static readonly Color Gold = Hex(0xF2B33D);
    /// <summary>
    /// A slightly bluish off-white, not pure white: it serves as walls, sails, plane wings, and as
    /// the curb and fence of the sunny town, where it stays distinct from the pure white road line.
    /// </summary>
    public static readonly Color Snow = Hex(0xF5F7FA);
    public static readonly Color Cream = Hex(0xFFF3D6);
    public static readonly Color PoliceBlue = Hex(0x1F4FB8);
    public static readonly Color Navy = Hex(0x1B2A4A);
    /// <summary>
    /// Close to Cherry but a separate value; the lighthouse uses this one, the plane and the Ferris
    /// wheel use Cherry.
    /// </summary>
    public static readonly Color FireRed = Hex(0xE02D2D);
    /// <summary>
    /// Paints the water tower's tank. The themes write their own sky gradients, so changing this
    /// leaves the sky as it is.
    /// </summary>
    public static readonly Color Sky = Hex(0x7CC6FE);
    public static readonly Color Teal = Hex(0x17A2B8);
    public static readonly Color Silver = Hex(0xC3CAD3);
    public static readonly Color Steel = Hex(0x8C97A4);
    public static readonly Color Graphite = Hex(0x3A3F4A);
    public static readonly Color Chrome = Hex(0xDDE3EA);
    public static readonly Color Forest = Hex(0x2E8B57);
    public static readonly Color Maroon = Hex(0x9E2A3A);

    // Vehicle details
    public static readonly Color Glass = Hex(0x22304A);
    /// <summary>
    /// Glazing on landmarks and the plane's canopy alike, so retuning it for vehicles also
    /// recolours the church and the ship's bridge.
    /// </summary>
    public static readonly Color GlassTint = Hex(0x3E6A9A);
    public static readonly Color Tire = Hex(0x1F2127);
    public static readonly Color Hub = Hex(0xC9CFD6);
    public static readonly Color Trim = Hex(0x2D3038);
    public static readonly Color HeadLight = Hex(0xFFF4C2);
    public static readonly Color TailLight = Hex(0xFF3548);
    public static readonly Color SirenRed = Hex(0xFF2A3A);
    public static readonly Color SirenBlue = Hex(0x2A7BFF);
    /// <summary>
    /// An ordinary opaque colour despite its name: whether a surface glows depends on the ShapeKit
    /// call it is passed to.
    /// </summary>
    public static readonly Color SignGlow = Hex(0xFFE45C);
    public static readonly Color Underglow = Hex(0x38E1FF);

    // People
    public static readonly Color SkinLight = Hex(0xF6CFAE);
    public static readonly Color SkinTan = Hex(0xE2A878);
    public static readonly Color SkinBrown = Hex(0xB87A4B);
    public static readonly Color SkinDark = Hex(0x7A4A2A);
    public static readonly Color HairBlack = Hex(0x2A2220);
    public static readonly Color HairBrown = Hex(0x6B4226);
    public static readonly Color HairBlonde = Hex(0xF0C75E);
    public static readonly Color HairRed = Hex(0xC4532B);
    public static readonly Color HairGrey = Hex(0xD0D0D0);
    public static readonly Color Denim = Hex(0x3B5B92);
    public static readonly Color Khaki = Hex(0xC8B27D);
    public static readonly Color Scrubs = Hex(0x3CC4B4);
    public static readonly Color Gown = Hex(0xA9D6F5);
    public static readonly Color SafetyOrange = Hex(0xFF7A1A);
    public static readonly Color Reflective = Hex(0xE8FF5A);
    public static readonly Color Eye = Hex(0x1A1A22);

    // Ground and roads
    public static readonly Color Grass = Hex(0x7CCB5A);
    public static readonly Color GrassDark = Hex(0x5DAE45);
    /// <summary>
    /// Road surface of the sunny town only; the sunset harbour gives its road a value of its own
    /// inside MapTheme.
    /// </summary>
    public static readonly Color Asphalt = Hex(0x4A4F5C);
    public static readonly Color AsphaltWarm = Hex(0x45404A);
    public static readonly Color RoadLine = Hex(0xFFFFFF);
    public static readonly Color RoadLineWarm = Hex(0xFFD98A);
    public static readonly Color Sidewalk = Hex(0xDCD6C8);
    public static readonly Color SidewalkWarm = Hex(0xC9B29A);

    // Buildings and nature
    public static readonly Color Leaf = Hex(0x57B846);
    /// <summary>
    /// One of the three greens, with Leaf and Pine, that the sunny town's trees pick from.
    /// </summary>
    public static readonly Color LeafLight = Hex(0x7ED957);
    public static readonly Color Pine = Hex(0x2F9E5A);
    public static readonly Color AutumnRed = Hex(0xD9553A);
    public static readonly Color AutumnGold = Hex(0xF4C542);
    /// <summary>
    /// Together with PalmLight and Olive this forms the harbour's leaf family.
    /// </summary>
    public static readonly Color Palm = Hex(0x3FA34D);
    public static readonly Color PalmLight = Hex(0x7CC444);
    public static readonly Color Olive = Hex(0x8FA33A);
    public static readonly Color PalmTrunk = Hex(0xA87B52);
    /// <summary>
    /// Ground colour of the whole harbour map, so the contrast with its pale sidewalks depends on
    /// it.
    /// </summary>
    public static readonly Color Sand = Hex(0xE8CC98);
    public static readonly Color Quay = Hex(0xB9B2A5);
    public static readonly Color Sea = Hex(0x2C8FB8);
    public static readonly Color SeaFoam = Hex(0xBFE9F2);
    public static readonly Color Rust = Hex(0xA4492E);
    public static readonly Color Trunk = Hex(0x8B5A3C);
    public static readonly Color Wood = Hex(0xB9824F);
    public static readonly Color WoodDark = Hex(0x7E5433);
    public static readonly Color Cardboard = Hex(0xD4A062);
    public static readonly Color Tape = Hex(0xB98344);
    public static readonly Color Window = Hex(0x2D4466);
    public static readonly Color WindowLit = Hex(0xFFD27A);
    /// <summary>
    /// Passed to ShapeKit.Glow for the lighthouse lantern and for the road-facing rim of the Ferris
    /// wheel.
    /// </summary>
    public static readonly Color LampGlow = Hex(0xFFE9A8);
    public static readonly Color Fire = Hex(0xFF6A1A);
    public static readonly Color FireCore = Hex(0xFFD23F);
    public static readonly Color Smoke = Hex(0x6E6A70);
    public static readonly Color Soot = Hex(0x3B3336);
    public static readonly Color MarkerGreen = Hex(0x3DFF8C);
    public static readonly Color MarkerOrange = Hex(0xFFA51F);

    /// <summary>Bright pastel walls of the sunny town.</summary>
    public static readonly IReadOnlyList<Color> TownWalls =
    [
        Hex(0xFFD6A5), Hex(0xFDF6B2), Hex(0xCAF2BF), Hex(0xA8E6F0), Hex(0xB4CDFF), Hex(0xF6C6F2), Hex(0xFFB5B5), Hex(0xFFFFFF),
    ];

    /// <summary>
    /// Roof family of the sunny town. The values are written out and not taken from the named
    /// colours, so editing a named colour does not reach them.
    /// </summary>
    public static readonly IReadOnlyList<Color> TownRoofs =
    [
        Hex(0xE76F51), Hex(0xD1495B), Hex(0x3D5A80), Hex(0x8D6E63), Hex(0x2A9D8F),
    ];

    /// <summary>Whitewash, sand and sun-faded plaster of the harbour town.</summary>
    public static readonly IReadOnlyList<Color> HarbourWalls =
    [
        Hex(0xFBF6EC), Hex(0xF6E7C8), Hex(0xF2C9A0), Hex(0xE9A178), Hex(0x9FD3E0), Hex(0xF4D06F), Hex(0xFFFFFF),
    ];

    /// <summary>Terracotta and harbour blue for roofs, domes and shutters.</summary>
    public static readonly IReadOnlyList<Color> HarbourRoofs =
    [
        Hex(0xC8553D), Hex(0xB5452F), Hex(0x2F6FB3), Hex(0x1E8C93),
    ];

    /// <summary>Paints of shipping containers and fishing boats.</summary>
    public static readonly IReadOnlyList<Color> CargoPaints =
    [
        Hex(0xC8382F), Hex(0x2F6FB3), Hex(0x2E8B57), Hex(0xF08A24), Hex(0x1E8C93), Hex(0x8C97A4), Hex(0xE8C547),
    ];

    /// <summary>Traffic paints: everyday cars, a little calmer than the player's.</summary>
    public static readonly IReadOnlyList<Color> TrafficPaints =
    [
        Hex(0xD94848), Hex(0x3D7DD8), Hex(0xE6E9EE), Hex(0x54B86A), Hex(0xF0A13C), Hex(0x7F69C9),
    ];

    /// <summary>
    /// Splits a 0xRRGGBB number into bytes by shifting and masking, and makes it fully opaque:
    /// 0xFFC928 becomes red 255, green 201, blue 40. Bits above the lowest 24 are dropped, so an
    /// alpha written in front has no effect.
    /// </summary>
    internal static Color Hex(uint rgb) =>
        new((byte)((rgb >> 16) & 0xFF), (byte)((rgb >> 8) & 0xFF), (byte)(rgb & 0xFF), 255);
}
