using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Platform;
using MissionDrive.Platform.Analytics;

namespace MissionDrive.Game.Services;

/// <summary>
/// Starts the analytics service: checks its dependencies, then switches collection on, registers the
/// messaging handlers and raises <see cref="isFirebaseInitialized"/>, which the senders that wait for the
/// start read. It also holds the remote-settings record and the remote pacing event. Nothing is retried:
/// a failed start leaves the flag down for the run.
/// </summary>
public class FirebaseExecute : SingletonGame<FirebaseExecute>
{
    private Action<int>? _onTimeCappingInter;
    private IAnalyticsSdk? _messaging;

    /// <summary>The dependency check's answer; "other" until it has answered.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.Other;

    /// <summary>Remote interstitial pacing time in seconds; raised when remote settings bring one, which the local service never does.</summary>
    public event Action<int> OnTimeCappingInter
    {
        add => _onTimeCappingInter += value;
        remove => _onTimeCappingInter -= value;
    }

    /// <summary>True once collection is on and the messaging handlers are registered; never cleared in a run.</summary>
    public static bool isFirebaseInitialized
    {
        get => World.Current.State<RunState>().Initialized;
        private set => World.Current.State<RunState>().Initialized = value;
    }

    /// <summary>The remote-settings record; made empty when the component wakes.</summary>
    public static RemoteData? RemoteData
    {
        get => World.Current.State<RunState>().Remote;
        private set => World.Current.State<RunState>().Remote = value;
    }

    /// <summary>Hands a remote pacing time to its listeners.</summary>
    internal void RaiseTimeCappingInter(int seconds) => _onTimeCappingInter?.Invoke(seconds);

    /// <summary>Whether anyone listens for a remote pacing time.</summary>
    public bool HasTimeCappingListener => _onTimeCappingInter != null;

    protected override void Awake()
    {
        base.Awake();
        try
        {
            InitRemote();
        }
        catch (Exception e)
        {
            Log.Error("remote settings: " + e.Message);
        }

        try
        {
            PlatformServices.Current.Analytics.CheckAndFixDependenciesAsync().ContinueOnMainThread(OnDependencies);
        }
        catch (Exception e)
        {
            // The run goes on without analytics start; the flag stays down.
            Log.Warning("analytics dependency check could not start: " + e.Message);
        }
    }

    public void InitRemote() => RemoteData = new RemoteData();

    public void InitializeFirebase()
    {
        try
        {
            var analytics = PlatformServices.Current.Analytics;
            Log.Debug("Enabling data collection.");
            analytics.SetAnalyticsCollectionEnabled(true);
            Log.Debug("analytics messaging set up: message and token handlers registered");
            analytics.MessageReceived += OnMessageReceived;
            analytics.TokenReceived += OnTokenReceived;
            _messaging = analytics;
            isFirebaseInitialized = true;
        }
        catch (Exception e)
        {
            Log.Warning("analytics start failed: " + e.Message);
        }
    }

    /// <summary>An incoming push message; this game shows none.</summary>
    public virtual void OnMessageReceived(object? sender, PushMessage message)
    {
    }

    /// <summary>A new messaging token; this game sends no targeted messages.</summary>
    public virtual void OnTokenReceived(object? sender, MessagingToken token)
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_messaging != null)
        {
            _messaging.MessageReceived -= OnMessageReceived;
            _messaging.TokenReceived -= OnTokenReceived;
            _messaging = null;
        }
    }

    private void OnDependencies(Task<DependencyStatus> answer)
    {
        if (!IsAlive)
        {
            return;
        }

        if (answer.IsFaulted || answer.IsCanceled)
        {
            dependencyStatus = DependencyStatus.Other;
            Log.Error("Could not resolve all analytics dependencies: " + dependencyStatus + " (" + (answer.Exception?.GetBaseException().Message ?? "cancelled") + ")");
            return;
        }

        dependencyStatus = answer.Result;
        if (dependencyStatus == DependencyStatus.Available)
        {
            InitializeFirebase();
        }
        else
        {
            Log.Error("Could not resolve all analytics dependencies: " + dependencyStatus);
        }
    }

    private sealed class RunState
    {
        public bool Initialized { get; set; }

        public RemoteData? Remote { get; set; }
    }
}
