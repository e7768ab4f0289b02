using System.Diagnostics;
using System.Text.Json;
using MissionDrive.Engine.Logging;
using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Tests.Events;

/// <summary>An event file two writers share, or one that is no file at all.</summary>
public sealed class SharedEventFileTests : IDisposable
{
    private readonly TempDir _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Two_writers_of_one_event_file_never_write_over_each_others_lines()
    {
        var path = _dir.File(EventSink.FileName);
        using var first = EventSink.Open(path);
        using var second = EventSink.Open(path);

        for (var i = 0; i < 3; i++)
        {
            first.Record(EventSink.AnalyticsSdk, "first_" + i);
            second.Record(EventSink.AttributionSdk, "second_" + i);
        }

        var names = File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString());
        Assert.Equal(new[] { "first_0", "second_0", "first_1", "second_1", "first_2", "second_2" }, names);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("/dev/null")]
    public async Task An_event_file_that_is_no_regular_file_is_one_line_and_events_stay_in_memory(string what)
    {
        var path = _dir.File(EventSink.FileName);
        if (what == "fifo")
        {
            MakeFifo(path);
        }
        else
        {
            File.CreateSymbolicLink(path, what);
        }

        // On a thread of its own, so an open that waits cannot hold up the test run; its lines are caught there.
        var open = Task.Run(() =>
        {
            using var log = Log.Capture();
            return (Sink: EventSink.Open(path), Lines: log.Lines.ToList());
        });
        var finished = await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(60))) == open;
        if (!finished)
        {
            // Free the opener that waits for a reader, so the test run can end.
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read);
        }

        Assert.True(finished, "opening " + what + " as the event file did not return");
        var (sink, lines) = await open;
        using (sink)
        {
            sink.Record(EventSink.AnalyticsSdk, "Play_0");
        }

        Assert.Contains("events are kept in memory only", Assert.Single(lines));
        Assert.False(sink.IsWritingFile);
        Assert.Equal("Play_0", Assert.Single(sink.Events).Name);
    }

    internal static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
