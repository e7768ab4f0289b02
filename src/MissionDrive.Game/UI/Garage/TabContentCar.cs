using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The car tab: chest cars show the keys hint, and a purchase here also respawns the vehicle on the route.</summary>
public sealed class TabContentCar : TabContentVehicle
{
    public override VehicleType Type => VehicleType.Car;

    protected override bool RespawnsOnBuy => true;
}
