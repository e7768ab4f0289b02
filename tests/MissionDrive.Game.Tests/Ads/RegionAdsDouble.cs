using MissionDrive.Game.Ads;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>The mediation formats of the region switch, writing down what they were asked to do.</summary>
internal sealed class RegionAdsDouble : IRegionAds
{
    public List<string> Calls { get; } = new();

    public void DestroySecondNetworkBanner() => Calls.Add("DestroySecondNetworkBanner");

    public void InitAdsFromRussia() => Calls.Add("InitAdsFromRussia");

    public void AppOpenAds() => Calls.Add("AppOpenAds");

    public void ShowAdOpenIfReady() => Calls.Add("ShowAdOpenIfReady");
}
