using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Stage sites and props. Each is built under <c>parent</c> standing on its origin with its front towards
/// local +Z; buildings are marked for merging, loose props are not.
/// </summary>
public static class PropArt
{
    /// <summary>How many pieces of <paramref name="type"/> one truck bed holds: six boxes, crates or parcels, five barrels, four bikes or trees.</summary>
    public static int BedCapacity(TruckGoodsType type) => SmallProps.BedCapacity(type);

    /// <summary>Shelter with glass walls, a bench and a bus sign; about 5 m wide.</summary>
    public static GameObject BuildBusStop(Transform parent) => BuildingProps.BusStop(parent);

    /// <summary>About 16 m wide and 12 m deep, entrance canopy at the front.</summary>
    public static GameObject BuildHospital(Transform parent) => BuildingProps.Hospital(parent);

    /// <summary>A burning house about 9 m square with three fires; see <see cref="FireSiteArt"/>.</summary>
    public static FireSiteArt BuildFireSite(Transform parent) => FireSiteBuilder.Build(parent, FireHouse.Cottage, 3);

    /// <summary>A burning building of the given kind with 1 to <see cref="MaxFires"/> fires.</summary>
    public static FireSiteArt BuildFireSite(Transform parent, FireHouse kind, int fires) => FireSiteBuilder.Build(parent, kind, fires);

    public static int MaxFires => FireSiteBuilder.MaxFires;

    /// <summary>About 14 m wide and 11 m deep, columns at the front.</summary>
    public static GameObject BuildBank(Transform parent) => BuildingProps.Bank(parent);

    /// <summary>A hall with a loading dock, about 16 m wide and 13 m deep.</summary>
    public static GameObject BuildWarehouse(Transform parent) => BuildingProps.Warehouse(parent);

    /// <summary>One piece of the goods of a truck stage, standing on the origin.</summary>
    public static GameObject BuildGoods(TruckGoodsType type, Transform parent) => SmallProps.Goods(type, parent);

    /// <summary><see cref="BedCapacity"/> goods laid out on a truck's cargo point, in loading order.</summary>
    public static IReadOnlyList<GameObject> BuildBedLoad(TruckGoodsType type, Transform cargoPoint) => SmallProps.BedLoad(type, cargoPoint);

    public static GameObject BuildKey(Transform parent) => SmallProps.Key(parent);

    public static GameObject BuildStageMarker(Transform parent) => SmallProps.StageMarker(parent, Palette.MarkerGreen, 3f);

    public static GameObject BuildStageMarker(Transform parent, Color color, float radius) => SmallProps.StageMarker(parent, color, radius);

    public static GameObject BuildStretcher(Transform parent) => SmallProps.Stretcher(parent);

    public static GameObject BuildCoin(Transform parent) => SmallProps.Coin(parent);

    public static GameObject BuildBanknote(Transform parent) => SmallProps.Banknote(parent);

    public static GameObject BuildMoneyBag(Transform parent) => SmallProps.MoneyBag(parent);
}
