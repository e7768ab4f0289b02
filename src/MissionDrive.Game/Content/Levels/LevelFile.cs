namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// One level as written in resources/levels/Level_N.json. Positions along the route are fractions
/// of its length (<c>At</c>, 0 at the start, 1 at the end); offsets are in the route's frame at that
/// point: x to the right of the driving direction, y up, z forward.
/// </summary>
public sealed record LevelFile
{
    /// <summary>Control points of the player's route, in world units, at least two.</summary>
    public IReadOnlyList<float[]> Route { get; init; } = Array.Empty<float[]>();

    /// <summary>Seed for the scenery placed along the route.</summary>
    public int ScenerySeed { get; init; }

    /// <summary>On a harbour map, the side of the route the sea lies on: 1 right, -1 left, 0 lets the seed choose.</summary>
    public int SeaSide { get; init; }

    /// <summary>Stages in the order of the level's start and finish lists.</summary>
    public IReadOnlyList<LevelStage> Stages { get; init; } = Array.Empty<LevelStage>();

    public IReadOnlyList<LevelCrossing> Traffic { get; init; } = Array.Empty<LevelCrossing>();

    public IReadOnlyList<LevelKey> Keys { get; init; } = Array.Empty<LevelKey>();

    public IReadOnlyList<LevelBystander> Bystanders { get; init; } = Array.Empty<LevelBystander>();

    public IReadOnlyList<LevelLandmark> Landmarks { get; init; } = Array.Empty<LevelLandmark>();
}
