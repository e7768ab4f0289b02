using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Review;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// The popup layer of "GameScene": a canvas drawn over the play screen holding every popup, all closed,
/// the later ones over the earlier (the order in which they answer Escape and the bot), the chain that opens
/// them after a win or a crash; and the store's review sheet above it.
/// </summary>
public static class GameScenePopups
{
    public const int SortingOrder = 10;

    /// <summary>Builds the popups; those that cover the home screen hide what <paramref name="screens"/> lists for that.</summary>
    public static Transform Build(UI_Manager screens)
    {
        var canvasObject = new GameObject("CanvasPopup");
        var layer = canvasObject.AddComponent<Canvas>();
        layer.SortingOrder = SortingOrder;
        canvasObject.AddComponent<RectTransform>().FillParent();
        var canvas = canvasObject.transform;
        PopupSettingsBuilder.Build(canvas);
        PopupVehicleBuilder.Build(canvas).HomeUiVisible += screens.VisibleUiOnPopup;
        canvasObject.AddComponent<PopupBackKey>();
        PopupChestBuilder.Build(canvas);
        PopupTrailsPercentBuilder.Build(canvas);
        PopupTrailsUnlockBuilder.Build(canvas);
        PopupGoldClaimBuilder.Build(canvas);
        PopupRateBuilder.Build(canvas);
        PopupCarClaimBuilder.Build(canvas);
        PopupFailedBuilder.Build(canvas);
        PopupConfirmBuilder.Build(canvas);
        OpenPopups.Current.Add(layer);
        canvasObject.AddComponent<WinChain>();

        // Shown while a review launched from the rate prompt runs.
        new GameObject("ReviewOverlay").AddComponent<ReviewOverlay>();
        return canvas;
    }
}
