/*
 * Checks ScrollRect by dragging, flinging, turning the wheel and setting its position. BuildList
 * makes a horizontal list, and Drag moves the pointer frame by frame but leaves it down, so that a
 * test can look at the list before releasing. The normalised position runs from 0 at the start to
 * 1 at the end, while the content's own x runs from 0 to -2000. Tests that need exact positions
 * after a release switch Inertia off, since the list would otherwise glide on.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class ScrollRectTests
{
    // Viewport 1080 wide at y 200; content 3080 wide, so the list scrolls 2000 units.
    private static (ScrollRect Scroll, RectTransform Content, Button Slot) BuildList()
    {
        var canvas = UiKit.Canvas();
        var view = UiKit.Box(canvas.transform, "viewport", 0, 200, 1080, 400);
        view.gameObject.AddComponent<Mask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var content = UiKit.Node(view.transform, "content", 0, 0, 3080, 400);
        scroll.Content = content;
        var slot = UiKit.ButtonBox(content.transform, "slot", 800, 50, 200, 300);
        return (scroll, content, slot);
    }

    /// <summary>
    /// The caller has to release the pointer. The first frame registers the press before movement
    /// starts, and each later frame covers an equal share, so 400 units in 4 steps is 100 per
    /// frame.
    /// </summary>
    private static void Drag(GameHost host, Vector2 from, Vector2 to, int steps)
    {
        host.PointerDown(from);
        host.Frame();
        for (var i = 1; i <= steps; i++)
        {
            host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            host.Frame();
        }
    }

    /// <summary>
    /// A quarter of the 2000 range is 500 units, so -500 gives 0.25. Dragging right from the start
    /// stays at 0, and -2600 runs past the end and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(-500f, 0.25f)]
    [InlineData(-1000f, 0.5f)]
    [InlineData(300f, 0f)]
    [InlineData(-2600f, 1f)]
    public void Dragging_moves_the_content_with_the_finger_and_clamps_at_both_ends(float dragX, float expected)
    {
        using var host = new GameHost();
        var (scroll, content, _) = BuildList();
        scroll.Inertia = false;
        var from = new Vector2(dragX < 0 ? 1000 : 100, 400);
        Drag(host, from, from + new Vector2(dragX, 0), 20);
        Assert.Equal(expected, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(-expected * 2000f, content.AnchoredPosition.X, 2);
        host.PointerUp();
        host.Frame();
        Assert.Equal(expected, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    [Fact]
    public void After_a_fling_the_list_glides_on_slows_down_and_stops_inside_its_range()
    {
        using var host = new GameHost();
        var (scroll, _, _) = BuildList();
        Drag(host, new Vector2(900, 400), new Vector2(500, 400), 4);
        var atRelease = scroll.HorizontalNormalizedPosition;
        Assert.Equal(0.2f, atRelease, 3);
        host.PointerUp();
        host.Frame();
        // Velocity is positive while the content moves left: its sign follows the scroll position,
        // not the content's x.
        Assert.True(scroll.Velocity.X > 1000f, "a 100-units-per-frame fling leaves it gliding, was " + scroll.Velocity.X);

        host.Frames(10);
        var gliding = scroll.HorizontalNormalizedPosition;
        Assert.True(gliding > atRelease);
        host.Step(5f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        var rest = scroll.HorizontalNormalizedPosition;
        Assert.InRange(rest, gliding, 1f);
        host.Frames(30);
        // Compared exactly, as a list at rest must not creep.
        Assert.Equal(rest, scroll.HorizontalNormalizedPosition);
    }

    [Fact]
    public void A_hard_fling_stops_at_the_end_of_the_list()
    {
        using var host = new GameHost();
        var (scroll, _, _) = BuildList();
        // The drag itself covers half the range, at 500 units per frame, and leaves the glide to
        // reach the end.
        Drag(host, new Vector2(1000, 400), new Vector2(0, 400), 2);
        host.PointerUp();
        host.Step(3f);
        Assert.Equal(1f, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Dragging_across_a_button_in_the_list_does_not_click_it_but_a_tap_does()
    {
        using var host = new GameHost();
        var (scroll, _, slot) = BuildList();
        scroll.Inertia = false;
        var clicks = 0;
        slot.OnClick += () => clicks++;

        Drag(host, new Vector2(900, 400), new Vector2(850, 400), 5);
        Assert.False(slot.IsPressed);
        // The pointer comes back to where it pressed, so a click decided by the release point
        // alone would fire here.
        host.Input.MovePointer(new Vector2(900, 400));
        host.Frame();
        host.PointerUp();
        host.Frame();
        Assert.Equal(0, clicks);

        host.Tap(UiKit.Centre(slot));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Setting_the_normalised_position_moves_the_content_and_clamps()
    {
        using var host = new GameHost();
        var (scroll, content, _) = BuildList();
        scroll.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(-1000f, content.AnchoredPosition.X, 3);
        scroll.NormalizedPosition = new Vector2(1.7f, 3f);
        Assert.Equal(-2000f, content.AnchoredPosition.X, 3);
        // y is 0 although 3 was asked for: Vertical is off and the content is no taller than the
        // viewport.
        Assert.Equal(new Vector2(1f, 0f), scroll.NormalizedPosition);
    }

    [Fact]
    public void Content_scrolled_out_of_the_viewport_is_neither_hit_nor_unclipped()
    {
        using var host = new GameHost();
        var (scroll, _, slot) = BuildList();
        scroll.HorizontalNormalizedPosition = 0.5f;
        Assert.Equal(new Rect(-200, 250, 200, 300), slot.RectTransform.GetWorldRect());
        Assert.Equal("viewport", host.World.Ui.Raycast(new Vector2(10, 300))?.name);
        // This point is inside the slot's rect but left of the viewport, so the mask keeps it from
        // being hit.
        Assert.Null(host.World.Ui.Raycast(new Vector2(-100, 300)));
        var items = host.World.Ui.BuildDrawList();
        // Item 0 is the viewport's own graphic and item 1 the slot; the content node adds no item.
        Assert.True(items[1].IsClipped);
        Assert.Equal(new Rect(0, 200, 1080, 400), items[1].ClipRect);
    }

    /// <summary>
    /// One wheel unit is 160 list units, so -3 gives 480; -20 would give 3200 and stops at 2000. A
    /// sideways turn of +1 counts like a downward one.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 160f)]
    [InlineData(0f, -3f, 480f)]
    [InlineData(0f, 2f, 0f)]
    [InlineData(1f, 0f, 160f)]
    [InlineData(0f, -20f, 2000f)]
    public void The_wheel_over_a_horizontal_list_scrolls_it_toward_the_end_when_turned_down_and_clamps(float x, float y, float expected)
    {
        using var host = new GameHost();
        var (scroll, _, _) = BuildList();
        host.Input.MovePointer(new Vector2(500, 400));

        host.Input.Scroll(new Vector2(x, y));
        host.Frame();

        Assert.Equal(expected / 2000f, scroll.HorizontalNormalizedPosition, 4);
        // The wheel moves the list once, with no repeat and no glide in later frames.
        host.Frames(3);
        Assert.Equal(expected / 2000f, scroll.HorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void The_wheel_scrolls_only_the_list_under_the_pointer_and_lasts_one_frame()
    {
        using var host = new GameHost();
        var (scroll, _, _) = BuildList();
        var canvas = UiKit.Canvas("second");
        var view = UiKit.Box(canvas.transform, "tall viewport", 0, 800, 1080, 600);
        view.gameObject.AddComponent<Mask>();
        var tall = view.gameObject.AddComponent<ScrollRect>();
        tall.Horizontal = false;
        tall.Content = UiKit.Node(view.transform, "tall content", 0, 0, 1080, 1600);

        host.Input.MovePointer(new Vector2(500, 1000));
        host.Input.Scroll(new Vector2(0, -2));
        host.Frame();

        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);
        // Two wheel units are 320, out of a range of 1600 - 600 = 1000.
        Assert.Equal(0.32f, tall.VerticalNormalizedPosition, 4);
        Assert.Equal(Vector2.Zero, host.Input.ScrollDelta);

        // Below both viewports, so neither list may move.
        host.Input.MovePointer(new Vector2(500, 1700));
        host.Input.Scroll(new Vector2(0, -2));
        host.Frame();
        Assert.Equal(0.32f, tall.VerticalNormalizedPosition, 4);
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);
    }
}
