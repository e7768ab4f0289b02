/*
 * Finds spawn pools by name, keeping no state of its own: the dictionary lives in the PoolRegistry
 * of a world, so equal names in two worlds don't clash. SpawnPool registers and unregisters itself
 * with its own world, while lookups from outside go through World.Current. Names match by ordinal
 * comparison, so case matters.
 */
using System.Diagnostics.CodeAnalysis;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Pooling;

/// <summary>The pools of the current world by name.</summary>
public static class PoolManager
{
    public static IReadOnlyDictionary<string, SpawnPool> Pools => For(World.Current);

    /// <summary>The pool named <paramref name="poolName"/>; an unknown name is reported and gives null.</summary>
    public static SpawnPool? Get(string poolName)
    {
        if (TryGet(poolName, out var pool))
        {
            return pool;
        }

        Log.Error("pool '" + poolName + "' is not registered");
        return null;
    }

    public static bool TryGet(string poolName, [NotNullWhen(true)] out SpawnPool? pool)
    {
        var pools = For(World.Current);
        if (pools.TryGetValue(poolName, out pool) && pool.IsAlive)
        {
            return true;
        }

        // A pool destroyed before it ever woke never unregistered itself.
        pools.Remove(poolName);
        // TryGetValue may have left a dead pool in the out parameter; a false result must hand
        // back null.
        pool = null;
        return false;
    }

    internal static void Register(World world, string poolName, SpawnPool pool)
    {
        var pools = For(world);
        if (pools.TryGetValue(poolName, out var existing) && existing != pool && existing.IsAlive)
        {
            Log.Warning("pool '" + poolName + "' is registered twice; the one on '" + pool.gameObject.name + "' is used");
        }

        // The latest registration wins, even over a pool that is still alive.
        pools[poolName] = pool;
    }

    internal static void Unregister(World world, string poolName, SpawnPool pool)
    {
        var pools = For(world);
        // Another pool may have taken the name since, and its entry has to survive when the
        // earlier holder leaves.
        if (pools.TryGetValue(poolName, out var existing) && existing == pool)
        {
            pools.Remove(poolName);
        }
    }

    private static Dictionary<string, SpawnPool> For(World world) => world.State<PoolRegistry>().Pools;
}
