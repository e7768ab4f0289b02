namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A taxi: the common crash and revive.</summary>
public sealed class Vehicle_Car : VehicleBase
{
}
