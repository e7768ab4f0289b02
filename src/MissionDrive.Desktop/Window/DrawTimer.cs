using System.Diagnostics;
using MissionDrive.Desktop.Rendering;
using Raylib_cs;

namespace MissionDrive.Desktop.Window;

/// <summary>
/// The bench's draw timing: each frame's drawing, from its start to the presented frame, in wall time and in
/// processor time over all the process's threads; then as many empty cleared frames timed the same way, and
/// every time handed over.
/// </summary>
internal sealed class DrawTimer : IDisposable
{
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly int _clearedFrames;
    private readonly Action<DrawTimes> _timed;
    private readonly List<double> _wallMs;
    private readonly List<double> _cpuMs;
    private long _wallStart;
    private double _cpuStart;

    /// <param name="frames">The frames expected, for room.</param>
    /// <param name="clearedFrames">Empty frames drawn and timed by <see cref="Finish"/>.</param>
    /// <param name="timed">Given every time at the end.</param>
    public DrawTimer(int frames, int clearedFrames, Action<DrawTimes> timed)
    {
        _clearedFrames = Math.Max(0, clearedFrames);
        _timed = timed;
        _wallMs = new List<double>(Math.Max(frames, 0));
        _cpuMs = new List<double>(Math.Max(frames, 0));
    }

    /// <summary>Just before the frame's drawing begins.</summary>
    public void Start()
    {
        _cpuStart = CpuMs();
        _wallStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Just after the frame is presented.</summary>
    public void Stop()
    {
        _wallMs.Add(Stopwatch.GetElapsedTime(_wallStart).TotalMilliseconds);
        _cpuMs.Add(CpuMs() - _cpuStart);
    }

    /// <summary>Draws and times the empty cleared frames (fewer if the window is closed), then hands over every time.</summary>
    public void Finish()
    {
        var wall = new double[_clearedFrames];
        var cpu = new double[wall.Length];
        for (var i = 0; i < wall.Length && !Raylib.WindowShouldClose(); i++)
        {
            Start();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(SkyBackdrop.Bars);
            Raylib.EndDrawing();
            wall[i] = Stopwatch.GetElapsedTime(_wallStart).TotalMilliseconds;
            cpu[i] = CpuMs() - _cpuStart;
        }

        _timed(new DrawTimes(_wallMs, wall, _cpuMs, cpu));
    }

    public void Dispose() => _process.Dispose();

    private double CpuMs()
    {
        _process.Refresh();
        return _process.TotalProcessorTime.TotalMilliseconds;
    }
}
