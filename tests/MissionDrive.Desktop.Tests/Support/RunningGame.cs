using System.Diagnostics;
using System.Text;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>The built game running headless as a child process, for tests that act while it runs: its terminal lines as they come.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    private RunningGame(Process process)
    {
        _process = process;
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null)
            {
                return;
            }

            lock (_errors)
            {
                _errors.AppendLine(e.Data);
                Monitor.PulseAll(_errors);
            }
        };
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public string StandardError
    {
        get
        {
            lock (_errors)
            {
                return _errors.ToString();
            }
        }
    }

    /// <summary>The game built beside the tests, headless or on no display at all.</summary>
    public static RunningGame Start(params string[] args) => StartCopy(Path.Combine(AppContext.BaseDirectory, "MissionDrive.dll"), null, args);

    /// <summary>The game of <paramref name="gameDll"/>, on X display <paramref name="display"/> when one is given.</summary>
    public static RunningGame StartCopy(string gameDll, string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(gameDll);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        if (display != null)
        {
            start.Environment["DISPLAY"] = display;
        }

        return new RunningGame(Process.Start(start) ?? throw new InvalidOperationException("the game did not start"));
    }

    /// <summary>The lines on standard error, each trimmed.</summary>
    public string[] ErrorLines => StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Waits until a line holding <paramref name="fragment"/> is on standard error; fails the test after <paramref name="bound"/>.</summary>
    public void WaitForLine(string fragment, TimeSpan bound)
    {
        var until = DateTime.UtcNow + bound;
        lock (_errors)
        {
            while (!_errors.ToString().Contains(fragment, StringComparison.Ordinal))
            {
                var left = until - DateTime.UtcNow;
                Assert.True(left > TimeSpan.Zero && !_process.HasExited, "no line with \"" + fragment + "\" came; standard error:\n" + _errors);
                Monitor.Wait(_errors, left < TimeSpan.FromSeconds(1) ? left : TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>The exit code once the game has ended; fails the test (and ends the game) after <paramref name="bound"/>.</summary>
    public int WaitForExit(TimeSpan bound)
    {
        if (!_process.WaitForExit(bound))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end within " + bound.TotalSeconds + " s; standard error:\n" + StandardError);
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Ends the game the hard way, as a crash or kill -9 would.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.Dispose();
    }
}
