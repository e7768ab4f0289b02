namespace MissionDrive.Platform.Ads;

/// <summary>How the local stand-in serves one ad format: how fast and how often it fills, whether it fails, what it pays, how long it runs.</summary>
public sealed record AdFormatBehaviour
{
    /// <summary>Seconds from a load request to its answer.</summary>
    public float LatencySeconds { get; init; } = 1.5f;

    /// <summary>Share of load requests that get an ad, 0 to 1.</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>Every load request fails with an error.</summary>
    public bool FailToLoad { get; init; }

    /// <summary>Every loaded ad fails when asked to show.</summary>
    public bool FailToDisplay { get; init; }

    /// <summary>Revenue of one impression, in US dollars.</summary>
    public double RevenueUsd { get; init; } = 0.005;

    /// <summary>How long a full-screen ad runs before it has been watched to the end.</summary>
    public float ShowSeconds { get; init; } = 5f;

    /// <summary>From this many seconds on the viewer may close a full-screen ad.</summary>
    public float ClosableAfterSeconds { get; init; } = 5f;
}
