using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The callbacks that run once the mediation ad service has finished starting and its formats are set up.
/// Region detection adds its switch here; the mediation manager raises the list when its start ends.
/// </summary>
public static class MediationStart
{
    /// <summary>Raised once per run, when the mediation service has started.</summary>
    public static event Action MaxInitCallback
    {
        add => Run.Callbacks += value;
        remove => Run.Callbacks -= value;
    }

    /// <summary>Whether the mediation service has finished starting in this run.</summary>
    public static bool IsFinished => Run.Finished;

    private static RunState Run => World.Current.State<RunState>();

    /// <summary>Runs every callback added so far, each on its own so one failure does not stop the rest.</summary>
    public static void Raise()
    {
        var run = Run;
        run.Finished = true;
        var callbacks = run.Callbacks;
        if (callbacks == null)
        {
            return;
        }

        foreach (var callback in callbacks.GetInvocationList())
        {
            try
            {
                ((Action)callback)();
            }
            catch (Exception e)
            {
                Log.Error("NUV mediation start callback failed: " + e.GetType().Name + ": " + e.Message);
            }
        }
    }

    private sealed class RunState
    {
        public Action? Callbacks { get; set; }

        public bool Finished { get; set; }
    }
}
