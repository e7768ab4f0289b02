/*
 * Builds the five format objects around one clock, one screen and one source of fill decisions,
 * and runs the one-time start. InitializeSdk queues the start on the ad clock, and SdkInitialized
 * follows when the clock reaches it. The formats do not consult IsInitialized; their loads wait on
 * the same clock by their own latency.
 */
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>The local stand-in of the ad-mediation SDK: starts after its latency and serves every format from the settings.</summary>
public sealed class MediationStandIn : IMediationSdk
{
    public const string SdkName = "Mediation";

    /// <summary>The network named as having filled every ad of the stand-in.</summary>
    public const string FillingNetwork = "Test exchange";

    private readonly AdClock _clock;
    private readonly float _initLatency;
    private bool _starting;

    public MediationStandIn(AdsSettings settings, AdClock clock, AdScreen screen)
    {
        _clock = clock;
        _initLatency = settings.InitLatencySeconds;
        // One seeded sequence for all formats, so a request's fill depends on the order in which
        // loads are answered across them. Only rates between 0 and 1 take a draw: with banners at
        // 0.5 and rewarded at 1, the banner answers move the sequence and the rewarded ones do
        // not.
        var fill = new AdFill(settings.FillSeed);
        RewardedStandIn = new MediationFullScreenStandIn(AdFormat.Rewarded, "REWARDED", settings.Behaviour(AdFormat.Rewarded), clock, screen, fill);
        InterstitialStandIn = new MediationFullScreenStandIn(AdFormat.Interstitial, "INTER", settings.Behaviour(AdFormat.Interstitial), clock, screen, fill);
        AppOpenStandIn = new MediationFullScreenStandIn(AdFormat.AppOpen, "APPOPEN", settings.Behaviour(AdFormat.AppOpen), clock, screen, fill);
        BannerStandIn = new MediationBannerStandIn(AdFormat.Banner, "BANNER", settings.Behaviour(AdFormat.Banner), settings.BannerRefreshSeconds, clock, screen, fill);
        MrecStandIn = new MediationBannerStandIn(AdFormat.Mrec, "MREC", settings.Behaviour(AdFormat.Mrec), settings.BannerRefreshSeconds, clock, screen, fill);
    }

    public event Action? SdkInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>The key handed over before the start; kept only to hand on, never shown.</summary>
    public bool HasSdkKey { get; private set; }

    public MediationFullScreenStandIn RewardedStandIn { get; }

    public MediationFullScreenStandIn InterstitialStandIn { get; }

    public MediationFullScreenStandIn AppOpenStandIn { get; }

    public MediationBannerStandIn BannerStandIn { get; }

    public MediationBannerStandIn MrecStandIn { get; }

    public IMediationRewardedFormat Rewarded => RewardedStandIn;

    public IMediationFullScreenFormat Interstitial => InterstitialStandIn;

    public IMediationFullScreenFormat AppOpen => AppOpenStandIn;

    public IMediationBannerFormat Banner => BannerStandIn;

    public IMediationBannerFormat Mrec => MrecStandIn;

    /// <summary>
    /// Records only whether the key had text; a later null or empty key sets it back to false.
    /// </summary>
    public void SetSdkKey(string key) => HasSdkKey = !string.IsNullOrEmpty(key);

    public void InitializeSdk()
    {
        // A repeat call during the latency or after the start does nothing, so SdkInitialized is
        // raised once.
        if (_starting || IsInitialized)
        {
            return;
        }

        _starting = true;
        _clock.After(_initLatency, () =>
        {
            // Set first, so handlers of the event already see the SDK as initialized.
            IsInitialized = true;
            SdkEvent.Raise(SdkInitialized, "sdk initialized");
        });
    }
}
