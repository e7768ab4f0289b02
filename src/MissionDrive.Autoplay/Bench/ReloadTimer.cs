using System.Diagnostics;
using MissionDrive.Engine.Hosting;

namespace MissionDrive.Autoplay.Bench;

/// <summary>
/// Times scene reloads as an attempt meets them: from the load request to the end of the first frame that
/// updates the new scene, so the swap, the build and the first starts all count.
/// </summary>
public static class ReloadTimer
{
    /// <summary>Frames a reload may take to swap before the run gives up on it.</summary>
    public const int MaxFramesToSwap = 10;

    /// <summary>Reloads <paramref name="scene"/> <paramref name="reloads"/> times on the host; the milliseconds each took.</summary>
    public static double[] Measure(GameHost host, string scene, int reloads)
    {
        var times = new double[reloads];
        var swapped = false;
        void OnLoaded(string name) => swapped = true;
        host.World.SceneLoaded += OnLoaded;
        try
        {
            for (var i = 0; i < reloads; i++)
            {
                host.Frame();
                swapped = false;
                var start = Stopwatch.GetTimestamp();
                host.World.LoadScene(scene);
                for (var frame = 0; frame < MaxFramesToSwap && !swapped; frame++)
                {
                    host.Frame();
                }

                if (!swapped)
                {
                    throw new InvalidOperationException("scene '" + scene + "' did not load within " + MaxFramesToSwap + " frames");
                }

                host.Frame();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        finally
        {
            host.World.SceneLoaded -= OnLoaded;
        }

        return times;
    }
}
