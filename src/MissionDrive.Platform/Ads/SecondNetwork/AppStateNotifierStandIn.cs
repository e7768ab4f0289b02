using MissionDrive.Engine.Hosting;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>
/// Passes the app's trips to the background and back (<see cref="AppFocus"/>, minimising and restoring
/// the window) on as app-state events, from a worker thread as the real notifier does. It listens only
/// while someone listens to it.
/// </summary>
internal sealed class AppStateNotifierStandIn : INetworkAppStateNotifier
{
    private Action<AppState>? _listeners;
    private bool _hooked;

    public event Action<AppState>? AppStateChanged
    {
        add
        {
            _listeners += value;
            if (!_hooked)
            {
                _hooked = true;
                AppFocus.Changed += OnFocusChanged;
            }
        }

        remove
        {
            _listeners -= value;
            if (_listeners == null && _hooked)
            {
                _hooked = false;
                AppFocus.Changed -= OnFocusChanged;
            }
        }
    }

    private void OnFocusChanged(AppState state)
    {
        var listeners = _listeners;
        OffMainThread.Deliver(() => SdkEvent.Raise(listeners, state, "app state changed"));
    }
}
