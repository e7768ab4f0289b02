/*
 * Works the settings popup in the real scene as a player would: through taps, drags and Escape.
 * Each change is followed to three places: the stored preference, the control on screen, and the
 * sound or display state it governs. OpenScene stores both sound switches as on before loading,
 * and OpenSettings taps the gear on the home screen, so a test calls them in that order. Sound is
 * read from NullAudioBackend, whose Played list and IsPlaying stand in for hearing it. Slot and
 * SwitchOf find rows by object name, so renaming a row breaks them.
 */
using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class PopupSettingsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gear_opens_the_settings_over_a_hidden_home_screen_and_the_cross_or_Escape_closes_them(bool escape)
    {
        using var scope = OpenScene();
        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonSettings));
        scope.Host.Step(0.5f);
        var popup = PopupSettings.Instance;
        Assert.True(popup.IsShow);
        Assert.False(UI_Manager.Instance.Home!.activeInHierarchy);
        // The gold panel is hidden along with the home screen and must come back with it.
        Assert.False(UI_PanelMoney.Instance.Panel!.ActiveSelf);

        if (escape)
        {
            scope.Host.KeyDown(MissionDrive.Engine.Input.KeyCode.Escape);
            scope.Host.Frame();
            scope.Host.KeyUp(MissionDrive.Engine.Input.KeyCode.Escape);
        }
        else
        {
            ScreenTaps.Tap(scope.Host, "ButtonClose");
        }

        // One frame is enough: the checks below expect the panel to be off already, with no
        // closing time to wait out.
        scope.Host.Frame();

        Assert.False(popup.IsShow);
        Assert.False(popup.PopupBase!.PanelMain!.ActiveSelf);
        Assert.True(UI_Manager.Instance.Home!.activeInHierarchy);
        Assert.True(UI_PanelMoney.Instance.Panel!.ActiveSelf);
        // The taps on the gear and the cross must not count as the press that starts play.
        Assert.False(UI_Manager.Instance.IsPlay);
    }

    [Fact]
    public void Music_off_stops_the_mission_music_at_once_and_music_on_plays_it_again_at_once()
    {
        using var scope = OpenScene();
        // The cast gives access to the record of played clips, and fails at once if another
        // backend is active.
        var audio = (NullAudioBackend)AudioSystem.Backend;
        // Makes sure the music runs beforehand, or its silence after the tap would prove nothing.
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
        OpenSettings(scope);

        ScreenTaps.Tap(scope.Host, nameof(SettingMusicSlot));
        Assert.False(SoundManager.IsMusicOn);
        Assert.False(audio.IsPlaying(SoundNames.MusicTaxi));
        // The row's picture has to change together with the stored switch.
        Assert.Equal(PopupSettingsBuilder.SwitchOffSprite, SwitchOf<SettingMusicSlot>().Sprite);

        ScreenTaps.Tap(scope.Host, nameof(SettingMusicSlot));
        Assert.True(SoundManager.IsMusicOn);
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, SwitchOf<SettingMusicSlot>().Sprite);
        var music = audio.Played.Where(p => p.ClipName == SoundNames.MusicTaxi).ToList();
        // Two records from one source: the first start and the restart after switching on. A
        // second source here would mean music could play twice over itself.
        Assert.Equal(2, music.Count);
        Assert.Same(music[0].Source, music[1].Source);

        // Loading the scene again must also start the music, now from the stored switch instead of
        // a tap.
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
    }

    [Fact]
    public void Music_switched_on_in_a_scene_that_began_without_it_starts_the_mission_music_at_once()
    {
        using var scope = new GameSceneScope(0, load: false);
        // Music is stored as off before the scene loads, so the scene begins without starting it.
        // This differs from switching off music that already plays, as there is nothing to resume.
        Preferences.SetInt(SoundManager.MusicKey, 0);
        Preferences.SetInt(SoundManager.SoundKey, 1);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        Assert.False(audio.IsPlaying(SoundNames.MusicTaxi));
        OpenSettings(scope);

        ScreenTaps.Tap(scope.Host, nameof(SettingMusicSlot));

        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
        // Exactly one start is recorded, and it loops, so music started late behaves like music
        // started with the scene.
        Assert.True(Assert.Single(audio.Played, p => p.ClipName == SoundNames.MusicTaxi).Loop);
    }

    [Fact]
    public void Sound_off_silences_the_engine_at_once_and_sound_on_brings_it_back()
    {
        using var scope = OpenScene();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        var engine = SoundNames.EngineCar;
        Assert.True(audio.IsPlaying(engine));
        OpenSettings(scope);

        ScreenTaps.Tap(scope.Host, nameof(SettingSoundSlot));
        Assert.False(SoundManager.IsSoundOn);
        Assert.False(audio.IsPlaying(engine));
        // Runs a further second to catch any per-frame engine code that would start the sound
        // again while the switch is off.
        scope.Host.Step(1f);
        Assert.False(audio.IsPlaying(engine));

        ScreenTaps.Tap(scope.Host, nameof(SettingSoundSlot));
        // The engine is checked one frame after the switch comes back on, whereas the silence
        // above is expected straight after the tap.
        scope.Host.Frame();
        Assert.True(audio.IsPlaying(engine));
        // One start with the scene and one after switching on; more would mean the engine sound is
        // restarted repeatedly.
        Assert.Equal(2, audio.Played.Count(p => p.ClipName == engine));
    }

    [Theory]
    [InlineData(nameof(SettingMusicSlot), SoundManager.MusicKey, SoundManager.SoundKey)]
    [InlineData(nameof(SettingSoundSlot), SoundManager.SoundKey, SoundManager.MusicKey)]
    public void A_switch_is_stored_the_moment_it_changes_and_shows_so_in_the_next_scene(string row, string key, string otherKey)
    {
        using var scope = OpenScene();
        OpenSettings(scope);
        ScreenTaps.Tap(scope.Host, row);
        // The preference is read right after the tap, with the popup still open, so the value
        // cannot depend on closing it. The other key must keep its 1.
        Assert.Equal(0, Preferences.GetInt(key));
        Assert.Equal(1, Preferences.GetInt(otherKey));

        // A fresh scene builds its rows anew, so the pictures below can only come from the stored
        // values.
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        OpenSettings(scope);
        Assert.Equal(PopupSettingsBuilder.SwitchOffSprite, SwitchOf(row).Sprite);
        // Picks the row that was not tapped, which must still show as on.
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, SwitchOf(row == nameof(SettingMusicSlot) ? nameof(SettingSoundSlot) : nameof(SettingMusicSlot)).Sprite);

        // A second tap reverses the stored 0 to 1.
        ScreenTaps.Tap(scope.Host, row);
        Assert.Equal(1, Preferences.GetInt(key));
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, SwitchOf(row).Sprite);
    }

    [Fact]
    public void Dragging_the_music_slider_stores_the_volume_and_the_playing_music_follows_at_once()
    {
        using var scope = OpenScene();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        OpenSettings(scope);
        var slot = Slot<SettingVolumeSlot>("SettingMusicVolume");
        var track = slot.Slider!.RectTransform.GetWorldRect();
        // With no volume stored, the slider stands at full.
        Assert.Equal(1f, slot.Slider.Value);
        Assert.Equal("100%", slot.TxtValue!.Value);

        // Starts 2 units inside the right end, near the present value of 1, so the press itself
        // hardly moves the slider.
        var from = new Vector2(track.XMax - 2, track.Center.Y);
        // Ends a quarter of the way along the track and 40 units off its centre line: the drag
        // must keep following the pointer sideways even as it drifts from the line.
        var to = new Vector2(track.X + (track.Width * 0.25f), track.Center.Y + 40);
        scope.Host.PointerDown(from);
        scope.Host.Frame();
        for (var i = 1; i <= 10; i++)
        {
            // Moves in ten equal parts with a frame after each, so the slider sees a continuous
            // drag and not a single jump.
            scope.Host.Input.MovePointer(Vector2.Lerp(from, to, i / 10f));
            scope.Host.Frame();
        }

        scope.Host.PointerUp();
        scope.Host.Frame();

        Assert.Equal(0.25f, Preferences.GetFloat(SoundManager.MusicVolumeKey), 2);
        Assert.Equal("25%", slot.TxtValue.Value);
        var music = audio.Played.Last(p => p.ClipName == SoundNames.MusicTaxi);
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
        // The music's volume is its base level times the slider value, here a quarter of
        // volumeMusic.
        Assert.Equal(SoundManager.Instance!.volumeMusic * 0.25f, music.Volume, 2);
        // Volume and switch are separate settings: turning the music down leaves it switched on,
        // and the sound volume stays at 1.
        Assert.True(SoundManager.IsMusicOn);
        Assert.Equal(1f, SoundManager.SoundVolume);
    }

    [Fact]
    public void A_tap_on_the_sound_slider_stores_the_volume_the_engine_follows_at_once_and_effects_from_their_next_play()
    {
        using var scope = OpenScene();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        var engine = scope.Host.World.FindObjectOfType<SoundVehicle>()!.Audio!;
        // Copies the engine's volume before the change, as the reference for the halved value
        // later. The record is found by source, so the clip name does not matter.
        var engineVolume = audio.Played.Last(p => p.Source == engine).Volume;
        OpenSettings(scope);
        var slot = Slot<SettingVolumeSlot>("SettingSoundVolume");
        var track = slot.Slider!.RectTransform.GetWorldRect();

        // A tap alone sets the slider, without a drag: the middle of the track gives 0.5.
        scope.Host.Tap(new Vector2(track.X + (track.Width * 0.5f), track.Center.Y));
        scope.Host.Frame();

        Assert.Equal(0.5f, Preferences.GetFloat(SoundManager.SoundVolumeKey), 2);
        Assert.Equal(engineVolume * 0.5f, audio.Played.Last(p => p.Source == engine).Volume, 2);
        // Effects are scaled when they start, so a coin is played after the change to hear the new
        // volume.
        SoundManager.Instance!.PlaySound(SoundNames.Coin);
        Assert.Equal(SoundManager.Instance.volume * 0.5f, audio.Played.Last(p => p.ClipName == SoundNames.Coin).Volume, 2);
        Assert.Equal(1f, SoundManager.MusicVolume);
    }

    [Theory]
    [InlineData(SoundManager.MusicVolumeKey, 0.5f, 1f)]
    [InlineData(SoundManager.SoundVolumeKey, 1f, 0.3f)]
    public void Stored_volumes_reach_the_sources_of_the_next_scene_and_set_the_sliders(string key, float music, float sound)
    {
        using var scope = new GameSceneScope(0, load: false);
        Preferences.SetInt(SoundManager.MusicKey, 1);
        Preferences.SetInt(SoundManager.SoundKey, 1);
        // Only the volume under test is stored. The other is expected at 1, which is what it reads
        // when nothing has been saved.
        Preferences.SetFloat(key, key == SoundManager.MusicVolumeKey ? music : sound);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        var vehicleSound = scope.Host.World.FindObjectOfType<SoundVehicle>()!;
        var engine = vehicleSound.Audio!;

        // Checked before the settings are opened, so the level comes from loading the scene and
        // not from the sliders being set.
        Assert.Equal(SoundManager.Instance!.volumeMusic * music, audio.Played.Last(p => p.ClipName == SoundNames.MusicTaxi).Volume, 2);

        // The parked vehicle's engine idles at its idle level, scaled by the sound volume.
        Assert.Equal(vehicleSound.IdleVolume * sound, audio.Played.Last(p => p.Source == engine).Volume, 2);
        OpenSettings(scope);
        // Both sliders are checked in each case, so a stored value that reached the wrong one
        // would show.
        Assert.Equal(music, Slot<SettingVolumeSlot>("SettingMusicVolume").Slider!.Value, 2);
        Assert.Equal(sound, Slot<SettingVolumeSlot>("SettingSoundVolume").Slider!.Value, 2);
    }

    [Fact]
    public void The_full_screen_switch_is_stored_at_once_and_shows_a_change_the_window_made()
    {
        using var scope = OpenScene();
        OpenSettings(scope);
        var slot = Slot<SettingFullScreenSlot>(nameof(SettingFullScreenSlot));
        Assert.Equal(PopupSettingsBuilder.SwitchOffSprite, slot.Icon!.Sprite);

        ScreenTaps.Tap(scope.Host, nameof(SettingFullScreenSlot));
        scope.Host.Frame();
        Assert.Equal(1, Preferences.GetInt(DisplaySettings.FullScreenKey));
        // The tap has to reach both the stored preference and the current display settings.
        Assert.True(DisplaySettings.Current.FullScreen);
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, slot.Icon.Sprite);

        // F11 in the window stores the switch; the open popup shows it on the next frame.
        DisplaySettings.Current.FullScreen = false;
        // The row gets no message from this test, so it has to pick up the changed setting by
        // itself within the frame.
        scope.Host.Frame();
        Assert.Equal(PopupSettingsBuilder.SwitchOffSprite, slot.Icon.Sprite);
        Assert.True(SoundManager.IsMusicOn);
    }

    [Fact]
    public void A_quality_touched_is_stored_lit_and_explained_and_a_change_of_multisampling_says_it_waits_for_a_restart()
    {
        using var scope = OpenScene();
        // Reports a software renderer and a window without multisampling before the popup opens.
        // The first makes Auto settle on low, and the second is what a chosen quality is compared
        // with for the restart note.
        DisplaySettings.Current.ReportWindow("llvmpipe (LLVM 15.0.6, 256 bits)", multisampled: false);
        OpenSettings(scope);
        var slot = Slot<SettingQualitySlot>(nameof(SettingQualitySlot));
        Assert.Equal(SettingQualitySlot.AutoLowNote, slot.TxtNote!.Value);
        // Comparing the whole array checks that Auto is lit and that no other choice is.
        Assert.Equal(new[] { GraphicsQuality.Auto }, Lit(slot));

        ScreenTaps.Tap(scope.Host, "QualityLOW");
        scope.Host.Frame();
        Assert.Equal("Low", Preferences.GetString(DisplaySettings.QualityKey));
        Assert.Equal(new[] { GraphicsQuality.Low }, Lit(slot));
        // Low chosen by hand gets its own note, not the one for an automatic low, and asks for no
        // restart because the window already runs without multisampling.
        Assert.Equal(SettingQualitySlot.LowNote, slot.TxtNote.Value);

        ScreenTaps.Tap(scope.Host, "QualityHIGH");
        scope.Host.Frame();
        Assert.Equal(GraphicsQuality.High, DisplaySettings.Current.Quality);
        Assert.Equal(new[] { GraphicsQuality.High }, Lit(slot));
        // High calls for multisampling, which the reported window lacks, so the note says the
        // change waits for a restart.
        Assert.Equal(SettingQualitySlot.RestartNote, slot.TxtNote.Value);

        ScreenTaps.Tap(scope.Host, "QualityAUTO");
        scope.Host.Frame();
        Assert.Equal("Auto", Preferences.GetString(DisplaySettings.QualityKey));
        // Back on Auto the restart note must go again, since the result is low as at the start.
        Assert.Equal(SettingQualitySlot.AutoLowNote, slot.TxtNote.Value);
        Assert.True(slot.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// Lists the qualities whose button face has the chosen colour. It returns all matches, so two
    /// lit buttons or none make the comparison fail.
    /// </summary>
    private static GraphicsQuality[] Lit(SettingQualitySlot slot) =>
        slot.Choices.Where(c => c.Face!.Color == slot.ChosenFace).Select(c => c.Quality).ToArray();

    /// <summary>
    /// Finds a row in the open scene's popup by its object name and casts it to its slot type.
    /// Single throws if the name is missing or occurs twice, so a wrong lookup fails here and not
    /// in a later check. The two volume rows share one type, which is why the name is needed.
    /// </summary>
    private static T Slot<T>(string name)
        where T : SettingBase => (T)PopupSettings.Instance.SettingList.Single(s => s.gameObject.name == name);

    /// <summary>
    /// Loads the scene with music and sound both stored as on. They are written before LoadScene
    /// because the scene reads them as it starts. The caller disposes the scope.
    /// </summary>
    private static GameSceneScope OpenScene()
    {
        var scope = new GameSceneScope(0, load: false);
        Preferences.SetInt(SoundManager.MusicKey, 1);
        Preferences.SetInt(SoundManager.SoundKey, 1);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        return scope;
    }

    /// <summary>
    /// Taps the gear, which is on the home screen, so play must not have begun. The half second
    /// lets the popup finish opening before a test taps its rows.
    /// </summary>
    private static void OpenSettings(GameSceneScope scope)
    {
        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonSettings));
        scope.Host.Step(0.5f);
    }

    /// <summary>
    /// Relies on the switch rows' objects being named after their slot types.
    /// </summary>
    private static MissionDrive.Engine.UI.Image SwitchOf<T>()
        where T : SettingBase => SwitchOf(typeof(T).Name);

    /// <summary>
    /// Returns the picture that shows a row's switch as on or off. Only the music and sound rows
    /// are handled; any other row throws with its name.
    /// </summary>
    private static MissionDrive.Engine.UI.Image SwitchOf(string row)
    {
        var slot = PopupSettings.Instance.SettingList.Single(s => s.gameObject.name == row);
        return slot switch
        {
            SettingMusicSlot music => music.Icon!,
            SettingSoundSlot sound => sound.Icon!,
            _ => throw new InvalidOperationException(row),
        };
    }
}
