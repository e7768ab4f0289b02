namespace MissionDrive.Game.Content.Levels;

/// <summary>A loading point (boxes waiting) or a delivery point (boxes appear when unloaded).</summary>
public sealed record LevelCargo
{
    public bool IsFinish { get; init; }

    public float[] Offset { get; init; } = new float[3];

    public int Boxes { get; init; } = 3;
}
