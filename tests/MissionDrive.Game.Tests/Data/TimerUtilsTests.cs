/*
 * Checks the day-based gifts, countdowns and play time in TimerUtils, which keep their state in
 * Preferences and take the time from GameClock. A test opens a DataScope for the storage and then
 * replaces the clock, in most cases with a lambda that reads a local variable. Assigning that
 * variable moves time forward without waiting. The callbacks passed to TimerUtils count or collect
 * what was reported, so a sequence of calls can be compared with the expected one.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Data;

public sealed class TimerUtilsTests
{
    /// <summary>
    /// One millisecond before NextMidnight, so the pair shows that the calendar day decides and not
    /// the hours elapsed.
    /// </summary>
    private static readonly DateTime Evening = new(2024, 3, 9, 23, 59, 59, 999);
    private static readonly DateTime NextMidnight = new(2024, 3, 10, 0, 0, 0);

    [Fact]
    public void DailyGiftComesOnTheFirstCallEverAndOnTheFirstCallOfEachLaterDay()
    {
        using var scope = new DataScope();
        var now = new DateTime(2024, 3, 9, 8, 0, 0);
        // The lambda captures the variable and not its value, so later assignments to now change
        // what the clock returns.
        using var clock = GameClock.Use(() => now);
        var calls = 0;
        void Call() => TimerUtils.DailyGift("daily", _ => calls++);

        var perCall = new List<int>();
        foreach (var time in new[] { now, Evening, NextMidnight, NextMidnight.AddHours(20), NextMidnight.AddDays(3) })
        {
            now = time;
            calls = 0;
            Call();
            perCall.Add(calls);
        }

        // In order: first call ever, same day, one millisecond into the next day, same day again,
        // three days later. Skipped days bring one gift, not three.
        Assert.Equal(new[] { 1, 0, 1, 0, 1 }, perCall);
    }

    [Fact]
    public void GiftInDayComesUntilTakenAndAgainFromTheNextDay()
    {
        using var scope = new DataScope();
        var now = new DateTime(2024, 3, 9, 8, 0, 0);
        using var clock = GameClock.Use(() => now);
        var keys = new List<string>();
        int Call()
        {
            // Cleared so that the count covers this call alone.
            keys.Clear();
            TimerUtils.GiftInDay("gift", keys.Add);
            return keys.Count;
        }

        // The first call reports twice, once for the untaken gift and once for the new day. The
        // second call finds the day already recorded, and only the untaken gift is left.
        Assert.Equal(2, Call());
        Assert.Equal(1, Call());
        Assert.All(keys, k => Assert.Equal("gift", k));

        TimerUtils.SetGiftInDayReceived("gift");
        Assert.Equal(0, Call());
        now = Evening;
        Assert.Equal(0, Call());

        // Taken yesterday: the new day's gift comes once, and keeps coming until it is taken.
        now = NextMidnight;
        Assert.Equal(1, Call());
        // The mark reads 0 after the new day's call, in step with the gift being offered again on
        // the next one.
        Assert.Equal(0, Preferences.GetInt("gift_a"));
        Assert.Equal(1, Call());

        // Not taken yesterday: both the untaken gift and the new day count.
        now = NextMidnight.AddDays(1);
        Assert.Equal(2, Call());
    }

    /// <summary>
    /// Elapsed time is cut to whole seconds before it is subtracted: 59,999 ms counts as 59 and
    /// leaves 1. At exactly 60,000 ms the remainder is 0 but the end is not reported; one
    /// millisecond more reports it. Past the end the number goes negative, 60 - 3,600 = -3,540.
    /// </summary>
    [Theory]
    [InlineData(0, 60, false)]
    [InlineData(59_999, 1, false)]
    [InlineData(60_000, 0, false)]
    [InlineData(60_001, 0, true)]
    [InlineData(61_000, -1, true)]
    [InlineData(3_600_000, -3540, true)]
    public void CountDownReportsWholeSecondsLeftAndEndsOncePastItsTime(int millisecondsAfterStart, int remaining, bool ends)
    {
        using var scope = new DataScope();
        var start = new DateTime(2024, 3, 9, 23, 59, 30, 250);
        var now = start;
        using var clock = GameClock.Use(() => now);
        // The first call stores the start time, and the call under test measures from it.
        TimerUtils.CountDownTime("cd", 60, (_, _) => { }, _ => { });

        now = start.AddMilliseconds(millisecondsAfterStart);
        var reported = new List<(string, int)>();
        var ended = new List<string>();
        TimerUtils.CountDownTime("cd", 60, (k, left) => reported.Add((k, left)), ended.Add);

        Assert.Equal(new[] { ("cd", remaining) }, reported);
        Assert.Equal(ends ? new[] { "cd" } : Array.Empty<string>(), ended);
        // Neither running nor ending moves the stored start, which is kept as ticks.
        Assert.Equal(start.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), Preferences.GetString("cd"));
    }

    [Fact]
    public void CountdownsStartOnceRestartOnlyWhenRunningAndCanBeRemoved()
    {
        using var scope = new DataScope();
        var now = new DateTime(2024, 3, 9, 12, 0, 0);
        using var clock = GameClock.Use(() => now);

        // Resetting a countdown that was never started must not create one.
        TimerUtils.ResetCountDown("cd");
        Assert.False(Preferences.HasKey("cd"));

        TimerUtils.InitCountdown("cd");
        now = now.AddSeconds(30);
        // The second InitCountdown leaves the start alone, so 60 - 30 = 30 seconds remain;
        // ResetCountDown then moves the start to the current time and gives back the full 60.
        TimerUtils.InitCountdown("cd");
        Assert.Equal(30, Remaining());

        TimerUtils.ResetCountDown("cd");
        Assert.Equal(60, Remaining());

        TimerUtils.DeleteCountDown("cd");
        Assert.False(Preferences.HasKey("cd"));

        // CountDownTime starts a countdown that is missing, so this is called only while "cd"
        // exists and not after the deletion.
        int Remaining()
        {
            var left = 0;
            TimerUtils.CountDownTime("cd", 60, (_, l) => left = l, null);
            return left;
        }
    }

    [Fact]
    public void GameTimeCountsFromTheFirstSetUntilReset()
    {
        using var scope = new DataScope();
        // The extra 4,567 ticks are finer than a millisecond, so the exact 90 minutes below hold
        // only if the start is stored in full precision.
        var start = new DateTime(2024, 3, 9, 12, 0, 0, 123).AddTicks(4567);
        var now = start;
        using var clock = GameClock.Use(() => now);

        Assert.Equal(TimeSpan.Zero, TimerUtils.GetTimeGame("played"));
        TimerUtils.SetTimeGame("played");
        now = start.AddMinutes(90);
        // A second set must keep the first start; otherwise the time played would read zero.
        TimerUtils.SetTimeGame("played");

        Assert.Equal(TimeSpan.FromMinutes(90), TimerUtils.GetTimeGame("played"));

        TimerUtils.ResetTimeGame("played");
        now = now.AddSeconds(5);

        // The reset makes its own moment the new start, so only the five seconds after it count.
        Assert.Equal(TimeSpan.FromSeconds(5), TimerUtils.GetTimeGame("played"));
    }

    [Fact]
    public void AnUnreadableStoredDayCountsAsPast()
    {
        using var scope = new DataScope();
        using var clock = GameClock.Set(new DateTime(2024, 3, 9, 12, 0, 0));
        // This text cannot be read as a stored day. The first call treats it as past, gives the
        // gift and stores a readable day, so the second call gives nothing.
        Preferences.SetString("daily", "Saturday, 9 March 2024");
        var calls = 0;
        using var cap = Log.Capture();

        TimerUtils.DailyGift("daily", _ => calls++);
        TimerUtils.DailyGift("daily", _ => calls++);

        Assert.Equal(1, calls);
        Assert.True(cap.Contains("\"daily\""));
    }
}
