/*
 * Checks music and exhaust trails in the real game scene and not in isolation. GameSceneScope is
 * created with load set to false, so that a test can store a preference or equip a trail first;
 * the scene is then loaded and run for some frames. Results are read from the audio backend, the
 * trail manager and the particles in the render world.
 */
using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Feedback;

public class FeedbackInGameSceneTests
{
    [Theory]
    [InlineData(0, SoundNames.MusicTaxi)]
    [InlineData(4, SoundNames.MusicAmbulance)]
    public void The_game_scene_starts_the_music_of_the_missions_type(int level, string music)
    {
        using var scope = new GameSceneScope(level, load: false);
        // Music is switched on before the load, since the scene picks and starts its track while
        // starting up.
        Preferences.SetInt(SoundManager.MusicKey, 1);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frame();

        var audio = (NullAudioBackend)AudioSystem.Backend;
        // Asks the backend and then the SoundManager, so the two cannot disagree about what is
        // playing.
        Assert.True(audio.IsPlaying(music));
        Assert.True(SoundManager.Instance!.IsMusicPlay(music));
    }

    [Fact]
    public void The_equipped_trail_rides_on_the_vehicles_exhaust()
    {
        using var scope = new GameSceneScope(0, load: false);
        TrailsModels.Equip(2);
        scope.Host.LoadScene(Constants.GameScene);
        scope.Host.Frames(2);

        var manager = TrailsManager.Instance;
        // Trail ids start at 1 and the list at 0, so trail 2 is at index 1.
        Assert.True(manager.TrailList[1].activeInHierarchy);
        var exhaust = FindDeep(scope.Vehicle.transform, TrailsManager.ExhaustPointName);
        Assert.NotNull(exhaust);
        // Positions are floats worked out through parent transforms, hence the small tolerance.
        Assert.True(Vector3.Distance(exhaust.Position, manager.transform.Position) < 1e-3f);
    }

    [Fact]
    public void Puffs_leave_the_exhaust_where_the_moving_vehicle_is_in_the_frame_they_are_thrown()
    {
        using var scope = new GameSceneScope(0, load: false);
        TrailsModels.Equip(2);
        scope.Host.LoadScene(Constants.GameScene);
        // The press is not released, and 1.5 seconds pass so that the vehicle is under way before
        // the puffs are measured.
        scope.Host.PointerDown();
        scope.Host.Step(1.5f);
        var exhaust = FindDeep(scope.Vehicle.transform, TrailsManager.ExhaustPointName)!;
        var thrown = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            scope.Host.Frame();
            foreach (var burst in scope.Host.World.Render.Particles)
            {
                foreach (var particle in burst.Particles)
                {
                    // An age of exactly 0 picks out the puffs thrown in the frame just run. Had
                    // they been placed before the vehicle moved in that frame, they would lag
                    // behind the exhaust by one frame's travel.
                    if (particle.Age == 0f)
                    {
                        thrown++;
                        Assert.True(Vector3.Distance(exhaust.Position, particle.Position) < 1e-3f);
                    }
                }
            }
        }

        // Without this the test would pass if no puff had been thrown at all.
        Assert.True(thrown > 0);
    }

    /// <summary>
    /// Searches depth first and returns the first match, going through a child's whole subtree
    /// before its next sibling. The root's own name is not compared, and null means nothing was
    /// found.
    /// </summary>
    private static MissionDrive.Engine.Scenes.Transform? FindDeep(MissionDrive.Engine.Scenes.Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.gameObject.name == name)
            {
                return child;
            }

            var found = FindDeep(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
