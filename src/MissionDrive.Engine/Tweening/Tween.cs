using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tweening;

/// <summary>
/// A running change of a value over time. Made by <see cref="To(Func{float}, Action{float}, float, float)"/>,
/// the transform helpers of <see cref="TweenHelpers"/> or a <see cref="Sequence"/>; it starts playing on the
/// next frame's tween pass, reads its start value when its delay is over and is dropped when it completes
/// or is killed. Tweens keep running on switched-off objects and die with a destroyed target.
/// </summary>
public abstract class Tween
{
    private const float Epsilon = 1e-5f;

    private Action? _onComplete;
    private Action? _onUpdate;
    // Double, like the clock: an endless loop's playhead grows for as long as its screen stays open.
    private double _position;
    private long _cycle;
    private bool _completeFired;
    private bool _paused;

    private protected Tween(TweenRunner runner, float duration)
    {
        Runner = runner;
        Duration = duration > 0f ? duration : 0f;
        CreatedFrame = runner.FrameCount;
        runner.Add(this);
    }

    /// <summary>The object this tween belongs to; a destroyed component, object or transform ends it.</summary>
    public object? Target { get; private set; }

    /// <summary>Length of one cycle in seconds, the delay not included.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>Number of cycles; −1 loops forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; } = LoopType.Restart;

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>True when the tween runs on real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_paused;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds played so far, the delay included.</summary>
    public double Elapsed => _position;

    internal TweenRunner Runner { get; }

    internal long CreatedFrame { get; }

    /// <summary>Set once a sequence owns the tween; the sequence then drives it.</summary>
    internal bool IsNested { get; set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Delay plus every cycle; infinite for endless loops of a tween that takes time.</summary>
    internal float FullDuration => Loops < 0 && Duration > 0f ? float.PositiveInfinity : Delay + (Duration * Math.Max(1, Loops));

    private static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + ((b - a) * t);
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector = Vector3.Lerp;

    /// <summary>Tweens a float from its value when the tween begins to <paramref name="target"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float target, float duration) =>
        new ValueTween<float>(World.Current.Tweens, getter, setter, target, duration, LerpFloat);

    /// <summary>Tweens a vector from its value when the tween begins to <paramref name="target"/>.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 target, float duration) =>
        new ValueTween<Vector3>(World.Current.Tweens, getter, setter, target, duration, LerpVector);

    /// <summary>Kills every tween of the current world whose target is <paramref name="target"/>; returns how many.</summary>
    public static int KillAll(object target, bool complete = false) => World.Current.Tweens.KillAll(target, complete);

    public static bool IsTweening(object target) => World.Current.Tweens.IsTweening(target);

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> cycles (−1 forever); 0 counts as one.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = loopType;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds > 0f ? seconds : 0f;
        return this;
    }

    /// <summary>With true the tween runs on real time and keeps moving at time scale 0.</summary>
    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate = action;
        return this;
    }

    public Tween Pause()
    {
        _paused = true;
        return this;
    }

    public Tween Play()
    {
        _paused = false;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end value and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            RenderEnd();
            IsComplete = true;
            Deactivate();
            FireComplete();
            return;
        }

        Deactivate();
    }

    /// <summary>Moves the standalone tween on by <paramref name="delta"/> seconds.</summary>
    internal void Advance(float delta)
    {
        _position += delta;
        Render(_position);
        if (_position >= FullDuration - Epsilon)
        {
            IsComplete = true;
            Deactivate();
            FireComplete();
        }
    }

    /// <summary>Sets the values for a point on this tween's own timeline (delay included).</summary>
    internal void Render(double position)
    {
        var local = position - Delay;
        if (local < 0f)
        {
            if (HasBegun)
            {
                Apply(0f);
            }

            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        if (Duration <= 0f || (Loops >= 0 && local >= (Duration * Loops) - Epsilon))
        {
            RenderEnd();
            return;
        }

        var cycle = (long)(local / Duration);
        if (cycle > _cycle)
        {
            // Finish the cycle that was left before starting the next one, so nothing in it is skipped.
            Apply(EaseMath.Evaluate(Ease, CycleEnd(_cycle)));
            if (LoopType == LoopType.Restart)
            {
                LoopRestarted();
            }
        }

        _cycle = cycle;
        var t = (float)((local - (cycle * (double)Duration)) / Duration);
        if (LoopType == LoopType.Yoyo && (cycle & 1) == 1)
        {
            t = 1f - t;
        }

        Apply(EaseMath.Evaluate(Ease, t));
        _onUpdate?.Invoke();
    }

    /// <summary>Jumps to where the tween ends: the end of its last cycle, or of the running cycle when it loops forever.</summary>
    private void RenderEnd()
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        Apply(EaseMath.Evaluate(Ease, CycleEnd(Loops < 0 ? _cycle : Loops - 1)));
        _onUpdate?.Invoke();
    }

    internal void FireComplete()
    {
        if (_completeFired && !IsNested)
        {
            return;
        }

        _completeFired = true;
        _onComplete?.Invoke();
    }

    internal virtual void Deactivate()
    {
        IsActive = false;
    }

    internal bool HasDeadTarget() => Target switch
    {
        Component c => !c.IsAlive,
        GameObject g => g.IsDestroyed,
        Transform t => t.gameObject.IsDestroyed,
        _ => false,
    };

    internal string Describe() => Target switch
    {
        Component c => GetType().Name + " on '" + c.gameObject.name + "'",
        GameObject g => GetType().Name + " on '" + g.name + "'",
        Transform t => GetType().Name + " on '" + t.gameObject.name + "'",
        _ => GetType().Name,
    };

    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the values for eased progress <paramref name="eased"/> (0 = start, 1 = end).</summary>
    private protected abstract void Apply(float eased);

    private protected virtual void LoopRestarted()
    {
    }

    private float CycleEnd(long cycle) => LoopType == LoopType.Yoyo && (cycle & 1) == 1 ? 0f : 1f;
}
