using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The garage popup. While it is open the home interface is hidden and the shop camera shows the
/// vehicle; its content is the tab row with one content panel per tab.
/// </summary>
public sealed class PopupVehicle : SingletonGame<PopupVehicle>, IPopup
{
    public PopupBase? PopupBase;

    /// <summary>
    /// Switches the home interface: raised with false as the garage opens and with true as it closes.
    /// The scene connects the home screen's popup switch here.
    /// </summary>
    public event Action<bool>? HomeUiVisible;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    // Escape closes it here, like its close button, rather than through the back key.
    GameObject? IPopup.Decline => null;

    public void Show()
    {
        PopupBase?.Show();
        VisibleUiOnPopup(false);
        CinemachineManager.Instance.ShowCameraShop(true);
    }

    public void Hide()
    {
        PopupBase?.Exit();
        VisibleUiOnPopup(true);
        CinemachineManager.Instance.ShowCameraShop(false);
    }

    // On the desktop, Escape is the back button: it closes the garage like its close button.
    protected override void Update()
    {
        if (IsShow && GameKeys.GetKeyDown(KeyCode.Escape))
        {
            Hide();
        }
    }

    private void VisibleUiOnPopup(bool status) => HomeUiVisible?.Invoke(status);
}
