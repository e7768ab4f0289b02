using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>
/// A headless run with the ad holder of the splash scene: its own preference store, ad stand-ins from
/// the given settings, a recording event reporter and a log capture, all bound to the test's thread.
/// Create it inside the test method.
/// </summary>
public sealed class AdsRun : IDisposable
{
    /// <summary>Quick answers so tests need few frames: SDK starts and consent in 0.1 s, loads in 0.5 s.</summary>
    public static readonly AdsSettings Quick = new AdsSettings
    {
        InitLatencySeconds = 0.1f,
        ConsentLatencySeconds = 0.1f,
        RewardedUnitId = "rewarded-unit",
        InterstitialUnitId = "inter-unit",
        BannerUnitId = "banner-unit",
        MrecUnitId = "mrec-unit",
        AppOpenUnitId = "open-unit",
        NetworkBannerUnitId = "net-banner",
        NetworkInterstitialUnitId = "net-inter",
        NetworkAppOpenUnitId = "net-open",
        NetworkSplashUnitId = "net-splash",
    }.WithEveryFormat(b => b with { LatencySeconds = 0.5f });

    /// <summary>Ads count seconds, not frames: a coarser step than the game's keeps long ad runs quick.</summary>
    public const float StepSeconds = 1f / 30f;

    private readonly AmbientScope<IPreferenceStore> _preferences;
    private readonly AmbientScope<AdPlatform> _platform;
    private readonly AmbientScope<IAdsEventReporter> _events;

    /// <param name="store">The preference store of an earlier run to go on with (a restart on the same save); a fresh one when null.</param>
    public AdsRun(AdsSettings? settings = null, bool viewer = false, int level = 0, string? storedCountry = null, float step = StepSeconds, MemoryPreferenceStore? store = null)
    {
        Log = Engine.Logging.Log.Capture();
        AppFocus.Reset();
        Store = store ?? new MemoryPreferenceStore();
        _preferences = Preferences.Use(Store);
        KivSave.Init();
        MissionModels.GetData.CurrentLevel = level;
        if (storedCountry != null)
        {
            GameModels.GetData.CountryCode = storedCountry;
        }

        KivSave.SaveKivConfig();
        Platform = new AdPlatform(settings ?? Quick, viewer);
        _platform = AdPlatform.Use(Platform);
        _events = AdsEvents.Use(Events);
        Host = new GameHost(step);
        GameSceneBuilder.Register();
        SplashSceneBuilder.Register();
    }

    public MemoryPreferenceStore Store { get; }

    public AdPlatform Platform { get; }

    public RecordingAdsEventReporter Events { get; } = new();

    public GameHost Host { get; }

    public LogCapture Log { get; }

    public World World => Host.World;

    public AdsManager Manager => AdsManager.Instance;

    /// <summary>Builds the persistent ad holder alone (no splash screen) and runs the first frame, so every ad object has started.</summary>
    public AdsRun WithHolder()
    {
        Host.World.BuildScene(() => AdsHolderBuilder.Build());
        Host.Frame();
        return this;
    }

    /// <summary>The holder, then "GameScene" at the saved level, as after the splash hand-over.</summary>
    public AdsRun InGame()
    {
        WithHolder();
        Host.LoadScene(Constants.GameScene);
        Host.Frame();
        return this;
    }

    public AdsRun StartSplash()
    {
        Host.LoadScene(Constants.SplashScene);
        return this;
    }

    /// <summary>Runs frames until both SDKs have started and the first rewarded and interstitial ads are in.</summary>
    public void UntilAdsReady()
    {
        Assert.True(Host.RunUntil(() => Manager.IsVideoAvailable() && Manager.IsInterAvailable() && UMP_Admob.Instance.IsLoaded, 10f), "ads never became ready");
    }

    public void Seconds(float seconds) => Host.Step(seconds);

    public void Dispose()
    {
        SplashSceneBuilder.TestSwitches = new SplashTestSwitches();
        Host.Dispose();
        _events.Dispose();
        _platform.Dispose();
        _preferences.Dispose();
        Log.Dispose();
    }
}
