/*
 * Keeps a scene node's name, switches and components, and passes work that concerns more than one
 * object to its World: attaching components, waking, destruction, building and searching. Whether
 * a node is active is cached: it depends on the own switch, the destroyed flag and the parent's
 * cached value, and a change is pushed down the tree by RefreshActiveInHierarchy. Component
 * lookups walk the transform's links and skip components that are no longer alive. The static
 * Destroy methods use the target's own world, while Instantiate and the Find methods use the
 * current one.
 */
namespace MissionDrive.Engine.Scenes;

/// <summary>A node of the scene: name, tag, own active switch, a transform and components attached by type.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    /// <summary>
    /// Starts true to agree with a new object, which has its switch on, no parent and is not
    /// destroyed. RefreshActiveInHierarchy relies on this, because it stops when the value has not
    /// changed.
    /// </summary>
    private bool _activeInHierarchy = true;
    private bool _isDestroyed;

    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(World.Current, name, parent)
    {
    }

    internal GameObject(World world, string name, Transform? parent)
    {
        World = world;
        this.name = name;
        // World and transform must both be set before SetParent below runs, since it reaches the
        // world's physics and lifecycle through this object.
        transform = new Transform(this);
        world.Contents.Objects.Add(this);
        if (parent != null)
        {
            // With false the local values stay as they are, so the object starts at the parent's
            // origin instead of keeping a world position.
            transform.SetParent(parent, false);
        }
    }

    public string name { get; set; }

    public string tag { get; set; } = "Untagged";

    public Transform transform { get; }

    public World World { get; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Kept up to date by every switch, reparenting and destruction, so the frame's passes read it for free.</summary>
    public bool activeInHierarchy => _activeInHierarchy;

    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            // The refresh reads the flag, so the flag is written first. Children turn inactive
            // too, but unlike SetActive this does not notify the lifecycle.
            _isDestroyed = value;
            RefreshActiveInHierarchy();
        }
    }

    /// <summary>Objects marked here survive a scene load.</summary>
    public bool PersistsAcrossLoads { get; internal set; }

    /// <summary>The template this object was built from, so <see cref="Instantiate(GameObject, Transform?)"/> can build it again.</summary>
    public Prefab? SourcePrefab { get; internal set; }

    internal IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }

        // The lifecycle is told only when the effective state flips. Under an inactive parent,
        // switching this object on leaves activeInHierarchy false before and after, so nothing is
        // reported.
        var wasActive = activeInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy();
        if (wasActive != activeInHierarchy)
        {
            World.Lifecycle.OnHierarchyActiveChanged(this);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        // gameObject is assigned after the component's constructor has run, so a constructor
        // cannot use it. The component joins the list before Attach, so code run from there can
        // already look it up.
        var component = new T { gameObject = this };
        _components.Add(component);
        World.Lifecycle.Attach(component);
        return component;
    }

    /// <summary>
    /// T need not be a Component, so an interface works too. The earliest added live match wins,
    /// even when this object is inactive.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && _components[i].IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to results without clearing it, which lets GetComponentsInChildren gather a whole
    /// tree in one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && _components[i].IsAlive)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>
    /// Searches depth first: this object, then each child's full subtree in child order, so a
    /// grandchild under the first child is found before the second child. An inactive node ends the
    /// search of its branch unless includeInactive is set.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        // Parents are added before their children. The inactive check above cuts off the whole
        // branch, as nothing below an inactive node can be active.
        GetComponents(results);
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The walk starts at this object itself and does not filter out inactive ancestors.
        for (var t = transform; t != null; t = t.Parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>Recomputes whether the object is active in the hierarchy, and below it where that changed.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = transform.Parent;
        var value = _activeSelf && !_isDestroyed && (parent == null || parent.gameObject._activeInHierarchy);
        // Children depend on this object only through the cached value, so an unchanged value
        // means the subtree is already right. If A is switched off above B, which is already off,
        // the walk ends at B and never visits B's children.
        if (value == _activeInHierarchy)
        {
            return;
        }

        // Must be stored before the loop, because each child reads its parent's cached field.
        _activeInHierarchy = value;
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.RefreshActiveInHierarchy();
        }
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(GameObject? target) => target?.World.Destruction.Queue(target);

    /// <summary>Destroys a single component at the end of the frame.</summary>
    public static void Destroy(Component? target) => target?.gameObject.World.Destruction.Queue(target);

    /// <summary>Destroys the object after <paramref name="seconds"/> of game time.</summary>
    public static void Destroy(GameObject? target, float seconds)
    {
        if (target != null)
        {
            target.World.Destruction.Later(target, seconds);
        }
    }

    public static void DontDestroyOnLoad(GameObject target)
    {
        // A scene swap checks the mark on root objects only and destroys children with their root,
        // so the mark goes on the root and keeps the whole tree.
        var root = target.transform.Root.gameObject;
        root.PersistsAcrossLoads = true;
    }

    /// <summary>Builds a template into the current world, woken after the whole hierarchy exists.</summary>
    public static GameObject Instantiate(Prefab prefab, Transform? parent = null) => World.Current.Build(prefab, parent);

    public static GameObject Instantiate(Prefab prefab, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        // Both values are in world space. They are applied after the template's factory has run,
        // replacing what it set on the root, and before anything wakes.
        var obj = World.Current.Build(prefab, parent, position, rotation);
        return obj;
    }

    /// <summary>Copies a built object by building its template again.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        // Build sets SourcePrefab on the root it creates, so a child made by plain construction
        // inside a template has none and throws here. The copy comes from the factory, so changes
        // made to the original since it was built are not carried over.
        if (original.SourcePrefab == null)
        {
            throw new InvalidOperationException("'" + original.name + "' was not built from a template and cannot be copied");
        }

        return World.Current.Build(original.SourcePrefab, parent);
    }

    public static GameObject? Find(string name) => World.Current.FindByName(name);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => World.Current.FindObjectOfType<T>(includeInactive);

    public static void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class => World.Current.FindObjectsOfType(results, includeInactive);

    public override string ToString() => name;
}
