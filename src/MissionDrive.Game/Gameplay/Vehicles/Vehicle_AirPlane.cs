namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>An aeroplane: traffic only makes it explode; it flies on and no fail follows.</summary>
public sealed class Vehicle_AirPlane : VehicleBase
{
    public override void Death()
    {
        if (!IsDeath)
        {
            IsDeath = true;
        }
    }
}
