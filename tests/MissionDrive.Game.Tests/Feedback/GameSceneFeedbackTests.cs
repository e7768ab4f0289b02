/*
 * Checks what GameSceneFeedback builds for a game scene: the message-call panel with its lines and
 * avatar atlas, the key panel, and the object pools. Each test opens a GameHost of its own, builds
 * one of these and inspects the result, and the host is disposed when the test ends. The interface
 * tests hang their piece under the full-size rect that Canvas() makes.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Tests.Feedback;

public class GameSceneFeedbackTests
{
    [Fact]
    public void The_call_panel_starts_hidden_with_at_least_eight_different_lines_for_every_call()
    {
        using var host = new GameHost();
        var call = GameSceneFeedback.AddMessageCall(Canvas());
        host.Frame();

        Assert.False(call.Panel!.activeSelf);
        foreach (var lines in new[]
        {
            call.CarMessageList, call.CarMessageEndList, call.AmbulanceMessageList,
            call.FireTruckMessageList, call.PoliceMessageList, call.TruckMessageList,
        })
        {
            // Distinct() runs before the count, so repeats add nothing: eight entries with two
            // alike count as 7 and fail.
            Assert.True(lines.Distinct().Count() >= 8);
            Assert.All(lines, line => Assert.InRange(line.Length, 10, 70));
        }
    }

    [Fact]
    public void The_avatar_atlas_holds_every_picture_a_call_can_name()
    {
        using var host = new GameHost();
        var atlas = GameSceneFeedback.AddMessageCall(Canvas()).AvatarAtlas!;

        Assert.All(new[] { "doctor", "fire_truck", "police", "cargo", "a_0", "a_15" }, name => Assert.True(atlas.Contains(name), name));
        // The 4 stands for the named pictures above (doctor, fire_truck, police, cargo), so a
        // picture added to the atlas without changing this sum fails here.
        Assert.Equal(GameSceneFeedback.PassengerAvatarCount + 4, atlas.Count);
    }

    [Fact]
    public void The_key_panel_has_three_icons_in_slots_left_to_right()
    {
        using var host = new GameHost();
        var panel = GameSceneFeedback.AddKeyPanel(Canvas());

        Assert.Equal(3, panel.KeyList.Count);
        var lefts = panel.KeyList.Select(k => k.transform.parent!.gameObject.GetComponent<RectTransform>()!.GetWorldRect().x).ToList();
        // Comparing the list with its own sorted copy proves the order; equal positions would pass
        // too.
        Assert.Equal(lefts.OrderBy(x => x), lefts);
        Assert.All(lefts, x => Assert.InRange(x, 540f, 1080f));
    }

    [Fact]
    public void The_pools_are_registered_by_the_names_the_game_spawns_from()
    {
        using var host = new GameHost();
        GameSceneFeedback.AddPools(new GameObject("Feedback").transform);

        var effects = PoolManager.Pools[PoolUtils.POOL_KEY];
        Assert.True(effects.HasTemplate(PoolConstants.StarExplosion));
        Assert.True(effects.HasTemplate(PoolConstants.CollideExplosion));
        Assert.True(effects.HasTemplate(PoolConstants.KeyCollect));
        Assert.True(PoolManager.Pools[PoolUtils.POOL_SOUND_KEY].HasTemplate(SoundManager.SoundPlayerName));
    }

    private static RectTransform Canvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var rect = canvas.AddComponent<RectTransform>();
        rect.FillParent();
        return rect;
    }
}
