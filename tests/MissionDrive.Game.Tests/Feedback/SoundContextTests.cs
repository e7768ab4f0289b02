/*
 * Checks that the static cues of SoundContext and Nuv_SoundUtils reach the audio backend with the
 * right clip. SoundFixture sets up a scene with a sound manager and records what is played, in
 * order. Music depends on the current mission's vehicle type, the effects on nothing but the cue
 * called, and without a sound manager the cues must pass quietly.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Framework;

namespace MissionDrive.Game.Tests.Feedback;

public class SoundContextTests
{
    [Theory]
    [InlineData(VehicleType.Car, "mfx_taxi")]
    [InlineData(VehicleType.FireTruck, "mfx_danger")]
    [InlineData(VehicleType.Police, "mfx_danger")]
    [InlineData(VehicleType.Ambulance, "mfx_ambulance")]
    [InlineData(VehicleType.Truck, "mfx_truck")]
    [InlineData(VehicleType.Airplane, null)]
    [InlineData(VehicleType.Helicopter, null)]
    public void Each_mission_type_starts_its_own_music_and_flights_start_none(VehicleType type, string? music)
    {
        using var f = new SoundFixture();
        var holder = new GameObject("GameManager");
        // Inactive before the manager is added, so no level loads; Music() still reads the mission
        // from it.
        holder.SetActive(false);
        holder.AddComponent<GameManager>().CurrentMission = new MissionConfig(0, 2, type, 10, 0);

        SoundContext.Music();

        // Flights must leave the record empty, which Assert.Single below would reject.
        if (music == null)
        {
            Assert.Empty(f.Audio.Played);
            return;
        }

        var played = Assert.Single(f.Audio.Played);
        Assert.Equal(music, played.ClipName);
        Assert.True(played.Loop);
        Assert.Equal(f.Manager.volumeMusic, played.Volume, 3);
    }

    [Fact]
    public void Each_cue_plays_its_own_effect()
    {
        using var f = new SoundFixture();
        var cues = new (Action Cue, string Clip)[]
        {
            (SoundContext.Chest, SoundNames.Chest),
            (SoundContext.Collect, SoundNames.Collect),
            (SoundContext.Failed, SoundNames.Failed),
            (SoundContext.Win, SoundNames.Win),
            (SoundContext.Horn, SoundNames.Horn),
            (SoundContext.Coin, SoundNames.Coin),
            (SoundContext.KeyCollect, SoundNames.Key),
            (Nuv_SoundUtils.Open, SoundNames.Open),
            (Nuv_SoundUtils.Close, SoundNames.Close),
            (Nuv_SoundUtils.ClickButtonLow, SoundNames.ButtonLow),
            (Nuv_SoundUtils.ClickButtonHigh, SoundNames.ButtonHigh),
            (Nuv_SoundUtils.ClickButtonPurchase, SoundNames.Purchase),
        };

        foreach (var (cue, _) in cues)
        {
            cue();
        }

        // Compares whole sequences, so a cue that plays twice, plays nothing or plays another
        // cue's clip fails.
        Assert.Equal(cues.Select(c => c.Clip), f.Audio.Played.Select(p => p.ClipName));
        Assert.All(f.Audio.Played, p => Assert.False(p.Loop));
    }

    [Fact]
    public void Cues_without_a_sound_manager_in_the_scene_do_nothing()
    {
        // A bare host in place of SoundFixture, so that no sound manager exists; the test passes
        // if the calls do not throw and none is created.
        using var host = new MissionDrive.Engine.Hosting.GameHost();

        SoundContext.Win();
        Nuv_SoundUtils.Open();

        Assert.Null(SoundManager.Instance);
    }
}
