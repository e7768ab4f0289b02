using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Window;

/// <summary>How <see cref="GameWindow.Run"/> opens the game window and how long it runs.</summary>
public sealed class GameWindowOptions
{
    /// <summary>Where the player's screenshots (F12) are written; the preference store lives here too.</summary>
    public string DataDir { get; init; } = ".";

    /// <summary>
    /// Stop after this many frames (0: run until the window is closed). A bounded run steps the game by
    /// exactly one target-frame-rate frame per frame, so a capture shows the same moment on any machine.
    /// </summary>
    public int Frames { get; init; }

    /// <summary>PNG of the last frame, written when the run ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The scene loaded first; null starts with an empty world.</summary>
    public string? SceneName { get; init; } = "GameScene";

    public string Title { get; init; } = "MissionDrive";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>More TTF files to try after DejaVu Sans Bold.</summary>
    public IReadOnlyList<string> FontPaths { get; init; } = Array.Empty<string>();

    /// <summary>Draws every generated sprite on the baker it is given, once the window is open; null makes none.</summary>
    public Action<ISpriteBaker>? MakeSprites { get; init; }

    /// <summary>Called once the window, audio and sprites are ready, before the first scene loads (templates, settings).</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>Called after the first scene is loaded (the autoplay bot attaches here).</summary>
    public Action<World>? Started { get; init; }

    /// <summary>
    /// Whether the mouse, touch and Space drive the engine pointer. Off while the bot plays: a mouse at rest
    /// would otherwise let go of the bot's press on the next frame.
    /// </summary>
    public bool PointerFromWindow { get; init; } = true;

    /// <summary>Called every frame after the window's input is applied and before the world steps.</summary>
    public Action<World>? BeforeFrame { get; init; }

    /// <summary>
    /// When set, frames are not held to the frame rate, each frame's drawing (from the start of the drawing to
    /// the presented frame) is timed, <see cref="ClearedFrames"/> empty cleared frames follow the run's frames,
    /// and both lists of times are handed over here when the run ends.
    /// </summary>
    public Action<DrawTimes>? DrawTimed { get; init; }

    /// <summary>A graphics quality drawn whatever the player chose, and not stored (the bench's Low and High runs); null follows the player.</summary>
    public GraphicsQuality? Quality { get; init; }

    /// <summary>The 3D view's resolution against the window's whatever the quality says (the bench's stretched run); null follows the quality.</summary>
    public float? RenderScale { get; init; }

    /// <summary>Empty frames, only cleared, drawn after the run's frames when <see cref="DrawTimed"/> is set.</summary>
    public int ClearedFrames { get; init; }
}
