/*
 * Drives AudioSource components in a GameHost that advances in fixed frames and checks them
 * against a NullAudioBackend, whose Played log records each voice's clip, start, end and volume.
 * Each timing test reads the world's unscaled clock, plays, steps the host by a known length and
 * then compares both the source and the log. The order matters: the host comes first because the
 * backend is built on its clock, then UseNullBackend installs that backend, and only then do
 * sources play, or their voices would be missing from the inspected log.
 */
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void A_one_shot_plays_for_exactly_its_clip_length()
    {
        using var host = new GameHost(1f / 100f);
        var audio = UseNullBackend(host);
        var source = MakeSource();
        host.Frame();
        var start = host.World.Time.UnscaledTime;
        source.PlayOneShot(AudioClip.Silent("sfx_coin", 0.5f), 0.5f);
        // At 100 frames a second this runs 49 frames, so the half-second clip has one frame left;
        // the single Frame below reaches 0.50 and ends it.
        host.Step(0.49f);
        Assert.True(source.IsPlaying);
        Assert.True(audio.IsPlaying("sfx_coin"));
        host.Frame();
        Assert.False(source.IsPlaying);
        Assert.False(audio.IsPlaying("sfx_coin"));

        var played = Assert.Single(audio.Played);
        Assert.Equal("sfx_coin", played.ClipName);
        Assert.True(played.OneShot);
        Assert.Equal(start, played.StartedAt, 1e-5f);
        // The end time has a wider tolerance than the start because it is the sum of two floats.
        Assert.Equal(start + 0.5f, played.EndTime!.Value, 1e-4f);
        Assert.Equal(0.5f, played.Volume);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_and_a_looping_one_goes_on_until_stopped()
    {
        using var host = new GameHost(1f / 100f);
        var audio = UseNullBackend(host);
        var once = MakeSource(AudioClip.Silent("sfx_win", 1f));
        var music = MakeSource(AudioClip.Silent("mfx_taxi", 1f));
        once.Play();
        music.Play();
        // Loop is set after Play on purpose, so the test also proves that a voice already running
        // picks up the change.
        music.Loop = true;
        host.Step(0.5f);
        Assert.Equal(0.5f, once.time, 1e-3f);
        host.Step(0.75f);
        Assert.False(once.IsPlaying);
        // At 1.25 s the one-second clip has ended and its position is back at 0, while the looping
        // clip has wrapped round to 1.25 - 1 = 0.25.
        Assert.Equal(0f, once.time);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.25f, music.time, 1e-3f);
        Assert.True(audio.IsPlaying("mfx_taxi"));
        Assert.False(audio.IsPlaying("sfx_win"));
        // Played is in start order, so index 1 is the music; a looping voice has no end time until
        // it is stopped.
        Assert.Null(audio.Played[1].EndTime);

        host.Step(10f);
        Assert.True(music.IsPlaying);
        var stoppedAt = host.World.Time.UnscaledTime;
        music.Stop();
        Assert.False(music.IsPlaying);
        // Exact equality holds because no frame runs between reading the clock and calling Stop.
        Assert.Equal(stoppedAt, audio.Played[1].EndTime!.Value);
        Assert.Equal(new[] { "sfx_win", "mfx_taxi" }, audio.Played.Select(p => p.ClipName));
    }

    [Fact]
    public void Pause_holds_the_clip_and_UnPause_plays_the_rest()
    {
        using var host = new GameHost(1f / 100f);
        var audio = UseNullBackend(host);
        var source = MakeSource(AudioClip.Silent("sfx_horn", 1f));
        host.Frame();
        var start = host.World.Time.UnscaledTime;
        source.Play();
        host.Step(0.4f);
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.False(audio.IsPlaying("sfx_horn"));
        // Two seconds pass while paused, twice the clip's length, yet the position must stay at
        // 0.4.
        host.Step(2f);
        Assert.Equal(0.4f, source.time, 1e-3f);
        source.UnPause();
        host.Step(0.59f);
        Assert.True(source.IsPlaying);
        host.Step(0.01f);
        Assert.False(source.IsPlaying);
        // The end moves back by the pause: 0.4 s played, 2 s held and 0.6 s played make 3 s after
        // the start.
        Assert.Equal(start + 3f, audio.Played[0].EndTime!.Value, 1e-3f);
    }

    [Fact]
    public void Sound_keeps_real_time_at_time_scale_0()
    {
        using var host = new GameHost(1f / 100f);
        UseNullBackend(host);
        var source = MakeSource(AudioClip.Silent("sfx_open", 0.3f));
        source.Play();
        Time.timeScale = 0f;
        // One frame more than the 0.3 s clip; with scaled time standing still, only the unscaled
        // clock can bring it to its end.
        host.Step(0.31f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_delayed_play_starts_after_its_delay()
    {
        using var host = new GameHost(1f / 100f);
        var audio = UseNullBackend(host);
        var source = MakeSource(AudioClip.Silent("sfx_key", 0.5f));
        host.Frame();
        var start = host.World.Time.UnscaledTime;
        source.PlayDelayed(0.25f);
        // The source counts as playing during the delay already, although the backend gets no
        // voice until the 0.25 s have passed.
        Assert.True(source.IsPlaying);
        host.Step(0.2f);
        Assert.Empty(audio.Played);
        host.Step(0.05f);
        var played = Assert.Single(audio.Played);
        Assert.Equal(start + 0.25f, played.StartedAt, 1e-4f);
        host.Step(0.49f);
        Assert.True(source.IsPlaying);
        host.Step(0.01f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_switched_off_source_plays_nothing_and_switching_one_off_stops_it()
    {
        using var host = new GameHost();
        var audio = UseNullBackend(host);
        // The capture has to be open before Play, since the refusal is checked through the one log
        // entry it writes.
        using var cap = Log.Capture();
        var source = MakeSource(AudioClip.Silent("sfx_chest", 5f));
        source.enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Empty(audio.Played);
        Assert.Contains("'sfx_chest' not played", Assert.Single(cap.Entries).Message);

        source.enabled = true;
        source.Play();
        host.Step(1f);
        // Only 1 s of the 5 s clip has run, so the silence that follows comes from switching the
        // object off, not from the clip ending.
        source.gameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        Assert.False(audio.IsPlaying("sfx_chest"));
    }

    [Fact]
    public void Volume_pitch_and_mute_reach_the_backend()
    {
        using var host = new GameHost(1f / 100f);
        var audio = UseNullBackend(host);
        var source = MakeSource(AudioClip.Silent("engine", 2f));
        source.Pitch = 2f;
        source.Play();
        // Volume and mute change after Play, so the assertions below show that they reach a
        // running voice and its log entry.
        source.Volume = 0.25f;
        source.Mute = true;
        host.Step(0.99f);
        Assert.True(source.IsPlaying);
        host.Step(0.01f);
        Assert.False(source.IsPlaying);
        var played = audio.Played[0];
        Assert.Equal(0.25f, played.Volume);
        Assert.True(played.Muted);
        // Pitch 2 plays the 2 s clip in 2 / 2 = 1 s.
        Assert.Equal(played.StartedAt + 1f, played.EndTime!.Value, 1e-4f);
    }

    [Fact]
    public void Each_world_has_its_own_backend()
    {
        NullAudioBackend first;
        // The block disposes the first host before the second exists, so the second world cannot
        // be seen to share its backend.
        using (var host = new GameHost())
        {
            first = UseNullBackend(host);
            Assert.Same(first, AudioSystem.Backend);
        }

        using var other = new GameHost();
        Assert.NotSame(first, AudioSystem.Backend);
        // No backend was installed for this host, so this is the one a new world has by default.
        Assert.IsType<NullAudioBackend>(AudioSystem.Backend);
    }

    [Fact]
    public void The_log_lets_go_of_destroyed_sources_once_their_voices_ended_and_keeps_the_rest()
    {
        using var host = new GameHost(1f / 100f);
        var audio = UseNullBackend(host);
        var gone = MakeSource();
        var kept = MakeSource();
        var looping = MakeSource(AudioClip.Silent("mfx_loop", 1f));
        looping.Loop = true;
        looping.Play();
        gone.PlayOneShot(AudioClip.Silent("sfx_gone", 0.05f), 1f);
        kept.PlayOneShot(AudioClip.Silent("sfx_kept", 0.05f), 1f);
        // Runs past both 0.05 s one-shots, so their voices have ended before one of the sources is
        // destroyed.
        host.Step(0.1f);
        GameObject.Destroy(gone.gameObject);
        host.Frame();

        // Adds enough plays to bring on a sweep of the log. No frame runs in the loop, and the
        // ticks come from a living source, so all of them must still be there afterwards.
        for (var i = 0; i < NullAudioBackend.SweepEvery; i++)
        {
            kept.PlayOneShot(AudioClip.Silent("sfx_tick", 0.01f), 1f);
        }

        Assert.DoesNotContain(audio.Played, p => p.ClipName == "sfx_gone");
        Assert.Contains(audio.Played, p => p.ClipName == "sfx_kept");
        Assert.Contains(audio.Played, p => p.ClipName == "mfx_loop");
        Assert.Equal(NullAudioBackend.SweepEvery, audio.Played.Count(p => p.ClipName == "sfx_tick"));
    }

    /// <summary>
    /// Installs a backend on the host's own clock and returns it so the test can read its log. Call
    /// it after creating the host and before playing anything.
    /// </summary>
    private static NullAudioBackend UseNullBackend(GameHost host)
    {
        var audio = new NullAudioBackend(host.World.Time);
        AudioSystem.Backend = audio;
        return audio;
    }

    /// <summary>
    /// Needs a current host, as the new GameObject joins its world. The clip may stay null for
    /// sources that only use PlayOneShot, which brings its own.
    /// </summary>
    private static AudioSource MakeSource(AudioClip? clip = null)
    {
        var source = new GameObject("sound_pool").AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}
