using MissionDrive.Engine.Tweening;

namespace MissionDrive.Game.Gameplay.Vehicles;

/// <summary>
/// A speed eased from one value to another over a time, advanced by its owner in its own update (a
/// tween would only step after the updates, a frame too late for the follower that uses the speed).
/// </summary>
public struct SpeedRamp
{
    private readonly float _from;
    private readonly float _to;
    private readonly float _duration;
    private float _elapsed;

    public SpeedRamp(float from, float to, float duration)
    {
        _from = from;
        _to = to;
        _duration = duration;
        _elapsed = 0f;
        IsRunning = true;
    }

    public bool IsRunning { get; private set; }

    /// <summary>Moves on by <paramref name="seconds"/> and gives the speed now; the ramp ends at its target.</summary>
    public float Advance(float seconds)
    {
        _elapsed += seconds;
        if (!(_duration > 0f) || _elapsed >= _duration)
        {
            IsRunning = false;
            return _to;
        }

        return _from + ((_to - _from) * EaseMath.Evaluate(Ease.OutQuad, _elapsed / _duration));
    }
}
