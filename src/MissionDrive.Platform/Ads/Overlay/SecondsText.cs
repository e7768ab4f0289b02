using System.Globalization;

namespace MissionDrive.Platform.Ads.Overlay;

/// <summary>Whole seconds as text, made once, so a countdown builds no strings while it runs.</summary>
internal static class SecondsText
{
    private static readonly string[] Numbers = Enumerable.Range(0, 100).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static string Of(float seconds)
    {
        var whole = (int)MathF.Ceiling(seconds);
        return whole <= 0 ? Numbers[0] : whole < Numbers.Length ? Numbers[whole] : "99+";
    }
}
