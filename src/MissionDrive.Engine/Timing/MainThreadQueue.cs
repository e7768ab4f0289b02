using System.Collections.Concurrent;

namespace MissionDrive.Engine.Timing;

/// <summary>Actions posted from any thread, run on the main thread at the next frame's update.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    internal void Drain()
    {
        // Only what was queued before this frame; actions posted while draining wait a frame.
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Logging.Log.Error("exception in main-thread action: " + e.GetType().Name + ": " + e.Message);
            }
        }
    }
}
