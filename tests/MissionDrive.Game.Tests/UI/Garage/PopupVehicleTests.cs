/*
 * Drives the garage popup on a headless host and checks what stands in front of the shop camera,
 * which camera is live and what the home interface was told. A GarageScope loads the scene,
 * records the popup's home interface switches and turns taps into pointer input; the assertions
 * then read the popup, the GarageShowcase, the cameras and the saved vehicle record. Two things
 * can stand on show: the route vehicle itself, or a showcase model put in its place while the
 * route vehicle's shapes are hidden. The tests follow the change between the two as tabs, slots
 * and the close path are used, and check that closing undoes it.
 */
using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI.Garage;

public class PopupVehicleTests
{
    private static CameraBrain Brain(GarageScope garage) => garage.Host.World.FindObjectOfType<CameraBrain>()!;

    /// <summary>
    /// True needs at least one shape and all of them visible. The count is tested first because
    /// TrueForAll is true on an empty list, so a vehicle with no shapes would otherwise pass as
    /// shown. Inactive children are collected too, so one hidden part is enough for false.
    /// </summary>
    private static bool Shown(VehicleBase vehicle)
    {
        var shapes = new List<ShapeRenderer>();
        vehicle.gameObject.GetComponentsInChildren(shapes, includeInactive: true);
        return shapes.Count > 0 && shapes.TrueForAll(s => s.Visible);
    }

    [Fact]
    public void The_garage_hides_the_home_interface_and_shows_the_vehicle_on_the_shop_camera_until_its_close_button_is_tapped()
    {
        // The garage stays closed at first so the shop camera can be seen off before Open. The
        // scope has already subscribed to HomeUiVisible by then, so the first switch is still
        // recorded.
        using var garage = new GarageScope(open: false);
        var shop = CinemachineManager.Instance.CameraShop!;
        Assert.False(shop.IsLive);

        garage.Open();
        Assert.Equal(new[] { false }, garage.HomeUi);
        Assert.True(garage.Popup.IsShow);
        Assert.True(shop.IsLive);
        // The brain is asked as well as the camera: IsLive is the camera's own state, while
        // ActiveCamera is what the brain has picked.
        Assert.Same(shop, Brain(garage).ActiveCamera);
        Assert.Same(garage.Vehicle!.FollowPoint, shop.Follow);
        Assert.Same(garage.Vehicle.FollowPoint, shop.LookAt);

        // The open top of the screen shows the vehicle but does not drive it.
        garage.Host.PointerDown(new Vector2(540, 500));
        // The press is held for half a second because a press that drives gives the vehicle speed
        // well within that time; a single frame could hide a leak to the touch area.
        garage.Host.Step(0.5f);
        garage.Host.PointerUp();
        garage.Host.Frame();
        Assert.Equal(0f, garage.Vehicle.CurrentSpeed);
        Assert.False(UI_Manager.Instance.IsPlay);

        // The tap goes to the Image on the button's Face child, since the scope aims at the centre
        // of the target's rectangle and so hits what is drawn.
        garage.Tap(garage.Host.World.FindByName("ButtonClose")!.transform.Find("Face")!.gameObject.GetComponent<MissionDrive.Engine.UI.Image>()!);
        Assert.Equal(new[] { false, true }, garage.HomeUi);
        Assert.False(garage.Popup.IsShow);
        Assert.False(garage.Popup.PopupBase!.PanelMain!.ActiveSelf);
        Assert.False(shop.IsLive);
        // The shop camera stops being live at once, but the brain is only asked for its camera 1.5
        // s later, which leaves time for the change back to the vehicle camera.
        garage.Host.Step(1.5f);
        Assert.Same(CinemachineManager.Instance.CameraVehicle, Brain(garage).ActiveCamera);
    }

    [Fact]
    public void Escape_closes_the_garage_and_brings_the_home_interface_back()
    {
        using var garage = new GarageScope();
        // The key goes down and up in separate frames, so a frame runs while it is held and the
        // popup can see the press.
        garage.Host.KeyDown(MissionDrive.Engine.Input.KeyCode.Escape);
        garage.Host.Frame();
        garage.Host.KeyUp(MissionDrive.Engine.Input.KeyCode.Escape);
        garage.Host.Frame();

        Assert.False(garage.Popup.IsShow);
        Assert.Equal(new[] { false, true }, garage.HomeUi);
        Assert.False(CinemachineManager.Instance.CameraShop!.IsLive);
    }

    [Fact]
    public void Another_type_s_tab_stands_its_equipped_vehicle_in_the_route_vehicle_s_place_and_closing_puts_everything_back()
    {
        // 500 gold is exactly the price of police car 14, which is bought further down.
        using var garage = new GarageScope(gold: 500);
        var shop = CinemachineManager.Instance.CameraShop!;
        var vehicle = garage.Vehicle!;
        var showcase = garage.Host.World.FindObjectOfType<GarageShowcase>()!;

        var police = garage.OpenVehicleTab(GarageScope.PoliceTab);
        // This reference is kept because showcase.Model moves on to the next model after the
        // purchase; the old one must then be found destroyed.
        var model = showcase.Model!;
        // Vehicle 13 is the police car equipped on a fresh record, so opening the tab is enough to
        // put it on show.
        Assert.Equal(13, showcase.ModelId);
        Assert.True(Stands(garage.Host.World, "Showcase_13"));
        Assert.True(Vector3.Distance(vehicle.transform.Position, model.transform.Position) < 0.01f);
        Assert.False(Shown(vehicle));
        // The camera has to leave the route vehicle's follow point for the one inside the model,
        // though both stand in the same place.
        Assert.Same(model.transform.Find("FollowPoint"), shop.Follow);

        garage.Tap(garage.Slot(police, 14));
        garage.Tap(police.ButtonBuyMoney!);
        Assert.Equal(14, showcase.ModelId);
        Assert.True(model.IsDestroyed);
        // Buying a police car changes only the model on show; the vehicle on the route is still
        // the same object.
        Assert.Same(vehicle, garage.Vehicle);

        garage.OpenVehicleTab(GarageScope.CarTab);
        Assert.Null(showcase.Model);
        Assert.True(Shown(vehicle));
        Assert.Same(vehicle.FollowPoint, shop.Follow);

        // The police tab is opened again so that the garage closes with a model on show and the
        // route vehicle hidden, which is the state closing has to undo.
        garage.OpenVehicleTab(GarageScope.PoliceTab);
        Assert.False(Shown(vehicle));
        garage.Popup.Hide();
        garage.Host.Frame();
        Assert.True(Shown(vehicle));
        Assert.Null(showcase.Model);
        // Both names are looked up because 13 stood here first and 14 was equipped afterwards;
        // neither may be left in the world.
        Assert.False(Stands(garage.Host.World, "Showcase_13"));
        Assert.False(Stands(garage.Host.World, "Showcase_14"));
    }

    [Fact]
    public void A_car_bought_in_the_garage_replaces_the_route_vehicle_and_the_shop_camera_follows_it()
    {
        using var garage = new GarageScope(gold: 500);
        var shop = CinemachineManager.Instance.CameraShop!;
        var tab = garage.OpenVehicleTab(GarageScope.CarTab);
        garage.Tap(garage.Slot(tab, 3));
        garage.Tap(tab.ButtonBuyMoney!);

        Assert.Equal(3, garage.Vehicle!.Id);
        // The purchase replaces the vehicle object, so a camera that kept its old target would
        // follow a vehicle no longer in use. Both the shop camera and the driving camera are
        // checked for that.
        Assert.Same(garage.Vehicle.FollowPoint, shop.Follow);
        Assert.Same(garage.Vehicle.FollowPoint, CinemachineManager.Instance.CameraVehicle!.Follow);
        Assert.True(Shown(garage.Vehicle));
    }

    /// <summary>
    /// The marks list the slots in order. In the first row car 3 is touched, so the fourth entry is
    /// AM while the first keeps E without A: selection moves, equipment does not. The police slots
    /// start at 13, so touching 16 marks the fourth entry, AC.
    /// </summary>
    [Theory]
    [InlineData(GarageScope.CarTab, 3, "500 gold or FREE with an ad", "E,M,M,AM,M,C,C,C,C,C")]
    [InlineData(GarageScope.CarTab, 7, "Win it from a chest", "E,M,M,M,M,C,C,AC,C,C")]
    [InlineData(GarageScope.PoliceTab, 14, "500 gold or FREE with an ad", "E,AM,C,C")]
    [InlineData(GarageScope.PoliceTab, 16, "Win it from a chest", "E,M,C,AC")]
    public void A_vehicle_not_owned_that_is_touched_stands_on_show_with_how_to_get_it_and_nothing_is_bought_or_equipped(int tabIndex, int vehicleId, string howToGet, string marks)
    {
        // With no gold, a preview cannot turn into a purchase by way of the balance.
        using var garage = new GarageScope(gold: 0);
        var shop = CinemachineManager.Instance.CameraShop!;
        var vehicle = garage.Vehicle!;
        var showcase = garage.Host.World.FindObjectOfType<GarageShowcase>()!;
        var tab = garage.OpenVehicleTab(tabIndex);
        // Read before the touch, so the later comparison shows that the touch left the equipped
        // vehicle alone.
        var equipped = VehicleModels.GetEquippedId(tab.Type);

        // The slot may lie outside the visible part of the list, so the wheel brings it into view
        // before the tap.
        garage.TapInList(tab.Scroll!, garage.Slot(tab, vehicleId));

        Assert.Equal(vehicleId, showcase.ModelId);
        // ModelId alone does not prove a preview, because an equipped vehicle of another type also
        // stands as a model. PreviewId and the tag tell the two apart.
        Assert.Equal(vehicleId, showcase.PreviewId);
        Assert.True(Stands(garage.Host.World, "Showcase_" + vehicleId));
        Assert.True(Vector3.Distance(vehicle.transform.Position, showcase.Model!.transform.Position) < 0.01f);
        Assert.False(Shown(vehicle));
        Assert.Same(showcase.Model.transform.Find("FollowPoint"), shop.Follow);
        Assert.True(showcase.PreviewTag!.activeInHierarchy);
        Assert.Equal(howToGet, showcase.TxtPreview!.Value);

        // A preview is for looking only: ownership, equipment and the route vehicle must come out
        // unchanged.
        Assert.False(VehicleModels.IsBuy(vehicleId));
        Assert.Equal(equipped, VehicleModels.GetEquippedId(tab.Type));
        Assert.Same(vehicle, garage.Vehicle);
        Assert.Equal(marks, string.Join(",", tab.Slots.Select(GarageScope.Marks)));
    }

    [Fact]
    public void The_preview_ends_when_an_owned_vehicle_is_touched_the_tab_changes_or_the_garage_closes()
    {
        using var garage = new GarageScope(gold: 0);
        var showcase = garage.Host.World.FindObjectOfType<GarageShowcase>()!;
        var cars = garage.OpenVehicleTab(GarageScope.CarTab);

        garage.Tap(garage.Slot(cars, 3));
        Assert.Equal(3, showcase.ModelId);

        // Touching the owned taxi equips it again, which puts a new one on the route.
        garage.Tap(garage.Slot(cars, 0));
        // The vehicle is fetched only after the tap, since a reference taken earlier would point
        // to the one that was replaced.
        var vehicle = garage.Vehicle!;
        Assert.Null(showcase.Model);
        // -1 means that no vehicle is being previewed.
        Assert.Equal(-1, showcase.PreviewId);
        Assert.False(showcase.PreviewTag!.activeInHierarchy);
        Assert.True(Shown(vehicle));
        Assert.Same(vehicle.FollowPoint, CinemachineManager.Instance.CameraShop!.Follow);

        // A new preview is started so that the tab change has one to end.
        garage.Tap(garage.Slot(cars, 3));
        garage.OpenVehicleTab(GarageScope.PoliceTab);
        // A model still stands here, but it is the equipped police car 13 and no longer the
        // previewed car 3, so the tag must be off.
        Assert.Equal(13, showcase.ModelId);
        Assert.False(showcase.PreviewTag.activeInHierarchy);

        // Taken straight from the content list, because OpenVehicleTab would tap the tab a second
        // time.
        var police = garage.Tabs.ContentList[GarageScope.PoliceTab].GetComponent<TabContentVehicle>()!;
        garage.Tap(garage.Slot(police, 14));
        garage.Popup.Hide();
        garage.Host.Frame();
        Assert.Null(showcase.Model);
        Assert.True(Shown(vehicle));
        Assert.False(Stands(garage.Host.World, "Showcase_14"));
        // Closing during the preview of 14 neither buys nor equips it: 13 is still the equipped
        // police car.
        Assert.False(VehicleModels.IsBuy(14));
        Assert.Equal(13, VehicleModels.GetEquippedId(VehicleType.Police));
    }

    /// <summary>
    /// False both when the name is not found and when the object found has been destroyed; the
    /// pattern does not match null.
    /// </summary>
    private static bool Stands(World world, string name) => world.FindByName(name) is { IsDestroyed: false };
}
