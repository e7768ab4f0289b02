using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Services;
using MissionDrive.Game.Tests.Services;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Platform.Ads.SecondNetwork;
using MissionDrive.Platform.Attribution;

namespace MissionDrive.Game.Tests.Ads;

public class BannerNativeRevenueTests
{
    [Fact]
    public void Once_the_second_network_starts_its_banner_loads_and_shows_at_the_bottom_and_hides_under_an_app_open_ad()
    {
        // The app-open ad takes 1.5 s to load against 0.5 s for the banner, so the banner is on
        // the screen first and can be seen to hide.
        var slowAppOpen = (AdsRun.Quick with { AppOpenIsOff = true }).WithFormat(AdFormat.AppOpen, b => b with { LatencySeconds = 1.5f });
        using var run = new AdsRun(slowAppOpen, viewer: true).StartSplash();
        Assert.True(run.Host.RunUntil(() => Strip(run) is { IsShown: true, Kind: StripKind.Banner }, 5f));

        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen?.Format == AdFormat.AppOpen, 5f));
        Assert.False(Strip(run)!.IsShown);
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen == null, 10f));

        // No frame is run after the full-screen slot has emptied, so the strip must be back by
        // that same frame.
        Assert.True(Strip(run)!.IsShown);
    }

    [Theory]
    [InlineData(true, StripKind.CollapsibleBanner)]
    [InlineData(false, StripKind.Banner)]
    public void A_result_popup_reloads_the_banner_as_collapsible_when_switched_on_and_always_logs_i_collap(bool collapsible, StripKind expected)
    {
        using var run = new AdsRun(AdsRun.Quick with { BannerIsCollapsible = collapsible }).InGame();
        Assert.True(run.Host.RunUntil(() => Strip(run) is { IsShown: true }, 5f));

        AdsBannerAdmob.Instance.LoadCollapsibleBanner();
        // A load takes 0.5 s with the quick settings, so one second covers the reload.
        run.Seconds(1f);

        Assert.Equal(expected, Strip(run)!.Kind);
        Assert.Contains("i_collap", run.Events.Names());
        // A reload that left the old view beside a new one would give two here.
        Assert.Single(run.Platform.Network.BannerViews);
    }

    [Fact]
    public void A_collapsible_banner_stays_large_until_the_player_collapses_it()
    {
        using var run = new AdsRun().InGame();
        Assert.True(run.Host.RunUntil(() => Strip(run) is { IsShown: true }, 5f));
        AdsBannerAdmob.Instance.LoadCollapsibleBanner();
        Assert.True(run.Host.RunUntil(() => Strip(run) is { IsShown: true, Kind: StripKind.CollapsibleBanner }, 5f));

        Strip(run)!.Collapse();

        // No frame or load lies between the collapse and this check: the same strip turns into a
        // plain banner at once and stays on the screen.
        Assert.Equal(StripKind.Banner, Strip(run)!.Kind);
        Assert.True(Strip(run)!.IsShown);
    }

    [Fact]
    public void In_the_region_the_start_up_banner_is_not_loaded_yet_a_result_popup_still_gets_its_collapsible_banner()
    {
        using var run = new AdsRun(storedCountry: "ru").InGame();
        // Three seconds is far beyond the 0.1 s start and the 0.5 s load, so an empty list means
        // that no banner was asked for, not that it is late.
        run.Seconds(3f);
        Assert.Empty(run.Platform.Network.BannerViews);

        AdsBannerAdmob.Instance.LoadCollapsibleBanner();
        run.Seconds(1f);

        Assert.Single(run.Platform.Network.BannerViews);
    }

    [Fact]
    public void With_remove_ads_no_banner_and_no_backfill_load_is_asked_for_and_ShowAd_says_nothing()
    {
        using var run = new AdsRun();
        // This must come after the run has set up the save and before InGame builds the ad
        // objects, so that they already find ads removed when they start.
        KivSave.KivConfig.IsRemoveAds = true;
        run.InGame();
        run.Seconds(3f);

        AdsBackFillAdmob.Instance.ShowAd();

        Assert.Empty(run.Platform.Network.BannerViews);
        // The backfill is looked for by its unit id, so requests for other ad units do not disturb
        // the check.
        Assert.DoesNotContain(AdsRun.Quick.NetworkInterstitialUnitId, run.Platform.Network.LoadRequests);
        Assert.DoesNotContain("Interstitial ad is not ready yet.", run.Log.Lines);
    }

    [Fact]
    public void In_the_region_the_mediation_start_brings_its_banner_a_second_MREC_and_an_app_open_ad_in_place_of_the_second_network()
    {
        using var run = new AdsRun(storedCountry: "RU", viewer: true).WithHolder();

        // The holder's region detection hooks the switch into the mediation start, as the stored code says.
        run.Seconds(3f);

        var mediation = run.Platform.Mediation;
        // The ordinary start creates the MREC once and the switch creates it again, so a count of
        // 2 shows that the switch has run.
        Assert.Equal(2, mediation.MrecStandIn.Creates);
        Assert.True(mediation.BannerStandIn.IsShown(AdsRun.Quick.BannerUnitId));
        Assert.Equal(Engine.Rendering.Color.Clear, mediation.BannerStandIn.BackgroundOf(AdsRun.Quick.BannerUnitId));
        Assert.False(mediation.MrecStandIn.IsShown(AdsRun.Quick.MrecUnitId));
        Assert.Empty(run.Platform.Network.BannerViews);
        Assert.Contains(run.Log.Lines, l => l == "Banner ad loaded");

        // The first app-open ad was not ready at switch-on, so it was loaded; each return shows the ready one.
        Assert.True(mediation.AppOpen.IsReady(AdsRun.Quick.AppOpenUnitId));
        run.Manager.ShowAdOpenIfReady();
        run.Host.Frame();
        // Both networks can fill the full-screen slot, so the SDK name is what proves that the ad
        // came from the mediation.
        Assert.Equal(MediationName, run.Platform.Screen.FullScreen?.SdkName);
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen == null, 10f));
        // Nothing asks for another ad here, so the next one has to load by itself once the shown
        // one has closed.
        Assert.True(run.Host.RunUntil(() => mediation.AppOpen.IsReady(AdsRun.Quick.AppOpenUnitId), 5f));
    }

    [Fact]
    public void The_MREC_takes_the_banner_s_place_and_gives_it_back()
    {
        using var run = new AdsRun(storedCountry: "RU").WithHolder();
        run.Seconds(1f);
        run.Manager.InitAdsFromRussia();
        run.Seconds(1f);
        var mediation = run.Platform.Mediation;

        run.Manager.ShowMRect();
        Assert.True(mediation.MrecStandIn.IsShown(AdsRun.Quick.MrecUnitId));
        Assert.False(mediation.BannerStandIn.IsShown(AdsRun.Quick.BannerUnitId));
        // The banner is hidden but still exists, which lets HideMRect bring it back at once, with
        // no frame or load in between.
        Assert.True(mediation.BannerStandIn.IsCreated(AdsRun.Quick.BannerUnitId));

        run.Manager.HideMRect();
        Assert.False(mediation.MrecStandIn.IsShown(AdsRun.Quick.MrecUnitId));
        Assert.True(mediation.BannerStandIn.IsShown(AdsRun.Quick.BannerUnitId));
    }

    /// <summary>
    /// Each row holds the format, its text in the events and the dollars paid for one impression.
    /// AdsRun.Quick changes only the latency of the formats, so the amounts are the settings' own
    /// defaults, and a change there has to be repeated here.
    /// </summary>
    public static TheoryData<AdFormat, string, double> PaidImpressions => new()
    {
        { AdFormat.Interstitial, "INTER", 0.006 },
        { AdFormat.AppOpen, "APPOPEN", 0.004 },
        { AdFormat.Rewarded, "REWARDED", 0.012 },
    };

    [Theory]
    [MemberData(nameof(PaidImpressions))]
    public void Every_paid_mediation_impression_gives_two_analytics_events_and_one_attribution_revenue_call(AdFormat format, string formatText, double revenue)
    {
        using var run = new AdsRun(AdsRun.Quick with { MediationBrand = "exampleMax" }, viewer: true).InGame();
        run.UntilAdsReady();
        // UntilAdsReady waits for rewarded and interstitial ads only, so the app-open ad is
        // requested and awaited separately.
        run.Manager.AppOpenAds();
        Assert.True(run.Host.RunUntil(() => run.Platform.Mediation.AppOpen.IsReady(AdsRun.Quick.AppOpenUnitId), 5f));
        // Drops what was reported during start-up, so that the counts below belong to the one ad
        // shown next.
        run.Events.Clear();

        switch (format)
        {
            case AdFormat.Interstitial:
                run.Manager.ShowInterNoCapping();
                break;
            case AdFormat.AppOpen:
                run.Manager.ShowAdOpenIfReady();
                break;
            default:
                run.Manager.ShowRewardVideo(AdsRewardID.BuyCar, null);
                break;
        }

        run.Seconds(1f);

        var impressions = run.Events.Events.Where(e => e.Name is "ad_impression_abi" or "ad_impression").ToList();
        Assert.Equal(new[] { "ad_impression_abi", "ad_impression" }, impressions.Select(e => e.Name));
        foreach (var impression in impressions)
        {
            // The sequences are compared in order, so both the order of the two events and the
            // order of their parameters are fixed.
            Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency" }, impression.Parameters.Select(p => p.Key));
            // The analytics events carry the brand with a capital first letter, while the
            // attribution report below keeps it as configured: "exampleMax" becomes "ExampleMax"
            // only here.
            Assert.Equal("ExampleMax", impression["ad_platform"]);
            Assert.Equal(formatText, impression["ad_format"]);
            Assert.Equal(revenue, impression["value"]);
        }

        var report = Assert.Single(run.Events.Events, e => e.Channel == AdsEventChannel.AttributionRevenue);
        Assert.Equal("exampleMax", report["ad_platform"]);
        // The report holds the amount twice, as text and as a number: for an interstitial, "0.006"
        // under value and 0.006 under revenue.
        Assert.Equal(revenue.ToString(System.Globalization.CultureInfo.InvariantCulture), report["value"]);
        Assert.Equal(revenue, report["revenue"]);
        Assert.Equal("USD", report["currency"]);
    }

    [Fact]
    public void The_second_network_s_paid_lines_give_the_amount_in_dollars_as_the_revenue_reports_do_in_the_log_file_only()
    {
        // Amounts this small reveal a wrong unit or any rounding: 0.00037 has to appear in the log
        // with all its digits.
        var settings = AdsRun.Quick
            .WithFormat(AdFormat.Banner, b => b with { RevenueUsd = 0.00037 })
            .WithFormat(AdFormat.AppOpen, b => b with { RevenueUsd = 0.0042 });
        using var run = new AdsRun(settings, viewer: true).StartSplash();

        Assert.True(run.Host.RunUntil(() => run.Log.Contains("Banner view paid") && run.Log.Contains("App open ad paid"), 15f));

        // The level is part of the compared entry, so the same text logged at another level would
        // not match.
        Assert.Contains(new LogEntry(LogLevel.Debug, "Banner view paid 0.00037 USD."), run.Log.Entries);
        Assert.Contains(new LogEntry(LogLevel.Debug, "App open ad paid 0.0042 USD."), run.Log.Entries);
    }

    [Fact]
    public void The_revenue_value_text_keeps_a_decimal_point_whatever_the_machine_s_number_format()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        using var run = new AdsRun(viewer: true).InGame();
        // The ads are loaded before the culture changes, so only the show and its report run with
        // the decimal comma.
        run.UntilAdsReady();
        try
        {
            // The invariant culture is read-only and would throw if its separator were set, so a
            // writable clone is changed.
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture.Clone() is System.Globalization.CultureInfo comma
                ? WithDecimalComma(comma)
                : culture;
            run.Manager.ShowInterNoCapping();
            run.Seconds(1f);
        }
        finally
        {
            // The finally block puts the culture back even when the show throws, so it cannot leak
            // into later work on this thread.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }

        var report = Assert.Single(run.Events.Events, e => e.Channel == AdsEventChannel.AttributionRevenue);
        // Formatting with the current culture would give "0,006" here.
        Assert.Equal("0.006", report["value"]);
    }

    [Fact]
    public void A_failing_attribution_send_is_logged_and_the_ad_flow_goes_on()
    {
        using var run = new AdsRun(viewer: true, level: 1).InGame();
        // Wraps the run's own recorder, so everything except the attribution event is still
        // recorded. It is declared after the run and therefore disposed before it, which keeps the
        // nested scopes in order.
        using var failing = AdsEvents.Use(new FailingAttribution(run.Events));
        run.UntilAdsReady();

        run.Manager.ShowInter();
        run.Seconds(10f);

        Assert.Contains(run.Log.Errors, e => e.StartsWith("AppflyersError: System.InvalidOperationException: attribution is down", StringComparison.Ordinal));
        // Both i_inter events still have to arrive, so the exception must not cut the flow short
        // between them.
        Assert.Equal(2, run.Events.Names().Count(n => n == "i_inter"));
    }

    [Fact]
    public void A_send_that_the_attribution_service_fails_is_logged_by_the_funnel_with_the_failure_s_full_text()
    {
        using var run = new AdsRun(viewer: true, level: 1).InGame();
        var attribution = new DownAttribution();
        using var services = new ServicesScope(attribution: attribution);
        // The real reporter replaces the recorder, so events travel on to the failing service. The
        // outcome is therefore read from the log and from the service's own list, not from
        // run.Events.
        using var reporting = AdsEvents.Use(new AnalyticsAdsEventReporter());
        var shows = new List<bool>();
        run.Manager.AdsShowCallback += shows.Add;
        run.UntilAdsReady();

        run.Manager.ShowInter();
        run.Seconds(10f);

        // The entry must also name the SendEvent method, which the message does not contain, so
        // logging the message alone is not enough.
        Assert.Contains(run.Log.Errors, e => e.StartsWith("AppflyersError: System.InvalidOperationException: attribution is down", StringComparison.Ordinal)
            && e.Contains(nameof(DownAttribution.SendEvent), StringComparison.Ordinal));
        // A " not sent: " line would mean that the failure had been caught and logged somewhere
        // other than the funnel.
        Assert.DoesNotContain(run.Log.Lines, l => l.Contains(" not sent: ", StringComparison.Ordinal));
        Assert.Contains(AdsEventNames.InterAdEligible, attribution.Tried);
        Assert.Contains(AdsEventNames.InterDisplayed, attribution.Tried);
        // The callback still runs its full course, true and then false once each, although the
        // sends around it fail.
        Assert.Equal(new[] { true, false }, shows);
    }

    [Fact]
    public void A_native_panel_shows_its_ad_on_the_frame_after_it_arrives_from_the_loader_s_thread()
    {
        using var run = new AdsRun();
        var panel = NativePanel(run, out var native, out var content, out var loading);

        // RunUntil stops as soon as the flag is set, before the panel has acted on it. The content
        // is therefore still off, and the next frame switches the panels over.
        Assert.True(run.Host.RunUntil(() => native.nativeAdLoaded, 5f));
        Assert.False(content.ActiveSelf);
        run.Host.Frame();

        Assert.True(content.ActiveSelf);
        Assert.False(loading.ActiveSelf);
        Assert.Equal("native_ad_image", native.Icon!.Texture);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void A_native_panel_whose_ad_fails_keeps_its_loading_panel_and_asks_again_when_switched_on_again()
    {
        using var run = new AdsRun();
        // A fill rate of 0 makes each native request fail, and 1 below makes each succeed. The
        // rate is raised before the panel is switched on again, so the new request already meets
        // it.
        run.Platform.Network.Native = run.Platform.Network.Native with { FillRate = 0f };
        var panel = NativePanel(run, out _, out var content, out var loading);
        run.Seconds(2f);
        Assert.True(loading.ActiveSelf);
        Assert.False(content.ActiveSelf);

        run.Platform.Network.Native = run.Platform.Network.Native with { FillRate = 1f };
        panel.SetActive(false);
        panel.SetActive(true);
        run.Seconds(2f);

        Assert.True(content.ActiveSelf);
    }

    [Fact]
    public void The_home_screen_s_native_card_keeps_its_ad_through_popups_and_asks_for_a_fresh_one_once_its_time_is_up()
    {
        using var run = new AdsRun(AdsRun.Quick with { SplashIsOff = true }).InGame();
        Assert.True(run.Host.RunUntil(() => run.World.FindObjectOfType<AdsNative>() is { ContentPanel.ActiveSelf: true }, 10f));
        var native = run.World.FindObjectOfType<AdsNative>()!;

        // Each ad that arrives is a new one; the loader answers from its own thread, out of the log capture's sight.
        var ads = new HashSet<INetworkNativeAd>(ReferenceEqualityComparer.Instance) { native.nativeAd! };
        // Notes the ad that the card holds now and returns how many different ones have been seen.
        // An ad that came and went between two calls would be missed, hence the call in each
        // round.
        int Arrivals()
        {
            ads.Add(native.nativeAd!);
            return ads.Count;
        }

        // Eighteen seconds of opening and closing the settings over the home screen.
        for (var i = 0; i < 12; i++)
        {
            PopupSettings.Instance.Show();
            run.Seconds(0.75f);
            Assert.False(native.isActiveAndEnabled);
            PopupSettings.Instance.Hide();
            run.Seconds(0.75f);
            Assert.True(native.ContentPanel!.activeInHierarchy);
            Arrivals();
        }

        // The loop takes 12 * 1.5 = 18 seconds, so this holds only while RefreshSeconds is longer
        // than that.
        Assert.Equal(1, Arrivals());

        run.Seconds(native.RefreshSeconds);
        PopupSettings.Instance.Show();
        run.Seconds(0.5f);
        PopupSettings.Instance.Hide();
        // The card is visible straight after the popup closes, so the old ad stays up while the
        // fresh one loads. The second ad is counted only after two more seconds.
        Assert.True(native.ContentPanel!.activeInHierarchy);
        run.Seconds(2f);
        Assert.Equal(2, Arrivals());
        Assert.True(native.ContentPanel.activeInHierarchy);
    }

    private const string MediationName = Platform.Ads.Mediation.MediationStandIn.SdkName;

    /// <summary>
    /// Matches on the SDK name so that a strip from the mediation is not picked up. The result is
    /// null until the second network has a strip, so tests wait for one before they use it without
    /// a null check.
    /// </summary>
    private static AdStrip? Strip(AdsRun run) => run.Platform.Screen.Strips.FirstOrDefault(s => s.SdkName == SecondNetworkStandIn.SdkName);

    /// <summary>
    /// Changes the culture it is given and returns that same object, so the caller must pass a
    /// writable one.
    /// </summary>
    private static System.Globalization.CultureInfo WithDecimalComma(System.Globalization.CultureInfo culture)
    {
        culture.NumberFormat.NumberDecimalSeparator = ",";
        return culture;
    }

    /// <summary>
    /// Builds a native card with its content off and its loading panel on, without the rest of the
    /// ad holder. The references are set in the same build step that adds AdsNative, so they are in
    /// place before the first frame.
    /// </summary>
    private static GameObject NativePanel(AdsRun run, out AdsNative native, out GameObject content, out GameObject loading)
    {
        // A lambda cannot capture out parameters, so the objects are collected in locals and
        // handed over after the build.
        GameObject? root = null;
        AdsNative? made = null;
        GameObject? contentPanel = null;
        GameObject? loadingPanel = null;
        run.World.BuildScene(() =>
        {
            root = new GameObject("NativePanel");
            root.AddComponent<Canvas>();
            loadingPanel = new GameObject("Loading", root.transform);
            contentPanel = new GameObject("Content", root.transform);
            var icon = new GameObject("Icon", contentPanel.transform).AddComponent<RawImage>();
            contentPanel.SetActive(false);
            made = root.AddComponent<AdsNative>();
            made.Icon = icon;
            made.ContentPanel = contentPanel;
            made.LoadingPanel = loadingPanel;
        });
        // These runs build no ad holder, so the driver for the ad platform is added separately.
        run.World.BuildScene(() => new GameObject("Driver").AddComponent<AdPlatformDriver>());
        native = made!;
        content = contentPanel!;
        loading = loadingPanel!;
        return root!;
    }

    /// <summary>
    /// Passes each call on to the inner reporter except SendAttributionEvent, which throws, so a
    /// test can tell a failed attribution send from the reports that must still get through.
    /// </summary>
    private sealed class FailingAttribution(RecordingAdsEventReporter inner) : IAdsEventReporter
    {
        public void WatchAds(int id) => inner.WatchAds(id);

        public void RewardAds() => inner.RewardAds();

        public void InterAds() => inner.InterAds();

        public void InterRewardAds() => inner.InterRewardAds();

        public void InterShowError() => inner.InterShowError();

        public void OpenAds() => inner.OpenAds();

        public void BackFill() => inner.BackFill();

        public void Collap() => inner.Collap();

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => inner.LogEvent(name, parameters);

        public void SendAttributionEvent(string name, IReadOnlyDictionary<string, string> values) => throw new InvalidOperationException("attribution is down");

        public void LogAdRevenue(string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additionalParameters) =>
            inner.LogAdRevenue(monetizationNetwork, mediationNetwork, revenue, currency, additionalParameters);
    }

    /// <summary>
    /// An attribution service that accepts start-up and revenue calls without doing anything and
    /// fails on each event.
    /// </summary>
    private sealed class DownAttribution : IAttributionSdk
    {
        public List<string> Tried { get; } = new();

        public void StartAdRevenueModule()
        {
        }

        public void Init(string developerKey, string appId, IAttributionReceiver receiver)
        {
        }

        public void Start()
        {
        }

        public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
        {
            // The name is noted before the throw, so the list also shows the sends that failed.
            Tried.Add(name);
            throw new InvalidOperationException("attribution is down");
        }

        public void LogAdRevenue(AdRevenue revenue)
        {
        }
    }
}
