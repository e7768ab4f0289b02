using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Review;

namespace MissionDrive.Game.Content.Popups;

/// <summary>
/// The popup layer of "GameScene": a canvas drawn over the play screen holding every popup, all closed,
/// the later ones over the earlier, with Escape as their way out; and the store's review sheet above it.
/// </summary>
public static class GameScenePopups
{
    public const int SortingOrder = 10;

    /// <summary>Builds the popups; those that cover the home screen hide what <paramref name="screens"/> lists for that.</summary>
    public static Transform Build(UI_Manager screens)
    {
        var canvasObject = new GameObject("CanvasPopup");
        canvasObject.AddComponent<Canvas>().SortingOrder = SortingOrder;
        canvasObject.AddComponent<RectTransform>().FillParent();
        var canvas = canvasObject.transform;
        PopupSettingsBuilder.Build(canvas);
        PopupVehicleBuilder.Build(canvas).HomeUiVisible += screens.VisibleUiOnPopup;
        var back = canvasObject.AddComponent<PopupBackKey>();
        var chest = PopupChestBuilder.Build(canvas);
        back.Add(chest.PopupBase, chest.ButtonNoThanks);
        var percent = PopupTrailsPercentBuilder.Build(canvas);
        back.Add(percent.PopupBase, percent.ButtonNoThanks);
        var unlock = PopupTrailsUnlockBuilder.Build(canvas);
        back.Add(unlock.PopupBase, unlock.ButtonNoThanks);
        var gold = PopupGoldClaimBuilder.Build(canvas);
        back.Add(gold.PopupBase, gold.ButtonNoThanks);
        var rate = PopupRateBuilder.Build(canvas);
        back.Add(rate.PopupBase, rate.ButtonNoThanks);
        var car = PopupCarClaimBuilder.Build(canvas);
        back.Add(car.PopupBase, car.ButtonNoThanks);
        var failed = PopupFailedBuilder.Build(canvas);
        back.Add(failed.PopupBase, failed.ButtonNoThanks);
        var confirm = PopupConfirmBuilder.Build(canvas);
        back.Add(confirm.PopupBase, confirm.ButtonNo);

        // Shown while a review launched from the rate prompt runs.
        new GameObject("ReviewOverlay").AddComponent<ReviewOverlay>();
        return canvas;
    }
}
