namespace MissionDrive.Game.Content.Levels;

/// <summary>A group of robbers with their cars beside a police stage.</summary>
public sealed record LevelRobbers
{
    public float[] Offset { get; init; } = new float[3];

    public int Count { get; init; } = 2;

    public int Cars { get; init; } = 1;
}
