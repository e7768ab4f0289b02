using MissionDrive.Engine.Timing;

namespace MissionDrive.Game.Data;

/// <summary>The gold that chests pay and the contents of a chest.</summary>
public static class GiftModels
{
    public const int ChestSize = 9;

    public static readonly IReadOnlyList<int> GoldDataList = new[] { 100, 110, 120, 130, 140, 150, 160, 170, 200 };

    /// <summary>
    /// Nine gifts: a vehicle gift first while a chest vehicle is unowned, the rest gold picked from
    /// <see cref="GoldDataList"/>. The vehicle itself is drawn when its gift is opened.
    /// </summary>
    public static List<GiftConfig> GetGiftChestList()
    {
        var gifts = new List<GiftConfig>(ChestSize);
        if (VehicleModels.GetRandomVehicleConfig() != null)
        {
            gifts.Add(VehicleGift());
        }

        while (gifts.Count < ChestSize)
        {
            gifts.Add(MoneyGift());
        }

        return gifts;
    }

    /// <summary>One gift: a vehicle while a chest vehicle is unowned, otherwise gold.</summary>
    public static GiftConfig GetGiftBox() => VehicleModels.GetRandomVehicleConfig() != null ? VehicleGift() : MoneyGift();

    private static GiftConfig VehicleGift() => new(GiftType.Vehicle, 0);

    private static GiftConfig MoneyGift() => new(GiftType.Money, GoldDataList[GameRandom.Range(0, GoldDataList.Count)]);
}
