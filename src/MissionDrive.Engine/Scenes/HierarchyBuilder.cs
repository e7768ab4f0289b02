using System.Numerics;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// Builds templates and scenes into a world the way a scene file loads: the whole hierarchy exists,
/// with its values set, before anything in it wakes. A builder that throws is reported; what it built
/// so far still wakes.
/// </summary>
internal sealed class HierarchyBuilder
{
    private readonly World _world;
    private readonly ComponentLifecycle _lifecycle;

    public HierarchyBuilder(World world, ComponentLifecycle lifecycle)
    {
        _world = world;
        _lifecycle = lifecycle;
    }

    public GameObject Build(Prefab prefab, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        using var scope = World.Enter(_world);
        GameObject root;
        _lifecycle.BeginDeferral();
        try
        {
            root = new GameObject(_world, prefab.Name, null) { SourcePrefab = prefab };
            if (parent != null)
            {
                root.transform.SetParent(parent, false);
            }

            try
            {
                prefab.BuildInto(root);
            }
            catch (Exception e)
            {
                Log.Error("template '" + prefab.Name + "' failed to build: " + e.GetType().Name + ": " + e.Message);
            }

            if (rotation.HasValue)
            {
                root.transform.Rotation = rotation.Value;
            }

            if (position.HasValue)
            {
                root.transform.Position = position.Value;
            }
        }
        finally
        {
            _lifecycle.EndDeferral();
        }

        _lifecycle.WakeDeferred();
        return root;
    }

    public void BuildScene(Action<World> build)
    {
        using var scope = World.Enter(_world);
        _lifecycle.BeginDeferral();
        try
        {
            build(_world);
        }
        catch (Exception e)
        {
            // What was built so far still wakes; the game runs on with a partial scene rather than none.
            Log.Error("scene build failed: " + e.GetType().Name + ": " + e.Message);
        }
        finally
        {
            _lifecycle.EndDeferral();
        }

        _lifecycle.WakeDeferred();
    }
}
