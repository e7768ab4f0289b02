/*
 * Covers the step after a win that either shows progress towards the next trail or offers the
 * trail itself. The tests call PopupTrailsPercent.Init directly, without playing the level; it
 * banks the play and the level, then shows its own panel, PopupTrailsUnlock or PopupGoldClaim. The
 * saved level and the trails already unlocked decide which, so both are set through RewardScope
 * before the scene loads. After that the tests step the clock through the count-up, the decline's
 * delay or an ad.
 */
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class TrailProgressTests
{
    /// <summary>
    /// The shares match levels won over levels needed: 1/4 and 2/4 for the first trail, then 5/9
    /// and 7/9, rounded to 56 and 78, for the second. The larger claim is five times the gold, as
    /// 30 gives 150.
    /// </summary>
    [Theory]
    [InlineData(0, "New Exhaust 25%", 0, "+15", "+75")]
    [InlineData(1, "New Exhaust 50%", 0, "+15", "+75")]
    [InlineData(4, "New Exhaust 56%", 1, "+15", "+75")]
    [InlineData(6, "New Exhaust 78%", 1, "+30", "+150")]
    public void A_win_short_of_the_next_trail_counts_up_to_its_share_and_banks_the_play_and_the_level(
        int level, string percent, int trailsUnlocked, string gold, string goldX5)
    {
        using var scope = new RewardScope(level, prepare: () =>
        {
            // Ids start at 1, so a count of 1 unlocks trail 1 and leaves trail 2 as the next; a
            // count of 0 unlocks none.
            for (var id = 1; id <= trailsUnlocked; id++)
            {
                TrailsModels.Unlock(id);
            }
        });
        var popup = PopupTrailsPercent.Instance;

        popup.Init();

        Assert.True(popup.IsShow);
        Assert.Equal(level + 1, MissionModels.GetData.CurrentLevel);
        Assert.Equal(1, GameModels.GetData.NumberPlay);
        scope.Host.Step(0.5f);
        // The slice drops the 12 characters of "New Exhaust " and the percent sign, so "New
        // Exhaust 25%" gives 25. Halfway through, the value must lie between 1 and 24.5: started,
        // but not yet there.
        Assert.InRange(popup.PercentValue, 1f, float.Parse(percent[12..^1], System.Globalization.CultureInfo.InvariantCulture) - 0.5f);
        scope.Host.Step(0.7f);
        Assert.Equal(percent, popup.TxtPercent!.Value);
        Assert.Equal(gold, popup.TxtGold!.Value);
        Assert.Equal(goldX5, popup.TxtGoldX5!.Value);
        var showcase = Models_CarTrailsWin.Instance;
        Assert.True(showcase.Panel!.ActiveSelf);
        // The list counts from 0 and the ids from 1, so this index is the next locked trail.
        Assert.True(showcase.TrailsList[trailsUnlocked].ActiveSelf);
        Assert.False(showcase.EffectList[0].ActiveSelf);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(19)]
    public void A_record_past_the_next_trails_level_reads_at_most_the_whole_way(int level)
    {
        // Started at a later level: trail 1 (unlocked by winning level 3) is still locked.
        using var scope = new RewardScope(level);
        var popup = PopupTrailsPercent.Instance;

        popup.Init();
        scope.Host.Step(1.2f);

        Assert.True(popup.IsShow);
        // Uncapped, level 6 would read 7/4, or 175%, and level 19 would read 500%.
        Assert.Equal("New Exhaust 100%", popup.TxtPercent!.Value);
        Assert.Equal(1f, popup.BarPercent!.FillAmount);
    }

    [Fact]
    public void The_decline_shows_after_3_s_and_pays_the_single_reward_before_the_next_level()
    {
        using var scope = new RewardScope();
        var popup = PopupTrailsPercent.Instance;
        popup.Init();
        // 2.9 s and then 3.1 s bracket the moment the decline appears.
        scope.Host.Step(2.9f);
        Assert.False(popup.ButtonNoThanks!.ActiveSelf);
        scope.Host.Step(0.2f);

        scope.Tap(popup.ButtonNoThanks);

        Assert.False(popup.IsAlive);
        Assert.Equal(15, GameModels.GetData.Money);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
    }

    [Fact]
    public void The_x5_claim_pays_five_times_the_reward_once_and_a_reward_of_another_id_pays_nothing()
    {
        using var scope = new RewardScope();
        var popup = PopupTrailsPercent.Instance;
        popup.Init();
        scope.Host.Step(0.5f);
        scope.Tap(popup.ButtonClaimX5);
        // Invoked by hand while the popup waits for its own ad, this reward carries another id and
        // must not be taken for the claim's.
        AdsManager.Instance.RewardCallback!(AdsRewardID.X5MoneyB);
        Assert.Equal(0, GameModels.GetData.Money);

        scope.WatchAd();

        Assert.False(popup.IsAlive);
        // The total is read a second later, so a repeated payment in that time would show as more
        // than 75.
        scope.Host.Step(1f);
        Assert.Equal(75, GameModels.GetData.Money);
    }

    [Fact]
    public void Winning_level_3_unlocks_the_first_trail_unbought_and_declining_its_offer_opens_the_gold_claim()
    {
        using var scope = new RewardScope(level: 3);
        // Winning level 3 makes 4 of 4 for trail 1, so Init hands over to the unlock popup instead
        // of showing its own panel.
        PopupTrailsPercent.Instance.Init();
        var unlock = PopupTrailsUnlock.Instance;

        Assert.True(unlock.IsShow);
        Assert.False(PopupTrailsPercent.Instance.IsShow);
        Assert.Equal(1, unlock.Trail!.Id);
        Assert.True(TrailsModels.IsUnlock(1));
        // Unlocked and bought are separate states: the win grants the first, and only the claim
        // grants the second.
        Assert.False(TrailsModels.IsBuy(1));
        Assert.Equal(4, MissionModels.GetData.CurrentLevel);
        Assert.True(Models_CarTrailsWin.Instance.EffectList[0].ActiveSelf);
        Assert.Equal("CLOUD", unlock.TxtName!.Value);

        scope.Host.Step(3.1f);
        scope.Tap(unlock.ButtonNoThanks);

        Assert.False(unlock.IsShow);
        Assert.True(PopupGoldClaim.Instance.IsShow);
        Assert.Equal("+30", PopupGoldClaim.Instance.TxtGold!.Value);
        Assert.False(TrailsModels.IsBuy(1));
    }

    [Fact]
    public void Collecting_the_unlocked_trail_by_ad_buys_and_equips_it_then_opens_the_gold_claim()
    {
        using var scope = new RewardScope(level: 3);
        PopupTrailsPercent.Instance.Init();
        var unlock = PopupTrailsUnlock.Instance;
        scope.Host.Step(0.5f);

        scope.Tap(unlock.ButtonClaim);
        scope.WatchAd();

        Assert.True(TrailsModels.IsBuy(1));
        Assert.Equal(1, TrailsModels.GetData.EquipId);
        Assert.False(unlock.IsShow);
        Assert.True(PopupGoldClaim.Instance.IsShow);
    }

    [Fact]
    public void With_every_trail_unlocked_the_gold_claim_opens_at_once_and_the_level_still_advances()
    {
        using var scope = new RewardScope(level: 5, prepare: () =>
        {
            foreach (var trail in TrailsModels.DataList)
            {
                TrailsModels.Unlock(trail.Id);
            }
        });

        // No locked trail is left to count towards, so Init passes both trail popups by, yet it
        // must still bank the level and the play.
        PopupTrailsPercent.Instance.Init();

        Assert.False(PopupTrailsPercent.Instance.IsShow);
        Assert.False(PopupTrailsUnlock.Instance.IsShow);
        Assert.True(PopupGoldClaim.Instance.IsShow);
        Assert.Equal(6, MissionModels.GetData.CurrentLevel);
        Assert.Equal(1, GameModels.GetData.NumberPlay);
    }
}
