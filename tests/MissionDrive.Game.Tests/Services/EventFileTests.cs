/*
 * Plays a bot session without a window against storage and services opened on a temporary
 * directory, then reads the event file back from disk. The single test checks the shape of the
 * JSON lines, the level starts among them, and that the configured key stays out of the captured
 * log.
 */
using System.Text.Json;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Hosting;
using MissionDrive.Platform;
using MissionDrive.Platform.Events;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.Services;

public class EventFileTests
{
    [Fact]
    public void A_headless_bot_run_over_two_levels_leaves_json_lines_with_both_level_starts_and_the_key_in_no_log_line()
    {
        var dir = Directory.CreateTempSubdirectory("md-events-").FullName;
        try
        {
            // The settings go to disk before the services open on the same directory; the unusual
            // key value makes a leak easy to find by plain search.
            File.WriteAllText(Path.Combine(dir, SettingsSource.FileName), """{ "attribution": { "developerKey": "dk-run-2718" } }""");
            using var log = Log.Capture();
            // Disposal runs from the bottom up: the session ends while its services and
            // preferences are still in use, and all of them are closed before the event file is
            // read below.
            using (var store = PreferenceStoreFactory.Open(dir))
            using (Preferences.Use(store))
            using (var services = PlatformServices.Open(dir))
            using (PlatformServices.Use(services))
            using (var session = new HeadlessSession(level: 0, seed: 7, host => new Autopilot(host)))
            {
                Assert.Equal(0, session.Run(frames: 4600));
                Assert.True(session.Wins >= 1, "the bot did not win level 0");
            }

            var lines = File.ReadAllLines(Path.Combine(dir, EventSink.FileName));
            // ToList runs the lambda here, so a malformed line fails at this point with its own
            // text as the message.
            var names = lines.Select(l =>
            {
                using var line = JsonDocument.Parse(l);
                Assert.True(line.RootElement.TryGetProperty("t", out _), l);
                Assert.Equal(JsonValueKind.Object, line.RootElement.GetProperty("params").ValueKind);
                return line.RootElement.GetProperty("name").GetString();
            }).ToList();
            // The list must match exactly: a second start of level 0, or a start of level 2 within
            // the 4600 frames, would fail as surely as a missing Play_1.
            Assert.Equal(new[] { "Play_0", "Play_1" }, names.Where(n => n!.StartsWith("Play_", StringComparison.Ordinal)));
            Assert.DoesNotContain(log.Lines, l => l.Contains("dk-run-2718"));
            Assert.Empty(log.Errors);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
