/*
 * Checks the vehicle offer that PopupCarClaim makes as a level opens. The prepare callback sets
 * the play count and the owned vehicles, the host is stepped, and the popup is then read through
 * its Instance. An offer needs both a play count of 2 and a claimable vehicle not yet owned. It
 * ends with a watched ad, which gives the vehicle, or with the decline, which gives none.
 */
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class CarClaimTests
{
    /// <summary>
    /// The ids an offer may name. Once all five are owned there is nothing to offer, even at a play
    /// count of 2.
    /// </summary>
    private static readonly int[] Claimable = { 1, 2, 3, 4, 14 };

    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(3, false, 3)]
    [InlineData(1, false, 1)]
    public void The_claim_offer_opens_with_the_level_only_at_a_play_count_of_2_and_starts_the_count_again(int plays, bool shown, int playsAfter)
    {
        using var scope = new RewardScope(prepare: () => GameModels.GetData.NumberPlay = plays);
        scope.Host.Frame();
        var popup = PopupCarClaim.Instance;

        Assert.Equal(shown, popup.IsShow);
        Assert.Equal(shown, popup.CarShop!.ActiveSelf);
        // Showing the offer puts the count back to 0; counts of 1 and 3 show nothing and are left
        // as they were.
        Assert.Equal(playsAfter, GameModels.GetData.NumberPlay);
        if (shown)
        {
            Assert.Contains(popup.Vehicle!.Id, Claimable);
            var slot = Assert.Single(popup.CarList, s => s.gameObject.ActiveSelf);
            Assert.Equal(popup.Vehicle.Id, slot.Id);
            Assert.False(popup.ButtonNoThanks!.ActiveSelf);
            // The decline starts hidden and must be up 3.1 seconds later.
            scope.Host.Step(3.1f);
            Assert.True(popup.ButtonNoThanks.ActiveSelf);
        }
    }

    [Fact]
    public void With_every_claimable_vehicle_owned_no_offer_shows_and_the_count_stays()
    {
        using var scope = new RewardScope(prepare: () =>
        {
            GameModels.GetData.NumberPlay = 2;
            foreach (var id in Claimable)
            {
                VehicleModels.Buy(id);
            }
        });
        scope.Host.Frame();

        Assert.False(PopupCarClaim.Instance.IsShow);
        Assert.Equal(2, GameModels.GetData.NumberPlay);
    }

    [Fact]
    public void Claiming_by_ad_owns_and_equips_the_vehicle_and_puts_it_on_the_route()
    {
        // Only the car on offer is left, so the claimed vehicle is a car and replaces the taxi on the route.
        using var scope = new RewardScope(prepare: () =>
        {
            GameModels.GetData.NumberPlay = 2;
            foreach (var id in new[] { 2, 3, 4, 14 })
            {
                VehicleModels.Buy(id);
            }
        });
        scope.Host.Step(0.5f);
        var popup = PopupCarClaim.Instance;
        Assert.Equal(1, popup.Vehicle!.Id);
        // Held from before the claim, to prove that the vehicle on the route is a new object and
        // the old one is gone.
        var before = scope.Vehicle;

        scope.Tap(popup.ButtonClaim);
        scope.WatchAd();

        Assert.True(VehicleModels.IsBuy(1));
        Assert.Equal(1, VehicleModels.GetEquip(VehicleType.Car)!.Id);
        Assert.False(popup.IsShow);
        Assert.False(popup.CarShop!.ActiveSelf);
        Assert.NotSame(before, scope.Vehicle);
        Assert.False(before.IsAlive);
    }

    [Fact]
    public void The_decline_closes_the_offer_without_a_vehicle()
    {
        using var scope = new RewardScope(prepare: () => GameModels.GetData.NumberPlay = 2);
        // Long enough for the delayed decline button to be up, since the test taps it.
        scope.Host.Step(3.2f);
        var popup = PopupCarClaim.Instance;

        scope.Tap(popup.ButtonNoThanks);

        Assert.False(popup.IsShow);
        Assert.False(popup.CarShop!.ActiveSelf);
        Assert.DoesNotContain(VehicleModels.GetData.Owners, Claimable.Contains);
    }
}
