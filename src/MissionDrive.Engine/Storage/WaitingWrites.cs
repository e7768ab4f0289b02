using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// Preference values that wait for storage (see <see cref="PreferenceWriteState"/>): each world tries its store
/// again every <see cref="RetrySeconds"/> of real time after its frames, so what waits is written without a further
/// change once storage can take it, and keeps how long it has waited, for the note that tells the player.
/// </summary>
public static class WaitingWrites
{
    public const float RetrySeconds = 0.5f;

    /// <summary>How long values may wait for a lock before the player is told.</summary>
    public const float NoticeAfterSeconds = 3f;

    public const string DiskFullNotice = "Progress can't be saved: the disk is full";

    public const string LockedNotice = "Progress is waiting to be saved: another program is using the save file";

    /// <summary>What the current world's store waits for, if anything.</summary>
    public static PreferenceWriteState State => Preferences.Current.WriteState;

    /// <summary>Real seconds of the current world's frames for which its store has had values waiting; 0 while all are written.</summary>
    public static float Seconds => World.Current.State<Wait>().Seconds;

    /// <summary>The note the player needs about waiting progress now; null when there is none to give.</summary>
    public static string? Notice => State switch
    {
        PreferenceWriteState.WaitingForSpace => DiskFullNotice,
        PreferenceWriteState.WaitingForLock when Seconds > NoticeAfterSeconds => LockedNotice,
        _ => null,
    };

    /// <summary>After each frame of <paramref name="world"/>: counts the wait and, when a retry is due, tries the store again.</summary>
    internal static void AfterFrame(World world, float unscaledDelta)
    {
        var store = world.State<PreferenceLink>().Value;
        var wait = world.State<Wait>();
        if (store == null || store.WriteState == PreferenceWriteState.Written)
        {
            wait.Seconds = 0f;
            wait.RetryIn = 0f;
            return;
        }

        wait.Seconds += unscaledDelta;
        wait.RetryIn -= unscaledDelta;
        if (wait.RetryIn > 0f)
        {
            return;
        }

        wait.RetryIn = RetrySeconds;
        store.RetryWaitingWrites();
        if (store.WriteState == PreferenceWriteState.Written)
        {
            wait.Seconds = 0f;
        }
    }

    private sealed class Wait
    {
        public float Seconds { get; set; }

        public float RetryIn { get; set; }
    }
}
