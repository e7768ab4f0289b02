using MissionDrive.Engine.Logging;
using MissionDrive.Game.Ads;
using MissionDrive.Platform;
using MissionDrive.Platform.Attribution;
using MissionDrive.Platform.Events;

namespace MissionDrive.Game.Services;

/// <summary>
/// Sends what the ad code reports to the analytics and attribution services of the run: the senders
/// through <see cref="GameAnalytic"/> (which holds back some until analytics has started), revenue and
/// attribution events straight to the services. A failing service is logged and the game goes on; a
/// failing attribution event is left to the ad funnel, which logs it in its own words.
/// </summary>
public sealed class AnalyticsAdsEventReporter : IAdsEventReporter
{
    public void WatchAds(int id) => GameAnalytic.WatchAds(id);

    public void RewardAds() => GameAnalytic.RewardAds();

    public void InterAds() => GameAnalytic.InterAds();

    public void InterRewardAds() => GameAnalytic.InterRewardAds();

    public void InterShowError() => GameAnalytic.InterShowError();

    public void OpenAds() => GameAnalytic.OpenAds();

    public void BackFill() => GameAnalytic.BackFill();

    public void Collap() => GameAnalytic.Collap();

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var list = new List<EventParameter>(parameters.Count);
        foreach (var (key, value) in parameters)
        {
            list.Add(value switch
            {
                string text => EventParameter.Text(key, text),
                int or long => EventParameter.Integer(key, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)),
                _ => EventParameter.Number(key, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture)),
            });
        }

        Try(name, () => PlatformServices.Current.Analytics.LogEvent(name, list));
    }

    public void SendAttributionEvent(string name, IReadOnlyDictionary<string, string> values) =>
        PlatformServices.Current.Attribution.SendEvent(name, values);

    public void LogAdRevenue(string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additionalParameters)
    {
        var network = string.Equals(mediationNetwork, AdsManager.MediationNetworkType, StringComparison.Ordinal) ? MediationNetworkType.Mediation : MediationNetworkType.Custom;
        Try("ad revenue", () => PlatformServices.Current.Attribution.LogAdRevenue(new AdRevenue(monetizationNetwork, network, revenue, currency, additionalParameters)));
    }

    private static void Try(string what, Action send)
    {
        try
        {
            send();
        }
        catch (Exception e)
        {
            Log.Warning("analytics " + what + " not sent: " + e.Message);
        }
    }
}
