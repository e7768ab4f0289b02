using MissionDrive.Game.Content.Art;

namespace MissionDrive.Game.Content.Levels;

/// <summary>A burning building beside a fire stage, its front towards the route.</summary>
public sealed record LevelFireSite
{
    /// <summary>Centre of the building in the marker's route frame; keep it 9 or more to the side of the route.</summary>
    public float[] Offset { get; set; } = new float[3];

    /// <summary>How many fires burn, 1 to 5.</summary>
    public int Fires { get; set; } = 3;

    public FireHouse House { get; init; }
}
