using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Splines;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>
/// The 19 player vehicle templates of the catalogue: the art body with its anchors, a collider tagged
/// "Vehicle", a kinematic body, the route follower (its speed is the vehicle's top speed), the engine
/// sound and the vehicle class of its type.
/// </summary>
public static class VehicleTemplates
{
    /// <summary>Mass that the crash impulse throws about 5 units up.</summary>
    public const float Mass = 300f;

    /// <summary>How long the fire truck sprays and the police car shoots at one stage.</summary>
    public const float FiringSeconds = 3f;

    /// <summary>All templates, in catalogue order.</summary>
    public static List<VehicleTemplate> All()
    {
        var list = new List<VehicleTemplate>(VehicleModels.DataList.Count);
        for (var i = 0; i < VehicleModels.DataList.Count; i++)
        {
            var row = VehicleModels.DataList[i];
            var id = row.Id;
            var type = row.Type;
            list.Add(new VehicleTemplate(id, type, new Prefab("Vehicle_" + id, root => Build(root, id, type))));
        }

        return list;
    }

    /// <summary>Top speed along the route, in units per second.</summary>
    public static float TopSpeed(VehicleType type) => type switch
    {
        VehicleType.Car => 14f,
        VehicleType.Ambulance => 13f,
        VehicleType.FireTruck => 12f,
        VehicleType.Police => 15f,
        VehicleType.Truck => 11f,
        _ => 16f,
    };

    private static void Build(GameObject root, int id, VehicleType type)
    {
        root.tag = Tags.Vehicle;
        var rig = VehicleArt.Build(id, root);
        var vehicle = AddVehicle(root, type, rig);
        vehicle.Id = id;
        vehicle.FollowPoint = rig.FollowPoint;
        vehicle.InsidePoint = rig.InsidePoint;

        var box = root.AddComponent<BoxCollider>();
        box.Center = rig.BodyCenter;
        box.Size = rig.BodySize;

        var body = root.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.IsKinematic = true;
        vehicle.Body = body;

        var follower = root.AddComponent<SplineFollower>();
        follower.Follow = false;
        follower.FollowSpeed = TopSpeed(type);
        vehicle.Follow = follower;

        GameSceneAudio.AddEngineSound(root, type);
        root.AddComponent<RigMotion>().Attach(rig);
    }

    private static VehicleBase AddVehicle(GameObject root, VehicleType type, VehicleRig rig)
    {
        switch (type)
        {
            case VehicleType.Ambulance:
                return root.AddComponent<Vehicle_Ambulance>();
            case VehicleType.FireTruck:
                var fire = root.AddComponent<Vehicle_FireTruck>();
                fire.Tap = WeaponMounts.FireCannon(rig);
                fire.TimeTap = FiringSeconds;
                return fire;
            case VehicleType.Police:
                var police = root.AddComponent<Vehicle_Police>();
                police.Tap = WeaponMounts.Pistol(rig);
                police.TimeTap = FiringSeconds;
                return police;
            case VehicleType.Truck:
                var truck = root.AddComponent<Vehicle_Truck>();
                TruckGoods.Build(truck, rig.CargoPoint);
                return truck;
            case VehicleType.Airplane:
                return root.AddComponent<Vehicle_AirPlane>();
            case VehicleType.Helicopter:
                return root.AddComponent<Vehicle_Helicopter>();
            default:
                return root.AddComponent<Vehicle_Car>();
        }
    }
}
