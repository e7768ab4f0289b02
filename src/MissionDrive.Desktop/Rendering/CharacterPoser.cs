/*
 * Swings, twists and drops character limbs as a function of the animator's state name and the
 * seconds spent in it. Pose gathers the world's animators, looks up or finds the rig of each, and
 * hands it to Apply, which writes local rotations and positions. Apply keeps no memory between
 * calls: it works from the rest positions stored in the rig, so offsets don't add up from frame to
 * frame. Rigs stay cached by animator, and Forget drops those of dead animators once enough extra
 * entries have gathered.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Poses characters from their animator's state before each frame is drawn: walking and running swing
/// arms and legs, dances and waves move the arms, dying falls over backwards and stays down.
/// Limbs are the children named "Body", "Head", "ArmL", "ArmR", "LegL", "LegR".
/// </summary>
internal sealed class CharacterPoser
{
    private const float Degrees = MathF.PI / 180f;
    private const float FallSeconds = 0.45f;

    private readonly List<Animator> _animators = new();
    private readonly Dictionary<Animator, CharacterRigPose?> _rigs = new(ReferenceEqualityComparer.Instance);
    private readonly List<Animator> _gone = new();

    public void Pose(World world)
    {
        _animators.Clear();
        world.FindObjectsOfType(_animators);
        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            // A null result is cached too, so a character without a body is searched only once; a
            // body added later is not noticed.
            if (!_rigs.TryGetValue(animator, out var rig))
            {
                rig = CharacterRigPose.Find(animator.transform);
                _rigs.Add(animator, rig);
            }

            if (rig != null)
            {
                Apply(rig, animator.CurrentStateName, animator.StateTime);
            }
        }

        // The slack of 64 spares a sweep for each animator that goes: with 10 found, the sweep
        // waits for 75 cached rigs.
        if (_rigs.Count > _animators.Count + 64)
        {
            Forget();
        }
    }

    /// <summary>Sets the limbs for <paramref name="state"/> at <paramref name="t"/> seconds into it.</summary>
    public static void Apply(CharacterRigPose rig, string? state, float t)
    {
        // Each value starts neutral, so a state sets only what it moves.
        var swing = 0f;
        var armSwing = 0f;
        var frequency = 0f;
        var lean = 0f;
        var bob = 0f;
        Quaternion armL = Quaternion.Identity;
        Quaternion armR = Quaternion.Identity;
        var twist = 0f;
        var fall = 0f;
        switch (state)
        {
            case "Walk":
                (swing, armSwing, frequency, bob) = (30f, 26f, 1.7f, 0.04f);
                break;
            case "Run":
                (swing, armSwing, frequency, lean, bob) = (48f, 44f, 2.6f, 10f, 0.07f);
                break;
            case "Die":
                fall = Math.Clamp(t / FallSeconds, 0f, 1f);
                // Eases out, so the fall starts fast and settles gently: halfway through, at 0.225
                // s, 0.5 becomes 1 - 0.25 = 0.75. The clamp above holds it at 1 afterwards.
                fall = 1f - ((1f - fall) * (1f - fall));
                break;
            case "Laying":
                fall = 1f;
                break;
            case "Waving":
                armR = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (150f + (20f * MathF.Sin(t * 9f))) * Degrees);
                break;
            case "Dance0":
                // Both arms add the same sine, so they sway to the same side together: left
                // between -175 and -125 degrees, right between 125 and 175.
                armL = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (-150f + (25f * MathF.Sin(t * 6f))) * Degrees);
                armR = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (150f + (25f * MathF.Sin(t * 6f))) * Degrees);
                twist = 12f * MathF.Sin(t * 3f);
                break;
            case "Dance1":
                bob = 0.12f * MathF.Abs(MathF.Sin(t * 5f));
                // Sine against cosine makes the arms take turns: at t = 0 the left is at -90
                // degrees and the right at -150, and a quarter turn of the sine later they have
                // swapped.
                armL = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (-90f - (60f * MathF.Abs(MathF.Sin(t * 5f)))) * Degrees);
                armR = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (-90f - (60f * MathF.Abs(MathF.Cos(t * 5f)))) * Degrees);
                break;
            case "Dance2":
                twist = 30f * MathF.Sin(t * 4f);
                armL = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -90f * Degrees);
                armR = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 90f * Degrees);
                break;
            default:
                // Idle: breathing and a slight sway, so nobody stands frozen.
                armSwing = 4f;
                frequency = 0.5f;
                bob = 0.01f;
                break;
        }

        // Frequency is in full swings per second. States that leave it at 0 get phase 0 and move
        // by their own sines instead.
        var phase = MathF.Sin(t * frequency * MathF.Tau);
        if (swing > 0)
        {
            SetRotation(rig.LegL, Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing * phase * Degrees));
            SetRotation(rig.LegR, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing * phase * Degrees));
        }
        else
        {
            SetRotation(rig.LegL, Quaternion.Identity);
            SetRotation(rig.LegR, Quaternion.Identity);
        }

        // Replaces whatever the state put in the arms, so a state with its own arm pose must leave
        // armSwing at 0. The signs oppose the legs: walking at phase 1 puts the left leg at 30
        // degrees and the left arm at -26.
        if (armSwing > 0)
        {
            armL = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -armSwing * phase * Degrees);
            armR = Quaternion.CreateFromAxisAngle(Vector3.UnitX, armSwing * phase * Degrees);
        }

        SetRotation(rig.ArmL, armL);
        SetRotation(rig.ArmR, armR);
        // The absolute phase lifts the body twice per swing, once for each step. With no
        // frequency, bob is taken as the finished height, as Dance1 computes it.
        var up = frequency > 0 ? bob * MathF.Abs(phase) : bob;
        var body = Quaternion.CreateFromAxisAngle(Vector3.UnitX, lean * Degrees) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, twist * Degrees);
        // The drop grows with the fall: a body resting at height 0.9 sinks by 0.74 to end at 0.16,
        // and the legs sink by the same amount.
        if (fall > 0)
        {
            // Lying on the back: body tipped back, legs forward, everything lowered to the ground.
            var drop = new Vector3(0, -(rig.BodyRest.Y - 0.16f) * fall, 0);
            body = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -88f * fall * Degrees);
            SetRotation(rig.LegL, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -90f * fall * Degrees));
            SetRotation(rig.LegR, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -90f * fall * Degrees));
            SetPosition(rig.LegL, rig.LegLRest + drop);
            SetPosition(rig.LegR, rig.LegRRest + drop);
            SetPosition(rig.Body, rig.BodyRest + drop);
        }
        else
        {
            // The legs go back to rest here because a fall moves them, and a character leaving
            // that state would otherwise keep sunken legs.
            SetPosition(rig.LegL, rig.LegLRest);
            SetPosition(rig.LegR, rig.LegRRest);
            SetPosition(rig.Body, rig.BodyRest + new Vector3(0, up, 0));
        }

        SetRotation(rig.Body, body);
    }

    private static void SetRotation(Transform? t, Quaternion q)
    {
        // Missing limbs are skipped, and a rotation already in place is not written again.
        if (t != null && t.localRotation != q)
        {
            t.localRotation = q;
        }
    }

    private static void SetPosition(Transform? t, Vector3 p)
    {
        if (t != null && t.localPosition != p)
        {
            t.localPosition = p;
        }
    }

    private void Forget()
    {
        // Dead keys are gathered first and removed after the walk, so the dictionary is not
        // changed while being enumerated.
        foreach (var pair in _rigs)
        {
            if (!pair.Key.IsAlive)
            {
                _gone.Add(pair.Key);
            }
        }

        for (var i = 0; i < _gone.Count; i++)
        {
            _rigs.Remove(_gone[i]);
        }

        _gone.Clear();
    }
}
