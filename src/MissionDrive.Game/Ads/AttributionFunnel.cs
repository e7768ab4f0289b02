using MissionDrive.Engine.Logging;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The attribution events of the ad funnel: an ad eligible to show, the ad service answering a load, an ad
/// displayed, for interstitials and rewarded ads. A failed send is logged and the ad flow goes on.
/// </summary>
internal static class AttributionFunnel
{
    public static void InterEligible() => Send(AdsEventNames.InterAdEligible);

    public static void InterApiCalled() => Send(AdsEventNames.InterApiCalled);

    public static void InterDisplayed() => Send(AdsEventNames.InterDisplayed);

    public static void RewardAdEligible() => Send(AdsEventNames.RewardedAdEligible);

    public static void RewardApiCalled() => Send(AdsEventNames.RewardedApiCalled);

    public static void RewardAdDisplayed() => Send(AdsEventNames.RewardedAdDisplayed);

    private static void Send(string name)
    {
        try
        {
            AdsEvents.Reporter.SendAttributionEvent(name, new Dictionary<string, string> { [AdsEventNames.CurrencyKey] = AdsEventNames.Currency });
        }
        catch (Exception e)
        {
            Log.Error("AppflyersError: " + e);
        }
    }
}
