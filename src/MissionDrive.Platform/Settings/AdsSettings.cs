using MissionDrive.Platform.Ads;

namespace MissionDrive.Platform.Settings;

/// <summary>
/// Everything about ads that is configuration rather than code: the ad unit ids and switches of both
/// networks, the pacing and app-open timings set on the ad components, and how the local stand-ins
/// behave (latency, fill, failures, revenue, consent, the automatic viewer). Read from the "ads"
/// section of settings.json and MISSIONDRIVE_ADS_* variables by <see cref="AdsSettingsReader"/>.
/// </summary>
public sealed record AdsSettings
{
    public static readonly AdsSettings Default = new();

    // Mediation network
    public bool MediationIsOff { get; init; }

    /// <summary>Handed to the mediation SDK before it starts; never logged.</summary>
    public string MediationSdkKey { get; init; } = string.Empty;

    /// <summary>Brand name of the mediation platform as revenue reports name it.</summary>
    public string MediationBrand { get; init; } = "mediation";

    public string RewardedUnitId { get; init; } = string.Empty;

    public string InterstitialUnitId { get; init; } = string.Empty;

    public string BannerUnitId { get; init; } = string.Empty;

    public string MrecUnitId { get; init; } = string.Empty;

    public string AppOpenUnitId { get; init; } = string.Empty;

    // Second network
    public string NetworkAppOpenUnitId { get; init; } = string.Empty;

    public string NetworkSplashUnitId { get; init; } = string.Empty;

    public string NetworkInterstitialUnitId { get; init; } = string.Empty;

    public string NetworkBannerUnitId { get; init; } = string.Empty;

    public string NetworkNativeUnitId { get; init; } = string.Empty;

    public bool AppOpenIsOff { get; init; }

    public bool SplashIsOff { get; init; }

    public bool BackfillIsOff { get; init; }

    public bool BannerIsOff { get; init; }

    public bool BannerIsCollapsible { get; init; } = true;

    /// <summary>The consent request runs in debug mode: test devices and a simulated location in the EEA.</summary>
    public bool ConsentIsDebug { get; init; }

    /// <summary>Hashed ids of the test devices used in debug mode.</summary>
    public IReadOnlyList<string> ConsentTestDevices { get; init; } = Array.Empty<string>();

    // Pacing and app-open timings
    public int CappingSeconds { get; init; } = 30;

    public bool CappingIgnore { get; init; }

    public bool CappingRemote { get; init; } = true;

    public bool CappingWhenStart { get; init; }

    public AdShowMode ShowMode { get; init; } = AdShowMode.Direct;

    public int BackfillCappingSeconds { get; init; } = 30;

    public bool BackfillCappingStart { get; init; }

    public int AppOpenCappingSeconds { get; init; } = 30;

    /// <summary>The splash app-open ad may show from this run on.</summary>
    public int SplashSession { get; init; } = 1;

    public float SplashTimeFirst { get; init; } = 7f;

    public float SplashTimeContinue { get; init; } = 5f;

    public float SplashTimeNoAoa { get; init; } = 3f;

    // Stand-in behaviour
    public IReadOnlyDictionary<AdFormat, AdFormatBehaviour> Formats { get; init; } = DefaultFormats();

    /// <summary>Seconds each SDK takes to start.</summary>
    public float InitLatencySeconds { get; init; } = 0.5f;

    /// <summary>Seconds the consent information update takes.</summary>
    public float ConsentLatencySeconds { get; init; } = 0.5f;

    /// <summary>The player must answer the consent form (once per installation).</summary>
    public bool ConsentRequired { get; init; }

    /// <summary>The consent information cannot be fetched, as without a network.</summary>
    public bool ConsentUpdateFails { get; init; }

    /// <summary>A shown banner or MREC loads a fresh ad this often, each a new impression.</summary>
    public float BannerRefreshSeconds { get; init; } = 30f;

    /// <summary>The automatic viewer closes each full-screen ad as soon as it may, before the end.</summary>
    public bool ViewerClosesEarly { get; init; }

    /// <summary>Seed of the fill-rate draws, so a run with a fill rate below 1 repeats.</summary>
    public int FillSeed { get; init; } = 1;

    public AdFormatBehaviour Behaviour(AdFormat format) =>
        Formats.TryGetValue(format, out var behaviour) ? behaviour : new AdFormatBehaviour();

    public static IReadOnlyDictionary<AdFormat, AdFormatBehaviour> DefaultFormats() => new Dictionary<AdFormat, AdFormatBehaviour>
    {
        [AdFormat.Rewarded] = new() { ShowSeconds = 15f, ClosableAfterSeconds = 5f, RevenueUsd = 0.012 },
        [AdFormat.Interstitial] = new() { ShowSeconds = 5f, ClosableAfterSeconds = 5f, RevenueUsd = 0.006 },
        [AdFormat.AppOpen] = new() { ShowSeconds = 5f, ClosableAfterSeconds = 2f, RevenueUsd = 0.004 },
        [AdFormat.Banner] = new() { RevenueUsd = 0.0004 },
        [AdFormat.Mrec] = new() { RevenueUsd = 0.0008 },
        [AdFormat.Native] = new() { RevenueUsd = 0.001 },
    };

    /// <summary>A copy with one format's behaviour changed.</summary>
    public AdsSettings WithFormat(AdFormat format, Func<AdFormatBehaviour, AdFormatBehaviour> change)
    {
        var formats = new Dictionary<AdFormat, AdFormatBehaviour>(Formats) { [format] = change(Behaviour(format)) };
        return this with { Formats = formats };
    }

    /// <summary>A copy with every format's behaviour changed the same way.</summary>
    public AdsSettings WithEveryFormat(Func<AdFormatBehaviour, AdFormatBehaviour> change)
    {
        var formats = new Dictionary<AdFormat, AdFormatBehaviour>();
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            formats[format] = change(Behaviour(format));
        }

        return this with { Formats = formats };
    }
}
