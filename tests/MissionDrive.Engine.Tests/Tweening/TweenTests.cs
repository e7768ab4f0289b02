/*
 * Exercises single tweens from start to finish: timing, easing, delay, loops, pausing, killing,
 * time scale, targets and failures. Each test creates its own GameHost, starts tweens through
 * Tween.To or the transform helpers, advances time with Frame, Frames or Step, and then reads the
 * written value and the tween's state. Completion callbacks usually feed a counter, so that a
 * missing or repeated completion shows up.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so this starts at
    /// 0 and carries nothing from one case to the next.
    /// </summary>
    private float _value;

    [Fact]
    public void A_tween_reaches_its_target_exactly_at_its_duration_and_not_before()
    {
        using var host = new GameHost();
        var completed = 0;
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        // The default host runs 60 frames per second, so 30 frames are half of the one-second
        // duration and the linear value is 5.
        host.Frames(30);
        Assert.Equal(5f, _value, 3);
        // After 59 frames the tween must still be short of its target; the 60th frame has to land
        // on exactly 10, with no rounding left over.
        host.Frames(29);
        Assert.True(_value < 10f);
        Assert.True(tween.IsActive);
        host.Frame();
        Assert.Equal(10f, _value);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        // Extra frames after the end show that completion is not reported again.
        host.Frames(30);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_default_ease_is_OutQuad()
    {
        using var host = new GameHost();
        var tween = Tween.To(() => _value, v => _value = v, 1f, 1f);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        host.Step(0.5f);
        // OutQuad gives 1 - (1 - t)^2, which at t = 0.5 is 0.75, where a linear ease would give
        // 0.5.
        Assert.Equal(0.75f, _value, 3);
    }

    [Fact]
    public void A_tween_made_during_a_frame_runs_its_full_duration_from_then()
    {
        using var host = new GameHost();
        var starter = new GameObject("starter").AddComponent<StartTweenOnFirstUpdate>();
        // The tween is made inside this frame's Update and must not advance in it, so its 60
        // frames are counted from the next one: 59 leave it active and one more ends it.
        host.Frame();
        Assert.True(starter.Tween!.IsActive);
        Assert.Equal(0f, starter.Value);
        host.Frames(59);
        Assert.True(starter.Tween.IsActive);
        host.Frame();
        Assert.False(starter.Tween.IsActive);
        Assert.Equal(1f, starter.Value);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        using var host = new GameHost();
        _value = 0f;
        Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.Step(0.25f);
        Assert.Equal(0f, _value);
        // Changed while the delay still runs, so the tween must start from 6. Half a second after
        // the delay it stands at 6 + 0.5 * (10 - 6) = 8; starting from 0 would give 5.
        _value = 6f;
        host.Step(0.25f);
        host.Step(0.5f);
        Assert.Equal(8f, _value, 3);
        host.Step(0.5f);
        Assert.Equal(10f, _value);
    }

    /// <summary>
    /// Each cycle lasts one second and goes from 0 to 10. Restart repeats it forward, so 2.25 s
    /// gives 2.5. Yoyo runs every second cycle backward, so 1.25 s gives 7.5, two cycles end at 0
    /// and three end at 10. A count of -1 never completes: 9.25 s is in the tenth cycle, which runs
    /// backward under Yoyo and forward under Restart.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Restart, 1.5f, 5f, true)]
    [InlineData(3, LoopType.Restart, 2.25f, 2.5f, true)]
    [InlineData(3, LoopType.Restart, 3f, 10f, false)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 7.5f, true)]
    [InlineData(2, LoopType.Yoyo, 2f, 0f, false)]
    [InlineData(3, LoopType.Yoyo, 2.5f, 5f, true)]
    [InlineData(3, LoopType.Yoyo, 3f, 10f, false)]
    [InlineData(-1, LoopType.Yoyo, 9.25f, 7.5f, true)]
    [InlineData(-1, LoopType.Restart, 9.25f, 2.5f, true)]
    public void Loops_repeat_forward_or_back_and_complete_after_the_last_cycle(int loops, LoopType type, float seconds, float expected, bool stillActive)
    {
        using var host = new GameHost(1f / 100f);
        _value = 0f;
        var completed = 0;
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);
        host.Step(seconds);
        Assert.Equal(expected, _value, 2);
        Assert.Equal(stillActive, tween.IsActive);
        Assert.Equal(stillActive ? 0 : 1, completed);
    }

    [Fact]
    public void Pause_holds_the_value_and_Play_resumes_where_it_was()
    {
        using var host = new GameHost();
        var completed = 0;
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        host.Step(0.5f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
        // Two seconds would be enough to finish the tween, so the value staying at 5 shows that
        // paused time is not made up later.
        host.Step(2f);
        Assert.Equal(5f, _value, 3);
        Assert.Equal(0, completed);
        tween.Play();
        host.Step(0.5f);
        Assert.Equal(10f, _value);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// At 2.4 s the third cycle stands at 4, and a plain kill leaves the value there. Killing with
    /// completion moves it to 10 and reports once, even for an endless tween that would never
    /// complete by itself.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 4f, 0)]
    [InlineData(true, 3, 10f, 1)]
    [InlineData(true, -1, 10f, 1)]
    public void Kill_stops_where_it_is_or_completes_once(bool complete, int loops, float expectedValue, int expectedCompletions)
    {
        using var host = new GameHost();
        var completed = 0;
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops).OnComplete(() => completed++);
        host.Step(2.4f);
        tween.Kill(complete);
        // The second call must have no effect, or the completion count would reach 2.
        tween.Kill(complete);
        host.Step(1f);
        Assert.Equal(expectedValue, _value, 3);
        Assert.Equal(expectedCompletions, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, host.World.Tweens.Count);
    }

    [Fact]
    public void Time_scale_0_freezes_scaled_tweens_but_not_unscaled_ones()
    {
        using var host = new GameHost();
        var scaled = 0f;
        var unscaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        // SetUpdate(true) puts this tween on unscaled time.
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        host.Step(0.25f);
        Time.timeScale = 0f;
        host.Step(0.5f);
        Assert.Equal(0.25f, scaled, 3);
        Assert.Equal(0.75f, unscaled, 3);
        // The scaled tween sees 0.25 + 0 + 0.5 = 0.75 s in all, while the unscaled one sees 1.25 s
        // and has finished.
        Time.timeScale = 1f;
        host.Step(0.5f);
        Assert.Equal(0.75f, scaled, 3);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Tweens_die_with_a_destroyed_target_without_completing()
    {
        using var host = new GameHost();
        var go = new GameObject("mover");
        var holder = go.AddComponent<ValueHolder>();
        var completed = 0;
        var move = go.transform.MoveTo(new Vector3(10, 0, 0), 1f).OnComplete(() => completed++);
        // The getter and setter are plain lambdas, so SetTarget is what ties this tween to the
        // component's lifetime; MoveTo ties its tween to the transform without such a call.
        var fade = Tween.To(() => holder.Value, v => holder.Value = v, 1f, 1f).SetTarget(holder).OnComplete(() => completed++);
        var writes = 0;
        // Having no target, this tween must outlive the destroyed object and complete normally.
        var other = Tween.To(() => 0f, _ => writes++, 1f, 1f);
        host.Step(0.25f);
        GameObject.Destroy(go);
        host.Frame();
        // Read after the frame that follows Destroy, so a write during that frame does not count
        // against the test; later writes do.
        var held = holder.Value;
        host.Step(1f);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(held, holder.Value);
        Assert.Equal(0, completed);
        Assert.False(other.IsActive);
        Assert.True(other.IsComplete);
        // One write per frame over a one-second tween makes about 60, so a count above 50 shows
        // that it ran throughout.
        Assert.True(writes > 50);
    }

    [Fact]
    public void Tweens_keep_running_on_a_switched_off_object()
    {
        using var host = new GameHost();
        var parent = new GameObject("panel");
        var child = new GameObject("image", parent.transform);
        var tween = child.transform.ScaleTo(2f, 0.5f);
        host.Step(0.1f);
        // The parent is switched off 0.1 s into the child's 0.5 s tween, so the rest of the
        // scaling has to happen while the child is inactive in the hierarchy.
        parent.SetActive(false);
        host.Step(0.5f);
        Assert.False(tween.IsActive);
        Assert.Equal(new Vector3(2f), child.transform.LocalScale);
    }

    [Fact]
    public void Transform_helpers_reach_their_end_values()
    {
        using var host = new GameHost();
        var parent = new GameObject("parent");
        // The offset parent separates world from local space: a world position of (1, 2, 3) below
        // it is a local position of (-99, 2, 3).
        parent.transform.Position = new Vector3(100, 0, 0);
        var t = new GameObject("t", parent.transform).transform;
        var u = new GameObject("u").transform;
        var turn = EulerMath.FromEuler(0, 90, 0);
        t.MoveTo(new Vector3(1, 2, 3), 0.5f);
        t.ScaleTo(new Vector3(2, 3, 4), 0.5f);
        t.RotateTo(new Vector3(0, 90, 0), 0.5f);
        u.LocalMoveTo(new Vector3(-1, 0, 5), 0.5f);
        u.LocalRotateTo(turn, 0.5f);
        host.Step(0.5f);
        AssertNear(new Vector3(1, 2, 3), t.Position);
        AssertNear(new Vector3(-99, 2, 3), t.LocalPosition);
        Assert.Equal(new Vector3(2, 3, 4), t.LocalScale);
        // A quaternion and its negation describe the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, t.Rotation)) > 0.9999f);
        Assert.Equal(new Vector3(-1, 0, 5), u.LocalPosition);
        Assert.True(MathF.Abs(Quaternion.Dot(turn, u.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void KillAll_kills_only_the_tweens_of_that_target()
    {
        using var host = new GameHost();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var moveA = a.MoveTo(Vector3.One, 1f);
        var scaleA = a.ScaleTo(2f, 1f);
        var moveB = b.MoveTo(Vector3.One, 1f);
        Assert.True(Tween.IsTweening(a));
        // The return value is the number of tweens killed. No frame has run yet, so a is still at
        // its starting position when the test ends.
        Assert.Equal(2, Tween.KillAll(a));
        Assert.False(Tween.IsTweening(a));
        Assert.False(moveA.IsActive);
        Assert.False(scaleA.IsActive);
        Assert.True(moveB.IsActive);
        host.Step(1f);
        Assert.Equal(Vector3.Zero, a.Position);
        Assert.Equal(Vector3.One, b.Position);
    }

    [Fact]
    public void A_throwing_setter_is_logged_once_and_ends_only_its_tween()
    {
        using var host = new GameHost();
        using var cap = Log.Capture();
        var go = new GameObject("broken");
        // The target supplies the object name that the logged error must contain.
        var bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("boom"), 1f, 1f).SetTarget(go);
        var good = Tween.To(() => _value, v => _value = v, 1f, 1f);
        host.Step(1f);
        Assert.False(bad.IsActive);
        Assert.Equal(1f, _value);
        // The setter would throw on each of the 60 frames, so a single error shows that the first
        // failure ended the tween.
        var error = Assert.Single(cap.Errors);
        Assert.Contains("'broken'", error);
        Assert.Contains("boom", error);
        Assert.False(good.IsActive);
    }

    [Fact]
    public void A_zero_duration_tween_jumps_to_its_target_on_the_next_frame()
    {
        using var host = new GameHost();
        var completed = 0;
        Tween.To(() => _value, v => _value = v, 3f, 0f).OnComplete(() => completed++);
        // Creation alone writes nothing, even with a duration of zero; the jump and the completion
        // both wait for the next frame.
        Assert.Equal(0f, _value);
        host.Frame();
        Assert.Equal(3f, _value);
        Assert.Equal(1, completed);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Exact equality would fail on the rounding from converting between world and local space,
        // so a distance below a thousandth is accepted.
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + " got " + actual);
    }

    /// <summary>
    /// Gives a tween a component as its target, with a value that can still be read after its
    /// object is destroyed.
    /// </summary>
    private sealed class ValueHolder : Component
    {
        public float Value { get; set; }
    }

    private sealed class StartTweenOnFirstUpdate : Component
    {
        public float Value { get; private set; }

        public Tween? Tween { get; private set; }

        protected internal override void Update()
        {
            // Update runs every frame, and the null check keeps later frames from replacing the
            // first tween.
            Tween ??= MissionDrive.Engine.Tweening.Tween.To(() => Value, v => Value = v, 1f, 1f).SetEase(Ease.Linear);
        }
    }
}
