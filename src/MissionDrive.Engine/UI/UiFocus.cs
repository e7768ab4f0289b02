using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// The keyboard focus of one world's UI: one of the buttons a press could reach right now, and whether its
/// highlight shows. A button can take the focus while it is active and interactable and a press at the middle
/// of its visible part would land on it, so buttons under a popup's dimming overlay are passed over; a button
/// in a scroll list counts while the list itself can be reached, and is scrolled into view when it takes the
/// focus. The order follows the layout: rows top to bottom, each left to right. A press or a move of the
/// pointer hides the highlight; the next key shows it again where it was. When the focused button can no
/// longer be reached (a popup opened over it, its screen closed) the focus goes to the first button that can,
/// and back to the covered one once it can be reached again.
/// </summary>
public sealed class UiFocus
{
    /// <summary>How far (canvas units) the pointer must move between frames to count as the mouse being used.</summary>
    public const float PointerMoveThreshold = 4f;

    private const float TieUnits = 1f;

    private readonly UiSystem _ui;
    private readonly List<FocusCandidate> _candidates = new();
    private readonly List<Button> _passedOver = new();
    private readonly PointerEventData _press = new();
    private Button? _focused;
    private Graphic? _face;
    private Button? _covered;
    private bool _shown;
    private bool _pointerSeen;
    private Vector2 _lastPointer;

    internal UiFocus(UiSystem ui)
    {
        _ui = ui;
    }

    /// <summary>The button Enter presses; it keeps its place while the highlight is hidden.</summary>
    public Button? Focused => _focused;

    /// <summary>Whether the highlight shows: a key moved the focus since the pointer was last used, and a button has it.</summary>
    public bool IsVisible => _shown && _focused != null;

    /// <summary>The focused button's rectangle as drawn (its press shrink included), in canvas units.</summary>
    public Rect HighlightRect => _focused == null ? default : _focused.RectTransform.GetWorldRect();

    /// <summary>The corner radius of the focused button's face, so the highlight can follow its shape.</summary>
    public float HighlightCorner => _face is Image image ? image.CornerRadius : 0f;

    /// <summary>Shows the highlight, on the focused button or, when it cannot be reached, the first that can.</summary>
    public void Show()
    {
        _shown = true;
        Settle();
    }

    /// <summary>Hides the highlight; the focus keeps its place for the next key.</summary>
    public void Hide() => _shown = false;

    /// <summary>Moves the focus to the nearest button that way; while the highlight is hidden it only shows it.</summary>
    public void Move(FocusDirection direction)
    {
        if (!IsVisible)
        {
            Show();
            return;
        }

        Collect();
        var from = _focused!.RectTransform.GetWorldRect();
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (ReferenceEquals(_candidates[i].Button, _focused) || !TryScore(from, _candidates[i].Rect, direction, out var score))
            {
                continue;
            }

            // Within a unit counts as a tie, which the earlier button in reading order wins.
            if (score < bestScore - TieUnits)
            {
                bestScore = score;
                best = i;
            }
        }

        if (best >= 0)
        {
            Take(_candidates[best]);
        }
    }

    /// <summary>Moves the focus to the next button in reading order (the previous one when <paramref name="forward"/> is false), round the end.</summary>
    public void Step(bool forward)
    {
        if (!IsVisible)
        {
            Show();
            return;
        }

        Collect();
        if (_candidates.Count == 0)
        {
            return;
        }

        var at = IndexOf(_focused!);
        var next = at < 0 ? 0 : (at + (forward ? 1 : _candidates.Count - 1)) % _candidates.Count;
        Take(_candidates[next]);
    }

    /// <summary>
    /// Clicks the focused button when the highlight shows, as a tap in its middle would: every click handler on
    /// it hears the click (a garage tab or card as well as the button). False when there was nothing to press.
    /// </summary>
    public bool Press()
    {
        if (!IsVisible)
        {
            return false;
        }

        var target = _focused!.gameObject;
        var centre = HighlightRect.Center;
        _press.Position = centre;
        _press.PressPosition = centre;
        _press.Delta = Vector2.Zero;
        _press.HitObject = _face?.gameObject ?? target;
        _press.PointerPress = target;
        PointerRouter.Send(target, PointerEventKind.Click, _press);
        return true;
    }

    /// <summary>The buttons that can take the focus now, in their order; for tests and tools (the list is reused).</summary>
    public IReadOnlyList<FocusCandidate> Candidates()
    {
        Collect();
        return _candidates;
    }

    /// <summary>The mouse is being used: a press, or a move beyond the threshold, hides the highlight.</summary>
    internal void FollowPointer(InputState input)
    {
        var position = input.PointerPosition;
        var moved = _pointerSeen && Vector2.DistanceSquared(position, _lastPointer) > PointerMoveThreshold * PointerMoveThreshold;
        if (input.PointerPressedThisFrame || moved)
        {
            _shown = false;
        }

        _pointerSeen = true;
        _lastPointer = position;
    }

    /// <summary>
    /// At the end of a frame, while the highlight shows: a focus that can no longer be reached gives way to the
    /// one it covered, else to the first button that can be reached, else to none.
    /// </summary>
    internal void Settle()
    {
        if (!_shown)
        {
            return;
        }

        if (_focused != null && IsReachable(_focused, _face))
        {
            return;
        }

        if (_covered != null && IsGone(_covered))
        {
            _covered = null;
        }

        Collect();
        if (_covered != null)
        {
            var back = IndexOf(_covered);
            if (back >= 0)
            {
                _covered = null;
                Take(_candidates[back]);
                return;
            }
        }

        if (_focused != null && !IsGone(_focused) && _focused.gameObject.activeInHierarchy)
        {
            _covered = _focused;
        }

        if (_candidates.Count > 0)
        {
            Take(_candidates[0]);
        }
        else
        {
            _focused = null;
            _face = null;
        }
    }

    private static bool IsGone(Button button) => !button.IsAlive || button.gameObject.IsDestroyed;

    private void Take(in FocusCandidate candidate)
    {
        _focused = candidate.Button;
        _face = candidate.Face;
        ScrollOf(candidate.Button)?.Reveal(candidate.Button.RectTransform);
    }

    private int IndexOf(Button button)
    {
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (ReferenceEquals(_candidates[i].Button, button))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Every button a press could reach now, in reading order.</summary>
    private void Collect()
    {
        _candidates.Clear();
        _passedOver.Clear();
        var items = _ui.BuildDrawList();
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.BlocksRaycasts || !item.Graphic.RaycastTarget)
            {
                continue;
            }

            var button = ClickButton(item.Graphic.gameObject);
            if (button == null || IndexOf(button) >= 0 || _passedOver.Contains(button))
            {
                continue;
            }

            var rect = button.RectTransform.GetWorldRect();
            if (button.IsInteractable() && Reachable(items, button, item, rect))
            {
                var place = item.IsClipped ? ScrollOf(button)?.ViewRect.GetWorldRect() ?? rect : rect;
                _candidates.Add(new FocusCandidate(button, rect, item.Graphic, place));
            }
            else
            {
                _passedOver.Add(button);
            }
        }

        _passedOver.Clear();
        SortInReadingOrder();
    }

    /// <summary>Whether the focused button can still be pressed where it is (one pass over the draw list).</summary>
    private bool IsReachable(Button button, Graphic? face)
    {
        if (face == null || !button.isActiveAndEnabled || !button.IsInteractable())
        {
            return false;
        }

        var items = _ui.BuildDrawList();
        for (var i = 0; i < items.Length; i++)
        {
            if (ReferenceEquals(items[i].Graphic, face))
            {
                return items[i].BlocksRaycasts && face.RaycastTarget && Reachable(items, button, items[i], button.RectTransform.GetWorldRect());
            }
        }

        return false;
    }

    private static bool Reachable(ReadOnlySpan<UiDrawItem> items, Button button, in UiDrawItem face, Rect rect)
    {
        Vector2 point;
        if (face.IsClipped)
        {
            var scroll = ScrollOf(button);
            if (scroll != null)
            {
                // Scrolled out of sight or not, it can be reached while its list can.
                var hit = TopHit(items, scroll.ViewRect.GetWorldRect().Center);
                return hit != null && IsUnder(hit.transform, scroll.transform);
            }

            var visible = rect.Intersect(face.ClipRect);
            if (visible.Width <= 0f || visible.Height <= 0f)
            {
                return false;
            }

            point = visible.Center;
        }
        else
        {
            point = rect.Center;
        }

        var top = TopHit(items, point);
        return top != null && ReferenceEquals(ClickButton(top), button);
    }

    private static GameObject? TopHit(ReadOnlySpan<UiDrawItem> items, Vector2 point)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Hits(point))
            {
                return items[i].Graphic.gameObject;
            }
        }

        return null;
    }

    /// <summary>The button that a click on <paramref name="hit"/> would reach, as the pointer routes it; null when the click goes elsewhere.</summary>
    private static Button? ClickButton(GameObject hit)
    {
        var handler = PointerRouter.FindHandler(hit, PointerEventKind.Click);
        var button = handler?.GetComponent<Button>();
        return button != null && button.isActiveAndEnabled ? button : null;
    }

    private static ScrollRect? ScrollOf(Button button)
    {
        for (var t = button.transform.Parent; t != null; t = t.Parent)
        {
            var scroll = t.gameObject.GetComponent<ScrollRect>();
            if (scroll != null && scroll.isActiveAndEnabled && scroll.Content != null)
            {
                return scroll;
            }
        }

        return null;
    }

    private static bool IsUnder(Transform node, Transform ancestor)
    {
        for (var t = node; t != null; t = t.Parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Rows top to bottom, each left to right: buttons whose middles lie within half the smaller height of a row's
    /// first button share its row. The cards of a scroll list keep their own reading order and stand together
    /// where the list's viewport stands. Insertion sorts: a screen has few buttons, and nothing is allocated.
    /// </summary>
    private void SortInReadingOrder()
    {
        AssignRows(byPlace: false);
        InsertionSort(byPlace: false);
        for (var i = 0; i < _candidates.Count; i++)
        {
            _candidates[i] = _candidates[i] with { Inner = i };
        }

        AssignRows(byPlace: true);
        InsertionSort(byPlace: true);
    }

    private void AssignRows(bool byPlace)
    {
        InsertionSortByHeight(byPlace);
        var row = 0;
        var first = 0;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            var lead = byPlace ? _candidates[first].Place : _candidates[first].Rect;
            var own = byPlace ? c.Place : c.Rect;
            if (i > first && MathF.Abs(own.Center.Y - lead.Center.Y) > MathF.Min(lead.Height, own.Height) / 2f)
            {
                row++;
                first = i;
            }

            _candidates[i] = c with { Row = row };
        }
    }

    private void InsertionSortByHeight(bool byPlace)
    {
        for (var i = 1; i < _candidates.Count; i++)
        {
            var item = _candidates[i];
            var y = (byPlace ? item.Place : item.Rect).Center.Y;
            var j = i - 1;
            while (j >= 0 && y < (byPlace ? _candidates[j].Place : _candidates[j].Rect).Center.Y)
            {
                _candidates[j + 1] = _candidates[j];
                j--;
            }

            _candidates[j + 1] = item;
        }
    }

    private void InsertionSort(bool byPlace)
    {
        for (var i = 1; i < _candidates.Count; i++)
        {
            var item = _candidates[i];
            var j = i - 1;
            while (j >= 0 && Before(item, _candidates[j], byPlace))
            {
                _candidates[j + 1] = _candidates[j];
                j--;
            }

            _candidates[j + 1] = item;
        }
    }

    private static bool Before(in FocusCandidate a, in FocusCandidate b, bool byPlace)
    {
        if (a.Row != b.Row)
        {
            return a.Row < b.Row;
        }

        var ax = (byPlace ? a.Place : a.Rect).Center.X;
        var bx = (byPlace ? b.Place : b.Rect).Center.X;
        return ax < bx || (byPlace && ax == bx && a.Inner < b.Inner);
    }

    /// <summary>
    /// How far <paramref name="to"/> lies from <paramref name="from"/> going <paramref name="direction"/>: the gap
    /// along the way plus twice the offset across it, so a button in line wins over a nearer one off to the side.
    /// False unless its middle is ahead by more than half the smaller of the two sizes that way (a button of the
    /// same row is not below).
    /// </summary>
    private static bool TryScore(Rect from, Rect to, FocusDirection direction, out float score)
    {
        var delta = to.Center - from.Center;
        var (along, across, gap, extent) = direction switch
        {
            FocusDirection.Right => (delta.X, delta.Y, to.XMin - from.XMax, MathF.Min(from.Width, to.Width)),
            FocusDirection.Left => (-delta.X, delta.Y, from.XMin - to.XMax, MathF.Min(from.Width, to.Width)),
            FocusDirection.Down => (delta.Y, delta.X, to.YMin - from.YMax, MathF.Min(from.Height, to.Height)),
            _ => (-delta.Y, delta.X, from.YMin - to.YMax, MathF.Min(from.Height, to.Height)),
        };
        score = MathF.Max(0f, gap) + (2f * MathF.Abs(across));
        return along > extent / 2f;
    }
}
