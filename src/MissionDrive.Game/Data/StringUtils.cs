using System.Globalization;

namespace MissionDrive.Game.Data;

/// <summary>Clock-style texts of durations in seconds, short unique ids and the gold number format.</summary>
public static class StringUtils
{
    /// <summary>Gold amounts: digits grouped by thousands, no decimals.</summary>
    public const string Currency = "#,##0";

    public static string ConvertSecondTo_D_H_M_S(float second)
    {
        var t = ToDuration(second);
        return Format("{0:00}:{1:00}:{2:00}:{3:00}", t.Days, t.Hours, t.Minutes, t.Seconds);
    }

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string ConvertSecondTo_H_M_S(int second)
    {
        var t = ToDuration(second);
        return Format("{0:00}:{1:00}:{2:00}", t.Hours, t.Minutes, t.Seconds);
    }

    public static string ConvertSecondTo_M_S(int second)
    {
        var t = ToDuration(second);
        return Format("{0:00}:{1:00}", t.Minutes, t.Seconds);
    }

    public static string ConvertSecondTo_M_S_MS(float second)
    {
        var t = ToDuration(second);
        return Format("{0:00}:{1:00}:{2:000}", t.Minutes, t.Seconds, t.Milliseconds);
    }

    /// <summary>"00:" followed by the minutes.</summary>
    public static string ConvertSecondTo_M(float second) => Format("{0:00}:{1:00}", 0, ToDuration(second).Minutes);

    public static string ConvertSecondTo_M_Single(float second) =>
        ToDuration(second).Minutes.ToString(CultureInfo.InvariantCulture);

    public static string ConvertSecondTo_S(float second) => Format("{0:00}", ToDuration(second).Seconds);

    /// <summary>The first 15 of the 32 hex digits of a new random unique identifier.</summary>
    public static string GenerateUniqueId() => Guid.NewGuid().ToString("N")[..15];

    private static TimeSpan ToDuration(double second) =>
        TimeSpan.FromMilliseconds(Math.Round(second * 1000.0, MidpointRounding.AwayFromZero));

    private static string Format(string format, params object[] fields) =>
        string.Format(CultureInfo.InvariantCulture, format, fields);
}
