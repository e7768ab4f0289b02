/*
 * Checks which of the eight trail objects the trails manager leaves switched on. Each test sets a
 * memory preference store before opening the host, starts the save record with KivSave.Init, and
 * builds the manager under a new object. The id written through TrailsModels takes effect on the
 * manager's first frame or when its Equip is called. Ids count from 1 and the list from 0, so id 8
 * shows entry 7 and id 0 shows none.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;

namespace MissionDrive.Game.Tests.Feedback;

public class TrailsManagerTests
{
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(8, 7)]
    public void On_its_first_frame_the_manager_shows_the_equipped_trail_or_none(int equipId, int shownIndex)
    {
        using var prefs = Preferences.Use(new MemoryPreferenceStore());
        using var host = new GameHost();
        KivSave.Init();
        TrailsModels.Equip(equipId);
        var manager = GameSceneTrails.AddTrailsManager(new GameObject("Feedback").transform);

        host.Frame();

        Assert.Equal(8, manager.TrailList.Count);
        // Goes through the whole list, so a second trail left on fails too. With shownIndex -1 no
        // index matches and all must be off.
        for (var i = 0; i < manager.TrailList.Count; i++)
        {
            Assert.Equal(i == shownIndex, manager.TrailList[i].ActiveSelf);
        }

        Assert.Equal(shownIndex < 0 ? null : manager.TrailList[shownIndex], manager.CurrentTrail);
    }

    [Fact]
    public void Presses_and_releases_show_and_hide_the_current_trail_and_a_new_equip_shows_at_once()
    {
        using var prefs = Preferences.Use(new MemoryPreferenceStore());
        using var host = new GameHost();
        KivSave.Init();
        var manager = GameSceneTrails.AddTrailsManager(new GameObject("Feedback").transform);
        host.Frame();

        // Nothing has been equipped yet, so there is no current trail to switch on.
        manager.ShowTrail(true);
        Assert.All(manager.TrailList, t => Assert.False(t.ActiveSelf));

        // Id 3 is entry 2; the manager's Equip must show it without a ShowTrail call.
        TrailsModels.Equip(3);
        manager.Equip();
        Assert.True(manager.TrailList[2].ActiveSelf);
        manager.ShowTrail(false);
        Assert.False(manager.TrailList[2].ActiveSelf);
        manager.ShowTrail(true);
        Assert.True(manager.TrailList[2].ActiveSelf);

        TrailsModels.Equip(0);
        manager.Equip();
        manager.ShowTrail(true);
        Assert.All(manager.TrailList, t => Assert.False(t.ActiveSelf));
    }

    [Fact]
    public void An_equipped_trail_beyond_the_list_is_reported_and_none_is_shown()
    {
        using var prefs = Preferences.Use(new MemoryPreferenceStore());
        using var host = new GameHost();
        KivSave.Init();
        TrailsModels.Equip(12);
        var manager = GameSceneTrails.AddTrailsManager(new GameObject("Feedback").transform);
        // Opened before the first frame, because that is when the missing trail is reported.
        using var cap = Log.Capture();

        host.Frame();

        Assert.Equal(new[] { "equipped trail 12 has no trail object (there are 8)" }, cap.Errors);
        Assert.Null(manager.CurrentTrail);
    }
}
