/*
 * Switches a popup's panel and overlay on and off in the way TweenType selects. For the tweened
 * types, Show sets a start pose, activates the panel and tweens it open, while Hide tweens back
 * and deactivates objects only in completion callbacks. Show and Hide change IsShow at the call,
 * so it is already false while a closing panel is still visible. Exit skips the tweens, and Close
 * reaches Exit after a delay.
 */
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// Opens and closes one popup's panel with the animation chosen for it, with an optional dimming
/// overlay behind it. Running tweens are never cancelled here: a popup lives as long as its scene.
/// </summary>
public sealed class PopupBase : MonoBase
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";
    public const float CloseSeconds = 0.5f;

    public GameObject? PanelMain;

    /// <summary>The dimming overlay; a popup may have none.</summary>
    public GameObject? Fade;

    /// <summary>
    /// Alpha the overlay fades to; the Fade type also uses it for the panel's own image.
    /// </summary>
    public float FadeValue = 0.8f;

    public Animator? Animator;

    public PopupTweenType TweenType = PopupTweenType.Scale;

    public float Time = 0.3f;

    /// <summary>
    /// From is the closed pose and To the open one, read as a scale by Scale and as a local
    /// position by Position; Fade and Static ignore both.
    /// </summary>
    public TweenStats Stats = new();

    public Ease CurveShow = Ease.OutBack;

    /// <summary>
    /// Eases closing, and also the overlay's fade-in for Scale and Position.
    /// </summary>
    public Ease CurveHide = Ease.InQuad;

    /// <summary>Animates on unscaled time, for popups that open while the game's time stands still (the pause).</summary>
    public bool UnscaledTime;

    public bool IsShow { get; private set; }

    public void Show()
    {
        var panel = PanelMain!;
        switch (TweenType)
        {
            case PopupTweenType.Scale:
                // The start pose comes before activation, so the panel does not appear at its old
                // scale first.
                panel.transform.LocalScale = Stats.From;
                panel.SetActive(true);
                panel.transform.ScaleTo(Stats.To, Time).SetEase(CurveShow).SetUpdate(UnscaledTime);
                ShowOverlay(CurveHide);
                break;
            case PopupTweenType.Position:
                panel.transform.LocalPosition = Stats.From;
                panel.SetActive(true);
                panel.transform.LocalMoveTo(Stats.To, Time).SetEase(CurveShow).SetUpdate(UnscaledTime);
                ShowOverlay(CurveHide);
                break;
            case PopupTweenType.Fade:
                panel.SetActive(true);
                var image = ImageOf(panel);
                image.Alpha = 0f;
                image.FadeTo(FadeValue, Time).SetEase(CurveShow).SetUpdate(UnscaledTime);
                ShowOverlay(CurveShow);
                break;
            case PopupTweenType.Static:
                Fade?.SetActive(true);
                panel.SetActive(true);
                break;
        }

        IsShow = true;
    }

    public void Hide()
    {
        IsShow = false;
        var panel = PanelMain!;
        switch (TweenType)
        {
            case PopupTweenType.Scale:
                // The overlay starts fading only when the panel has finished, so with Time at 0.3
                // closing takes about 0.6 s.
                panel.transform.ScaleTo(Stats.From, Time).SetEase(CurveHide).SetUpdate(UnscaledTime).OnComplete(HidePanelThenOverlay);
                break;
            case PopupTweenType.Position:
                panel.transform.LocalMoveTo(Stats.From, Time).SetEase(CurveHide).SetUpdate(UnscaledTime).OnComplete(HidePanelThenOverlay);
                break;
            case PopupTweenType.Fade:
                // Unlike Scale and Position, panel and overlay fade together here, so closing
                // takes one Time.
                ImageOf(panel).FadeTo(0f, Time).SetEase(CurveHide).SetUpdate(UnscaledTime).OnComplete(() => panel.SetActive(false));
                HideOverlay();
                break;
            case PopupTweenType.Static:
                Fade?.SetActive(false);
                panel.SetActive(false);
                break;
        }
    }

    /// <summary>Closes at once, without animation.</summary>
    public void Exit()
    {
        IsShow = false;
        Fade?.SetActive(false);
        PanelMain?.SetActive(false);
    }

    /// <summary>Plays the animator's "Close" when it stands in "Open"; exits after half a second either way.</summary>
    public void Close()
    {
        if (Animator != null && Animator.IsInState(OpenState))
        {
            Animator.Play(CloseState);
        }

        // IsShow stays true until Exit runs, 0.5 s later.
        this.DelayCall(CloseSeconds, Exit);
    }

    private void ShowOverlay(Ease ease)
    {
        if (Fade == null)
        {
            return;
        }

        Fade.SetActive(true);
        var image = ImageOf(Fade);
        image.Alpha = 0f;
        image.FadeTo(FadeValue, Time).SetEase(ease).SetUpdate(UnscaledTime);
    }

    private void HidePanelThenOverlay()
    {
        PanelMain?.SetActive(false);
        HideOverlay();
    }

    private void HideOverlay()
    {
        // The local keeps the callback on the object that was faded, even if the field changes
        // meanwhile.
        var overlay = Fade;
        if (overlay == null)
        {
            return;
        }

        ImageOf(overlay).FadeTo(0f, Time).SetEase(CurveHide).SetUpdate(UnscaledTime).OnComplete(() => overlay.SetActive(false));
    }

    /// <summary>
    /// An overlay, or a panel of type Fade, must carry an Image itself; a missing one throws with
    /// the object's name.
    /// </summary>
    private static Image ImageOf(GameObject node) =>
        node.GetComponent<Image>() ?? throw new InvalidOperationException(node.name + " has no image to fade");
}
