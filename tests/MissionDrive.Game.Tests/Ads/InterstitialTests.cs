/*
 * Covers when an interstitial may be shown, what stands in for it, and how loads are asked for
 * again. Tests change the fill, latency or failure settings of the simulated networks, call the
 * manager, let time run, and then read the screen, the events and the load counters. Mediation and
 * backfill each keep their own pacing, so a test has to say which of the two it expects to be
 * running. Settings can be swapped in mid-run, which is how a test first gets an ad and then cuts
 * off the supply.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// One reason at a time for ShowInter to show nothing; the test leaves the other two off, so
    /// each is proved alone.
    /// </summary>
    public enum Blocker
    {
        FirstMission,
        Pacing,
        RemoveAds,
    }

    [Theory]
    [InlineData(Blocker.FirstMission)]
    [InlineData(Blocker.Pacing)]
    [InlineData(Blocker.RemoveAds)]
    public void ShowInter_shows_nothing_on_the_first_mission_under_pacing_or_with_remove_ads_yet_resets_the_reward_state(Blocker blocker)
    {
        using var run = new AdsRun(viewer: true, level: blocker == Blocker.FirstMission ? 0 : 1).InGame();
        run.UntilAdsReady();
        // Rewarded loads fail from here on. The request below uses up the ad already loaded, so
        // the later reward request has to fall back on an interstitial.
        run.Platform.Mediation.RewardedStandIn.Behaviour = run.Platform.Mediation.RewardedStandIn.Behaviour with { FillRate = 0f, FailToLoad = true };
        run.Manager.ShowRewardVideo(AdsRewardID.Reborn, _ => { });
        run.Seconds(20f);
        Assert.True(run.Host.RunUntil(() => run.Manager.IsInterAvailable(), 10f));

        // A substitute request with nothing to show leaves its state behind.
        run.Platform.Mediation.InterstitialStandIn.Behaviour = run.Platform.Mediation.InterstitialStandIn.Behaviour with { FailToDisplay = true };
        run.Manager.ShowRewardVideo(AdsRewardID.BuyCar, null);
        // Confirms the leftover state, so that the reset checked at the end is a real change and
        // not the starting value.
        Assert.Equal(AdsRewardID.BuyCar, run.Manager.CurrentRewardId);
        Assert.True(run.Manager.IsInterReward);
        run.Seconds(1f);
        Assert.True(run.Host.RunUntil(() => run.Manager.IsInterAvailable(), 10f));
        // Display works again and an interstitial is ready, so only the blocker can keep the
        // screen empty.
        run.Platform.Mediation.InterstitialStandIn.Behaviour = run.Platform.Mediation.InterstitialStandIn.Behaviour with { FailToDisplay = false };
        // Started only after all the waiting, so that the pacing has not already run out when
        // ShowInter is called.
        if (blocker == Blocker.Pacing)
        {
            AdsCapping.Instance.Capping();
        }

        KivSave.KivConfig.IsRemoveAds = blocker == Blocker.RemoveAds;
        run.Events.Clear();

        run.Manager.ShowInter();
        run.Seconds(1f);

        Assert.Null(run.Platform.Screen.FullScreen);
        Assert.Equal(0, run.Manager.CurrentRewardId);
        Assert.False(run.Manager.IsInterReward);
        Assert.DoesNotContain("af_inters_ad_eligible", run.Events.Names(AdsEventChannel.Attribution));
    }

    [Fact]
    public void A_paced_interstitial_shows_starts_pacing_at_the_request_and_sends_i_inter_on_show_and_on_close()
    {
        using var run = new AdsRun(viewer: true, level: 1).InGame();
        run.UntilAdsReady();
        run.Events.Clear();

        run.Manager.ShowInter();
        // Read before any frame has run, which shows that pacing starts with the request and not
        // when the ad is closed.
        Assert.False(AdsCapping.IsCanShowInter);
        run.Seconds(10f);

        Assert.Equal(2, run.Events.Names().Count(n => n == "i_inter"));
        // Only the first two names and their order matter; further attribution events may follow.
        Assert.Equal(new[] { "af_inters_ad_eligible", "af_inters_displayed" }, run.Events.Names(AdsEventChannel.Attribution).Take(2));
        Assert.False(AdsCapping.IsCanShowInter);
        // Pacing counts from the request and 10 s of it are gone, so the rest plus a 0.1 s margin
        // is waited. With a Time of 30 that would be 20.1 s.
        run.Seconds(AdsCapping.Instance.Time - 10f + 0.1f);
        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void Without_a_mediation_interstitial_ShowInter_shows_the_backfill_and_starts_no_mediation_pacing()
    {
        var noInter = AdsRun.Quick.WithFormat(AdFormat.Interstitial, b => b with { FillRate = 0f });
        using var run = new AdsRun(noInter, viewer: true, level: 1).InGame();
        run.Platform.Network.Interstitial = run.Platform.Network.Interstitial with { FillRate = 1f };
        Assert.True(run.Host.RunUntil(() => AdsBackFillAdmob.Instance.HasAd, 10f));
        // Kept to show that ShowInter also asks mediation for a new ad while the backfill fills
        // the gap.
        var loadsBefore = run.Platform.Mediation.InterstitialStandIn.LoadRequests;

        run.Manager.ShowInter();
        run.Seconds(0.5f);

        Assert.Equal(SecondNetworkName, run.Platform.Screen.FullScreen?.SdkName);
        // The mediation pacing stays open, while the backfill's own pacing, checked next, has
        // begun.
        Assert.True(AdsCapping.IsCanShowInter);
        Assert.False(AdsBackFillAdmob.Instance.IsCanShowInter);
        Assert.True(run.Platform.Mediation.InterstitialStandIn.LoadRequests > loadsBefore);
        run.Seconds(10f);
        Assert.Contains("i_backfill", run.Events.Names());
        Assert.DoesNotContain("i_inter", run.Events.Names());
    }

    [Fact]
    public void A_backfill_asked_again_within_its_pacing_logs_that_it_is_not_ready_and_shows_nothing()
    {
        var noInter = AdsRun.Quick.WithFormat(AdFormat.Interstitial, b => b with { FillRate = 0f });
        using var run = new AdsRun(noInter, viewer: true, level: 1).InGame();
        run.Platform.Network.Interstitial = run.Platform.Network.Interstitial with { FillRate = 1f };
        Assert.True(run.Host.RunUntil(() => AdsBackFillAdmob.Instance.HasAd, 10f));
        run.Manager.ShowInter();
        run.Seconds(10f);
        // An ad is loaded again, so the message that it is not ready can only come from the
        // backfill's pacing.
        Assert.True(run.Host.RunUntil(() => AdsBackFillAdmob.Instance.HasAd, 10f));
        // Clears the mediation pacing, which leaves the backfill's own as the one thing that can
        // stop the second request.
        AdsCapping.Instance.ResetCapping();

        run.Manager.ShowInter();
        run.Seconds(0.5f);

        Assert.Null(run.Platform.Screen.FullScreen);
        Assert.Contains(new LogEntry(LogLevel.Debug, "Interstitial ad is not ready yet."), run.Log.Entries);
    }

    [Fact]
    public void A_failed_rewarded_load_arms_a_check_every_6_s_that_asks_again_while_no_ad_is_ready()
    {
        var failing = AdsRun.Quick.WithFormat(AdFormat.Rewarded, b => b with { FailToLoad = true, LatencySeconds = 0.5f });
        using var run = new AdsRun(failing).WithHolder();
        Assert.True(run.Host.RunUntil(() => run.Platform.Mediation.IsInitialized, 5f));
        var rewarded = run.Platform.Mediation.RewardedStandIn;

        // From now on loads never answer, so only the check asks again.
        rewarded.Behaviour = rewarded.Behaviour with { FailToLoad = false, LatencySeconds = 10_000f };
        Assert.True(run.Host.RunUntil(() => rewarded.LoadRequests == 2, 2f));
        var counts = new[] { 5.9f, 0.2f, 5.8f, 0.2f }.Select(step =>
        {
            run.Seconds(step);
            return rewarded.LoadRequests;
        }).ToArray();

        // Read at 5.9, 6.1, 11.9 and 12.1 s after the second request, so the count must rise
        // between the readings on either side of 6 s and 12 s.
        Assert.Equal(new[] { 2, 3, 3, 4 }, counts);
    }

    [Fact]
    public void Interstitial_checks_ask_again_5_s_after_each_check_and_the_8_s_routine_checks_as_well()
    {
        // A load that does not answer within the test raises no count by itself, so each rise
        // comes from a check.
        var hanging = AdsRun.Quick.WithFormat(AdFormat.Interstitial, b => b with { LatencySeconds = 10_000f });
        using var run = new AdsRun(hanging).WithHolder();
        Assert.True(run.Host.RunUntil(() => run.Platform.Mediation.IsInitialized, 5f));
        var inter = run.Platform.Mediation.InterstitialStandIn;

        // Checks at 0 (start), 5 (period), 8 (routine, which re-arms the period), 13 (period).
        var counts = new[] { 4.9f, 0.2f, 2.8f, 0.2f, 4.8f, 0.2f }.Select(step =>
        {
            run.Seconds(step);
            return inter.LoadRequests;
        }).ToArray();

        // Read at 4.9, 5.1, 7.9, 8.1, 12.9 and 13.1 s. The count is still 3 at 12.9 s, which shows
        // that no check ran at 10 s: the routine at 8 s had restarted the 5 s period.
        Assert.Equal(new[] { 1, 2, 2, 3, 3, 4 }, counts);
    }

    [Fact]
    public void An_interstitial_that_fails_to_display_sends_i_inter_error_and_loads_again()
    {
        using var run = new AdsRun(viewer: true, level: 1).InGame();
        run.UntilAdsReady();
        var inter = run.Platform.Mediation.InterstitialStandIn;
        inter.Behaviour = inter.Behaviour with { FailToDisplay = true };
        var before = inter.LoadRequests;

        run.Manager.ShowInter();
        run.Seconds(0.5f);

        Assert.Contains("i_inter_error", run.Events.Names());
        Assert.True(inter.LoadRequests > before);
        Assert.Null(run.Platform.Screen.FullScreen);
    }

    /// <summary>
    /// Lets the backfill test tell whose ad fills the screen.
    /// </summary>
    private const string SecondNetworkName = Platform.Ads.SecondNetwork.SecondNetworkStandIn.SdkName;
}
