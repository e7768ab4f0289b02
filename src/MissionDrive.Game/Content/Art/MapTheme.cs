using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>The colours of one map: ground, roads, sky, the families buildings and trees pick from, and what lines its streets.</summary>
public sealed record MapTheme(
    int MapId,
    Color Ground,
    Color Road,
    Color RoadLine,
    Color Sidewalk,
    Color Curb,
    Color SkyTop,
    Color SkyBottom,
    Color Ambient,
    float AmbientIntensity,
    Color Fog,
    IReadOnlyList<Color> Walls,
    IReadOnlyList<Color> Roofs,
    IReadOnlyList<Color> Leaves,
    Color Fence,
    bool LampsLit,
    StreetStyle Style)
{
    public const int Count = 2;

    public static readonly MapTheme SunnyTown = new(
        0,
        Palette.Grass,
        Palette.Asphalt,
        Palette.RoadLine,
        Palette.Sidewalk,
        Palette.Snow,
        Palette.Hex(0x5EB7FF),
        Palette.Hex(0xD4EEFF),
        Palette.Hex(0xFFFFFF),
        0.5f,
        Palette.Hex(0xD4EEFF),
        Palette.TownWalls,
        Palette.TownRoofs,
        [Palette.Leaf, Palette.LeafLight, Palette.Pine],
        Palette.Snow,
        false,
        StreetStyle.Town);

    /// <summary>A harbour town on a warm coast at sundown: sand, whitewash and terracotta, palms, the sea in the quays.</summary>
    public static readonly MapTheme SunsetHarbour = new(
        1,
        Palette.Sand,
        Palette.Hex(0x4A4550),
        Palette.Hex(0xFFE3A3),
        Palette.Hex(0xEFE3CF),
        Palette.Hex(0xFFFFFF),
        Palette.Hex(0x3E4C9A),
        Palette.Hex(0xFFA36C),
        Palette.Hex(0xFFE2C4),
        0.75f,
        Palette.Hex(0xF7B98F),
        Palette.HarbourWalls,
        Palette.HarbourRoofs,
        [Palette.Palm, Palette.PalmLight, Palette.Olive],
        Palette.Snow,
        true,
        StreetStyle.Harbour);

    /// <summary>The theme of a map id; an unknown id logs an error and falls back to the sunny town.</summary>
    public static MapTheme Of(int mapId)
    {
        switch (mapId)
        {
            case 0:
                return SunnyTown;
            case 1:
                return SunsetHarbour;
            default:
                Log.Error($"MapTheme: there is no map {mapId}; the sunny town is used");
                return SunnyTown;
        }
    }
}
