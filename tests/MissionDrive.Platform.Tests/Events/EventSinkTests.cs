/*
 * Exercises EventSink in its two forms: InMemory, and Open, which also appends each event to a
 * file as one JSON line. Tests record through the sink, then compare its Events list with the file
 * text parsed back by JsonDocument. Timestamps come from the game clock of the GameHost running on
 * the thread, so that host has to be stepped before recording. When the file cannot be opened the
 * sink still works, with the list as its sole store.
 */
using System.Text.Json;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Tests.Events;

public class EventSinkTests
{
    [Fact]
    public void Each_event_is_one_json_line_with_game_time_service_name_and_parameters_and_is_kept_in_memory()
    {
        using var dir = new TempDir();
        using var host = new GameHost(0.5f);
        // Three frames of 0.5 s put the game clock at 1.5, a value a double holds exactly, so the
        // time checks need no tolerance.
        host.Frames(3);
        var path = dir.File(EventSink.FileName);
        using (var sink = EventSink.Open(path))
        {
            sink.Record(EventSink.AnalyticsSdk, "Play_0");
            // Awkward values on purpose: the quote and the newline must be escaped or the event
            // would break its line, and NaN has no JSON number form, so it has to be written as
            // null.
            sink.Record(EventSink.AttributionSdk, "ad_revenue", new[]
            {
                EventParameter.Text("ad_source", "Net \"A\"\n"),
                EventParameter.Integer("AdsSuccess", 7),
                EventParameter.Number("value", 0.0125),
                EventParameter.Number("broken", double.NaN),
            });

            Assert.Equal(new[] { "Play_0", "ad_revenue" }, sink.Events.Select(e => e.Name));
            Assert.Equal(7L, sink.Events[1]["AdsSuccess"]);
            Assert.Equal(1.5, sink.Events[0].Time);
        }

        var lines = File.ReadAllLines(path);
        // Two lines for two events proves that the newline inside "ad_source" was escaped and did
        // not split the second record.
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal(1.5, first.RootElement.GetProperty("t").GetDouble());
        Assert.Equal("analytics", first.RootElement.GetProperty("sdk").GetString());
        Assert.Equal("Play_0", first.RootElement.GetProperty("name").GetString());
        // An event recorded without parameters still has a "params" object, so readers of the file
        // need not handle a missing field.
        Assert.Equal(JsonValueKind.Object, first.RootElement.GetProperty("params").ValueKind);
        using var second = JsonDocument.Parse(lines[1]);
        var parameters = second.RootElement.GetProperty("params");
        Assert.Equal("attribution", second.RootElement.GetProperty("sdk").GetString());
        Assert.Equal("Net \"A\"\n", parameters.GetProperty("ad_source").GetString());
        Assert.Equal(7, parameters.GetProperty("AdsSuccess").GetInt32());
        Assert.Equal(0.0125, parameters.GetProperty("value").GetDouble());
        Assert.Equal(JsonValueKind.Null, parameters.GetProperty("broken").ValueKind);
    }

    [Fact]
    public void A_line_is_on_disk_as_soon_as_it_is_recorded_and_a_later_run_appends_after_the_earlier_lines()
    {
        using var dir = new TempDir();
        var path = dir.File(EventSink.FileName);
        // Stands for a previous run. The text ends in a newline because the next record is
        // appended directly after it.
        File.WriteAllText(path, "{\"t\":0,\"sdk\":\"analytics\",\"name\":\"earlier\",\"params\":{}}\n");

        using (var sink = EventSink.Open(path))
        {
            sink.Record(EventSink.AnalyticsSdk, "first");

            // Read while the sink still holds the file open, as tail -f would.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            // The sink has not been disposed yet, so finding the record here shows that Record
            // itself pushes the line out; events would otherwise be lost if the game crashed.
            Assert.Contains("\"first\"", reader.ReadToEnd());
        }

        using (var sink = EventSink.Open(path))
        {
            sink.Record(EventSink.AnalyticsSdk, "second");
            // The new sink lists just its own event: lines already in the file are kept there but
            // not loaded into Events.
            Assert.Equal("second", Assert.Single(sink.Events).Name);
        }

        // Parsing every line also proves that the appended records did not run into the earlier
        // ones.
        var names = File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString());
        Assert.Equal(new[] { "earlier", "first", "second" }, names);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_one_line_and_events_stay_in_memory()
    {
        using var dir = new TempDir();
        // A regular file used as the parent directory makes the open fail on any platform, without
        // touching permissions.
        var blocker = dir.File("not-a-dir");
        File.WriteAllText(blocker, "x");
        using var log = Log.Capture();

        using var sink = EventSink.Open(Path.Combine(blocker, EventSink.FileName));
        sink.Record(EventSink.AnalyticsSdk, "Play_0");
        sink.Record(EventSink.AnalyticsSdk, "Play_1");

        Assert.False(sink.IsWritingFile);
        Assert.Equal(new[] { "Play_0", "Play_1" }, sink.Events.Select(e => e.Name));
        // The failure is reported once, at opening; the two records after it add no further lines.
        var line = Assert.Single(log.Lines);
        Assert.Contains("events are kept in memory only", line);
    }

    [Fact]
    public void Without_a_running_world_events_are_stamped_at_zero()
    {
        var sink = EventSink.InMemory();

        // The new thread has no GameHost of its own, so there is no game clock to read and Record
        // must fall back to zero rather than throw. Join makes the event visible before the check.
        var thread = new Thread(() => sink.Record(EventSink.AnalyticsSdk, "early"));
        thread.Start();
        thread.Join();

        Assert.Equal(0, Assert.Single(sink.Events).Time);
    }
}
