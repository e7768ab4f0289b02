using System.Numerics;

namespace MissionDrive.Desktop.Rendering;

/// <summary>What the 3D view looks through this frame, in engine space.</summary>
internal readonly record struct ViewCamera(Vector3 Position, Vector3 Target, float FieldOfView)
{
    /// <summary>Used while a scene has no camera: high behind the origin, looking down the +Z road.</summary>
    public static readonly ViewCamera Fallback = new(new Vector3(0, 16, -18), new Vector3(0, 0, 6), 50f);
}
