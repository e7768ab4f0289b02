using System.Runtime.CompilerServices;
using MissionDrive.Autoplay.Bench;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Gameplay.Vehicles;
using MissionDrive.Game.Tests.Gameplay;

namespace MissionDrive.Game.Tests.Performance;

/// <summary>Reloading "GameScene" again and again leaves nothing behind: the world holds the same, old scenes can be collected.</summary>
[Collection(AllocationCollection.Name)]
public sealed class ReloadLeakTests
{
    [Fact]
    public void After_many_reloads_the_world_holds_what_it_held_after_the_first()
    {
        using var scope = new GameSceneScope(0);

        var growth = ReloadGrowth.Measure(scope.Host, Constants.GameScene, baseline: 2, total: 30);

        Assert.Equal(growth.Before, growth.After);
        Assert.True(growth.Before.Objects > 100 && growth.Before.Components > 100, "the census counted the scene: " + growth.Before);
    }

    [Fact]
    public void Scenes_driven_and_reloaded_let_go_of_their_vehicles()
    {
        using var scope = new GameSceneScope(0);
        var vehicles = new List<WeakReference<VehicleBase>>();
        for (var i = 0; i < 6; i++)
        {
            scope.Host.PointerDown();
            scope.Host.Step(1.5f);
            scope.Host.PointerUp();
            vehicles.Add(Remember(scope));
            scope.Host.World.LoadScene(Constants.GameScene);
            scope.Host.Frames(5);
        }

        // Enough voices that the audio log tidies itself, as it does every so many.
        var speaker = new GameObject("speaker").AddComponent<AudioSource>();
        for (var i = 0; i < NullAudioBackend.SweepEvery; i++)
        {
            speaker.PlayOneShot(AudioClip.Silent("sfx_tick", 0.01f), 1f);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // The scene now loaded is not among them; one remembered by a singleton not asked for since may linger.
        Assert.True(vehicles.Count(v => v.TryGetTarget(out _)) <= 1, vehicles.Count(v => v.TryGetTarget(out _)) + " of the 6 vehicles are still held");
    }

    // Out of line, so no local of the test keeps the first scene's objects alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<VehicleBase> Remember(GameSceneScope scope) => new(scope.Vehicle);
}
