using System.Text.Json;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Platform;

namespace MissionDrive.Game.Ads;

/// <summary>
/// Finds the player's country once per installation through the configured IP-geolocation endpoint and
/// keeps it in the save record. For players of the switched region it arms the move of banner and
/// app-open ads to the mediation service, taken when that service finishes starting, and shows a
/// mediation app-open ad on each return to the game.
/// </summary>
/// <remarks>
/// The reply is outside input: only a code of two ASCII letters is stored. Anything else is logged,
/// nothing is stored, and the lookup runs again at the next start.
/// </remarks>
public sealed class AdsDetectRussia : SingletonGame<AdsDetectRussia>
{
    private Action<AppState>? _onFocus;

    /// <summary>The mediation formats the switch turns to; set by whoever builds the ad objects.</summary>
    public IRegionAds? RegionAds;

    /// <summary>The stored country code is exactly "RU" or "ru".</summary>
    public static bool IsRussia()
    {
        var code = GameModels.GetData.CountryCode;
        return code is "RU" or "ru";
    }

    /// <summary>In the region, adds the switch to the mediation start callbacks; at most once per run.</summary>
    public void LoadAdsFromRussia()
    {
        var run = World.Current.State<RunState>();
        if (!IsRussia() || run.Armed)
        {
            return;
        }

        run.Armed = true;
        Log.Debug("NUV region switch armed: banner and app-open ads will come from the mediation service");
        MediationStart.MaxInitCallback += SwitchToMediation;
    }

    /// <summary>
    /// The country code in <paramref name="reply"/> when it is a JSON object whose "countryCode" is two ASCII
    /// letters; otherwise null, with <paramref name="reason"/> saying what was wrong.
    /// </summary>
    public static string? ReadCountryCode(string reply, out string reason)
    {
        if (string.IsNullOrWhiteSpace(reply))
        {
            reason = "empty reply";
            return null;
        }

        GeoIP geo;
        try
        {
            geo = JsonUtils.ParserDataFromJsonString(reply, RegionJsonContext.Default.GeoIP);
        }
        catch (JsonException e)
        {
            // Only the place: the text is the service's and may be anything.
            reason = "reply is not the expected JSON (line " + ((e.LineNumber ?? 0) + 1) + ")";
            return null;
        }

        var code = geo.countryCode;
        if (code is not { Length: 2 } || !char.IsAsciiLetter(code[0]) || !char.IsAsciiLetter(code[1]))
        {
            reason = "countryCode is not a two-letter code";
            return null;
        }

        reason = string.Empty;
        return code;
    }

    protected override void Start()
    {
        _onFocus = OnFocus;
        AppFocus.Changed += _onFocus;
        if (!string.IsNullOrEmpty(GameModels.GetData.CountryCode))
        {
            LoadAdsFromRussia();
            return;
        }

        var geolocation = PlatformServices.Current.Settings.Geolocation;
        if (!geolocation.HasEndpoint)
        {
            Log.Debug("region lookup off: no geolocation endpoint configured");
            return;
        }

        HTTPClientMain.Instance.GETFullUrl(geolocation.Endpoint, OnLookup);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_onFocus != null)
        {
            AppFocus.Changed -= _onFocus;
            _onFocus = null;
        }
    }

    private void OnLookup(HTTPResponseCallback response)
    {
        var code = ReadCountryCode(response.text, out var reason);
        if (code == null)
        {
            var status = response.StatusCode != 0 ? "status " + response.StatusCode : response.Error ?? "no reply";
            Log.Warning("region lookup failed (" + status + "): " + reason + "; nothing stored, looking up again next start");
            return;
        }

        Log.Debug("region lookup: countryCode " + code);
        GameModels.SetCountryCode(code);
        LoadAdsFromRussia();
    }

    private void SwitchToMediation()
    {
        if (!IsAlive)
        {
            return;
        }

        if (RegionAds == null)
        {
            Log.Warning("NUV region switch: no mediation ads to switch to");
            return;
        }

        RegionAds.DestroySecondNetworkBanner();
        RegionAds.InitAdsFromRussia();
        RegionAds.AppOpenAds();
    }

    private void OnFocus(AppState state)
    {
        // Focus is reported per thread; a detector of a run that is no longer the current one stays out of it.
        if (!IsAlive || gameObject.World != World.CurrentOrNull)
        {
            return;
        }

        if (state == AppState.Foreground && IsRussia())
        {
            RegionAds?.ShowAdOpenIfReady();
        }
    }

    private sealed class RunState
    {
        public bool Armed { get; set; }
    }
}
