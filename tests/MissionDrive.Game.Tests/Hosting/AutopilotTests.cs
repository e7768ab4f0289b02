/*
 * Covers the play area with a panel while the Autopilot makes its first press, then checks that it
 * notices the lost press and still wins the level.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Hosting;

public class AutopilotTests
{
    [Fact]
    public void A_press_that_landed_on_a_panel_over_the_play_area_is_lifted_and_made_again_once_the_panel_is_gone()
    {
        using var scope = new GameSceneScope(0);
        using var bot = new Autopilot(scope.Host);

        // Like the loading popup between attempts when its ad found no fill: up for a moment, then gone.
        var panel = new GameObject("Cover");
        panel.AddComponent<Canvas>().SortingOrder = 500;
        panel.AddComponent<RectTransform>().FillParent();
        panel.AddComponent<Image>();
        // The cover may go only after the bot is holding the pointer. Removed earlier, it would
        // let the first press reach the play area, and no second press would be needed.
        Assert.True(scope.Host.RunUntil(() => scope.Host.Input.PointerHeld, 2f));
        scope.Host.Step(0.3f);
        GameObject.Destroy(panel);

        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.CurrentSpeed > 0f, 2f), "the bot kept holding a press the play area never had");
        Assert.True(UI_Manager.Instance.IsPlay);
        Assert.True(scope.Host.RunUntil(() => scope.Level.IsWin, 300f));
    }
}
