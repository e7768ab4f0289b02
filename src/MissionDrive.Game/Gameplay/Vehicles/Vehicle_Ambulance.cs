namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>An ambulance: the common crash and revive.</summary>
public sealed class Vehicle_Ambulance : VehicleBase
{
}
