/*
 * Drives sequences of tweens, gaps and callbacks through a hand-stepped GameHost and checks what
 * has happened at chosen times. The timeline tests use frames of a hundredth of a second, so that
 * steps such as 0.15 s are whole numbers of frames. Values are read between steps, and journals or
 * counters record which callbacks have run and in what order.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Tests.Tweening;

public class SequenceTests
{
    [Fact]
    public void Append_Join_Interval_and_Callback_lay_out_one_timeline()
    {
        using var host = new GameHost(1f / 100f);
        var panel = new GameObject("panel").transform;
        panel.LocalScale = Vector3.Zero;
        var alpha = 0f;
        var journal = new List<string>();
        // Scale and alpha share 0 to 0.3 s, the gap lasts until 0.5 s, the callback sits at 0.5 s
        // and the move fills 0.5 to 1 s.
        var sequence = new Sequence()
            .Append(panel.ScaleTo(1f, 0.3f).SetEase(Ease.Linear).OnComplete(() => journal.Add("scaled")))
            .Join(Tween.To(() => alpha, v => alpha = v, 0.8f, 0.3f).SetEase(Ease.Linear))
            .AppendInterval(0.2f)
            .AppendCallback(() => journal.Add("callback"))
            .Append(panel.LocalMoveTo(new Vector3(0, 10, 0), 0.5f).SetEase(Ease.Linear));
        sequence.OnComplete(() => journal.Add("done"));
        Assert.Equal(1f, sequence.Duration, 1e-5f);
        // The host counts only the sequence, because tweens placed inside it no longer run on
        // their own.
        Assert.Equal(1, host.World.Tweens.Count);

        host.Step(0.15f);
        Assert.Equal(0.5f, panel.LocalScale.X, 1e-3f);
        Assert.Equal(0.4f, alpha, 1e-3f);
        // Time is now 0.4 s, inside the gap: the scale has finished, but neither the callback nor
        // the move has begun.
        host.Step(0.25f);
        Assert.Equal(new[] { "scaled" }, journal);
        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Equal(Vector3.Zero, panel.LocalPosition);
        host.Step(0.1f);
        Assert.Equal(new[] { "scaled", "callback" }, journal);
        host.Step(0.25f);
        Assert.Equal(5f, panel.LocalPosition.Y, 1e-3f);
        // This reaches 1.05 s, past the end, so the position must land on 10 without overshooting.
        host.Step(0.3f);
        Assert.Equal(new[] { "scaled", "callback", "done" }, journal);
        Assert.Equal(10f, panel.LocalPosition.Y);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Insert_places_a_tween_at_an_absolute_time_and_the_tween_waits_until_then()
    {
        using var host = new GameHost(1f / 100f);
        var value = 2f;
        var sequence = new Sequence()
            .AppendInterval(1f)
            .Insert(0.5f, Tween.To(() => value, v => value = v, 4f, 0.25f).SetEase(Ease.Linear));
        host.Step(0.4f);
        // The inserted tween starts at 0.5 s and must read 3 then. At 0.6 s it is 40 percent
        // through, giving 3 + 0.4 * (4 - 3) = 3.4; a start value of 2 read at creation would give
        // 2.8.
        value = 3f;
        host.Step(0.2f);
        Assert.Equal(3.4f, value, 1e-3f);
        host.Step(0.5f);
        Assert.Equal(4f, value);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_restarting_sequence_replays_its_callbacks_every_loop()
    {
        using var host = new GameHost(1f / 100f);
        var calls = 0;
        var value = 0f;
        var sequence = new Sequence()
            .AppendCallback(() => calls++)
            .Append(Tween.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear));
        sequence.SetLoops(3);
        // Each loop lasts 0.5 s, so 0.75 s is halfway through the second one and the callback has
        // run twice. The next step passes the end at 1.5 s.
        host.Step(0.75f);
        Assert.Equal(2, calls);
        Assert.Equal(0.5f, value, 1e-3f);
        host.Step(1f);
        Assert.Equal(3, calls);
        Assert.Equal(1f, value);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_with_complete_runs_it_to_the_end()
    {
        using var host = new GameHost();
        var t = new GameObject("t").transform;
        var calls = 0;
        var sequence = new Sequence()
            .Append(t.MoveTo(new Vector3(3, 0, 0), 1f))
            .AppendCallback(() => calls++);
        host.Step(0.2f);
        sequence.Kill(complete: true);
        Assert.Equal(new Vector3(3, 0, 0), t.Position);
        Assert.Equal(1, calls);
        // A further second shows that the killed sequence does not run its callback again.
        host.Step(1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_tween_joins_one_sequence_only_and_only_before_it_starts()
    {
        using var host = new GameHost();
        using var cap = Log.Capture();
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f);
        var first = new Sequence().Append(tween);
        // The tween already belongs to the first sequence, so this append logs an error. The
        // append after the frame logs the second one, because the first sequence has started by
        // then, and its duration stays at 1.
        new Sequence().Append(tween);
        host.Frame();
        first.Append(Tween.To(() => value, v => value = v, 1f, 1f));
        Assert.Equal(2, cap.Errors.Count());
        Assert.Equal(1f, first.Duration);
    }
}
