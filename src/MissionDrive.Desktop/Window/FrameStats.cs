using System.Diagnostics;
using System.Globalization;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// Per-frame work time (input, game step, drawing; not the wait for the display) and the managed memory
/// allocated on the game thread once the run is warm, summed up in one line at the end.
/// </summary>
internal sealed class FrameStats
{
    public const string AllocationLabel = "managed allocation in steady frames: ";

    private readonly double[] _workMs;
    private readonly int _warmFrames;
    private int _frames;
    private long _frameStart;
    private long _allocatedAtWarm = -1;
    private long _allocatedAtEnd;

    public FrameStats(int capacity, int warmFrames)
    {
        _workMs = new double[Math.Max(1, capacity)];
        _warmFrames = warmFrames;
    }

    public void BeginFrame()
    {
        if (_frames == _warmFrames)
        {
            _allocatedAtWarm = GC.GetAllocatedBytesForCurrentThread();
        }

        _frameStart = Stopwatch.GetTimestamp();
    }

    public void EndFrame()
    {
        _workMs[_frames % _workMs.Length] = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;
        _frames++;
        _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    public string Summary(int targetFrameRate)
    {
        // Up to the end of the last frame's work: screenshots and this summary allocate, and do not count.
        var allocated = _allocatedAtEnd - _allocatedAtWarm;
        var count = Math.Min(_frames, _workMs.Length);
        var sorted = new double[count];
        Array.Copy(_workMs, sorted, count);
        Array.Sort(sorted);
        var mean = count > 0 ? sorted.Average() : 0;
        var p95 = count > 0 ? sorted[Math.Min(count - 1, (int)(count * 0.95))] : 0;
        var budget = targetFrameRate > 0 ? 1000.0 / targetFrameRate : 0;
        var text = string.Format(CultureInfo.InvariantCulture, "frame figures: {0} frames, work mean {1:0.00} ms, p95 {2:0.00} ms (budget {3:0.0} ms at {4} fps)", _frames, mean, p95, budget, targetFrameRate);
        if (_allocatedAtWarm >= 0)
        {
            text += string.Format(CultureInfo.InvariantCulture, "; {0}{1} bytes over {2} frames", AllocationLabel, allocated, _frames - _warmFrames);
        }

        return text;
    }
}
