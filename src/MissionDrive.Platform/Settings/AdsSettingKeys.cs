using MissionDrive.Platform.Ads;

namespace MissionDrive.Platform.Settings;

/// <summary>Every key of the "ads" section and the order they are applied in.</summary>
internal static class AdsSettingKeys
{
    /// <summary>
    /// One call to Build sets both fields: the dictionary is its result, the order comes back
    /// through the out argument.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AdsSettingKey> All = Build(out OrderOfApplying);

    /// <summary>
    /// Has no initialiser on purpose of order: static initialisers run from top to bottom, so one
    /// here would overwrite the list that Build has just assigned.
    /// </summary>
    public static readonly IReadOnlyList<string> OrderOfApplying;

    private static Dictionary<string, AdsSettingKey> Build(out IReadOnlyList<string> order)
    {
        // Ordinal comparison makes names case-sensitive: "Banner_off" does not find "banner_off".
        var keys = new Dictionary<string, AdsSettingKey>(StringComparer.Ordinal);
        var ordered = new List<string>();

        void Add(string key, SettingKind kind, Func<AdsSettings, object, AdsSettings> apply)
        {
            // Throws on a name that is already registered, which would make the type's
            // initialisation fail, so a new key must not equal a prefixed format key either.
            keys.Add(key, new AdsSettingKey(kind, apply));
            ordered.Add(key);
        }

        Add("mediation_off", SettingKind.Switch, (s, v) => s with { MediationIsOff = (bool)v });
        Add("mediation_sdk_key", SettingKind.Text, (s, v) => s with { MediationSdkKey = (string)v });
        Add("mediation_brand", SettingKind.Text, (s, v) => s with { MediationBrand = (string)v });
        Add("rewarded_unit", SettingKind.Text, (s, v) => s with { RewardedUnitId = (string)v });
        Add("interstitial_unit", SettingKind.Text, (s, v) => s with { InterstitialUnitId = (string)v });
        Add("banner_unit", SettingKind.Text, (s, v) => s with { BannerUnitId = (string)v });
        Add("mrec_unit", SettingKind.Text, (s, v) => s with { MrecUnitId = (string)v });
        Add("app_open_unit", SettingKind.Text, (s, v) => s with { AppOpenUnitId = (string)v });

        Add("network_app_open_unit", SettingKind.Text, (s, v) => s with { NetworkAppOpenUnitId = (string)v });
        Add("network_splash_unit", SettingKind.Text, (s, v) => s with { NetworkSplashUnitId = (string)v });
        Add("network_interstitial_unit", SettingKind.Text, (s, v) => s with { NetworkInterstitialUnitId = (string)v });
        Add("network_banner_unit", SettingKind.Text, (s, v) => s with { NetworkBannerUnitId = (string)v });
        Add("network_native_unit", SettingKind.Text, (s, v) => s with { NetworkNativeUnitId = (string)v });
        Add("app_open_off", SettingKind.Switch, (s, v) => s with { AppOpenIsOff = (bool)v });
        Add("splash_off", SettingKind.Switch, (s, v) => s with { SplashIsOff = (bool)v });
        Add("backfill_off", SettingKind.Switch, (s, v) => s with { BackfillIsOff = (bool)v });
        Add("banner_off", SettingKind.Switch, (s, v) => s with { BannerIsOff = (bool)v });
        Add("banner_collapsible", SettingKind.Switch, (s, v) => s with { BannerIsCollapsible = (bool)v });
        Add("consent_debug", SettingKind.Switch, (s, v) => s with { ConsentIsDebug = (bool)v });
        // The converted list is stored as it is, not copied.
        Add("consent_test_devices", SettingKind.TextList, (s, v) => s with { ConsentTestDevices = (List<string>)v });

        // Unboxing needs the exact type, so the converter must deliver an int for this kind, not a
        // long or a double.
        Add("capping_seconds", SettingKind.WholeSeconds, (s, v) => s with { CappingSeconds = (int)v });
        Add("capping_ignore", SettingKind.Switch, (s, v) => s with { CappingIgnore = (bool)v });
        Add("capping_remote", SettingKind.Switch, (s, v) => s with { CappingRemote = (bool)v });
        Add("capping_when_start", SettingKind.Switch, (s, v) => s with { CappingWhenStart = (bool)v });
        Add("show_mode", SettingKind.ShowMode, (s, v) => s with { ShowMode = (AdShowMode)v });
        Add("backfill_capping_seconds", SettingKind.WholeSeconds, (s, v) => s with { BackfillCappingSeconds = (int)v });
        Add("backfill_capping_start", SettingKind.Switch, (s, v) => s with { BackfillCappingStart = (bool)v });
        Add("app_open_capping_seconds", SettingKind.WholeSeconds, (s, v) => s with { AppOpenCappingSeconds = (int)v });
        Add("splash_session", SettingKind.Count, (s, v) => s with { SplashSession = (int)v });
        // The value arrives as a boxed double: it has to be unboxed as double first and then
        // narrowed, since a direct cast to float would throw.
        Add("splash_time_first", SettingKind.Seconds, (s, v) => s with { SplashTimeFirst = (float)(double)v });
        Add("splash_time_continue", SettingKind.Seconds, (s, v) => s with { SplashTimeContinue = (float)(double)v });
        Add("splash_time_no_aoa", SettingKind.Seconds, (s, v) => s with { SplashTimeNoAoa = (float)(double)v });

        Add("init_latency_seconds", SettingKind.Seconds, (s, v) => s with { InitLatencySeconds = (float)(double)v });
        Add("consent_latency_seconds", SettingKind.Seconds, (s, v) => s with { ConsentLatencySeconds = (float)(double)v });
        Add("consent_required", SettingKind.Switch, (s, v) => s with { ConsentRequired = (bool)v });
        Add("consent_update_fails", SettingKind.Switch, (s, v) => s with { ConsentUpdateFails = (bool)v });
        Add("banner_refresh_seconds", SettingKind.Seconds, (s, v) => s with { BannerRefreshSeconds = (float)(double)v });
        Add("viewer_closes_early", SettingKind.Switch, (s, v) => s with { ViewerClosesEarly = (bool)v });
        Add("fill_seed", SettingKind.Count, (s, v) => s with { FillSeed = (int)v });

        // Values for every format first, then each format's own, which override them.
        AddFormatKeys(string.Empty, null, Add);
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            // The prefix gives names such as "app_open_fill_rate". With fill_rate 0.5 and
            // banner_fill_rate 0.2 applied in this order, banners end at 0.2 and the other formats
            // at 0.5; the reverse order would leave 0.5 everywhere.
            AddFormatKeys(FormatKey(format) + "_", format, Add);
        }

        // A local function cannot capture an out parameter, so Add fills a local list that is
        // handed over here.
        order = ordered;
        return keys;
    }

    /// <summary>
    /// Each function captures the format of its own call, where null stands for all formats, and
    /// changes one property, so the format's other values survive.
    /// </summary>
    private static void AddFormatKeys(string prefix, AdFormat? format, Action<string, SettingKind, Func<AdsSettings, object, AdsSettings>> add)
    {
        add(prefix + "latency_seconds", SettingKind.Seconds, (s, v) => Change(s, format, b => b with { LatencySeconds = (float)(double)v }));
        add(prefix + "fill_rate", SettingKind.Share, (s, v) => Change(s, format, b => b with { FillRate = (float)(double)v }));
        add(prefix + "fail_to_load", SettingKind.Switch, (s, v) => Change(s, format, b => b with { FailToLoad = (bool)v }));
        add(prefix + "fail_to_display", SettingKind.Switch, (s, v) => Change(s, format, b => b with { FailToDisplay = (bool)v }));
        add(prefix + "revenue_usd", SettingKind.Money, (s, v) => Change(s, format, b => b with { RevenueUsd = (double)v }));
        add(prefix + "show_seconds", SettingKind.Seconds, (s, v) => Change(s, format, b => b with { ShowSeconds = (float)(double)v }));
        add(prefix + "closable_after_seconds", SettingKind.Seconds, (s, v) => Change(s, format, b => b with { ClosableAfterSeconds = (float)(double)v }));
    }

    /// <summary>
    /// Both branches return a copy with a new format dictionary, so the settings passed in,
    /// including the shared Default, stay unchanged.
    /// </summary>
    private static AdsSettings Change(AdsSettings settings, AdFormat? format, Func<AdFormatBehaviour, AdFormatBehaviour> change) =>
        format.HasValue ? settings.WithFormat(format.Value, change) : settings.WithEveryFormat(change);

    /// <summary>"rewarded", "interstitial", "app_open", "banner", "mrec", "native".</summary>
    public static string FormatKey(AdFormat format) => format switch
    {
        AdFormat.AppOpen => "app_open",
        _ => format.ToString().ToLowerInvariant(),
    };
}
