namespace MissionDrive.Game.Ads;

/// <summary>
/// Where the ad code reports to analytics and attribution. One member per sender the ad code calls:
/// the analytics senders by their event (some are sent only once analytics has started, which the
/// implementation decides), the revenue events with named parameters, and the attribution calls.
/// </summary>
public interface IAdsEventReporter
{
    /// <summary>"WatchAds" with the integer "AdsSuccess" = <paramref name="id"/>.</summary>
    void WatchAds(int id);

    /// <summary>"i_reward".</summary>
    void RewardAds();

    /// <summary>"i_inter".</summary>
    void InterAds();

    /// <summary>"i_inter_reward".</summary>
    void InterRewardAds();

    /// <summary>"i_inter_error".</summary>
    void InterShowError();

    /// <summary>"i_open_ads".</summary>
    void OpenAds();

    /// <summary>"i_backfill".</summary>
    void BackFill();

    /// <summary>"i_collap".</summary>
    void Collap();

    /// <summary>An analytics event with named text and number parameters, sent at once ("ad_impression_abi", "ad_impression").</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>An attribution in-app event with its text values; a failure of the send reaches the caller.</summary>
    void SendAttributionEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>One paid impression to attribution's ad-revenue call.</summary>
    void LogAdRevenue(string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additionalParameters);
}
