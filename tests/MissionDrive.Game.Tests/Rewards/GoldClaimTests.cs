/*
 * Checks that PopupGoldClaim pays the plain reward on the decline or five times as much after an
 * ad (30 or 30 x 5 = 150), and then loads the game scene again. Without an ad to show, the claim
 * must leave the popup open so that the decline can still pay.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class GoldClaimTests
{
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 150)]
    public void A_reward_of_30_reads_plus_30_and_plus_150_and_pays_the_chosen_amount_once_before_the_next_level(bool byAd, int paid)
    {
        using var scope = new RewardScope(level: 3);
        var popup = PopupGoldClaim.Instance;
        popup.Show();
        scope.Host.Step(0.5f);
        Assert.Equal("+30", popup.TxtGold!.Value);
        Assert.Equal("+150", popup.TxtGoldX5!.Value);
        Assert.True(popup.ButtonNoThanks!.ActiveSelf);
        Assert.False(popup.ButtonContinue!.ActiveSelf);
        var before = popup;

        if (byAd)
        {
            scope.Tap(popup.ButtonClaim);
            scope.WatchAd();
        }
        else
        {
            scope.Tap(popup.ButtonNoThanks);
        }

        // The old popup dies with its scene, which shows that the reload took place.
        Assert.False(before.IsAlive, "the game scene was not loaded again");
        // Leaves time for a second payment to show up in the balance, which must equal the chosen
        // amount exactly.
        scope.Host.Step(3f);
        Assert.Equal(paid, GameModels.GetData.Money);
        Assert.False(PopupGoldClaim.Instance.IsShow);
    }

    [Fact]
    public void Without_an_ad_the_claim_changes_nothing_and_the_decline_still_pays()
    {
        using var scope = new RewardScope(level: 3, withAds: false);
        var popup = PopupGoldClaim.Instance;
        popup.Show();
        scope.Host.Step(0.5f);

        scope.Tap(popup.ButtonClaim);
        // Time for a late reaction to the tap; the popup, its claim button and the balance must
        // all be unchanged.
        scope.Host.Step(1f);
        Assert.True(popup.IsShow);
        Assert.True(popup.ButtonClaim!.ActiveSelf);
        Assert.Equal(0, GameModels.GetData.Money);

        scope.Tap(popup.ButtonNoThanks);
        Assert.Equal(30, GameModels.GetData.Money);
    }
}
