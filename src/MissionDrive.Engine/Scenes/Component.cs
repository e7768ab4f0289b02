using System.Diagnostics.CodeAnalysis;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Hooks run in the engine's frame order; an exception
/// thrown by one is logged with the component and object name and the frame goes on.
/// </summary>
[DynamicallyAccessedMembers(UpdateHooks.Members)]
public abstract class Component
{
    private bool _enabled = true;

    public GameObject gameObject { get; internal set; } = null!;

    public Transform transform => gameObject.transform;

    public string name => gameObject.name;

    public string tag => gameObject.tag;

    /// <summary>False once the component (or its object) has been destroyed.</summary>
    public bool IsAlive { get; internal set; } = true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    internal long CreatedFrame { get; set; }

    /// <summary>When it was added to its world, counted across the world: ties in update order go by it.</summary>
    internal long AddedIndex { get; set; }

    /// <summary><see cref="UpdateOrder"/> as read when the component was added.</summary>
    internal int AddedOrder { get; set; }

    internal List<Coroutine>? Coroutines { get; set; }

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            gameObject.World.Lifecycle.RefreshEnabled(this);
        }
    }

    /// <summary>
    /// Where the component runs in each update pass (<see cref="UpdateStage"/>): lower first, equals in the
    /// order they were added. A component that feeds another within a frame runs in an earlier stage.
    /// Read once, when the component is added.
    /// </summary>
    public virtual int UpdateOrder => UpdateStage.Default;

    public bool isActiveAndEnabled => IsAlive && _enabled && gameObject.activeInHierarchy;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public Coroutine StartCoroutine(IEnumerator<object?> routine) => gameObject.World.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null)
        {
            gameObject.World.Routines.Stop(routine);
        }
    }

    public void StopAllCoroutines() => gameObject.World.Routines.StopAll(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    /// <summary>2D contact hooks exist so game code can override them; nothing raises them.</summary>
    protected internal virtual void OnTriggerEnter2D(object other)
    {
    }

    protected internal virtual void OnTriggerExit2D(object other)
    {
    }

    protected internal virtual void OnCollisionEnter2D(object collision)
    {
    }

    protected internal virtual void OnCollisionExit2D(object collision)
    {
    }

    internal void Report(Exception e, string hook)
    {
        Log.Error("exception in " + GetType().Name + "." + hook + " on '" + gameObject.name + "': " + e.GetType().Name + ": " + e.Message);
    }
}
