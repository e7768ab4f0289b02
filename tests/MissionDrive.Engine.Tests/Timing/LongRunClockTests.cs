/*
 * Checks that clocks, waits, repeats and tweens stay exact when the game clock already stands at a
 * huge value. The theories start the clock at 0, just past 2^20 and just past 2^24 seconds, and
 * expect the same behaviour from each. StartAt is called before anything is scheduled, so due
 * times are counted from the late start.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Timing;

/// <summary>A run that has already gone on for days: a 1/60 s frame must still count in full.</summary>
public class LongRunClockTests
{
    /// <summary>
    /// The tweens read and write this field. xUnit makes a new instance for each case, so it starts
    /// at 0.
    /// </summary>
    private float _value;

    // Past 2^20 s a float's step is 1/8 s, so a 1/60 s frame added to a float clock there is lost.
    public static TheoryData<double> ClockStarts => new() { 0.0, (1 << 20) + 0.3, (1 << 24) + 0.7 };

    [Theory]
    [MemberData(nameof(ClockStarts))]
    public void Both_clocks_advance_by_every_frame_and_scaled_time_follows_the_time_scale(double start)
    {
        using var host = new GameHost();
        host.World.Time.StartAt(start);

        host.Frames(600);
        // 600 frames of 1/60 s are 10 seconds, and at scale 1 both clocks gain the same.
        Assert.Equal(start + 10.0, Time.time, 1e-4);
        Assert.Equal(start + 10.0, Time.UnscaledTime, 1e-4);

        Time.timeScale = 0.5f;
        host.Frames(60);
        // 60 frames are one real second, which at half scale adds 0.5 to scaled time and 1 to
        // unscaled time.
        Assert.Equal(start + 10.5, Time.time, 1e-4);
        Assert.Equal(start + 11.0, Time.UnscaledTime, 1e-4);
    }

    [Theory]
    [MemberData(nameof(ClockStarts))]
    public void Waits_delayed_calls_and_repeats_fire_on_the_frame_their_seconds_say(double start)
    {
        using var host = new GameHost();
        host.World.Time.StartAt(start);
        var owner = new GameObject("owner").AddComponent<Probe>();
        var fired = new List<string>();
        // The frame number is recorded instead of the time, so a wait that is off by a single
        // frame shows up.
        void Mark(string what) => fired.Add(what + "@" + Time.frameCount);

        owner.StartCoroutine(WaitThen(0.5f, () => Mark("wait")));
        owner.DelayCall(1f, () => Mark("delay"));
        owner.DelayCallRealtime(0.25f, () => Mark("realtime"));
        owner.Repeat(0.25f, 4, () => Mark("repeat"));
        host.Frames(120);

        // At 60 frames a second, 0.25 s is frame 15, 0.5 s is frame 30 and 1 s is frame 60. Calls
        // due on the same frame fire in the order they were started, so "repeat" comes last each
        // time.
        Assert.Equal(new[] { "realtime@15", "repeat@15", "wait@30", "repeat@30", "repeat@45", "delay@60", "repeat@60" }, fired);
    }

    [Theory]
    [MemberData(nameof(ClockStarts))]
    public void A_tween_made_late_in_a_run_plays_its_duration(double start)
    {
        using var host = new GameHost();
        host.World.Time.StartAt(start);
        var tween = Tween.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear);
        host.Frames(30);
        // Half of the one-second duration has passed, so the linear tween is halfway from 0 to 10.
        Assert.Equal(5f, _value, 3);
        host.Frames(30);
        // The end value is compared without a tolerance: a finished tween must land on its target
        // exactly.
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void An_endless_pulse_that_has_played_for_days_still_moves_each_frame()
    {
        using var host = new GameHost();
        var pulse = Tween.To(() => _value, v => _value = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        host.Frame();

        // As if the screen had stayed open for 2^20 s: a whole number of cycles, so it goes on forward.
        pulse.Advance(1 << 20);
        var before = _value;
        host.Frame();
        // A frame of 1/60 s is 1/30 of the 0.5 s forward leg, so the value climbs by 1/30.
        Assert.Equal(before + (1f / 30f), _value, 4);
        host.Frame();
        Assert.Equal(before + (2f / 30f), _value, 4);
    }

    private static IEnumerator<object?> WaitThen(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }
}
