/*
 * Turns each reporter call into an AdsEventRecord on one of three channels and appends it to a
 * list in memory. The public methods only choose the channel, name and parameters; Add then stores
 * the record and logs it as a single line. Records stay until Clear, and Events and Names read
 * them back in the order of the calls.
 */
using System.Globalization;
using System.Text;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Game.Ads;

/// <summary>
/// Keeps every reported ad event in order and writes one log line for each, until the analytics and
/// attribution senders take them over. Revenue reports are recorded under the monetisation network.
/// </summary>
public sealed class RecordingAdsEventReporter : IAdsEventReporter
{
    /// <summary>
    /// One shared empty array for the events without parameters, so the records never hold null.
    /// </summary>
    private static readonly KeyValuePair<string, object>[] NoParameters = Array.Empty<KeyValuePair<string, object>>();

    private readonly List<AdsEventRecord> _events = new();

    /// <summary>
    /// A live view, not a copy: it grows with later events and is emptied by Clear.
    /// </summary>
    public IReadOnlyList<AdsEventRecord> Events => _events;

    /// <summary>Names of the events sent to <paramref name="channel"/>, in order.</summary>
    public List<string> Names(AdsEventChannel channel = AdsEventChannel.Analytics) =>
        _events.Where(e => e.Channel == channel).Select(e => e.Name).ToList();

    public void Clear() => _events.Clear();

    public void WatchAds(int id) => Add(AdsEventChannel.Analytics, AdsEventNames.WatchAds, new[] { new KeyValuePair<string, object>(AdsEventNames.AdsSuccess, id) });

    public void RewardAds() => Add(AdsEventChannel.Analytics, AdsEventNames.RewardAds, NoParameters);

    public void InterAds() => Add(AdsEventChannel.Analytics, AdsEventNames.InterAds, NoParameters);

    public void InterRewardAds() => Add(AdsEventChannel.Analytics, AdsEventNames.InterRewardAds, NoParameters);

    public void InterShowError() => Add(AdsEventChannel.Analytics, AdsEventNames.InterShowError, NoParameters);

    public void OpenAds() => Add(AdsEventChannel.Analytics, AdsEventNames.OpenAds, NoParameters);

    public void BackFill() => Add(AdsEventChannel.Analytics, AdsEventNames.BackFill, NoParameters);

    public void Collap() => Add(AdsEventChannel.Analytics, AdsEventNames.Collap, NoParameters);

    /// <summary>
    /// ToArray copies the pairs, so a list the caller changes or reuses afterwards leaves the
    /// record as it was.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Add(AdsEventChannel.Analytics, name, parameters.ToArray());

    public void SendAttributionEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Add(AdsEventChannel.Attribution, name, values.Select(v => new KeyValuePair<string, object>(v.Key, v.Value)).ToArray());

    /// <summary>
    /// Puts the four fixed values first and the additional ones after them. Pairs are kept in a
    /// list, so a repeated key is stored twice: MediationRevenue sends seven extras including
    /// "currency", which gives eleven pairs, two of them "currency".
    /// </summary>
    public void LogAdRevenue(string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additionalParameters)
    {
        var parameters = new List<KeyValuePair<string, object>>
        {
            new("monetization_network", monetizationNetwork),
            new("mediation_network", mediationNetwork),
            new("revenue", revenue),
            new("currency", currency),
        };
        parameters.AddRange(additionalParameters.Select(v => new KeyValuePair<string, object>(v.Key, v.Value)));
        Add(AdsEventChannel.AttributionRevenue, "ad_revenue", parameters);
    }

    private void Add(AdsEventChannel channel, string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        _events.Add(new AdsEventRecord(channel, name, parameters));
        // Builds, for example, "ads event: attributionrevenue ad_revenue monetization_network=X"
        // followed by the remaining pairs, with the channel name in lower case.
        var line = new StringBuilder("ads event: ").Append(channel.ToString().ToLowerInvariant()).Append(' ').Append(name);
        foreach (var pair in parameters)
        {
            // Invariant conversion writes 0.5 as "0.5" on every machine; a null value leaves
            // nothing after the equals sign.
            line.Append(' ').Append(pair.Key).Append('=').Append(Convert.ToString(pair.Value, CultureInfo.InvariantCulture));
        }

        Log.Debug(line.ToString());
    }
}
