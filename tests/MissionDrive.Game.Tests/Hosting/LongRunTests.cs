/*
 * Checks that play doesn't depend on how long the run has gone on. Play wins a level with the same
 * seed from a given clock start and returns its crashes and win time, and the test compares a
 * start at zero with one about 12 days in.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Hosting;

namespace MissionDrive.Game.Tests.Hosting;

public class LongRunTests
{
    // Past 2^20 s (some 291 hours) a float clock stands still at a 1/60 s step.
    private const double DaysIntoTheRun = (1 << 20) + 1234.5;

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void A_level_plays_the_same_when_the_run_has_gone_on_for_more_than_2_to_the_20_seconds(int level)
    {
        var fresh = Play(level, clockStart: 0);
        // At 2^20 s neighbouring floats lie 0.125 s apart, so adding 1/60 s rounds back to the
        // same value.
        var late = Play(level, DaysIntoTheRun);

        Assert.Equal(0, late.Crashes);
        Assert.Equal(fresh.Crashes, late.Crashes);
        Assert.Equal(fresh.WinSeconds, late.WinSeconds, 2);
    }

    private static (int Crashes, float WinSeconds) Play(int level, double clockStart)
    {
        using var cap = Log.Capture();
        using var use = Preferences.Use(new MemoryPreferenceStore());
        using var session = new HeadlessSession(level, seed: 7, host => new Autopilot(host));
        // The clock is moved before Run, so every frame of the attempt uses the late time.
        session.Host.World.Time.StartAt(clockStart);

        var status = session.Run(frames: null);
        Assert.True(status == 0, "level " + level + " was not won with the clock started at " + clockStart + " s: " + string.Join(" | ", cap.Lines.TakeLast(3)));
        Assert.Empty(cap.Errors);
        return (session.Crashes, session.LastWinSeconds);
    }
}
