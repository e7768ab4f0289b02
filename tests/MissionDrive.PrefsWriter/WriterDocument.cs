namespace MissionDrive.PrefsWriter;

/// <summary>
/// The documents the writer stores: large enough to span many database pages, and built so that a
/// mix of two of them is recognisable.
/// </summary>
public static class WriterDocument
{
    public const string Key = "doc";

    private const int BodyLength = 64 * 1024;

    public static string For(int number)
    {
        var body = new string((char)('a' + number % 26), BodyLength);
        return number + "|" + body + "|" + number;
    }

    /// <summary>The number of a complete document; null for anything else.</summary>
    public static int? NumberOf(string text)
    {
        var first = text.IndexOf('|');
        if (first <= 0 || !int.TryParse(text.AsSpan(0, first), out var number))
        {
            return null;
        }

        return text == For(number) ? number : null;
    }
}
