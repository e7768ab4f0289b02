namespace MissionDrive.Desktop.Tests.Support;

/// <summary>The lines a running game has printed so far, for a test that acts on what the game says while it runs.</summary>
public sealed class LineWatch
{
    private readonly List<string> _lines = new();

    public int Count
    {
        get
        {
            lock (_lines)
            {
                return _lines.Count;
            }
        }
    }

    public void Add(string line)
    {
        lock (_lines)
        {
            _lines.Add(line);
            Monitor.PulseAll(_lines);
        }
    }

    public List<string> Lines()
    {
        lock (_lines)
        {
            return _lines.ToList();
        }
    }

    /// <summary>Waits for a line at or after <paramref name="from"/> that contains <paramref name="fragment"/>; its index, or -1 on time-out.</summary>
    public int WaitFor(string fragment, TimeSpan timeout, int from = 0)
    {
        var end = DateTime.UtcNow + timeout;
        lock (_lines)
        {
            var next = from;
            while (true)
            {
                for (; next < _lines.Count; next++)
                {
                    if (_lines[next].Contains(fragment, StringComparison.Ordinal))
                    {
                        return next;
                    }
                }

                var left = end - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    return -1;
                }

                Monitor.Wait(_lines, left);
            }
        }
    }
}
