using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;

namespace MissionDrive.Game.Content.Popups;

/// <summary>The popup layer of "GameScene": a canvas drawn over the play screen holding every popup, all closed.</summary>
public static class GameScenePopups
{
    public const int SortingOrder = 10;

    public static Transform Build()
    {
        var canvasObject = new GameObject("CanvasPopup");
        canvasObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        canvasObject.AddComponent<RectTransform>().FillParent();
        PopupVehicleBuilder.Build(canvasObject.transform);
        PopupConfirmBuilder.Build(canvasObject.transform);
        return canvasObject.transform;
    }
}
