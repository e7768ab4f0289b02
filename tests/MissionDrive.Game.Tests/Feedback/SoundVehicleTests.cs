/*
 * Checks how sound behaves on vehicles and scene objects: the engine hum, sources that follow the
 * sound switch and the ambience source that follows the music switch. Most tests use SoundFixture,
 * whose backend records each play, and add one component to a bare object. The speed test loads
 * the real game scene, and the frame-rate test listens to the mixed samples through a MixTap.
 * Components react on enabling or during frames, so the order of switching, enabling and stepping
 * matters throughout.
 */
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Framework;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Feedback;

public class SoundVehicleTests
{
    [Theory]
    [InlineData(VehicleType.Car, SoundNames.EngineCar)]
    [InlineData(VehicleType.Truck, SoundNames.EngineHeavy)]
    [InlineData(VehicleType.Airplane, SoundNames.EnginePropeller)]
    [InlineData(VehicleType.Helicopter, SoundNames.EngineRotor)]
    public void With_sound_on_the_engine_of_the_vehicles_kind_hums_in_a_loop_until_stopped(VehicleType type, string clip)
    {
        using var f = new SoundFixture();
        var engine = GameSceneAudio.AddEngineSound(new GameObject("vehicle"), type);

        // Three seconds outlast the one-second engine clip, so a single recorded play shows that
        // the loop carries the hum and nothing restarts it.
        f.Host.Step(3f);
        var played = Assert.Single(f.Audio.Played);
        Assert.Equal(clip, played.ClipName);
        Assert.True(played.Loop);
        Assert.True(engine.Audio!.IsPlaying);

        engine.Stop();
        Assert.False(engine.Audio.IsPlaying);
    }

    [Fact]
    public void A_vehicle_that_started_with_sound_off_stays_silent_for_its_life()
    {
        using var f = new SoundFixture(soundOn: false);
        var engine = GameSceneAudio.AddEngineSound(new GameObject("vehicle"), VehicleType.Car);
        // This frame lets the engine start while sound is off; without it, the switch below would
        // come first and the hum could begin.
        f.Host.Frame();

        f.Manager.SoundOn();
        f.Host.Step(1f);

        Assert.Empty(f.Audio.Played);
        Assert.False(engine.Audio!.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_source_follows_the_sound_switch_each_time_it_is_enabled(bool soundOn)
    {
        using var f = new SoundFixture(soundOn: soundOn);
        var holder = new GameObject("fountain");
        var source = new GameObject("speaker", holder.transform).AddComponent<AudioSource>();
        holder.AddComponent<Nuv_SoundEnable>();
        // No frame has run yet, so the switch must be applied as the component is added, and to a
        // source on a child object.
        Assert.Equal(soundOn, source.enabled);

        // The switch is turned while the holder is inactive, so the new state has to be picked up
        // when it is enabled again.
        holder.SetActive(false);
        if (soundOn)
        {
            f.Manager.SoundOff();
        }
        else
        {
            f.Manager.SoundOn();
        }

        holder.SetActive(true);
        Assert.Equal(!soundOn, source.enabled);
    }

    [Fact]
    public void A_scene_source_follows_a_change_of_the_sound_switch_at_once_while_it_is_enabled()
    {
        using var f = new SoundFixture();
        var holder = new GameObject("fountain");
        var source = new GameObject("speaker", holder.transform).AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundNames.EngineCar);
        source.Loop = true;
        holder.AddComponent<Nuv_SoundEnable>();
        source.Play();

        f.Manager.SoundOff();
        Assert.False(source.enabled);
        Assert.False(source.IsPlaying);
        Assert.False(f.Audio.IsPlaying(SoundNames.EngineCar));
        f.Manager.SoundOn();
        Assert.True(source.enabled);

        // Counted just before the destroy and compared by difference, as the world may hold other
        // followers.
        var followers = SoundSwitchFollowers.Of(f.Host.World).Count;
        GameObject.Destroy(holder);
        // Destroy takes effect during a frame, so the follower leaves the list only after this
        // one.
        f.Host.Frame();
        Assert.Equal(followers - 1, SoundSwitchFollowers.Of(f.Host.World).Count);
        f.Manager.SoundOff(); // reaches no destroyed source
    }

    [Fact]
    public void The_engine_idles_low_and_rises_in_pitch_and_level_with_the_vehicles_speed()
    {
        using var scope = new GameSceneScope(0, load: false);
        // Set before the scene loads, because a vehicle that starts with sound off stays silent
        // for its life.
        Preferences.SetInt(SoundManager.SoundKey, 1);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Step(0.5f);
        var audio = (NullAudioBackend)AudioSystem.Backend;
        // Keeps hold of this one recorded play; its pitch and volume are read again below as the
        // speed changes.
        var hum = audio.Played.Single(p => p.ClipName == SoundNames.EngineCar && p.IsSoundingAt(scope.Host.World.Time.UnscaledTime));
        var engine = scope.Vehicle.GetComponent<SoundVehicle>()!;
        Assert.Equal(engine.IdlePitch, hum.Pitch, 2);
        Assert.Equal(engine.IdleVolume, hum.Volume, 2);

        scope.Host.PointerDown();
        scope.Host.Step(0.5f);
        // Half a second into the press the pitch must lie strictly between idle and full, which
        // rules out a direct jump to the top.
        Assert.InRange(hum.Pitch, engine.IdlePitch + 0.05f, engine.FullPitch - 0.05f);
        scope.Host.Step(1f);
        Assert.Equal(scope.Vehicle.MaxSpeed, scope.Vehicle.CurrentSpeed, 2);
        Assert.Equal(engine.FullPitch, hum.Pitch, 2);
        Assert.Equal(engine.FullVolume, hum.Volume, 2);

        scope.Host.PointerUp();
        scope.Host.Step(1.5f);
        Assert.Equal(engine.IdlePitch, hum.Pitch, 2);
        Assert.True(hum.IsSoundingAt(scope.Host.World.Time.UnscaledTime));
        // Still one play after speeding up and slowing down, so the running loop was changed and
        // not replaced.
        Assert.Equal(1, audio.Played.Count(p => p.ClipName == SoundNames.EngineCar));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Through_the_mixer_the_engine_hums_without_a_break_at_any_frame_rate(int framesPerSecond)
    {
        using var f = new SoundFixture(step: 1f / framesPerSecond);
        var tap = MixTap.Attach(f.Host.World);
        var heard = new List<float>();
        tap.Heard = (block, count) => heard.AddRange(block.AsSpan(0, count));
        GameSceneAudio.AddEngineSound(new GameObject("vehicle"), VehicleType.Car);

        tap.Run(4 * framesPerSecond, f.Host.Frame);

        // Every 30 ms (a firing pulse at idle) carries the hum as strongly as the rest; a restart a frame late would leave one nearly silent.
        var window = tap.Mixer.SampleRate * 3 / 100;
        // Skips the leading silence and one more window, which keeps the onset out of the measure.
        // If nothing sounded, FindIndex gives -1, and the final check then fails because 0 is not
        // greater than 0.
        var start = heard.FindIndex(s => s != 0f) + window;
        var quietest = float.MaxValue;
        // Windows overlap by half, so a short gap on the border of one lies well inside the next.
        for (var at = start; at + window <= heard.Count; at += window / 2)
        {
            var sum = 0f;
            for (var i = at; i < at + window; i++)
            {
                sum += heard[i] * heard[i];
            }

            quietest = MathF.Min(quietest, MathF.Sqrt(sum / window));
        }

        var overall = MathF.Sqrt(heard.Skip(start).Average(s => s * s));
        // Of the four seconds run, more than 3.5 must remain after the start, so a hum that begins
        // late fails.
        Assert.True(heard.Count - start > 3.5f * tap.Mixer.SampleRate);
        Assert.True(quietest > 0.8f * overall, "the hum drops to " + quietest + " against " + overall);
    }

    [Fact]
    public void The_game_play_source_starts_with_music_on_and_pauses_and_resumes_only_while_music_is_on()
    {
        using var f = new SoundFixture();
        var holder = new GameObject("ambience");
        var source = holder.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundNames.EngineCar);
        source.Loop = true;
        var gamePlay = holder.AddComponent<Nuv_SoundGamePlay>();
        // Assigned before the first frame, in which the component starts the source.
        gamePlay.Source = source;
        f.Host.Frame();
        Assert.True(source.IsPlaying);

        gamePlay.Pause();
        Assert.False(source.IsPlaying);
        f.Manager.MusicOff();
        // With music off, continuing must leave the source paused; the same call after MusicOn
        // resumes it.
        gamePlay.PlayContinue();
        Assert.False(source.IsPlaying);
        f.Manager.MusicOn();
        gamePlay.PlayContinue();
        Assert.True(source.IsPlaying);
    }
}
