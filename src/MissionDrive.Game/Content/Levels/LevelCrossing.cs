namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// A traffic group crossing the route. Its road is a straight line through the route at
/// <see cref="At"/>, turned <see cref="Angle"/> degrees from square across, <see cref="Length"/> long.
/// </summary>
public sealed record LevelCrossing
{
    public float At { get; init; }

    /// <summary>Follow speed of every car of the group.</summary>
    public float Speed { get; init; }

    public float Length { get; set; } = 60f;

    public float Angle { get; init; }

    public IReadOnlyList<LevelTrafficCar> Cars { get; set; } = Array.Empty<LevelTrafficCar>();
}
