namespace MissionDrive.Platform.Ads;

/// <summary>
/// Delivers an SDK callback from a worker thread, as the real SDKs may, and waits for it: the game
/// must hand the work over to the main thread itself, and the run stays repeatable.
/// </summary>
internal static class OffMainThread
{
    public static void Deliver(Action callback)
    {
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                callback();
            }
            catch (Exception e)
            {
                failure = e;
            }
        })
        {
            IsBackground = true,
            Name = "ad sdk callbacks",
        };
        worker.Start();
        worker.Join();
        if (failure != null)
        {
            Engine.Logging.Log.Error("ad callback failed on its worker thread: " + failure.GetType().Name + ": " + failure.Message);
        }
    }
}
