namespace MissionDrive.Game.Data;

/// <summary>What a chest gift holds.</summary>
public enum GiftType
{
    Money = 0,
    Vehicle = 1,
}
