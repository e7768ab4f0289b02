namespace MissionDrive.Game.Data;

/// <summary>One chest gift: gold, or a vehicle drawn when it is opened.</summary>
public sealed class GiftConfig(GiftType type, int value)
{
    public readonly GiftType Type = type;

    /// <summary>The gold of a money gift; 0 for a vehicle gift.</summary>
    public readonly int Value = value;
}
