namespace MissionDrive.Game.Data;

/// <summary>One vehicle of the catalogue.</summary>
public sealed class VehicleConfig(int id, VehicleType type, int money, bool isChest)
{
    /// <summary>Unique; the vehicle's icon is "c_" followed by it.</summary>
    public readonly int Id = id;

    public readonly VehicleType Type = type;

    /// <summary>Gold price; 0 means not for sale.</summary>
    public readonly int Money = money;

    /// <summary>Obtainable only from chests.</summary>
    public readonly bool IsChest = isChest;
}
