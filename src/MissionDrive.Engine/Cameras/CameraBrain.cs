using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Cameras;

/// <summary>
/// Shows the live <see cref="VirtualCamera"/> of highest priority (on a tie, the one switched on last).
/// When another camera takes over it blends from what was shown to the new camera over
/// <see cref="BlendTime"/> seconds of game time. The renderer reads <see cref="Position"/>,
/// <see cref="Target"/> and <see cref="Fov"/>; the brain's own object is moved and turned the same way.
/// With no live camera the last view stays.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? _from;
    private Vector3 _fromPosition;
    private Vector3 _fromTarget;
    private float _fromFov;
    private float _blendElapsed;
    private bool _hasView;

    public float BlendTime { get; set; } = 0.8f;

    public Ease BlendEase { get; set; } = Ease.InOutQuad;

    /// <summary>The camera shown (or blended to); null when none is live.</summary>
    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending { get; private set; }

    public Vector3 Position { get; private set; }

    /// <summary>The point the view looks at.</summary>
    public Vector3 Target { get; private set; } = Vector3.UnitZ;

    /// <summary>Vertical field of view in degrees.</summary>
    public float Fov { get; private set; } = 60f;

    public Quaternion Rotation => Vector3.DistanceSquared(Target, Position) > 1e-10f
        ? Transform.LookRotation(Target - Position, Vector3.UnitY)
        : transform.Rotation;

    protected internal override void OnEnable() => gameObject.World.Render.Cameras.Add(this);

    protected internal override void OnDisable() => gameObject.World.Render.Cameras.Remove(this);

    protected internal override void LateUpdate()
    {
        var delta = gameObject.World.Time.DeltaTime;
        var best = PickLive();
        if (best != ActiveCamera)
        {
            SwitchTo(best);
        }

        var live = ActiveCamera;
        if (live == null)
        {
            return;
        }

        live.UpdateState(delta);
        if (IsBlending)
        {
            _blendElapsed += delta;
            if (_from != null && _from.IsLive)
            {
                _from.UpdateState(delta);
                _fromPosition = _from.Position;
                _fromTarget = _from.LookPoint;
                _fromFov = _from.FieldOfView;
            }

            var w = EaseMath.Evaluate(BlendEase, _blendElapsed / BlendTime);
            Show(Vector3.Lerp(_fromPosition, live.Position, w), Vector3.Lerp(_fromTarget, live.LookPoint, w), _fromFov + ((live.FieldOfView - _fromFov) * w));
            if (_blendElapsed >= BlendTime - 1e-5f)
            {
                IsBlending = false;
                _from = null;
            }

            return;
        }

        Show(live.Position, live.LookPoint, live.FieldOfView);
    }

    private VirtualCamera? PickLive()
    {
        var cameras = gameObject.World.Render.Cameras.Cameras;
        VirtualCamera? best = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (!cam.IsLive)
            {
                continue;
            }

            if (best == null || cam.Priority > best.Priority || (cam.Priority == best.Priority && cam.ActivationOrder > best.ActivationOrder))
            {
                best = cam;
            }
        }

        return best;
    }

    private void SwitchTo(VirtualCamera? next)
    {
        var previous = ActiveCamera;
        ActiveCamera = next;
        if (next == null)
        {
            IsBlending = false;
            _from = null;
            return;
        }

        next.Unprime();
        if (!_hasView || !(BlendTime > 0f))
        {
            IsBlending = false;
            _from = null;
            return;
        }

        // Mid-blend the view itself is the start; otherwise the old camera, followed while it stays live.
        _from = IsBlending ? null : previous;
        _fromPosition = Position;
        _fromTarget = Target;
        _fromFov = Fov;
        _blendElapsed = 0f;
        IsBlending = true;
    }

    private void Show(Vector3 position, Vector3 target, float fov)
    {
        Position = position;
        Target = target;
        Fov = fov;
        _hasView = true;
        transform.SetPositionAndRotation(position, Rotation);
    }
}
