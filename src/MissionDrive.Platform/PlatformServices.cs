using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Attribution;
using MissionDrive.Platform.Events;
using MissionDrive.Platform.GameServices;
using MissionDrive.Platform.Review;
using MissionDrive.Platform.Settings;
using MissionDrive.Platform.Store;

namespace MissionDrive.Platform;

/// <summary>
/// The outside services of one run and the settings they share. The host opens them on the data directory
/// and picks them for its world with <see cref="Use"/> (worlds made from it share them); a world that
/// picked none gets its own set in memory with default settings (tests pick their own doubles the same way).
/// </summary>
public sealed class PlatformServices : IDisposable
{
    public PlatformServices(GameSettings settings, EventSink events, IAnalyticsSdk analytics, IAttributionSdk attribution, IGameServices gameServices, IReviewService? review = null, IStore? store = null)
    {
        Settings = settings;
        Events = events;
        Analytics = analytics;
        Attribution = attribution;
        GameServices = gameServices;
        Review = review ?? new LocalReview();
        Store = store ?? new LocalStore(settings.Store);
    }

    /// <summary>The services of the current world.</summary>
    public static PlatformServices Current
    {
        get
        {
            var picked = World.Current.State<PickedServices>();
            return picked.Value ??= InMemory(new GameSettings());
        }
    }

    public GameSettings Settings { get; }

    public EventSink Events { get; }

    public IAnalyticsSdk Analytics { get; }

    public IAttributionSdk Attribution { get; }

    public IGameServices GameServices { get; }

    /// <summary>The app store's in-app review.</summary>
    public IReviewService Review { get; }

    /// <summary>The app store's in-app purchases.</summary>
    public IStore Store { get; }

    /// <summary>The local services over <paramref name="dataDir"/>: its settings and its event file.</summary>
    public static PlatformServices Open(string dataDir) => Open(dataDir, GameSettings.Load(dataDir));

    public static PlatformServices Open(string dataDir, GameSettings settings)
    {
        var events = EventSink.Open(Path.Combine(dataDir, EventSink.FileName));
        Log.Info("events go to " + Path.Combine(dataDir, EventSink.FileName));
        return Local(settings, events);
    }

    /// <summary>The local services with their events in memory only.</summary>
    public static PlatformServices InMemory(GameSettings settings) => Local(settings, EventSink.InMemory());

    /// <summary>Makes <paramref name="services"/> the current world's until the scope is disposed.</summary>
    public static AmbientScope<PlatformServices> Use(PlatformServices services) => World.Current.State<PickedServices>().Use(services);

    public void Dispose() => Events.Dispose();

    private static PlatformServices Local(GameSettings settings, EventSink events) =>
        new(settings, events, new LocalAnalytics(events, settings.Analytics), new LocalAttribution(events), new LocalGameServices());

    private sealed class PickedServices : InheritedAmbient<PlatformServices>;
}
