/*
 * Checks the mixer by its samples: tests feed it generated sines and ramps whose right output is
 * known by calculation, render blocks and compare. Sources reach a mixer in three ways: through a
 * MixTap on the host's world, through AudioSystem.Backend, or by direct calls on the mixer. The
 * first two also test AudioSource, the last the mixer alone. Clips come from Sine and Ramp and
 * peak at or just below Level, so limits can be written as shares of it. Voices fade in and out,
 * so checks on level or silence leave room for AudioMixer.FadeSeconds.
 */
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Audio;

public class AudioMixerTests
{
    private const int ClipRate = 22050;
    private const float Level = 0.5f;

    /// <summary>
    /// A loop holding whole cycles of a sine must sound as one unbroken sine, whatever the loop's length,
    /// the pitch and the frame rate: every sample of a sine is fixed by its two neighbours, so a gap, a late
    /// restart or a jump at the seam shows as a residual far above what resampling leaves.
    /// </summary>
    [Theory]
    [InlineData(137, 1f, 24)]
    [InlineData(1000, 1f, 60)]
    [InlineData(4410, 1.37f, 144)]
    [InlineData(22050, 1f, 30)]
    [InlineData(30001, 0.8f, 60)]
    public void A_looping_source_sounds_without_a_gap_or_a_jump_at_the_seam(int loopSamples, float pitch, int framesPerSecond)
    {
        using var host = new GameHost(1f / framesPerSecond);
        var tap = MixTap.Attach(host.World);
        // The whole number of cycles nearest to 440 Hz: 137 samples give 2.73, so 3 cycles. A
        // whole number is what lets the end of the loop join its start.
        var cycles = Math.Max(1, (int)MathF.Round(440f * loopSamples / ClipRate));
        // Off zero at the seam, so a wrong neighbour across it would show.
        var clip = Sine("loop", loopSamples, cycles, phase: 1f);
        var source = new GameObject("engine").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = 1f;
        source.Pitch = pitch;
        // Recording is hooked up before Play, so the first sounding sample is not missed.
        var heard = Record(tap);
        source.Play();

        // Three and a half loops put at least three seams into the recording; very short loops are
        // heard for half a second.
        var seconds = Math.Max(0.5f, 3.5f * loopSamples / ClipRate / pitch);
        tap.Run((int)MathF.Ceiling(seconds * framesPerSecond), host.Frame);

        var samples = heard.ToArray();
        // The angle the sine should advance per output sample: its frequency in the clip, times
        // the pitch, over the mixer's rate.
        var omega = 2 * Math.PI * cycles * ClipRate / loopSamples * pitch / tap.Mixer.SampleRate;
        // Leading silence and the fade-in are skipped, since neither is a steady sine; the 2 extra
        // samples keep the left neighbour clear of the ramp too.
        var first = FirstSounding(samples) + (int)(AudioMixer.FadeSeconds * tap.Mixer.SampleRate) + 2;
        var worst = 0.0;
        var energy = 0.0;
        for (var n = first; n < samples.Length - 1; n++)
        {
            // For a steady sine, s[n+1] + s[n-1] equals 2 cos(omega) s[n], so whatever is left
            // over is a break in the wave.
            worst = Math.Max(worst, Math.Abs(samples[n + 1] + samples[n - 1] - (2 * Math.Cos(omega) * samples[n])));
            energy += samples[n] * samples[n];
        }

        Assert.True(samples.Length - first > 3 * loopSamples * tap.Mixer.SampleRate / ClipRate / pitch - 1, "the test heard fewer than three loops");
        Assert.True(worst < 0.02 * Level, $"the sine breaks by {worst:0.0000} somewhere");
        // Silence would also pass the residual check. The root mean square, 0.5 / 1.414 = 0.354
        // for a full sine, rules out a silent or weakened output.
        Assert.Equal(Level / Math.Sqrt(2), Math.Sqrt(energy / (samples.Length - 1 - first)), 0.01);
    }

    [Fact]
    public void The_mix_does_not_depend_on_how_many_samples_each_render_asks_for()
    {
        using var host = new GameHost();
        var source = new GameObject("engine").AddComponent<AudioSource>();
        var clip = Sine("loop", 997, 20);
        float[] RenderIn(int block)
        {
            // Each run starts with a fresh mixer, so the block size is the one thing that differs
            // between the outputs.
            var mixer = new AudioMixer();
            mixer.Play(source, clip, 0.8f, 1.1f, loop: true, 0.3f);
            mixer.PlayOneShot(source, Sine("ding", 3000, 30), 0.5f, 1f);
            var output = new float[20000];
            for (var at = 0; at < output.Length; at += block)
            {
                // True for one block, the one that starts at sample 5000. That holds because each
                // block size used, 5000, 1000 and 2500, divides 5000; with another size the pitch
                // would change at a different sample and the outputs could not match.
                if (at >= 5000 && at - block < 5000)
                {
                    mixer.SetPitch(source, 1.6f);
                }

                mixer.Render(output.AsSpan(at, Math.Min(block, output.Length - at)));
            }

            return output;
        }

        var whole = RenderIn(20000 / 4);
        // The comparison is exact, with no tolerance: voice position, fades and master bus must
        // carry over between renders without a trace of the block borders.
        Assert.Equal(whole, RenderIn(1000));
        Assert.Equal(whole, RenderIn(5000 / 2));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void A_voice_that_stops_fades_out_in_a_few_milliseconds_without_a_step(string how)
    {
        using var host = new GameHost();
        var mixer = new AudioMixer();
        // From here on the source's own calls, such as Play and Stop, reach this mixer.
        AudioSystem.Backend = mixer;
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        // 50 cycles in 2205 samples at 22050 a second make 500 Hz, the figure used for the
        // steepest step below.
        source.Clip = Sine("hum", 2205, 50);
        source.Loop = true;
        source.Play();
        var before = new float[4410];
        mixer.Render(before);

        switch (how)
        {
            case "stop":
                source.Stop();
                break;
            case "pause":
                source.Pause();
                break;
            case "mute":
                source.Mute = true;
                break;
            default:
                // The destroy is followed by a frame, so that the host can carry it out before the
                // next render.
                GameObject.Destroy(source.gameObject);
                host.Frame();
                break;
        }

        var after = new float[4410];
        mixer.Render(after);

        var fade = (int)(AudioMixer.FadeSeconds * mixer.SampleRate);
        // No step larger than the sine's own steepest plus what the ramp itself takes off per sample.
        var allowed = (Level * 2 * MathF.PI * 500 / mixer.SampleRate) + (Level / fade) + 1e-4f;
        // LargestStep sees one array only, so the joint between the two blocks is checked by
        // itself.
        Assert.True(MathF.Abs(after[0] - before[^1]) <= allowed, "the stop jumped");
        Assert.True(LargestStep(after) <= allowed, "the fade has a step");
        // A hard cut would fail here: in the first half of the fade the sound must still rise
        // above a quarter of its level.
        Assert.True(after.Take(fade / 2).Max(MathF.Abs) > Level / 4, "the sound stopped at once");
        Assert.All(after.Skip(fade + 100), s => Assert.Equal(0f, s));
        // A paused or muted voice keeps its slot because it can come back; a stopped or destroyed
        // one gives it up.
        Assert.Equal(how is "stop" or "destroy" ? 0 : 1, mixer.ActiveVoices);
    }

    [Fact]
    public void A_paused_voice_holds_its_place_and_resumes_from_it()
    {
        using var host = new GameHost();
        var mixer = new AudioMixer();
        AudioSystem.Backend = mixer;
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        // On a ramp each sample's value tells the position in the clip, so progress can be read
        // from the output.
        source.Clip = Ramp("count", 44100);
        source.Play();
        var block = new float[4410];
        mixer.Render(block);
        source.Pause();
        mixer.Render(block);
        // The fade-out has only just begun at the first sample, so its value still marks where the
        // pause came.
        var pausedNear = block[0];
        mixer.Render(block);
        // The fade fits into the block before, so this one must be silent throughout.
        Assert.All(block, s => Assert.Equal(0f, s));

        source.UnPause();
        mixer.Render(block);
        var resumed = block[^1];

        // The ramp clip rises by 1/44100 a sample at half speed: the paused stretch did not move it on.
        var rise = (resumed - pausedNear) / Level;
        // One block of 4410 at half speed moves 2205 samples on, a rise of 2205 / 44100 = 0.05,
        // with a little room for the fades. Had the two paused blocks counted as well, the rise
        // would be about 0.15.
        Assert.InRange(rise, 0.05f, 0.06f);
    }

    [Fact]
    public void The_master_bus_turns_loud_moments_down_below_the_ceiling_and_lets_quiet_ones_pass_untouched()
    {
        using var host = new GameHost();
        var mixer = new AudioMixer();
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        var quiet = new float[8820];
        mixer.PlayOneShot(source, Sine("quiet", 8820, 200), 0.8f, 1f);
        mixer.Render(quiet);
        // 0.8 times the clip's peak of 0.5 is 0.4, so the bus must have passed it through
        // unchanged.
        Assert.True(quiet.Max(MathF.Abs) is > 0.39f and < 0.41f);

        for (var i = 0; i < 6; i++)
        {
            // Six voices of 0.5 start in step and can add up to 3, far above full scale. Their
            // slightly different pitches then drift apart, so the sum swells and falls.
            mixer.PlayOneShot(source, Sine("loud", 22050, 220 + i), 1f, 1f);
        }

        var meter = new MixMeter(mixer.SampleRate);
        var loud = new float[44100];
        mixer.Render(loud);
        meter.Measure(loud);

        Assert.True(meter.Peak <= AudioMixer.Ceiling, "peak " + meter.Peak);
        // The lower bound shows that the bus turns the sound down just as far as needed and does
        // not crush it.
        Assert.True(meter.Peak > AudioMixer.Ceiling * 0.9f);
        Assert.Equal(0, meter.Clips);
        Assert.True(meter.PeakDbfs < -1);
    }

    [Fact]
    public void More_voices_than_the_mixer_holds_take_the_place_of_the_oldest_one_shots()
    {
        using var host = new GameHost();
        var mixer = new AudioMixer();
        var music = new GameObject("music").AddComponent<AudioSource>();
        var effects = new GameObject("effects").AddComponent<AudioSource>();
        mixer.Play(music, Sine("tune", 22050, 300), 0.3f, 1f, loop: true, 0f);
        // The music is the oldest voice but not a one-shot. Twice as many shots as there are slots
        // force replacement over and over, and the music must survive it.
        for (var i = 0; i < AudioMixer.MaxVoices * 2; i++)
        {
            mixer.PlayOneShot(effects, Sine("shot", 22050, 500), 0.01f, 1f);
        }

        Assert.Equal(AudioMixer.MaxVoices, mixer.ActiveVoices);
        mixer.Stop(effects);
        var block = new float[4410];
        mixer.Render(block);
        // The block gives the stopped shots time to fade out and free their slots; the one voice
        // left is the music.
        Assert.Equal(1, mixer.ActiveVoices);
    }

    [Fact]
    public void Rendering_and_steering_voices_allocate_nothing()
    {
        using var host = new GameHost();
        var mixer = new AudioMixer();
        var source = new GameObject("engine").AddComponent<AudioSource>();
        var clip = Sine("hum", 22050, 45);
        var shot = Sine("shot", 4000, 80);
        var block = new float[1024];
        mixer.Play(source, clip, 0.5f, 1f, loop: true, 0f);
        // Clips, buffer and a first render come before the baseline, so set-up does not count as
        // allocation in the loop.
        mixer.Render(block);

        // The counter covers the current thread alone, so work elsewhere in the test process
        // cannot disturb the exact zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            mixer.SetPitch(source, 0.8f + (i * 0.002f));
            mixer.SetVolume(source, 0.3f + (i * 0.001f));
            if (i % 10 == 0)
            {
                mixer.PlayOneShot(source, shot, 0.5f, 1.05f);
            }

            mixer.Render(block);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// In the second row a peak of 1 is 0 dB and already counts as a clip, and the mean is 2 / 4 =
    /// 0.5. In the third, the sign does not matter to the peak: 1.2 is 1.58 dB above full scale.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, -0.25f, 0.25f, -0.5f }, -6.02, 0, 0.0)]
    [InlineData(new[] { 1f, 0.5f, 0.5f, 0f }, 0.0, 1, 0.5)]
    [InlineData(new[] { -1.2f, -0.2f, -0.2f, -0.2f }, 1.58, 1, -0.45)]
    public void The_meter_reports_peak_clips_and_offset(float[] samples, double peakDbfs, int clips, double dc)
    {
        // At a rate of 2 a second is two samples, so Chunk(2) below splits by seconds. The second
        // row has means of 0.75 and 0.25, of which the larger is expected.
        var meter = new MixMeter(2);
        meter.Measure(samples);

        Assert.Equal(peakDbfs, meter.PeakDbfs, 0.01);
        Assert.Equal(clips, meter.Clips);
        Assert.Equal(dc, meter.DcOffset, 1e-6);
        Assert.Equal(samples.Chunk(2).Max(s => Math.Abs(s.Average())), meter.LargestSecondDc, 1e-6);
    }

    private static AudioClip Sine(string name, int samples, int cycles, float phase = 0f)
    {
        var pcm = new float[samples];
        for (var i = 0; i < samples; i++)
        {
            // Index samples would complete the last cycle but is not stored, so a loop runs on
            // from the last sample to the first without repeating a value.
            pcm[i] = Level * MathF.Sin((2 * MathF.PI * cycles * i / samples) + phase);
        }

        return new AudioClip(name, pcm, ClipRate);
    }

    private static AudioClip Ramp(string name, int samples)
    {
        var pcm = new float[samples];
        for (var i = 0; i < samples; i++)
        {
            pcm[i] = Level * i / samples;
        }

        return new AudioClip(name, pcm, ClipRate);
    }

    private static List<float> Record(MixTap tap)
    {
        var heard = new List<float>();
        // Only the first count samples of the block are taken, and AddRange copies them, so later
        // use of the buffer does not change the recording.
        tap.Heard = (block, count) => heard.AddRange(block.AsSpan(0, count));
        return heard;
    }

    private static int FirstSounding(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            if (samples[i] != 0f)
            {
                return i;
            }
        }

        // Silence yields the length itself; the seam test then has nothing left to measure and
        // fails its check for three loops.
        return samples.Length;
    }

    private static float LargestStep(float[] samples)
    {
        var largest = 0f;
        // Starts at 1 because each sample is compared with the one before it; an array of one
        // sample or none gives 0.
        for (var i = 1; i < samples.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return largest;
    }
}
