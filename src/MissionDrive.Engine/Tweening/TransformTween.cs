/*
 * Animates a position, scale or rotation of one transform, with the channel choosing which
 * property is read and written. The base Tween calls Begin once when the delay is over, to store
 * the start value, and then Apply for each rendered point. Position and scale channels use the
 * vector fields, rotation channels the quaternion fields, so the constructor used must match the
 * channel.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tweening;

/// <summary>Moves one value of a transform without a closure, so helpers cost one object per tween.</summary>
internal sealed class TransformTween : Tween
{
    private readonly Transform _transform;
    private readonly TransformChannel _channel;
    private readonly Vector3 _endVector;
    private readonly Quaternion _endRotation;
    private Vector3 _startVector;
    private Quaternion _startRotation;

    /// <summary>
    /// Registers with the runner of the transform's own world, which need not be the current one.
    /// </summary>
    internal TransformTween(Transform transform, TransformChannel channel, Vector3 end, float duration)
        : base(transform.gameObject.World.Tweens, duration)
    {
        _transform = transform;
        _channel = channel;
        _endVector = end;
        _endRotation = Quaternion.Identity;
        // The target lets the runner end this tween when the object is destroyed, and lets KillAll
        // find it by its transform.
        SetTarget(transform);
    }

    internal TransformTween(Transform transform, TransformChannel channel, Quaternion end, float duration)
        : base(transform.gameObject.World.Tweens, duration)
    {
        _transform = transform;
        _channel = channel;
        // Slerp expects unit quaternions, so the end is brought to length 1 once here.
        _endRotation = Quaternion.Normalize(end);
        SetTarget(transform);
    }

    /// <summary>
    /// Reading the start here and not in the constructor lets a delayed or sequenced tween set off
    /// from wherever the transform is by then.
    /// </summary>
    private protected override void Begin()
    {
        switch (_channel)
        {
            case TransformChannel.Position:
                _startVector = _transform.Position;
                break;
            case TransformChannel.LocalPosition:
                _startVector = _transform.LocalPosition;
                break;
            case TransformChannel.LocalScale:
                _startVector = _transform.LocalScale;
                break;
            case TransformChannel.Rotation:
                _startRotation = _transform.Rotation;
                break;
            case TransformChannel.LocalRotation:
                _startRotation = _transform.LocalRotation;
                break;
        }
    }

    private protected override void Apply(float eased)
    {
        switch (_channel)
        {
            case TransformChannel.Position:
                _transform.Position = Lerp(eased);
                break;
            case TransformChannel.LocalPosition:
                _transform.LocalPosition = Lerp(eased);
                break;
            case TransformChannel.LocalScale:
                _transform.LocalScale = Lerp(eased);
                break;
            case TransformChannel.Rotation:
                // Slerp takes the shorter arc, so a turn of 270 degrees plays as 90 degrees the
                // other way.
                _transform.Rotation = Quaternion.Slerp(_startRotation, _endRotation, eased);
                break;
            case TransformChannel.LocalRotation:
                _transform.LocalRotation = Quaternion.Slerp(_startRotation, _endRotation, eased);
                break;
        }
    }

    /// <summary>
    /// Works from the stored start, not the present value, so other writes to the same property do
    /// not add up with the tween. From x = 2 to x = 6, an eased 0.5 gives 4.
    /// </summary>
    private Vector3 Lerp(float eased) => _startVector + ((_endVector - _startVector) * eased);
}
