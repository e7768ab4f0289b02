namespace MissionDrive.Game.Ads;

/// <summary>The event names and parameter names of the ad code, as analytics and attribution receive them.</summary>
public static class AdsEventNames
{
    public const string WatchAds = "WatchAds";
    public const string AdsSuccess = "AdsSuccess";
    public const string RewardAds = "i_reward";
    public const string InterAds = "i_inter";
    public const string InterRewardAds = "i_inter_reward";
    public const string InterShowError = "i_inter_error";
    public const string OpenAds = "i_open_ads";
    public const string BackFill = "i_backfill";
    public const string Collap = "i_collap";
    public const string AdImpressionAbi = "ad_impression_abi";
    public const string AdImpression = "ad_impression";

    public const string RewardedAdEligible = "af_rewarded_ad_eligible";
    public const string RewardedApiCalled = "af_rewarded_api_called";
    public const string RewardedAdDisplayed = "af_rewarded_ad_displayed";
    public const string InterAdEligible = "af_inters_ad_eligible";
    public const string InterApiCalled = "af_inters_api_called";
    public const string InterDisplayed = "af_inters_displayed";

    /// <summary>The one value of every attribution ad event, and the currency of every revenue.</summary>
    public const string CurrencyKey = "af_currency";
    public const string Currency = "USD";
}
