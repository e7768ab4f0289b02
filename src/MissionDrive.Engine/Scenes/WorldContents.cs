namespace MissionDrive.Engine.Scenes;

/// <summary>
/// The objects and components of one world. Components are kept in creation order for queries, and those
/// with an Update or LateUpdate of their own also in update order (<see cref="Component.UpdateOrder"/>,
/// then creation) for the frame's passes, so the passes never visit scenery that has nothing to do.
/// </summary>
internal sealed class WorldContents
{
    // Below this many arrivals each is inserted in place; above, they are appended and the list sorted once.
    private const int InsertLimit = 16;

    private static readonly Comparison<Component> ByUpdateOrder = static (a, b) =>
        a.AddedOrder != b.AddedOrder ? a.AddedOrder.CompareTo(b.AddedOrder) : a.AddedIndex.CompareTo(b.AddedIndex);

    private readonly List<Component> _updating = new();
    private readonly List<Component> _lateUpdating = new();
    private readonly List<Component> _arrived = new();
    private long _sequence;

    public List<GameObject> Objects { get; } = new();

    /// <summary>Every component in creation order, dead ones included until the next compaction.</summary>
    public List<Component> Components { get; } = new();

    public void Add(Component component)
    {
        component.AddedIndex = _sequence++;
        component.AddedOrder = component.UpdateOrder;
        Components.Add(component);
        _arrived.Add(component);
    }

    /// <summary>
    /// The components with an Update (or, when <paramref name="late"/>, a LateUpdate) of their own, in update
    /// order. Components added since the last call are merged in now, so a component added during a pass
    /// waits for the next pass (it has not started yet anyway).
    /// </summary>
    public List<Component> InUpdateOrder(bool late)
    {
        if (_arrived.Count > 0)
        {
            Merge();
        }

        return late ? _lateUpdating : _updating;
    }

    /// <summary>Drops dead components from every list.</summary>
    public void Compact()
    {
        RemoveDead(Components);
        RemoveDead(_updating);
        RemoveDead(_lateUpdating);
        RemoveDead(_arrived);
    }

    private void Merge()
    {
        var many = _arrived.Count > InsertLimit;
        for (var i = 0; i < _arrived.Count; i++)
        {
            var c = _arrived[i];
            if (!c.IsAlive)
            {
                continue;
            }

            var hooks = UpdateHooks.Of(c.GetType());
            if (hooks.Update)
            {
                Place(_updating, c, many);
            }

            if (hooks.LateUpdate)
            {
                Place(_lateUpdating, c, many);
            }
        }

        if (many)
        {
            _updating.Sort(ByUpdateOrder);
            _lateUpdating.Sort(ByUpdateOrder);
        }

        _arrived.Clear();
    }

    private static void Place(List<Component> list, Component c, bool sortLater)
    {
        if (sortLater)
        {
            list.Add(c);
        }
        else
        {
            list.Insert(UpperBound(list, c.AddedOrder), c);
        }
    }

    // First place whose order is above the given one: arrivals are the newest, so they go after their equals.
    private static int UpperBound(List<Component> ordered, int order)
    {
        int low = 0, high = ordered.Count;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (ordered[mid].AddedOrder <= order)
            {
                low = mid + 1;
            }
            else
            {
                high = mid;
            }
        }

        return low;
    }

    private static void RemoveDead(List<Component> list)
    {
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var c = list[read];
            if (c.IsAlive)
            {
                list[write++] = c;
            }
        }

        list.RemoveRange(write, list.Count - write);
    }
}
