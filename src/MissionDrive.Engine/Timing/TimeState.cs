namespace MissionDrive.Engine.Timing;

/// <summary>
/// The clock of one world, advanced once per frame by the host. The clocks add up in double precision: a
/// float's step passes a frame's length after 2^18 s (about 73 hours) of one run. A frame's length stays a float.
/// </summary>
public sealed class TimeState
{
    public const float FixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Physics time left over from earlier frames, run in fixed steps.</summary>
    internal float FixedAccumulator { get; set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>
    /// Sets both clocks to <paramref name="seconds"/> before the first frame, as if the run had already gone on
    /// that long: for hosts and tests of long runs.
    /// </summary>
    public void StartAt(double seconds)
    {
        if (FrameCount > 0)
        {
            throw new InvalidOperationException("the clock can only be set before the first frame");
        }

        Time = seconds;
        UnscaledTime = seconds;
    }

    internal void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
    }
}
