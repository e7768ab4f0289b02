using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Body models of the 19 catalogue vehicles, built under a given root: +Z forward, Y up, wheels on y = 0.
/// Only shapes and empty anchors are made; gameplay adds its own components to the root.
/// </summary>
public static class VehicleArt
{
    public const int Count = VehicleCatalogArt.Count;

    /// <summary>
    /// Lets the renderer draw the shapes under <paramref name="root"/> as one mesh that follows it; whatever
    /// turns or moves on its own below it (wheels, rotors, lamps, loads) it draws apart.
    /// </summary>
    public static void MergeBody(GameObject root) => root.AddComponent<StaticBatch>().MovesAsOne = true;

    public static VehicleRig Build(int vehicleId, GameObject root)
    {
        if (vehicleId < 0 || vehicleId >= Count)
        {
            Log.Error($"VehicleArt: there is no vehicle {vehicleId}; vehicle 0 is built in its place");
            vehicleId = 0;
        }

        var parts = new VehicleParts(root);
        switch (vehicleId)
        {
            case VehicleCatalogArt.FireTruck:
                FireTruckBody.Build(parts);
                break;
            case VehicleCatalogArt.Ambulance:
                AmbulanceBody.Build(parts);
                break;
            case VehicleCatalogArt.CargoTruck:
                CargoTruckBody.Build(parts);
                break;
            case VehicleCatalogArt.Airplane:
                PlaneBody.Build(parts);
                break;
            case VehicleCatalogArt.Helicopter:
                HelicopterBody.Build(parts);
                break;
            default:
                CarBody.Build(parts, VehicleCatalogArt.CarStyleOf(vehicleId)!);
                break;
        }

        ShapeKit.Shadow(root, parts.BodySize);
        MergeBody(root);
        return parts.Finish();
    }
}
