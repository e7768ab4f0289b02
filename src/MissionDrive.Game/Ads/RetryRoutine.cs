using MissionDrive.Engine.Timing;

namespace MissionDrive.Game.Ads;

/// <summary>The routine behind the ad formats' fixed retry timers.</summary>
internal static class RetryRoutine
{
    /// <summary>Runs <paramref name="action"/> every <paramref name="seconds"/> of game time, for as long as the routine lives.</summary>
    public static IEnumerator<object?> Every(float seconds, Action action)
    {
        var wait = new WaitForSeconds(seconds);
        while (true)
        {
            yield return wait;
            action();
        }
    }
}
