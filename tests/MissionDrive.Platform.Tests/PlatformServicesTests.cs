/*
 * Covers how PlatformServices are opened, made current and kept apart between threads and worlds.
 * Open builds the services on a data directory; Use makes a set current until the returned scope
 * is disposed, and Current reads the one that applies. The selection belongs to the world entered
 * at that moment, and a world created inside the scope takes it over. AdPlatform follows the same
 * pattern and is tested alongside.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Events;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Platform.Tests;

public class PlatformServicesTests
{
    [Fact]
    public void Opened_on_a_data_directory_the_services_share_its_settings_and_write_its_event_file()
    {
        using var dir = new TempDir();
        // "Disabled" differs from the default, so seeing it below proves that this file was read.
        File.WriteAllText(dir.File(SettingsSource.FileName), """{ "analytics": { "dependency": "Disabled" } }""");

        // The scopes close in reverse order: the selection ends first, then the services are
        // disposed, and the event file is read after both.
        using (var services = PlatformServices.Open(dir.Path))
        using (PlatformServices.Use(services))
        {
            Assert.Same(services, PlatformServices.Current);
            Assert.Equal(DependencyStatus.Disabled, PlatformServices.Current.Settings.Analytics.Dependency);
            Assert.Equal(DependencyStatus.Disabled, Answered.Now(PlatformServices.Current.Analytics.CheckAndFixDependenciesAsync()));
            PlatformServices.Current.Analytics.LogEvent("Play_0");
            PlatformServices.Current.Attribution.SendEvent("af_inters_api_called", new Dictionary<string, string> { ["af_currency"] = "USD" });
        }

        // Analytics and attribution write to the same file, in the order the calls were made.
        var lines = File.ReadAllLines(dir.File(EventSink.FileName));
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"sdk\":\"analytics\",\"name\":\"Play_0\"", lines[0]);
        Assert.Contains("\"sdk\":\"attribution\",\"name\":\"af_inters_api_called\"", lines[1]);
    }

    [Fact]
    public void A_thread_that_picked_none_gets_its_own_services_in_memory()
    {
        PlatformServices? other = null;
        // A fresh thread has picked no services, so Current has to supply some itself instead of
        // returning null.
        var thread = new Thread(() => other = PlatformServices.Current);
        thread.Start();
        thread.Join();

        Assert.NotNull(other);
        Assert.NotSame(other, PlatformServices.Current);
        Assert.False(PlatformServices.Current.Events.IsWritingFile);
    }

    [Fact]
    public void Services_and_ad_platform_picked_for_one_world_reach_the_worlds_made_from_it_and_no_other()
    {
        using var services = PlatformServices.InMemory(new GameSettings());
        var ads = new AdPlatform(AdsSettings.Default, autoViewer: false);
        var picking = new World(null);
        var apart = new World(null);
        World child;
        // The world is entered first because Use applies to whichever world is current. In the
        // other order the selection would land on the test thread's own world.
        using (World.Enter(picking))
        using (PlatformServices.Use(services))
        using (AdPlatform.Use(ads))
        {
            // Created while the selection is in force, so the child takes over both the services
            // and the ad platform.
            child = new World();
        }

        // The Use scopes have ended by now, yet the child keeps what it was given at creation.
        using (World.Enter(child))
        {
            Assert.Same(services, PlatformServices.Current);
            Assert.Same(ads, AdPlatform.Current);
        }

        using (World.Enter(apart))
        {
            Assert.NotSame(services, PlatformServices.Current);
            Assert.NotSame(ads, AdPlatform.Current);
        }

        // The world that did the picking has lost the services again, because disposing the scope
        // undoes the selection there but not in the child.
        using (World.Enter(picking))
        {
            Assert.NotSame(services, PlatformServices.Current);
        }
    }
}
