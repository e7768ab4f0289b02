namespace MissionDrive.Platform.Ads;

/// <summary>
/// The stand-ins' own clock: the network answers of the ad SDKs are queued here and delivered when the
/// host advances it, in real (unscaled) seconds, so a frozen game still gets its ads and a headless
/// run at a fixed step gets them at the same frame every time.
/// </summary>
public sealed class AdClock
{
    private readonly List<(double At, long Order, Action Action)> _queue = new();
    private long _order;

    public double Now { get; private set; }

    public int Pending => _queue.Count;

    /// <summary>Runs <paramref name="action"/> once <paramref name="seconds"/> have passed (0: at the next advance).</summary>
    public void After(double seconds, Action action) => _queue.Add((Now + Math.Max(0, seconds), _order++, action));

    /// <summary>Moves the clock on and runs everything that has come due, earliest first; work queued meanwhile runs too when due.</summary>
    public void Advance(double seconds)
    {
        Now += Math.Max(0, seconds);
        while (TakeNextDue(out var action))
        {
            action();
        }
    }

    private bool TakeNextDue(out Action action)
    {
        action = null!;
        var best = -1;
        for (var i = 0; i < _queue.Count; i++)
        {
            var item = _queue[i];
            if (item.At > Now + 1e-9)
            {
                continue;
            }

            if (best < 0 || item.At < _queue[best].At || (item.At == _queue[best].At && item.Order < _queue[best].Order))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            return false;
        }

        action = _queue[best].Action;
        _queue.RemoveAt(best);
        return true;
    }
}
