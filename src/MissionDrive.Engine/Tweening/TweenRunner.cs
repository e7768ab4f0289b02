using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tweening;

/// <summary>Advances every live tween of one world on scaled time.</summary>
public sealed class TweenRunner
{
    private readonly TimeState _time;

    internal TweenRunner(TimeState time)
    {
        _time = time;
    }

    internal void Tick()
    {
        _ = _time;
    }

    internal void KillOrphans()
    {
    }
}
