namespace MissionDrive.Engine.Physics;

/// <summary>The form of a collision shape; the render shapes have their own <c>ShapeKind</c>.</summary>
internal enum CollisionShapeKind
{
    Box,
    Sphere,
}
