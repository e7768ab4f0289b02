using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The music switch. Off stops every music at once; on stores the switch, lets the game-play source go
/// on and plays the mission's music again at once.
/// </summary>
public sealed class SettingMusicSlot : SettingBase
{
    public Image? Icon;

    public string? SpriteOn;

    public string? SpriteOff;

    public override void Show() => SetIcon(SoundManager.IsMusicOn);

    public void OnClick()
    {
        var manager = SoundManager.Instance;
        var gamePlay = Nuv_SoundGamePlay.HasInstance ? Nuv_SoundGamePlay.Instance : null;
        if (SoundManager.IsMusicOn)
        {
            gamePlay?.Pause();
            SetIcon(false);
            if (manager != null)
            {
                manager.MusicOff();
                manager.StopAllMusic();
            }
        }
        else
        {
            SetIcon(true);
            manager?.MusicOn();
            gamePlay?.PlayContinue();
            SoundContext.ContinueMusic();
        }
    }

    private void SetIcon(bool on)
    {
        if (Icon != null)
        {
            Icon.Sprite = on ? SpriteOn : SpriteOff;
        }
    }
}
