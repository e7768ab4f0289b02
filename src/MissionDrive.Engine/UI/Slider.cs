using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// A horizontal slider from 0 at the left end of its track to 1 at the right. A press anywhere on the
/// track jumps the value there and a drag that began on it follows the pointer, clamped to the ends;
/// <see cref="Step"/> moves it by <see cref="StepSize"/> for keys. The fill stretches from the left
/// edge to the value and the handle sits on it. It needs a graphic on its node (or below) to be hit;
/// the click of a press on it stays with it, so a slider inside a button never presses that button.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler
{
    private float _value;
    private RectTransform? _rectTransform;
    private RectTransform? _fill;
    private RectTransform? _handle;

    /// <summary>Raised with the new value whenever it changes, by the pointer, a step or a set.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>The node stretched from the track's left edge to the value (its right anchor follows); may be empty.</summary>
    public RectTransform? Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            Place();
        }
    }

    /// <summary>The node placed at the value along the track (both its horizontal anchors follow); may be empty.</summary>
    public RectTransform? Handle
    {
        get => _handle;
        set
        {
            _handle = value;
            Place();
        }
    }

    /// <summary>How far one <see cref="Step"/> moves.</summary>
    public float StepSize { get; set; } = 0.1f;

    /// <summary>When false the pointer and steps leave it alone.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>0 to 1 (clamped); setting it moves the fill and handle and raises <see cref="OnValueChanged"/> on a change.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(this);

    /// <summary>Shows <paramref name="value"/> without raising <see cref="OnValueChanged"/>, for bringing it in line with what is stored.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>Moves the value <paramref name="direction"/> steps (negative: toward 0).</summary>
    public void Step(int direction)
    {
        if (Interactable)
        {
            Value = _value + (direction * StepSize);
        }
    }

    /// <summary>The value under a canvas point: where it falls across the track, clamped to the ends.</summary>
    public float ValueAt(Vector2 canvasPoint)
    {
        var track = RectTransform.GetWorldRect();
        return track.Width <= 0 ? _value : Math.Clamp((canvasPoint.X - track.X) / track.Width, 0f, 1f);
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => Follow(eventData);

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData) => Follow(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData) => Follow(eventData);

    // Taken so that the press ends here and not in a button around the slider.
    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
    }

    private void Follow(PointerEventData eventData)
    {
        if (Interactable)
        {
            Value = ValueAt(eventData.Position);
        }
    }

    private void Set(float value, bool notify)
    {
        var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        if (clamped == _value)
        {
            return;
        }

        _value = clamped;
        Place();
        if (notify)
        {
            OnValueChanged?.Invoke(clamped);
        }
    }

    private void Place()
    {
        if (_fill != null)
        {
            _fill.AnchorMin = new Vector2(0f, _fill.AnchorMin.Y);
            _fill.AnchorMax = new Vector2(_value, _fill.AnchorMax.Y);
        }

        if (_handle != null)
        {
            _handle.AnchorMin = new Vector2(_value, _handle.AnchorMin.Y);
            _handle.AnchorMax = new Vector2(_value, _handle.AnchorMax.Y);
        }
    }
}
