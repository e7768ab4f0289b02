using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The music switch. Off stops every music at once; on stores the switch and lets the game-play source
/// go on, but the mission's music stays silent until the scene loads again.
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
