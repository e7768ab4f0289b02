namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A helicopter: traffic only makes it explode; it flies on and no fail follows.</summary>
public sealed class Vehicle_Helicopter : VehicleBase
{
    public override void Death()
    {
        if (!IsDeath)
        {
            IsDeath = true;
        }
    }
}
