using MissionDrive.Engine.Scenes;
using MissionDrive.Platform;
using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Attribution;
using MissionDrive.Platform.Events;
using MissionDrive.Platform.GameServices;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Services;

/// <summary>
/// Outside services of the test's own for its thread: the local ones over an in-memory event list, with
/// any of them swapped for a double. Create it inside the test method.
/// </summary>
internal sealed class ServicesScope : IDisposable
{
    private readonly AmbientScope<PlatformServices> _use;

    public ServicesScope(GameSettings? settings = null, IAnalyticsSdk? analytics = null, IAttributionSdk? attribution = null, IGameServices? gameServices = null)
    {
        var chosen = settings ?? new GameSettings();
        var local = PlatformServices.InMemory(chosen);
        Services = new PlatformServices(chosen, local.Events, analytics ?? local.Analytics, attribution ?? local.Attribution, gameServices ?? local.GameServices);
        _use = PlatformServices.Use(Services);
    }

    public PlatformServices Services { get; }

    public EventSink Events => Services.Events;

    public IEnumerable<string> EventNames => Events.Events.Select(e => e.Name);

    public void Dispose() => _use.Dispose();
}
