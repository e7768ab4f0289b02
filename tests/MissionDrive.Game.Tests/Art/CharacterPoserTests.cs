/*
 * Checks how characters move when an animator plays Walk, Run, Die or the resting state. Character
 * builds a figure and adds the animator to its root, the host then advances in fixed steps of 1/50
 * s, and the tests read limb rotations and positions after the frames. Limits are given as ranges,
 * so a pose can be retuned without breaking a test as long as its character stays the same.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Content.Levels;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Tests.Art;

public class CharacterPoserTests
{
    private const float Step = 1f / 50f;

    /// <summary>
    /// Sixty frames cover 1.2 s, enough for the left leg to pass both extremes. The right leg must
    /// mirror it on each frame, and both peaks must exceed the least swing for that gait.
    /// </summary>
    [Theory]
    [InlineData(CharacterAnimation.Walk, 25f)]
    [InlineData(CharacterAnimation.Run, 40f)]
    public void Moving_swings_the_legs_against_each_other_and_each_arm_against_its_leg(CharacterAnimation state, float leastSwing)
    {
        using var host = new GameHost(Step);
        var (rig, animator) = Character(CharacterLook.PassengerSporty);
        animator.Play(state.ToString());

        var forward = 0f;
        var back = 0f;
        for (var i = 0; i < 60; i++)
        {
            host.Frame();
            var leg = PitchDegrees(rig.LegL);
            Assert.Equal(-leg, PitchDegrees(rig.LegR), 2);
            // Near the middle of a stride the angles pass through zero and their signs mean
            // little, so the arm is compared only when the leg is more than 5 degrees out.
            if (MathF.Abs(leg) > 5f)
            {
                Assert.True(MathF.Sign(PitchDegrees(rig.ArmL)) == -MathF.Sign(leg), $"left arm swings with the left leg at frame {i}");
            }

            forward = MathF.Max(forward, leg);
            back = MathF.Min(back, leg);
        }

        Assert.True(forward > leastSwing && back < -leastSwing, $"{state}: the left leg swung only from {back:0} to {forward:0} degrees");
    }

    [Fact]
    public void Dying_tips_the_body_onto_its_back_on_the_ground_and_it_stays_down()
    {
        using var host = new GameHost(Step);
        var (rig, animator) = Character(CharacterLook.Robber);
        host.Frame();
        var standingHead = rig.Head.Position.Y;
        animator.Play(nameof(CharacterAnimation.Die));

        // Stops halfway through the fall to take the head's height. The full FallSeconds that
        // follow bring the total to one and a half times the fall, so the body is certainly down.
        // The halfway height must lie clearly between standing and lying, which rules out a sudden
        // snap to the ground.
        host.Frames((int)(CharacterPoser.FallSeconds / Step / 2));
        var falling = rig.Head.Position.Y;

        host.Step(CharacterPoser.FallSeconds);
        Assert.InRange(falling, rig.Head.Position.Y + 0.05f, standingHead - 0.2f);
        // The second pass looks again 2 s later, when a pose that looped or sprang back would
        // show.
        for (var i = 0; i < 2; i++)
        {
            // The character faces +Z, so lying on its back its body points -Z and its head is at ground height.
            var bodyUp = Vector3.Transform(Vector3.UnitY, rig.Body.Rotation);
            Assert.True(bodyUp.Z < -0.95f && MathF.Abs(bodyUp.Y) < 0.1f, $"body up is {bodyUp}");
            Assert.InRange(rig.Head.Position.Y, 0f, 0.6f);
            host.Step(2f);
        }
    }

    /// <summary>
    /// The first figure gets an animator but no Play call, so it shows the default state; the
    /// second is built without one. Over 1 s the first may only bob its body by 2 mm to 5 cm, and
    /// the second must keep its exact built pose.
    /// </summary>
    [Fact]
    public void Standing_idle_keeps_the_legs_at_rest_and_without_an_animator_nothing_moves()
    {
        using var host = new GameHost(Step);
        var (idle, _) = Character(CharacterLook.Doctor);
        var still = CharacterArt.Build(new GameObject("patient"), CharacterLook.Patient);
        var stillBody = still.Body.LocalPosition;
        var idleBody = idle.Body.LocalPosition;

        var bobbed = 0f;
        for (var i = 0; i < 50; i++)
        {
            host.Frame();
            Assert.Equal(Quaternion.Identity, idle.LegL.LocalRotation);
            bobbed = MathF.Max(bobbed, idle.Body.LocalPosition.Y - idleBody.Y);
            Assert.Equal(stillBody, still.Body.LocalPosition);
            Assert.Equal(Quaternion.Identity, still.ArmL.LocalRotation);
        }

        Assert.InRange(bobbed, 0.002f, 0.05f);
    }

    private static (CharacterRig Rig, Animator Animator) Character(CharacterLook look)
    {
        var root = new GameObject(look.ToString());
        var rig = CharacterArt.Build(root, look);
        return (rig, LevelProps.CharacterAnimator(root));
    }

    /// <summary>The turn about the limb's own X axis (limbs swing about X only), in degrees.</summary>
    private static float PitchDegrees(Transform limb)
    {
        var q = limb.LocalRotation;
        // A turn by angle a about X has X = sin(a/2) and W = cos(a/2), so twice the arctangent
        // gives the angle back with its sign. For 30 degrees, X is 0.259 and W 0.966; the
        // arctangent is 15 degrees and doubles to 30.
        return 2f * MathF.Atan2(q.X, q.W) * (180f / MathF.PI);
    }
}
