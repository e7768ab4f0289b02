using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>The goods on a truck's bed, one hidden list per goods type, in loading order.</summary>
internal static class TruckGoods
{
    /// <summary>How many objects the truck's list for <paramref name="type"/> holds; cargo points are checked against it.</summary>
    public static int Capacity(TruckGoodsType type) => PropArt.BedCapacity(type);

    public static void Build(Vehicle_Truck truck, Transform bed)
    {
        Fill(truck.BoxList, bed, TruckGoodsType.Box);
        Fill(truck.BikeList, bed, TruckGoodsType.Bike);
        Fill(truck.Cargo2List, bed, TruckGoodsType.Cargo2);
        Fill(truck.Cargo3List, bed, TruckGoodsType.Cargo3);
        Fill(truck.Cargo4List, bed, TruckGoodsType.Cargo4);
        Fill(truck.Cargo5List, bed, TruckGoodsType.Cargo5);
    }

    private static void Fill(List<GameObject> list, Transform bed, TruckGoodsType type)
    {
        var load = PropArt.BuildBedLoad(type, bed);
        for (var i = 0; i < load.Count; i++)
        {
            load[i].SetActive(false);
            list.Add(load[i]);
        }
    }
}
