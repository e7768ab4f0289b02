using System.Numerics;
using MissionDrive.Engine.Cameras;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Gameplay.Feedback;

/// <summary>
/// Holds the win screen's trail showcase in front of the camera, at a point of the screen above the win
/// popups, and swings it round a small circle so the trail it shows draws a ring in the air. It keeps its
/// place while the showcase is hidden too, so an unlock burst starts where the ring will be.
/// </summary>
public sealed class TrailShowcaseStand : MonoBase
{
    private const float CanvasWidth = 1080f;
    private const float CanvasHeight = 1920f;

    /// <summary>Where on the canvas the ring is centred (canvas units, y down).</summary>
    public Vector2 ScreenPoint = new(540, 420);

    /// <summary>Metres in front of the camera.</summary>
    public float Distance = 12f;

    public float Radius = 0.9f;

    public float TurnsPerSecond = 1.2f;

    private CameraBrain? _brain;
    private float _angle;

    protected override void LateUpdate()
    {
        if (_brain == null || !_brain.IsAlive)
        {
            _brain = gameObject.World.FindObjectOfType<CameraBrain>();
            if (_brain == null)
            {
                return;
            }
        }

        var forward = Vector3.Normalize(_brain.Target - _brain.Position);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var tanHalf = MathF.Tan(_brain.Fov * 0.5f * MathF.PI / 180f);
        var x = ((ScreenPoint.X / CanvasWidth) * 2f) - 1f;
        var y = 1f - ((ScreenPoint.Y / CanvasHeight) * 2f);
        var direction = forward + (right * (x * tanHalf * CanvasWidth / CanvasHeight)) + (up * (y * tanHalf));
        var centre = _brain.Position + (direction * Distance);

        // Kept within one turn: an angle that only grows loses its precision on a screen left open for days.
        _angle = (_angle + (gameObject.World.Time.DeltaTime * TurnsPerSecond * MathF.Tau)) % MathF.Tau;
        var (sin, cos) = MathF.SinCos(_angle);
        var offset = (right * (cos * Radius)) + (up * (sin * Radius));
        var along = (up * cos) - (right * sin);
        trans.SetPositionAndRotation(centre + offset, Transform.LookRotation(along, -forward));
    }
}
