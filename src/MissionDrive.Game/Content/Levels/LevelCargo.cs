namespace MissionDrive.Game.Content.Levels;

/// <summary>A loading point (boxes waiting) or a delivery point (boxes appear when unloaded).</summary>
public sealed record LevelCargo
{
    public bool IsFinish { get; init; }

    /// <summary>Where the boxes stand, in the marker's route frame; the depot or shop is built behind them, away from the road.</summary>
    public float[] Offset { get; set; } = new float[3];

    /// <summary>Boxes on the ground: for a loading point 1 to what the truck bed holds of the goods, for a delivery point at least that.</summary>
    public int Boxes { get; set; } = 3;
}
