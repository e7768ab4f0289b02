namespace MissionDrive.Engine.Audio;

/// <summary>A sound: mono PCM samples (-1..1) at a sample rate, under a name the game plays it by.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>Seconds of sound.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>A clip of silence lasting <paramref name="seconds"/>.</summary>
    public static AudioClip Silent(string name, float seconds, int sampleRate = 8000) =>
        new(name, new float[Math.Max(0, (int)MathF.Round(seconds * sampleRate))], sampleRate);

    public override string ToString() => name;
}
