/*
 * Checks the sound manager's effects, music and stored switches. SoundFixture supplies the manager
 * and pools, and its null audio backend records each start, so tests read clip, volume, pitch and
 * end time from that record. Effects borrow a pooled player and give it back after the clip, while
 * each tune keeps a source of its own in musicList. Time moves only through Host.Step, by default
 * in steps of 0.01 s, which is why the checks can sit close on both sides of a return time.
 */
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Tests.Framework;

public class SoundManagerTests
{
    [Fact]
    public void The_scene_manager_holds_every_clip_the_game_plays()
    {
        using var f = new SoundFixture();
        var cues = new[]
        {
            "sfx_chest", "sfx_collect", "sfx_failed", "sfx_win", "sfx_horn", "sfx_coin", "sfx_key",
            "sfx_button_low", "sfx_button_high", "sfx_purchase", "sfx_open", "sfx_close",
        };

        Assert.All(cues, cue => Assert.NotNull(f.Manager.GetAudioClipByName(cue)));
        Assert.Equal(new[] { "mfx_taxi", "mfx_danger", "mfx_ambulance", "mfx_truck" }, f.Manager.musics.Select(c => c.name));
        Assert.All(f.Manager.musics.Concat(f.Manager.sounds), c => Assert.Equal(22050, c.SampleRate));
    }

    [Theory]
    [InlineData(SoundNames.Win)]
    [InlineData(SoundNames.ButtonLow)]
    [InlineData("sfx_two_seconds")]
    public void A_sound_plays_once_on_a_pooled_player_that_returns_0_15_s_after_the_clip(string name)
    {
        using var f = new SoundFixture();
        if (name == "sfx_two_seconds")
        {
            // Adds a longer clip at run time, so the return time is shown to follow the clip's
            // length and not a fixed wait.
            f.Manager.sounds.Add(AudioClip.Silent(name, 2f));
        }

        var length = f.Manager.GetAudioClipByName(name)!.Length;
        var start = f.Now;

        f.Manager.PlaySound(name, 0.7f);

        var played = Assert.Single(f.Audio.Played);
        Assert.Equal(name, played.ClipName);
        Assert.Equal(0.7f, played.Volume, 3);
        Assert.Equal(start + length, played.EndTime!.Value, 2);
        var player = played.Source.gameObject;
        Assert.True(f.SoundPool.IsSpawned(player));

        // The return is due 0.15 s after the clip ends. The two steps look at 0.13 s and 0.17 s
        // after it: for the two second clip, still out at 2.13 s and back at 2.17 s.
        f.Host.Step(length + 0.13f);
        Assert.True(f.SoundPool.IsSpawned(player));
        f.Host.Step(0.04f);
        Assert.False(f.SoundPool.IsSpawned(player));
        Assert.False(player.ActiveSelf);
    }

    [Fact]
    public void A_sound_at_a_lower_pitch_keeps_its_player_for_its_longer_clip_and_the_next_sound_plays_as_made()
    {
        using var f = new SoundFixture();
        f.Manager.sounds.Add(AudioClip.Silent("sfx_two_seconds", 2f));
        var start = f.Now;

        f.Manager.PlaySound("sfx_two_seconds", 1f, 0.8f);

        var played = Assert.Single(f.Audio.Played);
        Assert.Equal(0.8f, played.Pitch);
        // At pitch 0.8 the clip takes longer: 2 / 0.8 = 2.5 s.
        Assert.Equal(start + 2.5f, played.EndTime!.Value, 2);
        var player = played.Source.gameObject;
        // The return is due at 2.65 s. A wait based on the unstretched 2 s would end at 2.15 s and
        // cut the sound off.
        f.Host.Step(2.5f + 0.13f);
        Assert.True(f.SoundPool.IsSpawned(player));
        f.Host.Step(0.04f);
        Assert.False(f.SoundPool.IsSpawned(player));

        f.Manager.PlaySound(SoundNames.Coin);
        // The player that ran at 0.8 is used again, so the pitch must be set anew on each play or
        // the coin would sound low too.
        Assert.Same(played.Source, f.Audio.Played[1].Source);
        Assert.Equal(1f, f.Audio.Played[1].Pitch);
    }

    [Fact]
    public void Sound_off_silences_the_effects_still_sounding_at_once_and_sound_on_lets_the_next_play()
    {
        using var f = new SoundFixture();
        f.Manager.PlaySound(SoundNames.Failed);
        f.Manager.PlaySound(SoundNames.Chest);
        // Stops while both effects are still sounding, so SoundOff has something to silence.
        f.Host.Step(0.2f);
        Assert.True(f.Audio.IsPlaying(SoundNames.Failed));

        f.Manager.SoundOff();
        Assert.False(f.Audio.IsPlaying(SoundNames.Failed));
        Assert.False(f.Audio.IsPlaying(SoundNames.Chest));

        f.Manager.SoundOn();
        f.Manager.PlaySound(SoundNames.Coin);
        Assert.True(f.Audio.IsPlaying(SoundNames.Coin));
        // Switching sound on again does not resume what was cut off.
        Assert.False(f.Audio.IsPlaying(SoundNames.Failed));
    }

    [Fact]
    public void Overlapping_sounds_take_separate_players_and_a_returned_one_is_used_again()
    {
        using var f = new SoundFixture();
        f.Manager.PlaySound(SoundNames.Coin);
        f.Manager.PlaySound(SoundNames.Horn);
        var first = f.Audio.Played[0].Source;
        Assert.NotSame(first, f.Audio.Played[1].Source);

        // Must outlast both clips and their 0.15 s, or the third sound would need a new player.
        f.Host.Step(1f);
        f.Manager.PlaySound(SoundNames.Key);

        Assert.Contains(f.Audio.Played[2].Source, new[] { first, f.Audio.Played[1].Source });
    }

    [Fact]
    public void A_delayed_sound_starts_late_keeps_the_players_last_volume_and_returns_after_delay_clip_and_grace()
    {
        using var f = new SoundFixture();
        // Leaves 0.4 as the volume on the pooled player, which the delayed sound is then expected
        // to inherit.
        f.Manager.PlaySound(SoundNames.ButtonHigh, 0.4f);
        var player = f.Audio.Played[0].Source;
        // Long enough for the player to go back, so the delayed sound takes the same one.
        f.Host.Step(0.5f);
        var length = f.Manager.GetAudioClipByName(SoundNames.Key)!.Length;
        var asked = f.Now;

        f.Manager.PlaySoundDelay(SoundNames.Key, 0.5f);
        // Runs through the 0.5 s delay and 0.1 s into the clip, so the start is already on record.
        f.Host.Step(0.6f);

        var played = f.Audio.Played[1];
        Assert.Same(player, played.Source);
        Assert.Equal(SoundNames.Key, played.ClipName);
        Assert.Equal(asked + 0.5f, played.StartedAt, 1);
        Assert.Equal(0.4f, played.Volume, 3);
        // The return is due at 0.5 + length + 0.15 s after the request. This step reaches length +
        // 0.63 s, just before it, and the next reaches length + 0.67 s, just after.
        f.Host.Step(length - 0.1f + 0.13f);
        Assert.True(f.SoundPool.IsSpawned(player.gameObject));
        f.Host.Step(0.04f);
        Assert.False(f.SoundPool.IsSpawned(player.gameObject));
    }

    [Fact]
    public void With_no_sound_switch_stored_sound_is_off_and_nothing_plays()
    {
        // The fixture stores no sound key at all, so this checks the missing value and not a
        // stored 0.
        using var f = new SoundFixture(soundOn: false);
        f.Manager.debugLevel = true;
        using var cap = Log.Capture();

        Assert.False(SoundManager.IsSoundOn);
        f.Manager.PlaySound(SoundNames.Win);
        f.Manager.PlaySoundDelay(SoundNames.Win, 0.2f);
        f.Manager.PlaySoundAtPosition(SoundNames.Win, System.Numerics.Vector3.One, 1f);
        f.Host.Step(0.5f);

        Assert.Empty(f.Audio.Played);
        Assert.Equal(0, f.SoundPool.SpawnedCount);
        // Three requests give two lines, so one of the calls is refused without a message. No
        // player may be taken from the pool for any of them.
        Assert.Equal(
            new[] { "[SoundManager.class] - Is Sound Off : sfx_win", "[SoundManager.class] - Is Sound Off : sfx_win" },
            cap.Lines);
    }

    [Fact]
    public void An_unknown_sound_plays_nothing_and_logs_nothing()
    {
        using var f = new SoundFixture();
        // Sound is on here, so it is the failed name lookup that must end quietly.
        using var cap = Log.Capture();

        f.Manager.PlaySound("sfx_nothing");

        Assert.Empty(f.Audio.Played);
        Assert.Empty(cap.Lines);
    }

    [Fact]
    public void Switching_music_stops_the_old_tune_and_a_tune_played_again_reuses_its_own_source()
    {
        using var f = new SoundFixture();
        // Set before the first tune, because a call without a volume takes this value when the
        // tune starts.
        f.Manager.volumeMusic = 0.6f;

        f.Manager.PlayMusic(SoundNames.MusicTaxi);
        // Sources join musicList in the order their tunes are first played, so taxi is entry 0 and
        // truck will be entry 1.
        var taxi = f.Manager.musicList[0];
        f.Host.Step(1f);
        f.Manager.PlayMusic(SoundNames.MusicTruck);

        Assert.False(f.Manager.IsMusicPlay(SoundNames.MusicTaxi));
        Assert.True(f.Manager.IsMusicPlay(SoundNames.MusicTruck));
        Assert.Equal(2, f.Manager.musicList.Count);
        var truck = f.Manager.musicList[1];
        Assert.Equal(SoundNames.MusicTruck, truck.gameObject.name);
        Assert.Same(f.Manager.transform, truck.transform.Parent);
        Assert.True(truck.Loop);
        Assert.Equal(0.6f, truck.Volume, 3);

        f.Host.Step(1f);
        f.Manager.PlayMusic(SoundNames.MusicTaxi);

        // Still two sources: the tune is found again by name and no third is added.
        Assert.Equal(2, f.Manager.musicList.Count);
        Assert.True(taxi.IsPlaying);
        Assert.False(truck.IsPlaying);
        // It starts from the beginning, not from where it was stopped a second earlier.
        Assert.Equal(0f, taxi.time, 2);
        Assert.Equal(new[] { SoundNames.MusicTaxi, SoundNames.MusicTruck, SoundNames.MusicTaxi }, f.Audio.Played.Select(p => p.ClipName));
    }

    [Fact]
    public void Playing_the_music_that_already_plays_changes_nothing_not_even_its_volume()
    {
        using var f = new SoundFixture();
        f.Manager.PlayMusic(SoundNames.MusicDanger);
        f.Host.Step(0.5f);

        // The call asks for 0.1, yet there is no second start, the volume stays at volumeMusic,
        // and the play time keeps running past 0.4 s.
        f.Manager.PlayMusic(SoundNames.MusicDanger, 0.1f);

        Assert.Single(f.Audio.Played);
        Assert.Equal(f.Manager.volumeMusic, f.Manager.musicList[0].Volume, 3);
        Assert.True(f.Manager.musicList[0].time > 0.4f);
    }

    [Fact]
    public void A_reload_lets_a_second_tune_play_over_the_first()
    {
        using var f = new SoundFixture();
        f.Manager.PlayMusic(SoundNames.MusicTaxi);

        // The last argument keeps the other tunes from being stopped first; without it taxi would
        // end here.
        f.Manager.PlayMusic(SoundNames.MusicAmbulance, f.Manager.volumeMusic, true);

        Assert.True(f.Manager.IsMusicPlay(SoundNames.MusicTaxi));
        Assert.True(f.Manager.IsMusicPlay(SoundNames.MusicAmbulance));
    }

    [Fact]
    public void An_unknown_tune_starts_nothing_but_still_stops_the_music_that_played()
    {
        using var f = new SoundFixture();
        f.Manager.PlayMusic(SoundNames.MusicTaxi);

        // Stopping the old tune does not depend on finding the new one. The unknown name leaves
        // silence and adds no source.
        f.Manager.PlayMusic("mfx_nothing");

        Assert.False(f.Manager.IsMusicPlay(SoundNames.MusicTaxi));
        Assert.Single(f.Manager.musicList);
    }

    [Fact]
    public void Music_off_stops_every_tune_and_music_on_restarts_none()
    {
        using var f = new SoundFixture();
        f.Manager.PlayMusic(SoundNames.MusicTaxi);
        // Two tunes sound together, so MusicOff must stop more than the latest one.
        f.Manager.PlayMusic(SoundNames.MusicTruck, 1f, true);

        f.Manager.MusicOff();
        // The default of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, Preferences.GetInt(SoundManager.MusicKey, -1));
        Assert.DoesNotContain(f.Manager.musicList, s => s.IsPlaying);

        f.Manager.debugLevel = true;
        using (var cap = Log.Capture())
        {
            // Both calls are refused while music is off, but together they log a single line.
            f.Manager.PlayMusic(SoundNames.MusicTaxi);
            f.Manager.ReplayMusic(SoundNames.MusicTaxi);
            Assert.Equal(new[] { "[SoundManager.class] - Is Music Off : mfx_taxi" }, cap.Lines);
        }

        f.Manager.MusicOn();
        Assert.Equal(1, Preferences.GetInt(SoundManager.MusicKey));
        // MusicOn stores the switch and leaves the sources silent; a tune has to be asked for
        // again, as PlayContinue does next.
        Assert.DoesNotContain(f.Manager.musicList, s => s.IsPlaying);

        f.Manager.PlayContinue(SoundNames.MusicTruck);
        Assert.True(f.Manager.IsMusicPlay(SoundNames.MusicTruck));
        f.Manager.StopMusic(SoundNames.MusicTruck);
        Assert.False(f.Manager.IsMusicPlay(SoundNames.MusicTruck));
    }

    /// <summary>
    /// Exactly 1 means on; 2 and -1 count as off, so a test for non-zero would be wrong.
    /// </summary>
    [Theory]
    [InlineData(SoundManager.MusicKey, 1, true)]
    [InlineData(SoundManager.MusicKey, 2, false)]
    [InlineData(SoundManager.SoundKey, 0, false)]
    [InlineData(SoundManager.VibrationKey, 1, true)]
    [InlineData(SoundManager.VibrationKey, -1, false)]
    public void A_switch_is_on_only_when_it_holds_1(string key, int stored, bool on)
    {
        using var prefs = Preferences.Use(new MemoryPreferenceStore());
        Preferences.SetInt(key, stored);

        // No manager or host is built: the switches are static and read straight from the
        // preference store. A key other than music or sound falls through to vibration.
        var value = key switch
        {
            SoundManager.MusicKey => SoundManager.IsMusicOn,
            SoundManager.SoundKey => SoundManager.IsSoundOn,
            _ => SoundManager.IsVibrationOn,
        };

        Assert.Equal(on, value);
    }

    [Fact]
    public void Vibration_is_asked_of_the_host_only_while_its_switch_is_on()
    {
        using var f = new SoundFixture();
        var buzzes = 0;
        f.Manager.VibrationRequested += () => buzzes++;

        // The fixture stores no vibration switch, so this first request is refused. Of the three
        // requests the middle one alone reaches the host.
        f.Manager.PlayVibration();
        f.Manager.VibrationOn();
        f.Manager.PlayVibration();
        f.Manager.VibrationOff();
        f.Manager.PlayVibration();

        Assert.Equal(1, buzzes);
    }

    [Fact]
    public void The_manager_is_found_in_the_scene_and_never_made_on_demand()
    {
        // The inner block ends the fixture before the empty host opens, so its manager cannot be
        // the one found below.
        using (var f = new SoundFixture())
        {
            Assert.Same(f.Manager, SoundManager.Instance);
        }

        using var empty = new MissionDrive.Engine.Hosting.GameHost();
        Assert.Null(SoundManager.Instance);
        // Reading Instance must not have added an object to the world as a side effect.
        Assert.Empty(empty.World.Objects);
    }
}
