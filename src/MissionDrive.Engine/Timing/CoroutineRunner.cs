/*
 * Keeps one world's coroutines in a list and steps each at most once per frame. Start runs a
 * routine to its first wait at once; Tick later steps those whose wait is over. Each routine is
 * also on its owner's list, which lets StopAll reach it. Stopping only marks a routine done, and
 * it leaves the running list when Tick compacts at its end, so indices hold while routines start
 * or stop others.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Timing;

/// <summary>Advances every running coroutine of one world once per frame, after the update hooks.</summary>
public sealed class CoroutineRunner
{
    private readonly List<Coroutine> _running = new();
    private readonly TimeState _time;

    internal CoroutineRunner(TimeState time)
    {
        _time = time;
    }

    /// <summary>Routines still running; those stopped since the last tick are no longer counted.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _running.Count; i++)
            {
                if (!_running[i].IsDone)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>Adds every routine still running to <paramref name="results"/>.</summary>
    public void GetRunning(List<Coroutine> results)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (!_running[i].IsDone)
            {
                results.Add(_running[i]);
            }
        }
    }

    internal Coroutine Start(Component owner, IEnumerator<object?> routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.IsAlive || !owner.gameObject.activeInHierarchy)
        {
            Log.Error("coroutine not started: '" + owner.gameObject.name + "' is inactive");
            // The caller still gets a coroutine, already done and on neither list, so a routine
            // that yields it carries on without waiting.
            co.Finish();
            return co;
        }

        (owner.Coroutines ??= new List<Coroutine>()).Add(co);
        // Both lists have the routine before its first step, so a StopAll made during that step
        // finds it.
        _running.Add(co);
        // Keeps a Tick later in this same frame from stepping the routine a second time.
        co.LastStepFrame = _time.FrameCount;
        StepSafely(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        co.Finish();
    }

    internal void StopAll(Component owner)
    {
        var list = owner.Coroutines;
        if (list == null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            list[i].Finish();
        }

        list.Clear();
    }

    internal void Tick()
    {
        // The count is fixed up front, so routines started during this pass are left for the next
        // one.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (co.IsDone || co.LastStepFrame == _time.FrameCount)
            {
                continue;
            }

            var owner = co.Owner;
            if (!owner.IsAlive || !owner.gameObject.activeInHierarchy)
            {
                // The owner is checked before the wait, so a condition isn't evaluated for an
                // object that is gone or switched off.
                co.Finish();
                continue;
            }

            bool ready;
            try
            {
                // A condition is the routine's own code and may throw; that ends this routine
                // alone, and the loop goes on.
                ready = co.IsReady(_time);
            }
            catch (Exception e)
            {
                owner.Report(e, "coroutine condition");
                co.Finish();
                continue;
            }

            if (ready)
            {
                co.LastStepFrame = _time.FrameCount;
                StepSafely(co);
            }
        }

        Compact();
    }

    private void StepSafely(Coroutine co)
    {
        try
        {
            if (!co.Step(_time))
            {
                co.Finish();
            }
        }
        catch (Exception e)
        {
            co.Owner.Report(e, "coroutine");
            co.Finish();
        }

        // True as well when the routine was stopped during its own step, not just when it ended or
        // threw.
        if (co.IsDone)
        {
            Forget(co);
        }
    }

    /// <summary>Takes a finished routine off its owner's list, by reference (no equality comparer to make on first use).</summary>
    private static void Forget(Coroutine co)
    {
        // Finding nothing is normal: StopAll may have cleared the list, or the routine was taken
        // off earlier.
        var list = co.Owner.Coroutines;
        if (list == null)
        {
            return;
        }

        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], co))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    private void Compact()
    {
        // Moves live routines forward in order, then cuts the tail. With A and C done in A, B, C,
        // D, B goes to 0 and D to 1, and the last two entries are removed.
        var write = 0;
        for (var read = 0; read < _running.Count; read++)
        {
            var co = _running[read];
            if (co.IsDone)
            {
                // Routines ended through Stop are still on their owner's list until here.
                Forget(co);
                continue;
            }

            _running[write++] = co;
        }

        if (write < _running.Count)
        {
            _running.RemoveRange(write, _running.Count - write);
        }
    }
}
