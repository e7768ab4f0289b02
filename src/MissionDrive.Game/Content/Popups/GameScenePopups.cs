using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Review;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// The popup layer of "GameScene": a canvas drawn over the play screen holding every popup, all closed,
/// the later ones over the earlier; and the store's review sheet above it.
/// </summary>
public static class GameScenePopups
{
    public const int SortingOrder = 10;

    public static Transform Build()
    {
        var canvasObject = new GameObject("CanvasPopup");
        canvasObject.AddComponent<Canvas>().sortingOrder = SortingOrder;
        canvasObject.AddComponent<RectTransform>().FillParent();
        var canvas = canvasObject.transform;
        PopupChestBuilder.Build(canvas);
        PopupTrailsPercentBuilder.Build(canvas);
        PopupTrailsUnlockBuilder.Build(canvas);
        PopupGoldClaimBuilder.Build(canvas);
        PopupRateBuilder.Build(canvas);
        PopupCarClaimBuilder.Build(canvas);
        PopupFailedBuilder.Build(canvas);
        PopupConfirmBuilder.Build(canvas);

        // Shown while a review launched from the rate prompt runs.
        new GameObject("ReviewOverlay").AddComponent<ReviewOverlay>();
        return canvas;
    }
}
