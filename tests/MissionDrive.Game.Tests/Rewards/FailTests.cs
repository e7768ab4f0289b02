/*
 * Checks what follows a crash: the countdown ring on PopupFailed, the revive by ad, and the
 * decline that restarts the level. Crash stages a collision and returns the open popup, and each
 * test goes on from there. The countdown is only a display: when it reaches 0 the popup stays and
 * the revive still works. A revive keeps the scene and its popup, while a decline loads new ones,
 * so Instance must be read again afterwards.
 */
using System.Numerics;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class FailTests
{
    // Drives into the first crossing's traffic and waits for the fail popup.
    private static PopupFailed Crash(RewardScope scope)
    {
        scope.Host.PointerDown();
        scope.Host.Step(0.5f);
        var car = scope.Level.TrafficList[0].VehicleList[0];
        // The car is stopped and set 2.5 units ahead of the moving vehicle, so the crash does not
        // depend on the timing of the traffic.
        car.Halt();
        var v = scope.Vehicle.transform;
        car.transform.Position = v.Position + (v.Forward * 2.5f);
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.IsDeath, 1f));
        scope.Host.PointerUp();
        // The popup opens some time after the death, so it is waited for separately.
        Assert.True(scope.Host.RunUntil(() => PopupFailed.Instance.IsShow, 2.5f));
        scope.Host.Step(0.5f);
        return PopupFailed.Instance;
    }

    [Fact]
    public void The_circle_drains_over_MaxTime_with_the_number_counting_down_and_the_revive_still_works_after()
    {
        using var scope = new RewardScope(level: 1);
        var popup = Crash(scope);
        Assert.Equal(5, popup.MaxTime);
        Assert.Equal("5", popup.TxtTime!.Value);
        Assert.True(popup.ButtonContinue!.ActiveSelf);
        Assert.True(popup.ButtonNoThanks!.ActiveSelf);
        Assert.False(popup.ButtonRebornNoAds!.ActiveSelf);
        Assert.Contains("Lose_1", scope.EventNames);

        scope.Host.Step(2f);
        Assert.InRange(popup.CircleTime!.FillAmount, 0.05f, 0.95f);
        // The number is the ring's fill times 5, rounded up: a fill of 0.5 gives 2.5 and reads 3.
        // It therefore reads 0 only when the ring is empty.
        Assert.Equal(Math.Ceiling(popup.CircleTime.FillAmount * 5).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.TxtTime.Value);
        Assert.NotEqual("5", popup.TxtTime.Value);
        // With the half second in Crash this makes 0.5 + 2 + 2.6 = 5.1 seconds, just past MaxTime.
        scope.Host.Step(2.6f);
        Assert.Equal(0f, popup.CircleTime.FillAmount);
        Assert.Equal("0", popup.TxtTime.Value);
        Assert.True(popup.IsShow);

        // Taken before the revive, which must put the vehicle back within 1 unit of this point on
        // the route.
        var crashedAt = scope.Vehicle.Follow!.Percent;
        scope.Tap(popup.ButtonContinue);
        scope.WatchAd();

        Assert.False(popup.IsShow);
        Assert.False(scope.Vehicle.IsDeath);
        Assert.True(scope.Vehicle.Follow.Follow);
        Assert.True(Vector3.Distance(scope.Level.Spline!.EvaluatePosition(crashedAt), scope.Vehicle.transform.Position) < 1f);
        // The cars of the crossing that caused the crash are switched off, so they cannot hit the
        // revived vehicle again.
        Assert.All(scope.Level.TrafficList[0].VehicleList, c => Assert.False(c.gameObject.ActiveSelf));
    }

    [Fact]
    public void A_second_crash_within_MaxTime_of_the_first_starts_the_ring_full_with_the_whole_count()
    {
        using var scope = new RewardScope(level: 1);
        var popup = Crash(scope);
        scope.Tap(popup.ButtonContinue);
        scope.WatchAd();
        Assert.False(popup.IsShow);

        // The first ring is still draining on the closed popup when the next crash opens it again.
        scope.Vehicle.TrafficCollide = scope.Level.TrafficList[1];
        // Called without a real collision, which is why the crossing is assigned by hand just
        // before.
        scope.Vehicle.Death();
        Assert.True(scope.Host.RunUntil(() => popup.IsShow, 2.5f));
        scope.Host.Frame();

        Assert.InRange(popup.CircleTime!.FillAmount, 0.95f, 1f);
        Assert.Equal("5", popup.TxtTime!.Value);
        scope.Host.Step(2.5f);
        // The ring does not drain evenly: halfway through the 5 seconds about a quarter is left,
        // not half. A leftover first drain would also break this range.
        Assert.InRange(popup.CircleTime.FillAmount, 0.2f, 0.3f);
    }

    [Fact]
    public void A_reward_reported_with_another_id_revives_nothing()
    {
        using var scope = new RewardScope();
        var popup = Crash(scope);
        popup.OnClickClaim();
        // Taken while the ad is pending, so the test can report rewards itself. Wrong ids must not
        // use up the request, as the proper reward still revives at the end.
        var callback = AdsManager.Instance.RewardCallback!;

        foreach (var other in new[] { AdsRewardID.X5Money, AdsRewardID.X5MoneyB, AdsRewardID.AddMoreKey, AdsRewardID.ClaimVehicle })
        {
            callback(other);
        }

        Assert.True(popup.IsShow);
        Assert.True(scope.Vehicle.IsDeath);
        scope.WatchAd();
        Assert.False(scope.Vehicle.IsDeath);
    }

    [Fact]
    public void Declining_starts_the_same_level_again()
    {
        using var scope = new RewardScope(level: 1);
        var popup = Crash(scope);
        var vehicle = scope.Vehicle;

        scope.Tap(popup.ButtonNoThanks);

        Assert.False(popup.IsAlive);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
        Assert.Equal(1, GameManager.Instance.CurrentMission!.Level);
        Assert.NotSame(vehicle, scope.Vehicle);
        Assert.False(PopupFailed.Instance.IsShow);
        // One event from the first start of level 1 and one from the restart.
        Assert.Equal(2, scope.EventNames.Count(n => n == "Play_1"));
    }
}
