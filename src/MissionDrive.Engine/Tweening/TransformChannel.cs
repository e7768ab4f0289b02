namespace MissionDrive.Engine.Tweening;

/// <summary>Which value of a transform a <see cref="TransformTween"/> moves.</summary>
internal enum TransformChannel
{
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    LocalRotation,
}
