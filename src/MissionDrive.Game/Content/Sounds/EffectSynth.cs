using MissionDrive.Game.Framework;
namespace MissionDrive.Game.Content.Sounds;

/// <summary>Synthesises the short sound effects, each in its own small recipe.</summary>
internal static class EffectSynth
{
    // How loud each kind of cue is made (its loudest 50 ms, in dB below full scale): the action sounds carry
    // the game, events and rewards sit under them, and the interface's clicks and swooshes under those.
    public const float ActionLevel = -12f;
    public const float SprayLevel = -15f;
    public const float EventLevel = -13f;
    public const float RewardLevel = -15f;
    public const float InterfaceLevel = -20f;

    private const float MaxPeak = 0.9f;

    public static float[] Render(string name) => name switch
    {
        SoundNames.Horn => Horn(),
        SoundNames.Coin => Coin(),
        SoundNames.Collect => Collect(),
        SoundNames.Chest => Chest(),
        SoundNames.Failed => Failed(),
        SoundNames.Win => Win(),
        SoundNames.Key => Key(),
        SoundNames.ButtonLow => Click(520f),
        SoundNames.ButtonHigh => Click(980f),
        SoundNames.Purchase => Purchase(),
        SoundNames.Open => Sweep(330f, 3f),
        SoundNames.Close => Sweep(990f, 1f / 3f),
        SoundNames.Explosion => Explosion(),
        SoundNames.Shot => Shot(),
        SoundNames.Water => Water(),
        SoundNames.WaterJet => WaterJet(),
        SoundNames.EngineCar => EngineLoop(45, 0.9f, 2200f),
        SoundNames.EngineHeavy => EngineLoop(32, 1.2f, 1400f),
        SoundNames.EnginePropeller => BladeLoop(24, 140),
        SoundNames.EngineRotor => BladeLoop(9, 90),
        _ => throw new ArgumentException("no recipe for sound " + name, nameof(name)),
    };

    // Two detuned, softened saw tones a major third apart: the classic two-note car horn.
    private static float[] Horn()
    {
        var buffer = Buffer(0.5f);
        var voice = new Voice(Waveform.Saw, 0.35f, Envelope.Organ with { Attack = 0.02f, Release = 0.06f });
        Synth.Note(buffer, 0, 0.42f, 370f, voice);
        Synth.Note(buffer, 0, 0.42f, 466f, voice);
        Synth.Note(buffer, 0, 0.42f, 373f, voice with { Gain = 0.15f });
        Filters.LowPass(buffer, 1800f);
        return Finish(buffer, EventLevel);
    }

    private static float[] Coin()
    {
        var buffer = Buffer(0.45f);
        var voice = new Voice(Waveform.Square, 0.3f, Envelope.Pluck with { Decay = 0.3f, Sustain = 0.1f }) { Duty = 0.5f };
        Synth.Note(buffer, 0, 0.07f, Synth.Frequency(83), voice with { Envelope = Envelope.Organ with { Release = 0.01f } });
        Synth.Note(buffer, 0.07f, 0.3f, Synth.Frequency(88), voice);
        return Finish(buffer, RewardLevel);
    }

    // A quick rising arpeggio with a sparkle on top: the vehicle is free to go.
    private static float[] Collect()
    {
        var buffer = Buffer(0.55f);
        var voice = new Voice(Waveform.Square, 0.25f, Envelope.Pluck) { Duty = 0.25f };
        ReadOnlySpan<int> notes = stackalloc int[] { 72, 76, 79, 84 };
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Note(buffer, i * 0.055f, i == notes.Length - 1 ? 0.2f : 0.05f, Synth.Frequency(notes[i]), voice);
        }

        Synth.Note(buffer, 0.22f, 0.15f, Synth.Frequency(96), new Voice(Waveform.Sine, 0.12f, Envelope.Hit with { Decay = 0.2f }));
        Filters.Echo(buffer, 0.09f, 0.3f);
        return Finish(buffer, RewardLevel);
    }

    // A wooden thump, then a shimmering major arpeggio rising out of the open lid.
    private static float[] Chest()
    {
        var buffer = Buffer(1.3f);
        Synth.Note(buffer, 0, 0.12f, 110f, new Voice(Waveform.Sine, 0.6f, Envelope.Hit with { Decay = 0.15f }) { GlideTo = 0.5f });
        Synth.Note(buffer, 0, 0.05f, 3000f, new Voice(Waveform.Noise, 0.2f, Envelope.Hit with { Decay = 0.05f }) { Seed = 11 });
        var shimmer = new Voice(Waveform.Triangle, 0.22f, Envelope.Pluck with { Decay = 0.25f, Sustain = 0.2f });
        ReadOnlySpan<int> notes = stackalloc int[] { 72, 76, 79, 84, 88, 91, 96 };
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Note(buffer, 0.12f + (i * 0.07f), 0.25f, Synth.Frequency(notes[i]), shimmer);
        }

        Filters.Echo(buffer, 0.11f, 0.35f);
        return Finish(buffer, EventLevel);
    }

    // The sad trombone: three falling steps and a long wobbling last note.
    private static float[] Failed()
    {
        var buffer = Buffer(1.6f);
        var voice = new Voice(Waveform.Saw, 0.3f, Envelope.Organ with { Attack = 0.03f, Release = 0.1f });
        ReadOnlySpan<int> notes = stackalloc int[] { 67, 66, 65 };
        for (var i = 0; i < notes.Length; i++)
        {
            Synth.Note(buffer, i * 0.3f, 0.26f, Synth.Frequency(notes[i]), voice);
        }

        Synth.Note(buffer, 0.9f, 0.55f, Synth.Frequency(64), voice with { VibratoRate = 6f, VibratoDepth = 0.5f, GlideTo = 0.94f });
        Filters.LowPass(buffer, 1500f);
        return Finish(buffer, EventLevel);
    }

    // A short fanfare: a triplet run up to a held major chord.
    private static float[] Win()
    {
        var buffer = Buffer(1.5f);
        var lead = new Voice(Waveform.Square, 0.25f, Envelope.Pluck with { Sustain = 0.6f }) { Duty = 0.25f };
        ReadOnlySpan<int> run = stackalloc int[] { 67, 72, 76 };
        for (var i = 0; i < run.Length; i++)
        {
            Synth.Note(buffer, i * 0.1f, 0.09f, Synth.Frequency(run[i]), lead);
        }

        Synth.Note(buffer, 0.3f, 0.16f, Synth.Frequency(79), lead);
        Synth.Note(buffer, 0.5f, 0.12f, Synth.Frequency(76), lead);
        var chord = lead with { Envelope = Envelope.Organ with { Release = 0.3f } };
        Synth.Note(buffer, 0.65f, 0.5f, Synth.Frequency(84), chord);
        Synth.Note(buffer, 0.65f, 0.5f, Synth.Frequency(79), chord with { Gain = 0.18f, Duty = 0.5f });
        Synth.Note(buffer, 0.65f, 0.5f, Synth.Frequency(48), new Voice(Waveform.Triangle, 0.4f, Envelope.Organ with { Release = 0.3f }));
        return Finish(buffer, EventLevel);
    }

    // Two bright bell strikes with an inharmonic partial, the "ding-ding" of a key.
    private static float[] Key()
    {
        var buffer = Buffer(0.7f);
        var bell = new Voice(Waveform.Sine, 0.35f, Envelope.Hit with { Decay = 0.35f, Release = 0.05f });
        Synth.Note(buffer, 0, 0.35f, 1760f, bell);
        Synth.Note(buffer, 0, 0.2f, 1760f * 2.76f, bell with { Gain = 0.1f });
        Synth.Note(buffer, 0.12f, 0.4f, 2637f, bell);
        Synth.Note(buffer, 0.12f, 0.2f, 2637f * 2.76f, bell with { Gain = 0.08f });
        return Finish(buffer, RewardLevel);
    }

    private static float[] Click(float frequency)
    {
        var buffer = Buffer(0.08f);
        Synth.Note(buffer, 0, 0.05f, frequency, new Voice(Waveform.Square, 0.3f, Envelope.Hit with { Decay = 0.05f }) { GlideTo = 0.7f, Duty = 0.5f });
        return Finish(buffer, InterfaceLevel);
    }

    // "Ka-ching": a drawer click and two ringing bells.
    private static float[] Purchase()
    {
        var buffer = Buffer(0.75f);
        Synth.Note(buffer, 0, 0.03f, 5000f, new Voice(Waveform.Noise, 0.3f, Envelope.Hit with { Decay = 0.03f }) { Seed = 5 });
        var bell = new Voice(Waveform.Sine, 0.3f, Envelope.Hit with { Decay = 0.45f, Release = 0.05f });
        Synth.Note(buffer, 0.06f, 0.45f, 1568f, bell);
        Synth.Note(buffer, 0.06f, 0.45f, 2093f, bell);
        Synth.Note(buffer, 0.06f, 0.2f, 2093f * 2.4f, bell with { Gain = 0.08f });
        return Finish(buffer, RewardLevel);
    }

    private static float[] Sweep(float from, float ratio)
    {
        var buffer = Buffer(0.18f);
        Synth.Note(buffer, 0, 0.14f, from, new Voice(Waveform.Triangle, 0.45f, Envelope.Organ with { Attack = 0.005f, Release = 0.03f }) { GlideTo = ratio });
        return Finish(buffer, InterfaceLevel);
    }

    // Noise that darkens as it fades over a sinking low thump.
    private static float[] Explosion()
    {
        var buffer = Buffer(1.2f);
        Synth.Note(buffer, 0, 0.9f, 9000f, new Voice(Waveform.Noise, 0.6f, Envelope.Hit with { Decay = 0.9f, Release = 0.2f }) { GlideTo = 0.04f, Seed = 77 });
        Synth.Note(buffer, 0, 0.5f, 70f, new Voice(Waveform.Sine, 0.7f, Envelope.Hit with { Decay = 0.5f, Release = 0.1f }) { GlideTo = 0.4f });
        Filters.LowPass(buffer, 2500f);
        return Finish(buffer, ActionLevel);
    }

    // A sharp crack over a short low thump, with a slap back off the houses.
    private static float[] Shot()
    {
        var buffer = Buffer(0.4f);
        Synth.Note(buffer, 0, 0.08f, 7000f, new Voice(Waveform.Noise, 0.8f, Envelope.Hit with { Decay = 0.07f, Release = 0.03f }) { GlideTo = 0.3f, Seed = 23 });
        Synth.Note(buffer, 0, 0.12f, 140f, new Voice(Waveform.Sine, 0.6f, Envelope.Hit with { Decay = 0.12f }) { GlideTo = 0.45f });
        Filters.Echo(buffer, 0.07f, 0.25f);
        Filters.LowPass(buffer, 5000f);
        return Finish(buffer, ActionLevel);
    }

    // The rush of the water cannon: soft hissing noise that swells in and fades, dulled like spray.
    private static float[] Water()
    {
        var buffer = Buffer(0.6f);
        Synth.Note(buffer, 0, 0.45f, 5000f, new Voice(Waveform.Noise, 0.5f, Envelope.Organ with { Attack = 0.08f, Release = 0.12f }) { Seed = 41 });
        Synth.Note(buffer, 0.05f, 0.35f, 2500f, new Voice(Waveform.Noise, 0.3f, Envelope.Organ with { Attack = 0.1f, Release = 0.1f }) { Seed = 42 });
        Filters.LowPass(buffer, 2200f);
        return Finish(buffer, SprayLevel);
    }

    // The steady rush of the jet: noise under a slow swell and a quick flutter, two seconds that loop without a seam.
    private static float[] WaterJet()
    {
        var buffer = new float[Synth.SampleRate * 2];
        var noise = new NoiseSource(43);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)Synth.SampleRate;
            var swell = 0.85f + (0.1f * MathF.Sin(2 * MathF.PI * 0.5f * t)) + (0.05f * MathF.Sin(2 * MathF.PI * 7f * t));
            buffer[i] = noise.Next() * swell;
        }

        Filters.LowPass(buffer, 2400f, circular: true);
        Filters.LowPass(buffer, 5000f, circular: true);
        Filters.HighPass(buffer, 180f, circular: true);
        Filters.LevelTo(buffer, SprayLevel, MaxPeak);
        return buffer;
    }

    // One second of engine hum. Every partial has a whole number of cycles per second, so the loop has no seam.
    private static float[] EngineLoop(int firing, float gain, float cutoff)
    {
        var buffer = new float[Synth.SampleRate];
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)Synth.SampleRate;
            var pulse = 0.6f + (0.4f * MathF.Sin(2 * MathF.PI * firing * t));
            var tone = (0.5f * MathF.Sin(2 * MathF.PI * firing * 2 * t))
                + (0.3f * MathF.Sin(2 * MathF.PI * firing * 3 * t))
                + (0.2f * MathF.Sin(2 * MathF.PI * ((firing * 5) + 1) * t));
            buffer[i] = gain * pulse * tone;
        }

        Filters.LowPass(buffer, cutoff, circular: true);
        Filters.Normalize(buffer, 0.5f);
        return buffer;
    }

    // Blades chopping the air: noise bursts at the blade rate over a low whole-cycle tone.
    private static float[] BladeLoop(int bladeRate, int tone)
    {
        var buffer = new float[Synth.SampleRate];
        var noise = new NoiseSource(31);
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)Synth.SampleRate;
            var chop = MathF.Pow(0.5f + (0.5f * MathF.Cos(2 * MathF.PI * bladeRate * t)), 4);
            buffer[i] = (0.6f * chop * noise.Next()) + (0.3f * MathF.Sin(2 * MathF.PI * tone * t));
        }

        Filters.LowPass(buffer, 900f, circular: true);
        Filters.HighPass(buffer, 20f, circular: true);
        Filters.Normalize(buffer, 0.5f);
        return buffer;
    }

    private static float[] Buffer(float seconds) => new float[Synth.Samples(seconds)];

    private static float[] Finish(float[] buffer, float loudness)
    {
        Filters.HighPass(buffer, 20f);
        Filters.FadeEdges(buffer, 0.003f);
        Filters.LevelTo(buffer, loudness, MaxPeak);
        return buffer;
    }
}
