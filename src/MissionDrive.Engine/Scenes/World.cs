using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// One running game: its objects, components, clock, subsystems and state, stepped one frame at a time
/// in the engine's frame order. The world of the current thread is <see cref="Current"/>, made current
/// for a while by <see cref="Enter"/>; the engine's static facades (time, input, pools, sound, random,
/// focus, preferences, resources, scenes) reach it through there.
/// </summary>
public sealed class World
{
    [ThreadStatic]
    private static Ambient<World>? _current;

    private readonly WorldSlots _slots = new();
    private readonly ObjectQueries _queries;
    private readonly HierarchyBuilder _builder;
    private readonly SceneSwitcher _scenes;

    /// <summary>A world that shares the outside data of the current world (see <see cref="World(World?)"/>).</summary>
    public World()
        : this(CurrentOrNull)
    {
    }

    /// <summary>
    /// A world that reads and writes the same outside data as <paramref name="madeFrom"/>: its preference
    /// store, resources folder and the outside services picked for it, each an <see cref="InheritedAmbient{T}"/>
    /// (the player's data outlives a world). Everything else (objects, pools, sounds, random, focus, scenes,
    /// templates and the game's own state) starts empty.
    /// </summary>
    public World(World? madeFrom)
    {
        Time = new TimeState();
        Routines = new CoroutineRunner(Time);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenRunner(Time);
        Input = new InputState();
        Ui = new UiSystem(this);
        Contents = new WorldContents();
        Lifecycle = new ComponentLifecycle(Contents, Time, Routines);
        Destruction = new DestroyQueue(Contents, Lifecycle, Time);
        _queries = new ObjectQueries(Contents);
        _builder = new HierarchyBuilder(this, Lifecycle);
        _scenes = new SceneSwitcher(this, Contents, Destruction, _builder, Tweens);
        if (madeFrom != null)
        {
            _slots.Inherit(madeFrom._slots);
        }
    }

    /// <summary>The world of this thread; made on first use when none was entered.</summary>
    public static World Current => CurrentSlot.Value ??= new World(null);

    public static World? CurrentOrNull => _current?.Value;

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

    /// <summary>Where work for this world's main thread waits for the next frame (see <see cref="MainThread"/>).</summary>
    public MainThreadQueue Dispatcher { get; } = new();

    public string? ActiveSceneName => _scenes.ActiveSceneName;

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<string>? SceneLoaded
    {
        add => _scenes.SceneLoaded += value;
        remove => _scenes.SceneLoaded -= value;
    }

    public IReadOnlyList<GameObject> Objects => Contents.Objects;

    public bool IsBuilding => Lifecycle.IsDeferring;

    internal WorldContents Contents { get; }

    internal ComponentLifecycle Lifecycle { get; }

    internal DestroyQueue Destruction { get; }

    private static Ambient<World> CurrentSlot => _current ??= new Ambient<World>();

    /// <summary>Makes <paramref name="world"/> this thread's current world until the returned scope is disposed.</summary>
    public static AmbientScope<World> Enter(World world) => CurrentSlot.Use(world);

    /// <summary>Counts what the world holds now.</summary>
    public WorldCensus Census() => new(
        Contents.Objects.Count,
        Contents.Components.Count,
        Tweens.Count,
        Routines.Count,
        Physics.ColliderCount,
        Render.Shapes.Count,
        Render.Batches.Count,
        State<Pooling.PoolRegistry>().Pools.Count);

    /// <summary>This world's instance of <typeparamref name="T"/>, made on first use: state of the game's own that belongs to one world.</summary>
    public T State<T>() where T : class, new() => _slots.Get<T>();

    /// <summary>Runs one frame: input, fixed physics steps, update, coroutines, tweens, late update, destruction, scene load.</summary>
    public void Tick(float unscaledDelta)
    {
        using var scope = Enter(this);
        Time.Advance(unscaledDelta);
        Ui.ProcessInput();
        RunFixedSteps();
        Lifecycle.RunStarts();
        Dispatcher.Drain();
        Lifecycle.RunUpdate(late: false);
        Routines.Tick();
        Destruction.RunTimed();
        Tweens.Tick();
        Lifecycle.RunUpdate(late: true);
        Destruction.Flush();
        _scenes.LoadPending();
        WaitingWrites.AfterFrame(this, unscaledDelta);
        Ui.Focus.Settle();
        Input.EndFrame();
    }

    /// <summary>Builds objects the way a scene file would: everything exists before anything wakes.</summary>
    public void BuildScene(Action build) => _builder.BuildScene(_ => build());

    /// <summary>Builds objects with a scene builder's signature; everything exists before anything wakes.</summary>
    public void BuildScene(Action<World> build) => _builder.BuildScene(build);

    /// <summary>Asks for a scene swap at the end of this frame; an unknown name is reported and ignored.</summary>
    public void LoadScene(string sceneName) => _scenes.Request(sceneName);

    /// <summary>Swaps to the scene right away (hosts use it for the first scene).</summary>
    public void LoadSceneNow(string sceneName)
    {
        _scenes.Request(sceneName);
        _scenes.LoadPending();
    }

    public GameObject? FindByName(string objectName) => _queries.FindByName(objectName);

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class => _queries.FindObjectOfType<T>(includeInactive);

    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class =>
        _queries.FindObjectsOfType(results, includeInactive);

    /// <summary>Builds a template into this world, woken after the whole hierarchy exists.</summary>
    internal GameObject Build(Prefab prefab, Transform? parent, Vector3? position = null, Quaternion? rotation = null) =>
        _builder.Build(prefab, parent, position, rotation);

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
}
