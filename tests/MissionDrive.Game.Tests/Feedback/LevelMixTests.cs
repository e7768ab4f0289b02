/*
 * Runs whole levels without a display, collects the mixed samples through a MixTap and measures
 * them. One test lets an autopilot play and checks peak, clipping and offset; the other reloads
 * the scene while the engine hums and looks for a jump in the waveform. In both, the tap is
 * attached before the part that is measured and drives the frames itself, so the sound stays in
 * step with the game clock.
 */
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Framework;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Hosting;
using MissionDrive.Game.Tests.Gameplay;
using Xunit.Abstractions;

namespace MissionDrive.Game.Tests.Feedback;

/// <summary>The game's sound as a player hears it: levels mixed by the real mixer, rendered in step with the game clock.</summary>
public class LevelMixTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(0, 20f)]
    [InlineData(2, 20f)]
    [InlineData(6, 20f)]
    [InlineData(0, 60f)]
    public void The_first_seconds_of_a_level_stay_below_full_scale_with_no_offset(int level, float seconds)
    {
        using var use = Preferences.Use(new MemoryPreferenceStore());
        using var session = new HeadlessSession(level, seed: 7, host => new Autopilot(host));
        var tap = MixTap.Attach(session.Host.World);
        session.Start();
        // Turns seconds into a number of frames; the cast drops any fraction, which the tolerance
        // of 0.1 s on the sample count below allows for.
        tap.Run((int)(seconds / session.Host.StepSeconds), session.Frame);

        var meter = tap.Meter;
        output.WriteLine($"level {level}, {seconds} s, {session.Wins} won: peak {meter.PeakDbfs:0.00} dBFS, {meter.Clips} clipped samples, offset {meter.DcOffset:0.00000} (largest in a second {meter.LargestSecondDc:0.00000}), limited by up to {tap.Mixer.DeepestLimiting:0.0} dB");
        Assert.InRange(meter.Samples, (seconds - 0.1f) * tap.Mixer.SampleRate, (seconds + 0.1f) * tap.Mixer.SampleRate);
        Assert.True(meter.PeakDbfs < -1, "peak " + meter.PeakDbfs + " dBFS");
        // A lower bound too, because a silent mix would pass the checks on peak, clipping and
        // offset.
        Assert.True(meter.PeakDbfs > -12, "the level is nearly silent: " + meter.PeakDbfs + " dBFS");
        Assert.Equal(0, meter.Clips);
        Assert.True(Math.Abs(meter.DcOffset) < 0.001, "offset " + meter.DcOffset);
        Assert.True(meter.LargestSecondDc < 0.01, "offset in a second " + meter.LargestSecondDc);
    }

    [Fact]
    public void A_reload_fades_what_was_sounding_instead_of_cutting_it()
    {
        // The engine's hum alone is smooth, so a cut would stand out as the steepest step by far.
        using var scope = new GameSceneScope(0, load: false);
        // Both switches are set before the scene loads, so that the engine starts with sound on
        // and no music covers a jump.
        Preferences.SetInt(SoundManager.MusicKey, 0);
        Preferences.SetInt(SoundManager.SoundKey, 1);
        var tap = MixTap.Attach(scope.Host.World);
        var heard = new List<float>();
        // Copies only the first count samples, as the block may be longer than what was filled.
        tap.Heard = (block, count) => heard.AddRange(block.AsSpan(0, count));
        scope.Host.LoadScene(Constants.GameScene);
        tap.Run(120, scope.Host.Frame);
        var reloadAt = heard.Count;

        scope.Host.LoadScene(Constants.GameScene);
        tap.Run(1, scope.Host.Frame);

        var rate = tap.Mixer.SampleRate;
        var before = LargestStep(heard, reloadAt - rate, reloadAt);
        // The step at index reloadAt is taken against the sample before it, so the seam between
        // old and new sound is included.
        var across = LargestStep(heard, reloadAt, heard.Count);
        output.WriteLine($"largest step: {before:0.0000} in the second before the reload, {across:0.0000} across it");
        // Looks at the last 50 ms (a twentieth of the rate) before the reload; with silence there,
        // nothing could be cut and the next check would prove nothing.
        Assert.True(MaxAbs(heard, reloadAt - (rate / 20), reloadAt) > 0.05f, "nothing was sounding at the reload");
        Assert.True(across <= 2f * before, "the reload ticks: a step of " + across);
    }

    /// <summary>
    /// Finds the largest difference between neighbouring samples, from inclusive and to exclusive.
    /// Starting at 1 or later keeps samples[i - 1] inside the list.
    /// </summary>
    private static float LargestStep(List<float> samples, int from, int to)
    {
        var largest = 0f;
        for (var i = Math.Max(1, from); i < to; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return largest;
    }

    private static float MaxAbs(List<float> samples, int from, int to)
    {
        var largest = 0f;
        for (var i = from; i < to; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i]));
        }

        return largest;
    }
}
