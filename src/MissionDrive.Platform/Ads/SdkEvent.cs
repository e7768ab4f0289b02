/*
 * Walks an event's invocation list and calls each listener by itself, because invoking the
 * combined delegate would stop at the first exception. The Raise overloads differ only in their
 * number of arguments and share Call, which catches and logs. Listeners run one after another on
 * the caller's thread, in the order they subscribed.
 */
using MissionDrive.Engine.Logging;

namespace MissionDrive.Platform.Ads;

/// <summary>Raises an SDK event to each listener in turn; one failing listener is logged and the rest still hear it.</summary>
internal static class SdkEvent
{
    /// <summary>
    /// Null is what an event without listeners holds; the name serves only the log.
    /// </summary>
    public static void Raise(Action? handlers, string name)
    {
        if (handlers == null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            Call(() => ((Action)handler)(), name);
        }
    }

    public static void Raise<T>(Action<T>? handlers, T value, string name)
    {
        if (handlers == null)
        {
            return;
        }

        // The list is a snapshot: a listener added or removed during the raise counts from the
        // next one.
        foreach (var handler in handlers.GetInvocationList())
        {
            Call(() => ((Action<T>)handler)(value), name);
        }
    }

    public static void Raise<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second, string name)
    {
        if (handlers == null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            Call(() => ((Action<T1, T2>)handler)(first, second), name);
        }
    }

    public static void Raise<T1, T2, T3>(Action<T1, T2, T3>? handlers, T1 first, T2 second, T3 third, string name)
    {
        if (handlers == null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            Call(() => ((Action<T1, T2, T3>)handler)(first, second, third), name);
        }
    }

    private static void Call(Action call, string name)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error("listener of " + name + " failed: " + e.GetType().Name + ": " + e.Message);
        }
    }
}
