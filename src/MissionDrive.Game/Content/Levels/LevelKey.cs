namespace MissionDrive.Game.Content.Levels;

/// <summary>A key lying on the route.</summary>
public sealed record LevelKey
{
    public float At { get; init; }

    /// <summary>Sideways offset from the route's centre line.</summary>
    public float Side { get; init; }
}
