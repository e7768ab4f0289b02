using MissionDrive.Game.Content.Vehicles;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The content rules of truck stages. A loading point's last box releases the truck, so it needs one and
/// no more than the bed holds; a delivery unloads the whole bed list onto its boxes and releases the truck
/// a step after the last, so it needs a box for every piece.
/// </summary>
internal static class LevelCargoCheck
{
    public static (string, string)? CheckStage(LevelStage stage, string field)
    {
        var cargo = stage.Cargo;
        if (cargo == null)
        {
            return (field + ".Cargo", "needs a loading or delivery point");
        }

        if (!Enum.IsDefined(stage.GoodsType))
        {
            return (field + ".GoodsType", "is not a goods type");
        }

        if (!LevelFileCheck.IsVector(cargo.Offset))
        {
            return (field + ".Cargo.Offset", "must be three numbers [x, y, z]");
        }

        var capacity = TruckGoods.Capacity(stage.GoodsType);
        if (!cargo.IsFinish && (cargo.Boxes < 1 || cargo.Boxes > capacity))
        {
            return (field + ".Cargo.Boxes", "a loading point needs 1 to " + capacity + " boxes of " + stage.GoodsType + " (what the truck bed holds), was " + cargo.Boxes);
        }

        if (stage.InFinishList && !cargo.IsFinish)
        {
            return (field + ".Cargo.IsFinish", "must be true for a truck stage in the finish list: a loading point never reports a finish, so the level could never be won");
        }

        if (cargo.IsFinish && cargo.Boxes < capacity)
        {
            return (field + ".Cargo.Boxes", "a delivery point needs at least " + capacity + " boxes of " + stage.GoodsType + " (one for every piece on the truck bed), was " + cargo.Boxes);
        }

        return null;
    }

    /// <summary>Along the route, every delivery brings the goods of the loading before it.</summary>
    public static (string, string)? CheckOrder(IReadOnlyList<LevelStage> stages)
    {
        var order = new List<int>();
        for (var i = 0; i < stages.Count; i++)
        {
            if (stages[i].Kind == LevelStageKind.Truck && stages[i].Cargo != null)
            {
                order.Add(i);
            }
        }

        order.Sort((a, b) => stages[a].At.CompareTo(stages[b].At));
        TruckGoodsType? loaded = null;
        foreach (var i in order)
        {
            var stage = stages[i];
            if (!stage.Cargo!.IsFinish)
            {
                loaded = stage.GoodsType;
                continue;
            }

            if (loaded == null)
            {
                return ("Stages[" + i + "].Cargo", "delivers " + stage.GoodsType + " but no loading point comes before it on the route");
            }

            if (loaded != stage.GoodsType)
            {
                return ("Stages[" + i + "].GoodsType", "delivers " + stage.GoodsType + " but the truck was last loaded with " + loaded);
            }
        }

        return null;
    }
}
