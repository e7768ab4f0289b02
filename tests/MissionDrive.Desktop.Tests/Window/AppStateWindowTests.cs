/*
 * Runs the real game on an X display and checks its log to tell a mere loss of focus from a true
 * trip to the background. The test thread stays in GameProcess.Run while a task, started by a line
 * of the game's error output, drives the window through XWindows. LineWatch is shared by both: the
 * output callback fills it and the script waits on it. The script finishes by closing the window,
 * and only then are the exit code and the log examined.
 */
using MissionDrive.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace MissionDrive.Desktop.Tests.Window;

/// <summary>The game's trips to the background come from the window's real events on an X display of the test's own.</summary>
[Collection(DisplayCollection.Name)]
public sealed class AppStateWindowTests : IDisposable
{
    private const string Title = "MissionDrive";
    /// <summary>
    /// These texts are matched against the game's log, so rewording a message there breaks the test
    /// or leaves the script unstarted.
    /// </summary>
    private const string ForegroundAdLoaded = "(AdsAppOpenAds) - (LoadOpenAds) - Success";
    private const string AppStateLine = "App State is ";
    private const string AdOpened = "App open ad full screen content opened.";

    private readonly DisplayFixture _display;
    private readonly ITestOutputHelper _output;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-appstate-").FullName;

    public AppStateWindowTests(DisplayFixture display, ITestOutputHelper output)
    {
        _display = display;
        _output = output;
    }

    [OwnDisplayFact]
    public void Clicking_another_window_and_back_shows_no_app_open_ad_and_restoring_a_minimised_window_shows_one()
    {
        // The script moves focus and minimises windows, so a display belonging to the user's
        // session is not used; a private server is started instead and lives until the test ends.
        using var own = _display.IsOwn ? null : new VirtualDisplay(own: true);
        var display = own?.Name ?? _display.Name;

        // No splash ad: the only app-open ad in play is the one for a return to the foreground.
        File.WriteAllText(Path.Combine(_dir, "settings.json"), """{ "ads": { "splash_off": true, "latency_seconds": 0.3 } }""");
        var lines = new LineWatch();
        Task<int>? script = null;

        var run = GameProcess.Run(display, ["--fresh", "--data-dir", _dir, "--frames", "100000", "--verbose"], onErrorLine: line =>
        {
            lines.Add(line);
            // The null check starts the script once, even if the ad loads again later. It runs as
            // a task because it waits for lines that this same callback has to deliver.
            if (script == null && line.Contains(ForegroundAdLoaded, StringComparison.Ordinal))
            {
                script = Task.Run(() => SwitchAwayThenMinimiseAndRestore(display, lines));
            }
        });

        Assert.True(run.ExitCode == 0, run.StandardError);
        Assert.NotNull(script);
        // Rethrows whatever the script threw, such as a missing window. The result splits the log:
        // with 40, the first 40 lines belong to the focus changes and the rest to minimising and
        // restoring.
        var minimisedAt = script.GetAwaiter().GetResult();
        var said = lines.Lines();
        foreach (var line in said.Where(l => l.Contains("App State", StringComparison.Ordinal) || l.Contains("app open ad", StringComparison.OrdinalIgnoreCase)))
        {
            _output.WriteLine(line);
        }

        Assert.DoesNotContain(said.Take(minimisedAt), l => l.Contains(AppStateLine, StringComparison.Ordinal) || l.Contains(AdOpened, StringComparison.Ordinal));
        var after = said.Skip(minimisedAt).ToList();
        var background = after.FindIndex(l => l.EndsWith(AppStateLine + "Background", StringComparison.Ordinal));
        var foreground = after.FindIndex(l => l.EndsWith(AppStateLine + "Foreground", StringComparison.Ordinal));
        var opened = after.FindIndex(l => l.EndsWith(AdOpened, StringComparison.Ordinal));
        // FindIndex gives -1 for a missing line, so the chained comparisons check presence as well
        // as order: 3, 7, 12 passes, while an ad that never opened gives -1 and fails.
        Assert.True(background >= 0 && foreground > background && opened > foreground, "background " + background + ", foreground " + foreground + ", ad opened " + opened);
        Assert.Single(said, l => l.EndsWith("Showing app open ad.", StringComparison.Ordinal));
        Assert.DoesNotContain(said, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    /// <summary>Focus away and back, then minimise and restore; closes the window at the end, whatever happened. Gives the line count when minimising began.</summary>
    private static int SwitchAwayThenMinimiseAndRestore(string display, LineWatch lines)
    {
        using var x = new XWindows(display);
        nuint game = 0;
        try
        {
            game = WaitForWindow(x);
            x.Focus(game);
            Thread.Sleep(1000);
            x.FocusAnotherWindow();
            Thread.Sleep(2500);
            x.Focus(game);

            // Longer than the 1.5 s wait before a foreground ad, at any frame rate the software renderer manages.
            Thread.Sleep(4000);
            // Counted before minimising so that a Background line logged at once still falls after
            // the mark.
            var minimisedAt = lines.Count;
            x.Minimise(game);
            // Restoring only after the game has reported Background keeps the two changes from
            // passing unnoticed between frames.
            lines.WaitFor(AppStateLine + "Background", TimeSpan.FromSeconds(30), minimisedAt);
            Thread.Sleep(500);
            x.Restore(game);
            lines.WaitFor(AdOpened, TimeSpan.FromSeconds(60), minimisedAt);
            return minimisedAt;
        }
        finally
        {
            // Stays 0 when no window was found, leaving nothing to close. Otherwise the close
            // request is sent on failure too, so the game is not left running after a wait that
            // timed out.
            if (game != 0)
            {
                x.Close(game);
            }
        }
    }

    private static nuint WaitForWindow(XWindows x)
    {
        // Polls up to 100 times at 100 ms intervals, about ten seconds, before giving up.
        for (var i = 0; i < 100; i++)
        {
            var window = x.Find(Title);
            if (window != 0)
            {
                return window;
            }

            Thread.Sleep(100);
        }

        throw new InvalidOperationException("no window called " + Title);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
