/*
 * Renders the game's synthesised effects, engine loops and tunes and checks the raw samples. The
 * measures are length, range, loudness, the step at the loop point and the average, which shows an
 * offset. Further tests compare the loudness of clips with one another and with the music at its
 * scene volume, and cover the note parser and the refusal of a badly written melody. Rms, Decibels
 * and LargestStep at the end do the arithmetic.
 */
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Tests.Feedback;

public class SoundSynthesisTests
{
    /// <summary>
    /// Pairs each effect with the longest time in seconds it may last; a new effect is covered only
    /// once it is added here.
    /// </summary>
    public static TheoryData<string, float> Effects => new()
    {
        { SoundNames.Horn, 0.6f },
        { SoundNames.Coin, 0.6f },
        { SoundNames.Collect, 0.8f },
        { SoundNames.Chest, 1.5f },
        { SoundNames.Failed, 2f },
        { SoundNames.Win, 2f },
        { SoundNames.Key, 0.8f },
        { SoundNames.ButtonLow, 0.15f },
        { SoundNames.ButtonHigh, 0.15f },
        { SoundNames.Purchase, 1f },
        { SoundNames.Open, 0.3f },
        { SoundNames.Close, 0.3f },
        { SoundNames.Explosion, 1.5f },
        { SoundNames.Shot, 0.5f },
        { SoundNames.Water, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_short_audible_unclipped_and_fade_in_and_out(string name, float longest)
    {
        var pcm = EffectSynth.Render(name);

        Assert.InRange(pcm.Length / (float)Synth.SampleRate, 0.05f, longest);
        Assert.All(pcm, s => Assert.InRange(s, -1f, 1f));
        Assert.True(Rms(pcm) > 0.05f, name + " is nearly silent");
        // A first or last sample far from zero would be heard as a click, as the wave would jump
        // from or to silence.
        Assert.True(MathF.Abs(pcm[0]) < 0.01f && MathF.Abs(pcm[^1]) < 0.01f, name + " starts or ends with a click");
    }

    [Theory]
    [InlineData(SoundNames.EngineCar)]
    [InlineData(SoundNames.EngineHeavy)]
    [InlineData(SoundNames.EnginePropeller)]
    [InlineData(SoundNames.EngineRotor)]
    public void Engine_loops_last_a_second_and_join_without_a_jump(string name)
    {
        var pcm = EffectSynth.Render(name);

        Assert.Equal(Synth.SampleRate, pcm.Length);
        Assert.True(Rms(pcm) > 0.05f);
        // In a loop the last sample is followed by the first, so that step is held against the
        // steps inside the clip. The slice leaves out the two end samples, and the small constant
        // leaves room for rounding.
        Assert.True(MathF.Abs(pcm[^1] - pcm[0]) <= 3 * LargestStep(pcm[1..^1]) + 1e-4f, name + " clicks at the loop point");
    }

    [Fact]
    public void Each_tune_is_a_seamless_loop_of_whole_bars_and_sounds_the_same_every_run()
    {
        Assert.Equal(4, Tracks.All.Select(t => t.Name).Distinct().Count());
        foreach (var song in Tracks.All)
        {
            var pcm = MusicSynth.Render(song);
            var bars = song.Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            // Length in seconds of one step, half a beat: at 120 beats a minute 60 / 120 / 2 =
            // 0.25 s. With eight steps to a bar and one chord to a bar, four chords last 8 s.
            var step = 60f / song.Bpm / 2f;

            Assert.Equal(Synth.Samples(bars * 8 * step), pcm.Length);
            Assert.InRange(pcm.Length / (float)Synth.SampleRate, 8f, 30f);
            Assert.All(pcm, s => Assert.InRange(s, -1f, 1f));
            Assert.True(Rms(pcm) > 0.08f, song.Name + " is too quiet");
            Assert.True(MathF.Abs(pcm[^1] - pcm[0]) <= LargestStep(pcm), song.Name + " jumps at the loop point");
            // Renders again and compares sample by sample, so any unseeded randomness in the
            // synthesis fails here.
            Assert.Equal(pcm, MusicSynth.Render(song));
        }
    }

    /// <summary>
    /// Takes the names from the library itself, so a clip added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> AllClips()
    {
        var names = new TheoryData<string>();
        foreach (var clip in SoundLibrary.Sounds.Concat(SoundLibrary.Musics))
        {
            names.Add(clip.name);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Every_clip_swings_evenly_about_zero(string name)
    {
        var pcm = SoundLibrary.Get(name).Samples;

        Assert.True(MathF.Abs(pcm.Average()) < 0.002f, name + " is offset by " + pcm.Average());
        // Averages each full second as well, because offsets of opposite sign in different parts
        // would cancel over the whole clip. A shorter remainder is skipped, so clips under a
        // second get only the check above.
        foreach (var second in pcm.Chunk(Synth.SampleRate).Where(c => c.Length == Synth.SampleRate))
        {
            Assert.True(MathF.Abs(second.Average()) < 0.005f, name + " is offset by " + second.Average() + " for a second");
        }
    }

    [Fact]
    public void The_water_jet_is_a_seamless_loop_of_two_seconds()
    {
        var pcm = EffectSynth.Render(SoundNames.WaterJet);

        Assert.Equal(2 * Synth.SampleRate, pcm.Length);
        Assert.True(Rms(pcm) > 0.1f);
        Assert.True(MathF.Abs(pcm[^1] - pcm[0]) <= LargestStep(pcm), "the jet jumps at the loop point");
    }

    [Fact]
    public void Clicks_sit_under_the_action_sounds_and_the_jet_and_shots_stand_clearly_above_the_music()
    {
        float Level(string name) => Filters.Loudness(SoundLibrary.Get(name).Samples);
        // Takes the loudest tune and adds the scene's music volume in decibels, since scaling
        // samples by a gain shifts their level by that amount; a gain of 0.5 is about -6 dB.
        var music = SoundLibrary.Musics.Max(m => Filters.Loudness(m.Samples)) + Decibels(GameSceneAudio.MusicVolume);
        string[] action = [SoundNames.Shot, SoundNames.WaterJet, SoundNames.Explosion, SoundNames.Horn, SoundNames.Win, SoundNames.Failed, SoundNames.Chest];
        string[] interface_ = [SoundNames.ButtonLow, SoundNames.ButtonHigh, SoundNames.Open, SoundNames.Close];

        foreach (var click in interface_)
        {
            // Measured against the quietest action sound, so each click lies at least 1 dB under
            // all of them.
            Assert.True(Level(click) <= action.Min(Level) - 1f, click + " is as loud as an action sound");
        }

        Assert.True(Level(SoundNames.ButtonLow) <= Level(SoundNames.Shot) - 6f);
        Assert.True(Level(SoundNames.Shot) >= music + 6f, "shots are " + (Level(SoundNames.Shot) - music) + " dB over the music");
        Assert.True(Level(SoundNames.WaterJet) >= music + 3f, "the jet is " + (Level(SoundNames.WaterJet) - music) + " dB over the music");
        var musicRms = SoundLibrary.Musics.Max(m => Rms(m.Samples)) * GameSceneAudio.MusicVolume;
        // Twice the RMS is about 6 dB, as 20 * log10(2) = 6.02. This compares plain RMS, apart
        // from the loudness measure used above.
        Assert.True(Rms(SoundLibrary.Get(SoundNames.WaterJet).Samples) >= 2f * musicRms, "the jet's steady level is not 6 dB over the music's");
    }

    [Fact]
    public void A_melody_that_does_not_fill_its_bars_is_refused_by_name()
    {
        // One chord asks for one bar of eight steps, but the melody has only four entries.
        var song = new Song("mfx_short", 120, "C5 . E5 .", "C");

        var error = Assert.Throws<FormatException>(() => MusicSynth.Render(song));
        Assert.Contains("mfx_short", error.Message);
    }

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C#6", 85)]
    public void Note_names_read_as_the_usual_pitch_numbers(string name, int midi)
    {
        // Each semitone counts one from A4 = 69: F#5 lies nine above it and gives 78, and Bb3 lies
        // two below C4 = 60 and gives 58.
        Assert.Equal(midi, Pitch.Note(name));
    }

    private static float Rms(float[] pcm) => MathF.Sqrt(pcm.Average(s => s * s));

    private static float Decibels(float gain) => 20f * MathF.Log10(gain);

    /// <summary>
    /// Largest difference between neighbouring samples, used as the yardstick for loop points;
    /// gives 0 for fewer than two samples.
    /// </summary>
    private static float LargestStep(float[] pcm)
    {
        var largest = 0f;
        for (var i = 1; i < pcm.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(pcm[i] - pcm[i - 1]));
        }

        return largest;
    }
}
