using MissionDrive.Engine.Timing;

namespace MissionDrive.Game.Framework;

/// <summary>Delayed-call routines for the caller to start on a component of its choice.</summary>
public static class RoutineUtils
{
    /// <summary>Waits <paramref name="time"/> seconds of game time, then calls <paramref name="callback"/> once, if set.</summary>
    public static IEnumerator<object?> Run(float time, Action? callback)
    {
        yield return new WaitForSeconds(time);
        var call = callback;
        callback = null;
        call?.Invoke();
    }

    /// <summary>Waits <paramref name="time"/> seconds, then calls <paramref name="callback"/> with <paramref name="index"/>.</summary>
    public static IEnumerator<object?> Run(float time, int index, Action<int>? callback)
    {
        yield return new WaitForSeconds(time);
        var call = callback;
        callback = null;
        call?.Invoke(index);
    }
}
