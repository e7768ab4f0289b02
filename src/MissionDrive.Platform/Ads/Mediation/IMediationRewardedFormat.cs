namespace MissionDrive.Platform.Ads.Mediation;

/// <summary>The rewarded format: a full-screen format that also reports the reward when the ad was watched to the end.</summary>
public interface IMediationRewardedFormat : IMediationFullScreenFormat
{
    event Action<string, MediationReward, MediationAdInfo>? ReceivedReward;
}
