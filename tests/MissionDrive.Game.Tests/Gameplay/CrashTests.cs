/*
 * Checks what happens when the player's vehicle hits traffic: the explosion, the throw, the
 * stopped group, the delayed fail popup, and the revive that undoes the crash. PutCarInFront
 * forces the collision by placing a traffic car just ahead of the moving vehicle, and the tests
 * then run the host until IsDeath turns true and measure from that frame. The flyer test calls
 * Death directly instead, on a vehicle it swaps in.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Services;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Gameplay;

public class CrashTests
{
    private static Vehicle_Enemy PutCarInFront(GameSceneScope scope, Traffic group, int index)
    {
        var car = group.VehicleList[index];
        // Halted before it is moved, so that its own driving doesn't carry it away from the spot
        // 2.5 units ahead.
        car.Halt();
        var v = scope.Vehicle.transform;
        car.transform.Position = v.Position + v.Forward * 2.5f;
        return car;
    }

    [Fact]
    public void Touching_traffic_explodes_at_the_contact_throws_the_vehicle_up_stops_the_group_and_fails_exactly_2_s_later_once()
    {
        using var services = new ServicesScope();
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        scope.Host.Step(0.5f);
        var group = scope.Level.TrafficList[0];
        PutCarInFront(scope, group, 0);
        scope.Host.RunUntil(() => scope.Vehicle.IsDeath, 1f);
        // RunUntil stops once the crash is seen, so this is the zero point for the 2 s measured
        // below.
        var crashedAt = MissionDrive.Engine.Timing.Time.time;
        Assert.True(scope.Vehicle.IsDeath);
        Assert.Same(group, scope.Vehicle.TrafficCollide);
        Assert.NotNull(GameObject.Find(PoolConstants.CollideExplosion));
        Assert.True(group.IsStopped);
        Assert.All(group.VehicleList, c => Assert.False(c.Follow!.Follow));
        Assert.False(scope.Vehicle.Follow!.Follow);
        scope.Host.Step(0.3f);
        Assert.True(scope.Vehicle.transform.Position.Y > 0.5f);

        // A second touch: another explosion, no second fail popup.
        PutCarInFront(scope, group, 1);
        scope.Host.Frames(3);
        // The count of two relies on the first explosion still being active a little over 0.3 s
        // after the crash.
        Assert.Equal(2, scope.Host.World.Objects.Count(o => o.activeInHierarchy && o.name == PoolConstants.CollideExplosion));
        scope.Host.RunUntil(() => PopupFailed.Instance.IsShow, 2.5f);
        var failedAt = MissionDrive.Engine.Timing.Time.time;
        Assert.InRange(failedAt - crashedAt, 1.95f, 2.05f);
        // Waits longer than the 2 s delay, so a fail set off by the second touch would be logged
        // by now.
        scope.Host.Step(2.5f);
        Assert.Single(services.EventNames, n => n == "Lose_0");
    }

    [Fact]
    public void A_revive_hides_the_crash_group_and_drives_on_from_the_crash_point()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.PointerDown();
        scope.Host.Step(0.5f);
        var group = scope.Level.TrafficList[0];
        var other = scope.Level.TrafficList[1];
        PutCarInFront(scope, group, 0);
        scope.Host.RunUntil(() => scope.Vehicle.IsDeath, 1f);
        // Read at the crash, before the second in which the vehicle is thrown; the revive must
        // bring it back to this point of the route.
        var percent = scope.Vehicle.Follow!.Percent;
        scope.Host.Step(1f);
        scope.Vehicle.Reborn();
        scope.Host.Frame();
        Assert.False(scope.Vehicle.IsDeath);
        Assert.All(group.VehicleList, c => Assert.False(c.gameObject.ActiveSelf));
        Assert.False(other.IsHidden);
        Assert.True(Vector3.Distance(scope.Level.Spline!.EvaluatePosition(percent), scope.Vehicle.transform.Position) < 1f);
        Assert.True(scope.Vehicle.Follow.Follow);
    }

    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public void An_aeroplane_or_helicopter_only_explodes(int id)
    {
        using var scope = new GameSceneScope(0);
        var template = scope.Manager.VehicleList.Find(t => t.Id == id)!;
        var flyer = GameObject.Instantiate(template.Prefab).GetComponent<VehicleBase>()!;
        // The flyer needs the route before it can follow it, and it becomes the current vehicle
        // only once set up.
        flyer.Init(scope.Level.Spline!);
        scope.Manager.CurrentVehicle = flyer;
        scope.Host.Frames(2);
        flyer.Death();
        flyer.Death();
        // Goes past the 2 s after which a crashed road vehicle shows the fail popup.
        scope.Host.Step(2.5f);
        Assert.True(flyer.IsDeath);
        Assert.True(flyer.Follow!.Follow);
        Assert.False(PopupFailed.Instance.IsShow);
    }
}
