/*
 * Checks the rectangle arithmetic of RectTransform on a 1080 by 1920 canvas whose y grows
 * downward. Tests set anchors, pivot, size and position, then compare GetWorldRect with fixed
 * numbers; the draw-list test instead compares it with the rectangles handed to drawing. A rect is
 * worked out from its parent's rect, and the results are read without running a frame.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// Size is the anchor span plus SizeDelta, and the pivot sits at AnchoredPosition from the same
    /// fraction of that span. In the last row the anchors span x 270 to 810, so the width is 540 +
    /// 0; the pivot is at 540 + 30 = 570 and the left edge at 570 - 270 = 300. The height is 1920 -
    /// 200 = 1720, which centred leaves 100 at the top.
    /// </summary>
    [Theory]
    [InlineData("centred", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 50f, 0f, 0f, 490f, 935f, 100f, 50f)]
    [InlineData("top-left corner", 0f, 0f, 0f, 0f, 0f, 0f, 200f, 100f, 10f, 20f, 10f, 20f, 200f, 100f)]
    [InlineData("bottom-right corner", 1f, 1f, 1f, 1f, 1f, 1f, 200f, 100f, -10f, -20f, 870f, 1800f, 200f, 100f)]
    [InlineData("stretched with margins", 0f, 0f, 1f, 1f, 0.5f, 0.5f, -40f, -40f, 0f, 0f, 20f, 20f, 1040f, 1880f)]
    [InlineData("top bar", 0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 150f, 0f, 30f, 0f, 30f, 1080f, 150f)]
    [InlineData("pivot at bottom-left of the centre", 0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 100f, 100f, 0f, 0f, 540f, 860f, 100f, 100f)]
    [InlineData("stretched column offset", 0.25f, 0f, 0.75f, 1f, 0.5f, 0.5f, 0f, -200f, 30f, 0f, 300f, 100f, 540f, 1720f)]
    public void Anchors_pivot_size_and_position_place_the_rect_in_the_canvas(
        string layout, float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY, float x, float y, float w, float h)
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var rt = new GameObject(layout, canvas.transform).AddComponent<RectTransform>();
        rt.AnchorMin = new Vector2(minX, minY);
        rt.AnchorMax = new Vector2(maxX, maxY);
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        Assert.Equal(new Rect(x, y, w, h), rt.GetWorldRect());
    }

    [Fact]
    public void A_child_is_laid_out_in_its_parent_rect_and_an_object_without_a_rect_passes_its_parent_through()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var parent = UiKit.Node(canvas.transform, "parent", 100, 200, 400, 600);
        var group = new GameObject("plain group", parent.transform);
        var child = new GameObject("child", group.transform).AddComponent<RectTransform>();
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 1f);
        child.Pivot = new Vector2(0.5f, 1f);
        child.SizeDelta = new Vector2(100, 50);
        child.AnchoredPosition = new Vector2(0, -10);
        // The plain group has no rect, so the anchor is taken in the parent: x 100 + 200 = 300, y
        // 200 + 600 = 800. The offset lifts the pivot to y 790, and the 100 by 50 box sits above
        // it, centred on x 300.
        Assert.Equal(new Rect(250, 740, 100, 50), child.GetWorldRect());
    }

    [Fact]
    public void Scale_shrinks_a_node_and_its_children_around_its_pivot_and_local_position_moves_it()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var panel = new GameObject("panel", canvas.transform).AddComponent<RectTransform>();
        panel.SizeDelta = new Vector2(800, 1000);
        var child = UiKit.Node(panel.transform, "child", 100, 100, 200, 200);

        panel.transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new Rect(340, 710, 400, 500), panel.GetWorldRect());
        // The layout rect leaves out the node's own scale.
        Assert.Equal(new Rect(140, 460, 800, 1000), panel.GetLayoutRect());
        // The child's unscaled corner (240, 560) moves halfway toward the panel's pivot (540,
        // 960): 540 - 150 = 390 and 960 - 200 = 760.
        Assert.Equal(new Rect(390, 760, 100, 100), child.GetWorldRect());

        panel.transform.LocalScale = Vector3.One;
        panel.transform.LocalPosition = new Vector3(0, -2000, 0);
        Assert.Equal(new Rect(140, -1540, 800, 1000), panel.GetWorldRect());
        Assert.Equal(new Rect(240, -1440, 200, 200), child.GetWorldRect());
    }

    [Fact]
    public void The_draw_list_places_every_graphic_where_its_rect_transform_says()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var panel = UiKit.Box(canvas.transform, "panel", 100, 100, 600, 600);
        panel.transform.LocalScale = new Vector3(0.8f, 1.2f, 1f);
        // With uneven scales and an off-centre pivot, a draw list that combined them differently
        // from GetWorldRect would give other numbers.
        panel.RectTransform.Pivot = new Vector2(0.3f, 0.7f);
        var middle = UiKit.Box(panel.transform, "middle", 50, 60, 300, 300);
        middle.transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var leaf = UiKit.Box(middle.transform, "leaf", 10, 20, 30, 40);

        var items = host.World.Ui.BuildDrawList();
        Assert.Equal(3, items.Length);
        Assert.Equal(panel.RectTransform.GetWorldRect(), items[0].Rect);
        Assert.Equal(middle.RectTransform.GetWorldRect(), items[1].Rect);
        Assert.Equal(leaf.RectTransform.GetWorldRect(), items[2].Rect);
    }

    [Fact]
    public void The_canvas_object_itself_covers_the_whole_reference_area()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var own = canvas.AddComponent<RectTransform>();
        own.SizeDelta = new Vector2(10, 10);
        var fill = new GameObject("fill", canvas.transform).AddComponent<RectTransform>();
        fill.FillParent();
        // The 10 by 10 size set on the canvas object has no effect.
        Assert.Equal(new Rect(0, 0, 1080, 1920), own.GetWorldRect());
        Assert.Equal(new Rect(0, 0, 1080, 1920), fill.GetWorldRect());
    }
}
