/*
 * Its type selects the slots' vehicles, the showcase and what Buy equips.
 */
using MissionDrive.Game.Data;

namespace MissionDrive.Game.UI.Garage;

/// <summary>The police tab.</summary>
public sealed class TabContentPolice : TabContentVehicle
{
    public override VehicleType Type => VehicleType.Police;
}
