/*
 * Turns a delay, a frame count, a condition or an interval into a small iterator and hands it to
 * the owner's StartCoroutine, which returns the handle. Each iterator yields a wait object and
 * calls the action once it is resumed. The timed and counted methods first pass their number
 * through Refused, so a bad value logs an error and returns null, and no coroutine starts.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Timing;

/// <summary>Delayed calls, frame delays, wait-until and repeats, each a coroutine owned by a component.</summary>
public static class Routines
{
    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time; a delay of 0 or less is refused.</summary>
    public static Coroutine? DelayCall(this Component owner, float seconds, Action action)
    {
        return Refused(owner, "delayed call", "delay", seconds) ? null : owner.StartCoroutine(AfterSeconds(seconds, action));
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of real time, whatever the time scale.</summary>
    public static Coroutine? DelayCallRealtime(this Component owner, float seconds, Action action)
    {
        return Refused(owner, "delayed call", "delay", seconds) ? null : owner.StartCoroutine(AfterRealSeconds(seconds, action));
    }

    public static Coroutine? DelayFrames(this Component owner, int frames, Action action)
    {
        return Refused(owner, "frame delay", "frames", frames) ? null : owner.StartCoroutine(AfterFrames(frames, action));
    }

    /// <summary>
    /// Takes no number that could be refused, hence the non-null result.
    /// </summary>
    public static Coroutine WaitUntilThen(this Component owner, Func<bool> condition, Action action) =>
        owner.StartCoroutine(WhenTrue(condition, action));

    /// <summary>Calls <paramref name="action"/> every <paramref name="interval"/> seconds, <paramref name="count"/> times (−1 forever).</summary>
    public static Coroutine? Repeat(this Component owner, float interval, int count, Action action)
    {
        return Refused(owner, "repeat", "interval", interval) ? null : owner.StartCoroutine(Every(interval, count, action));
    }

    private static bool Refused(Component owner, string what, string quantity, float value)
    {
        // NaN compares false here, so it is refused together with 0 and negative values.
        if (value > 0)
        {
            return false;
        }

        Log.Error(what + " refused on '" + owner.gameObject.name + "': " + quantity + " must be greater than 0, was " + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return true;
    }

    private static IEnumerator<object?> AfterSeconds(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    private static IEnumerator<object?> AfterRealSeconds(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }

    private static IEnumerator<object?> AfterFrames(int frames, Action action)
    {
        yield return new WaitForFrames(frames);
        action();
    }

    private static IEnumerator<object?> WhenTrue(Func<bool> condition, Action action)
    {
        yield return new WaitUntil(condition);
        action();
    }

    /// <summary>
    /// The first call comes after one interval, not at once: interval 0.5 and count 3 give calls at
    /// about 0.5, 1 and 1.5 seconds of game time. A count of 0 ends without a call. An exception
    /// from the action ends the iterator, and with it the remaining repeats.
    /// </summary>
    private static IEnumerator<object?> Every(float interval, int count, Action action)
    {
        // One wait object serves every round, as it holds nothing but its read-only length.
        var wait = new WaitForSeconds(interval);
        for (var i = 0; count < 0 || i < count; i++)
        {
            yield return wait;
            action();
        }
    }
}
