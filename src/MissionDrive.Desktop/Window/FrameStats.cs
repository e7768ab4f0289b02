using System.Diagnostics;
using System.Globalization;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// Per-frame work time (input, game step, drawing; not the wait for the display), the managed memory
/// allocated on the game thread and the collections once the run is warm, summed up in one line at the end.
/// </summary>
internal sealed class FrameStats
{
    public const string AllocationLabel = "managed allocation in steady frames: ";

    private readonly double[] _workMs;
    private readonly int _warmFrames;
    private readonly int[] _collectionsAtWarm = new int[3];
    private readonly int[] _collectionsAtEnd = new int[3];
    private int _frames;
    private long _frameStart;
    private long _allocatedAtWarm = -1;
    private long _allocatedAtEnd;

    public FrameStats(int capacity, int warmFrames)
    {
        _workMs = new double[Math.Max(1, capacity)];
        _warmFrames = warmFrames;
    }

    public int Frames => _frames;

    /// <summary>Frames measured after the warm ones; 0 while the run is still warming up.</summary>
    public int SteadyFrames => _allocatedAtWarm >= 0 ? _frames - _warmFrames : 0;

    /// <summary>Bytes allocated from the first steady frame to the end of the last frame's work.</summary>
    public long SteadyAllocatedBytes => _allocatedAtWarm >= 0 ? _allocatedAtEnd - _allocatedAtWarm : 0;

    public void BeginFrame()
    {
        if (_frames == _warmFrames)
        {
            _allocatedAtWarm = GC.GetAllocatedBytesForCurrentThread();
            Collections(_collectionsAtWarm);
        }

        _frameStart = Stopwatch.GetTimestamp();
    }

    public void EndFrame()
    {
        _workMs[_frames % _workMs.Length] = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        _frames++;
        _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
        Collections(_collectionsAtEnd);
    }

    /// <summary>Collections of <paramref name="generation"/> (0 to 2) during the steady frames.</summary>
    public int SteadyCollections(int generation) => _allocatedAtWarm >= 0 ? _collectionsAtEnd[generation] - _collectionsAtWarm[generation] : 0;

    /// <summary>Mean and 95th percentile of the work time of the frames kept (the last <c>capacity</c> ones).</summary>
    public (double Mean, double P95) WorkMs()
    {
        var count = Math.Min(_frames, _workMs.Length);
        if (count == 0)
        {
            return (0, 0);
        }

        var sorted = new double[count];
        Array.Copy(_workMs, sorted, count);
        Array.Sort(sorted);
        return (sorted.Average(), sorted[Math.Min(count - 1, (int)(count * 0.95))]);
    }

    public string Summary(int targetFrameRate)
    {
        // Up to the end of the last frame's work: screenshots and this summary allocate, and do not count.
        var (mean, p95) = WorkMs();
        var budget = targetFrameRate > 0 ? 1000.0 / targetFrameRate : 0;
        var text = string.Format(CultureInfo.InvariantCulture, "frame figures: {0} frames, work mean {1:0.00} ms, p95 {2:0.00} ms (budget {3:0.0} ms at {4} fps)", _frames, mean, p95, budget, targetFrameRate);
        if (_allocatedAtWarm >= 0)
        {
            text += string.Format(CultureInfo.InvariantCulture, "; {0}{1} bytes over {2} frames; {3}", AllocationLabel, SteadyAllocatedBytes, SteadyFrames, CollectionsText());
        }

        return text;
    }

    /// <summary>"collections in steady frames: gen0 A, gen1 B, gen2 C".</summary>
    public string CollectionsText() => string.Format(CultureInfo.InvariantCulture, "collections in steady frames: gen0 {0}, gen1 {1}, gen2 {2}", SteadyCollections(0), SteadyCollections(1), SteadyCollections(2));

    private static void Collections(int[] into)
    {
        for (var g = 0; g < into.Length; g++)
        {
            into[g] = GC.CollectionCount(g);
        }
    }
}
