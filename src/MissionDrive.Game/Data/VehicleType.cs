namespace MissionDrive.Game.Data;

/// <summary>The kind of vehicle a mission is played with; stored by member name in the save record.</summary>
public enum VehicleType
{
    Car = 0,
    FireTruck = 1,
    Ambulance = 2,
    Truck = 3,
    Police = 4,
    Airplane = 5,
    Helicopter = 6,
}
