/*
 * Checks focus moved by keys over buttons: which ones can take it, in which order, where arrows
 * lead and when the highlight shows. Tests lay out buttons, drive World.Ui.Focus through Show,
 * Move, Step and Press, and read the result by button name. Candidates gives the reading order
 * that Step walks, while Move picks by position. Focus and visibility are separate: the remembered
 * button outlives a hidden highlight, and a Move or Step that finds it hidden only brings it back.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class UiFocusTests
{
    /// <summary>
    /// A home-like screen, made out of reading order: gear and replay in the top row (replay a little lower),
    /// garage and shop halfway down at the sides, a wide play button at the bottom.
    /// </summary>
    private static Dictionary<string, Button> Screen(Transform canvas)
    {
        // The tops of gear (34) and replay (50) differ by 16 units, which still has to count as
        // one row.
        var buttons = new Dictionary<string, Button>
        {
            ["play"] = UiKit.ButtonBox(canvas, "play", 190, 1500, 700, 180),
            ["shop"] = UiKit.ButtonBox(canvas, "shop", 830, 700, 210, 220),
            ["replay"] = UiKit.ButtonBox(canvas, "replay", 190, 50, 136, 136),
            ["garage"] = UiKit.ButtonBox(canvas, "garage", 40, 700, 210, 220),
            ["gear"] = UiKit.ButtonBox(canvas, "gear", 30, 34, 136, 136),
        };

        // A caption inside a button is part of it, not a button of its own.
        UiKit.Box(buttons["garage"].transform, "caption", 0, 160, 210, 60);
        return buttons;
    }

    private static string[] Order(GameHost host) => host.World.Ui.Focus.Candidates().Select(c => c.Button.name).ToArray();

    private static string? FocusedName(GameHost host) => host.World.Ui.Focus.Focused?.name;

    [Fact]
    public void The_order_reads_rows_top_to_bottom_each_left_to_right_whatever_order_the_buttons_were_made_in()
    {
        using var host = new GameHost();
        Screen(UiKit.Canvas().transform);

        Assert.Equal(new[] { "gear", "replay", "garage", "shop", "play" }, Order(host));
    }

    [Fact]
    public void Buttons_under_an_overlay_or_switched_off_are_passed_over_and_the_overlays_own_take_their_place()
    {
        using var host = new GameHost();
        var buttons = Screen(UiKit.Canvas().transform);
        buttons["shop"].Interactable = false;
        buttons["replay"].gameObject.SetActive(false);
        Assert.Equal(new[] { "gear", "garage", "play" }, Order(host));

        var popup = UiKit.Canvas("popup", sortingOrder: 10);
        UiKit.Box(popup.transform, "fade", 0, 0, 1080, 1920);
        UiKit.ButtonBox(popup.transform, "no", 300, 1100, 480, 120);
        UiKit.ButtonBox(popup.transform, "yes", 300, 900, 480, 160);
        // The fade covers the whole canvas and sorts above it, so the buttons below cannot be
        // reached; yes comes first because it is higher up, at y 900 against 1100.
        Assert.Equal(new[] { "yes", "no" }, Order(host));

        // A graphic that lets the pointer through covers nothing.
        popup.transform.Children[0].gameObject.GetComponent<Image>()!.RaycastTarget = false;
        // Both canvases now merge into one order by position: yes (900) and no (1100) fall between
        // garage (700) and play (1500).
        Assert.Equal(new[] { "gear", "garage", "yes", "no", "play" }, Order(host));
    }

    /// <summary>
    /// Going up from play, garage and shop lie 395 units to either side of its centre at x 540, so
    /// reading order picks garage.
    /// </summary>
    [Theory]
    [InlineData("gear", FocusDirection.Right, "replay")]
    [InlineData("replay", FocusDirection.Left, "gear")]
    [InlineData("gear", FocusDirection.Down, "garage")]
    [InlineData("replay", FocusDirection.Down, "garage")]
    [InlineData("garage", FocusDirection.Right, "shop")]
    [InlineData("shop", FocusDirection.Left, "garage")]
    [InlineData("shop", FocusDirection.Up, "replay")]
    [InlineData("garage", FocusDirection.Down, "play")]
    [InlineData("play", FocusDirection.Up, "garage")]
    [InlineData("gear", FocusDirection.Up, "gear")]
    [InlineData("gear", FocusDirection.Left, "gear")]
    [InlineData("play", FocusDirection.Down, "play")]
    public void An_arrow_moves_to_the_nearest_button_that_way_and_stays_put_at_the_edge(string from, FocusDirection direction, string expected)
    {
        using var host = new GameHost();
        Screen(UiKit.Canvas().transform);
        var focus = host.World.Ui.Focus;
        focus.Show();
        // Show starts at gear and Step goes forward one button at a time; the loop ends only if
        // the name is in the order.
        while (FocusedName(host) != from)
        {
            focus.Step(forward: true);
        }

        focus.Move(direction);

        Assert.Equal(expected, FocusedName(host));
    }

    /// <summary>
    /// The centre of top is x 540, with left at 355 and right at 725, both 185 away. A shift of
    /// -0.3 brings right to 184.7, but within a unit left wins by order; at -3 it is 182 away and
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "left")]
    [InlineData(-0.3f, "left")]
    [InlineData(-3f, "right")]
    public void Two_buttons_as_near_that_way_within_a_unit_go_by_reading_order(float rightShift, string expected)
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas().transform;
        UiKit.ButtonBox(canvas, "top", 190, 600, 700, 176);
        UiKit.ButtonBox(canvas, "left", 190, 900, 330, 150);
        UiKit.ButtonBox(canvas, "right", 560 + rightShift, 900, 330, 150);
        var focus = host.World.Ui.Focus;
        focus.Show();

        focus.Move(FocusDirection.Down);

        Assert.Equal(expected, FocusedName(host));
    }

    [Fact]
    public void The_first_key_shows_the_highlight_where_the_focus_was_the_pointer_hides_it_and_Press_clicks_only_while_it_shows()
    {
        using var host = new GameHost();
        var buttons = Screen(UiKit.Canvas().transform);
        var clicks = new List<string>();
        foreach (var (name, button) in buttons)
        {
            button.OnClick += () => clicks.Add(name);
        }

        var focus = host.World.Ui.Focus;
        Assert.False(focus.IsVisible);
        Assert.False(focus.Press());

        // The highlight was hidden, so this call shows it on the first button instead of going
        // down to garage.
        focus.Move(FocusDirection.Down);
        Assert.True(focus.IsVisible);
        Assert.Equal("gear", FocusedName(host));
        Assert.Equal(buttons["gear"].RectTransform.GetWorldRect(), focus.HighlightRect);
        focus.Step(forward: true);
        focus.Step(forward: true);
        Assert.Equal("garage", FocusedName(host));

        // An empty spot between the buttons: the tap hides the highlight and leaves garage
        // remembered.
        host.Tap(new Vector2(540, 1200));
        Assert.False(focus.IsVisible);
        Assert.False(focus.Press());

        focus.Step(forward: true);
        Assert.Equal("garage", FocusedName(host));
        Assert.True(focus.Press());
        // Back from garage: replay, gear, then round the start to play.
        focus.Step(forward: false);
        focus.Step(forward: false);
        focus.Step(forward: false);
        Assert.Equal("play", FocusedName(host));
        Assert.True(focus.Press());
        Assert.Equal(new[] { "garage", "play" }, clicks);

        // A mouse moving over the screen hides it too; one at rest does not.
        host.Input.MovePointer(new Vector2(540, 1200));
        host.Frame();
        // The pointer was already at (540, 1200) from the tap, so that call was no movement.
        Assert.True(focus.IsVisible);
        host.Input.MovePointer(new Vector2(600, 1200));
        host.Frame();
        Assert.False(focus.IsVisible);
    }

    [Fact]
    public void A_popup_over_the_focus_takes_it_and_gives_it_back_when_it_closes()
    {
        using var host = new GameHost();
        Screen(UiKit.Canvas().transform);
        var focus = host.World.Ui.Focus;
        focus.Show();
        focus.Move(FocusDirection.Right);
        Assert.Equal("replay", FocusedName(host));

        var popup = UiKit.Canvas("popup", sortingOrder: 10);
        UiKit.Box(popup.transform, "fade", 0, 0, 1080, 1920);
        UiKit.ButtonBox(popup.transform, "close", 900, 500, 120, 120);
        UiKit.ButtonBox(popup.transform, "ok", 300, 900, 480, 160);
        host.Frame();
        // replay is now under the fade, so the frame moves the focus to the popup's first button
        // in reading order.
        Assert.Equal("close", FocusedName(host));
        focus.Move(FocusDirection.Down);
        Assert.Equal("ok", FocusedName(host));

        popup.SetActive(false);
        host.Frame();
        // The earlier button is remembered even though the focus moved within the popup in
        // between.
        Assert.Equal("replay", FocusedName(host));
        Assert.True(focus.IsVisible);

        // With nothing left to press the highlight has nothing to show on.
        GameObject.Destroy(host.World.FindByName("canvas")!);
        host.Frame();
        Assert.Null(focus.Focused);
        Assert.False(focus.IsVisible);
    }

    [Fact]
    public void Every_card_of_a_scroll_list_is_in_the_order_and_the_focused_one_is_scrolled_into_view()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var close = UiKit.ButtonBox(canvas.transform, "close", 900, 100, 120, 120);
        var view = UiKit.Box(canvas.transform, "viewport", 40, 600, 1000, 500);
        view.gameObject.AddComponent<Mask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiKit.Node(view.transform, "content", 0, 0, 1000, 1600);
        scroll.Content = content;
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                UiKit.ButtonBox(content.transform, "card" + row + column, 20 + (column * 330), 20 + (row * 310), 300, 280);
            }
        }

        // Placed at y 1200, higher than the unscrolled card20 at 600 + 640 = 1240. It must still
        // come last, so the cards are ordered as a group at their viewport, not by their own y.
        var below = UiKit.ButtonBox(canvas.transform, "buy", 40, 1200, 480, 160);
        var order = Order(host);
        Assert.Equal(17, order.Length);
        Assert.Equal(new[] { "close", "card00", "card01", "card02", "card10" }, order[..5]);
        Assert.Equal("buy", order[^1]);

        var focus = host.World.Ui.Focus;
        focus.Show();
        focus.Move(FocusDirection.Down);
        Assert.Equal("card02", FocusedName(host));
        for (var i = 0; i < 3; i++)
        {
            focus.Move(FocusDirection.Down);
        }

        Assert.Equal("card32", FocusedName(host));
        // Read straight after the move with no frame in between, so Move itself has to do the
        // scrolling.
        var viewport = view.RectTransform.GetWorldRect();
        var card = focus.HighlightRect;
        Assert.True(card.YMin >= viewport.YMin - 0.01f && card.YMax <= viewport.YMax + 0.01f, card + " outside " + viewport);
        // card32 spans content y 950 to 1230, so showing it whole in 500 units takes an offset of
        // 730 to 950 out of 1100, or at least 0.66.
        Assert.True(scroll.VerticalNormalizedPosition > 0.5f);

        focus.Move(FocusDirection.Up);
        focus.Move(FocusDirection.Up);
        focus.Move(FocusDirection.Up);
        Assert.Equal("card02", FocusedName(host));
        // card02 starts at content y 20, so the offset may be at most 20 / 1100, about 0.018.
        Assert.True(scroll.VerticalNormalizedPosition < 0.05f);
        Assert.Same(below, host.World.Ui.Focus.Candidates()[^1].Button);
        Assert.NotNull(close);
    }

    [Fact]
    public void A_frame_with_the_highlight_showing_allocates_nothing()
    {
        using var host = new GameHost();
        Screen(UiKit.Canvas().transform);
        var focus = host.World.Ui.Focus;
        focus.Show();
        // Frames, a move and a step run before counting starts, so what they allocate on first use
        // is left out.
        host.Frames(30);
        focus.Move(FocusDirection.Down);
        focus.Step(forward: true);
        host.Frames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(60);
        focus.Move(FocusDirection.Up);
        focus.Step(forward: true);
        _ = focus.HighlightRect;
        host.Frames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The difference is taken before the assertions, so their own allocations do not count.
        Assert.True(focus.IsVisible);
        Assert.Equal(0, allocated);
    }
}
