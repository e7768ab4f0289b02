using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>A truck: the common crash and revive, and the goods on its bed for the cargo stages (hidden at first).</summary>
public sealed class Vehicle_Truck : VehicleBase
{
    /// <summary>Seconds between two pieces of goods going on or off the bed.</summary>
    public const float GoodsStepSeconds = 0.1f;

    public List<GameObject> BoxList = new();

    public List<GameObject> BikeList = new();

    public List<GameObject> Cargo2List = new();

    public List<GameObject> Cargo3List = new();

    public List<GameObject> Cargo4List = new();

    public List<GameObject> Cargo5List = new();

    private List<GameObject> _goodsList = new();

    private Action? _release;

    /// <summary>The goods of the type the current stage chose, in loading order.</summary>
    public IReadOnlyList<GameObject> GoodsList => _goodsList;

    /// <summary>Chooses the goods the next loading or unloading works on; an unknown type leaves the list empty.</summary>
    public void InitTruck(TruckGoodsType type)
    {
        _goodsList = new List<GameObject>();
        var source = ListOf(type);
        if (source != null)
        {
            _goodsList.AddRange(source);
        }
    }

    /// <summary>Shows piece <paramref name="index"/> on the bed; the piece at <paramref name="last"/> releases the truck.</summary>
    public void ClaimGoods(int index, int last)
    {
        if (index >= 0 && index < _goodsList.Count)
        {
            _goodsList[index].SetActive(true);
        }

        if (index >= last)
        {
            Parking(false);
        }
    }

    /// <summary>Lets piece <paramref name="index"/> fly onto its place on the bed from <paramref name="fromWorld"/> (the box it replaces).</summary>
    public void FlyAboard(int index, Vector3 fromWorld)
    {
        if (index >= 0 && index < _goodsList.Count)
        {
            GoodsFlight.Fly(_goodsList[index].transform, fromWorld);
        }
    }

    /// <summary>Unloads every piece of the goods list onto <paramref name="boxes"/>, one per step, and releases the truck a step after the last.</summary>
    public void OutBox(List<C_Box> boxes)
    {
        var goods = _goodsList;
        for (var i = 0; i < goods.Count; i++)
        {
            var index = i;
            if (index == 0)
            {
                Unload(goods, boxes, 0);
            }
            else
            {
                this.DelayCall(index * GoodsStepSeconds, () => Unload(goods, boxes, index));
            }
        }

        // An empty list gives a delay of 0, which the scheduler refuses; cargo points are checked against that.
        this.DelayCall(goods.Count * GoodsStepSeconds, _release ??= () => Parking(false));
    }

    private static void Unload(List<GameObject> goods, List<C_Box> boxes, int index)
    {
        var item = goods[index];
        item.SetActive(false);
        if (index < boxes.Count)
        {
            var box = boxes[index];
            box.SetActive(true);
            GoodsFlight.Fly(box.transform, item.transform.Position);
        }
    }

    private List<GameObject>? ListOf(TruckGoodsType type) => type switch
    {
        TruckGoodsType.Box => BoxList,
        TruckGoodsType.Bike => BikeList,
        TruckGoodsType.Cargo2 => Cargo2List,
        TruckGoodsType.Cargo3 => Cargo3List,
        TruckGoodsType.Cargo4 => Cargo4List,
        TruckGoodsType.Cargo5 => Cargo5List,
        _ => null,
    };
}
