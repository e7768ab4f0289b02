namespace MissionDrive.Game.Content.Sounds;

/// <summary>Adds band-limited notes into mono PCM buffers.</summary>
internal static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>
    /// Mixes a note of <paramref name="held"/> seconds (plus its release) into the buffer from
    /// <paramref name="start"/>. With <paramref name="wrap"/> the tail runs on at the buffer's start,
    /// so a loop stays seamless.
    /// </summary>
    public static void Note(float[] buffer, float start, float held, float frequency, in Voice voice, bool wrap = false)
    {
        var length = held + voice.Envelope.Release;
        var count = Samples(length);
        var first = Samples(start);
        var phase = 0f;
        var noise = new NoiseSource(voice.Seed);
        var noiseValue = noise.Next();
        var glideStep = count > 0 ? MathF.Pow(voice.GlideTo, 1f / count) : 1f;
        var glide = 1f;
        var vibrato = voice.VibratoDepth * MathF.Log(2f) / 12f;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap)
                {
                    break;
                }

                index %= buffer.Length;
            }

            var t = i / (float)SampleRate;
            var f = frequency * glide;
            glide *= glideStep;
            if (vibrato > 0)
            {
                f *= MathF.Exp(vibrato * MathF.Sin(2 * MathF.PI * voice.VibratoRate * t));
            }

            var dt = MathF.Min(f / SampleRate, 0.5f);
            float value;
            if (voice.Wave == Waveform.Noise)
            {
                value = noiseValue;
            }
            else
            {
                value = Oscillate(voice.Wave, phase, dt, voice.Duty);
            }

            buffer[index] += value * voice.Gain * voice.Envelope.Level(t, held);
            phase += dt;
            if (phase >= 1f)
            {
                phase -= 1f;
                noiseValue = noise.Next();
            }
        }
    }

    private static float Oscillate(Waveform wave, float phase, float dt, float duty)
    {
        switch (wave)
        {
            case Waveform.Square:
                // Less its mean, so a narrow pulse swings about zero instead of sitting below it.
                var v = phase < duty ? 1f : -1f;
                v += PolyBlep(phase, dt);
                v -= PolyBlep((phase - duty + 1f) % 1f, dt);
                return v - ((2f * duty) - 1f);
            case Waveform.Saw:
                return (2f * phase) - 1f - PolyBlep(phase, dt);
            case Waveform.Triangle:
                return 1f - (4f * MathF.Abs(phase - 0.5f));
            default:
                return MathF.Sin(2f * MathF.PI * phase);
        }
    }

    // Smooths the jump of a square or saw edge so high notes do not alias into a buzz.
    private static float PolyBlep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1f;
        }

        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }
}
