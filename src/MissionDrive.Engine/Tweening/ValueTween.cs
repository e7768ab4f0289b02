/*
 * Blends a struct value from a start read in Begin to an end fixed at construction, passing each
 * result to the setter. Begin must run before Apply, since _start is default(T) until then.
 */
namespace MissionDrive.Engine.Tweening;

/// <summary>A value moved through a getter and a setter, blended by <c>lerp(start, end, eased)</c>.</summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start;

    internal ValueTween(TweenRunner runner, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
    }

    private protected override void Begin() => _start = _getter();

    /// <summary>
    /// No clamping happens here, so an eased value outside 0..1 reaches the blend function
    /// unchanged.
    /// </summary>
    private protected override void Apply(float eased) => _setter(_lerp(_start, _end, eased));
}
