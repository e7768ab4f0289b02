/*
 * Checks that state reached through static classes such as GameRandom, PoolManager, AppFocus and
 * SceneRegistry belongs to the current World. World.Enter makes a world current until its scope is
 * disposed, and the tests change state in one world and then look for it in another. They also
 * cover nested scopes and what a new world takes over from the one that is current when it is
 * made.
 */
using System.Numerics;
using MissionDrive.Engine.Audio;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Pooling;
using Res = MissionDrive.Engine.Resources.Resources;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Tests.Scenes;

public class WorldStateTests
{
    [Fact]
    public void Two_worlds_on_one_thread_keep_their_own_pools_sounds_random_and_focus()
    {
        var a = new World(null);
        var b = new World(null);
        var heardInB = new List<AppState>();
        var clip = AudioClip.Silent("sfx_coin", 0.5f);
        (int, int) drawsInB;
        int firstInA;
        using (World.Enter(b))
        {
            // Both worlds get the same seed, so B's first number must equal A's first. With a
            // shared generator, A's seeding and two draws would leave B at the third number of the
            // sequence.
            GameRandom.Seed(9);
            // Subscribed while B is current, so the Background report made in A must not reach
            // this list.
            AppFocus.Changed += heardInB.Add;
        }

        using (World.Enter(a))
        {
            GameRandom.Seed(9);
            firstInA = GameRandom.Range(0, 1_000_000);
            GameRandom.Range(0, 1_000_000);
            var pool = new GameObject("Pools").AddComponent<SpawnPool>();
            pool.AddTemplate(new Prefab("Spark", _ => { }));
            // Proves that the pool works in A; otherwise finding no pool in B would show nothing.
            Assert.NotNull(PoolManager.Get("Pools")!.Spawn("Spark", Vector3.Zero, Quaternion.Identity));
            new GameObject("speaker").AddComponent<AudioSource>().PlayOneShot(clip);
            AppFocus.Report(AppState.Background);
            Assert.Equal(AppState.Background, AppFocus.State);
        }

        using (World.Enter(b))
        {
            // B's sequence starts where its own seed put it, untouched by A's two draws.
            drawsInB = (GameRandom.Range(0, 1_000_000), GameRandom.Range(0, 1_000_000));
            Assert.False(PoolManager.TryGet("Pools", out _));
            Assert.Empty(PoolManager.Pools);
            Assert.Empty(((NullAudioBackend)AudioSystem.Backend).Played);
            Assert.Equal(AppState.Foreground, AppFocus.State);
        }

        Assert.Equal(firstInA, drawsInB.Item1);
        Assert.Empty(heardInB);
        // For(a) reaches A's backend with no scope open, and the single entry is the one
        // PlayOneShot made there.
        Assert.Single(((NullAudioBackend)AudioSystem.For(a)).Played);
    }

    [Fact]
    public void Scenes_and_templates_registered_in_one_world_are_unknown_to_another()
    {
        using (var first = new GameHost())
        {
            SceneRegistry.Register("world-state-scene", scene => _ = new GameObject("built"));
            Res.Register("world-state/template", new Prefab("t", _ => { }));
            Assert.True(SceneRegistry.Contains("world-state-scene"));
        }

        // Made only after the first host is disposed, so this also shows that registrations don't
        // outlive their world.
        using var second = new GameHost();
        Assert.False(SceneRegistry.Contains("world-state-scene"));
        Assert.False(Res.IsRegistered("world-state/template"));
    }

    [Fact]
    public void Entering_nests_and_each_scope_gives_back_the_world_that_was_current_before_it()
    {
        var outer = new World(null);
        var inner = new World(null);
        using (World.Enter(outer))
        {
            using (World.Enter(inner))
            {
                Assert.Same(inner, World.Current);

                // A frame enters its own world and leaves the caller's current one in place.
                outer.Tick(1f / 60f);
                Assert.Same(inner, World.Current);
            }

            Assert.Same(outer, World.Current);
        }

        Assert.NotSame(outer, World.CurrentOrNull);
    }

    [Fact]
    public void A_new_world_shares_the_store_and_resources_folder_of_the_world_it_is_made_from_and_nothing_else()
    {
        var store = new MemoryPreferenceStore();
        var parent = new World(null);
        using var entered = World.Enter(parent);
        using var use = Preferences.Use(store);
        using var root = Res.UseRoot("/tmp/world-state-resources");
        GameRandom.Seed(1);
        parent.State<List<int>>().Add(1);

        // Without an argument the new world is made from the current one, here the parent; new
        // World(null) above names no such world.
        var child = new World();
        using (World.Enter(child))
        {
            Assert.Same(store, Preferences.Current);
            Assert.Equal("/tmp/world-state-resources", Res.Root);
            // The parent's list of the same type holds a 1, so an empty list here has to be the
            // child's own.
            Assert.Empty(child.State<List<int>>());
        }

        // State returns the same object on each call. If it made a new list every time, the
        // emptiness check above would pass for the wrong reason.
        Assert.Same(child.State<List<int>>(), child.State<List<int>>());
    }
}
