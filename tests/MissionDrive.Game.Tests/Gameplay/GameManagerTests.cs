/*
 * Checks what the game scene sets up for a saved level: map, light, vehicle and camera target.
 * Each test builds a GameSceneScope, which writes the level number into the save before it loads
 * the scene, and then reads the outcome from the managers' shared instances. The scope's world
 * belongs to the running test, so it is created inside the method and disposed at its end.
 */
using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Tests.Gameplay;

public class GameManagerTests
{
    [Fact]
    public void Saved_level_0_loads_Level_0_on_map_0_at_light_2_with_the_car_on_the_route_start()
    {
        using var scope = new GameSceneScope(0);
        var env = EnvironmentManager.Instance;
        Assert.Equal("Level_0", scope.Manager.CurrentLevel!.name);
        Assert.Equal(2f, env.Light!.Intensity);
        Assert.True(env.MapList[0].ActiveSelf);
        Assert.False(env.MapList[1].ActiveSelf);
        Assert.Equal(VehicleType.Car, scope.Manager.CurrentMission!.Type);
        Assert.Equal(0, scope.Vehicle.Id);
        var start = scope.Level.Spline!.EvaluatePosition(0);
        Assert.True(Vector3.Distance(start, scope.Vehicle.transform.Position) < 0.01f);
        Assert.Same(scope.Vehicle.FollowPoint, CinemachineManager.Instance.CameraVehicle!.Follow);
    }

    [Fact]
    public void A_level_without_its_file_logs_one_error_naming_it_and_stays_on_the_home_state_on_map_1_at_light_1()
    {
        var empty = Directory.CreateTempSubdirectory("missiondrive-nolevels-").FullName;
        // The capture opens before the scope because the scope's constructor already loads the
        // scene, and the missing file is reported during that load.
        using var cap = Log.Capture();
        using var scope = new GameSceneScope(10, empty);
        // A non-recursive delete throws on a folder with content, so this line also shows that
        // loading wrote nothing there.
        Directory.Delete(empty);
        var env = EnvironmentManager.Instance;
        Assert.Equal(1f, env.Light!.Intensity);
        Assert.True(env.MapList[1].ActiveSelf);
        var error = Assert.Single(cap.Errors);
        Assert.Contains("Level_10.json", error);
        Assert.Null(scope.Manager.CurrentLevel);
        Assert.Null(scope.Manager.CurrentVehicle);
        // A press and release on the home state must not try the level again, so the error count
        // is checked once more below.
        scope.Host.PointerDown();
        scope.Host.Frames(5);
        scope.Host.PointerUp();
        scope.Host.Frames(5);
        Assert.Single(cap.Errors);
    }

    [Fact]
    public void Equipping_another_car_respawns_it_at_the_route_start_and_retargets_the_camera()
    {
        using var scope = new GameSceneScope(0);
        // Kept in a local because scope.Vehicle looks up the current vehicle on each read and will
        // return the new one after LoadVehicle.
        var old = scope.Vehicle;
        scope.Host.PointerDown();
        // One second of driving moves the car off the start, so the distance check below can tell
        // a respawn from a car that never moved.
        scope.Host.Step(1f);
        VehicleModels.Buy(3);
        VehicleModels.Equip(3, VehicleType.Car);
        scope.Manager.LoadVehicle();
        scope.Host.Frame();
        var fresh = scope.Vehicle;
        Assert.False(old.IsAlive);
        Assert.Equal(3, fresh.Id);
        Assert.True(Vector3.Distance(scope.Level.Spline!.EvaluatePosition(0), fresh.transform.Position) < 0.01f);
        Assert.Same(fresh.FollowPoint, CinemachineManager.Instance.CameraVehicle!.Follow);
        Assert.Same(fresh.FollowPoint, CinemachineManager.Instance.CameraVehicle!.LookAt);
    }
}
