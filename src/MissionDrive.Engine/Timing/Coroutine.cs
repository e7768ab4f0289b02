/*
 * Runs one routine as a stack of enumerators, with the innermost nested one on top. Step advances
 * the top until a yield has to wait, then records the kind of wait and the one value that goes
 * with it. IsReady tests that record on a later frame, and Step is called again once it holds. The
 * routine is over when the stack empties or Finish is called, and IsDone is set only by Finish, so
 * whoever gets false from Step must call it.
 */
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Timing;

/// <summary>A routine owned by a component; it ends with its owner's object (destroyed or switched off).</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator<object?>> _stack = new();

    internal Coroutine(Component owner, IEnumerator<object?> routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Selects which of the fields below counts; the others may still hold values from earlier
    /// waits.
    /// </summary>
    internal WaitKind Wait { get; private set; }

    internal double ResumeAt { get; private set; }

    internal long ResumeFrame { get; private set; }

    internal Func<bool>? Condition { get; private set; }

    internal Coroutine? Awaited { get; private set; }

    internal long LastStepFrame { get; set; } = -1;

    /// <summary>
    /// IsDone is set first and each enumerator is popped before disposal, so a finally block that
    /// stops the routine again disposes nothing twice. Inner enumerators are cleaned up before
    /// outer ones, and one that throws doesn't keep the rest from running.
    /// </summary>
    internal void Finish()
    {
        IsDone = true;
        Condition = null;
        Awaited = null;

        // Disposing runs the finally blocks of a routine stopped part way.
        while (_stack.Count > 0)
        {
            var routine = _stack.Pop();
            try
            {
                routine.Dispose();
            }
            catch (Exception e)
            {
                Owner.Report(e, "coroutine cleanup");
            }
        }
    }

    internal bool IsReady(TimeState time)
    {
        switch (Wait)
        {
            // The small tolerance absorbs rounding in summed frame times, which could otherwise
            // cost an extra frame.
            case WaitKind.Scaled:
                return time.Time + 1e-5f >= ResumeAt;
            case WaitKind.Realtime:
                return time.UnscaledTime + 1e-5f >= ResumeAt;
            case WaitKind.Frames:
                return time.FrameCount >= ResumeFrame;
            case WaitKind.Until:
                return Condition!();
            case WaitKind.Routine:
                // Also true when the awaited routine was stopped or failed, so the waiting one
                // resumes then too.
                return Awaited!.IsDone;
            default:
                return true;
        }
    }

    /// <summary>Runs the routine to its next yield; returns false when it has ended.</summary>
    internal bool Step(TimeState time)
    {
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            var more = top.MoveNext();

            // The step itself may have stopped the routine (its owner switched off or destroyed): it is finished.
            if (IsDone)
            {
                return false;
            }

            if (!more)
            {
                top.Dispose();
                // The enclosing routine goes on in the same call, so the end of a nested one costs
                // no frame.
                _stack.Pop();
                continue;
            }

            var yielded = top.Current;
            switch (yielded)
            {
                case null:
                    Wait = WaitKind.NextFrame;
                    return true;
                case WaitForSeconds w:
                    Wait = WaitKind.Scaled;
                    ResumeAt = time.Time + w.Seconds;
                    return true;
                case WaitForSecondsRealtime r:
                    Wait = WaitKind.Realtime;
                    ResumeAt = time.UnscaledTime + r.Seconds;
                    return true;
                case WaitForFrames f:
                    Wait = WaitKind.Frames;
                    // At least one frame passes: at frame 10, a count of 0 resumes at 11 and 3 at
                    // 13.
                    ResumeFrame = time.FrameCount + Math.Max(1, f.Frames);
                    return true;
                case WaitUntil u:
                    Wait = WaitKind.Until;
                    Condition = u.Condition;
                    if (Condition())
                    {
                        continue;
                    }

                    return true;
                case Coroutine other:
                    Wait = WaitKind.Routine;
                    Awaited = other;
                    if (other.IsDone)
                    {
                        continue;
                    }

                    return true;
                case IEnumerator<object?> nested:
                    _stack.Push(nested);
                    continue;
                default:
                    Wait = WaitKind.NextFrame;
                    return true;
            }
        }

        return false;
    }
}
