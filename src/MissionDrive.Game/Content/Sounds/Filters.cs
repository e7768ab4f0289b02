namespace MissionDrive.Game.Content.Sounds;

/// <summary>Whole-buffer treatments applied after the notes are mixed.</summary>
internal static class Filters
{
    /// <summary>One-pole low-pass; with <paramref name="circular"/> it runs round the loop twice so the seam matches.</summary>
    public static void LowPass(float[] buffer, float cutoff, bool circular = false)
    {
        var a = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Synth.SampleRate);
        var y = 0f;
        var passes = circular ? 2 : 1;
        var output = new float[buffer.Length];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                y += a * (buffer[i] - y);
                output[i] = y;
            }
        }

        Array.Copy(output, buffer, buffer.Length);
    }

    /// <summary>
    /// One-pole high-pass: takes out the offset from zero (and rumble below <paramref name="cutoff"/>) so the
    /// waveform swings evenly; with <paramref name="circular"/> it runs round the loop twice so the seam matches.
    /// </summary>
    public static void HighPass(float[] buffer, float cutoff, bool circular = false)
    {
        var r = MathF.Exp(-2f * MathF.PI * cutoff / Synth.SampleRate);
        var x1 = circular && buffer.Length > 0 ? buffer[^1] : 0f;
        var y = 0f;
        var passes = circular ? 2 : 1;
        var output = new float[buffer.Length];
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                var x = buffer[i];
                y = (r * y) + x - x1;
                x1 = x;
                output[i] = y;
            }
        }

        Array.Copy(output, buffer, buffer.Length);
    }

    /// <summary>Feedback echo, for sparkling one-shots.</summary>
    public static void Echo(float[] buffer, float delaySeconds, float feedback)
    {
        var delay = Synth.Samples(delaySeconds);
        for (var i = delay; i < buffer.Length; i++)
        {
            buffer[i] += buffer[i - delay] * feedback;
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        var max = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            max = MathF.Max(max, MathF.Abs(buffer[i]));
        }

        if (max <= 0)
        {
            return;
        }

        var scale = peak / max;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= scale;
        }
    }

    /// <summary>
    /// Scales the buffer so its <see cref="Loudness"/> is <paramref name="decibels"/>, as far as its loudest
    /// sample stays at or below <paramref name="maxPeak"/>.
    /// </summary>
    public static void LevelTo(float[] buffer, float decibels, float maxPeak)
    {
        var loudness = Loudness(buffer);
        var peak = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(buffer[i]));
        }

        if (peak <= 0f)
        {
            return;
        }

        var scale = MathF.Min(MathF.Pow(10f, (decibels - loudness) / 20f), maxPeak / peak);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= scale;
        }
    }

    /// <summary>How loud a sound is heard: the highest RMS level over any 50 ms of it, in decibels below full scale.</summary>
    public static float Loudness(float[] buffer)
    {
        var window = Synth.Samples(0.05f);
        var sum = 0.0;
        var loudest = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            sum += buffer[i] * (double)buffer[i];
            if (i >= window)
            {
                sum -= buffer[i - window] * (double)buffer[i - window];
            }

            loudest = Math.Max(loudest, sum);
        }

        return (float)(10 * Math.Log10(Math.Max(loudest / window, 1e-12)));
    }

    /// <summary>Short fades at both ends so a one-shot never starts or stops with a click.</summary>
    public static void FadeEdges(float[] buffer, float seconds)
    {
        var n = Math.Min(Synth.Samples(seconds), buffer.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var k = i / (float)n;
            buffer[i] *= k;
            buffer[buffer.Length - 1 - i] *= k;
        }
    }
}
