/*
 * Covers taking objects from the game's pools through PoolUtils and giving them back. BuildPools
 * must run inside an open host before a test spawns from a pool; it registers the effect and sound
 * pools and returns the effect one. Tests then spawn, step the host's clock and ask IsSpawned
 * whether the object is still out. Being switched on and being counted as out are separate facts,
 * and several tests set them apart on purpose.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Tests.Framework;

public class PoolUtilsTests
{
    /// <summary>
    /// Away from the origin, so a spawn that ignored its position would not pass.
    /// </summary>
    private static readonly Vector3 Point = new(3, 0.5f, 12);

    [Theory]
    [InlineData(2f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void A_timed_spawn_goes_back_to_the_pool_after_its_time_and_an_untimed_one_stays(float timeDestroy, bool returns)
    {
        using var host = new GameHost();
        var pools = BuildPools();

        PoolUtils.Spawn(PoolConstants.CollideExplosion, Point, Quaternion.Identity, timeDestroy);
        var effect = SpawnedEffect(pools);
        Assert.Equal(Point, effect.transform.Position);

        // With a time of 2 s the effect is still out at 1.95 s and back at 2.05 s. Times of 0 and
        // -1 start no timer, so the effect is still out at the same moment.
        host.Step(1.95f);
        Assert.True(effect.ActiveSelf);
        host.Step(0.1f);
        Assert.Equal(!returns, effect.ActiveSelf);
        Assert.Equal(!returns, pools.IsSpawned(effect));
    }

    [Fact]
    public void A_returned_effect_is_handed_out_again_and_bursts_anew()
    {
        using var host = new GameHost();
        var pools = BuildPools();
        var first = PoolUtils.Spawn(PoolConstants.StarExplosion, Point, Quaternion.Identity)!;
        host.Step(3f);
        PoolUtils.Despawn(first);

        var again = PoolUtils.Spawn(PoolConstants.StarExplosion, Vector3.UnitY, Quaternion.Identity)!;

        // The same object comes back with a new position and a playing burst, so both must be set
        // up at each spawn and not only when the object is first made.
        Assert.Same(first, again);
        Assert.Equal(Vector3.UnitY, again.Position);
        Assert.True(again.gameObject.GetComponentInChildren<ParticleBurst>()!.IsPlaying);
    }

    [Fact]
    public void A_timed_return_asked_for_an_object_already_switched_off_is_never_started()
    {
        using var host = new GameHost();
        var pools = BuildPools();
        var node = PoolUtils.Spawn(PoolConstants.KeyCollect, Point, Quaternion.Identity)!;
        // Switched off by hand, not through the pool, so the pool still counts it as out.
        node.gameObject.SetActive(false);

        // The request is dropped because the object is off at this moment. Switching it on again
        // does not revive it: after 2 s, past the 1.5 s asked for, the object is still out.
        PoolUtils.Despawn(node, 1.5f);
        node.gameObject.SetActive(true);
        host.Step(2f);

        Assert.True(node.gameObject.ActiveSelf);
        Assert.True(pools.IsSpawned(node.gameObject));
    }

    [Fact]
    public void Returning_twice_does_nothing_the_second_time()
    {
        using var host = new GameHost();
        BuildPools();
        var node = PoolUtils.Spawn(PoolConstants.KeyCollect, Point, Quaternion.Identity)!;
        using var cap = Log.Capture();

        // The first call returns the object. The next two, one immediate and one timed, meet an
        // object that is already off and must pass without an error line.
        PoolUtils.Despawn(node);
        PoolUtils.Despawn(node);
        PoolUtils.Despawn(node, 1f);

        Assert.Empty(cap.Errors);
        Assert.False(node.gameObject.ActiveSelf);
    }

    [Fact]
    public void An_object_switched_on_under_a_switched_off_parent_still_counts_as_out()
    {
        using var host = new GameHost();
        var pools = BuildPools();
        var holder = new GameObject("holder");
        var node = PoolUtils.Spawn(PoolConstants.KeyCollect, Point, Quaternion.Identity)!;
        // Moved out of the pool's own hierarchy, the object is still on by its own switch while
        // its parent is off. A return that tested whether it is active in the whole hierarchy
        // would skip it and leave it counted as out.
        node.SetParent(holder.transform);
        holder.SetActive(false);

        PoolUtils.Despawn(node);

        Assert.False(pools.IsSpawned(node.gameObject));
    }

    [Theory]
    [InlineData("Pools", "NoSuchEffect", "pool 'Pools' has no template 'NoSuchEffect'")]
    [InlineData("Pool_Missing", "StarExplosion", "pool 'Pool_Missing' is not registered")]
    public void A_missing_pool_or_template_is_one_error_line_and_the_game_goes_on(string pool, string template, string line)
    {
        using var host = new GameHost();
        BuildPools();
        using var cap = Log.Capture();

        // The plain and the typed call both give null and log one line each, which makes the same
        // line appear twice. The frame afterwards shows that the world still runs.
        Assert.Null(PoolUtils.SpawnByKey(pool, template, Point, Quaternion.Identity));
        Assert.Null(PoolUtils.SpawnByKey<ParticleBurst>(pool, template, Point, Quaternion.Identity));
        host.Frame();

        Assert.Equal(new[] { line, line }, cap.Errors);
    }

    [Fact]
    public void Sound_players_come_from_the_sound_pool_with_their_source()
    {
        using var host = new GameHost();
        BuildPools();

        var source = PoolUtils.SpawnSound<MissionDrive.Engine.Audio.AudioSource>(SoundManager.SoundPlayerName, Vector3.Zero, Quaternion.Identity);

        Assert.NotNull(source);
        Assert.True(PoolManager.Pools[PoolUtils.POOL_SOUND_KEY].IsSpawned(source.gameObject));
        PoolUtils.DespawnSound(source.transform, 0.5f);
        // Steps just past the half second asked for, so the player must be back and switched off.
        host.Step(0.55f);
        Assert.False(source.gameObject.ActiveSelf);
    }

    [Fact]
    public void ClearTemp_returns_what_was_put_aside_and_always_empties_the_list()
    {
        using var host = new GameHost();
        var pools = BuildPools();
        // Clearing an empty list must be harmless, so it is tried before anything is put aside.
        PoolUtils.ClearTemp();
        var kept = PoolUtils.Spawn(PoolConstants.KeyCollect, Point, Quaternion.Identity)!;
        var off = PoolUtils.Spawn(PoolConstants.KeyCollect, Point, Quaternion.Identity)!;
        // One object put aside is already off. ClearTemp must drop it from the list without an
        // error, and it must not stop the other from being returned.
        off.gameObject.SetActive(false);
        PoolUtils.AddTemp(kept);
        PoolUtils.AddTemp(off);
        using var cap = Log.Capture();

        PoolUtils.ClearTemp();

        Assert.Empty(PoolUtils.PoolSpawnTempList);
        Assert.False(pools.IsSpawned(kept.gameObject));
        Assert.Empty(cap.Errors);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0f, false)]
    public void A_plain_copy_is_destroyed_only_when_given_a_duration(float duration, bool destroyed)
    {
        using var host = new GameHost();
        // No pools are built here: the copy is made straight from the template, so its end is
        // destruction and not a return. A duration of 0 leaves it in the world.
        var template = new Prefab("Marker", _ => { });

        var copy = PoolUtils.SpawnInstantiate(template, Point, Quaternion.Identity, duration);
        Assert.Equal(Point, copy.transform.Position);
        host.Step(1.6f);

        Assert.Equal(destroyed, copy.IsDestroyed);
    }

    private static SpawnPool BuildPools()
    {
        GameScenePools.AddPools(new GameObject("Feedback").transform);
        return PoolManager.Pools[PoolUtils.POOL_KEY];
    }

    /// <summary>
    /// Finds an effect by searching the pool's children, so it works only while spawned objects
    /// stay under the pool. It gives the first one out, which is clear when a test has spawned just
    /// one, and throws when none is out.
    /// </summary>
    private static GameObject SpawnedEffect(SpawnPool pools)
    {
        foreach (var child in pools.transform.Children)
        {
            if (pools.IsSpawned(child.gameObject))
            {
                return child.gameObject;
            }
        }

        throw new InvalidOperationException("nothing spawned");
    }
}
