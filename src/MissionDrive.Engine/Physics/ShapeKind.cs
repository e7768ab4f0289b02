/*
 * Tells two forms of volume apart, Box being the default value.
 */
namespace MissionDrive.Engine.Physics;

internal enum ShapeKind
{
    Box,
    Sphere,
}
