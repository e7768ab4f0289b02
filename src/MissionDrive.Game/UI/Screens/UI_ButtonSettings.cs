using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The home screen's gear: opens the settings.</summary>
public sealed class UI_ButtonSettings : MonoBase
{
    public void OnClick() => PopupSettings.Instance.Show();
}
