using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// Turns the world's pointer into UI events. A press goes to the nearest object at or above the hit graphic
/// that handles it; the release goes to that same object; a click follows when the release lands on the
/// same click handler. Once the pointer moves past the drag threshold the drag handler takes over and the
/// pending press is released without a click, so dragging a list never presses what lies in it.
/// The mouse wheel goes to the scroll handler under the pointer.
/// </summary>
internal sealed class PointerRouter
{
    private readonly UiSystem _ui;
    private readonly PointerEventData _data = new();
    private readonly PointerEventData _wheel = new();
    private bool _tracking;
    private GameObject? _press;
    private GameObject? _click;
    private GameObject? _drag;
    private bool _dragging;

    public PointerRouter(UiSystem ui)
    {
        _ui = ui;
    }

    public void Process(InputState input)
    {
        var position = input.PointerPosition;
        if (input.PointerPressedThisFrame)
        {
            Down(position);
        }
        else if (_tracking && position != _data.Position)
        {
            Move(position);
        }

        if (input.PointerReleasedThisFrame && _tracking)
        {
            Up(position);
        }

        if (input.ScrollDelta != Vector2.Zero)
        {
            Wheel(position, input.ScrollDelta);
        }
    }

    /// <summary>The wheel goes to the nearest scroll handler under the pointer, held or not.</summary>
    private void Wheel(Vector2 position, Vector2 notches)
    {
        _wheel.Position = position;
        _wheel.PressPosition = position;
        _wheel.ScrollDelta = notches;
        var hit = _ui.Raycast(position);
        _wheel.HitObject = hit;
        Send(FindHandler(hit, PointerEventKind.Scroll), PointerEventKind.Scroll, _wheel);
    }

    private void Down(Vector2 position)
    {
        _tracking = true;
        _dragging = false;
        _data.Position = position;
        _data.PressPosition = position;
        _data.Delta = Vector2.Zero;
        _data.Dragging = false;
        var hit = _ui.Raycast(position);
        _data.HitObject = hit;
        _press = FindHandler(hit, PointerEventKind.Down) ?? FindHandler(hit, PointerEventKind.Click);
        _click = FindHandler(hit, PointerEventKind.Click);
        _drag = FindHandler(hit, PointerEventKind.BeginDrag) ?? FindHandler(hit, PointerEventKind.Drag);
        _data.PointerPress = _press;
        Send(_press, PointerEventKind.Down, _data);
    }

    private void Move(Vector2 position)
    {
        _data.Delta = position - _data.Position;
        _data.Position = position;
        if (!_dragging && _drag != null && Vector2.Distance(position, _data.PressPosition) >= _ui.DragThreshold)
        {
            _dragging = true;
            _data.Dragging = true;
            Send(_drag, PointerEventKind.BeginDrag, _data);
            if (_press != null && _press != _drag)
            {
                Send(_press, PointerEventKind.Up, _data);
                _press = null;
                _click = null;
                _data.PointerPress = null;
            }
        }

        if (_dragging)
        {
            Send(_drag, PointerEventKind.Drag, _data);
        }
    }

    private void Up(Vector2 position)
    {
        _data.Delta = position - _data.Position;
        _data.Position = position;
        Send(_press, PointerEventKind.Up, _data);
        var hit = _ui.Raycast(position);
        _data.HitObject = hit;
        if (_click != null && FindHandler(hit, PointerEventKind.Click) == _click)
        {
            Send(_click, PointerEventKind.Click, _data);
        }

        if (_dragging)
        {
            Send(_drag, PointerEventKind.EndDrag, _data);
        }

        _tracking = false;
        _dragging = false;
        _data.Dragging = false;
        _press = null;
        _click = null;
        _drag = null;
        _data.PointerPress = null;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with an enabled handler of the event.</summary>
    internal static GameObject? FindHandler(GameObject? start, PointerEventKind kind)
    {
        for (var t = start?.transform; t != null; t = t.Parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].isActiveAndEnabled && Handles(components[i], kind))
                {
                    return t.gameObject;
                }
            }
        }

        return null;
    }

    private static string HookName(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => "OnPointerDown",
        PointerEventKind.Up => "OnPointerUp",
        PointerEventKind.Click => "OnPointerClick",
        PointerEventKind.BeginDrag => "OnBeginDrag",
        PointerEventKind.Drag => "OnDrag",
        PointerEventKind.EndDrag => "OnEndDrag",
        _ => "OnScroll",
    };

    private static bool Handles(Component c, PointerEventKind kind) => kind switch
    {
        PointerEventKind.Down => c is IPointerDownHandler,
        PointerEventKind.Up => c is IPointerUpHandler,
        PointerEventKind.Click => c is IPointerClickHandler,
        PointerEventKind.BeginDrag => c is IBeginDragHandler,
        PointerEventKind.Drag => c is IDragHandler,
        PointerEventKind.EndDrag => c is IEndDragHandler,
        _ => c is IScrollHandler,
    };

    /// <summary>Calls every enabled handler of the event on the object; one that throws is logged and the rest still run.</summary>
    internal static void Send(GameObject? target, PointerEventKind kind, PointerEventData data)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.isActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case PointerEventKind.Down when c is IPointerDownHandler h:
                        h.OnPointerDown(data);
                        break;
                    case PointerEventKind.Up when c is IPointerUpHandler h:
                        h.OnPointerUp(data);
                        break;
                    case PointerEventKind.Click when c is IPointerClickHandler h:
                        h.OnPointerClick(data);
                        break;
                    case PointerEventKind.BeginDrag when c is IBeginDragHandler h:
                        h.OnBeginDrag(data);
                        break;
                    case PointerEventKind.Drag when c is IDragHandler h:
                        h.OnDrag(data);
                        break;
                    case PointerEventKind.EndDrag when c is IEndDragHandler h:
                        h.OnEndDrag(data);
                        break;
                    case PointerEventKind.Scroll when c is IScrollHandler h:
                        h.OnScroll(data);
                        break;
                }
            }
            catch (Exception e)
            {
                c.Report(e, HookName(kind));
            }
        }
    }
}
