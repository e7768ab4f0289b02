/*
 * Checks the simulated ad networks by loading and showing ads and recording the events they raise.
 * Every test builds its own AdPlatform from adjusted default settings, subscribes to events, then
 * moves time with Advance, so nothing waits on the real clock. Load and show results are checked
 * after an Advance, which is why a tiny step of 0.01 s often follows Show. With autoViewer off the
 * test closes ads itself through Screen.Close; with it on the platform closes them.
 */
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Mediation;
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Platform.Ads.SecondNetwork;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.StandIns;

/// <summary>The stand-ins driven directly, their clock advanced by hand.</summary>
public class AdStandInTests
{
    [Fact]
    public void A_load_answers_after_the_format_s_latency_and_reports_the_configured_revenue_when_displayed()
    {
        var platform = new AdPlatform(AdsSettings.Default.WithFormat(AdFormat.Interstitial, b => b with { LatencySeconds = 2f, RevenueUsd = 0.042 }), autoViewer: false);
        var inter = platform.Mediation.Interstitial;
        var loaded = new List<string>();
        var paid = new List<double>();
        inter.Loaded += (unit, _) => loaded.Add(unit);
        inter.RevenuePaid += (_, info) => paid.Add(info.Revenue);

        inter.Load("u");
        // 1.9 s is just short of the 2 s latency, and the further 0.2 s brings the clock to 2.1 s,
        // past it.
        platform.Advance(1.9f);
        Assert.Empty(loaded);
        platform.Advance(0.2f);
        Assert.Equal(new[] { "u" }, loaded);
        Assert.True(inter.IsReady("u"));

        inter.Show("u");
        // Show uses up the loaded ad at once, before the clock moves, while the payment is checked
        // only after the next step.
        Assert.False(inter.IsReady("u"));
        platform.Advance(0.01f);

        Assert.Equal(new[] { 0.042 }, paid);
        Assert.Equal(AdFormat.Interstitial, platform.Screen.FullScreen?.Format);
    }

    [Fact]
    public void A_fill_rate_below_one_fills_some_requests_and_the_same_seed_fills_the_same_ones()
    {
        // Builds a fresh platform on each call, so two runs share nothing but the seed and equal
        // results must come from it.
        bool[] Fills(int seed)
        {
            var platform = new AdPlatform(AdsSettings.Default.WithEveryFormat(b => b with { FillRate = 0.5f, LatencySeconds = 0f }) with { FillSeed = seed }, autoViewer: false);
            var outcomes = new List<bool>();
            var rewarded = platform.Mediation.Rewarded;
            rewarded.Loaded += (_, _) => outcomes.Add(true);
            rewarded.LoadFailed += (_, error) =>
            {
                Assert.Equal(MediationError.NoFill, error.Code);
                outcomes.Add(false);
            };
            for (var i = 0; i < 40; i++)
            {
                rewarded.Load("u");
                platform.Advance(0.01f);
                // A filled ad is shown, run for 20 s and closed before the next request, so each
                // round begins with no ad ready and none on the screen.
                if (rewarded.IsReady("u"))
                {
                    rewarded.Show("u");
                    platform.Advance(0.01f);
                    platform.Advance(20f);
                    platform.Screen.Close();
                }
            }

            return outcomes.ToArray();
        }

        var first = Fills(3);

        // Forty outcomes for forty loads mean that no request went unanswered. At a rate of 0.5
        // about 20 fills are expected; the wide range from 8 to 32 mainly rules out a rate that is
        // ignored, while the repeat with seed 3 must match in order as well as in number.
        Assert.Equal(40, first.Length);
        Assert.InRange(first.Count(f => f), 8, 32);
        Assert.Equal(first, Fills(3));
    }

    [Fact]
    public void Set_to_fail_a_format_fails_its_loads_or_its_displays_and_puts_nothing_on_screen()
    {
        var platform = new AdPlatform(AdsSettings.Default.WithFormat(AdFormat.Rewarded, b => b with { FailToLoad = true }).WithFormat(AdFormat.Interstitial, b => b with { FailToDisplay = true }), autoViewer: false);
        var errors = new List<string>();
        platform.Mediation.Rewarded.LoadFailed += (_, e) => errors.Add("load: " + e.Message);
        platform.Mediation.Interstitial.DisplayFailed += (_, e, _) => errors.Add("display: " + e.Message);

        // The rewarded ad fails during the 2 s advance, but the interstitial loads normally and
        // fails only after Show. That order fixes the order of the two messages.
        platform.Mediation.Rewarded.Load("r");
        platform.Mediation.Interstitial.Load("i");
        platform.Advance(2f);
        platform.Mediation.Interstitial.Show("i");
        platform.Advance(0.01f);

        Assert.Equal(new[] { "load: the ad failed to load", "display: the ad failed to display" }, errors);
        Assert.Null(platform.Screen.FullScreen);
    }

    [Fact]
    public void A_rewarded_ad_rewards_only_once_watched_to_the_end_and_hides_when_closed()
    {
        var platform = new AdPlatform(AdsSettings.Default, autoViewer: false);
        var rewarded = platform.Mediation.Rewarded;
        var events = new List<string>();
        rewarded.Displayed += (_, _) => events.Add("displayed");
        rewarded.ReceivedReward += (_, _, _) => events.Add("reward");
        rewarded.Hidden += (_, _) => events.Add("hidden");
        rewarded.Load("r");
        platform.Advance(2f);

        rewarded.Show("r");
        platform.Advance(3f);
        // At 3 s the ad may not be closed yet, so Close returns false and leaves it running. At 6
        // s there is still no reward; by 16 s it has been watched to the end and the reward has
        // come.
        Assert.False(platform.Screen.Close());
        platform.Advance(3f);
        Assert.Equal(new[] { "displayed" }, events);
        platform.Advance(10f);
        Assert.Equal(new[] { "displayed", "reward" }, events);
        // Hidden is raised within Close itself: the event is expected with no further Advance.
        Assert.True(platform.Screen.Close());

        Assert.Equal(new[] { "displayed", "reward", "hidden" }, events);
    }

    [Fact]
    public void Only_one_full_screen_ad_is_up_at_a_time_the_other_fails_to_display()
    {
        var platform = new AdPlatform(AdsSettings.Default, autoViewer: false);
        var failed = 0;
        platform.Mediation.AppOpen.DisplayFailed += (_, _, _) => failed++;
        platform.Mediation.Interstitial.Load("i");
        platform.Mediation.AppOpen.Load("o");
        platform.Advance(2f);

        // Both ads are loaded by now, so the second fails because the first holds the screen and
        // not for want of an ad. The order of the two Show calls decides which one wins.
        platform.Mediation.Interstitial.Show("i");
        platform.Mediation.AppOpen.Show("o");
        platform.Advance(0.01f);

        Assert.Equal(1, failed);
        Assert.Equal(AdFormat.Interstitial, platform.Screen.FullScreen?.Format);
    }

    /// <summary>
    /// With default settings an app open ad is waited out at about 5 s, or closed at about 2 s when
    /// the viewer closes early.
    /// </summary>
    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 2f)]
    public void The_automatic_viewer_waits_each_ad_out_or_closes_it_as_soon_as_it_may(bool closesEarly, float closedAfter)
    {
        var platform = new AdPlatform(AdsSettings.Default with { ViewerClosesEarly = closesEarly }, autoViewer: true);
        var appOpen = platform.Mediation.AppOpen;
        var hiddenAt = -1f;
        var elapsed = 0f;
        // The handler runs inside Advance, before elapsed is raised, so it records the time at the
        // start of the step: an ad hidden in the step from 4.9 to 5.0 gives 4.9. The tolerance of
        // 0.15 covers that one step of 0.1.
        appOpen.Hidden += (_, _) => hiddenAt = elapsed;
        appOpen.Load("o");
        platform.Advance(2f);
        appOpen.Show("o");

        // Stops after 600 steps, 60 s of simulated time. If the ad never hides, hiddenAt stays at
        // -1 and the range check fails instead of the test hanging.
        for (var i = 0; i < 600 && hiddenAt < 0; i++)
        {
            platform.Advance(0.1f);
            elapsed += 0.1f;
        }

        Assert.InRange(hiddenAt, closedAfter - 0.15f, closedAfter + 0.15f);
    }

    [Fact]
    public void A_second_network_ad_pays_in_millionths_and_can_be_shown_only_once()
    {
        var platform = new AdPlatform(AdsSettings.Default.WithFormat(AdFormat.AppOpen, b => b with { RevenueUsd = 0.0035 }), autoViewer: true);
        INetworkFullScreenAd? ad = null;
        platform.Network.LoadAppOpenAd("o", new NetworkAdRequest(), (a, _) => ad = a);
        platform.Advance(2f);
        Assert.NotNull(ad);
        var paid = new List<long>();
        var failures = 0;
        ad!.OnAdPaid += value => paid.Add(value.Value);
        ad.OnAdFullScreenContentFailed += _ => failures++;

        ad.Show();
        platform.Advance(0.01f);
        // Ten seconds let the automatic viewer finish and close the first showing, so the second
        // Show meets a used ad and not an occupied screen.
        platform.Advance(10f);
        ad.Show();
        platform.Advance(0.01f);

        // 0.0035 dollars times 1,000,000 is 3500. The single entry also shows that the failed
        // second Show paid nothing.
        Assert.Equal(new[] { 3500L }, paid);
        Assert.Equal(1, failures);
        Assert.False(ad.CanShowAd());
    }

    [Fact]
    public void A_shown_banner_makes_one_impression_per_ad_and_refreshes_only_while_shown()
    {
        var platform = new AdPlatform(AdsSettings.Default with { BannerRefreshSeconds = 10f }, autoViewer: false);
        var view = platform.Network.CreateBannerView("b", NetworkAdPosition.Bottom);
        var impressions = 0;
        view.OnAdImpressionRecorded += () => impressions++;

        // Show is not called here: a new banner view counts as shown, so its first ad makes an
        // impression as soon as it has loaded.
        view.LoadAd(new NetworkAdRequest());
        platform.Advance(2f);
        Assert.Equal(1, impressions);
        // The first step reaches the 10 s refresh, and the second gives the ad it requests time to
        // load.
        platform.Advance(10f);
        platform.Advance(2f);
        Assert.Equal(2, impressions);

        view.Hide();
        // Thirty seconds would hold three refreshes if the hidden banner still made them.
        platform.Advance(30f);
        Assert.Equal(2, impressions);
        view.Show();
        platform.Advance(11f);
        platform.Advance(2f);

        Assert.Equal(3, impressions);
        Assert.True(platform.Screen.Strips.Single().IsShown);
        view.Destroy();
        Assert.Empty(platform.Screen.Strips);
    }

    [Fact]
    public void A_native_ad_arrives_on_a_worker_thread()
    {
        var platform = new AdPlatform(AdsSettings.Default, autoViewer: false);
        var loader = platform.Network.CreateNativeAdLoader("n");
        var threads = new List<int>();
        INetworkNativeAd? arrived = null;
        loader.OnNativeAdLoaded += ad =>
        {
            // The handler runs on another thread than the test, so the list is guarded. The test
            // reads the results straight after Advance, so the handler must have finished by the
            // time Advance returns.
            lock (threads)
            {
                threads.Add(Environment.CurrentManagedThreadId);
            }

            arrived = ad;
        };

        loader.LoadAd(new NetworkAdRequest());
        platform.Advance(2f);

        Assert.NotNull(arrived);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
        Assert.NotEmpty(arrived!.GetImageTextures());
    }

    [Fact]
    public void A_mediation_banner_created_twice_keeps_one_strip_and_shows_only_when_asked()
    {
        var platform = new AdPlatform(AdsSettings.Default, autoViewer: false);
        var mrec = platform.Mediation.Mrec;

        mrec.Create("m", BannerPosition.BottomCenter);
        // The second Create with the same unit must reuse the first strip, or Single below would
        // find two. Creating and loading leave it hidden until Show.
        mrec.Create("m", BannerPosition.BottomCenter);
        platform.Advance(2f);

        var strip = Assert.Single(platform.Screen.Strips);
        Assert.Equal(StripKind.Mrec, strip.Kind);
        Assert.False(strip.IsShown);
        mrec.Show("m");
        Assert.True(strip.IsShown);
    }
}
