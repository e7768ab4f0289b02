using System.Globalization;

namespace MissionDrive.Desktop;

/// <summary>The levels from <see cref="From"/> to <see cref="To"/>, both included.</summary>
public sealed record LevelRange(int From, int To)
{
    public const int Last = 19;

    public static LevelRange All { get; } = new(0, Last);

    public int Count => To - From + 1;

    /// <summary>Reads "A-B" or a single "A"; null with <paramref name="error"/> set when it is not a range of levels 0 to 19.</summary>
    public static LevelRange? Parse(string text, out string? error)
    {
        error = null;
        var dash = text.IndexOf('-', 1);
        var first = dash < 0 ? text : text[..dash];
        var second = dash < 0 ? text : text[(dash + 1)..];
        if (!int.TryParse(first, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var from) ||
            !int.TryParse(second, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var to))
        {
            error = "--verify-levels needs levels as A-B or A, was '" + text + "'";
            return null;
        }

        if (from < 0 || to > Last || from > to)
        {
            error = "--verify-levels needs levels from 0 to " + Last + " with A <= B, was '" + text + "'";
            return null;
        }

        return new LevelRange(from, to);
    }

    public override string ToString() => From == To ? From.ToString(CultureInfo.InvariantCulture) : From.ToString(CultureInfo.InvariantCulture) + "-" + To.ToString(CultureInfo.InvariantCulture);
}
