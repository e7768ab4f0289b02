using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Poses a built character from the animator on its object, after every update of the frame: walking and
/// running swing arms and legs, dances and waves move the arms, dying falls over backwards and stays down.
/// A character without an animator keeps the pose it was built in.
/// </summary>
public sealed class CharacterPoser : Component
{
    /// <summary>Seconds a dying character takes to reach the ground.</summary>
    public const float FallSeconds = 0.45f;

    private const float Degrees = MathF.PI / 180f;

    private CharacterRig? _rig;
    private Animator? _animator;
    private Vector3 _bodyRest;
    private Vector3 _legLRest;
    private Vector3 _legRRest;

    /// <summary>Takes the limbs to pose; their positions now are the rest pose.</summary>
    public void Attach(CharacterRig rig)
    {
        _rig = rig;
        _bodyRest = rig.Body.LocalPosition;
        _legLRest = rig.LegL.LocalPosition;
        _legRRest = rig.LegR.LocalPosition;
    }

    protected override void Start()
    {
        _animator = gameObject.GetComponent<Animator>();
        if (_animator == null || _rig == null)
        {
            enabled = false;
        }
    }

    protected override void LateUpdate()
    {
        if (_rig != null && _animator != null)
        {
            Pose(_rig, _animator.CurrentStateName, _animator.StateTime);
        }
    }

    /// <summary>Sets the limbs for <paramref name="state"/> at <paramref name="t"/> seconds into it.</summary>
    private void Pose(CharacterRig rig, string? state, float t)
    {
        var swing = 0f;
        var armSwing = 0f;
        var frequency = 0f;
        var lean = 0f;
        var bob = 0f;
        var armL = Quaternion.Identity;
        var armR = Quaternion.Identity;
        var twist = 0f;
        var fall = 0f;
        switch (state)
        {
            case nameof(CharacterAnimation.Walk):
                (swing, armSwing, frequency, bob) = (30f, 26f, 1.7f, 0.04f);
                break;
            case nameof(CharacterAnimation.Run):
                (swing, armSwing, frequency, lean, bob) = (48f, 44f, 2.6f, 10f, 0.07f);
                break;
            case nameof(CharacterAnimation.Die):
                fall = Math.Clamp(t / FallSeconds, 0f, 1f);
                fall = 1f - ((1f - fall) * (1f - fall));
                break;
            case nameof(CharacterAnimation.Laying):
                fall = 1f;
                break;
            case nameof(CharacterAnimation.Waving):
                armR = Turn(Vector3.UnitZ, 150f + (20f * MathF.Sin(t * 9f)));
                break;
            case nameof(CharacterAnimation.Dance0):
                armL = Turn(Vector3.UnitZ, -150f + (25f * MathF.Sin(t * 6f)));
                armR = Turn(Vector3.UnitZ, 150f + (25f * MathF.Sin(t * 6f)));
                twist = 12f * MathF.Sin(t * 3f);
                break;
            case nameof(CharacterAnimation.Dance1):
                bob = 0.12f * MathF.Abs(MathF.Sin(t * 5f));
                armL = Turn(Vector3.UnitX, -90f - (60f * MathF.Abs(MathF.Sin(t * 5f))));
                armR = Turn(Vector3.UnitX, -90f - (60f * MathF.Abs(MathF.Cos(t * 5f))));
                break;
            case nameof(CharacterAnimation.Dance2):
                twist = 30f * MathF.Sin(t * 4f);
                armL = Turn(Vector3.UnitZ, -90f);
                armR = Turn(Vector3.UnitZ, 90f);
                break;
            default:
                // Idle: breathing and a slight sway, so nobody stands frozen.
                (armSwing, frequency, bob) = (4f, 0.5f, 0.01f);
                break;
        }

        var phase = MathF.Sin(t * frequency * MathF.Tau);
        SetRotation(rig.LegL, Turn(Vector3.UnitX, swing * phase));
        SetRotation(rig.LegR, Turn(Vector3.UnitX, -swing * phase));
        if (armSwing > 0)
        {
            armL = Turn(Vector3.UnitX, -armSwing * phase);
            armR = Turn(Vector3.UnitX, armSwing * phase);
        }

        SetRotation(rig.ArmL, armL);
        SetRotation(rig.ArmR, armR);
        var body = Turn(Vector3.UnitX, lean) * Turn(Vector3.UnitY, twist);
        if (fall > 0)
        {
            // Lying on the back: body tipped back, legs forward, everything lowered to the ground.
            var drop = new Vector3(0, -(_bodyRest.Y - 0.16f) * fall, 0);
            body = Turn(Vector3.UnitX, -88f * fall);
            SetRotation(rig.LegL, Turn(Vector3.UnitX, -90f * fall));
            SetRotation(rig.LegR, Turn(Vector3.UnitX, -90f * fall));
            SetPosition(rig.LegL, _legLRest + drop);
            SetPosition(rig.LegR, _legRRest + drop);
            SetPosition(rig.Body, _bodyRest + drop);
        }
        else
        {
            var up = frequency > 0 ? bob * MathF.Abs(phase) : bob;
            SetPosition(rig.LegL, _legLRest);
            SetPosition(rig.LegR, _legRRest);
            SetPosition(rig.Body, _bodyRest + new Vector3(0, up, 0));
        }

        SetRotation(rig.Body, body);
    }

    private static Quaternion Turn(Vector3 axis, float degrees) =>
        degrees == 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis, degrees * Degrees);

    // Writing only on a change keeps a still character's transforms (and what is cached from them) untouched.
    private static void SetRotation(Transform t, Quaternion q)
    {
        if (t.LocalRotation != q)
        {
            t.LocalRotation = q;
        }
    }

    private static void SetPosition(Transform t, Vector3 p)
    {
        if (t.LocalPosition != p)
        {
            t.LocalPosition = p;
        }
    }
}
