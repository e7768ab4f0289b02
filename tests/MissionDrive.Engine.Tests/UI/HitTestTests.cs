/*
 * Casts points into a screen of three canvases and checks which graphic takes the pointer.
 * BuildScreen lays out overlapping, masked, disabled and pass-through elements, mostly in bands of
 * their own on the back canvas. A full-size background lies beneath them, so a point that passes
 * through an element reports the background rather than nothing.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// At (800, 100) both overlap boxes match and the later sibling wins. The point (1080, 100)
    /// misses because the right edge of the 1080-wide background is not part of it.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "left")]
    [InlineData(150, 150, "left child")]
    [InlineData(650, 100, "overlap a")]
    [InlineData(800, 100, "overlap b")]
    [InlineData(100, 650, "background")]
    [InlineData(700, 650, "background")]
    [InlineData(100, 850, "background")]
    [InlineData(700, 850, "background")]
    [InlineData(700, 950, "background")]
    [InlineData(100, 1100, "content")]
    [InlineData(700, 1100, "background")]
    [InlineData(400, 1500, "popup")]
    [InlineData(100, 1750, "toast")]
    [InlineData(-5, -5, null)]
    [InlineData(1080, 100, null)]
    public void The_top_most_graphic_that_takes_the_pointer_is_hit(float x, float y, string? expected)
    {
        using var host = new GameHost();
        BuildScreen();
        Assert.Equal(expected, host.World.Ui.Raycast(new Vector2(x, y))?.name);
    }

    [Fact]
    public void Changing_the_sorting_order_changes_which_canvas_is_on_top()
    {
        using var host = new GameHost();
        var (_, back, _) = BuildScreen();
        // Ten beats the front canvas's five, so the background now covers the popup.
        back.GetComponent<Canvas>()!.SortingOrder = 10;
        Assert.Equal("background", host.World.Ui.Raycast(new Vector2(400, 1500))?.name);
    }

    [Fact]
    public void A_deactivated_canvas_or_a_popup_scaled_to_nothing_is_not_hit()
    {
        using var host = new GameHost();
        var (front, back, _) = BuildScreen();
        var popup = GameObject.Find("popup")!;
        // A zero scale leaves the popup no area, so the point falls through to the background.
        popup.transform.LocalScale = Vector3.Zero;
        Assert.Equal("background", host.World.Ui.Raycast(new Vector2(400, 1500))?.name);
        back.SetActive(false);
        // The popup gets its size back first, so the final miss can only come from its canvas
        // being inactive. The late canvas is still on, but its toast does not cover this point.
        popup.transform.LocalScale = Vector3.One;
        front.SetActive(false);
        Assert.Null(host.World.Ui.Raycast(new Vector2(400, 1500)));
    }

    /// <summary>
    /// The front canvas is made first but sorts above; the toast canvas ties with the back one and, made later, draws over it.
    /// </summary>
    private static (GameObject Front, GameObject Back, GameObject Late) BuildScreen()
    {
        var front = UiKit.Canvas("front", sortingOrder: 5);
        UiKit.Box(front.transform, "popup", 300, 1400, 400, 200);

        var back = UiKit.Canvas("back");
        var t = back.transform;
        UiKit.Box(t, "background", 0, 0, 1080, 1920);
        var left = UiKit.Box(t, "left", 0, 0, 500, 500);
        UiKit.Box(left.transform, "left child", 100, 100, 100, 100);
        UiKit.Box(t, "overlap a", 600, 0, 300, 300);
        UiKit.Box(t, "overlap b", 700, 0, 300, 300);

        // The label, the glass and the ghost each let the pointer through for a different reason:
        // the default of Text, a cleared RaycastTarget, and a group that does not block raycasts.
        var label = UiKit.Node(t, "label", 0, 600, 500, 100).gameObject.AddComponent<Text>();
        label.Value = "passes through";
        UiKit.Box(t, "glass", 600, 600, 300, 100).RaycastTarget = false;

        var ghost = UiKit.Node(t, "ghost group", 0, 800, 500, 100);
        ghost.gameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        UiKit.Box(ghost.transform, "ghost", 0, 0, 500, 100);

        // An inactive object and a disabled component are separate ways to be skipped.
        UiKit.Box(t, "hidden", 600, 800, 300, 100).gameObject.SetActive(false);
        UiKit.Box(t, "switched off", 600, 900, 300, 100).enabled = false;

        // The mask cuts its 1000-wide content at 500, so x = 100 hits the content but x = 700
        // reaches the background. The viewport itself ignores the pointer.
        var viewport = UiKit.Box(t, "viewport", 0, 1000, 500, 200);
        viewport.RaycastTarget = false;
        viewport.gameObject.AddComponent<Mask>();
        UiKit.Box(viewport.transform, "content", 0, 0, 1000, 200);

        var late = UiKit.Canvas("late");
        UiKit.Box(late.transform, "toast", 0, 1700, 200, 100);
        return (front, back, late);
    }
}
