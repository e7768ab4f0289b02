using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The aeroplane tab; chest vehicles get no keys hint here.</summary>
public sealed class TabContentAirPlane : TabContentVehicle
{
    public override VehicleType Type => VehicleType.Airplane;

    protected override bool HasKeysHint => false;
}
