using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Data;

namespace MissionDrive.Game.Tests.Ads;

public class GeolocationFuzzTests
{
    private const int Replies = 1000;

    // Short, so the replies that never come cost little; the client's own limit is what ends them.
    private const float SilenceLimitSeconds = 0.15f;

    // Every other reply is read to its end however busy the machine, so its bytes are what fail it, not the clock.
    private const float ReplyLimitSeconds = 120f;

    [Fact]
    public void A_thousand_malformed_replies_store_nothing_and_throw_nothing()
    {
        using var server = new RawHttpServer(MalformedGeoReplies.Reply, maxConnections: 2 * Replies);
        var store = new RecordingPreferenceStore();
        using (Preferences.Use(store))
        {
            KivSave.Init();
        }

        store.Writes.Clear();
        for (var n = 0; n < Replies; n++)
        {
            var limit = MalformedGeoReplies.Reply(n) == null ? SilenceLimitSeconds : ReplyLimitSeconds;
            using var run = new RegionRun(store, server.Url + "case/" + n, limit);
            using var log = Log.Capture();

            Pump.Until(run.Host, () => log.Contains("region lookup failed"), "the failure line of reply " + n);
            run.FinishMediationStart();
            run.Host.Frame();

            var kind = "reply " + n + " (kind " + MalformedGeoReplies.KindOf(n) + ")";
            // One line for the player, a warning; the HTTP layer's own detail stays at the developer level.
            var said = log.Entries.Where(e => e.Level >= LogLevel.Warning).ToList();
            Assert.True(
                said.Count == 1 && said[0].Level == LogLevel.Warning && said[0].Message.StartsWith("region lookup failed", StringComparison.Ordinal),
                kind + ": " + string.Join(" | ", log.Lines));
            Assert.Null(RegionRun.StoredCode);
            Assert.Empty(run.Ads.Calls);
        }

        Assert.Empty(store.Writes);
        Assert.DoesNotContain("\"CountryCode\":\"", store.GetString(KivSave.Key));
    }
}
