using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tweening;

/// <summary>Transform tweens; each targets its transform, so it dies with the object.</summary>
public static class TweenHelpers
{
    public static Tween MoveTo(this Transform transform, Vector3 target, float duration) =>
        new TransformTween(transform, TransformChannel.Position, target, duration);

    public static Tween LocalMoveTo(this Transform transform, Vector3 target, float duration) =>
        new TransformTween(transform, TransformChannel.LocalPosition, target, duration);

    public static Tween ScaleTo(this Transform transform, Vector3 target, float duration) =>
        new TransformTween(transform, TransformChannel.LocalScale, target, duration);

    /// <summary>Scales every axis to <paramref name="target"/>.</summary>
    public static Tween ScaleTo(this Transform transform, float target, float duration) =>
        new TransformTween(transform, TransformChannel.LocalScale, new Vector3(target), duration);

    public static Tween RotateTo(this Transform transform, Quaternion target, float duration) =>
        new TransformTween(transform, TransformChannel.Rotation, target, duration);

    /// <summary>Turns to the world rotation given in euler degrees, the short way round.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerDegrees, float duration) =>
        new TransformTween(transform, TransformChannel.Rotation, EulerMath.FromEuler(eulerDegrees), duration);

    public static Tween LocalRotateTo(this Transform transform, Quaternion target, float duration) =>
        new TransformTween(transform, TransformChannel.LocalRotation, target, duration);

    /// <summary>Kills every tween whose target is this transform.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) =>
        transform.gameObject.World.Tweens.KillAll(transform, complete);
}
