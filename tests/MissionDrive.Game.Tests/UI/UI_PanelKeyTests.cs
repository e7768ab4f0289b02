/*
 * Checks how many key icons UI_PanelKey shows for the saved keys and after a pick-up in the level.
 * Each test sets up an in-memory store, then KivSave, then the saved keys, and only then builds
 * the panel, so that its first frame sees the finished save.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class UI_PanelKeyTests
{
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 3, 3)]
    public void The_panel_shows_the_saved_keys_then_one_more_for_this_level(int savedKeys, int atStart, int afterPickUps)
    {
        using var prefs = Preferences.Use(new MemoryPreferenceStore());
        using var host = new GameHost();
        KivSave.Init();
        for (var i = 0; i < savedKeys; i++)
        {
            MissionModels.AddKey();
        }

        var (panel, icons) = BuildPanel();
        host.Frame();
        Assert.Equal(atStart, Shown(icons));

        panel.UpdateKey();
        Assert.Equal(afterPickUps, Shown(icons));

        // A second key in the same level still banks only one, so the panel does not grow.
        panel.UpdateKey();
        Assert.Equal(afterPickUps, Shown(icons));
        // UpdateKey changes the icons alone; the saved count is the same as before the pick-ups.
        Assert.Equal(savedKeys, MissionModels.GetData.NumberKey);
    }

    [Fact]
    public void Icons_shown_are_always_the_first_ones_in_order()
    {
        using var prefs = Preferences.Use(new MemoryPreferenceStore());
        using var host = new GameHost();
        KivSave.Init();
        MissionModels.AddKey();
        var (panel, icons) = BuildPanel();
        host.Frame();
        panel.UpdateKey();

        // One saved key and one picked up light the first two of three icons; a bare count would
        // not notice a gap.
        Assert.Equal(new[] { true, true, false }, icons.Select(i => i.ActiveSelf));
    }

    private static (UI_PanelKey Panel, List<GameObject> Icons) BuildPanel()
    {
        var root = new GameObject("PanelKey");
        var icons = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            icons.Add(new GameObject("Key" + i, root.transform));
        }

        // The root is inactive while the component is added, so KeyList is filled before the panel
        // becomes active.
        root.SetActive(false);
        var panel = root.AddComponent<UI_PanelKey>();
        panel.KeyList = icons;
        root.SetActive(true);
        return (panel, icons);
    }

    private static int Shown(List<GameObject> icons) => icons.Count(i => i.ActiveSelf);
}
