/*
 * Follows a reward request from ShowRewardVideo to its callback. The usual path is a rewarded ad
 * watched to its end, a WatchAds event and one call with the reward id; a ready interstitial
 * stands in when no rewarded ad is loaded. The other tests cover the ways a request ends unpaid:
 * closed early, nothing loaded, failed display, a reloaded scene, mediation off. Most tests wait
 * for loaded ads first, then let about 20 s of game time pass so the ad can play and close.
 */
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Ads;

public class RewardedAdTests
{
    [Fact]
    public void A_ready_rewarded_ad_watched_to_the_end_pays_once_after_WatchAds_with_its_id()
    {
        using var run = new AdsRun(viewer: true).InGame();
        run.UntilAdsReady();
        var paid = new List<int>();
        // Cleared once the ads are loaded, because the lists below are compared whole and in
        // order; events from loading would break them.
        run.Events.Clear();

        run.Manager.ShowRewardVideo(AdsRewardID.Reborn, paid.Add);
        run.Seconds(20f);

        // Comparing the whole list also catches a second payment, which a check for the id alone
        // would miss.
        Assert.Equal(new[] { AdsRewardID.Reborn }, paid);
        var analytics = run.Events.Names();
        Assert.Equal(new[] { "i_reward", "ad_impression_abi", "ad_impression", "WatchAds" }, analytics);
        // Single throws if WatchAds was sent twice, so this checks the count along with the id.
        Assert.Equal(AdsRewardID.Reborn, run.Events.Events.Single(e => e.Name == "WatchAds")["AdsSuccess"]);
        Assert.Equal(
            new[] { "af_rewarded_ad_eligible", "af_rewarded_ad_displayed", "af_rewarded_api_called" },
            run.Events.Names(AdsEventChannel.Attribution));
        Assert.Null(run.Platform.Screen.FullScreen);
    }

    [Fact]
    public void Closing_the_rewarded_ad_before_its_end_pays_nothing()
    {
        using var run = new AdsRun(AdsRun.Quick with { ViewerClosesEarly = true }, viewer: true).InGame();
        run.UntilAdsReady();
        var paid = new List<int>();

        run.Manager.ShowRewardVideo(AdsRewardID.X5Money, paid.Add);
        run.Seconds(20f);

        Assert.Empty(paid);
        Assert.DoesNotContain("WatchAds", run.Events.Names());
        Assert.Null(run.Platform.Screen.FullScreen);
    }

    /// <summary>
    /// One row sets the remove-ads flag and the other closes pacing, so each obstacle is tried by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_a_rewarded_ad_a_ready_interstitial_stands_in_whatever_pacing_or_remove_ads_say_and_pays_on_close(bool removeAds, bool pacing)
    {
        using var run = new AdsRun(viewer: true).InGame();
        run.UntilAdsReady();
        // No fill stops new rewarded ads only; the one already loaded is used up by the next
        // request, after which IsVideoAvailable must be false.
        run.Platform.Mediation.RewardedStandIn.Behaviour = run.Platform.Mediation.RewardedStandIn.Behaviour with { FillRate = 0f };
        run.Manager.ShowRewardVideo(AdsRewardID.Reborn, _ => { });
        run.Seconds(20f);
        Assert.False(run.Manager.IsVideoAvailable());
        Assert.True(run.Host.RunUntil(() => run.Manager.IsInterAvailable(), 10f));
        // Set only after the interstitial is ready, so neither the flag nor pacing can affect its
        // loading.
        KivSave.KivConfig.IsRemoveAds = removeAds;
        if (pacing)
        {
            AdsCapping.Instance.Capping();
        }

        var paid = new List<int>();
        run.Events.Clear();
        // The check inside the callback fixes the order: the reward is paid before i_inter_reward
        // is sent.
        run.Manager.ShowRewardVideo(AdsRewardID.ClaimVehicle, id =>
        {
            paid.Add(id);
            Assert.DoesNotContain("i_inter_reward", run.Events.Names());
        });
        // After 1 s the interstitial is on screen and nothing is paid; the 10 s that follow let it
        // close, which is what pays.
        run.Seconds(1f);
        Assert.Equal(AdFormat.Interstitial, run.Platform.Screen.FullScreen?.Format);
        Assert.Empty(paid);
        run.Seconds(10f);

        Assert.Equal(new[] { AdsRewardID.ClaimVehicle }, paid);
        var names = run.Events.Names();
        // Drops what came before i_inter_reward; the rest must be exactly these two events, with
        // nothing after them.
        Assert.Equal(new[] { "i_inter_reward", "i_inter" }, names.SkipWhile(n => n != "i_inter_reward").ToArray());
        Assert.Contains("af_inters_ad_eligible", run.Events.Names(AdsEventChannel.Attribution));
    }

    [Fact]
    public void With_nothing_ready_a_reward_request_calls_nothing_back_sends_nothing_and_shows_nothing()
    {
        var none = AdsRun.Quick.WithFormat(AdFormat.Rewarded, b => b with { FillRate = 0f }).WithFormat(AdFormat.Interstitial, b => b with { FillRate = 0f });
        using var run = new AdsRun(none, viewer: true).InGame();
        // Gives the loads time to be tried and come back empty, so the request meets a settled
        // state.
        run.Seconds(3f);
        run.Events.Clear();
        var calls = 0;

        run.Manager.ShowRewardVideo(AdsRewardID.Reborn, _ => calls++);
        run.Host.Frame();

        Assert.Equal(0, calls);
        // Only these two event names may appear on any channel; one of any other name fails the
        // test.
        Assert.DoesNotContain(run.Events.Events, e => e.Name is not ("af_rewarded_api_called" or "af_inters_api_called"));
        Assert.Null(run.Platform.Screen.FullScreen);
    }

    [Fact]
    public void A_reward_callback_acts_only_for_its_own_reward_id()
    {
        using var run = new AdsRun(viewer: true).InGame();
        run.UntilAdsReady();
        var first = new List<int>();
        run.Manager.ShowRewardVideo(AdsRewardID.AddMoreKey, first.Add);
        run.Seconds(20f);
        Assert.True(run.Host.RunUntil(() => run.Manager.IsVideoAvailable(), 10f));

        // A later request without a callback of its own leaves the old one in the slot; it must not pay that.
        run.Manager.ShowRewardVideo(AdsRewardID.BuyCar, null);
        run.Seconds(20f);

        Assert.Equal(new[] { AdsRewardID.AddMoreKey }, first);
        // Two WatchAds events show that the second ad was watched to the end, so the old callback
        // stayed silent because of its id and not for want of a reward.
        Assert.Equal(2, run.Events.Names().Count(n => n == "WatchAds"));
    }

    [Fact]
    public void A_reward_that_arrives_after_the_asking_scene_was_reloaded_pays_nothing_and_says_so_once()
    {
        using var run = new AdsRun(viewer: true).InGame();
        run.UntilAdsReady();
        var paid = new List<int>();
        run.Manager.ShowRewardVideo(AdsRewardID.Reborn, paid.Add);
        run.Seconds(1f);

        // The reload comes 1 s into the ad, while it still plays. WatchAds is sent all the same;
        // only the payment is dropped, with a single log line.
        run.Host.LoadScene(Game.Gameplay.Level.Constants.GameScene);
        run.Seconds(20f);

        Assert.Empty(paid);
        Assert.Contains("WatchAds", run.Events.Names());
        Assert.Single(run.Log.Lines, l => l.Contains("arrived after the screen that asked for it was gone", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rewarded_ad_that_fails_to_display_reports_its_id_reloads_and_pays_nothing()
    {
        using var run = new AdsRun(viewer: true).InGame();
        run.UntilAdsReady();
        var rewarded = run.Platform.Mediation.RewardedStandIn;
        // Switched on after loading, so the ad counts as ready and fails only when it is shown.
        rewarded.Behaviour = rewarded.Behaviour with { FailToDisplay = true };
        var failed = new List<int>();
        run.Manager.RewardFailedCallback += failed.Add;
        var paid = 0;
        // Taken just before the request, so any rise after it belongs to the reload that follows
        // the failure.
        var loadsBefore = rewarded.LoadRequests;

        run.Manager.ShowRewardVideo(AdsRewardID.BuyTrails, _ => paid++);
        run.Seconds(1f);

        Assert.Equal(new[] { AdsRewardID.BuyTrails }, failed);
        Assert.Equal(0, paid);
        Assert.True(rewarded.LoadRequests > loadsBefore);
    }

    [Fact]
    public void With_the_mediation_switched_off_no_ad_ever_loads_and_reward_requests_do_nothing()
    {
        using var run = new AdsRun(AdsRun.Quick with { MediationIsOff = true }, viewer: true).InGame();
        // Waits a fixed time instead of calling UntilAdsReady, since no ad will ever become ready
        // in this run.
        run.Seconds(5f);
        var calls = 0;

        run.Manager.ShowRewardVideo(AdsRewardID.Reborn, _ => calls++);
        run.Seconds(20f);

        Assert.Equal(0, calls);
        Assert.False(run.Platform.Mediation.IsInitialized);
        Assert.Equal(0, run.Platform.Mediation.RewardedStandIn.LoadRequests);
        Assert.Empty(run.Events.Names(AdsEventChannel.Attribution));
    }
}
