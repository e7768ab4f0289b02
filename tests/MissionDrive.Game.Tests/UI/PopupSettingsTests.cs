using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;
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

        scope.Host.Frame();

        Assert.False(popup.IsShow);
        Assert.False(popup.PopupBase!.PanelMain!.ActiveSelf);
        Assert.True(UI_Manager.Instance.Home!.activeInHierarchy);
        Assert.True(UI_PanelMoney.Instance.Panel!.ActiveSelf);
        Assert.False(UI_Manager.Instance.IsPlay);
    }

    [Fact]
    public void Music_off_stops_the_mission_music_at_once_and_music_on_plays_it_again_at_once()
    {
        using var scope = OpenScene();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
        OpenSettings(scope);

        ScreenTaps.Tap(scope.Host, nameof(SettingMusicSlot));
        Assert.False(SoundManager.IsMusicOn);
        Assert.False(audio.IsPlaying(SoundNames.MusicTaxi));
        Assert.Equal(PopupSettingsBuilder.SwitchOffSprite, SwitchOf<SettingMusicSlot>().Sprite);

        ScreenTaps.Tap(scope.Host, nameof(SettingMusicSlot));
        Assert.True(SoundManager.IsMusicOn);
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, SwitchOf<SettingMusicSlot>().Sprite);
        var music = audio.Played.Where(p => p.ClipName == SoundNames.MusicTaxi).ToList();
        Assert.Equal(2, music.Count);
        Assert.Same(music[0].Source, music[1].Source);

        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
    }

    [Fact]
    public void Music_switched_on_in_a_scene_that_began_without_it_starts_the_mission_music_at_once()
    {
        using var scope = new GameSceneScope(0, load: false);
        Preferences.SetInt(SoundManager.MusicKey, 0);
        Preferences.SetInt(SoundManager.SoundKey, 1);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        var audio = (NullAudioBackend)AudioSystem.Backend;
        Assert.False(audio.IsPlaying(SoundNames.MusicTaxi));
        OpenSettings(scope);

        ScreenTaps.Tap(scope.Host, nameof(SettingMusicSlot));

        Assert.True(audio.IsPlaying(SoundNames.MusicTaxi));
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
        scope.Host.Step(1f);
        Assert.False(audio.IsPlaying(engine));

        ScreenTaps.Tap(scope.Host, nameof(SettingSoundSlot));
        scope.Host.Frame();
        Assert.True(audio.IsPlaying(engine));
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
        Assert.Equal(0, Preferences.GetInt(key));
        Assert.Equal(1, Preferences.GetInt(otherKey));

        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        OpenSettings(scope);
        Assert.Equal(PopupSettingsBuilder.SwitchOffSprite, SwitchOf(row).Sprite);
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, SwitchOf(row == nameof(SettingMusicSlot) ? nameof(SettingSoundSlot) : nameof(SettingMusicSlot)).Sprite);

        ScreenTaps.Tap(scope.Host, row);
        Assert.Equal(1, Preferences.GetInt(key));
        Assert.Equal(PopupSettingsBuilder.SwitchOnSprite, SwitchOf(row).Sprite);
    }

    private static GameSceneScope OpenScene()
    {
        var scope = new GameSceneScope(0, load: false);
        Preferences.SetInt(SoundManager.MusicKey, 1);
        Preferences.SetInt(SoundManager.SoundKey, 1);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();
        return scope;
    }

    private static void OpenSettings(GameSceneScope scope)
    {
        ScreenTaps.Tap(scope.Host, nameof(UI_ButtonSettings));
        scope.Host.Step(0.5f);
    }

    private static MissionDrive.Engine.UI.Image SwitchOf<T>()
        where T : SettingBase => SwitchOf(typeof(T).Name);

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
