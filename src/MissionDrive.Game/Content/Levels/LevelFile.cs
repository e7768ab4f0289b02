namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// One level as written in resources/levels/Level_N.json. Positions along the route are fractions
/// of its length (<c>At</c>, 0 at the start, 1 at the end); offsets are in the route's frame at that
/// point: x to the right of the driving direction, y up, z forward.
/// </summary>
/// <remarks>
/// In every level record a member with a default of its own has a <c>set</c> accessor, not <c>init</c>: the
/// generated reader (<see cref="LevelJsonContext"/>) builds init-only members through one initialiser list, which
/// would give a member the file leaves out zero or null instead of its default.
/// </remarks>
public sealed record LevelFile
{
    /// <summary>Control points of the player's route, in world units, at least two.</summary>
    public IReadOnlyList<float[]> Route { get; set; } = Array.Empty<float[]>();

    /// <summary>Seed for the scenery placed along the route.</summary>
    public int ScenerySeed { get; init; }

    /// <summary>On a harbour map, the side of the route the sea lies on: 1 right, -1 left, 0 lets the seed choose.</summary>
    public int SeaSide { get; init; }

    /// <summary>Stages in the order of the level's start and finish lists.</summary>
    public IReadOnlyList<LevelStage> Stages { get; set; } = Array.Empty<LevelStage>();

    public IReadOnlyList<LevelCrossing> Traffic { get; set; } = Array.Empty<LevelCrossing>();

    public IReadOnlyList<LevelKey> Keys { get; set; } = Array.Empty<LevelKey>();

    public IReadOnlyList<LevelBystander> Bystanders { get; set; } = Array.Empty<LevelBystander>();

    public IReadOnlyList<LevelLandmark> Landmarks { get; set; } = Array.Empty<LevelLandmark>();
}
