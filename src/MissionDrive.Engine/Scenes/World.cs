using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// One running game: its objects, components, clock and subsystems, stepped one frame at a time in the
/// engine's frame order. The world of the current thread is <see cref="Current"/>.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static World? _current;

    private readonly List<GameObject> _objects = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _deferredWake = new();
    private readonly List<GameObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private readonly List<(GameObject Target, float At)> _timedDestroy = new();
    private readonly List<Component> _scratch = new();
    private int _buildDepth;
    private string? _pendingScene;
    private bool _componentsDirty;

    public World()
    {
        Time = new TimeState();
        Routines = new CoroutineRunner(Time);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenRunner(Time);
        Input = new InputState();
        Ui = new UiSystem(this);
    }

    /// <summary>The world of this thread; made on first use when none was set.</summary>
    public static World Current
    {
        get => _current ??= new World();
        set => _current = value;
    }

    public static World? CurrentOrNull => _current;

    /// <summary>The world of the game's main thread, for work posted from other threads.</summary>
    public static World? Primary { get; set; }

    public TimeState Time { get; }

    public CoroutineRunner Routines { get; }

    public PhysicsWorld Physics { get; }

    public TweenRunner Tweens { get; }

    public InputState Input { get; }

    public UiSystem Ui { get; }

    /// <summary>What the renderer draws of this world's 3D scene.</summary>
    public RenderWorld Render { get; } = new();

    public MainThreadQueue Dispatcher { get; } = new();

    public string? ActiveSceneName { get; private set; }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<string>? SceneLoaded;

    public IReadOnlyList<GameObject> Objects => _objects;

    public bool IsBuilding => _buildDepth > 0;

    /// <summary>Runs one frame: input, fixed physics steps, update, coroutines, tweens, late update, destruction, scene load.</summary>
    public void Tick(float unscaledDelta)
    {
        var previous = _current;
        _current = this;
        try
        {
            Time.Advance(unscaledDelta);
            Ui.ProcessInput();
            RunFixedSteps();
            RunStarts();
            Dispatcher.Drain();
            RunUpdate(late: false);
            Routines.Tick();
            RunTimedDestroy();
            Tweens.Tick();
            RunUpdate(late: true);
            FlushDestroyed();
            LoadPendingScene();
            Input.EndFrame();
        }
        finally
        {
            _current = previous;
        }
    }

    private void RunFixedSteps()
    {
        Time.FixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (Time.FixedAccumulator >= TimeState.FixedDeltaTime - 1e-6f && steps < 8)
        {
            Time.FixedAccumulator -= TimeState.FixedDeltaTime;
            Physics.Step(TimeState.FixedDeltaTime);
            steps++;
        }

        if (steps == 8)
        {
            Time.FixedAccumulator = 0;
        }
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        var frame = Time.FrameCount;
        _scratch.Clear();
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (!c.IsAlive || c.Started)
            {
                continue;
            }

            if (c.CreatedFrame >= frame || !c.isActiveAndEnabled)
            {
                _scratch.Add(c);
                continue;
            }

            c.Started = true;
            try
            {
                c.Start();
            }
            catch (Exception e)
            {
                c.Report(e, "Start");
            }
        }

        _pendingStart.Clear();
        _pendingStart.AddRange(_scratch);
        _scratch.Clear();
    }

    private void RunUpdate(bool late)
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (!c.Started || !c.IsAlive || !c.enabled || !c.gameObject.activeInHierarchy)
            {
                continue;
            }

            try
            {
                if (late)
                {
                    c.LateUpdate();
                }
                else
                {
                    c.Update();
                }
            }
            catch (Exception e)
            {
                c.Report(e, late ? "LateUpdate" : "Update");
            }
        }
    }

    internal void Register(GameObject obj) => _objects.Add(obj);

    internal void Attach(Component component)
    {
        component.CreatedFrame = Time.FrameCount;
        component.WorldIndex = _components.Count;
        _components.Add(component);
        if (_buildDepth > 0)
        {
            _deferredWake.Add(component);
            return;
        }

        if (component.gameObject.activeInHierarchy)
        {
            Wake(component);
        }
    }

    private void Wake(Component c)
    {
        if (!c.IsAlive)
        {
            return;
        }

        if (!c.Awoken)
        {
            c.Awoken = true;
            try
            {
                c.Awake();
            }
            catch (Exception e)
            {
                c.Report(e, "Awake");
            }

            if (!c.Started)
            {
                _pendingStart.Add(c);
            }
        }

        if (c.IsAlive && c.enabled && !c.EnabledCalled && c.gameObject.activeInHierarchy)
        {
            c.EnabledCalled = true;
            try
            {
                c.OnEnable();
            }
            catch (Exception e)
            {
                c.Report(e, "OnEnable");
            }
        }
    }

    private void Sleep(Component c)
    {
        Routines.StopAll(c);
        Disable(c);
    }

    private static void Disable(Component c)
    {
        if (!c.EnabledCalled)
        {
            return;
        }

        c.EnabledCalled = false;
        try
        {
            c.OnDisable();
        }
        catch (Exception e)
        {
            c.Report(e, "OnDisable");
        }
    }

    internal void RefreshEnabled(Component c)
    {
        if (_buildDepth > 0 && !c.Awoken)
        {
            return;
        }

        if (c.enabled && c.gameObject.activeInHierarchy)
        {
            Wake(c);
        }
        else if (!c.enabled)
        {
            Disable(c);
        }
    }

    internal void OnHierarchyActiveChanged(GameObject obj)
    {
        if (_buildDepth > 0)
        {
            return;
        }

        var active = obj.activeInHierarchy;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (active)
            {
                Wake(comps[i]);
            }
            else
            {
                Sleep(comps[i]);
            }
        }

        var children = obj.transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeSelf)
            {
                OnHierarchyActiveChanged(child);
            }
        }
    }

    /// <summary>Builds a template: the whole hierarchy first, then every component is woken in creation order.</summary>
    internal GameObject Build(Prefab prefab, Transform? parent, Vector3? position = null, Quaternion? rotation = null)
    {
        var previous = _current;
        _current = this;
        _buildDepth++;
        GameObject root;
        try
        {
            root = new GameObject(this, prefab.Name, null) { SourcePrefab = prefab };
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
                root.transform.rotation = rotation.Value;
            }

            if (position.HasValue)
            {
                root.transform.position = position.Value;
            }
        }
        finally
        {
            _buildDepth--;
            _current = previous;
        }

        if (_buildDepth == 0)
        {
            WakeDeferred();
        }

        return root;
    }

    /// <summary>Builds objects the way a scene file would: everything exists before anything wakes.</summary>
    public void BuildScene(Action build) => BuildScene(_ => build());

    /// <summary>Builds objects with a scene builder's signature; everything exists before anything wakes.</summary>
    public void BuildScene(Action<World> build)
    {
        var previous = _current;
        _current = this;
        _buildDepth++;
        try
        {
            build(this);
        }
        catch (Exception e)
        {
            // What was built so far still wakes; the game runs on with a partial scene rather than none.
            Log.Error("scene build failed: " + e.GetType().Name + ": " + e.Message);
        }
        finally
        {
            _buildDepth--;
            _current = previous;
        }

        if (_buildDepth == 0)
        {
            WakeDeferred();
        }
    }

    private void WakeDeferred()
    {
        var previous = _current;
        _current = this;
        try
        {
            // Wake may build more templates; those append to the list and are woken in the same pass.
            for (var i = 0; i < _deferredWake.Count; i++)
            {
                var c = _deferredWake[i];
                if (c.IsAlive && c.gameObject.activeInHierarchy)
                {
                    Wake(c);
                }
            }

            _deferredWake.Clear();
        }
        finally
        {
            _current = previous;
        }
    }

    internal void QueueDestroy(GameObject obj)
    {
        if (!obj.IsDestroyed && !_destroyObjects.Contains(obj))
        {
            _destroyObjects.Add(obj);
        }
    }

    internal void QueueDestroy(Component c)
    {
        if (c.IsAlive && !_destroyComponents.Contains(c))
        {
            _destroyComponents.Add(c);
        }
    }

    internal void DestroyLater(GameObject obj, float seconds)
    {
        if (seconds <= 0)
        {
            QueueDestroy(obj);
            return;
        }

        _timedDestroy.Add((obj, Time.Time + seconds));
    }

    private void RunTimedDestroy()
    {
        for (var i = _timedDestroy.Count - 1; i >= 0; i--)
        {
            if (Time.Time + 1e-5f >= _timedDestroy[i].At)
            {
                QueueDestroy(_timedDestroy[i].Target);
                _timedDestroy.RemoveAt(i);
            }
        }
    }

    private void FlushDestroyed()
    {
        for (var i = 0; i < _destroyComponents.Count; i++)
        {
            DestroyComponentNow(_destroyComponents[i]);
        }

        _destroyComponents.Clear();
        for (var i = 0; i < _destroyObjects.Count; i++)
        {
            DestroyNow(_destroyObjects[i]);
        }

        _destroyObjects.Clear();
        if (_componentsDirty)
        {
            CompactComponents();
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (!c.IsAlive)
        {
            return;
        }

        Retire(c);
        c.gameObject.RemoveComponent(c);
        _componentsDirty = true;
    }

    private void Retire(Component c)
    {
        Sleep(c);
        try
        {
            if (c.Awoken)
            {
                c.OnDestroy();
            }
        }
        catch (Exception e)
        {
            c.Report(e, "OnDestroy");
        }

        c.IsAlive = false;
    }

    private void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        var children = obj.transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyNow(children[i].gameObject);
        }

        var comps = obj.Components;
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            Retire(comps[i]);
        }

        obj.IsDestroyed = true;
        obj.transform.DetachFromParent();
        _objects.Remove(obj);
        _componentsDirty = true;
    }

    private void CompactComponents()
    {
        var write = 0;
        for (var read = 0; read < _components.Count; read++)
        {
            var c = _components[read];
            if (!c.IsAlive)
            {
                continue;
            }

            c.WorldIndex = write;
            _components[write++] = c;
        }

        _components.RemoveRange(write, _components.Count - write);
        _pendingStart.RemoveAll(static c => !c.IsAlive);
        _componentsDirty = false;
    }

    /// <summary>Asks for a scene swap at the end of this frame; an unknown name is reported and ignored.</summary>
    public void LoadScene(string sceneName)
    {
        if (!SceneRegistry.Contains(sceneName))
        {
            Log.Error("scene '" + sceneName + "' is not registered");
            return;
        }

        _pendingScene = sceneName;
    }

    /// <summary>Swaps to the scene right away (hosts use it for the first scene).</summary>
    public void LoadSceneNow(string sceneName)
    {
        LoadScene(sceneName);
        LoadPendingScene();
    }

    private void LoadPendingScene()
    {
        if (_pendingScene == null)
        {
            return;
        }

        var sceneName = _pendingScene;
        _pendingScene = null;
        var previous = _current;
        _current = this;
        try
        {
            for (var i = _objects.Count - 1; i >= 0; i--)
            {
                if (i >= _objects.Count)
                {
                    continue;
                }

                var obj = _objects[i];
                if (obj.transform.parent == null && !obj.PersistsAcrossLoads)
                {
                    DestroyNow(obj);
                }
            }

            _timedDestroy.Clear();
            Tweens.KillOrphans();
            CompactComponents();
            ActiveSceneName = sceneName;
            BuildScene(SceneRegistry.Get(sceneName)!);
            Log.Info("scene loaded: " + sceneName);
            try
            {
                SceneLoaded?.Invoke(sceneName);
            }
            catch (Exception e)
            {
                Log.Error("exception in a scene-loaded handler for '" + sceneName + "': " + e.GetType().Name + ": " + e.Message);
            }
        }
        finally
        {
            _current = previous;
        }
    }

    public GameObject? FindByName(string objectName)
    {
        for (var i = 0; i < _objects.Count; i++)
        {
            var o = _objects[i];
            if (!o.IsDestroyed && o.activeInHierarchy && o.name == objectName)
            {
                return o;
            }
        }

        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c is T match && c.IsAlive && (includeInactive || c.gameObject.activeInHierarchy))
            {
                return match;
            }
        }

        return null;
    }

    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c is T match && c.IsAlive && (includeInactive || c.gameObject.activeInHierarchy))
            {
                results.Add(match);
            }
        }
    }
}
