namespace MissionDrive.Engine.Rendering;

/// <summary>
/// Unit primitives, each fitting a 1 x 1 x 1 box centred on its origin before <see cref="ShapeRenderer.Size"/> scales it.
/// </summary>
public enum ShapeKind
{
    Box,

    /// <summary>Axis along Y, diameter 1, height 1.</summary>
    Cylinder,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Base at y = -0.5, tip at y = +0.5.</summary>
    Cone,

    /// <summary>Axis along Y, total height 1 including the rounded ends.</summary>
    Capsule,

    /// <summary>A flat 1 x 1 square in the XZ plane at y = 0, facing up.</summary>
    Plane,

    /// <summary>A ramp: full 1 x 1 base, height 0 at the front edge (+Z) rising to 1 at the back (-Z).</summary>
    Wedge,
}
