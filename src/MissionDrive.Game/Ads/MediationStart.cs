using MissionDrive.Engine.Logging;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The callbacks that run once the mediation ad service has finished starting and its formats are set up.
/// Region detection adds its switch here; the mediation manager raises the list when its start ends.
/// </summary>
public static class MediationStart
{
    private static readonly PerRun<Action?> Callbacks = new(static () => null);
    private static readonly PerRun<bool> Finished = new(static () => false);

    /// <summary>Raised once per run, when the mediation service has started.</summary>
    public static event Action MaxInitCallback
    {
        add => Callbacks.Value += value;
        remove => Callbacks.Value -= value;
    }

    /// <summary>Whether the mediation service has finished starting in this run.</summary>
    public static bool IsFinished => Finished.Value;

    /// <summary>Runs every callback added so far, each on its own so one failure does not stop the rest.</summary>
    public static void Raise()
    {
        Finished.Value = true;
        var callbacks = Callbacks.Value;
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
}
