/*
 * Plays whole headless sessions and judges them by exit status, captured log lines and frame
 * count. Each test installs its own preference store and log capture before it creates the
 * session, because the session works with whatever is in use at that time. Covered are autoplayed
 * wins, a start without a level that passes through the splash scene, and a level file that is
 * missing.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Hosting;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Hosting;

public class HeadlessSessionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void Autoplay_wins_the_level_and_logs_its_win_line(int level)
    {
        // The new GUID gives each row its own folder, so the four levels don't share saved
        // progress.
        var dir = Path.Combine(Path.GetTempPath(), "missiondrive-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var cap = Log.Capture();
            // The using declarations end with the try block, so the session and then the store are
            // disposed before the finally block deletes the folder under them.
            using var store = PreferenceStoreFactory.Open(dir);
            using var use = Preferences.Use(store);
            using var session = new HeadlessSession(level: level, seed: 7, host => new Autopilot(host));
            Assert.Equal(0, session.Run(frames: null));
            Assert.Contains(cap.Lines, l => l.StartsWith("WIN level=" + level + " seconds=", StringComparison.Ordinal));
            Assert.Empty(cap.Errors);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_run_without_a_level_loads_the_splash_then_the_game_scene_once_with_the_ads_watched_out()
    {
        using var cap = Log.Capture();
        using var use = Preferences.Use(new MemoryPreferenceStore());
        using var ads = AdPlatform.Use(new AdPlatform(AdsSettings.Default, autoViewer: true));
        var events = new RecordingAdsEventReporter();
        using var reporting = AdsEvents.Use(events);
        using var session = new HeadlessSession(level: null, seed: 7);

        Assert.Equal(0, session.Run(frames: 600));

        // The whole filtered sequence is compared, so a second load of the game scene or a swapped
        // order fails as well as a missing one.
        Assert.Equal(new[] { "scene loaded: SplashScene", "scene loaded: GameScene" }, cap.Lines.Where(l => l.StartsWith("scene loaded: ", StringComparison.Ordinal)));
        Assert.Contains("i_open_ads", events.Names());
        Assert.Null(AdPlatform.Current.Screen.FullScreen);
        Assert.Empty(cap.Errors);
    }

    [Fact]
    public void A_level_that_does_not_load_ends_the_run_at_once_with_status_1()
    {
        var empty = Directory.CreateTempSubdirectory("missiondrive-nolevels-").FullName;
        var previous = LevelCatalog.Directory;
        try
        {
            LevelCatalog.Directory = empty;
            using var cap = Log.Capture();
            using var store = new MemoryPreferenceStore();
            using var use = Preferences.Use(store);
            using var session = new HeadlessSession(level: 3, seed: 7, host => new Autopilot(host));
            Assert.Equal(1, session.Run(frames: null));
            // Zero frames shows that the run stopped on the load failure itself; with frames null
            // there is no frame limit to end it.
            Assert.Equal(0, session.Host.World.Time.FrameCount);
            Assert.Contains(cap.Errors, e => e.Contains("'Level_3.json' is missing", StringComparison.Ordinal));
        }
        finally
        {
            LevelCatalog.Directory = previous;
            // This delete is not recursive and throws if the folder has gained a file, so it also
            // checks that the run wrote nothing there.
            Directory.Delete(empty);
        }
    }
}
