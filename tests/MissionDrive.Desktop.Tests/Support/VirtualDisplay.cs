using System.Diagnostics;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>
/// The X display the window tests draw on: the session's own when DISPLAY is set, otherwise an Xvfb
/// server started for the test run (it picks a free display number itself and reports it).
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    /// <param name="own">Start an Xvfb server even when DISPLAY is set (for tests that send keys).</param>
    public VirtualDisplay(bool own = false)
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!own && !string.IsNullOrEmpty(existing))
        {
            Name = existing;
            return;
        }

        var xvfb = FindXvfb() ?? throw new InvalidOperationException(SkipReason());
        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }

        _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginErrorReadLine();
        var line = _server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(line))
        {
            throw new InvalidOperationException("Xvfb reported no display number");
        }

        Name = ":" + line.Trim();
    }

    /// <summary>The value of DISPLAY for child processes.</summary>
    public string Name { get; }

    /// <summary>Whether the display is a server of the test run's own, where sending keys disturbs nobody.</summary>
    public bool IsOwn => _server != null;

    /// <summary>Whether an Xvfb server can be started here.</summary>
    public static bool CanStartOwn => FindXvfb() != null;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || FindXvfb() != null)
        {
            return null;
        }

        return "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb xauth)";
    }

    private static string? FindXvfb()
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, "Xvfb");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    public void Dispose()
    {
        if (_server == null)
        {
            return;
        }

        try
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }

        _server.Dispose();
    }
}
