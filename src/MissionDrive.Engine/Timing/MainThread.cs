using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Timing;

/// <summary>Posts work to the main thread of the running game from any thread.</summary>
public static class MainThread
{
    public static void Post(Action action)
    {
        var world = World.CurrentOrNull ?? World.Primary;
        if (world == null)
        {
            Logging.Log.Error("main-thread action dropped: no world is running");
            return;
        }

        world.Dispatcher.Post(action);
    }
}
