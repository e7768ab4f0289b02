using MissionDrive.Engine.Timing;

namespace MissionDrive.Game.Data;

/// <summary>The vehicle catalogue and the rules of vehicle ownership and equipment.</summary>
public static class VehicleModels
{
    public static readonly IReadOnlyList<VehicleConfig> DataList = new VehicleConfig[]
    {
        new(0, VehicleType.Car, 500, false),
        new(1, VehicleType.Car, 500, false),
        new(2, VehicleType.Car, 500, false),
        new(3, VehicleType.Car, 500, false),
        new(4, VehicleType.Car, 500, false),
        new(5, VehicleType.Car, 0, true),
        new(6, VehicleType.Car, 0, true),
        new(7, VehicleType.Car, 0, true),
        new(8, VehicleType.Car, 0, true),
        new(9, VehicleType.Car, 0, true),
        new(10, VehicleType.FireTruck, 0, false),
        new(11, VehicleType.Ambulance, 0, false),
        new(12, VehicleType.Truck, 0, false),
        new(13, VehicleType.Police, 0, false),
        new(14, VehicleType.Police, 500, false),
        new(15, VehicleType.Police, 0, true),
        new(16, VehicleType.Police, 0, true),
        new(17, VehicleType.Airplane, 0, false),
        new(18, VehicleType.Helicopter, 0, false),
    };

    public static VehicleData GetData => KivSave.KivConfig.VehicleData!;

    public static VehicleConfig? GetConfig(int id)
    {
        foreach (var vehicle in DataList)
        {
            if (vehicle.Id == id)
            {
                return vehicle;
            }
        }

        return null;
    }

    public static List<VehicleConfig> GetVehicleList(VehicleType type)
    {
        var list = new List<VehicleConfig>();
        foreach (var vehicle in DataList)
        {
            if (vehicle.Type == type)
            {
                list.Add(vehicle);
            }
        }

        return list;
    }

    public static VehicleEquip? GetEquip(VehicleType type)
    {
        foreach (var equip in GetData.Equips)
        {
            if (equip.Type == type)
            {
                return equip;
            }
        }

        return null;
    }

    /// <summary>
    /// The vehicle that plays missions of <paramref name="type"/>: the equipped one, or when the record equips
    /// none of that type, <see cref="FirstOwnedOrListed"/>.
    /// </summary>
    public static int GetEquippedId(VehicleType type) => GetEquip(type)?.Id ?? FirstOwnedOrListed(type);

    /// <summary>The first vehicle of <paramref name="type"/> in catalogue order that is owned, else the first of that type.</summary>
    public static int FirstOwnedOrListed(VehicleType type)
    {
        VehicleConfig? first = null;
        foreach (var vehicle in DataList)
        {
            if (vehicle.Type != type)
            {
                continue;
            }

            if (IsBuy(vehicle.Id))
            {
                return vehicle.Id;
            }

            first ??= vehicle;
        }

        return first?.Id ?? DataList[0].Id;
    }

    /// <summary>A uniform pick among the chest vehicles not yet owned; none when all are.</summary>
    public static VehicleConfig? GetRandomVehicleConfig() => PickUnowned(v => v.IsChest);

    /// <summary>A uniform pick among the vehicles for sale that are not owned and not from chests; none when there are none.</summary>
    public static VehicleConfig? GetRandomVehicleClaimConfig() => PickUnowned(v => !v.IsChest && v.Money > 0);

    /// <summary>Adds the vehicle to the owned ones; takes no gold. Owning it already changes and saves nothing.</summary>
    public static void Buy(int id)
    {
        if (IsBuy(id))
        {
            return;
        }

        GetData.Owners.Add(id);
        KivSave.SaveKivConfig();
    }

    public static bool IsBuy(int id) => GetData.Owners.Contains(id);

    /// <summary>Makes <paramref name="id"/> the equipped vehicle of <paramref name="type"/>; callers pass owned vehicles.</summary>
    public static void Equip(int id, VehicleType type)
    {
        var equip = GetEquip(type);
        if (equip != null)
        {
            equip.Id = id;
        }
        else
        {
            GetData.Equips.Add(new VehicleEquip { Type = type, Id = id });
        }

        KivSave.SaveKivConfig();
    }

    public static bool IsEquip(int id)
    {
        foreach (var equip in GetData.Equips)
        {
            if (equip.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private static VehicleConfig? PickUnowned(Func<VehicleConfig, bool> qualifies)
    {
        var candidates = new List<VehicleConfig>();
        foreach (var vehicle in DataList)
        {
            if (qualifies(vehicle) && !IsBuy(vehicle.Id))
            {
                candidates.Add(vehicle);
            }
        }

        return candidates.Count == 0 ? null : candidates[GameRandom.Range(0, candidates.Count)];
    }
}
