using System.Diagnostics;
using System.Text.RegularExpressions;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Engine.Tests.Storage;

/// <summary>The log file shared with other writers, or standing where a file cannot: lines stay whole and the game goes on.</summary>
public sealed partial class LogFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("md-log-").FullName;

    public void Dispose()
    {
        Log.CloseFile();
        Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Lines_another_writer_appends_meanwhile_are_never_written_over()
    {
        var path = Path.Combine(_dir, "game.log");
        var mark = Guid.NewGuid().ToString("N");
        Log.OpenFile(path);

        Log.Debug("first " + mark);
        File.AppendAllText(path, "another writer " + mark + "\n");
        Log.Debug("second " + mark);
        Log.CloseFile();

        // Lines of tests running meanwhile may be in the file too; each is whole.
        var lines = File.ReadAllLines(path);
        Assert.All(lines, l => Assert.True(l.StartsWith("another writer", StringComparison.Ordinal) || Stamped().IsMatch(l), "torn line: " + l));
        Assert.Equal(
            new[] { "first " + mark, "another writer " + mark, "second " + mark },
            lines.Where(l => l.EndsWith(mark, StringComparison.Ordinal)).Select(l => l.StartsWith("another", StringComparison.Ordinal) ? l : l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public async Task A_log_file_that_is_a_named_pipe_is_left_alone_and_logging_goes_on()
    {
        var fifo = Path.Combine(_dir, "game.log");
        MakeFifo(fifo);

        var open = Task.Run(() => Log.OpenFile(fifo));
        var finished = await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(60))) == open;
        if (!finished)
        {
            // Free the opener that waits for a reader, so the test run can end.
            using var reader = new FileStream(fifo, FileMode.Open, FileAccess.Read);
        }

        Assert.True(finished, "opening a named pipe as the log file did not return");
        Log.Debug("still logging");
    }

    internal static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex Stamped();
}
