using MissionDrive.Engine.Rendering;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// Keeps the open window in line with the player's display settings: borderless full screen, and the
/// resolution of the 3D view for the quality drawn. F11 flips full screen and stores the switch as well.
/// </summary>
internal sealed class DisplayFollower
{
    private readonly GraphicsQuality? _forcedQuality;
    private readonly float? _forcedScale;
    private int _seen = -1;

    /// <param name="forcedQuality">A quality drawn whatever the player chose, or null to follow the choice.</param>
    /// <param name="forcedScale">A resolution of the 3D view whatever the quality, or null.</param>
    public DisplayFollower(GraphicsQuality? forcedQuality, float? forcedScale)
    {
        _forcedQuality = forcedQuality;
        _forcedScale = forcedScale;
    }

    /// <summary>The quality drawn now, Auto resolved.</summary>
    public GraphicsQuality Drawn { get; private set; } = GraphicsQuality.High;

    /// <summary>The 3D view's resolution against the window's.</summary>
    public float RenderScale { get; private set; } = 1f;

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Called once a frame before the frame is fitted to the window; applies only what changed.</summary>
    public void Follow(DisplaySettings settings)
    {
        if (settings.Revision != _seen)
        {
            _seen = settings.Revision;
            if (settings.FullScreen != IsFullScreen)
            {
                Raylib.ToggleBorderlessWindowed();
            }

            Drawn = QualityRule.Resolve(_forcedQuality ?? settings.Quality, settings.Renderer);
            RenderScale = Math.Clamp(_forcedScale ?? QualityRule.RenderScale(Drawn, settings.Renderer), 0.25f, 1f);
        }

        if (WindowKeys.FullScreenPressed)
        {
            Raylib.ToggleBorderlessWindowed();
            settings.FullScreen = IsFullScreen;
            _seen = settings.Revision;
        }
    }
}
