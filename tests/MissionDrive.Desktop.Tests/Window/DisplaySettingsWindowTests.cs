/*
 * Starts the real game on an X display and checks that stored display settings steer how its
 * window opens, and that F11 stores the switch. The tests reach the game through its command line,
 * a preference store in a temp data directory and, in one test, a key press. They judge it by exit
 * code, screenshot, log and the store read back. The store is closed before a game starts and
 * opened again after it has ended, because a running game holds its data directory.
 */
using MissionDrive.Desktop.Tests.Support;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Storage;
using Xunit.Abstractions;

namespace MissionDrive.Desktop.Tests.Window;

[Collection(DisplayCollection.Name)]
public sealed class DisplaySettingsWindowTests : IDisposable
{
    private const string CardName = "NVIDIA GeForce RTX 3060/PCIe/SSE2";

    private readonly DisplayFixture _display;
    private readonly ITestOutputHelper _output;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-display-").FullName;

    public DisplaySettingsWindowTests(DisplayFixture display, ITestOutputHelper output)
    {
        _display = display;
        _output = output;
    }

    [WindowFact]
    public void A_stored_full_screen_switch_opens_the_game_full_screen_and_a_wrong_guess_of_the_renderer_opens_the_window_once_more()
    {
        using (var store = SqlitePreferenceStore.Open(_dir))
        {
            store.SetInt(DisplaySettings.FullScreenKey, 1);
            // This seeds the name of a hardware card, so the first window is opened on a guess
            // that a software renderer then proves wrong.
            store.SetString(DisplaySettings.RendererKey, CardName);
        }

        var shot = Path.Combine(_dir, "full.png");
        var run = GameProcess.Run(_display.Name, ["--data-dir", _dir, "--level", "0", "--frames", "30", "--screenshot", shot]);

        Assert.True(run.ExitCode == 0, run.StandardError);
        var picture = PictureStats.Read(shot);
        _output.WriteLine(picture.ToString());
        // The picture covers the canvas and not the whole screen: on a 1024 high screen the 1080 x
        // 1920 canvas is scaled by 1024 / 1920, which makes it 576 wide.
        Assert.Equal(1024, picture.Height);
        Assert.Equal(576, picture.Width);

        string renderer;
        using (var store = SqlitePreferenceStore.Open(_dir))
        {
            renderer = store.GetString(DisplaySettings.RendererKey);
            Assert.Equal(1, store.GetInt(DisplaySettings.FullScreenKey));
        }

        // The guess from the last start wanted multisampling; a software renderer here wants none.
        var log = File.ReadAllText(Path.Combine(_dir, "logs", "game.log"));
        // Single fails on a second match too, so a window that opens twice must still report its
        // graphics once.
        var graphics = log.Split('\n').Single(l => l.Contains("graphics: ", StringComparison.Ordinal));
        _output.WriteLine(graphics);
        Assert.NotEqual(CardName, renderer);
        Assert.Contains(renderer, graphics, StringComparison.Ordinal);
        if (QualityRule.IsSoftwareRenderer(renderer))
        {
            Assert.Contains("window opened again without multisampling", log, StringComparison.Ordinal);
            Assert.Contains("quality Low (auto), multisampling off", graphics, StringComparison.Ordinal);
        }
        else
        {
            Assert.DoesNotContain("window opened again", log, StringComparison.Ordinal);
        }
    }

    [OwnDisplayFact]
    public void F11_makes_the_window_full_screen_and_stores_the_switch()
    {
        // A display of the test's own keeps the key press away from a shared one; using accepts
        // the null when the fixture's display will do.
        using var own = _display.IsOwn ? null : new VirtualDisplay(own: true);
        var display = own?.Name ?? _display.Name;
        var shot = Path.Combine(_dir, "f11.png");
        Task? press = null;
        var run = GameProcess.Run(display, ["--fresh", "--data-dir", _dir, "--level", "0", "--frames", "300", "--screenshot", shot, "--verbose"], onErrorLine: line =>
        {
            // The null check keeps this to one tap, however many lines follow. The tap runs on a
            // task so that its wait does not hold up the callback.
            if (press == null && line.Contains(GameWindow.FirstFrameLabel, StringComparison.Ordinal))
            {
                press = Task.Run(() =>
                {
                    Thread.Sleep(500);
                    XKeyboard.Tap(display, XKeyboard.F11, 640, 512);
                });
            }
        });

        Assert.True(run.ExitCode == 0, run.StandardError);
        // Waiting rethrows a failure of the tap. If the first frame was never reported there is no
        // task, and the height check fails instead, as a plain window gives 960.
        press?.Wait();
        Assert.Equal(1024, PictureStats.Read(shot).Height);
        using var store = SqlitePreferenceStore.Open(_dir);
        Assert.Equal(1, store.GetInt(DisplaySettings.FullScreenKey));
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
