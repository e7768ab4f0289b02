using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Services;
using MissionDrive.Platform;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;
using MissionDrive.Platform.Store;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// The whole game as a headless run starts it, from the splash screen: a preference store on disk in a
/// temporary data directory, ad stand-ins from the given settings, in-memory outside services and a log
/// capture, all bound to the test's thread. Create it inside the test method.
/// </summary>
internal sealed class WholeGameRun : IDisposable
{
    private readonly AmbientScope<IPreferenceStore> _preferences;
    private readonly AmbientScope<PlatformServices> _services;
    private readonly AmbientScope<AdPlatform> _ads;
    private readonly AmbientScope<IAdsEventReporter> _adEvents;
    private readonly PlatformServices _platformServices;

    /// <param name="store">How the local store answers a purchase; it sells by default.</param>
    public WholeGameRun(AdsSettings ads, bool adViewer, bool autoplay, int seed, StoreSettings? store = null)
    {
        DataDir = Directory.CreateTempSubdirectory("md-run-").FullName;
        Log = Engine.Logging.Log.Capture();
        Store = PreferenceStoreFactory.Open(DataDir);
        _preferences = Preferences.Use(Store);
        _platformServices = PlatformServices.InMemory(new GameSettings { Store = store ?? new StoreSettings() });
        _services = PlatformServices.Use(_platformServices);
        _ads = AdPlatform.Use(new AdPlatform(ads, adViewer));
        _adEvents = AdsEvents.Use(new AnalyticsAdsEventReporter());
        Session = new HeadlessSession(level: null, seed, autoplay ? host => new Autopilot(host) : null);
    }

    public string DataDir { get; }

    public LogCapture Log { get; }

    public IPreferenceStore Store { get; }

    public HeadlessSession Session { get; }

    /// <summary>
    /// Error lines other than the ad networks' reports of an ad they could not load or show (the runs make
    /// loads fail on purpose) and of a level file not written yet (a missing level is its own case).
    /// </summary>
    public List<string> UnexpectedErrors() => Log.Errors.Where(e => !IsExpected(e)).ToList();

    private static bool IsExpected(string error) =>
        error.Contains(" failed to load an ad with error : ", StringComparison.Ordinal)
        || error.EndsWith(" ad is not ready yet.", StringComparison.Ordinal)
        || error.Contains(" failed to open full screen content with error : ", StringComparison.Ordinal)
        || (error.StartsWith("level file 'Level_", StringComparison.Ordinal) && error.Contains("' is missing (", StringComparison.Ordinal));

    public void Dispose()
    {
        Session.Dispose();
        _adEvents.Dispose();
        _ads.Dispose();
        _services.Dispose();
        _platformServices.Dispose();
        _preferences.Dispose();
        Store.Dispose();
        Log.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }
}
