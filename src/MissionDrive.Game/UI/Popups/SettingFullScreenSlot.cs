using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The full-screen switch: stored at once, and the window follows it; F11 in the window flips it too, and the switch shows so.</summary>
public sealed class SettingFullScreenSlot : SettingBase
{
    public Image? Icon;

    public string? SpriteOn;

    public string? SpriteOff;

    private int _shownRevision = -1;

    public override void Show()
    {
        var settings = DisplaySettings.Current;
        _shownRevision = settings.Revision;
        if (Icon != null)
        {
            Icon.Sprite = settings.FullScreen ? SpriteOn : SpriteOff;
        }
    }

    public void OnClick()
    {
        var settings = DisplaySettings.Current;
        settings.FullScreen = !settings.FullScreen;
        Show();
    }

    protected override void Update()
    {
        if (DisplaySettings.Current.Revision != _shownRevision)
        {
            Show();
        }
    }
}
