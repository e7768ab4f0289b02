/*
 * Builds a key panel through GameSceneKeyPanel under a parent-filling canvas rect and checks that
 * it holds three icons, in rising order of their slots' left edges and within 540 to 1080.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;

namespace MissionDrive.Game.Tests.Feedback;

public class GameSceneKeyPanelTests
{
    [Fact]
    public void The_key_panel_has_three_icons_in_slots_left_to_right()
    {
        using var host = new GameHost();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var rect = canvas.AddComponent<RectTransform>();
        rect.FillParent();

        var panel = GameSceneKeyPanel.AddKeyPanel(rect);

        Assert.Equal(3, panel.KeyList.Count);
        // Position is read from the icon's parent, the slot, not from the icon.
        var lefts = panel.KeyList.Select(k => k.transform.Parent!.gameObject.GetComponent<RectTransform>()!.GetWorldRect().X).ToList();
        Assert.Equal(lefts.OrderBy(x => x), lefts);
        Assert.All(lefts, x => Assert.InRange(x, 540f, 1080f));
    }
}
