/*
 * Follows pooled instances through their life: built from a Prefab, kept inactive under the pool,
 * spawned, despawned at once or on a timer, and handed out again. MakePool gives the tests a pool
 * with two templates, and the PoolProbe in the first one writes its hooks to _journal, so tests
 * can compare their order. PoolManager finds pools by name through static calls, yet what it finds
 * depends on the current GameHost's world, so the tests open a host before they make a pool.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Pooling;

public class SpawnPoolTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the journal starts empty.
    /// </summary>
    private readonly List<string> _journal = new();

    [Fact]
    public void A_despawned_instance_is_switched_off_kept_under_the_pool_and_handed_out_again()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out var effect);
        var first = PoolManager.Get("Pools")!.Spawn("StarExplosion", new Vector3(1, 2, 3), Quaternion.Identity)!;
        Assert.True(first.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), first.transform.Position);
        Assert.True(pool.IsSpawned(first));
        // A change left on the instance, which the next spawn has to undo.
        first.transform.LocalScale = new Vector3(5f);

        pool.Despawn(first);
        Assert.False(first.ActiveSelf);
        Assert.False(pool.IsSpawned(first));
        Assert.Same(pool.transform, first.transform.Parent);

        var again = pool.Spawn(effect, new Vector3(0, 1, 0), EulerMath.FromEuler(0, 90, 0))!;
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(0, 1, 0), again.transform.Position);
        Assert.Equal(Vector3.One, again.transform.LocalScale);
        // The one spare is out again by now, so the pool has to make a second instance.
        var second = pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity)!;
        Assert.NotSame(first, second);
        Assert.Equal(2, pool.SpawnedCount);
    }

    [Fact]
    public void Preloaded_instances_wake_only_when_first_spawned()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out _, preload: 2);
        Assert.Empty(_journal);
        Assert.Equal(0, pool.SpawnedCount);
        var spawned = pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity)!;
        // The preload wrote nothing, so Awake and OnEnable are held back until the first spawn,
        // and OnSpawned comes after both.
        Assert.Equal(new[] { "fx.Awake", "fx.OnEnable", "fx.OnSpawned" }, _journal);
        pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity);
        pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity);
        Assert.Equal(3, pool.SpawnedCount);
        Assert.Equal(pool.transform, spawned.transform.Parent);
    }

    [Fact]
    public void The_pool_counts_every_instance_it_keeps_out_in_the_scene_or_back_under_it()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out _, preload: 2);
        Assert.Equal(2, pool.InstanceCount);
        // ToList makes the lazy query spawn now. Two preloaded instances plus one new make 3;
        // returning them and taking one out again leaves the count at 3.
        var spawned = Enumerable.Range(0, 3).Select(_ => pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity)!).ToList();
        Assert.Equal(3, pool.InstanceCount);
        spawned.ForEach(pool.Despawn);
        pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity);
        Assert.Equal(3, pool.InstanceCount);
    }

    [Fact]
    public void Spawn_and_despawn_tell_the_poolable_components()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out _);
        var parent = new GameObject("holder").transform;
        var fx = pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity, parent)!;
        Assert.Same(parent, fx.transform.Parent);
        pool.Despawn(fx);
        // The second call finds the instance already back, so the journal holds one OnDespawned,
        // written before OnDisable.
        pool.Despawn(fx);
        Assert.Equal(new[] { "fx.Awake", "fx.OnEnable", "fx.OnSpawned", "fx.OnDespawned", "fx.OnDisable" }, _journal);
    }

    /// <summary>
    /// At 100 frames a second, 1.99 s is 199 frames and the next frame reaches 2 s. The second case
    /// starts the clock past 2^20 s, where neighbouring float values lie 0.125 s apart and a step
    /// of 0.01 s would be lost, so float time would not pass here.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData((1 << 20) + 0.3)]
    public void A_timed_despawn_returns_the_instance_after_its_time_even_if_the_caller_is_gone(double clockStart)
    {
        using var host = new GameHost(1f / 100f);
        host.World.Time.StartAt(clockStart);
        var pool = MakePool("Pools", out _);
        var caller = new GameObject("caller");
        var fx = pool.Spawn("CollideExplosion", Vector3.Zero, Quaternion.Identity)!;
        pool.Despawn(fx, 2f);
        GameObject.Destroy(caller);
        host.Step(1.99f);
        Assert.True(pool.IsSpawned(fx));
        host.Frame();
        Assert.False(pool.IsSpawned(fx));
        Assert.False(fx.ActiveSelf);
    }

    [Fact]
    public void A_timed_despawn_does_not_return_a_later_spawn_of_the_same_instance()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out _);
        var fx = pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity)!;
        pool.Despawn(fx, 1f);
        pool.Despawn(fx);
        var again = pool.Spawn("StarExplosion", Vector3.Zero, Quaternion.Identity)!;
        Assert.Same(fx, again);
        // Runs past the deadline of 1 s set for the first spawn; that timer must not touch the
        // second one.
        host.Step(1.5f);
        Assert.True(pool.IsSpawned(again));
    }

    [Fact]
    public void Spawning_and_timed_despawns_of_warm_instances_allocate_nothing()
    {
        // Effects and one-shot sounds are spawned and handed back on a timer many times a second.
        using var host = new GameHost();
        var pool = MakePool("Pools", out _);
        void Cycle()
        {
            for (var i = 0; i < 3; i++)
            {
                pool.Despawn(pool.Spawn("CollideExplosion", Vector3.Zero, Quaternion.Identity)!, 0.1f);
                // Three frames at 1/60 s are shorter than the 0.1 s timer, so spawns overlap and
                // need more than one instance; the ten frames after the loop bring the last one
                // back.
                host.Frames(3);
            }

            host.Frames(10);
        }

        // The first cycle builds the instances and lets storage grow, so only reuse is measured.
        Cycle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, pool.SpawnedCount);
    }

    [Fact]
    public void Missing_pools_templates_and_strangers_are_reported_once_by_name()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out _);
        using var cap = Log.Capture();
        Assert.Null(PoolManager.Get("Pool_Sound"));
        Assert.Null(pool.Spawn("NoSuchEffect", Vector3.Zero, Quaternion.Identity));
        pool.Despawn(new GameObject("stranger"));
        // The whole list is compared, so each failed call must log exactly one error and in this
        // order.
        Assert.Equal(
            new[]
            {
                "pool 'Pool_Sound' is not registered",
                "pool 'Pools' has no template 'NoSuchEffect'",
                "'stranger' was not spawned by pool 'Pools'",
            },
            cap.Errors);
    }

    [Fact]
    public void A_destroyed_pool_leaves_the_registry()
    {
        using var host = new GameHost();
        var pool = MakePool("Pools", out _);
        Assert.Same(pool, PoolManager.Pools["Pools"]);
        GameObject.Destroy(pool.gameObject);
        host.Frame();
        Assert.False(PoolManager.TryGet("Pools", out _));
    }

    [Fact]
    public void Pools_of_another_world_are_not_seen()
    {
        using (new GameHost())
        {
            MakePool("Pools", out _);
            Assert.True(PoolManager.TryGet("Pools", out _));
        }

        // The first host is disposed by now, and the same name must not be found in the new world.
        using var other = new GameHost();
        Assert.False(PoolManager.TryGet("Pools", out _));
    }

    private SpawnPool MakePool(string name, out Prefab effect, int preload = 0)
    {
        var journal = _journal;
        effect = new Prefab("StarExplosion", root =>
        {
            var probe = root.AddComponent<PoolProbe>();
            // The journal is handed over while the prefab is being built. Awake must run after
            // this, or its entry would land in the probe's own default list.
            probe.Journal = journal;
        });
        var collide = new Prefab("CollideExplosion", _ => { });
        var pool = new GameObject("pool root").AddComponent<SpawnPool>();
        pool.PoolName = name;
        pool.AddTemplate(effect, preload);
        pool.AddTemplate(collide);
        return pool;
    }

    private sealed class PoolProbe : Component, IPoolable
    {
        public List<string> Journal { get; set; } = new();

        public void OnSpawned(SpawnPool pool) => Journal.Add("fx.OnSpawned");

        public void OnDespawned(SpawnPool pool) => Journal.Add("fx.OnDespawned");

        protected internal override void Awake() => Journal.Add("fx.Awake");

        protected internal override void OnEnable() => Journal.Add("fx.OnEnable");

        protected internal override void OnDisable() => Journal.Add("fx.OnDisable");
    }
}
