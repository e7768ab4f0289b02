/*
 * Checks the delayed callback coroutines of RoutineUtils. A Runner component owns each coroutine
 * and the host's steps move its time on, so nothing waits in real time. Callbacks count or collect
 * their calls, which shows both when they ran and how often.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Tests.Framework;

public class RoutineUtilsTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.25f)]
    public void Run_calls_back_once_when_its_time_is_up(float seconds)
    {
        using var host = new GameHost();
        var runner = new GameObject("runner").AddComponent<Runner>();
        var calls = 0;
        var indices = new List<int>();
        runner.StartCoroutine(RoutineUtils.Run(seconds, () => calls++));
        runner.StartCoroutine(RoutineUtils.Run(seconds, 7, indices.Add));

        // Stops 0.05 s short, then goes 0.05 s past the time; the last 2 s would reveal a repeated
        // call.
        host.Step(seconds - 0.05f);
        Assert.Equal(0, calls);
        Assert.Empty(indices);

        host.Step(0.1f);
        Assert.Equal(1, calls);
        Assert.Equal(new[] { 7 }, indices);

        host.Step(2f);
        Assert.Equal(1, calls);
        Assert.Single(indices);
    }

    [Fact]
    public void Run_without_a_callback_waits_and_ends_quietly()
    {
        using var host = new GameHost();
        var runner = new GameObject("runner").AddComponent<Runner>();
        // With no callback to count, the routine's own IsDone is the sign that it ended.
        var routine = runner.StartCoroutine(RoutineUtils.Run(0.5f, null));

        host.Step(0.45f);
        Assert.False(routine.IsDone);
        host.Step(0.1f);
        Assert.True(routine.IsDone);
    }
}
