/*
 * Checks the trail showcase that GameSceneTrails builds under an interface object. It starts
 * hidden; ShowTrails opens the panel with one model switched on, and ShowEffect starts the unlock
 * burst separately.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Scenes;

namespace MissionDrive.Game.Tests.Feedback;

public class TrailShowcaseTests
{
    [Fact]
    public void The_showcase_shows_only_the_asked_trail_and_its_unlock_effect_bursts_on_request()
    {
        using var host = new GameHost();
        var showcase = GameSceneTrails.AddTrailShowcase(new GameObject("UI").transform);
        Assert.False(showcase.Panel!.ActiveSelf);

        // Shows another trail first, so that the next call must also switch number 4 off again.
        showcase.ShowTrails(4);
        showcase.ShowTrails(2);

        Assert.True(showcase.Panel.ActiveSelf);
        Assert.Equal(new[] { 2 }, Enumerable.Range(0, 8).Where(i => showcase.TrailsList[i].ActiveSelf));
        var effect = Assert.Single(showcase.EffectList);
        Assert.False(effect.ActiveSelf);

        showcase.ShowEffect();
        Assert.True(effect.GetComponent<ParticleBurst>()!.IsPlaying);
    }

    [Fact]
    public void A_trail_index_beyond_the_models_is_reported_and_shows_none()
    {
        using var host = new GameHost();
        var showcase = GameSceneTrails.AddTrailShowcase(new GameObject("UI").transform);
        // Capturing starts after the showcase is built, so the list holds only errors logged from
        // here on.
        using var cap = Log.Capture();

        // With eight models the valid indices are 0 to 7, so 8 is the first one out of range; it
        // must be logged, not thrown.
        showcase.ShowTrails(8);

        Assert.Equal(new[] { "trail showcase has no model 8 (it holds 8)" }, cap.Errors);
        Assert.All(showcase.TrailsList, t => Assert.False(t.ActiveSelf));
    }
}
