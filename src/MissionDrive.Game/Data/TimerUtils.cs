using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Game.Data;

/// <summary>
/// Wall-clock timers kept in the preference store under keys the caller picks, so they survive
/// restarts. Callbacks run before the call returns. Time is <see cref="GameClock.Now"/>.
/// </summary>
public static class TimerUtils
{
    // Day timers keep the calendar day only, countdowns the instant in ticks, the game time to the tick;
    // all culture-independent, so a stored value reads back exactly.
    private const string DayFormat = "yyyy-MM-dd";
    private const string TimeFormat = "o";
    private const string TakenSuffix = "_a";

    /// <summary>Calls <paramref name="nextDayCallback"/> on the first call ever and on the first call of each later day.</summary>
    public static void DailyGift(string key, Action<string>? nextDayCallback)
    {
        var today = GameClock.Now.Date;
        if (!Preferences.HasKey(key))
        {
            nextDayCallback?.Invoke(key);
            StoreDay(key, today);
        }

        if (today > ReadDay(key))
        {
            nextDayCallback?.Invoke(key);
            StoreDay(key, today);
        }
    }

    /// <summary>
    /// Calls <paramref name="nextDayCallback"/> on every call until <see cref="SetGiftInDayReceived"/>, and again
    /// from the first call of the next day. The first call ever calls it twice.
    /// </summary>
    public static void GiftInDay(string key, Action<string>? nextDayCallback)
    {
        var today = GameClock.Now.Date;
        if (!Preferences.HasKey(key))
        {
            nextDayCallback?.Invoke(key);
            StoreDay(key, today);
        }

        if (Preferences.GetInt(key + TakenSuffix) == 0)
        {
            nextDayCallback?.Invoke(key);
        }

        if (today > ReadDay(key))
        {
            nextDayCallback?.Invoke(key);
            Preferences.SetInt(key + TakenSuffix, 0);
            StoreDay(key, today);
        }
    }

    public static void SetGiftInDayReceived(string key) => Preferences.SetInt(key + TakenSuffix, 1);

    /// <summary>
    /// Reports the whole seconds left of a <paramref name="time"/>-second countdown that starts on the first call
    /// (below 0 once it is over), and calls <paramref name="endTimeCallback"/> too once more than that has passed.
    /// </summary>
    public static void CountDownTime(string key, int time, Action<string, int>? timeCallback, Action<string>? endTimeCallback)
    {
        var now = GameClock.Now;
        if (!Preferences.HasKey(key))
        {
            StoreInstant(key, now);
        }

        var elapsed = now - ReadInstant(key, now);
        timeCallback?.Invoke(key, time - (int)elapsed.TotalSeconds);
        if (elapsed > TimeSpan.FromSeconds(time))
        {
            endTimeCallback?.Invoke(key);
        }
    }

    /// <summary>Starts the countdown unless it is running.</summary>
    public static void InitCountdown(string key)
    {
        if (!Preferences.HasKey(key))
        {
            StoreInstant(key, GameClock.Now);
        }
    }

    /// <summary>Restarts a running countdown; never starts one.</summary>
    public static void ResetCountDown(string key)
    {
        if (Preferences.HasKey(key))
        {
            StoreInstant(key, GameClock.Now);
        }
    }

    public static void DeleteCountDown(string key) => Preferences.DeleteKey(key);

    /// <summary>Remembers now as the start time unless one is stored.</summary>
    public static void SetTimeGame(string key)
    {
        if (!Preferences.HasKey(key))
        {
            ResetTimeGame(key);
        }
    }

    /// <summary>The time since the stored start time; zero when none is stored.</summary>
    public static TimeSpan GetTimeGame(string key)
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
        {
            return TimeSpan.Zero;
        }

        if (!DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var start))
        {
            Log.Warning("timer \"" + key + "\" holds an unreadable time \"" + text + "\"; counted from now");
            return TimeSpan.Zero;
        }

        return GameClock.Now - start;
    }

    public static void ResetTimeGame(string key) =>
        Preferences.SetString(key, GameClock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));

    private static void StoreDay(string key, DateTime day) =>
        Preferences.SetString(key, day.ToString(DayFormat, CultureInfo.InvariantCulture));

    // An unreadable day counts as long past, so the day's event is not withheld. A key that reads as no
    // text at all holds a damaged value, which the store has reported already.
    private static DateTime ReadDay(string key)
    {
        var text = Preferences.GetString(key);
        if (DateTime.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
        {
            return day;
        }

        WarnUnlessEmpty(text, "timer \"" + key + "\" holds an unreadable date \"" + text + "\"; counted as a past day");
        return DateTime.MinValue;
    }

    private static void StoreInstant(string key, DateTime instant) =>
        Preferences.SetString(key, instant.Ticks.ToString(CultureInfo.InvariantCulture));

    // An unreadable start instant restarts the countdown now.
    private static DateTime ReadInstant(string key, DateTime now)
    {
        var text = Preferences.GetString(key);
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks)
        {
            return new DateTime(ticks);
        }

        WarnUnlessEmpty(text, "countdown \"" + key + "\" holds an unreadable start \"" + text + "\"; restarted now");
        StoreInstant(key, now);
        return now;
    }

    private static void WarnUnlessEmpty(string text, string line)
    {
        if (text.Length > 0)
        {
            Log.Warning(line);
        }
    }
}
