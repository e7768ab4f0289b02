using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.UI;

/// <summary>
/// Raises <see cref="OnClick"/> when the pointer goes down and comes up over it. It needs a graphic on its node
/// (or below) for the pointer to hit. While held it shrinks to <see cref="PressedScale"/> around its pivot.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedScale = 0.95f;

    private RectTransform? _rectTransform;

    public event Action? OnClick;

    /// <summary>When false the button neither presses nor clicks.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(this);

    /// <summary>False when switched off here or by a <see cref="CanvasGroup"/> above.</summary>
    public bool IsInteractable()
    {
        if (!Interactable)
        {
            return false;
        }

        for (var t = transform; t != null; t = t.Parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && group.enabled && !group.Interactable)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Raises the click as the pointer would, for keyboard shortcuts and scripted play.</summary>
    public void Click()
    {
        if (IsInteractable())
        {
            OnClick?.Invoke();
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            SetPressed(true);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => SetPressed(false);

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Click();

    protected internal override void Awake() => _ = RectTransform;

    protected internal override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;

        // The cached one: while the object is being destroyed its rect transform may already be gone.
        if (_rectTransform != null)
        {
            _rectTransform.VisualScale = pressed ? PressedScale : 1f;
        }
    }
}
