namespace MissionDrive.Engine.Audio;

/// <summary>
/// One voice of an <see cref="AudioMixer"/>: a clip read at a rate with a gain that ramps to its target, so
/// starts, stops, pauses and level changes never jump. A voice that ends fades out first and is then free.
/// Voices are made once with the mixer and reused.
/// </summary>
internal sealed class MixVoice
{
    // Each output sample closes this share of the gap to a new pitch (about 10 ms to settle), so a speed change glides.
    private const float RateGlide = 1f / 400f;

    public AudioSource? Source;
    public AudioClip? Clip;
    public bool OneShot;
    public bool Loop;
    public bool Paused;
    public bool Muted;

    /// <summary>Fading out to be freed; no longer the source's, so nothing asked of the source reaches it.</summary>
    public bool Ending;

    public float Volume;
    public double Position;
    public float Rate;
    public float RateTarget;
    public float Gain;
    public long Serial;

    public bool IsFree => Clip == null;

    public bool IsLive => Clip != null && !Ending;

    public float GainTarget => Ending || Paused || Muted ? 0f : Volume;

    public void Start(AudioSource source, AudioClip clip, bool oneShot, float volume, float rate, bool loop, float fromTime, long serial)
    {
        Source = source;
        Clip = clip;
        OneShot = oneShot;
        Loop = loop;
        Paused = false;
        Ending = false;
        Muted = source.Mute;
        Volume = volume;
        Rate = rate;
        RateTarget = rate;
        Serial = serial;
        var samples = clip.Samples;
        Position = Math.Clamp(fromTime * (double)clip.SampleRate, 0d, Math.Max(0, samples.Length - 1));

        // A clip that begins at rest begins at once; one that would begin mid-wave (a loop, a start part-way) ramps in.
        var first = samples.Length > 0 ? samples[(int)Position] : 0f;
        Gain = MathF.Abs(first) < AudioMixer.QuietStart ? GainTarget : 0f;
    }

    public void End()
    {
        Ending = true;
        Source = null;
    }

    public void Free()
    {
        Source = null;
        Clip = null;
        Ending = false;
    }

    /// <summary>Adds this voice into <paramref name="output"/>, moving on through the clip; frees the voice when it is done.</summary>
    public void MixInto(Span<float> output, float rampStep)
    {
        var samples = Clip!.Samples;
        var length = samples.Length;
        if (length == 0)
        {
            Free();
            return;
        }

        var position = Position;
        var gain = Gain;
        var rate = Rate;
        var target = GainTarget;
        var rateTarget = RateTarget;
        for (var i = 0; i < output.Length; i++)
        {
            if (gain != target)
            {
                gain = target > gain ? MathF.Min(target, gain + rampStep) : MathF.Max(target, gain - rampStep);
            }
            else if (gain <= 0f)
            {
                if (Ending)
                {
                    Free();
                    return;
                }

                if (Paused)
                {
                    // Held where it is, silent, until resumed.
                    break;
                }
            }

            var index = (int)position;
            var fraction = (float)(position - index);
            var a = samples[index];
            var next = index + 1;
            var b = next < length ? samples[next] : Loop ? samples[0] : 0f;
            output[i] += (a + ((b - a) * fraction)) * gain;

            if (rate != rateTarget)
            {
                rate += (rateTarget - rate) * RateGlide;
                if (MathF.Abs(rateTarget - rate) < 1e-6f)
                {
                    rate = rateTarget;
                }
            }

            position += rate;
            if (position >= length)
            {
                if (!Loop)
                {
                    Free();
                    return;
                }

                position %= length;
            }
        }

        Position = position;
        Gain = gain;
        Rate = rate;
    }
}
