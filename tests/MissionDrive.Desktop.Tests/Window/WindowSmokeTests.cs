/*
 * Runs the built game in a real window and checks what can be seen from outside: exit code, error
 * lines, screenshot files and the window's icon. Most tests use GameProcess.Run, which returns
 * when the game has ended, and then inspect what it left. The icon test needs a live window and
 * uses RunningGame, and the F12 test acts during the run through a callback on each error line.
 * Each test has its own temp data directory, so one test's files cannot satisfy another's checks.
 */
using MissionDrive.Desktop.Audio;
using MissionDrive.Desktop.Tests.Support;
using MissionDrive.Desktop.Window;
using Xunit.Abstractions;

namespace MissionDrive.Desktop.Tests.Window;

[Collection(DisplayCollection.Name)]
public class WindowSmokeTests : IDisposable
{
    private const string GameWindowTitle = "MissionDrive";

    private readonly DisplayFixture _display;
    private readonly ITestOutputHelper _output;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-window-").FullName;

    public WindowSmokeTests(DisplayFixture display, ITestOutputHelper output)
    {
        _display = display;
        _output = output;
    }

    [WindowFact]
    public void A_bounded_run_writes_a_portrait_screenshot_with_a_real_picture_and_quits_cleanly()
    {
        var shot = Path.Combine(_dir, "shot.png");

        var run = GameProcess.Run(_display.Name, ["--fresh", "--data-dir", _dir, "--frames", "150", "--screenshot", shot]);

        Assert.True(run.ExitCode == 0, "exit code " + run.ExitCode + "\n" + run.StandardError);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
        Assert.True(File.Exists(shot), "no screenshot; stderr:\n" + run.StandardError);
        var picture = PictureStats.Read(shot);
        Assert.Equal(540, picture.Width);
        Assert.Equal(960, picture.Height);
        // A picture of the right size may still be blank; the count of colours tells a drawn scene
        // from an empty or flat one.
        Assert.True(picture.DistinctColours > 64, "only " + picture.DistinctColours + " colours in the picture");
    }

    [WindowFact]
    public void A_driving_run_draws_the_busy_street_and_prints_its_frame_figures()
    {
        var shot = Path.Combine(_dir, "driving.png");

        var run = GameProcess.Run(_display.Name, ["--fresh", "--data-dir", _dir, "--level", "0", "--autoplay", "--seed", "7", "--frames", "420", "--screenshot", shot, "--verbose"]);

        Assert.True(run.ExitCode == 0, run.StandardError);
        // Single demands that the figures are printed exactly once in the run.
        var figures = run.ErrorLines.Single(l => l.StartsWith("[debug] frame figures:", StringComparison.Ordinal));
        _output.WriteLine(figures);
        Assert.Contains(FrameStats.AllocationLabel, figures, StringComparison.Ordinal);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal) || l.StartsWith("[warn]", StringComparison.Ordinal));
        var picture = PictureStats.Read(shot);
        // The bar is far higher than the 64 of the plain run, so a street with little drawn on it
        // fails here.
        Assert.True(picture.DistinctColours > 500, "only " + picture.DistinctColours + " colours in the picture");
    }

    [WindowFact]
    public void The_window_carries_the_games_icon_in_each_of_its_sizes()
    {
        // No frame bound is given, so the window stays up while its icon is being looked for.
        using var game = RunningGame.StartCopy(Path.Combine(AppContext.BaseDirectory, "MissionDrive.dll"), _display.Name, "--fresh", "--verbose", "--data-dir", _dir);
        game.WaitForLine(GameWindow.FirstFrameLabel, TimeSpan.FromMinutes(2));

        // The icon is drawn just after the first frame.
        var until = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        IReadOnlyList<(int Width, int Height)> sizes;
        // The icon may follow the first-frame line, so it is polled every 100 ms. After a minute
        // the loop gives up with an empty list and the comparison below fails, instead of the test
        // hanging.
        while ((sizes = XWindowIcon.Sizes(_display.Name, "MissionDrive")).Count == 0 && DateTime.UtcNow < until)
        {
            Thread.Sleep(100);
        }

        // The order counts as well as the sizes: largest first.
        Assert.Equal([(256, 256), (128, 128), (64, 64), (32, 32), (16, 16)], sizes);
    }

    [WindowFact]
    public void Without_a_sound_device_the_game_says_so_in_one_line_and_nothing_else()
    {
        var run = GameProcess.Run(_display.Name, ["--fresh", "--data-dir", _dir, "--frames", "3"]);

        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain(run.ErrorLines, l => l.Contains("ALSA", StringComparison.Ordinal) || l.StartsWith("[error]", StringComparison.Ordinal));
        // The count ignores case and takes in any line that mentions audio, so a second message in
        // other words is caught too.
        var audioLines = run.ErrorLines.Count(l => l.Contains("audio", StringComparison.OrdinalIgnoreCase));
        if (MachineHasNoSoundCard())
        {
            Assert.Equal(1, audioLines);
            Assert.Contains(AudioDevice.MissingDeviceLine, run.StandardError, StringComparison.Ordinal);
        }
        else
        {
            // A card may be present and still not open, so one line is allowed here but not
            // required.
            Assert.True(audioLines <= 1, run.StandardError);
        }
    }

    [OwnDisplayFact]
    public void F12_captures_land_in_the_data_directory_whatever_directory_the_game_was_started_in()
    {
        // The start directory and the data directory are kept apart, so a picture saved relative
        // to the wrong one shows up.
        var startedIn = Directory.CreateDirectory(Path.Combine(_dir, "started-here")).FullName;
        var data = Path.Combine(_dir, "data");
        using var own = _display.IsOwn ? null : new VirtualDisplay(own: true);
        var display = own?.Name ?? _display.Name;
        HeldKey? f12 = null;
        Exception? failure = null;

        // F12 goes down once the first frame is on screen and stays down until the game says it saved the
        // picture, so the press spans a frame however long frames take; then the window is closed as its close
        // button would. The frame bound only ends a run where the capture never comes.
        // The window opens centred on the 1280 x 1024 screen: the pointer at the centre gives it the keyboard.
        var run = GameProcess.Run(display, ["--fresh", "--data-dir", data, "--frames", "3600", "--verbose"], startedIn, line =>
        {
            try
            {
                // The variable f12 marks the stage of the run: null before the first frame, then
                // set for good. A later first-frame line therefore cannot press the key again, and
                // a saved line counts only after the press.
                if (f12 == null && line.Contains(GameWindow.FirstFrameLabel, StringComparison.Ordinal))
                {
                    f12 = new HeldKey(display, XKeyboard.F12, 640, 512);
                }
                else if (f12 != null && line.Contains("screenshot saved: ", StringComparison.Ordinal))
                {
                    // The key is released before the window is closed, while there is still a
                    // window to receive it.
                    f12.Dispose();
                    using var windows = new XWindows(display);
                    var window = windows.Find(GameWindowTitle);
                    windows.Close(window != 0 ? window : throw new InvalidOperationException("no window called " + GameWindowTitle));
                }
            }
            catch (InvalidOperationException e)
            {
                // A failure is kept and not thrown out of the callback, so the run can end and the
                // test can report it. The first one is kept, as later ones may only follow from
                // it.
                failure ??= e;
            }
        });

        // This comes first because a failed key press or close explains the checks below better
        // than they would themselves.
        Assert.Null(failure);
        Assert.True(run.ExitCode == 0, run.StandardError);
        var shots = Directory.GetFiles(ScreenCapture.FolderIn(data)).Select(Path.GetFileName).ToList();
        _output.WriteLine("screenshots: " + string.Join(", ", shots));
        Assert.Contains(shots, name => name!.StartsWith("screenshot-", StringComparison.Ordinal));
        // The search goes into subfolders, so a screenshot folder made in the wrong place is found
        // even if it is empty.
        Assert.Empty(Directory.GetFileSystemEntries(startedIn, "*", SearchOption.AllDirectories));
        // GetFiles looks at the top level alone, so pictures in the capture folder below do not
        // count.
        Assert.Empty(Directory.GetFiles(data, "*.png"));
    }

    private static bool MachineHasNoSoundCard()
    {
        const string cards = "/proc/asound/cards";
        // A Linux kernel without sound support has no such file, which counts as having no card;
        // otherwise the file itself says so.
        return !File.Exists(cards) || File.ReadAllText(cards).Contains("no soundcards", StringComparison.Ordinal);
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

        GC.SuppressFinalize(this);
    }
}
