/*
 * Keeps the base defaults: chest vehicles show the keys hint; buying respawns nothing.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The fire-truck tab.</summary>
public sealed class TabContentFireTruck : TabContentVehicle
{
    public override VehicleType Type => VehicleType.FireTruck;
}
