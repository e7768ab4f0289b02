/*
 * Flips the sound-effects switch on a click and swaps the icon between two sprites to match, while
 * Show sets the icon from SoundManager's current flag.
 */
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The sound-effects switch; sounds already playing finish.</summary>
public sealed class SettingSoundSlot : SettingBase
{
    public Image? Icon;

    public string? SpriteOn;

    public string? SpriteOff;

    public override void Show() => SetIcon(SoundManager.IsSoundOn);

    public void OnClick()
    {
        var manager = SoundManager.Instance;
        // The flag is static, so the branch and the icon work without a manager; the switch itself
        // changes only when there is one.
        if (SoundManager.IsSoundOn)
        {
            SetIcon(false);
            manager?.SoundOff();
        }
        else
        {
            SetIcon(true);
            manager?.SoundOn();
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
