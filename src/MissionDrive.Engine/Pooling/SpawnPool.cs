using System.Numerics;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Pooling;

/// <summary>
/// A named pool of template instances. <see cref="Spawn(string, Vector3, Quaternion, Transform?)"/> hands
/// out a switched-off instance again (or builds a new one) placed and switched on; <see cref="Despawn(GameObject)"/>
/// switches it off and puts it back under the pool. Timed despawns are kept and run by this component, so
/// they end with the pool, not with whoever asked for them; keeping one allocates nothing.
/// </summary>
public sealed class SpawnPool : Component
{
    private readonly List<TemplatePool> _templates = new();
    private readonly Dictionary<GameObject, PooledInstance> _instances = new();
    private readonly List<IPoolable> _hooks = new();

    // Room for the timed despawns of a busy scene (effects and one-shot sounds) from the start.
    private readonly List<TimedDespawn> _timed = new(32);
    private string? _poolName;
    private string? _registeredName;
    private GameObject? _staging;

    /// <summary>The name the pool is found by; the object's name unless set.</summary>
    public string PoolName
    {
        get => _poolName ?? gameObject.name;
        set
        {
            _poolName = value;
            Register();
        }
    }

    /// <summary>Objects of this pool that are out in the scene.</summary>
    public int SpawnedCount
    {
        get
        {
            var n = 0;
            foreach (var pair in _instances)
            {
                if (pair.Value.Spawned && !pair.Key.IsDestroyed)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>Every instance this pool keeps track of, out in the scene or waiting to be spawned again.</summary>
    public int InstanceCount => _instances.Count;

    /// <summary>Adds a template, building <paramref name="preload"/> switched-off instances of it now.</summary>
    public void AddTemplate(Prefab template, int preload = 0)
    {
        Register();
        var pool = Find(template) ?? AddPool(template);
        for (var i = 0; i < preload; i++)
        {
            var instance = gameObject.World.Build(template, Staging().transform);
            instance.SetActive(false);
            instance.transform.SetParent(transform, false);
            _instances[instance] = new PooledInstance(pool, instance.transform.LocalScale);
            pool.Free.Add(instance);
        }
    }

    public bool HasTemplate(string templateName) => Find(templateName) != null;

    /// <summary>Spawns an instance of the template named <paramref name="templateName"/>; an unknown name is reported and gives null.</summary>
    public GameObject? Spawn(string templateName, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var pool = Find(templateName);
        if (pool == null)
        {
            Log.Error("pool '" + PoolName + "' has no template '" + templateName + "'");
            return null;
        }

        return Spawn(pool, position, rotation, parent);
    }

    /// <summary>Spawns an instance of <paramref name="template"/>, adding the template to the pool on first use.</summary>
    public GameObject? Spawn(Prefab template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(Find(template) ?? AddPool(template), position, rotation, parent);

    public bool IsSpawned(GameObject instance) =>
        _instances.TryGetValue(instance, out var record) && record.Spawned && !instance.IsDestroyed;

    /// <summary>Takes the instance back now; one already back is left alone.</summary>
    public void Despawn(GameObject instance)
    {
        var record = Lookup(instance);
        if (record == null || !record.Spawned)
        {
            return;
        }

        if (instance.IsDestroyed)
        {
            _instances.Remove(instance);
            return;
        }

        record.Spawned = false;
        record.Generation++;
        Notify(instance, spawned: false);
        instance.SetActive(false);
        instance.transform.SetParent(transform, false);
        record.Owner.Free.Add(instance);
    }

    /// <summary>Takes the instance back after <paramref name="seconds"/> of game time, unless it came back and went out again meanwhile.</summary>
    public void Despawn(GameObject instance, float seconds)
    {
        var record = Lookup(instance);
        if (record == null || !record.Spawned)
        {
            return;
        }

        if (!(seconds > 0f))
        {
            Despawn(instance);
            return;
        }

        _timed.Add(new TimedDespawn(instance, record, record.Generation, gameObject.World.Time.Time + seconds));
    }

    protected internal override void Awake() => Register();

    protected internal override void Update()
    {
        // Same reckoning as a routine waiting that many seconds of scaled time.
        var now = gameObject.World.Time.Time + 1e-5f;
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            var timed = _timed[i];
            if (now < timed.Due)
            {
                continue;
            }

            _timed[i] = _timed[^1];
            _timed.RemoveAt(_timed.Count - 1);
            if (timed.Record.Spawned && timed.Record.Generation == timed.Generation)
            {
                Despawn(timed.Instance);
            }
        }
    }

    // A routine of the pool stops when the pool is switched off; so do its timed despawns.
    protected internal override void OnDisable() => _timed.Clear();

    protected internal override void OnDestroy()
    {
        if (_registeredName != null)
        {
            PoolManager.Unregister(gameObject.World, _registeredName, this);
            _registeredName = null;
        }
    }

    private GameObject? Spawn(TemplatePool pool, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var at = parent ?? transform;
        GameObject? instance = null;
        while (pool.Free.Count > 0)
        {
            var candidate = pool.Free[^1];
            pool.Free.RemoveAt(pool.Free.Count - 1);
            if (!candidate.IsDestroyed)
            {
                instance = candidate;
                break;
            }

            _instances.Remove(candidate);
        }

        PooledInstance record;
        if (instance == null)
        {
            instance = gameObject.World.Build(pool.Template, at, position, rotation);
            record = new PooledInstance(pool, instance.transform.LocalScale);
            _instances[instance] = record;
        }
        else
        {
            record = _instances[instance];
            instance.transform.SetParent(at, false);
            instance.transform.LocalScale = record.RestScale;
            instance.transform.SetPositionAndRotation(position, rotation);
            instance.SetActive(true);
        }

        record.Spawned = true;
        record.Generation++;
        Notify(instance, spawned: true);
        return instance;
    }

    private PooledInstance? Lookup(GameObject instance)
    {
        if (_instances.TryGetValue(instance, out var record))
        {
            return record;
        }

        Log.Error("'" + instance.name + "' was not spawned by pool '" + PoolName + "'");
        return null;
    }

    private void Notify(GameObject instance, bool spawned)
    {
        _hooks.Clear();
        instance.GetComponentsInChildren(_hooks, includeInactive: true);
        for (var i = 0; i < _hooks.Count; i++)
        {
            try
            {
                if (spawned)
                {
                    _hooks[i].OnSpawned(this);
                }
                else
                {
                    _hooks[i].OnDespawned(this);
                }
            }
            catch (Exception e)
            {
                Log.Error("exception in " + _hooks[i].GetType().Name + (spawned ? ".OnSpawned" : ".OnDespawned") + " on '" + instance.name + "': " + e.GetType().Name + ": " + e.Message);
            }
        }

        _hooks.Clear();
    }

    private void Register()
    {
        var name = PoolName;
        if (_registeredName == name)
        {
            return;
        }

        if (_registeredName != null)
        {
            PoolManager.Unregister(gameObject.World, _registeredName, this);
        }

        PoolManager.Register(gameObject.World, name, this);
        _registeredName = name;
    }

    private TemplatePool AddPool(Prefab template)
    {
        var pool = new TemplatePool(template);
        _templates.Add(pool);
        return pool;
    }

    private TemplatePool? Find(Prefab template)
    {
        for (var i = 0; i < _templates.Count; i++)
        {
            if (_templates[i].Template == template)
            {
                return _templates[i];
            }
        }

        return null;
    }

    private TemplatePool? Find(string templateName)
    {
        for (var i = 0; i < _templates.Count; i++)
        {
            if (string.Equals(_templates[i].Template.Name, templateName, StringComparison.Ordinal))
            {
                return _templates[i];
            }
        }

        return null;
    }

    /// <summary>A switched-off holder: preloaded instances are built under it so none of them wakes before its first spawn.</summary>
    private GameObject Staging()
    {
        if (_staging == null || _staging.IsDestroyed)
        {
            _staging = new GameObject(gameObject.World, "PoolStaging", transform);
            _staging.SetActive(false);
        }

        return _staging;
    }
}
