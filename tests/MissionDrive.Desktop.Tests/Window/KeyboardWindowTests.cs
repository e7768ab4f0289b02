using System.Collections.Concurrent;
using MissionDrive.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace MissionDrive.Desktop.Tests.Window;

[Collection(DisplayCollection.Name)]
public class KeyboardWindowTests : IDisposable
{
    private const string SceneLoaded = "[debug] scene loaded: GameScene";

    // The window opens centred on the 1280 x 1024 screen; its middle is the middle of the play area.
    private const int MiddleX = 640;
    private const int MiddleY = 512;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DisplayFixture _display;
    private readonly ITestOutputHelper _output;
    private readonly string _dir = Directory.CreateTempSubdirectory("md-keys-").FullName;

    public KeyboardWindowTests(DisplayFixture display, ITestOutputHelper output)
    {
        _display = display;
        _output = output;
    }

    // The game is ended once the level has loaded again; a run that never gets there ends after its frames.
    [OwnDisplayFact]
    public void A_quick_click_starts_play_Escape_pauses_it_and_the_arrows_and_Enter_restart_the_level_in_the_real_window()
    {
        using var own = _display.IsOwn ? null : new VirtualDisplay(own: true);
        var display = own?.Name ?? _display.Name;
        var lines = new BlockingCollection<string>();
        Task? player = null;
        var loads = 0;

        var run = GameProcess.Run(
            display,
            ["--fresh", "--data-dir", _dir, "--level", "0", "--frames", "6000", "--verbose"],
            onErrorLine: line =>
            {
                lines.Add(line);
                if (player == null && line.StartsWith(SceneLoaded, StringComparison.Ordinal))
                {
                    player = Task.Run(() => Play(display, lines));
                }
            },
            stopAt: line => line.StartsWith(SceneLoaded, StringComparison.Ordinal) && ++loads == 2);

        _output.WriteLine(run.StandardError);
        Assert.NotNull(player);
        player.Wait(Patience);
        Assert.True(player.IsCompletedSuccessfully, player.Exception?.ToString() ?? "the player did not finish");
        Assert.Equal(2, loads);
        Assert.DoesNotContain(run.ErrorLines, l => l.StartsWith("[error]", StringComparison.Ordinal));
    }

    /// <summary>What a player does, each step once the game shows it took the last: the quick click starts play (the level's first call comes in), Escape pauses, Down shows the focus on Resume, Down moves it to Restart, Enter restarts.</summary>
    private static void Play(string display, BlockingCollection<string> lines)
    {
        Thread.Sleep(1000);
        XKeyboard.QuickClick(display, MiddleX, MiddleY);
        WaitFor(lines, "[debug] call ");
        XKeyboard.Tap(display, XKeyboard.Escape, MiddleX, MiddleY);
        WaitFor(lines, "[debug] play paused");
        foreach (var key in new[] { XKeyboard.Down, XKeyboard.Down, XKeyboard.Return })
        {
            Thread.Sleep(600);
            XKeyboard.Tap(display, key, MiddleX, MiddleY);
        }
    }

    private static void WaitFor(BlockingCollection<string> lines, string start)
    {
        var until = DateTime.UtcNow + Patience;
        while (lines.TryTake(out var line, until - DateTime.UtcNow))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return;
            }
        }

        throw new TimeoutException("the game never said '" + start + "'");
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
