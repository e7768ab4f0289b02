using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>The colours of one map: ground, roads, sky and the families buildings and trees pick from.</summary>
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
    bool City)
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
        false);

    public static readonly MapTheme EveningCity = new(
        1,
        Palette.Plaza,
        Palette.AsphaltWarm,
        Palette.RoadLineWarm,
        Palette.SidewalkWarm,
        Palette.Hex(0xE8D5BF),
        Palette.Hex(0x5B5FA8),
        Palette.Hex(0xFFB27A),
        Palette.Hex(0xFFD9B8),
        0.55f,
        Palette.Hex(0xF2A98A),
        Palette.CityWalls,
        Palette.CityRoofs,
        [Palette.Autumn, Palette.AutumnRed, Palette.AutumnGold],
        Palette.WoodDark,
        true,
        true);

    /// <summary>The theme of a map id; an unknown id logs an error and falls back to the sunny town.</summary>
    public static MapTheme Of(int mapId)
    {
        switch (mapId)
        {
            case 0:
                return SunnyTown;
            case 1:
                return EveningCity;
            default:
                Log.Error($"MapTheme: there is no map {mapId}; the sunny town is used");
                return SunnyTown;
        }
    }
}
