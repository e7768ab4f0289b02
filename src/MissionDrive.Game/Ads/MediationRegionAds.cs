namespace MissionDrive.Game.Ads;

/// <summary>The region switch's formats: the mediation banner, MREC and app-open ads in place of the second network's.</summary>
public sealed class MediationRegionAds : IRegionAds
{
    public void DestroySecondNetworkBanner()
    {
        if (AdsBannerAdmob.HasInstance)
        {
            AdsBannerAdmob.Instance.DestroyAd();
        }
    }

    public void InitAdsFromRussia() => AdsManager.Instance.InitAdsFromRussia();

    public void AppOpenAds() => AdsManager.Instance.AppOpenAds();

    public void ShowAdOpenIfReady() => AdsManager.Instance.ShowAdOpenIfReady();
}
