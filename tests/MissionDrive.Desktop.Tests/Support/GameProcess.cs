using System.Diagnostics;
using System.Text;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Runs the built game (MissionDrive.dll beside the tests) as a child process on a given X display and collects what it printed.</summary>
public static class GameProcess
{
    /// <summary>
    /// How long a game may print nothing before it is given up as hung. A busy machine stretches the quiet
    /// stretches of a run (a window drawing hundreds of frames prints nothing) but never ends them.
    /// </summary>
    public static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(10);

    public sealed record Result(int ExitCode, string StandardOutput, string StandardError)
    {
        public string[] ErrorLines => StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// Runs the game to its end, however long a busy machine makes that (see <see cref="LongestSilence"/>).
    /// <paramref name="workingDirectory"/> is where it starts (the test's own when null); <paramref name="onErrorLine"/>
    /// sees each line on standard error as it comes, on a reader thread; the first line for which <paramref name="stopAt"/>
    /// holds ends the game there (killed: the exit code then says nothing).
    /// </summary>
    public static Result Run(string display, IEnumerable<string> args, string? workingDirectory = null, Action<string>? onErrorLine = null, Func<string, bool>? stopAt = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? "",
        };
        start.ArgumentList.Add(EntryAssembly());
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        var lastLine = Stopwatch.GetTimestamp();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                Interlocked.Exchange(ref lastLine, Stopwatch.GetTimestamp());
                lock (stdout)
                {
                    stdout.AppendLine(e.Data);
                }
            }
        };
        var stopped = false;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                Interlocked.Exchange(ref lastLine, Stopwatch.GetTimestamp());
                lock (stderr)
                {
                    stderr.AppendLine(e.Data);
                }

                onErrorLine?.Invoke(e.Data);
                if (!stopped && stopAt != null && stopAt(e.Data))
                {
                    stopped = true;
                    try
                    {
                        process.Kill(entireProcessTree: true);
                    }
                    catch (InvalidOperationException)
                    {
                        // It ended by itself meanwhile.
                    }
                }
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while (!process.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref lastLine)) > LongestSilence)
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException("the game printed nothing for " + LongestSilence.TotalMinutes + " min; stderr:\n" + stderr);
            }
        }

        process.WaitForExit();
        return new Result(process.ExitCode, stdout.ToString(), stderr.ToString());
    }

    private static string EntryAssembly() => Path.Combine(AppContext.BaseDirectory, "MissionDrive.dll");
}
