using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>
/// How much one world holds at a moment: objects, components and running routines of the scene and of
/// the holders that outlive it, pools and their instances, tweens, and what the engine keeps lists of.
/// </summary>
internal readonly record struct WorldCounts(
    int SceneObjects,
    int SceneComponents,
    int SceneRoutines,
    int PersistentObjects,
    int PersistentComponents,
    int PersistentRoutines,
    int Pools,
    int PooledInstances,
    int Tweens,
    int Colliders,
    int Shapes,
    int Canvases)
{
    public static WorldCounts Of(World world)
    {
        var components = new List<Component>();
        int sceneObjects = 0, sceneComponents = 0, persistentObjects = 0, persistentComponents = 0;
        for (var i = 0; i < world.Objects.Count; i++)
        {
            var o = world.Objects[i];
            components.Clear();
            o.GetComponents(components);
            if (Persists(o))
            {
                persistentObjects++;
                persistentComponents += components.Count;
            }
            else
            {
                sceneObjects++;
                sceneComponents += components.Count;
            }
        }

        var routines = new List<Coroutine>();
        world.Routines.GetRunning(routines);
        var persistentRoutines = routines.Count(r => Persists(r.Owner.gameObject));

        var instances = 0;
        var pools = 0;
        using (World.Enter(world))
        {
            foreach (var pool in PoolManager.Pools.Values)
            {
                pools++;
                instances += pool.InstanceCount;
            }
        }

        return new WorldCounts(
            sceneObjects,
            sceneComponents,
            routines.Count - persistentRoutines,
            persistentObjects,
            persistentComponents,
            persistentRoutines,
            pools,
            instances,
            world.Tweens.Count,
            world.Physics.ColliderCount,
            world.Render.Shapes.Count,
            world.Ui.Canvases.Count);
    }

    /// <summary>What differs in the scene's own part (objects, components, routines, colliders, shapes), as "name was -> now; "; empty when nothing does.</summary>
    public string SceneDiffersFrom(WorldCounts was) => new Differences()
        .Compare(nameof(SceneObjects), was.SceneObjects, SceneObjects)
        .Compare(nameof(SceneComponents), was.SceneComponents, SceneComponents)
        .Compare(nameof(SceneRoutines), was.SceneRoutines, SceneRoutines)
        .Compare(nameof(Colliders), was.Colliders, Colliders)
        .Compare(nameof(Shapes), was.Shapes, Shapes)
        .ToString();

    /// <summary>What differs in the holders every scene has (persistent objects and components, pools, their instances, canvases).</summary>
    public string HoldersDifferFrom(WorldCounts was) => new Differences()
        .Compare(nameof(PersistentObjects), was.PersistentObjects, PersistentObjects)
        .Compare(nameof(PersistentComponents), was.PersistentComponents, PersistentComponents)
        .Compare(nameof(Pools), was.Pools, Pools)
        .Compare(nameof(PooledInstances), was.PooledInstances, PooledInstances)
        .Compare(nameof(Canvases), was.Canvases, Canvases)
        .ToString();

    private static bool Persists(GameObject o) => o.transform.Root.gameObject.PersistsAcrossLoads;
}
