using MissionDrive.Engine.Timing;

namespace MissionDrive.Platform.Analytics;

/// <summary>Hands the end of a service task to the main thread of the world that asked.</summary>
public static class MainThreadTasks
{
    /// <summary>
    /// Runs <paramref name="continuation"/> on the calling world's main thread at a frame after the task has
    /// ended (the next one when it has ended already), whatever thread ends it.
    /// </summary>
    public static void ContinueOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        var queue = MainThread.Queue;
        if (task.IsCompleted)
        {
            MainThread.Post(queue, () => continuation(task));
            return;
        }

        task.ContinueWith(
            done => MainThread.Post(queue, () => continuation(done)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
