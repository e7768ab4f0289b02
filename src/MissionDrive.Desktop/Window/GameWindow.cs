using System.Diagnostics;
using System.Globalization;
using MissionDrive.Desktop.Audio;
using MissionDrive.Desktop.Input;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Desktop.Sprites;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>The open window and its frame loop: input in, one world step, one drawn frame, presented.</summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>Opens the log line that gives the time from the process's start to its first presented frame.</summary>
    public const string FirstFrameLabel = "first frame presented ";

    private readonly GameWindowOptions _options;
    private readonly string _dataDir;
    private readonly string? _screenshotPath;
    private bool _screenshotWritten = true;
    private readonly string[] _fontPaths;
    private readonly AppStateWatcher _appState = new();
    private readonly KeyboardFeeder _keyboard = new();
    private readonly GamepadFeeder _gamepad = new();
    private PointerFeeder? _pointer;
    private readonly WindowKeys _keys;
    private readonly FramePacer _pacer;
    private readonly FrameStats _stats;
    private readonly DrawTimer? _drawTimer;
    private readonly DisplayFollower _display;
    private World? _world;
    private AmbientScope<World> _entered;
    private FrameRenderer? _renderer;
    private FontLibrary? _fonts;
    private SpriteTextures? _sprites;
    private PendingSprites? _pendingSprites;
    private MixerStream? _audio;
    private CaptureDirectory? _captureDirectory;
    private bool _windowOpen;
    private string? _glRenderer;
    private bool _multisampled;

    private GameWindow(GameWindowOptions options)
    {
        _options = options;

        // Full paths now: the working directory moves once the window opens.
        _dataDir = Path.GetFullPath(options.DataDir);
        _screenshotPath = options.ScreenshotPath == null ? null : Path.GetFullPath(options.ScreenshotPath);
        _fontPaths = options.FontPaths.Select(Path.GetFullPath).ToArray();
        _keys = new WindowKeys(_dataDir);
        _pacer = new FramePacer(fixedStep: options.Frames > 0, held: options.DrawTimed == null);
        _stats = new FrameStats(4096, options.Frames > 0 ? Math.Min(60, options.Frames / 2) : 120);
        _drawTimer = options.DrawTimed == null ? null : new DrawTimer(options.Frames, options.ClearedFrames, options.DrawTimed);
        _display = new DisplayFollower(options.Quality, options.RenderScale);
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
        var world = Open();
        var frames = 0;
        var lastFrame = false;
        while (!lastFrame && !Raylib.WindowShouldClose())
        {
            if (!_appState.Observe())
            {
                WaitWhileAway();
                continue;
            }

            lastFrame = _options.Frames > 0 && frames + 1 >= _options.Frames;
            _stats.BeginFrame();
            var box = ReadInput(world);
            Step(world);
            _drawTimer?.Start();
            Draw(world, box);
            _stats.EndFrame();
            Present(box, lastFrame);
            _drawTimer?.Stop();
            if (frames++ == 0)
            {
                LogFirstFrame();

                // After the first frame, so drawing the icon does not hold the window back.
                WindowIcon.Apply();
            }
        }

        _drawTimer?.Finish();
        LogSummary(world, frames);

        // A screenshot that was asked for and not written fails the run, so a script notices.
        return _screenshotWritten ? 0 : 1;
    }

    /// <summary>The window's display settings (F11 among them), gamepad, keyboard and pointer; gives where the canvas sits in the window this frame.</summary>
    private Letterbox ReadInput(World world)
    {
        _display.Follow(DisplaySettings.Current);
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pad = _gamepad.Read(world);
        _keyboard.Feed(world.Input, pad);
        _pointer?.Feed(world.Input, box, _keyboard.DriveHeld || pad.Drive, _keyboard.DrivePressedInFrame);
        return box;
    }

    /// <summary>
    /// Minimised or hidden, the game holds still as an app sent to the background does, and the loop sleeps
    /// until the window's next event (a restore, a close) instead of stepping and drawing.
    /// </summary>
    private static void WaitWhileAway()
    {
        Raylib.EnableEventWaiting();
        Raylib.PollInputEvents();
        Raylib.DisableEventWaiting();
    }

    /// <summary>One world step with its sound, then the sprites the coming frame needs.</summary>
    private void Step(World world)
    {
        _options.BeforeFrame?.Invoke(world);
        world.Tick(_pacer.StepSeconds(world.Time.TargetFrameRate));
        _pacer.Follow(world.Time.TargetFrameRate);
        _pendingSprites?.BakeFor(world);
    }

    private void Draw(World world, Letterbox box)
    {
        Raylib.BeginDrawing();
        _renderer!.Draw(world, box, _display.RenderScale);
    }

    /// <summary>Screenshots are taken from the drawn frame before it goes to the screen.</summary>
    private void Present(Letterbox box, bool lastFrame)
    {
        _keys.CaptureOnF12(box);
        if (lastFrame && _screenshotPath != null)
        {
            _screenshotWritten = ScreenCapture.Save(_screenshotPath, box);
        }

        Raylib.EndDrawing();
    }

    /// <summary>The time from the process's start to its first presented frame, for the start-up figure.</summary>
    private static void LogFirstFrame()
    {
        using var process = Process.GetCurrentProcess();
        var ms = (DateTime.Now - process.StartTime).TotalMilliseconds;
        Log.Debug(FirstFrameLabel + ms.ToString("0", CultureInfo.InvariantCulture) + " ms after the process started");
    }

    private void LogSummary(World world, int frames)
    {
        Log.Debug(_stats.Summary(world.Time.TargetFrameRate) + "; last frame: " + _renderer!.Scene.LastDrawCalls + " separate draws, " + _renderer.Scene.LastMergedDraws + " merged scenery draws, "
            + world.Render.Shapes.Count + " shapes, " + world.Render.Batches.Count + " merged batches");
        Log.Debug("window closed after " + frames + " frames");
    }

    /// <summary>Opens the window and its devices, makes the renderer, enters the window's world and starts the game in it.</summary>
    private World Open()
    {
        _captureDirectory = CaptureDirectory.Enter(_dataDir);

        // The glyphs are rasterised on a worker while the window opens; raylib is quiet before that worker
        // starts, or its info line for the loaded font file could reach standard output.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var fontCandidates = FontLibrary.Candidates(_fontPaths);
        var fontAtlas = FontLibrary.RasteriseAsync(fontCandidates);
        OpenWindow();
        OpenAudio();
        MakeRenderer(FontLibrary.Load(fontAtlas, fontCandidates.Count));
        var world = EnterWorld();
        StartGame(world);
        return world;
    }

    /// <summary>
    /// Opens the window, multisampled when the quality wants it. Auto needs the renderer, known only once a
    /// window is open: the one an earlier start stored decides, and should this window's renderer want
    /// otherwise it opens once more before anything is loaded into it.
    /// </summary>
    private void OpenWindow()
    {
        var settings = DisplaySettings.Current;
        var chosen = _options.Quality ?? settings.Quality;
        _multisampled = settings.MultisampleAtOpenFor(chosen);
        OpenWindow(_multisampled);
        _glRenderer = GlRenderer.Name();
        var drawn = QualityRule.Resolve(chosen, _glRenderer ?? settings.Renderer);
        if (QualityRule.Multisampled(drawn) != _multisampled)
        {
            Log.Debug("window opened again " + (_multisampled ? "without" : "with") + " multisampling for " + (_glRenderer ?? "an unnamed renderer"));
            Raylib.CloseWindow();
            _multisampled = !_multisampled;
            OpenWindow(_multisampled);
        }

        settings.ReportWindow(_glRenderer, _multisampled);
        Log.Debug("graphics: " + (_glRenderer ?? "renderer unknown") + "; quality " + drawn + (chosen == GraphicsQuality.Auto ? " (auto)" : string.Empty)
            + ", multisampling " + (_multisampled ? "on" : "off") + ", 3D view at " + QualityRule.RenderScale(drawn, _glRenderer).ToString("0.##", CultureInfo.InvariantCulture) + " scale");
    }

    private void OpenWindow(bool multisampled)
    {
        // Always run: raylib would otherwise stop inside a frame while the window is minimised, and the game
        // would never hear that it went to the background; the loop holds the game itself (WaitWhileAway).
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(multisampled ? flags | ConfigFlags.Msaa4xHint : flags);
        Raylib.InitWindow(Math.Max(_options.Width, 64), Math.Max(_options.Height, 64), _options.Title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("the game window cannot be opened (is a display available?)");
        }

        _windowOpen = true;
        if (_options.PointerFromWindow)
        {
            _pointer = new PointerFeeder();
        }

        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    private void OpenAudio()
    {
        if (AudioDevice.TryOpen())
        {
            _audio = new MixerStream(new AudioMixer());
        }
    }

    private void MakeRenderer(FontLibrary fonts)
    {
        _fonts = fonts;
        _sprites = new SpriteTextures();
        var text = new TextPainter(fonts.Font);
        _renderer = new FrameRenderer(text, _sprites);
        if (_options.MakeSprites != null)
        {
            _pendingSprites = new PendingSprites(_options.MakeSprites, _sprites, _renderer.Scene, text);
        }
    }

    /// <summary>The window's world shares the data dir's store and stays current while the window is open.</summary>
    private World EnterWorld()
    {
        _world = new World();
        _entered = World.Enter(_world);
        World.Primary = _world;
        DisplaySettings.Current.ReportWindow(_glRenderer, _multisampled);
        if (_audio != null)
        {
            AudioSystem.Backend = _audio.Mixer;
        }

        return _world;
    }

    private void StartGame(World world)
    {
        _options.Prepare?.Invoke(world);
        if (_options.SceneName != null)
        {
            world.LoadSceneNow(_options.SceneName);
        }

        _options.Started?.Invoke(world);
    }

    public void Dispose()
    {
        if (_world != null)
        {
            _entered.Dispose();
        }

        _audio?.Dispose();
        _pointer?.Dispose();
        _pendingSprites?.Dispose();
        _renderer?.Dispose();
        _sprites?.Dispose();
        _fonts?.Dispose();
        if (_windowOpen)
        {
            AudioDevice.Close();
            Raylib.CloseWindow();
        }

        _captureDirectory?.Dispose();
        _drawTimer?.Dispose();
    }
}
