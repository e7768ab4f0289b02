using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A police car: the common crash and revive, and its gun for the police stages.</summary>
public sealed class Vehicle_Police : ArmedVehicle
{
    /// <summary>The gun mounted on the car.</summary>
    public PoliceGun? Tap;

    public override WeaponBase? Weapon => Tap;

    public override void Action(Transform? target)
    {
        Log.Info("BAN 1");
        base.Action(target);
    }
}
