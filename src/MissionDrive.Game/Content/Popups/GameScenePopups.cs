using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The popup layer of "GameScene": a canvas drawn over the play screen holding every popup, all closed.</summary>
public static class GameScenePopups
{
    public const int SortingOrder = 10;

    /// <summary>Builds the popups; those that cover the home screen hide what <paramref name="screens"/> lists for that.</summary>
    public static Transform Build(UI_Manager screens)
    {
        var canvasObject = new GameObject("CanvasPopup");
        canvasObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        canvasObject.AddComponent<RectTransform>().FillParent();
        PopupSettingsBuilder.Build(canvasObject.transform);
        PopupVehicleBuilder.Build(canvasObject.transform).HomeUiVisible += screens.VisibleUiOnPopup;
        PopupConfirmBuilder.Build(canvasObject.transform);
        return canvasObject.transform;
    }
}
