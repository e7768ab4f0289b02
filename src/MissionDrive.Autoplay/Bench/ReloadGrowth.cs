using System.Diagnostics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Autoplay.Bench;

/// <summary>
/// Reloads a scene many times and compares what is left after the last reload with what was left after
/// the first few: the managed heap after a full collection, the process's resident memory and the world's census.
/// </summary>
public static class ReloadGrowth
{
    /// <summary>Frames each loaded scene runs before the next reload, so its starts and first updates happen.</summary>
    public const int FramesPerLoad = 3;

    /// <summary>Reloads <paramref name="scene"/> <paramref name="total"/> times; the growth from reload <paramref name="baseline"/> to the last.</summary>
    public static Growth Measure(GameHost host, string scene, int baseline, int total)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(baseline, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(total, baseline);
        Snapshot first = default;
        for (var i = 1; i <= total; i++)
        {
            host.World.LoadScene(scene);
            host.Frames(FramesPerLoad);
            if (i == baseline)
            {
                first = Take(host.World);
            }
        }

        var last = Take(host.World);
        return new Growth(
            (last.HeapBytes - first.HeapBytes) / (1024.0 * 1024.0),
            (last.ResidentBytes - first.ResidentBytes) / (1024.0 * 1024.0),
            first.Census,
            last.Census);
    }

    private static Snapshot Take(World world)
    {
        // An aggressive collection also hands back the memory the heap keeps in reserve, so resident memory
        // counts what is still in use on both sides of the comparison.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        return new Snapshot(GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64, world.Census());
    }

    /// <summary>Megabytes of managed heap and of resident memory gained, with the census before and after.</summary>
    public readonly record struct Growth(double HeapMb, double ResidentMb, WorldCensus Before, WorldCensus After);

    private readonly record struct Snapshot(long HeapBytes, long ResidentBytes, WorldCensus Census);
}
