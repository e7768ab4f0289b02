using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tweening;

/// <summary>
/// Advances every live tween of one world, once per frame after the coroutines, on scaled time (or real
/// time for tweens set so). A tween starts on the frame after the one it was made in, so it runs its full
/// duration from the moment it was made.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = new();
    private readonly TimeState _time;

    internal TweenRunner(TimeState time)
    {
        _time = time;
    }

    /// <summary>Tweens played by the runner itself (those inside sequences are not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _tweens.Count; i++)
            {
                if (_tweens[i].IsActive && !_tweens[i].IsNested)
                {
                    n++;
                }
            }

            return n;
        }
    }

    internal long FrameCount => _time.FrameCount;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Tick()
    {
        var frame = _time.FrameCount;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsPlaying || tween.IsNested || tween.CreatedFrame == frame)
            {
                continue;
            }

            if (tween.HasDeadTarget())
            {
                tween.Kill();
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? _time.UnscaledDeltaTime : _time.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Error("exception in " + tween.Describe() + ": " + e.GetType().Name + ": " + e.Message);
                tween.Kill();
            }
        }

        Compact();
    }

    /// <summary>Kills the tweens whose target died (a scene load calls it after clearing the scene).</summary>
    internal void KillOrphans()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].HasDeadTarget())
            {
                _tweens[i].Kill();
            }
        }

        Compact();
    }

    internal int KillAll(object target, bool complete)
    {
        // Completions may start new tweens on the same target; those are not part of this kill.
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && !tween.IsNested && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal bool IsTweening(object target)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && !tween.IsNested && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _tweens.Count; read++)
        {
            var tween = _tweens[read];
            if (tween.IsActive && !tween.IsNested)
            {
                _tweens[write++] = tween;
            }
        }

        if (write < _tweens.Count)
        {
            _tweens.RemoveRange(write, _tweens.Count - write);
        }
    }
}
