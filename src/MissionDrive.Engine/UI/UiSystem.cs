using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// The UI of one world: its canvases in draw order, the draw list the renderer reads, hit testing, and the
/// pointer routed to UI handlers at the start of every frame.
/// </summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly DrawListBuilder _builder = new();
    private readonly PointerRouter _router;
    private bool _orderDirty;
    private long _sequence;

    internal UiSystem(World world)
    {
        _world = world;
        _router = new PointerRouter(this);
        Focus = new UiFocus(this);
    }

    /// <summary>The keyboard focus over the buttons that can be pressed now.</summary>
    public UiFocus Focus { get; }

    /// <summary>Active canvases by sorting order; a nested one is listed too but draws inside its parent.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortIfDirty();
            return _canvases;
        }
    }

    /// <summary>How far (canvas units) a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>
    /// Every visible graphic back to front: canvases by sorting order, then each canvas's hierarchy with a
    /// node before its children. The list is reused: it stays valid until the next call.
    /// </summary>
    public ReadOnlySpan<UiDrawItem> BuildDrawList()
    {
        SortIfDirty();
        return _builder.Build(_canvases);
    }

    /// <summary>The object of the top-most graphic under the point that takes the pointer, or null.</summary>
    public GameObject? Raycast(Vector2 canvasPosition)
    {
        var items = BuildDrawList();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Hits(canvasPosition))
            {
                return items[i].Graphic.gameObject;
            }
        }

        return null;
    }

    /// <summary>
    /// Where a press at the point would go: the object of the nearest press (or else click) handler at or above the
    /// top-most graphic there, or null.
    /// </summary>
    public GameObject? PressTargetAt(Vector2 canvasPosition)
    {
        var hit = Raycast(canvasPosition);
        return PointerRouter.FindHandler(hit, PointerEventKind.Down) ?? PointerRouter.FindHandler(hit, PointerEventKind.Click);
    }

    internal void ProcessInput()
    {
        _router.Process(_world.Input);
        Focus.FollowPointer(_world.Input);
    }

    internal long NextSequence() => ++_sequence;

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
            _orderDirty = true;
        }
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void MarkOrderDirty() => _orderDirty = true;

    private void SortIfDirty()
    {
        if (!_orderDirty)
        {
            return;
        }

        // Insertion sort: few canvases, nearly always in order already, and no allocation.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var item = _canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], item))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }

            _canvases[j + 1] = item;
        }

        _orderDirty = false;
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.Sequence > b.Sequence;
}
