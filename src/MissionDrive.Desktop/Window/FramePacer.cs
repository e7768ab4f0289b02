using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// How much game time each frame steps, and the frame rate the window holds its frames to: the game's target
/// rate, but never more than the display shows (a game with no target follows the display).
/// </summary>
internal sealed class FramePacer
{
    private const float LongestStep = 0.1f;

    private readonly bool _fixedStep;
    private readonly bool _held;
    private int _appliedFrameRate = -1;
    private int _displayRate = -1;

    /// <param name="fixedStep">Step exactly one target-rate frame each frame (a bounded run), not the time measured.</param>
    /// <param name="held">Hold frames to the game's target rate; timed drawing runs as fast as it can, as a wait for the next frame would count as drawing.</param>
    public FramePacer(bool fixedStep, bool held)
    {
        _fixedStep = fixedStep;
        _held = held;
    }

    /// <summary>The game time the coming step covers: the last frame's time, capped, or one target-rate frame.</summary>
    public float StepSeconds(int targetFrameRate)
    {
        var rate = targetFrameRate > 0 ? targetFrameRate : 60;
        if (_fixedStep)
        {
            return 1f / rate;
        }

        var measured = Raylib.GetFrameTime();
        return measured > 0 ? MathF.Min(measured, LongestStep) : 1f / rate;
    }

    /// <summary>Follows the game's target frame rate (0 or less: the display's), telling the window only on a change.</summary>
    public void Follow(int targetFrameRate)
    {
        var rate = _held ? Held(targetFrameRate, DisplayRate()) : 0;
        if (rate == _appliedFrameRate)
        {
            return;
        }

        _appliedFrameRate = rate;
        Raylib.SetTargetFPS(rate);
    }

    /// <summary>The rate frames are held to: the game's target, capped by the display's refresh rate when it is known (above 0).</summary>
    public static int Held(int targetFrameRate, int displayRate)
    {
        if (targetFrameRate <= 0)
        {
            return Math.Max(displayRate, 0);
        }

        return displayRate > 0 ? Math.Min(targetFrameRate, displayRate) : targetFrameRate;
    }

    private int DisplayRate()
    {
        if (_displayRate < 0)
        {
            _displayRate = Math.Max(0, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        }

        return _displayRate;
    }
}
