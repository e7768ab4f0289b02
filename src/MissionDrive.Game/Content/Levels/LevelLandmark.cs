using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A landmark beside the route that makes the level easy to tell from the others.</summary>
public sealed record LevelLandmark
{
    public LandmarkKind Kind { get; init; }

    /// <summary>Where along the route it stands.</summary>
    public float At { get; init; }

    /// <summary>1 on the right of the driving direction, -1 on the left.</summary>
    public int Side { get; set; } = 1;

    /// <summary>Metres from the route's centre line to the landmark's front; at least <see cref="LevelFileCheck.LandmarkNearest"/>.</summary>
    public float Distance { get; set; } = 7f;
}
