/*
 * Inherits the keys hint; a purchase equips without respawning the route vehicle.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The truck tab.</summary>
public sealed class TabContentTruck : TabContentVehicle
{
    public override VehicleType Type => VehicleType.Truck;
}
