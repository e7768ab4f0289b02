using System.Numerics;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Framework;

/// <summary>
/// Spawns short-lived objects (effects, projectiles, one-shot sound players) from the named pools
/// and returns them, at once or after a delay. Pools are looked up by name on every call; an unknown
/// pool or template is reported by the pool registry with one error line and gives none.
/// </summary>
public static class PoolUtils
{
    public const string POOL_KEY = "Pools";
    public const string POOL_SOUND_KEY = "Pool_Sound";

    /// <summary>Objects put aside by <see cref="AddTemp"/> for one bulk <see cref="ClearTemp"/>, per world.</summary>
    public static List<Transform> PoolSpawnTempList => World.Current.State<PutAside>().Nodes;

    public static Transform? Spawn(string templateName, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_KEY, templateName, position, rotation);

    public static Transform? Spawn(Prefab template, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_KEY, template, position, rotation);

    public static T? Spawn<T>(string templateName, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_KEY, templateName, position, rotation);

    public static T? Spawn<T>(Prefab template, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_KEY, template, position, rotation);

    /// <summary>Spawns from "Pools" and, when <paramref name="timeDestroy"/> is above 0, returns it that many seconds later.</summary>
    public static void Spawn(string templateName, Vector3 position, Quaternion rotation, float timeDestroy)
    {
        var node = Spawn(templateName, position, rotation);
        if (node != null && timeDestroy > 0)
        {
            Despawn(node, timeDestroy);
        }
    }

    public static void Despawn(Transform? node) => DespawnByKey(POOL_KEY, node);

    public static void Despawn(Transform? node, float time) => DespawnByKey(POOL_KEY, node, time);

    public static Transform? SpawnByKey(string poolName, string templateName, Vector3 position, Quaternion rotation) =>
        PoolManager.Get(poolName)?.Spawn(templateName, position, rotation)?.transform;

    public static Transform? SpawnByKey(string poolName, Prefab template, Vector3 position, Quaternion rotation) =>
        PoolManager.Get(poolName)?.Spawn(template, position, rotation)?.transform;

    public static T? SpawnByKey<T>(string poolName, string templateName, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey(poolName, templateName, position, rotation)?.gameObject.GetComponent<T>();

    public static T? SpawnByKey<T>(string poolName, Prefab template, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey(poolName, template, position, rotation)?.gameObject.GetComponent<T>();

    /// <summary>Returns the node to the named pool now; a node already switched off is left alone.</summary>
    public static void DespawnByKey(string poolName, Transform? node)
    {
        if (node == null || !node.gameObject.ActiveSelf)
        {
            return;
        }

        PoolManager.Get(poolName)?.Despawn(node.gameObject);
    }

    /// <summary>Asks the named pool to take the node back after <paramref name="time"/> seconds; a node already switched off is left alone.</summary>
    public static void DespawnByKey(string poolName, Transform? node, float time)
    {
        if (node == null || !node.gameObject.ActiveSelf)
        {
            return;
        }

        PoolManager.Get(poolName)?.Despawn(node.gameObject, time);
    }

    public static Transform? SpawnSound(string templateName, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_SOUND_KEY, templateName, position, rotation);

    public static Transform? SpawnSound(Prefab template, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_SOUND_KEY, template, position, rotation);

    public static T? SpawnSound<T>(string templateName, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_SOUND_KEY, templateName, position, rotation);

    public static T? SpawnSound<T>(Prefab template, Vector3 position, Quaternion rotation)
        where T : class => SpawnByKey<T>(POOL_SOUND_KEY, template, position, rotation);

    public static void DespawnSound(Transform? node) => DespawnByKey(POOL_SOUND_KEY, node);

    public static void DespawnSound(Transform? node, float time) => DespawnByKey(POOL_SOUND_KEY, node, time);

    /// <summary>A plain, unpooled copy of <paramref name="template"/>, destroyed after <paramref name="duration"/> seconds when that is above 0.</summary>
    public static GameObject SpawnInstantiate(Prefab template, Vector3 position, Quaternion rotation, float duration = 0f)
    {
        var copy = GameObject.Instantiate(template, position, rotation);
        if (duration > 0)
        {
            GameObject.Destroy(copy, duration);
        }

        return copy;
    }

    public static void AddTemp(Transform node) => PoolSpawnTempList.Add(node);

    /// <summary>Returns every node put aside by <see cref="AddTemp"/> to "Pools" (switched-off ones are skipped) and empties the list.</summary>
    public static void ClearTemp()
    {
        var list = PoolSpawnTempList;
        if (list.Count == 0)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            Despawn(list[i]);
        }

        list.Clear();
    }

    private sealed class PutAside
    {
        public List<Transform> Nodes { get; } = new();
    }
}
