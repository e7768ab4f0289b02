/*
 * Checks what gift chests and single gift boxes contain as the player's vehicle ownership changes.
 * Each test takes a first-run record, which owns none of the chest vehicles, and buys them by id
 * to reach the point where gold replaces the vehicle.
 */
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class GiftModelsTests
{
    /// <summary>
    /// Must stay in ascending order, because the first test compares it with the sorted set of
    /// drawn amounts.
    /// </summary>
    private static readonly int[] ChestGold = { 100, 110, 120, 130, 140, 150, 160, 170, 200 };

    [Fact]
    public void WhileAChestVehicleIsUnownedAChestHoldsAVehicleFirstThenEightGoldGifts()
    {
        using var scope = DataScope.FirstRun();
        // A fixed seed makes the draws repeatable. A hundred chests with eight gold gifts each
        // give 800 draws over nine amounts.
        GameRandom.Seed(5);
        var amounts = new HashSet<int>();

        for (var chest = 0; chest < 100; chest++)
        {
            var gifts = GiftModels.GetGiftChestList();

            Assert.Equal(9, gifts.Count);
            Assert.Equal((GiftType.Vehicle, 0), (gifts[0].Type, gifts[0].Value));
            Assert.All(gifts.Skip(1), g => Assert.Equal(GiftType.Money, g.Type));
            amounts.UnionWith(gifts.Skip(1).Select(g => g.Value));
        }

        // Every amount of the table turns up, and nothing else.
        Assert.Equal(ChestGold, amounts.Order());
        Assert.Empty(scope.Store.Writes);
    }

    [Fact]
    public void WithTheLastChestVehicleStillUnownedTheChestStillOffersAVehicle()
    {
        using var scope = DataScope.FirstRun();
        // Buys six of the seven chest vehicles and leaves only 16, so a check that overlooks the
        // last candidate fails here.
        foreach (var id in new[] { 5, 6, 7, 8, 9, 15 })
        {
            VehicleModels.Buy(id);
        }

        Assert.Equal(GiftType.Vehicle, GiftModels.GetGiftChestList()[0].Type);

        VehicleModels.Buy(16);
        // With no vehicle left the chest still holds nine gifts: gold takes the first place too.
        var gifts = GiftModels.GetGiftChestList();

        Assert.Equal(9, gifts.Count);
        Assert.All(gifts, g => Assert.Contains(g.Value, ChestGold));
        Assert.All(gifts, g => Assert.Equal(GiftType.Money, g.Type));
    }

    [Fact]
    public void OneGiftBoxIsAVehicleWhileOneIsLeftThenGold()
    {
        using var scope = DataScope.FirstRun();

        Assert.Equal(GiftType.Vehicle, GiftModels.GetGiftBox().Type);

        foreach (var id in new[] { 5, 6, 7, 8, 9, 15, 16 })
        {
            VehicleModels.Buy(id);
        }

        var box = GiftModels.GetGiftBox();
        Assert.Equal(GiftType.Money, box.Type);
        Assert.Contains(box.Value, ChestGold);
    }
}
