using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The helicopter tab; chest vehicles get no keys hint here.</summary>
public sealed class TabContentHelicopter : TabContentVehicle
{
    public override VehicleType Type => VehicleType.Helicopter;

    protected override bool HasKeysHint => false;
}
