/*
 * Checks the two ways to buy a vehicle in the garage, with gold or by a rewarded ad. The tests tap
 * a slot to select a vehicle and then a buy button, and compare the balance, the ownership record,
 * the slot marks and the route vehicle before and after. Buying a car also replaces the vehicle on
 * the route, whereas buying a police car only equips it for its own type.
 */
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.UI.Garage;

public class VehiclePurchaseTests
{
    [Theory]
    [InlineData(500, 0)]
    [InlineData(1234, 734)]
    public void Buying_car_3_with_gold_takes_exactly_its_price_saved_and_equips_selects_and_drives_it(int gold, int left)
    {
        using var garage = new GarageScope(gold);
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        garage.Tap(garage.Slot(tab, 3));
        // Taken after the slot is touched, so a change of vehicle can only come from the purchase.
        var before = garage.Vehicle!;

        garage.Tap(tab.ButtonBuyMoney!);

        Assert.Equal(left, GameModels.GetData.Money);
        Assert.True(VehicleModels.IsBuy(3));
        Assert.Equal(3, VehicleModels.GetEquip(VehicleType.Car)!.Id);
        // The first entry is empty because car 0 is still owned but has lost both the equipped and
        // the selected mark to car 3.
        Assert.Equal(",M,M,EA,M,C,C,C,C,C", string.Join(",", tab.Slots.Select(GarageScope.Marks)));
        Assert.Equal(string.Empty, GarageScope.Controls(tab));
        Assert.False(before.IsAlive);
        Assert.Equal(3, garage.Vehicle!.Id);

        // The values are read once more after the save system has been initialised again, so the
        // purchase must have been stored and not just held in memory.
        KivSave.Init();
        Assert.Equal(left, GameModels.GetData.Money);
        Assert.Contains(3, VehicleModels.GetData.Owners);
    }

    [Fact]
    public void A_balance_below_the_price_buys_nothing_and_takes_nothing()
    {
        // One gold below the price of 500, the nearest balance that must be refused.
        using var garage = new GarageScope(gold: 499);
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        garage.Tap(garage.Slot(tab, 3));
        var before = garage.Vehicle!;

        // Tapped twice, so a refusal that took gold or changed state on a repeated try would show
        // up.
        garage.Tap(tab.ButtonBuyMoney!);
        garage.Tap(tab.ButtonBuyMoney!);

        Assert.Equal(499, GameModels.GetData.Money);
        Assert.False(VehicleModels.IsBuy(3));
        Assert.Equal(0, VehicleModels.GetEquip(VehicleType.Car)!.Id);
        Assert.Equal("GV", GarageScope.Controls(tab));
        Assert.Same(before, garage.Vehicle);
    }

    [Fact]
    public void Buying_police_car_14_owns_and_equips_it_without_respawning_the_route_vehicle()
    {
        using var garage = new GarageScope(gold: 800);
        var tab = garage.OpenVehicleTab(GarageScope.PoliceTab);
        garage.Tap(garage.Slot(tab, 14));
        var before = garage.Vehicle!;

        garage.Tap(tab.ButtonBuyMoney!);

        // 800 - 500 = 300.
        Assert.Equal(300, GameModels.GetData.Money);
        Assert.True(VehicleModels.IsBuy(14));
        Assert.Equal(14, VehicleModels.GetEquip(VehicleType.Police)!.Id);
        Assert.Equal(",EA,C,C", string.Join(",", tab.Slots.Select(GarageScope.Marks)));
        // The route is driven with a car, so equipping a police car must leave the very same
        // vehicle object alive.
        Assert.Same(before, garage.Vehicle);
        Assert.True(before.IsAlive);
    }

    /// <summary>
    /// The last value says whether the purchase replaces the route vehicle: true for a car, false
    /// for a police car.
    /// </summary>
    [Theory]
    [InlineData(GarageScope.CarTab, 3, true)]
    [InlineData(GarageScope.PoliceTab, 14, false)]
    public void A_rewarded_ad_for_a_vehicle_buys_it_for_free_only_when_it_pays_reward_1(int tabIndex, int vehicleId, bool respawns)
    {
        using var garage = new GarageScope(gold: 20);
        var tab = garage.OpenVehicleTab(tabIndex);
        garage.Tap(garage.Slot(tab, vehicleId));
        var before = garage.Vehicle!;

        garage.Tap(tab.ButtonBuyAds!.GetComponent<MissionDrive.Engine.UI.Button>()!);
        // The callback is held so that rewards can be paid by hand. The frame that follows shows
        // that tapping the button alone buys nothing.
        var pay = AdsManager.Instance.RewardCallback!;
        garage.Host.Frame();
        Assert.False(VehicleModels.IsBuy(vehicleId));

        // Rewards that belong to other offers, and id 0, must leave the vehicle unowned and the
        // buy controls in place.
        foreach (var other in new[] { 0, AdsRewardID.BuyTrails, AdsRewardID.X5Money, AdsRewardID.X5MoneyB, AdsRewardID.CollectTrails, AdsRewardID.AddMoreKey, AdsRewardID.Reborn, AdsRewardID.ClaimVehicle })
        {
            pay(other);
        }

        Assert.False(VehicleModels.IsBuy(vehicleId));
        Assert.Equal("GV", GarageScope.Controls(tab));
        Assert.Same(before, garage.Vehicle);

        pay(AdsRewardID.BuyCar);
        garage.Host.Frame();
        Assert.True(VehicleModels.IsBuy(vehicleId));
        Assert.True(VehicleModels.IsEquip(vehicleId));
        // 20 gold would not cover the price of 500, and it is untouched, so the ad alone paid for
        // the vehicle.
        Assert.Equal(20, GameModels.GetData.Money);
        Assert.Equal(string.Empty, GarageScope.Controls(tab));
        Assert.Equal("EA", GarageScope.Marks(garage.Slot(tab, vehicleId)));
        Assert.Equal(respawns, !before.IsAlive);
        // Without a respawn the starting car, id 0, is still on the route.
        Assert.Equal(respawns ? vehicleId : 0, garage.Vehicle!.Id);
    }
}
