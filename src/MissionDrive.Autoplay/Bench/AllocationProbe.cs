using MissionDrive.Engine.Hosting;

namespace MissionDrive.Autoplay.Bench;

/// <summary>Managed bytes the game thread allocates per frame while a host runs on in whatever state it is in.</summary>
public static class AllocationProbe
{
    /// <summary>Runs <paramref name="frames"/> frames; the bytes allocated on this thread per frame.</summary>
    public static double BytesPerFrame(GameHost host, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    /// <summary>Bytes per frame over each of <paramref name="runs"/> stretches of <paramref name="frames"/> frames, one after the other.</summary>
    public static double[] Runs(GameHost host, int runs, int frames)
    {
        var result = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            result[i] = BytesPerFrame(host, frames);
        }

        return result;
    }
}
