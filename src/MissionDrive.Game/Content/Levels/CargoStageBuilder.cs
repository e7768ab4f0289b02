using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// A truck stage: its cargo point beside the road with the boxes on pallets in loading order, and the
/// building that says what happens there (the depot for loading, the customer's shop for delivery).
/// </summary>
internal static class CargoStageBuilder
{
    /// <summary>Ground boxes stand two abreast, rows along the road.</summary>
    private const float Across = 1.35f;
    private const float Along = 1.4f;
    private const float BoxClearance = 5.5f;

    public static Stage_Truck Build(GameObject stageObject, LevelStage data, RouteFrame frame, GameObject panel)
    {
        var stage = stageObject.AddComponent<Stage_Truck>();
        stage.Index = data.Index;
        stage.Panel = panel;
        stage.GoodsType = data.GoodsType;
        var cargo = data.Cargo!;

        var point = new GameObject(cargo.IsFinish ? "DeliveryPoint" : "LoadingPoint", stageObject.transform);
        point.transform.SetPositionAndRotation(frame.ToWorld(cargo.Offset), frame.Rotation);
        var site = point.AddComponent<C_Cargo>();
        site.IsFinish = cargo.IsFinish;

        // What stays put (pallets, the forklift) is merged with the scenery; the boxes move.
        var yard = new GameObject("Yard", stageObject.transform);
        yard.transform.SetPositionAndRotation(point.transform.Position, point.transform.Rotation);
        yard.AddComponent<StaticBatch>();
        for (var i = 0; i < cargo.Boxes; i++)
        {
            var slot = Slot(i, cargo.Boxes, Side(cargo));
            CargoSiteArt.Pallet(yard.transform, slot);
            var boxObject = new GameObject("Box_" + i, point.transform);
            boxObject.transform.LocalPosition = slot + new Vector3(0, CargoSiteArt.PalletHeight, 0);
            PropArt.BuildGoods(data.GoodsType, boxObject.transform);
            site.GoodsList.Add(boxObject.AddComponent<C_Box>());
        }

        if (!cargo.IsFinish)
        {
            // Just ahead of the first row, its forks towards the boxes.
            var front = Slot(0, cargo.Boxes, Side(cargo)).Z;
            CargoSiteArt.Forklift(yard.transform, new Vector3(Side(cargo) * 0.3f, 0, front + 2.6f), 180f + (Side(cargo) * 20f));
        }

        LevelBuilder.BuildMoney(point);
        stage.Cargo = site;

        var building = cargo.IsFinish ? CargoSiteArt.Store(stageObject.transform, data.GoodsType) : CargoSiteArt.Depot(stageObject.transform, data.GoodsType);
        building.transform.SetPositionAndRotation(BuildingPosition(cargo, frame), RouteFrame.Facing(frame.Right * -Side(cargo)));
        return stage;
    }

    /// <summary>Ground the street's scenery leaves free at a truck stage: the boxes and the building behind them.</summary>
    public static void AddZones(LevelStage stage, RouteFrame frame, List<ClearZone> zones)
    {
        if (stage.Kind != LevelStageKind.Truck || stage.Cargo == null)
        {
            return;
        }

        zones.Add(new ClearZone(frame.ToWorld(stage.Cargo.Offset), BoxClearance));
        zones.Add(new ClearZone(BuildingPosition(stage.Cargo, frame), stage.Cargo.IsFinish ? CargoSiteArt.StoreRadius : CargoSiteArt.DepotRadius));
    }

    /// <summary>+1 when the point is right of the road, −1 when left.</summary>
    private static float Side(LevelCargo cargo) => cargo.Offset[0] < 0 ? -1f : 1f;

    /// <summary>Box <paramref name="i"/> of <paramref name="count"/>: pairs from the front row back, the first of each pair nearer the road, centred on the point.</summary>
    private static Vector3 Slot(int i, int count, float side)
    {
        var rows = (count + 1) / 2;
        var row = i / 2;
        var column = i % 2;
        var z = ((rows - 1) / 2f - row) * Along;
        var x = (column - 0.5f) * Across * side;
        return new Vector3(x, 0, z);
    }

    private static Vector3 BuildingPosition(LevelCargo cargo, RouteFrame frame)
    {
        var side = Side(cargo);
        // Set a little ahead of the boxes, where the camera behind the truck still sees it while the goods move.
        var back = MathF.Abs(cargo.Offset[0]) + (Across / 2f) + 0.9f + (cargo.IsFinish ? CargoSiteArt.StoreFront : CargoSiteArt.DepotFront);
        var ahead = cargo.IsFinish ? CargoSiteArt.StoreAhead : CargoSiteArt.DepotAhead;
        return frame.ToWorld(side * back, 0, cargo.Offset[2] + ahead);
    }
}
