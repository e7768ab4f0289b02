/*
 * Exercises LocalAttribution with an in-memory EventSink in place of any server. In-app events go
 * straight to the sink, while ad revenue is accepted only after StartAdRevenueModule has been
 * called. Captured log lines and recorded parameters are then searched to show that the developer
 * key does not leak into either.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Attribution;
using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Tests.Attribution;

public class LocalAttributionTests
{
    /// <summary>
    /// Counts both callbacks in one number, so a zero proves that neither success nor failure was
    /// reported.
    /// </summary>
    private sealed class Receiver : IAttributionReceiver
    {
        public int Heard { get; private set; }

        public void OnConversionData(IReadOnlyDictionary<string, string> data) => Heard++;

        public void OnConversionFailed(string error) => Heard++;
    }

    [Fact]
    public void In_app_events_keep_their_text_values_in_order_as_attribution_lines()
    {
        var sink = EventSink.InMemory();
        var attribution = new LocalAttribution(sink);

        // An OrderedDictionary fixes the enumeration order, which lets the test compare the
        // parameters as a sequence.
        attribution.SendEvent("af_inters_displayed", new OrderedDictionary<string, string> { ["af_currency"] = "USD", ["b"] = "2" });

        var kept = Assert.Single(sink.Events);
        Assert.Equal((EventSink.AttributionSdk, "af_inters_displayed"), (kept.Sdk, kept.Name));
        Assert.Equal(new[] { "af_currency=USD", "b=2" }, kept.Parameters.Select(p => p.ToString()));
    }

    [Fact]
    public void Ad_revenue_needs_the_revenue_module_and_a_report_before_it_is_one_warning_and_dropped()
    {
        var sink = EventSink.InMemory();
        var attribution = new LocalAttribution(sink);
        // The empty placement is deliberate: it has to survive as "placement=" rather than be left
        // out.
        var revenue = new AdRevenue("NetA", MediationNetworkType.Mediation, 0.002, "USD", new OrderedDictionary<string, string> { ["ad_format"] = "INTER", ["placement"] = "" });
        using var log = Log.Capture();

        attribution.LogAdRevenue(revenue);
        attribution.LogAdRevenue(revenue);
        Assert.Empty(sink.Events);
        // Two early reports must produce one warning between them, so a game that reports revenue
        // for each ad does not flood the log.
        Assert.Single(log.Lines, l => l.Contains("before the ad revenue module started"));

        attribution.StartAdRevenueModule();
        attribution.LogAdRevenue(revenue);

        // Single also shows that the two early reports were discarded and not replayed once the
        // module started.
        var kept = Assert.Single(sink.Events);
        Assert.Equal(LocalAttribution.AdRevenueEvent, kept.Name);
        // The fixed fields come first, then the extra values in their dictionary order. The
        // revenue 0.002 must print with a point and no exponent.
        Assert.Equal(
            new[] { "monetization_network=NetA", "mediation_network=mediation", "revenue=0.002", "currency=USD", "ad_format=INTER", "placement=" },
            kept.Parameters.Select(p => p.ToString()));
    }

    [Fact]
    public void The_developer_key_goes_nowhere_and_no_attribution_comes_back_on_this_machine()
    {
        var sink = EventSink.InMemory();
        var attribution = new LocalAttribution(sink);
        var receiver = new Receiver();
        using var log = Log.Capture();

        attribution.StartAdRevenueModule();
        attribution.Init("dk-not-for-logs-31", string.Empty, receiver);
        attribution.Start();
        // Puts an event with a parameter into the sink, so the search for the key below has
        // something to look through.
        attribution.SendEvent("af_rewarded_ad_eligible", new Dictionary<string, string> { ["af_currency"] = "USD" });

        Assert.True(attribution.IsStarted);
        Assert.DoesNotContain(log.Lines, l => l.Contains("dk-not-for-logs-31"));
        Assert.DoesNotContain(sink.Events.SelectMany(e => e.Parameters), p => p.Value.Equals("dk-not-for-logs-31"));
        Assert.Equal(0, receiver.Heard);
    }
}
