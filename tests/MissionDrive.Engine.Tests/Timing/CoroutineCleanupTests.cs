/*
 * Checks what happens to a coroutine that is ended before it finishes, whether by StopCoroutine,
 * by destroying its owner or by switching the owner off. Inner loops forever and Outer waits on
 * it, so their finally blocks can run only because the engine ends them. One test follows the
 * order of that cleanup, the other the scheduler's list of running routines. The host is created
 * first in both, and its frames drive the routines.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tests.Timing;

public class CoroutineCleanupTests
{
    public enum Ending
    {
        Stopped,
        OwnerDestroyed,
        OwnerSwitchedOff,
    }

    [Theory]
    [InlineData(Ending.Stopped)]
    [InlineData(Ending.OwnerDestroyed)]
    [InlineData(Ending.OwnerSwitchedOff)]
    public void A_routine_ended_part_way_runs_its_finally_blocks_down_to_the_outer_one(Ending ending)
    {
        using var host = new GameHost();
        var owner = new GameObject("owner").AddComponent<Probe>();
        var cleaned = new List<string>();
        var routine = owner.StartCoroutine(Outer(cleaned));
        host.Frames(3);
        // The routine has started and is suspended inside both try blocks; cleanup this early
        // would mean it had ended by itself.
        Assert.Empty(cleaned);

        switch (ending)
        {
            case Ending.Stopped:
                owner.StopCoroutine(routine);
                break;
            case Ending.OwnerDestroyed:
                GameObject.Destroy(owner.gameObject);
                break;
            default:
                owner.gameObject.SetActive(false);
                break;
        }

        // Destruction waits for the end of a frame, so frames must pass before the cleanup is
        // checked for all three endings.
        host.Frames(2);
        // The innermost block runs first, as with nested try blocks in ordinary code, and each
        // runs exactly once.
        Assert.Equal(new[] { "inner", "outer" }, cleaned);
    }

    [Theory]
    [InlineData(Ending.Stopped, 0)]
    [InlineData(Ending.OwnerSwitchedOff, 0)]
    [InlineData(Ending.OwnerDestroyed, 1)]
    public void An_ended_routine_no_longer_counts_as_running_even_before_the_next_tick(Ending ending, int frames)
    {
        using var host = new GameHost();
        var owner = new GameObject("owner").AddComponent<Probe>();
        var other = new GameObject("other").AddComponent<Probe>();
        var routine = owner.StartCoroutine(Inner(new List<string>()));
        // A second routine on another owner shows that ending one leaves the rest alone.
        var staying = other.StartCoroutine(Inner(new List<string>()));
        host.Frames(2);
        Assert.Equal(2, host.World.Routines.Count);

        switch (ending)
        {
            case Ending.Stopped:
                owner.StopCoroutine(routine);
                break;
            case Ending.OwnerDestroyed:
                // Destruction runs at the end of the frame, after the routines' tick.
                GameObject.Destroy(owner.gameObject);
                break;
            default:
                owner.gameObject.SetActive(false);
                break;
        }

        // With 0 frames nothing ticks between the ending and the check, so stopping or switching
        // off must take the routine off the count at once.
        host.Frames(frames);
        var running = new List<Coroutine>();
        host.World.Routines.GetRunning(running);
        Assert.Equal(1, host.World.Routines.Count);
        Assert.Equal(new[] { staying }, running);
    }

    private static IEnumerator<object?> Outer(List<string> cleaned)
    {
        try
        {
            // Yielding an enumerator makes the outer routine wait for the inner one, which gives
            // two levels to unwind.
            yield return Inner(cleaned);
        }
        finally
        {
            cleaned.Add("outer");
        }
    }

    private static IEnumerator<object?> Inner(List<string> cleaned)
    {
        try
        {
            while (true)
            {
                yield return null;
            }
        }
        finally
        {
            cleaned.Add("inner");
        }
    }
}
