/*
 * Drives component hooks from flags kept on the component itself: Awoken, Started and
 * EnabledCalled change before the matching hook runs, so a hook that throws or re-enters is not
 * repeated. Attach registers a component and wakes it, or only lists it while a build is open;
 * closing a build takes EndDeferral and then WakeDeferred. Waking puts a component on the pending
 * list that RunStarts works through, and RunUpdate passes over whatever has not started. An
 * exception from a hook is reported and the loop goes on.
 */
using MissionDrive.Engine.Timing;

namespace MissionDrive.Engine.Scenes;

/// <summary>
/// The hooks of a world's components: waking (Awake, OnEnable), starting before the first update, the
/// update passes in update order, sleeping (OnDisable) and retiring (OnDestroy). While a hierarchy is
/// being built, waking waits until the whole of it exists.
/// </summary>
internal sealed class ComponentLifecycle
{
    private readonly WorldContents _contents;
    private readonly TimeState _time;
    private readonly CoroutineRunner _routines;
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _deferredWake = new();
    private readonly List<Component> _scratch = new();
    /// <summary>
    /// Counts open builds, so an inner build that ends does not wake the objects of the outer one.
    /// </summary>
    private int _deferDepth;

    public ComponentLifecycle(WorldContents contents, TimeState time, CoroutineRunner routines)
    {
        _contents = contents;
        _time = time;
        _routines = routines;
    }

    public bool IsDeferring => _deferDepth > 0;

    public void BeginDeferral() => _deferDepth++;

    /// <summary>
    /// Only lowers the depth; the listed components stay asleep until WakeDeferred is called.
    /// </summary>
    public void EndDeferral() => _deferDepth--;

    /// <summary>Once the outermost build is over, wakes everything attached during it, in creation order.</summary>
    public void WakeDeferred()
    {
        if (_deferDepth > 0)
        {
            return;
        }

        // Wake may build more templates; those append to the list and are woken in the same pass.
        for (var i = 0; i < _deferredWake.Count; i++)
        {
            var c = _deferredWake[i];
            // One skipped here as inactive is still not awoken, so OnHierarchyActiveChanged wakes
            // it when its object is switched on.
            if (c.IsAlive && c.gameObject.activeInHierarchy)
            {
                Wake(c);
            }
        }

        _deferredWake.Clear();
    }

    public void Attach(Component component)
    {
        component.CreatedFrame = _time.FrameCount;
        _contents.Add(component);
        if (_deferDepth > 0)
        {
            _deferredWake.Add(component);
            return;
        }

        if (component.gameObject.activeInHierarchy)
        {
            Wake(component);
        }
    }

    public void RefreshEnabled(Component c)
    {
        // Mid-build the new value simply stays on the component, and Wake reads it once the build
        // is over.
        if (_deferDepth > 0 && !c.Awoken)
        {
            return;
        }

        if (c.enabled && c.gameObject.activeInHierarchy)
        {
            Wake(c);
        }
        else if (!c.enabled)
        {
            // Disabling does not stop the coroutines here, whereas deactivating the object goes
            // through Sleep, which does.
            Disable(c);
        }
    }

    public void OnHierarchyActiveChanged(GameObject obj)
    {
        if (_deferDepth > 0)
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
            // A child that is itself switched off was inactive before and stays so, so its whole
            // subtree is left alone.
            if (child.ActiveSelf)
            {
                OnHierarchyActiveChanged(child);
            }
        }
    }

    /// <summary>Starts components that were made before this frame and are switched on.</summary>
    public void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        var frame = _time.FrameCount;
        _scratch.Clear();
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (!c.IsAlive || c.Started)
            {
                continue;
            }

            // A component created in frame 10 is held over in frame 10 and can start from frame
            // 11; a disabled one is held until it is switched on.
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

    public void RunUpdate(bool late)
    {
        var ordered = _contents.InUpdateOrder(late);
        // Read once, so the pass does not run on into entries that a hook adds to this list.
        var count = ordered.Count;
        for (var i = 0; i < count; i++)
        {
            var c = ordered[i];
            // Tested at each component's turn, so a hook can switch off or retire one that comes
            // later in the same pass.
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

    /// <summary>Ends a component for good: its routines stop, OnDisable and OnDestroy run, it is dead.</summary>
    public void Retire(Component c)
    {
        // OnDisable comes before OnDestroy, and IsAlive stays true through both; a component that
        // was never awoken gets neither.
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

    /// <summary>
    /// Without this, retired components would stay referenced until the next RunStarts.
    /// </summary>
    public void ForgetDead() => _pendingStart.RemoveAll(static c => !c.IsAlive);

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
                // Listed even when disabled, since Awake runs whatever enabled says; RunStarts
                // holds it back.
                _pendingStart.Add(c);
            }
        }

        // Tested again because Awake may have switched off the component or its object;
        // EnabledCalled keeps a repeated Wake from running OnEnable twice.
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
        _routines.StopAll(c);
        Disable(c);
    }

    private static void Disable(Component c)
    {
        // OnDisable runs only to match an earlier OnEnable call.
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
}
