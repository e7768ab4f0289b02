/*
 * Pairs a vehicle type with the vehicle id that VehicleModels equips for it.
 */
namespace MissionDrive.Game.Data;

public sealed class VehicleEquip
{
    public VehicleType Type;
    public int Id;
}
