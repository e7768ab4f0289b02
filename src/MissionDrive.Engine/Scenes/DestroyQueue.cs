/*
 * Collects destruction requests and carries them out in Flush, single components before whole
 * objects. Delayed requests wait in a separate list until RunTimed moves the due ones into the
 * object queue, so it has to run before Flush for them to go in the same frame. Destroying only
 * marks things dead and sets a flag; Compact then clears the dead out of the world's lists in one
 * sweep.
 */
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// Destruction in a world: asked for at any time, carried out at the end of the frame (or once a
/// delay of game time has run out), children first, components retired before their object goes.
/// </summary>
internal sealed class DestroyQueue
{
    private readonly WorldContents _contents;
    private readonly ComponentLifecycle _lifecycle;
    private readonly TimeState _time;
    private readonly List<GameObject> _objects = new();
    private readonly List<Component> _components = new();
    private readonly List<(GameObject Target, double At)> _timed = new();
    private bool _dirty;

    public DestroyQueue(WorldContents contents, ComponentLifecycle lifecycle, TimeState time)
    {
        _contents = contents;
        _lifecycle = lifecycle;
        _time = time;
    }

    public void Queue(GameObject obj)
    {
        if (!obj.IsDestroyed && !_objects.Contains(obj))
        {
            _objects.Add(obj);
        }
    }

    public void Queue(Component c)
    {
        if (c.IsAlive && !_components.Contains(c))
        {
            _components.Add(c);
        }
    }

    public void Later(GameObject obj, float seconds)
    {
        if (seconds <= 0)
        {
            Queue(obj);
            return;
        }

        // Kept as an absolute game time: 3 seconds asked for at time 10 falls due at 13.
        _timed.Add((obj, _time.Time + seconds));
    }

    /// <summary>Queues the objects whose delay has run out.</summary>
    public void RunTimed()
    {
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            // The small tolerance absorbs rounding, so a time of 1.999995 already meets a due time
            // of 2.
            if (_time.Time + 1e-5f >= _timed[i].At)
            {
                Queue(_timed[i].Target);
                _timed.RemoveAt(i);
            }
        }
    }

    /// <summary>Forgets delayed destructions (their objects go with the scene anyway).</summary>
    public void ClearTimed() => _timed.Clear();

    public void Flush()
    {
        // Count is read anew each turn, so components queued by a hook in this loop go in the same
        // flush; those queued during the object loop wait for the next.
        for (var i = 0; i < _components.Count; i++)
        {
            DestroyComponentNow(_components[i]);
        }

        _components.Clear();
        for (var i = 0; i < _objects.Count; i++)
        {
            DestroyNow(_objects[i]);
        }

        _objects.Clear();
        if (_dirty)
        {
            Compact();
        }
    }

    public void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        var children = obj.transform.Children;
        // Backwards, because each child detaches from its parent as it is destroyed.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyNow(children[i].gameObject);
        }

        var comps = obj.Components;
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            _lifecycle.Retire(comps[i]);
        }

        obj.IsDestroyed = true;
        obj.transform.DetachFromParent();
        _contents.Objects.Remove(obj);
        _dirty = true;
    }

    public void Compact()
    {
        _contents.Compact();
        _lifecycle.ForgetDead();
        _dirty = false;
    }

    private void DestroyComponentNow(Component c)
    {
        if (!c.IsAlive)
        {
            return;
        }

        _lifecycle.Retire(c);
        // The object lives on, so it must let go of the dead component.
        c.gameObject.RemoveComponent(c);
        _dirty = true;
    }
}
