using System.Numerics;

namespace MissionDrive.Engine.Cameras;

/// <summary>
/// The view volume of what a <see cref="CameraBrain"/> shows, at the aspect (width over height) it is drawn
/// at: where a world point falls on the screen and whether it is in view. The depth range is the renderer's.
/// </summary>
public readonly struct CameraView
{
    /// <summary>Nearest depth drawn.</summary>
    public const float Near = 0.3f;

    /// <summary>Farthest depth drawn.</summary>
    public const float Far = 600f;

    private readonly Vector3 _position;
    private readonly Vector3 _forward;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly float _tanHalfY;
    private readonly float _tanHalfX;

    public CameraView(Vector3 position, Vector3 target, float fieldOfView, float aspect)
    {
        _position = position;
        var look = target - position;
        _forward = look.LengthSquared() > 1e-10f ? Vector3.Normalize(look) : Vector3.UnitZ;
        var right = Vector3.Cross(Vector3.UnitY, _forward);
        _right = right.LengthSquared() > 1e-10f ? Vector3.Normalize(right) : Vector3.UnitX;
        _up = Vector3.Cross(_forward, _right);
        _tanHalfY = MathF.Tan(Math.Clamp(fieldOfView, 5f, 150f) * 0.5f * (MathF.PI / 180f));
        _tanHalfX = _tanHalfY * aspect;
    }

    /// <summary>What <paramref name="brain"/> shows now.</summary>
    public static CameraView Of(CameraBrain brain, float aspect) => new(brain.Position, brain.Target, brain.Fov, aspect);

    /// <summary>
    /// The point on the screen: x from -1 (left edge) to 1 (right edge), y from -1 (bottom) to 1 (top), z the
    /// depth along the view. Behind the camera (z not above 0) x and y say only on which side the point lies.
    /// </summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var d = world - _position;
        var z = Vector3.Dot(d, _forward);
        var x = Vector3.Dot(d, _right);
        var y = Vector3.Dot(d, _up);
        var depth = MathF.Max(MathF.Abs(z), 1e-4f);
        return new Vector3(x / (depth * _tanHalfX), y / (depth * _tanHalfY), z);
    }

    /// <summary>Whether <paramref name="world"/> is drawn on the screen (edges included).</summary>
    public bool Contains(Vector3 world)
    {
        var p = ToScreen(world);
        return p.Z >= Near && p.Z <= Far && MathF.Abs(p.X) <= 1f && MathF.Abs(p.Y) <= 1f;
    }
}
