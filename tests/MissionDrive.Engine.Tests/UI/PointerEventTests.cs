/*
 * Checks how presses and releases travel from the host to handlers on UI objects. Each test builds
 * a canvas, feeds pointer input to a GameHost and lets frames run, then compares what was heard.
 * PointerJournal components write text entries, and two of them can share one list so that a
 * single assertion covers the order between them. The last test counts a button's clicks instead.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void A_touch_area_hears_the_press_and_the_release_wherever_the_finger_is_lifted()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var area = UiKit.Box(canvas.transform, "touch area", 0, 300, 1080, 1620);
        // Fully transparent, yet still expected to be hit: zero alpha does not take a graphic out
        // of pointer tests.
        area.Color = area.Color.WithAlpha(0f);
        var journal = area.gameObject.AddComponent<PointerJournal>();

        host.PointerDown(new Vector2(500, 1000));
        host.Frame();
        // y 100 is above the area, which starts at y 300, so the release must go to the object
        // that took the press.
        host.Input.MovePointer(new Vector2(500, 100));
        host.Frame();
        host.PointerUp();
        host.Frame();

        Assert.Equal(new[] { "j.down@500,1000", "j.up@500,100" }, journal.Journal);
    }

    [Fact]
    public void Events_go_to_the_nearest_handler_above_the_hit_graphic()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var panel = UiKit.Node(canvas.transform, "panel", 0, 0, 1080, 1920);
        var outer = panel.gameObject.AddComponent<PointerJournal>();
        outer.Label = "outer";
        var row = UiKit.Node(panel.transform, "row", 0, 0, 1080, 200);
        var inner = row.gameObject.AddComponent<PointerJournal>();
        inner.Label = "inner";
        inner.Journal = outer.Journal;
        UiKit.Box(row.transform, "icon", 0, 0, 100, 100);
        UiKit.Box(panel.transform, "footer", 0, 1800, 100, 100);

        host.Tap(new Vector2(50, 50));
        host.Tap(new Vector2(50, 1850));
        // The panel covers this point but has no graphic there, so nothing is hit and nothing is
        // recorded.
        host.Tap(new Vector2(500, 1000));

        Assert.Equal(new[] { "inner.down@50,50", "inner.up@50,50", "outer.down@50,1850", "outer.up@50,1850" }, outer.Journal);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_on_the_object_still_run()
    {
        using var host = new GameHost();
        using var log = Log.Capture();
        var canvas = UiKit.Canvas();
        var area = UiKit.Box(canvas.transform, "area", 0, 0, 1080, 1920);
        var first = area.gameObject.AddComponent<PointerJournal>();
        first.Throws = true;
        first.Label = "first";
        var second = area.gameObject.AddComponent<PointerJournal>();
        second.Label = "second";
        second.Journal = first.Journal;

        host.Tap(new Vector2(10, 10));

        // PointerJournal throws on the press but not on the release, and after writing its entry,
        // so there is one error and first.down is still in the list.
        Assert.Single(log.Errors, e => e.Contains("PointerJournal.OnPointerDown") && e.Contains("'area'"));
        Assert.Equal(new[] { "first.down@10,10", "second.down@10,10", "first.up@10,10", "second.up@10,10" }, first.Journal);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_still_clicks()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var button = UiKit.ButtonBox(canvas.transform, "quick", 0, 0, 200, 200);
        var clicks = 0;
        button.OnClick += () => clicks++;
        host.PointerDown(new Vector2(100, 100));
        // Both calls come before the frame, which must still see the press as well as the release.
        host.PointerUp();
        host.Frame();
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }
}
