using MissionDrive.Engine.UI;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The lines a label breaks into at its width (at plain spaces and line breaks), remembered per label until its
/// text, size or width changes, so a label that stays the same costs no allocation frame after frame.
/// </summary>
internal sealed class TextLayout
{
    private const char NoBreakSpace = '\u00a0';

    private readonly TextPainter _painter;
    private readonly Dictionary<Text, TextLines> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Text> _dead = new();

    public TextLayout(TextPainter painter)
    {
        _painter = painter;
    }

    /// <summary>The lines of <paramref name="label"/> at <paramref name="size"/> pixels within <paramref name="width"/> pixels.</summary>
    public TextLines Lines(Text label, float size, float width)
    {
        if (_entries.TryGetValue(label, out var entry)
            && string.Equals(entry.Source, label.Value, StringComparison.Ordinal) && entry.Size == size && entry.Width == width)
        {
            return entry;
        }

        if (_entries.Count > 512)
        {
            Prune();
        }

        entry ??= new TextLines();
        Break(label.Value, size, width, entry);
        _entries[label] = entry;
        return entry;
    }

    private void Break(string text, float size, float width, TextLines entry)
    {
        entry.Source = text;
        entry.Size = size;
        entry.Width = width;
        entry.Lines.Clear();
        entry.Widths.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = string.Empty;
            foreach (var piece in paragraph.Split(' '))
            {
                // A no-break space holds its words together on one line; it is measured and drawn as a space.
                var word = piece.Replace(NoBreakSpace, ' ');
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && _painter.Measure(candidate, size).X > width)
                {
                    Add(entry, line, size);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            Add(entry, line, size);
        }
    }

    private void Add(TextLines entry, string line, float size)
    {
        entry.Lines.Add(line);
        entry.Widths.Add(_painter.Measure(line, size).X);
    }

    private void Prune()
    {
        foreach (var pair in _entries)
        {
            if (!pair.Key.IsAlive)
            {
                _dead.Add(pair.Key);
            }
        }

        foreach (var label in _dead)
        {
            _entries.Remove(label);
        }

        _dead.Clear();
    }
}
