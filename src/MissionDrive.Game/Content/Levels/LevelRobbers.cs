namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// A gang of robbers beside a police stage, facing the route, with their getaway cars behind them.
/// The police car shoots from its right-hand window, so gangs stand to the right of the route.
/// </summary>
public sealed record LevelRobbers
{
    /// <summary>Where the robbers stand, in the marker's route frame.</summary>
    public float[] Offset { get; set; } = new float[3];

    /// <summary>Robbers in the gang, 1 to 5.</summary>
    public int Count { get; set; } = 2;

    /// <summary>Getaway cars behind them, 0 to 2.</summary>
    public int Cars { get; set; } = 1;

    /// <summary>Picks the getaway cars and who carries the loot.</summary>
    public int Look { get; init; }

    /// <summary>They have just robbed the bank that stands behind them.</summary>
    public bool Bank { get; init; }
}
