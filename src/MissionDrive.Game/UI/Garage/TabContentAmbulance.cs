/*
 * Feeds the ambulance type to TabContentVehicle, which does the listing and buying.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The ambulance tab.</summary>
public sealed class TabContentAmbulance : TabContentVehicle
{
    public override VehicleType Type => VehicleType.Ambulance;
}
