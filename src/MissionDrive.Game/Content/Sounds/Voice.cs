namespace MissionDrive.Game.Content.Sounds;

/// <summary>
/// How one note sounds: shape, pulse width, loudness, envelope, an exponential pitch glide from the
/// start frequency to <see cref="GlideTo"/> (a ratio, 1 = none) and vibrato in semitones.
/// </summary>
internal readonly record struct Voice(Waveform Wave, float Gain, Envelope Envelope)
{
    public float Duty { get; init; } = 0.5f;

    public float GlideTo { get; init; } = 1f;

    public float VibratoRate { get; init; }

    public float VibratoDepth { get; init; }

    public uint Seed { get; init; } = 1;
}
