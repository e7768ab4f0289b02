/*
 * Drives GarageVisit, the bot's trip to the garage, through the real pointer and popups of a game
 * scene. A test prepares money and owned vehicles before the scene loads, arms a visit, and
 * RunVisit steps it until it has been busy and gone idle again. The results are then read from the
 * saved models, the scene and the visit's own counters. One test arms nothing itself and reaches
 * the visit by winning levels.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Hosting;

public class GarageVisitTests
{
    /// <summary>
    /// The scope starts without a scene so that gold and owned vehicles are in place when the scene
    /// loads and its objects first read them.
    /// </summary>
    private static GameSceneScope Scene(int gold, Action? prepare = null)
    {
        var scope = new GameSceneScope(0, load: false);
        GameModels.SetMoney(gold);
        prepare?.Invoke();
        scope.Host.LoadScene(Constants.GameScene);
        return scope;
    }

    private static bool RunVisit(GameSceneScope scope, GarageVisit visit)
    {
        // Step also returns false before the visit has begun, so idle counts as finished only
        // after a busy step was seen; without this flag the run could end on its first check.
        var started = false;
        return scope.Host.RunUntil(
            () =>
            {
                var busy = visit.Step();
                started |= busy;
                return started && !busy;
            },
            GarageVisit.MaxSeconds);
    }

    /// <summary>
    /// 600 gold buys vehicle 1 and leaves 100, so it costs 500. 499 is one short: nothing is
    /// bought, the gold stays and vehicle 0 remains equipped.
    /// </summary>
    [Theory]
    [InlineData(600, 1, 100)]
    [InlineData(499, null, 499)]
    public void A_visit_buys_the_cheapest_affordable_vehicle_by_pointer_equips_it_and_closes_the_garage(int gold, int? bought, int left)
    {
        using var scope = Scene(gold);
        var visit = new GarageVisit(scope.Host.Input);
        visit.Arm();

        Assert.True(RunVisit(scope, visit));

        Assert.Equal(bought, visit.LastBought);
        Assert.Equal(left, GameModels.GetData.Money);
        Assert.Equal(bought ?? 0, VehicleModels.GetEquip(VehicleType.Car)!.Id);
        Assert.Equal(bought ?? 0, scope.Vehicle.Id);
        Assert.False(PopupVehicle.Instance.IsShow);
        Assert.False(CinemachineManager.Instance.CameraShop!.IsLive);
        Assert.False(scope.Host.Input.PointerHeld);
        Assert.False(UI_Manager.Instance.IsPlay);
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed);
    }

    [Fact]
    public void A_finger_still_down_from_the_last_level_is_lifted_before_the_visit_taps()
    {
        using var scope = Scene(500, () =>
        {
            // With ids 1 to 4 already owned, the 500 gold goes to vehicle 14, which is of the
            // Police type, so the visit has to reach a second kind of vehicle.
            for (var id = 1; id <= 4; id++)
            {
                VehicleModels.Buy(id);
            }
        });
        // The pointer is left down across the scene load on purpose; the assertion after the load
        // proves that the hold survives, otherwise the test would show nothing.
        scope.Host.PointerDown();
        scope.Host.Step(0.5f);
        scope.Host.LoadScene(Constants.GameScene);
        Assert.True(scope.Host.Input.PointerHeld);
        var visit = new GarageVisit(scope.Host.Input);
        visit.Arm();

        Assert.True(RunVisit(scope, visit));

        Assert.Equal(14, visit.LastBought);
        Assert.Equal(14, VehicleModels.GetEquip(VehicleType.Police)!.Id);
        Assert.False(UI_Manager.Instance.IsPlay);
    }

    [Fact]
    public void A_visit_drags_the_list_until_the_card_it_wants_shows()
    {
        using var scope = Scene(500, () =>
        {
            VehicleModels.Buy(1);
            VehicleModels.Buy(2);
        });
        var visit = new GarageVisit(scope.Host.Input);
        PopupVehicle.Instance.Show();
        scope.Host.Step(0.5f);
        var cars = scope.Host.World.FindObjectOfType<TabContentCar>(includeInactive: true)!;
        // Moves the list to the end away from the wanted card, then hides the popup again, so the
        // visit has to open the garage and drag. A final position of at most 0.6 shows that the
        // list really moved.
        cars.Scroll!.VerticalNormalizedPosition = 1f;
        PopupVehicle.Instance.Hide();
        visit.Arm();

        Assert.True(RunVisit(scope, visit));

        Assert.Equal(3, visit.LastBought);
        Assert.True(VehicleModels.IsEquip(3));
        Assert.Equal(0, GameModels.GetData.Money);
        Assert.InRange(cars.Scroll.VerticalNormalizedPosition, 0f, 0.6f);
    }

    [Fact]
    public void Every_fifth_win_arms_a_visit_for_the_next_home_screen()
    {
        using var scope = Scene(1200);
        var visit = new GarageVisit(scope.Host.Input);
        for (var win = 1; win <= GarageVisit.WinsPerVisit; win++)
        {
            // An unarmed visit must stay idle at the start of each attempt, and also right after
            // the winning frame, even on the win that arms it.
            Assert.False(visit.Step());
            var level = LevelManager.Instance;
            level.Win();

            // Keep to the first two levels.
            MissionModels.GetData.CurrentLevel = 0;
            scope.Host.Frame();
            Assert.False(visit.Step());
            Assert.Equal(win, visit.Wins);
            Assert.Equal(win == GarageVisit.WinsPerVisit, visit.IsArmed);

            // The reward popups wait for a player's answer; the test ends each attempt as their chain would.
            MissionModels.PassLevel();
            WinChain.Instance.ReloadNow();
            // Waiting for a different LevelManager instance makes sure the next attempt runs in
            // the newly loaded scene and not in the one just won.
            Assert.True(scope.Host.RunUntil(() => LevelManager.HasInstance && LevelManager.Instance != level, 5f));
        }

        Assert.True(RunVisit(scope, visit));
        Assert.Equal(1, visit.Visits);
        Assert.Equal(1, visit.LastBought);
        // 1200 - 500 for vehicle 1 leaves 700, so this also shows that the simulated wins paid out
        // no gold.
        Assert.Equal(700, GameModels.GetData.Money);
        Assert.False(visit.IsArmed);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
    }
}
