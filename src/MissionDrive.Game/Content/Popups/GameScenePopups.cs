using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Review;
using MissionDrive.Platform.Store;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// The popup layer of "GameScene": a canvas drawn over the play screen holding every popup, all closed,
/// the later ones over the earlier (the order in which they answer Escape and the bot), the chain that opens
/// them after a win or a crash; and the store's review and purchase sheets above it. The pause comes first: it lies under
/// every other popup (the settings open over it) and hears Escape before any popup opened over it.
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
        PopupPauseBuilder.Build(canvas);
        PopupSettingsBuilder.Build(canvas);
        PopupVehicleBuilder.Build(canvas).HomeUiVisible += screens.VisibleUiOnPopup;
        canvasObject.AddComponent<PopupBackKey>();
        canvasObject.AddComponent<FocusKeys>();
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

        // Shown while a review launched from the rate prompt runs, and while the NO ADS purchase runs.
        new GameObject("ReviewOverlay").AddComponent<ReviewOverlay>();
        new GameObject("StoreOverlay").AddComponent<StoreOverlay>();
        return canvas;
    }
}
