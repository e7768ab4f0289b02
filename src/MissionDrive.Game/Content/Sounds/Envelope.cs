namespace MissionDrive.Game.Content.Sounds;

/// <summary>Attack, decay, sustain level and release of one note, in seconds (sustain is a level 0..1).</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Pluck = new(0.004f, 0.12f, 0.35f, 0.06f);

    public static readonly Envelope Organ = new(0.01f, 0.05f, 0.8f, 0.08f);

    public static readonly Envelope Hit = new(0.001f, 0.08f, 0f, 0.02f);

    /// <summary>Level at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t >= held)
        {
            var atRelease = Hold(held);
            return Release <= 0 ? 0 : atRelease * MathF.Max(0, 1 - ((t - held) / Release));
        }

        return Hold(t);
    }

    private float Hold(float t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        var d = t - Attack;
        return d < Decay ? 1 - ((1 - Sustain) * d / Decay) : Sustain;
    }
}
