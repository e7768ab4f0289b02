namespace MissionDrive.Game.Content.Levels;

/// <summary>A burning house beside a fire stage.</summary>
public sealed record LevelFireSite
{
    public float[] Offset { get; init; } = new float[3];

    public int Fires { get; init; } = 3;
}
