namespace MissionDrive.Game.Content.Levels;

/// <summary>One car of a crossing: drives its own lane of the crossing road, over and over.</summary>
public sealed record LevelTrafficCar
{
    /// <summary>Seconds after the level starts before the car drives; greater than 0.</summary>
    public float Delay { get; init; }

    /// <summary>Drives the crossing road the other way, on the far lane.</summary>
    public bool Reverse { get; init; }

    /// <summary>Body variant of the traffic car.</summary>
    public int Variant { get; init; }

    /// <summary>Seconds it waits at the end of its lane before it crosses again.</summary>
    public float Pause { get; set; } = 1f;
}
