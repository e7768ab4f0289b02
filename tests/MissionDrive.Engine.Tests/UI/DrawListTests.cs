/*
 * Builds small canvas trees and checks the draw list made from them: its order, the opacity and
 * clipping of each item, and which canvases take part. Each test calls BuildDrawList on the host's
 * UI and compares the items by position, since the list runs from back to front. The last test
 * measures allocations while the list is rebuilt and the pointer moves.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void Graphics_come_back_to_front_by_canvas_order_then_parent_before_children()
    {
        using var host = new GameHost();
        // Made first but given the higher order, so its dialog must still come after everything on
        // the hud.
        var top = UiKit.Canvas("top", sortingOrder: 2);
        UiKit.Box(top.transform, "dialog", 0, 0, 10, 10);
        var hud = UiKit.Canvas("hud");
        var bar = UiKit.Box(hud.transform, "bar", 0, 0, 10, 10);
        UiKit.Box(bar.transform, "bar icon", 0, 0, 10, 10);
        var label = UiKit.Node(bar.transform, "bar label", 0, 0, 10, 10).gameObject.AddComponent<Text>();
        UiKit.Box(hud.transform, "corner", 0, 0, 10, 10);
        var nested = new GameObject("nested canvas", hud.transform);
        // An order of 99 does not lift a nested canvas out of its parent: its box is drawn in
        // hierarchy order within the hud, before the dialog. The Canvases list does sort it last.
        nested.AddComponent<Canvas>().SortingOrder = 99;
        UiKit.Box(nested.transform, "nested box", 0, 0, 10, 10);
        // An object without any graphic must add nothing to the list.
        new GameObject("no ui").AddComponent<Probe>();

        var names = new List<string>();
        foreach (var item in host.World.Ui.BuildDrawList())
        {
            names.Add(item.Graphic.name);
        }

        Assert.Equal(new[] { "bar", "bar icon", "bar label", "corner", "nested box", "dialog" }, names);
        Assert.Equal(new[] { "hud", "top", "nested canvas" }, host.World.Ui.Canvases.Select(c => c.name));
        // A new Text does not take the pointer unless told to.
        Assert.False(label.RaycastTarget);
    }

    [Fact]
    public void Canvas_group_alphas_multiply_down_the_tree_and_nested_masks_intersect()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var popup = UiKit.Box(canvas.transform, "popup", 100, 100, 800, 800);
        popup.gameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        popup.gameObject.AddComponent<Mask>();
        var list = UiKit.Box(popup.transform, "list", 400, 400, 800, 200);
        list.gameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        list.gameObject.AddComponent<Mask>();
        UiKit.Box(list.transform, "row", 0, 0, 100, 100);

        var items = host.World.Ui.BuildDrawList();
        // A mask clips its children but not its own graphic, so the popup is unclipped and the
        // list is clipped by the popup alone.
        Assert.Equal((0.5f, false), (items[0].Alpha, items[0].IsClipped));
        Assert.Equal((0.25f, true), (items[1].Alpha, items[1].IsClipped));
        Assert.Equal(new Rect(100, 100, 800, 800), items[1].ClipRect);
        // The row takes both groups: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, items[2].Alpha);
        // The list starts at 100 + 400 = 500 and would reach 1300 across, but the popup ends at
        // 900. The two masks therefore leave a width of 400 and the full height of 200.
        Assert.Equal(new Rect(500, 500, 400, 200), items[2].ClipRect);
    }

    [Fact]
    public void A_canvas_leaves_the_draw_list_when_switched_off_or_destroyed()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        UiKit.Box(canvas.transform, "box", 0, 0, 10, 10);
        Assert.Equal(1, host.World.Ui.BuildDrawList().Length);
        // Switching the canvas off or on shows in the very next list, with no frame between;
        // destroying it is checked only after a frame.
        canvas.GetComponent<Canvas>()!.enabled = false;
        Assert.Equal(0, host.World.Ui.BuildDrawList().Length);
        canvas.GetComponent<Canvas>()!.enabled = true;
        Assert.Equal(1, host.World.Ui.BuildDrawList().Length);
        GameObject.Destroy(canvas);
        host.Frame();
        Assert.Empty(host.World.Ui.Canvases);
    }

    [Fact]
    public void Building_the_draw_list_and_pressing_moving_and_releasing_allocate_nothing_once_warm()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        for (var i = 0; i < 50; i++)
        {
            var row = UiKit.ButtonBox(canvas.transform, "row " + i, 0, i * 30, 1080, 30);
            UiKit.Node(row.transform, "label", 0, 0, 500, 30).gameObject.AddComponent<Text>().Value = "row";
        }

        // One build, a press and three frames come first, so that buffers have grown before the
        // counter is read.
        host.World.Ui.BuildDrawList();
        host.PointerDown(new System.Numerics.Vector2(540, 45));
        host.Frames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            host.World.Ui.BuildDrawList();
            // Every four rounds hold one release, one press and two moves. The pointer drifts down
            // with i across rows 30 units high, so presses and moves meet different buttons.
            switch (i % 4)
            {
                case 0:
                    host.PointerUp();
                    break;
                case 1:
                    host.PointerDown(new System.Numerics.Vector2(540, 45 + i));
                    break;
                default:
                    host.Input.MovePointer(new System.Numerics.Vector2(540 + i, 45 + i));
                    break;
            }

            host.Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
