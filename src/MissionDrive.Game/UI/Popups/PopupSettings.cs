using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.UI.Popups;

/// <summary>The settings: music and sound switches, stored the moment they change. Escape closes it like the cross.</summary>
public sealed class PopupSettings : SingletonGame<PopupSettings>, IPopup
{
    public PopupBase? PopupBase;

    public List<SettingBase> SettingList = new();

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    // Escape closes it here, like its cross, rather than through the back key.
    GameObject? IPopup.Decline => null;

    protected override void Update()
    {
        if (IsShow && GameKeys.GetKeyDown(KeyCode.Escape))
        {
            Hide();
        }
    }

    public void Show()
    {
        PopupBase?.Show();
        for (var i = 0; i < SettingList.Count; i++)
        {
            SettingList[i].Show();
        }

        UI_Manager.Instance.VisibleUiOnPopup(false);
    }

    public void Hide()
    {
        UI_Manager.Instance.VisibleUiOnPopup(true);
        PopupBase?.Exit();
    }
}
