using MissionDrive.Engine.Timing;

namespace MissionDrive.Platform.Ads.SecondNetwork;

/// <summary>Hands actions from any thread to the main thread's next frame update, through the world it was attached to.</summary>
internal sealed class NextFrameExecutor : INetworkEventExecutor
{
    private MainThreadQueue? _queue;

    public void Attach(MainThreadQueue queue) => _queue = queue;

    public void ExecuteInUpdate(Action action)
    {
        if (_queue != null)
        {
            _queue.Post(action);
            return;
        }

        MainThread.Post(action);
    }
}
