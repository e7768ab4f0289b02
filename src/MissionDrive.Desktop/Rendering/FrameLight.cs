using System.Numerics;

namespace MissionDrive.Desktop.Rendering;

/// <summary>Light of one frame in raylib's coordinates; colours are linear 0..1 (light already times intensity).</summary>
internal struct FrameLight
{
    public Vector3 Direction;
    public Vector3 Light;
    public Vector3 AmbientSky;
    public Vector3 AmbientGround;
    public Vector3 Fog;
    public float FogStart;
    public float FogEnd;
}
