/*
 * Checks that coroutines and delayed calls live only as long as their owner is active, and that
 * they follow the right clock. Each test builds a GameHost, starts work on a Counter component,
 * then destroys the owner, switches it or its parent off, or changes the time scale. Frames and
 * Step move the game on, and counters or flags record what still ran.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tests.Timing;

public class CoroutineOwnershipTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_ends_with_its_owner_destroyed_or_switched_off(bool destroy)
    {
        using var host = new GameHost();
        var owner = new GameObject("owner").AddComponent<Counter>();
        var routine = owner.StartCoroutine(owner.CountEveryFrame());
        host.Frames(5);
        var counted = owner.Count;
        // Only a lower bound is checked, as the count taken here is the base for the comparison
        // below.
        Assert.True(counted >= 5);
        if (destroy)
        {
            GameObject.Destroy(owner.gameObject);
        }
        else
        {
            owner.gameObject.SetActive(false);
        }

        host.Frames(5);
        Assert.True(routine.IsDone);

        // A destroy takes effect at the end of the frame, so the routine still runs in that frame.
        Assert.Equal(destroy ? counted + 1 : counted, owner.Count);
        // Switching the owner back on does not resume the routine; it ended for good and would
        // have to be started again.
        if (!destroy)
        {
            owner.gameObject.SetActive(true);
            var frozen = owner.Count;
            host.Frames(5);
            Assert.Equal(frozen, owner.Count);
        }
    }

    [Fact]
    public void A_delayed_call_on_a_switched_off_parent_never_fires()
    {
        using var host = new GameHost();
        var parent = new GameObject("parent");
        var owner = new GameObject("child", parent.transform).AddComponent<Counter>();
        var fired = false;
        owner.DelayCall(0.5f, () => fired = true);
        host.Step(0.25f);
        // The call has waited 0.25 of its 0.5 seconds. Switching off the parent must cancel it,
        // though the child itself was not touched.
        parent.SetActive(false);
        host.Step(0.5f);
        parent.SetActive(true);
        // By now 1.75 seconds have passed in all, so a call that was merely paused or late would
        // have fired.
        host.Step(1f);
        Assert.False(fired);
    }

    [Fact]
    public void A_delayed_call_that_switches_off_its_own_owner_ends_quietly()
    {
        using var host = new GameHost();
        using var log = Logging.Log.Capture();
        var owner = new GameObject("owner").AddComponent<Counter>();
        var fired = 0;
        var routine = owner.DelayCall(0.2f, () =>
        {
            fired++;
            // The routine is ended from inside its own callback, while the engine is still running
            // it.
            owner.gameObject.SetActive(false);
        });

        host.Step(0.5f);

        Assert.Equal(1, fired);
        Assert.True(routine!.IsDone);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Time_scale_0_freezes_scaled_waits_but_not_realtime_waits()
    {
        using var host = new GameHost();
        var owner = new GameObject("owner").AddComponent<Counter>();
        var scaled = false;
        var realtime = false;
        owner.DelayCall(0.5f, () => scaled = true);
        owner.DelayCallRealtime(0.5f, () => realtime = true);
        Time.timeScale = 0f;
        host.Step(1f);
        Assert.False(scaled);
        // With the scale at 0 a step of one second adds nothing to scaled time, but counts in full
        // for the realtime wait.
        Assert.True(realtime);
        Time.timeScale = 1f;
        // The scaled wait still needs its whole 0.5 seconds, as none of it passed during the
        // freeze.
        host.Step(0.5f);
        Assert.True(scaled);
    }

    private sealed class Counter : Component
    {
        public int Count { get; private set; }

        public IEnumerator<object?> CountEveryFrame()
        {
            while (true)
            {
                // Counting comes before the yield, so the frame in which the routine is resumed is
                // already included.
                Count++;
                yield return null;
            }
        }
    }
}
