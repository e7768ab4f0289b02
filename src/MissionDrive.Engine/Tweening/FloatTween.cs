/*
 * Interpolates from the value the getter returns when the base Tween calls Begin to a fixed end,
 * writing each result through the setter.
 */
namespace MissionDrive.Engine.Tweening;

/// <summary>A float moved through a getter and a setter.</summary>
internal sealed class FloatTween : Tween
{
    private readonly Func<float> _getter;
    private readonly Action<float> _setter;
    private readonly float _end;
    private float _start;

    internal FloatTween(TweenRunner runner, Func<float> getter, Action<float> setter, float end, float duration)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    private protected override void Begin() => _start = _getter();

    /// <summary>
    /// Progress is not clamped here; from 2 to 10, an eased 0.25 writes 4.
    /// </summary>
    private protected override void Apply(float eased) => _setter(_start + ((_end - _start) * eased));
}
