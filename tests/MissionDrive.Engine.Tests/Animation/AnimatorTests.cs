/*
 * Checks the Animator's state clock, looping, cross-fading and parameter store by stepping a
 * GameHost by hand, with no real time passing. Each test makes the host first, then gets from Make
 * an animator with the same three states, gives it orders and reads it back after host.Step. The
 * expected times follow from the state lengths that Make sets.
 */
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void It_starts_in_its_first_state_and_counts_state_time_at_its_speed()
    {
        using var host = new GameHost();
        var animator = Make();
        Assert.Equal("Idle", animator.CurrentStateName);
        host.Step(0.5f);
        Assert.Equal(0.5f, animator.StateTime, 1e-4f);
        animator.Speed = 2f;
        host.Step(0.5f);
        // The speed scales only the time that follows: 0.5 s at speed 1 plus 0.5 s at speed 2 make
        // 1.5.
        Assert.Equal(1.5f, animator.StateTime, 1e-4f);
    }

    [Fact]
    public void Play_switches_state_from_its_start_and_replaying_the_current_state_changes_nothing()
    {
        using var host = new GameHost();
        var animator = Make();
        animator.Play("Walk");
        host.Step(0.25f);
        // Playing the current state without a start position must not rewind it, so game code may
        // call Play on every frame.
        animator.Play("Walk");
        Assert.True(animator.IsInState("Walk"));
        Assert.False(animator.IsInState("Idle"));
        Assert.Equal(0.25f, animator.StateTime, 1e-4f);
        // With a position given, even the current state jumps: 0.5 is a share of the state's
        // length, and half of Walk's 0.8 s is 0.4 s.
        animator.Play("Walk", 0.5f);
        Assert.Equal(0.4f, animator.StateTime, 1e-4f);
    }

    /// <summary>
    /// Walk loops: 1.0 / 0.8 is 1.25, of which 0.25 remains. Die does not: 2.0 / 1.5 is past the
    /// end and is held at 1.
    /// </summary>
    [Theory]
    [InlineData("Walk", 1.0f, 0.25f)]
    [InlineData("Die", 2.0f, 1f)]
    public void Normalized_time_wraps_for_looping_states_and_holds_at_the_end_of_others(string state, float seconds, float expected)
    {
        using var host = new GameHost(1f / 100f);
        var animator = Make();
        animator.Play(state);
        host.Step(seconds);
        Assert.Equal(expected, animator.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void CrossFade_switches_at_once_and_blends_the_old_state_out()
    {
        using var host = new GameHost();
        var animator = Make();
        animator.CrossFade("Walk", 0.5f);
        Assert.Equal("Walk", animator.CurrentStateName);
        Assert.Equal("Idle", animator.PreviousStateName);
        host.Step(0.25f);
        // Halfway through the 0.5 s fade the new state has half the weight. Once the fade is over
        // the old state is dropped and the weight rests at 1.
        Assert.Equal(0.5f, animator.BlendWeight, 1e-3f);
        host.Step(0.25f);
        Assert.Null(animator.PreviousStateName);
        Assert.Equal(1f, animator.BlendWeight);
    }

    [Fact]
    public void An_unknown_state_is_reported_once_and_the_state_is_kept()
    {
        using var host = new GameHost();
        // The capture is opened before the animator is made, so a message logged during set-up
        // would also count against the single entry.
        using var cap = Log.Capture();
        var animator = Make();
        animator.Play("Close");
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Single(cap.Entries);
        Assert.Contains("'Close'", cap.Entries[0].Message);
    }

    [Fact]
    public void Switching_the_object_on_again_returns_to_the_first_state()
    {
        using var host = new GameHost();
        var animator = Make();
        animator.Play("Walk");
        // Switching off and on resets both the state and its clock; neither picks up where it was.
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void Parameters_are_stored_by_name()
    {
        using var host = new GameHost();
        var animator = Make();
        animator.SetBool("run", true);
        animator.SetFloat("speed", 3.5f);
        animator.SetInteger("lane", 2);
        animator.SetTrigger("jump");
        Assert.True(animator.GetBool("run"));
        Assert.Equal(3.5f, animator.GetFloat("speed"));
        Assert.Equal(2, animator.GetInteger("lane"));
        Assert.True(animator.IsTriggerSet("jump"));
        animator.ResetTrigger("jump");
        Assert.False(animator.IsTriggerSet("jump"));
        // Reading a name that was never set gives false or zero and does not throw.
        Assert.False(animator.GetBool("missing"));
        Assert.Equal(0f, animator.GetFloat("missing"));
    }

    private static Animator Make()
    {
        var animator = new GameObject("character").AddComponent<Animator>();
        // The state added first is the one the animator starts in, so the order of these calls
        // matters to the tests.
        animator.AddState("Idle");
        animator.AddState("Walk", 0.8f);
        // Walk loops by default; Die is the one state here that stops at its end.
        animator.AddState("Die", 1.5f, loop: false);
        return animator;
    }
}
