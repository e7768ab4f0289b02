namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>The reward a rewarded ad reports when it has been watched to the end.</summary>
public sealed record MediationReward(string Label, int Amount);
