using System.Globalization;

namespace MissionDrive.Game.Content.Sounds;

/// <summary>Reads note names ("C5", "F#4", "Bb3") and chord names ("Am", "G", "C#m") as MIDI numbers.</summary>
internal static class Pitch
{
    public static int Note(string name)
    {
        var semitone = Semitone(name, out var next);
        var octave = int.Parse(name.AsSpan(next), NumberStyles.Integer, CultureInfo.InvariantCulture);
        return ((octave + 1) * 12) + semitone;
    }

    /// <summary>The chord's root as a semitone 0..11 and whether it is minor.</summary>
    public static (int Root, bool Minor) Chord(string name)
    {
        var root = Semitone(name, out var next);
        return (root, next < name.Length && name[next] == 'm');
    }

    private static int Semitone(string name, out int next)
    {
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException("not a note name: " + name),
        };
        next = 1;
        if (name.Length > 1 && name[1] == '#')
        {
            semitone++;
            next = 2;
        }
        else if (name.Length > 1 && name[1] == 'b')
        {
            semitone--;
            next = 2;
        }

        return (semitone + 12) % 12;
    }
}
