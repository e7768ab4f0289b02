/*
 * Opens the confirm dialog of the real game scene and answers it with a screen tap, to prove that
 * the tap reaches the button and does not also count as a press to drive. Centre turns the
 * button's rectangle into the point to tap.
 */
using System.Numerics;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.UI;

public class PopupConfirmInSceneTests
{
    [Fact]
    public void The_scene_dialog_opens_over_the_play_screen_and_a_tap_on_yes_answers_it_without_driving()
    {
        using var scope = new GameSceneScope(0);
        scope.Host.Frame();
        var dialog = PopupConfirm.Instance;
        Assert.False(dialog.PopupBase!.PanelMain!.ActiveSelf);
        var answered = 0;

        dialog.Show("QUIT LEVEL?", "Sure?", () => answered++, null);
        // Lets the opening finish before the button is located, so the tap aims at its settled
        // place.
        scope.Host.Step(0.5f);
        scope.Host.Tap(Centre(dialog.ButtonYes!.GetComponentInChildren<Image>()!.RectTransform));
        scope.Host.Step(0.5f);

        Assert.Equal(1, answered);
        Assert.False(dialog.PopupBase.IsShow);
        Assert.False(dialog.PopupBase.PanelMain.ActiveSelf);
        // A tap that leaked through to the play screen would have set the vehicle moving.
        Assert.Equal(0f, scope.Vehicle.CurrentSpeed);
    }

    private static Vector2 Centre(RectTransform rect)
    {
        var r = rect.GetWorldRect();
        return new Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2));
    }
}
