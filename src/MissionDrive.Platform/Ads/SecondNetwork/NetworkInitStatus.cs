namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>What the second network reports when it has started: the state of each adapter by name.</summary>
public sealed record NetworkInitStatus(IReadOnlyDictionary<string, string> Adapters);
