using MissionDrive.Engine.Hosting;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Tells when the app goes to the background and comes back. Its event may come from a worker thread.</summary>
public interface INetworkAppStateNotifier
{
    event Action<AppState>? AppStateChanged;
}
