/*
 * Moves a vector in a straight line from the position read in Begin to a fixed end. Begin must
 * precede Apply, which would otherwise start from zero.
 */
using System.Numerics;

namespace MissionDrive.Engine.Tweening;

/// <summary>A vector moved through a getter and a setter.</summary>
internal sealed class Vector3Tween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private Vector3 _start;

    internal Vector3Tween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
    }

    private protected override void Begin() => _start = _getter();

    /// <summary>
    /// An eased value above 1 overshoots: from 10 to 20, 0.25 gives 12.5 and 1.1 gives 21.
    /// </summary>
    private protected override void Apply(float eased) => _setter(_start + ((_end - _start) * eased));
}
