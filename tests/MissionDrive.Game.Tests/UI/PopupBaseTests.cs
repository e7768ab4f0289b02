/*
 * Checks how a popup's panel and overlay appear and vanish for each tween type, and how Exit and
 * Close cut in. Build assembles a hidden popup from bare objects with a 0.3 s tween and an overlay
 * alpha of 0.8; each test then calls Show, Hide, Exit or Close and steps a GameHost past chosen
 * moments. Timed tests run at 100 frames per second, so the steps fall just before or after the
 * end of a tween. The host is created before the objects in every test.
 */
using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.UI;

public class PopupBaseTests
{
    [Fact]
    public void A_scale_popup_grows_with_its_overlay_and_on_hide_the_overlay_outlasts_the_panel()
    {
        using var host = new GameHost(1f / 100f);
        var (popup, panel, overlay) = Build(PopupTweenType.Scale);

        popup.Show();
        Assert.True(popup.IsShow);
        Assert.True(panel.ActiveSelf && overlay.ActiveSelf);
        host.Step(0.15f);
        var halfway = panel.transform.LocalScale.X;
        // Halfway through the 0.3 s tween the scale must be under way but unfinished; the wide
        // range keeps the check independent of the exact curve.
        Assert.InRange(halfway, 0.05f, 0.999f);
        Assert.InRange(overlay.GetComponent<Image>()!.Alpha, 0.05f, 0.79f);
        host.Step(0.2f);
        Assert.Equal(1f, panel.transform.LocalScale.X, 3);
        Assert.Equal(0.8f, overlay.GetComponent<Image>()!.Alpha, 3);

        popup.Hide();
        Assert.False(popup.IsShow);
        // Hiding runs in two stages of 0.3 s. At 0.25 s the panel is still shrinking and the
        // overlay has not begun to fade.
        host.Step(0.25f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0.8f, overlay.GetComponent<Image>()!.Alpha, 3);
        host.Step(0.1f);
        Assert.False(panel.ActiveSelf);
        // At 0.35 s the panel is off while the overlay is still fading; at 0.7 s, past both
        // stages, the overlay is off too.
        Assert.True(overlay.ActiveSelf);
        host.Step(0.35f);
        Assert.False(overlay.ActiveSelf);
        Assert.Equal(0f, overlay.GetComponent<Image>()!.Alpha, 3);
    }

    [Theory]
    [InlineData(PopupTweenType.Scale)]
    [InlineData(PopupTweenType.Position)]
    [InlineData(PopupTweenType.Fade)]
    public void Exit_during_the_show_leaves_panel_and_overlay_off_at_once(PopupTweenType type)
    {
        using var host = new GameHost(1f / 100f);
        var (popup, panel, overlay) = Build(type);

        popup.Show();
        host.Step(0.1f);
        popup.Exit();

        Assert.False(popup.IsShow);
        Assert.False(panel.ActiveSelf);
        Assert.False(overlay.ActiveSelf);
        // Steps beyond the 0.3 s the show would have taken, so a tween that survived Exit would be
        // caught turning the panel on again.
        host.Step(0.5f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_static_popup_shows_and_hides_in_the_frame_of_the_call()
    {
        using var host = new GameHost();
        var (popup, panel, overlay) = Build(PopupTweenType.Static);
        // An alpha other than FadeValue reveals whether a static popup touches the overlay: 0.4
        // must remain, not become 0.8.
        overlay.GetComponent<Image>()!.Alpha = 0.4f;

        popup.Show();
        Assert.True(panel.ActiveSelf && overlay.ActiveSelf && popup.IsShow);
        Assert.Equal(0.4f, overlay.GetComponent<Image>()!.Alpha);

        popup.Hide();
        Assert.False(panel.ActiveSelf || overlay.ActiveSelf || popup.IsShow);
    }

    [Fact]
    public void A_fade_popup_fades_its_panel_to_the_overlay_alpha_and_a_missing_overlay_is_skipped()
    {
        using var host = new GameHost(1f / 100f);
        var (popup, panel, overlay) = Build(PopupTweenType.Fade);
        // With no overlay assigned, Show and Hide must still run, and the detached object must
        // stay inactive.
        popup.Fade = null;
        overlay.SetActive(false);

        popup.Show();
        Assert.Equal(0f, panel.GetComponent<Image>()!.Alpha, 3);
        host.Step(0.35f);
        // The panel's own image fades to FadeValue, 0.8, and not to full opacity.
        Assert.Equal(0.8f, panel.GetComponent<Image>()!.Alpha, 3);
        Assert.False(overlay.ActiveSelf);

        popup.Hide();
        host.Step(0.35f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_position_popup_slides_from_its_hidden_place_to_its_shown_place()
    {
        using var host = new GameHost(1f / 100f);
        var (popup, panel, _) = Build(PopupTweenType.Position);
        // Replaces the stats from Build, which hold scale values, with positions: From is the
        // hidden place and To the shown one.
        popup.Stats.From = new Vector3(0, -2000, 0);
        popup.Stats.To = Vector3.Zero;

        popup.Show();
        Assert.Equal(-2000f, panel.transform.LocalPosition.Y);
        host.Step(0.35f);
        Assert.Equal(0f, panel.transform.LocalPosition.Y, 2);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("Idle", false)]
    [InlineData(PopupBase.OpenState, true)]
    public void Close_plays_the_close_state_only_from_open_and_exits_after_half_a_second(string? state, bool playsClose)
    {
        using var host = new GameHost(1f / 100f);
        // A static popup hides without a tween, so the delay measured below comes from Close
        // alone.
        var (popup, panel, _) = Build(PopupTweenType.Static);
        var animator = popup.gameObject.AddComponent<Animator>();
        animator.AddState("Idle");
        animator.AddState(PopupBase.OpenState);
        animator.AddState(PopupBase.CloseState);
        // The null case leaves the animator without any state having been played.
        if (state != null)
        {
            animator.Play(state);
        }

        popup.Animator = animator;
        popup.Show();

        popup.Close();
        // The close state plays only if the animator was in the open state; from any other state
        // the popup still exits, with the same delay.
        Assert.Equal(playsClose, animator.IsInState(PopupBase.CloseState));
        host.Step(0.45f);
        // The panel is still on at 0.45 s and off at 0.55 s, which brackets the half second.
        Assert.True(panel.ActiveSelf);
        host.Step(0.1f);
        Assert.False(panel.ActiveSelf);
    }

    /// <summary>
    /// Builds a popup with panel and overlay both inactive, so a test sees Show turn them on.
    /// PopupConfirmTests uses it as well, so a change to these values or to the hierarchy reaches
    /// its dialogs too. A GameHost must already exist.
    /// </summary>
    internal static (PopupBase Popup, GameObject Panel, GameObject Overlay) Build(PopupTweenType type)
    {
        var root = new GameObject("Popup");
        var overlay = new GameObject("Fade", root.transform);
        overlay.AddComponent<Image>();
        var panel = new GameObject("PanelMain", root.transform);
        panel.AddComponent<Image>();
        overlay.SetActive(false);
        panel.SetActive(false);
        var popup = root.AddComponent<PopupBase>();
        popup.PanelMain = panel;
        popup.Fade = overlay;
        popup.FadeValue = 0.8f;
        popup.TweenType = type;
        popup.Time = 0.3f;
        popup.CurveShow = Ease.OutQuad;
        popup.CurveHide = Ease.Linear;
        popup.Stats = new TweenStats { From = Vector3.Zero, To = Vector3.One };
        return (popup, panel, overlay);
    }
}
