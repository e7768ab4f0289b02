/*
 * Follows entries of DrawnEntries through frames: Get makes or returns the entry of a key, and
 * EndFrame unloads and drops an entry not asked for since the EndFrame before. Meshes counts its
 * unloads, so a missing or repeated one shows.
 */
using MissionDrive.Desktop.Rendering;

namespace MissionDrive.Desktop.Tests.Rendering;

public class DrawnEntriesTests
{
    [Fact]
    public void An_entry_drawn_each_frame_stays_and_one_left_out_for_a_frame_is_unloaded_dropped_and_made_anew()
    {
        var dropped = new List<string>();
        using var entries = new DrawnEntries<string, Meshes>(StringComparer.Ordinal, dropped.Add);
        var kept = entries.Get("street");
        var left = entries.Get("bus");
        entries.EndFrame();

        // Only "street" is asked for in this second frame, so the EndFrame after it gives up
        // "bus".
        Assert.Same(kept, entries.Get("street"));
        entries.EndFrame();

        Assert.Equal(0, kept.Unloads);
        Assert.Equal(1, left.Unloads);
        Assert.Equal(new[] { "bus" }, dropped);
        var again = entries.Get("bus");
        Assert.NotSame(left, again);
        Assert.Equal(0, again.Unloads);
    }

    [Fact]
    public void Keys_are_told_apart_by_the_comparer_given_and_disposing_unloads_every_entry_left()
    {
        // Disposed by hand, not with using, because the counts are checked afterwards.
        var entries = new DrawnEntries<string, Meshes>(StringComparer.OrdinalIgnoreCase);
        var first = entries.Get("Street");
        Assert.Same(first, entries.Get("STREET"));
        var second = entries.Get("bus");

        entries.Dispose();

        Assert.Equal(1, first.Unloads);
        Assert.Equal(1, second.Unloads);
    }

    private sealed class Meshes : IUnloadable
    {
        public int Unloads { get; private set; }

        public void Unload() => Unloads++;
    }
}
