namespace MissionDrive.Engine.Timing;

/// <summary>The clock of one world, advanced once per frame by the host.</summary>
public sealed class TimeState
{
    public const float FixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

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

    internal void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
    }
}
