using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Tests.Framework;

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
        Assert.Equal(soundOn, source.enabled);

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
    public void The_game_play_source_starts_with_music_on_and_pauses_and_resumes_only_while_music_is_on()
    {
        using var f = new SoundFixture();
        var holder = new GameObject("ambience");
        var source = holder.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundNames.EngineCar);
        source.Loop = true;
        var gamePlay = holder.AddComponent<Nuv_SoundGamePlay>();
        gamePlay.Source = source;
        f.Host.Frame();
        Assert.True(source.IsPlaying);

        gamePlay.Pause();
        Assert.False(source.IsPlaying);
        f.Manager.MusicOff();
        gamePlay.PlayContinue();
        Assert.False(source.IsPlaying);
        f.Manager.MusicOn();
        gamePlay.PlayContinue();
        Assert.True(source.IsPlaying);
    }
}
