namespace MissionDrive.Game.Data;

public sealed class VehicleData
{
    /// <summary>The equipped vehicle of each type, at most one entry per type, in order of first equip.</summary>
    public List<VehicleEquip> Equips = new();

    /// <summary>Owned vehicle ids in order of acquisition, no duplicates.</summary>
    public List<int> Owners = new();
}
