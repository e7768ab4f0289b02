using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.Tests.Services;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Rewards;

/// <summary>
/// "GameScene" at a chosen saved level with the persistent ad holder beside it, served by quick local
/// ads that the automatic viewer watches to the end: a rewarded ad loads in 0.2 s and runs for 1 s.
/// Every level plays on a copy of the first level's file. Create it inside the test method.
/// </summary>
public sealed class RewardScope : IDisposable
{
    public const float AdSeconds = 1f;

    private readonly string _levels = Directory.CreateTempSubdirectory("md-reward-levels-").FullName;
    private readonly ServicesScope _services = new();
    private readonly AmbientScope<AdPlatform> _ads;
    private readonly GameSceneScope _scene;

    /// <param name="level">The saved level the scene starts at.</param>
    /// <param name="withAds">False leaves the ad holder out, as a run started straight at a level has none.</param>
    /// <param name="prepare">Changes to the record before the scene loads.</param>
    /// <param name="withBanner">The banner that the result popups load expanded over the bottom of the screen; off unless asked for.</param>
    public RewardScope(int level = 0, bool withAds = true, Action? prepare = null, bool withBanner = false)
    {
        var settings = AdsSettings.Default.WithEveryFormat(f => f with { LatencySeconds = 0.2f, ShowSeconds = AdSeconds, ClosableAfterSeconds = AdSeconds })
            with { InitLatencySeconds = 0.1f, ConsentLatencySeconds = 0.1f, AppOpenIsOff = true, SplashIsOff = true, BannerIsOff = !withBanner };
        Platform = new AdPlatform(settings, autoViewer: true);
        _ads = AdPlatform.Use(Platform);
        var first = LevelCatalog.FilePath(0);
        for (var i = 0; i < MissionModels.DataList.Count; i++)
        {
            File.Copy(first, Path.Combine(_levels, "Level_" + i + ".json"));
        }

        _scene = new GameSceneScope(level, _levels, load: false);
        prepare?.Invoke();
        KivSave.SaveKivConfig();
        if (withAds)
        {
            Host.World.BuildScene(() => AdsHolderBuilder.Build());
        }

        Host.LoadScene(Constants.GameScene);
        if (withAds)
        {
            Assert.True(Host.RunUntil(() => AdsManager.Instance.IsVideoAvailable(), 5f), "no rewarded ad loaded");
        }
    }

    public GameHost Host => _scene.Host;

    public AdPlatform Platform { get; }

    public IEnumerable<string> EventNames => _services.EventNames;

    public Platform.PlatformServices Services => _services.Services;

    public VehicleBase Vehicle => _scene.Vehicle;

    public LevelManager Level => _scene.Level;

    /// <summary>Taps the middle of a button as a player would.</summary>
    public void Tap(GameObject? button)
    {
        Assert.NotNull(button);
        Assert.True(button.activeInHierarchy, button.name + " is not showing");
        var area = button.GetComponent<RectTransform>()!.GetWorldRect();
        Host.Tap(new Vector2(area.X + (area.Width / 2f), area.Y + (area.Height / 2f)));
    }

    /// <summary>Runs until the ad on screen has been watched and closed.</summary>
    public void WatchAd()
    {
        Assert.True(Host.RunUntil(() => Platform.Screen.IsCovered, 1f), "no ad came on screen");
        Assert.True(Host.RunUntil(() => !Platform.Screen.IsCovered, AdSeconds + 1f), "the ad did not close");
        Host.Frame();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _ads.Dispose();
        _services.Dispose();
        Directory.Delete(_levels, recursive: true);
    }
}
