using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Timing;

/// <summary>
/// The one way work reaches the main thread of a running game from any thread: it runs at the next frame's
/// update of the world whose <see cref="Queue"/> it was posted to.
/// </summary>
public static class MainThread
{
    /// <summary>
    /// The queue of the world running on this thread, else of the game's primary world; null when neither.
    /// Code that starts work on another thread takes it while still on the main thread and posts the answer to it.
    /// </summary>
    public static MainThreadQueue? Queue => (World.CurrentOrNull ?? World.Primary)?.Dispatcher;

    /// <summary>Posts to this thread's <see cref="Queue"/>.</summary>
    public static void Post(Action action) => Post(Queue, action);

    /// <summary>Posts to a queue taken earlier; with none the action is dropped and reported.</summary>
    public static void Post(MainThreadQueue? queue, Action action)
    {
        if (queue == null)
        {
            Logging.Log.Error("main-thread action dropped: no world is running");
            return;
        }

        queue.Post(action);
    }
}
