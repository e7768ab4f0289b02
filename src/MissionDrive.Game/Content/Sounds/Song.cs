namespace MissionDrive.Game.Content.Sounds;

/// <summary>
/// A looped tune in eighth-note steps: one melody token per step ("C5", "." holds the previous
/// note, "-" rests, "|" marks bars for the reader), one chord per bar for the bass and arpeggio,
/// and eight-step drum patterns ("x" hits) repeated every bar.
/// </summary>
internal sealed record Song(string Name, float Bpm, string Melody, string Chords)
{
    public Waveform Lead { get; init; } = Waveform.Square;

    public float LeadDuty { get; init; } = 0.25f;

    public BassStyle Bass { get; init; } = BassStyle.Octaves;

    public bool Arpeggio { get; init; }

    public string Kick { get; init; } = "x...x...";

    public string Snare { get; init; } = "..x...x.";

    public string Hat { get; init; } = ".x.x.x.x";
}
