namespace MissionDrive.Platform.Ads.Screen;

/// <summary>
/// A full-screen ad on screen: what it is, how long it runs and when it may be closed. The stand-in
/// that showed it hears when it has been watched to the end, clicked and closed.
/// </summary>
public sealed class FullScreenAd
{
    internal FullScreenAd(AdFormat format, string sdkName, string networkName, string unitId, AdFormatBehaviour behaviour)
    {
        Format = format;
        SdkName = sdkName;
        NetworkName = networkName;
        UnitId = unitId;
        ShowSeconds = behaviour.ShowSeconds;
        ClosableAfterSeconds = Math.Min(behaviour.ClosableAfterSeconds, behaviour.ShowSeconds);
    }

    public AdFormat Format { get; }

    /// <summary>The SDK that shows it: "Mediation" or "Second network".</summary>
    public string SdkName { get; }

    /// <summary>The network that filled it.</summary>
    public string NetworkName { get; }

    public string UnitId { get; }

    public float ShowSeconds { get; }

    public float ClosableAfterSeconds { get; }

    public float Elapsed { get; private set; }

    /// <summary>Watched to the end: a rewarded ad has paid its reward.</summary>
    public bool IsFinished => Elapsed >= ShowSeconds;

    public bool CanClose => Elapsed >= ClosableAfterSeconds;

    public float SecondsLeft => MathF.Max(0f, ShowSeconds - Elapsed);

    /// <summary>0 at the start, 1 when watched to the end.</summary>
    public float Progress => ShowSeconds <= 0f ? 1f : MathF.Min(1f, Elapsed / ShowSeconds);

    internal Action? Finished { get; init; }

    internal Action? Clicked { get; init; }

    internal Action? Closed { get; init; }

    internal void Advance(float seconds)
    {
        var wasFinished = IsFinished;
        Elapsed += seconds;
        if (!wasFinished && IsFinished)
        {
            Finished?.Invoke();
        }
    }

    internal void Click() => Clicked?.Invoke();

    internal void Close() => Closed?.Invoke();
}
