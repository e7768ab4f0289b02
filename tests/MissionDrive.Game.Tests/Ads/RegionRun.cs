using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Services;
using MissionDrive.Platform.Geolocation;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>
/// One run of the game as far as region detection goes: the save record of the given store, the
/// geolocation endpoint in the settings, the HTTP client and the detector woken in a fresh world.
/// The detector starts at the first <see cref="Host"/> frame.
/// </summary>
internal sealed class RegionRun : IDisposable
{
    private static readonly string[] SwitchCalls = { "DestroySecondNetworkBanner", "InitAdsFromRussia", "AppOpenAds" };

    private readonly AmbientScope<IPreferenceStore> _preferences;
    private readonly ServicesScope _services;

    /// <param name="httpTimeoutSeconds">
    /// The time limit of the lookup; long unless a test is about replies that never come, so a busy machine
    /// cannot turn a reply into a time-out.
    /// </param>
    public RegionRun(IPreferenceStore store, string endpoint, float httpTimeoutSeconds = 120f)
    {
        _preferences = Preferences.Use(store);
        KivSave.Init();
        _services = new ServicesScope(new GameSettings { Geolocation = new GeolocationSettings { Endpoint = endpoint } });
        Host = new GameHost();
        Host.World.BuildScene(() =>
        {
            new GameObject("HTTPClientMain").AddComponent<HTTPClientMain>().TimeoutSeconds = httpTimeoutSeconds;
            Detector = new GameObject("AdsDetectRussia").AddComponent<AdsDetectRussia>();
            Detector.RegionAds = Ads;
        });
    }

    public GameHost Host { get; }

    public AdsDetectRussia Detector { get; private set; } = null!;

    public RegionAdsDouble Ads { get; } = new();

    public static string[] SwitchedCalls => SwitchCalls;

    public static string? StoredCode => GameModels.GetData.CountryCode;

    /// <summary>Ends the mediation start of this run; an armed switch acts now.</summary>
    public void FinishMediationStart() => MediationStart.Raise();

    public void Dispose()
    {
        Host.Dispose();
        _services.Dispose();
        _preferences.Dispose();
    }
}
