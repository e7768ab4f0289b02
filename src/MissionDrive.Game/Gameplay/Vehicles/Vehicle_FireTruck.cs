namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A fire truck: the common crash and revive, and its water cannon for the fire stages.</summary>
public sealed class Vehicle_FireTruck : ArmedVehicle
{
    /// <summary>The water cannon mounted on the truck.</summary>
    public FireTruckTap? Tap;

    public override WeaponBase? Weapon => Tap;
}
