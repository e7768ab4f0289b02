/*
 * Listens to the paid-impression event of all five mediation formats and passes each impression
 * through one handler to Report. Report sends it to the reporter three times: as two analytics
 * events with the same parameters, then as an attribution revenue call with text values. Hook and
 * Unhook must be paired, and a format added to one belongs in the other.
 */
using System.Globalization;
using MissionDrive.Platform.Ads.Mediation;

namespace MissionDrive.Game.Ads;

/// <summary>Reports every paid impression of the mediation SDK, whatever its format, for <see cref="AdsManager"/>.</summary>
internal sealed class MediationRevenue
{
    private readonly AdsManager _owner;
    private readonly IMediationSdk _sdk;

    public MediationRevenue(AdsManager owner, IMediationSdk sdk)
    {
        _owner = owner;
        _sdk = sdk;
    }

    /// <summary>
    /// Call once per Unhook: a second Hook would subscribe the handler again and count each
    /// impression's revenue twice.
    /// </summary>
    public void Hook()
    {
        _sdk.Interstitial.RevenuePaid += OnRevenuePaid;
        _sdk.Rewarded.RevenuePaid += OnRevenuePaid;
        _sdk.Banner.RevenuePaid += OnRevenuePaid;
        _sdk.Mrec.RevenuePaid += OnRevenuePaid;
        _sdk.AppOpen.RevenuePaid += OnRevenuePaid;
    }

    public void Unhook()
    {
        _sdk.Interstitial.RevenuePaid -= OnRevenuePaid;
        _sdk.Rewarded.RevenuePaid -= OnRevenuePaid;
        _sdk.Banner.RevenuePaid -= OnRevenuePaid;
        _sdk.Mrec.RevenuePaid -= OnRevenuePaid;
        _sdk.AppOpen.RevenuePaid -= OnRevenuePaid;
    }

    /// <summary>Two analytics events and one attribution revenue call for one paid impression.</summary>
    public void Report(MediationAdInfo impression)
    {
        var brand = _owner.Brand;
        // The value stays a number for analytics, while the attribution dictionary below needs it
        // as text. Both events share this one array.
        var parameters = new[]
        {
            new KeyValuePair<string, object>("ad_platform", WithFirstLetter(brand, upper: true)),
            new KeyValuePair<string, object>("ad_source", impression.NetworkName),
            new KeyValuePair<string, object>("ad_unit_name", impression.AdUnitIdentifier),
            new KeyValuePair<string, object>("ad_format", impression.AdFormat),
            new KeyValuePair<string, object>("value", impression.Revenue),
            new KeyValuePair<string, object>("currency", AdsEventNames.Currency),
        };
        var reporter = AdsEvents.Reporter;
        reporter.LogEvent(AdsEventNames.AdImpressionAbi, parameters);
        reporter.LogEvent(AdsEventNames.AdImpression, parameters);

        // Invariant text: a decimal comma would corrupt the figure on machines that write numbers that way.
        var additional = new Dictionary<string, string>
        {
            ["ad_platform"] = WithFirstLetter(brand, upper: false),
            ["ad_source"] = impression.NetworkName,
            ["ad_unit_name"] = impression.AdUnitIdentifier,
            ["ad_format"] = impression.AdFormat,
            ["placement"] = impression.Placement,
            ["value"] = impression.Revenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = AdsEventNames.Currency,
        };
        // Revenue travels twice, as the double argument and as the text under "value"; a change to
        // one has to reach the other.
        reporter.LogAdRevenue(impression.NetworkName, AdsManager.MediationNetworkType, impression.Revenue, AdsEventNames.Currency, additional);
    }

    /// <summary>
    /// Changes the first character only: "network" gives "Network" with upper set, and "Network"
    /// gives "network" without it. Invariant casing keeps the result the same under every system
    /// language.
    /// </summary>
    private static string WithFirstLetter(string text, bool upper)
    {
        // Reading text[0] below would throw on an empty string.
        if (text.Length == 0)
        {
            return text;
        }

        var first = upper ? char.ToUpperInvariant(text[0]) : char.ToLowerInvariant(text[0]);
        return first + text.Substring(1);
    }

    private void OnRevenuePaid(string adUnitId, MediationAdInfo impression) => Report(impression);
}
