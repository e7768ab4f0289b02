using MissionDrive.Engine.Logging;

namespace MissionDrive.Game.Content.Scenes;

/// <summary>
/// What the callers say: the lines each kind of call picks from, kept in the text resource "calls.txt". A
/// heading in square brackets names the kind (<c>[car]</c>, <c>[car_end]</c>, <c>[ambulance]</c>,
/// <c>[fire_truck]</c>, <c>[police]</c>, <c>[truck]</c>) and every line under it is one thing a caller of
/// that kind may say; blank lines and lines starting with '#' are skipped. A missing, empty or partly
/// written file is reported in one error line, and a kind without lines shows no call.
/// </summary>
public sealed class CallDialogue
{
    public const string ResourcePath = "calls.txt";

    public const string Car = "car";
    public const string CarEnd = "car_end";
    public const string Ambulance = "ambulance";
    public const string FireTruck = "fire_truck";
    public const string Police = "police";
    public const string Truck = "truck";

    public static readonly IReadOnlyList<string> Kinds = new[] { Car, CarEnd, Ambulance, FireTruck, Police, Truck };

    private readonly Dictionary<string, List<string>> _lines;

    private CallDialogue(Dictionary<string, List<string>> lines)
    {
        _lines = lines;
    }

    /// <summary>The lines of <paramref name="kind"/>, none when the file had none.</summary>
    public IReadOnlyList<string> Lines(string kind) => _lines.TryGetValue(kind, out var lines) ? lines : Array.Empty<string>();

    /// <summary>Reads "calls.txt" from the resources; without it (reported by the resources) every call is silent.</summary>
    public static CallDialogue Load()
    {
        var text = Engine.Resources.Resources.LoadText(ResourcePath);
        return text == null ? new CallDialogue(new Dictionary<string, List<string>>()) : Parse(ResourcePath, text);
    }

    public static CallDialogue Parse(string source, string text)
    {
        var lines = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var problems = new List<string>();
        List<string>? current = null;
        var underUnknown = false;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            if (line[0] == '[' && line[^1] == ']')
            {
                var kind = line[1..^1].Trim();
                current = null;
                underUnknown = !Kinds.Contains(kind);
                if (underUnknown)
                {
                    // Reported once here; the lines under it are left out without a word each.
                    problems.Add("line " + lineNumber + " names no kind of call: [" + kind + "]");
                    continue;
                }

                if (!lines.TryGetValue(kind, out current))
                {
                    current = new List<string>();
                    lines.Add(kind, current);
                }

                continue;
            }

            if (current == null)
            {
                if (!underUnknown)
                {
                    problems.Add("line " + lineNumber + " stands under no kind of call");
                }

                continue;
            }

            current.Add(line);
        }

        var silent = Kinds.Where(kind => !lines.TryGetValue(kind, out var said) || said.Count == 0).ToList();
        if (silent.Count == Kinds.Count && problems.Count == 0)
        {
            Log.Error("call lines '" + source + "' are empty");
        }
        else
        {
            if (silent.Count > 0)
            {
                problems.Add("no lines for " + string.Join(", ", silent));
            }

            if (problems.Count > 0)
            {
                Log.Error("call lines '" + source + "': " + string.Join("; ", problems));
            }
        }

        return new CallDialogue(lines);
    }
}
