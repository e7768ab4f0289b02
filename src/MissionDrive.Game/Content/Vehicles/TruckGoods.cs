using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Content.Vehicles;

/// <summary>The goods on a truck's bed, one hidden list per goods type, in loading order.</summary>
internal static class TruckGoods
{
    private const int PerType = 5;

    public static void Build(Vehicle_Truck truck, Transform bed)
    {
        Fill(truck.BoxList, bed, TruckGoodsType.Box, new Vector3(0.7f), Palette.Tangerine);
        Fill(truck.BikeList, bed, TruckGoodsType.Bike, new Vector3(0.3f, 0.9f, 1.4f), Palette.Cherry);
        Fill(truck.Cargo2List, bed, TruckGoodsType.Cargo2, new Vector3(0.8f, 0.5f, 0.8f), Palette.Ocean);
        Fill(truck.Cargo3List, bed, TruckGoodsType.Cargo3, new Vector3(0.6f, 1f, 0.6f), Palette.Mint);
        Fill(truck.Cargo4List, bed, TruckGoodsType.Cargo4, new Vector3(0.9f, 0.4f, 0.5f), Palette.Grape);
        Fill(truck.Cargo5List, bed, TruckGoodsType.Cargo5, new Vector3(0.5f, 0.5f, 1f), Palette.Gold);
    }

    private static void Fill(List<GameObject> list, Transform bed, TruckGoodsType type, Vector3 size, Color colour)
    {
        for (var i = 0; i < PerType; i++)
        {
            var item = new GameObject(type + "_" + i, bed);
            var column = i % 2 == 0 ? -0.45f : 0.45f;
            item.transform.localPosition = new Vector3(column, size.Y / 2 + (i / 4) * size.Y, -0.9f + (i / 2 % 2) * 1.2f);
            var shape = item.AddComponent<ShapeRenderer>();
            shape.Kind = type == TruckGoodsType.Bike ? ShapeKind.Cylinder : ShapeKind.Box;
            shape.Size = size;
            shape.Color = colour;
            item.SetActive(false);
            list.Add(item);
        }
    }
}
