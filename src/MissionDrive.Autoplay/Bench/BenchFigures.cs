using System.Globalization;

namespace MissionDrive.Autoplay.Bench;

/// <summary>
/// The figures a bench run ends with, one per line as <c>name value unit</c>, so a script can read them:
/// names are lower-case words joined by underscores, values are invariant numbers, units one word.
/// </summary>
public sealed class BenchFigures
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Add(string name, double value, string unit)
    {
        if (!IsWord(name, allowUnderscore: true))
        {
            throw new ArgumentException("a figure name is lower-case letters, digits and underscores, was '" + name + "'", nameof(name));
        }

        if (!IsWord(unit, allowUnderscore: false))
        {
            throw new ArgumentException("a figure unit is one lower-case word, was '" + unit + "'", nameof(unit));
        }

        if (!double.IsFinite(value))
        {
            throw new ArgumentException("figure '" + name + "' is not a number: " + value, nameof(value));
        }

        _lines.Add(name + " " + value.ToString("0.###", CultureInfo.InvariantCulture) + " " + unit);
    }

    /// <summary>
    /// Adds <c>name</c>, the median of <paramref name="samples"/> (one per repeated run), and <c>name_spread</c>,
    /// the largest sample less the smallest, in the same unit.
    /// </summary>
    public void AddSpread(string name, IReadOnlyList<double> samples, string unit)
    {
        if (samples.Count == 0)
        {
            throw new ArgumentException("figure '" + name + "' has no samples", nameof(samples));
        }

        var sorted = samples.Order().ToArray();
        Add(name, Median(sorted), unit);
        Add(name + "_spread", sorted[^1] - sorted[0], unit);
    }

    /// <summary>The middle of the sorted samples (the mean of the two middle ones for an even count).</summary>
    public static double Median(IReadOnlyList<double> sorted)
    {
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    private static bool IsWord(string text, bool allowUnderscore)
    {
        if (text.Length == 0 || !char.IsAsciiLetterLower(text[0]))
        {
            return false;
        }

        foreach (var c in text)
        {
            if (!char.IsAsciiLetterLower(c) && !char.IsAsciiDigit(c) && !(allowUnderscore && c == '_'))
            {
                return false;
            }
        }

        return true;
    }
}
