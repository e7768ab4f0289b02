using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Logging;

/// <summary>The lines logged on one thread while the capture is open.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private readonly AmbientScope<LogCapture> _scope;

    /// <summary>Opens the capture on <paramref name="slot"/>, over the capture open there before.</summary>
    internal LogCapture(Ambient<LogCapture> slot)
    {
        Previous = slot.Value;
        _scope = slot.Use(this);
    }

    internal LogCapture? Previous { get; }

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<string> Errors => _entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public IEnumerable<string> Lines => _entries.Select(e => e.Message);

    public bool Contains(string fragment) => _entries.Any(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    internal void Add(LogLevel level, string message)
    {
        _entries.Add(new LogEntry(level, message));
        Previous?.Add(level, message);
    }

    /// <summary>Ends the capture; lines go to the capture that was open before it.</summary>
    public void Dispose() => _scope.Dispose();
}
