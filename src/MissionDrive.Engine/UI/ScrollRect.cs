using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> (this node when unset) by dragging or with the
/// mouse wheel, and keeps it gliding after a drag's release when <see cref="Inertia"/> is on. Movement is clamped so the content never leaves its
/// range. Normalised positions run from 0 at the start (left, top) to 1 at the end (right, bottom).
/// Put a <see cref="Mask"/> on the viewport to clip the content, and a graphic on it so drags are caught.
/// Runs on unscaled time, so it scrolls while the game is paused.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _previousScroll;

    public RectTransform? Content { get; set; }

    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Part of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Glide speed in canvas units per second, positive toward the end.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How far one notch of the mouse wheel scrolls, in layout units.</summary>
    public float ScrollSensitivity { get; set; } = 160f;

    public bool IsDragging { get; private set; }

    public RectTransform ViewRect => Viewport ?? RectTransform.Of(this);

    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content == null)
            {
                return Vector2.Zero;
            }

            var scroll = GetScroll(out var range);
            return new Vector2(range.X > 0 ? scroll.X / range.X : 0f, range.Y > 0 ? scroll.Y / range.Y : 0f);
        }

        set
        {
            if (Content == null)
            {
                return;
            }

            GetScroll(out var range);
            SetScroll(Vector2.Clamp(value, Vector2.Zero, Vector2.One) * range);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = new Vector2(value, NormalizedPosition.Y);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = new Vector2(NormalizedPosition.X, value);
    }

    /// <summary>
    /// Scrolls the least way that brings <paramref name="child"/>, a node in the content, wholly into the viewport
    /// (its start, when it is larger than the viewport), as far as the content can move.
    /// </summary>
    public void Reveal(RectTransform child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (Content == null)
        {
            return;
        }

        var view = ViewRect.GetWorldRect();
        var target = child.GetWorldRect();
        var shift = new Vector2(
            Horizontal ? Overhang(target.XMin, target.XMax, view.XMin, view.XMax) : 0f,
            Vertical ? Overhang(target.YMin, target.YMax, view.YMin, view.YMax) : 0f);
        if (shift == Vector2.Zero)
        {
            return;
        }

        var parent = Content.transform.Parent;
        var scale = parent == null ? Vector2.One : RectTransform.SpaceOf(parent).Scale;
        Velocity = Vector2.Zero;
        SetScroll(GetScroll(out _) + new Vector2(scale.X != 0 ? shift.X / scale.X : 0f, scale.Y != 0 ? shift.Y / scale.Y : 0f));
        _previousScroll = GetScroll(out _);
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null)
        {
            return;
        }

        IsDragging = true;
        Velocity = Vector2.Zero;
        _previousScroll = GetScroll(out _);
    }

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        if (Content == null || !IsDragging)
        {
            return;
        }

        // The pointer moves in canvas units; the content moves in its parent's unscaled layout units.
        var parent = Content.transform.Parent;
        var scale = parent == null ? Vector2.One : RectTransform.SpaceOf(parent).Scale;
        var delta = new Vector2(
            Horizontal && scale.X != 0 ? eventData.Delta.X / scale.X : 0f,
            Vertical && scale.Y != 0 ? eventData.Delta.Y / scale.Y : 0f);
        SetScroll(GetScroll(out _) - delta);
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>
    /// Turning the wheel down (or tilting it right) moves toward the end. A list that scrolls one way only
    /// takes the wheel's main axis for that way, so a plain wheel scrolls a horizontal list too.
    /// </summary>
    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        if (Content == null)
        {
            return;
        }

        var toEnd = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        if (Horizontal && !Vertical)
        {
            toEnd = new Vector2(MathF.Abs(toEnd.Y) > MathF.Abs(toEnd.X) ? toEnd.Y : toEnd.X, 0f);
        }
        else if (Vertical && !Horizontal)
        {
            toEnd = new Vector2(0f, MathF.Abs(toEnd.X) > MathF.Abs(toEnd.Y) ? toEnd.X : toEnd.Y);
        }
        else if (!Horizontal && !Vertical)
        {
            return;
        }

        Velocity = Vector2.Zero;
        SetScroll(GetScroll(out _) + (toEnd * ScrollSensitivity));
        _previousScroll = GetScroll(out _);
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        var dt = gameObject.World.Time.UnscaledDeltaTime;
        if (Content == null || dt <= 0f)
        {
            return;
        }

        var scroll = GetScroll(out var range);
        if (IsDragging)
        {
            var measured = (scroll - _previousScroll) / dt;
            Velocity = Vector2.Lerp(Velocity, measured, MathF.Min(1f, dt * 10f));
        }
        else if (Inertia && Velocity != Vector2.Zero)
        {
            var v = Velocity * MathF.Pow(DecelerationRate, dt);
            var target = scroll + (v * dt);
            v = new Vector2(Settle(v.X, target.X, range.X), Settle(v.Y, target.Y, range.Y));
            Velocity = v;
            SetScroll(target);
            scroll = GetScroll(out _);
        }
        else if (!Inertia)
        {
            Velocity = Vector2.Zero;
        }

        _previousScroll = scroll;
    }

    /// <summary>How far (canvas units) the span lies outside the view's span, toward the end positive.</summary>
    private static float Overhang(float min, float max, float viewMin, float viewMax)
    {
        if (min < viewMin || max - min > viewMax - viewMin)
        {
            return min - viewMin;
        }

        return max > viewMax ? max - viewMax : 0f;
    }

    /// <summary>Stops an axis that has slowed to a crawl or run into an end.</summary>
    private static float Settle(float speed, float target, float range)
    {
        if (MathF.Abs(speed) < 1f || target < 0f || target > range)
        {
            return 0f;
        }

        return speed;
    }

    /// <summary>How far the content has scrolled past the viewport's top-left corner, and how far it can.</summary>
    private Vector2 GetScroll(out Vector2 range)
    {
        var view = ViewRect.GetLayoutRect();
        var rect = Content!.GetLayoutRect();
        range = Vector2.Max(Vector2.Zero, rect.Size - view.Size);
        return view.Min - rect.Min;
    }

    private void SetScroll(Vector2 target)
    {
        var current = GetScroll(out var range);
        target = Vector2.Clamp(target, Vector2.Zero, range);
        Content!.AnchoredPosition += current - target;
    }
}
