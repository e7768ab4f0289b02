using System.Diagnostics;
using System.Globalization;
using MissionDrive.Desktop.Audio;
using MissionDrive.Desktop.Input;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Desktop.Sprites;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>The open window and its frame loop: input in, one world step, one drawn frame.</summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>Opens the log line that gives the time from the process's start to its first presented frame.</summary>
    public const string FirstFrameLabel = "first frame presented ";

    private const float LongestStep = 0.1f;

    // Baking time a frame may give to sprites it does not show yet.
    private const double SpriteBudgetMs = 4;

    private readonly GameWindowOptions _options;
    private readonly string _dataDir;
    private readonly string? _screenshotPath;
    private readonly string[] _fontPaths;
    private readonly FocusWatcher _focus = new();
    private readonly KeyboardFeeder _keyboard = new();
    private readonly PointerFeeder _pointer = new();
    private World? _world;
    private WorldScope _entered;
    private FrameRenderer? _renderer;
    private FontLibrary? _fonts;
    private SpriteTextures? _sprites;
    private RaylibAudioBackend? _audio;
    private CaptureDirectory? _captureDirectory;
    private SpriteRecipes? _recipes;
    private SpriteBaker? _baker;
    private double _bakeMs;
    private bool _windowOpen;
    private int _appliedFrameRate = -1;

    private GameWindow(GameWindowOptions options)
    {
        _options = options;

        // Full paths now: the working directory moves once the window opens.
        _dataDir = Path.GetFullPath(options.DataDir);
        _screenshotPath = options.ScreenshotPath == null ? null : Path.GetFullPath(options.ScreenshotPath);
        _fontPaths = options.FontPaths.Select(Path.GetFullPath).ToArray();
    }

    /// <summary>Opens the game window on the calling thread and runs frames until it is closed or the frame budget ends; returns the exit code.</summary>
    public static int Run(GameWindowOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        using var window = new GameWindow(options);
        return window.RunFrames();
    }

    private int RunFrames()
    {
        Open();
        var world = _world!;
        var frames = 0;
        var stats = new FrameStats(4096, _options.Frames > 0 ? Math.Min(60, _options.Frames / 2) : 120);
        var drawMs = _options.DrawTimed != null ? new List<double>(Math.Max(_options.Frames, 0)) : null;
        var drawCpuMs = _options.DrawTimed != null ? new List<double>(Math.Max(_options.Frames, 0)) : null;
        using var process = Process.GetCurrentProcess();
        var screenshotWritten = true;
        while (!Raylib.WindowShouldClose())
        {
            var lastFrame = _options.Frames > 0 && frames + 1 >= _options.Frames;
            stats.BeginFrame();
            Step(world);
            BakeSprites(world, firstFrame: frames == 0);
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var cpuStart = drawCpuMs != null ? CpuMs(process) : 0;
            var drawStart = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            _renderer!.Draw(world, box);
            stats.EndFrame();
            if (Raylib.IsKeyPressed(KeyboardKey.F12))
            {
                ScreenCapture.Save(ScreenCapture.PathInDataDir(_dataDir, DateTime.Now), box);
            }

            if (lastFrame && _screenshotPath != null)
            {
                screenshotWritten = ScreenCapture.Save(_screenshotPath, box);
            }

            Raylib.EndDrawing();
            if (drawMs != null && drawCpuMs != null)
            {
                drawMs.Add(Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds);
                drawCpuMs.Add(CpuMs(process) - cpuStart);
            }

            if (frames == 0)
            {
                LogFirstFrame();
            }

            frames++;
            if (lastFrame)
            {
                break;
            }
        }

        if (drawMs != null && drawCpuMs != null)
        {
            var cleared = DrawClearedFrames(_options.ClearedFrames, process);
            _options.DrawTimed!(new DrawTimes(drawMs, cleared.Wall, drawCpuMs, cleared.Cpu));
        }

        Log.Debug(stats.Summary(world.Time.TargetFrameRate) + "; last frame: " + _renderer!.Scene.LastDrawCalls + " separate draws, " + _renderer.Scene.LastMergedDraws + " merged scenery draws, "
            + world.Render.Shapes.Count + " shapes, " + world.Render.Batches.Count + " merged batches");
        Log.Info("window closed after " + frames + " frames");

        // A screenshot that was asked for and not written fails the run, so a script notices.
        return screenshotWritten ? 0 : 1;
    }

    /// <summary>The time from the process's start to its first presented frame, for the start-up figure.</summary>
    private static void LogFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        var ms = (DateTime.Now - process.StartTime).TotalMilliseconds;
        Log.Info(FirstFrameLabel + ms.ToString("0", CultureInfo.InvariantCulture) + " ms after the process started");
    }

    private static (double[] Wall, double[] Cpu) DrawClearedFrames(int count, Process process)
    {
        var wall = new double[Math.Max(0, count)];
        var cpu = new double[wall.Length];
        for (var i = 0; i < wall.Length && !Raylib.WindowShouldClose(); i++)
        {
            var cpuStart = CpuMs(process);
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(SkyBackdrop.Bars);
            Raylib.EndDrawing();
            wall[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            cpu[i] = CpuMs(process) - cpuStart;
        }

        return (wall, cpu);
    }

    private static double CpuMs(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime.TotalMilliseconds;
    }

    private void Open()
    {
        _captureDirectory = CaptureDirectory.Enter(_dataDir);

        // The glyphs are rasterised on a worker while the window opens.
        var fontCandidates = FontLibrary.Candidates(_fontPaths);
        var fontAtlas = FontLibrary.RasteriseAsync(fontCandidates);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Math.Max(_options.Width, 64), Math.Max(_options.Height, 64), _options.Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the game window cannot be opened (is a display available?)");
        }

        _windowOpen = true;
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (AudioDevice.TryOpen())
        {
            _audio = new RaylibAudioBackend();
        }

        _fonts = FontLibrary.Load(fontAtlas, fontCandidates.Count);
        _sprites = new SpriteTextures();
        var text = new TextPainter(_fonts.Font);
        _renderer = new FrameRenderer(text, _sprites);
        if (_options.MakeSprites != null)
        {
            _recipes = new SpriteRecipes();
            _options.MakeSprites(_recipes);
            _baker = new SpriteBaker(_sprites, _renderer.Scene, text);
        }

        // The window's world shares the data dir's store and stays current while the window is open.
        _world = new World();
        _entered = World.Enter(_world);
        World.Primary = _world;
        if (_audio != null)
        {
            AudioSystem.Backend = _audio;
        }

        _options.Prepare?.Invoke(_world);
        if (_options.SceneName != null)
        {
            _world.LoadSceneNow(_options.SceneName);
        }

        _options.Started?.Invoke(_world);
    }

    /// <summary>
    /// Bakes the waiting sprites this frame is about to show, then (after the first frame) more of the
    /// others while the frame's baking budget lasts; once all are baked the baker goes.
    /// </summary>
    private void BakeSprites(World world, bool firstFrame)
    {
        if (_recipes == null || _baker == null)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        var items = world.Ui.BuildDrawList();
        for (var i = 0; i < items.Length; i++)
        {
            var name = items[i].Graphic switch
            {
                MissionDrive.Engine.UI.Image image => image.Sprite,
                MissionDrive.Engine.UI.RawImage raw => raw.Texture,
                _ => null,
            };
            if (name != null)
            {
                _recipes.BakeIfPending(name, _baker);
            }
        }

        while (!firstFrame && Stopwatch.GetElapsedTime(started).TotalMilliseconds < SpriteBudgetMs && _recipes.BakeNext(_baker))
        {
        }

        _bakeMs += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (_recipes.PendingCount == 0)
        {
            _baker.Dispose();
            _baker = null;
            Log.Debug("sprites: " + _sprites!.Count + " generated in " + _bakeMs.ToString("0", CultureInfo.InvariantCulture) + " ms, between frames");
        }
    }

    private void Step(World world)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        _focus.Observe(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _keyboard.Feed(world.Input);
        if (_options.PointerFromWindow)
        {
            _pointer.Feed(world.Input, box);
        }

        _options.BeforeFrame?.Invoke(world);
        world.Tick(FrameStep(world));
        _audio?.Update();
        ApplyFrameRate(world.Time.TargetFrameRate);
    }

    private float FrameStep(World world)
    {
        var rate = world.Time.TargetFrameRate > 0 ? world.Time.TargetFrameRate : 60;
        if (_options.Frames > 0)
        {
            return 1f / rate;
        }

        var measured = Raylib.GetFrameTime();
        return measured > 0 ? MathF.Min(measured, LongestStep) : 1f / rate;
    }

    private void ApplyFrameRate(int rate)
    {
        // Timed drawing runs as fast as it can: a wait for the next frame would count as drawing.
        if (_options.DrawTimed != null)
        {
            rate = 0;
        }

        if (rate == _appliedFrameRate)
        {
            return;
        }

        _appliedFrameRate = rate;
        Raylib.SetTargetFPS(rate > 0 ? rate : 0);
    }

    public void Dispose()
    {
        if (_world != null)
        {
            _entered.Dispose();
        }

        _audio?.Dispose();
        _baker?.Dispose();
        _renderer?.Dispose();
        _sprites?.Dispose();
        _fonts?.Dispose();
        if (_windowOpen)
        {
            AudioDevice.Close();
            Raylib.CloseWindow();
        }

        _captureDirectory?.Dispose();
    }
}
