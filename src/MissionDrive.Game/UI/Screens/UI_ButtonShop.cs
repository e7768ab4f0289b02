using MissionDrive.Game.Framework;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The home screen's garage button.</summary>
public sealed class UI_ButtonShop : MonoBase
{
    public void OnClick() => PopupVehicle.Instance.Show();
}
