using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Tweening;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// Swaps a world's scene at the end of the frame: every root not marked to survive is destroyed,
/// then the new scene is built and woken and <see cref="SceneLoaded"/> is raised.
/// </summary>
internal sealed class SceneSwitcher
{
    private readonly World _world;
    private readonly WorldContents _contents;
    private readonly DestroyQueue _destroy;
    private readonly HierarchyBuilder _builder;
    private readonly TweenRunner _tweens;
    private string? _pending;

    public SceneSwitcher(World world, WorldContents contents, DestroyQueue destroy, HierarchyBuilder builder, TweenRunner tweens)
    {
        _world = world;
        _contents = contents;
        _destroy = destroy;
        _builder = builder;
        _tweens = tweens;
    }

    public string? ActiveSceneName { get; private set; }

    public event Action<string>? SceneLoaded;

    /// <summary>Asks for a swap at the end of this frame; an unknown name is reported and ignored.</summary>
    public void Request(string sceneName)
    {
        if (!_world.State<SceneBuilders>().Contains(sceneName))
        {
            Log.Error("scene '" + sceneName + "' is not registered");
            return;
        }

        _pending = sceneName;
    }

    public void LoadPending()
    {
        if (_pending == null)
        {
            return;
        }

        var sceneName = _pending;
        _pending = null;
        using var scope = World.Enter(_world);
        var objects = _contents.Objects;
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (i >= objects.Count)
            {
                continue;
            }

            var obj = objects[i];
            if (obj.transform.Parent == null && !obj.PersistsAcrossLoads)
            {
                _destroy.DestroyNow(obj);
            }
        }

        _destroy.ClearTimed();
        _tweens.KillOrphans();
        _destroy.Compact();
        ActiveSceneName = sceneName;
        _builder.BuildScene(_world.State<SceneBuilders>().Get(sceneName)!);
        Log.Debug("scene loaded: " + sceneName);
        try
        {
            SceneLoaded?.Invoke(sceneName);
        }
        catch (Exception e)
        {
            Log.Error("exception in a scene-loaded handler for '" + sceneName + "': " + e.GetType().Name + ": " + e.Message);
        }
    }
}
