/*
 * Selects the goods Stage_Truck prepares on the truck through InitTruck.
 */
namespace MissionDrive.Game.Gameplay.Vehicles;

public enum TruckGoodsType
{
    Box = 0,
    Bike = 1,
    Cargo2 = 2,
    Cargo3 = 3,
    Cargo4 = 4,
    Cargo5 = 5,
}
