/*
 * Checks what the vehicle tabs of the garage show and how touching a slot changes it. The marks on
 * the slots and the buy controls are read as short letter strings from GarageScope and compared
 * with the record held by VehicleModels and GameModels. A touched vehicle that is not owned is
 * only selected, and its kind decides between buy buttons and the keys hint; an owned one is
 * equipped at once. The remaining tests cover tab switching, rebuilding a tab and telling a drag
 * from a tap.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Garage;

namespace MissionDrive.Game.Tests.UI.Garage;

public class VehicleTabTests
{
    /// <summary>
    /// Each entry is one slot, so the car tab has ten vehicles and the police tab four, while the
    /// others hold a single vehicle that is owned from the start.
    /// </summary>
    [Theory]
    [InlineData(0, "EA,M,M,M,M,C,C,C,C,C")]
    [InlineData(1, "EA")]
    [InlineData(2, "EA")]
    [InlineData(3, "EA")]
    [InlineData(4, "EA,M,C,C")]
    [InlineData(5, "EA")]
    [InlineData(6, "EA")]
    public void On_a_first_run_every_tab_shows_its_equipped_vehicle_selected_prices_and_chest_marks_and_no_buy_controls(int tabIndex, string marks)
    {
        using var garage = new GarageScope();
        var tab = garage.OpenVehicleTab(tabIndex);

        Assert.True(tab.gameObject.activeInHierarchy);
        Assert.Equal(marks, string.Join(",", tab.Slots.Select(GarageScope.Marks)));
        Assert.Equal(string.Empty, GarageScope.Controls(tab));
        // The equipped vehicle carries the selected mark, yet no config is current until a slot
        // has been touched.
        Assert.Null(tab.CurrentVehicleConfig);
        for (var i = 0; i < tab.Slots.Count; i++)
        {
            // Icons are named after the vehicle id and not the slot position; the first police
            // slot, for example, uses c_13.
            Assert.Equal("c_" + tab.Slots[i].Vehicle!.Id, tab.Slots[i].Icon!.Sprite);
        }
    }

    [Fact]
    public void The_car_tab_is_shown_first_and_only_one_content_is_on_at_a_time()
    {
        using var garage = new GarageScope();
        // No tab has been tapped yet, so this is the state the garage opens in. Positions 0 to 6
        // are vehicle tabs and 7 is the trails tab.
        Assert.Equal(new[] { true, false, false, false, false, false, false, false }, garage.Tabs.ContentList.Select(c => c.ActiveSelf));
        Assert.Equal(GarageSprites.TabOn, garage.Tabs.TabButtonList[0].TabImage!.Sprite);

        garage.OpenTab(GarageScope.TrailsTab);
        Assert.Equal(new[] { false, false, false, false, false, false, false, true }, garage.Tabs.ContentList.Select(c => c.ActiveSelf));
        // Comparing each button's sprite with the lit one gives the same pattern of flags as the
        // contents, so button and content must switch together.
        Assert.Equal(new[] { false, false, false, false, false, false, false, true }, garage.Tabs.TabButtonList.Select(t => t.TabImage!.Sprite == GarageSprites.TabOn));
    }

    [Fact]
    public void Touching_car_3_selects_it_and_offers_it_for_500_gold_with_the_gold_button_following_the_balance_within_0_2_s()
    {
        // 100 gold is below the price, so the gold button starts out shaded.
        using var garage = new GarageScope(gold: 100);
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        garage.TapInList(tab.Scroll!, garage.Slot(tab, 3));

        Assert.Equal(3, tab.CurrentVehicleConfig!.Id);
        Assert.Equal("E,M,M,AM,M,C,C,C,C,C", string.Join(",", tab.Slots.Select(GarageScope.Marks)));
        Assert.Equal("GV", GarageScope.Controls(tab));
        Assert.Equal("500", tab.TxtMoney!.Value);
        var button = tab.ButtonBuyMoney!;
        Assert.Equal(500, button.Value);
        Assert.Equal(GarageSprites.CoinOff, button.MainImage!.Sprite);
        Assert.True(button.DeActiveShade!.ActiveSelf);

        // A full second passes with too little gold, to show that the periodic refresh does not
        // light the button by itself.
        garage.Host.Step(1f);
        Assert.Equal(GarageSprites.CoinOff, button.MainImage.Sprite);
        // SetMoney adds to the balance: 100 + 400 = 500 reaches the price exactly, and the later
        // -1 brings it down to 499.
        GameModels.SetMoney(400);
        // The button is not told about the change but follows it on its own, so it is given up to
        // 0.2 s to catch up.
        Assert.True(garage.Host.RunUntil(() => button.MainImage.Sprite == GarageSprites.Coin, 0.2f));
        Assert.False(button.DeActiveShade.ActiveSelf);

        GameModels.SetMoney(-1);
        Assert.True(garage.Host.RunUntil(() => button.MainImage.Sprite == GarageSprites.CoinOff, 0.2f));
    }

    [Theory]
    [InlineData(GarageScope.CarTab, 7)]
    [InlineData(GarageScope.PoliceTab, 15)]
    public void Touching_a_chest_vehicle_shows_the_keys_hint_and_no_buy_buttons(int tabIndex, int vehicleId)
    {
        // There is gold enough for any 500 gold offer, so missing buy buttons cannot be put down
        // to the balance.
        using var garage = new GarageScope(gold: 5000);
        var tab = garage.OpenVehicleTab(tabIndex);
        garage.TapInList(tab.Scroll!, garage.Slot(tab, vehicleId));

        Assert.Equal(vehicleId, tab.CurrentVehicleConfig!.Id);
        Assert.Equal("K", GarageScope.Controls(tab));
        Assert.Equal("AC", GarageScope.Marks(garage.Slot(tab, vehicleId)));
    }

    [Fact]
    public void The_aeroplane_and_helicopter_tabs_give_chest_vehicles_no_hint_and_never_offer_their_owned_vehicles()
    {
        using var garage = new GarageScope(gold: 5000);
        foreach (var index in new[] { 5, 6 })
        {
            var tab = garage.OpenVehicleTab(index);
            // These two tabs have no keys panel at all, which is why Controls tests it for null
            // before reading it.
            Assert.Null(tab.PanelKeys);
            garage.Tap(tab.Slots[0]);
            Assert.Equal(string.Empty, GarageScope.Controls(tab));

            // The tab has no chest vehicle to touch, so chest car 7 is set as the current one by
            // hand and the check for the buy controls is run directly.
            tab.CurrentVehicleConfig = VehicleModels.GetConfig(7);
            tab.CheckGroupBuy();
            Assert.Equal(string.Empty, GarageScope.Controls(tab));
        }
    }

    [Fact]
    public void Touching_an_owned_car_that_is_not_equipped_equips_it_respawns_the_route_vehicle_and_hides_the_buy_controls()
    {
        using var garage = new GarageScope(gold: 5000, prepare: () => VehicleModels.Buy(2));
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        // Car 3 is selected first to bring the buy controls up, so that hiding them can be
        // observed.
        garage.Tap(garage.Slot(tab, 3));
        Assert.Equal("GV", GarageScope.Controls(tab));
        var before = garage.Vehicle!;

        garage.Tap(garage.Slot(tab, 2));

        Assert.Equal(2, VehicleModels.GetEquip(VehicleType.Car)!.Id);
        Assert.Equal(",M,EA,M,M,C,C,C,C,C", string.Join(",", tab.Slots.Select(GarageScope.Marks)));
        Assert.Equal(string.Empty, GarageScope.Controls(tab));
        Assert.False(before.IsAlive);
        Assert.Equal(2, garage.Vehicle!.Id);
        // Car 2 was already owned, so equipping it costs nothing.
        Assert.Equal(5000, GameModels.GetData.Money);
    }

    [Fact]
    public void Touching_the_tab_already_shown_rebuilds_it_hides_its_buy_controls_and_keeps_the_selection()
    {
        using var garage = new GarageScope();
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        garage.Tap(garage.Slot(tab, 3));
        Assert.Equal("GV", GarageScope.Controls(tab));

        garage.OpenTab(GarageScope.CarTab);

        Assert.Equal(string.Empty, GarageScope.Controls(tab));
        // The marks return to the equipped car, but the current config still holds car 3. After a
        // rebuild the two therefore differ, and the A mark cannot be used to tell which config is
        // current.
        Assert.Equal("EA,M,M,M,M,C,C,C,C,C", string.Join(",", tab.Slots.Select(GarageScope.Marks)));
        Assert.Equal(3, tab.CurrentVehicleConfig!.Id);
    }

    [Fact]
    public void Dragging_across_the_cards_scrolls_the_list_and_selects_nothing_while_a_tap_selects()
    {
        using var garage = new GarageScope();
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        // Without inertia the list does not coast on after the release, so its position depends on
        // the drag alone.
        tab.Scroll!.Inertia = false;
        var from = GarageScope.Centre(garage.Slot(tab, 4));
        garage.Host.PointerDown(from);
        garage.Host.Frame();
        // The pointer moves 300 units in ten steps with a frame after each, so the list sees a
        // continuous drag and not one jump.
        for (var i = 1; i <= 10; i++)
        {
            garage.Host.Input.MovePointer(from - new System.Numerics.Vector2(0, 30 * i));
            garage.Host.Frame();
        }

        garage.Host.PointerUp();
        garage.Host.Frame();

        Assert.True(tab.Scroll.VerticalNormalizedPosition > 0.4f, "scrolled to " + tab.Scroll.VerticalNormalizedPosition);
        // The press began on a card, so without the distinction between drag and tap the release
        // would have selected it.
        Assert.Null(tab.CurrentVehicleConfig);
        Assert.Equal("EA,M,M,M,M,C,C,C,C,C", string.Join(",", tab.Slots.Select(GarageScope.Marks)));

        // Tapping the last card shows that the list still accepts taps after a drag.
        garage.TapInList(tab.Scroll, garage.Slot(tab, 9));
        Assert.Equal(9, tab.CurrentVehicleConfig!.Id);
    }
}
