/*
 * Checks the holder object that keeps the outside-service components alive for a whole run. Game
 * start builds it before the game scene, and it must outlive scene loads without being built
 * twice. The attribution tests build the holder directly and then run frames, because the
 * attribution service is started by a frame and not by the build.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Services;
using MissionDrive.Platform.Attribution;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Services;

public class ServicesHolderTests
{
    /// <summary>
    /// Each name serves as the object name to look up in the world, so an object must be named
    /// after its component type for the first test to find it.
    /// </summary>
    private static readonly string[] HeldNames =
    {
        nameof(FirebaseExecute), nameof(AppflyerManager), nameof(HTTPClientMain), nameof(AdsDetectRussia), nameof(GPSManager), nameof(KivExecute),
    };

    [Fact]
    public void Game_start_builds_the_service_objects_once_before_the_game_scene_and_they_outlive_its_reloads()
    {
        using var preferences = Preferences.Use(new MemoryPreferenceStore());
        using var services = new ServicesScope();
        using var host = new GameHost();

        GameStart.Prepare(level: 0, seed: 1);
        // The components are collected before any scene load, so the checks below look at these
        // very instances and not at replacements made later.
        var held = HeldNames.Select(n => host.World.FindByName(n)!.GetComponent<Component>()!).ToList();
        host.LoadScene(Constants.GameScene);
        host.Frame();
        SceneManager.LoadScene(Constants.GameScene);
        host.Frame();

        Assert.All(held, c => Assert.True(c.IsAlive, c.GetType().Name + " was destroyed by a scene load"));
        // Building again in the same world must return the existing root, not a second holder.
        Assert.Same(held[0].transform.Root.gameObject, ServicesHolder.Build(host.World));
        Assert.Single(host.World.Objects, o => o.name == ServicesHolder.Name);
        // One Play_0 belongs to each of the two loads, so the services neither miss the first
        // level start nor report one twice.
        Assert.Equal(new[] { "Play_0", "Play_0" }, services.EventNames);
    }

    [Fact]
    public void Attribution_starts_at_the_first_frame_with_the_configured_key_an_empty_app_id_and_the_manager_as_receiver()
    {
        var attribution = new AttributionDouble();
        var settings = new GameSettings { Attribution = new AttributionSettings { DeveloperKey = "dk-test-8812" } };
        using var services = new ServicesScope(settings, attribution: attribution);
        using var host = new GameHost();

        ServicesHolder.Build(host.World);
        // Building alone must not touch the attribution service; the calls come with the frame
        // that follows.
        Assert.Empty(attribution.Calls);
        host.Frame();

        // The order matters here: the ad revenue module comes before init, and start comes last.
        // Nothing follows "app=" because the app id is empty.
        Assert.Equal(new[] { "module", "init app=", "start" }, attribution.Calls);
        Assert.Equal("dk-test-8812", attribution.DeveloperKey);
        Assert.IsType<AppflyerManager>(attribution.Receiver);
    }

    [Fact]
    public void The_configured_developer_key_reaches_no_log_line()
    {
        var settings = new GameSettings { Attribution = new AttributionSettings { DeveloperKey = "dk-test-5150" } };
        using var services = new ServicesScope(settings);
        using var host = new GameHost();
        using var log = Log.Capture();

        ServicesHolder.Build(host.World);
        host.Frames(5);

        // Finding the start message first proves that attribution ran and logged, so the missing
        // key below is not just the result of an empty log.
        Assert.Contains(log.Lines, l => l.Contains("attribution: started"));
        Assert.DoesNotContain(log.Lines, l => l.Contains("dk-test-5150"));
    }
}
