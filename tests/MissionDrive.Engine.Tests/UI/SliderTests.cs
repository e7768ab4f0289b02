/*
 * Checks a Slider's value against taps, drags, steps and direct assignment. BuildSlider lays out a
 * track with a fill and a handle and returns the list that OnValueChanged appends to, so tests can
 * assert both the value and how often it was announced. On this track the value is (x - 200) /
 * 600, clamped to 0..1, and y plays no part once a drag has begun.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class SliderTests
{
    // The track runs from x 200 to x 800 at y 500..560; the fill and the handle are its children.
    private static (Slider Slider, RectTransform Fill, RectTransform Handle, List<float> Changes) BuildSlider(float start = 0.5f)
    {
        var canvas = UiKit.Canvas();
        var track = UiKit.Box(canvas.transform, "track", 200, 500, 600, 60);
        var fill = UiNodes.Create("fill", track.transform, Vector2.Zero, new Vector2(1, 1), Vector2.Zero, Vector2.Zero);
        fill.Pivot = Vector2.Zero;
        // The fill lies over the track; with RaycastTarget off, a press there passes through to
        // the track.
        fill.gameObject.AddComponent<Image>().RaycastTarget = false;
        var handle = UiNodes.Create("handle", track.transform, new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(80, 80));
        handle.gameObject.AddComponent<Image>();
        var slider = track.gameObject.AddComponent<Slider>();
        slider.SetValueWithoutNotify(start);
        slider.Fill = fill;
        slider.Handle = handle;
        var changes = new List<float>();
        // Subscribed last, so setting up the start value leaves no entry in the list.
        slider.OnValueChanged += changes.Add;
        return (slider, fill, handle, changes);
    }

    /// <summary>
    /// For x 350 the value is 150 / 600 = 0.25. The single entry expected in changes shows that the
    /// release does not announce the value again.
    /// </summary>
    [Theory]
    [InlineData(200f, 0f)]
    [InlineData(350f, 0.25f)]
    [InlineData(740f, 0.9f)]
    [InlineData(790f, 0.983333f)]
    public void A_tap_on_the_track_sets_the_value_there_once_and_moves_the_fill_and_the_handle(float x, float expected)
    {
        using var host = new GameHost();
        var (slider, fill, handle, changes) = BuildSlider();
        host.Tap(new Vector2(x, 530));
        host.Frame();

        Assert.Equal(expected, slider.Value, 4);
        Assert.Equal(new[] { expected }, changes, new FloatClose());
        Assert.Equal(200f + (600f * expected), fill.GetWorldRect().XMax, 2);
        Assert.Equal(200f, fill.GetWorldRect().X, 2);
        Assert.Equal(200f + (600f * expected), handle.GetWorldRect().Center.X, 2);
    }

    [Fact]
    public void A_tap_on_the_handle_where_it_stands_changes_nothing()
    {
        using var host = new GameHost();
        var (slider, _, handle, changes) = BuildSlider(0.5f);
        // The centre is read before the test has run a frame, so the handle must already stand at
        // x 500; the tap then works out to 0.5 again and nothing is announced.
        host.Tap(UiKit.Centre(handle));
        host.Frame();
        Assert.Equal(0.5f, slider.Value);
        Assert.Empty(changes);
    }

    [Fact]
    public void A_drag_that_began_on_the_track_follows_the_pointer_past_the_track_clamped_to_the_ends_and_stays_on_release()
    {
        using var host = new GameHost();
        var (slider, _, _, changes) = BuildSlider(0.5f);
        host.PointerDown(new Vector2(350, 530));
        host.Frame();
        Assert.Equal(0.25f, slider.Value, 4);

        // Off the track, up and to the right: the value still follows the pointer's x.
        var seen = new List<float>();
        foreach (var x in new[] { 380f, 500f, 650f, 800f, 950f })
        {
            host.Input.MovePointer(new Vector2(x, 700));
            host.Frame();
            seen.Add(slider.Value);
        }

        Assert.Equal(new[] { 0.3f, 0.5f, 0.75f, 1f, 1f }, seen, new FloatClose());
        host.Input.MovePointer(new Vector2(140, 400));
        host.Frame();
        Assert.Equal(0f, slider.Value);
        host.PointerUp();
        host.Frame();
        Assert.Equal(0f, slider.Value);
        // 1 appears once although two samples gave it, since an unchanged value is not announced;
        // the release adds nothing either.
        Assert.Equal(new[] { 0.25f, 0.3f, 0.5f, 0.75f, 1f, 0f }, changes, new FloatClose());
    }

    [Fact]
    public void A_drag_that_began_elsewhere_leaves_the_slider_alone()
    {
        using var host = new GameHost();
        var (slider, _, _, changes) = BuildSlider(0.5f);
        // The press lands above the track. It settles what the drag belongs to, so crossing the
        // track later does not move the value.
        host.PointerDown(new Vector2(500, 300));
        host.Frame();
        host.Input.MovePointer(new Vector2(500, 530));
        host.Frame();
        host.Input.MovePointer(new Vector2(700, 530));
        host.Frame();
        host.PointerUp();
        host.Frame();
        Assert.Equal(0.5f, slider.Value);
        Assert.Empty(changes);
    }

    [Fact]
    public void A_slider_inside_a_button_keeps_its_taps_and_drags_to_itself()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var row = UiKit.ButtonBox(canvas.transform, "row", 100, 400, 880, 300);
        var clicks = 0;
        row.OnClick += () => clicks++;
        var track = UiKit.Box(row.transform, "track", 100, 100, 600, 60);
        var slider = track.gameObject.AddComponent<Slider>();

        host.Tap(UiKit.Centre(track));
        host.Frame();
        Assert.Equal(0.5f, slider.Value, 4);
        Assert.Equal(0, clicks);

        // Inside the row but left of the track, which starts at x 200: this shows that the button
        // does take clicks of its own.
        host.Tap(new Vector2(150, 450));
        host.Frame();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// One step is 0.1, and a direction of -2 takes two. 0.95 + 0.1 would be 1.05 and stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.6f)]
    [InlineData(0.95f, 1, 1f)]
    [InlineData(0.05f, -1, 0f)]
    [InlineData(0.3f, -2, 0.1f)]
    public void A_step_moves_by_the_step_size_and_stops_at_the_ends(float start, int direction, float expected)
    {
        using var host = new GameHost();
        var (slider, _, _, changes) = BuildSlider(start);
        slider.Step(direction);
        Assert.Equal(expected, slider.Value, 4);
        Assert.Equal(new[] { expected }, changes, new FloatClose());
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_taps_drags_and_steps_but_can_still_be_set()
    {
        using var host = new GameHost();
        var (slider, _, _, changes) = BuildSlider(0.5f);
        slider.Interactable = false;
        host.Tap(new Vector2(250, 530));
        host.Frame();
        slider.Step(1);
        Assert.Equal(0.5f, slider.Value);

        slider.Value = 2f;
        Assert.Equal(1f, slider.Value);
        slider.SetValueWithoutNotify(0.2f);
        Assert.Equal(0.2f, slider.Value);
        // Assigning Value announces the clamped 1, not the 2 passed in; SetValueWithoutNotify adds
        // no entry.
        Assert.Equal(new[] { 1f }, changes);
    }

    private sealed class FloatClose : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; one constant for
        /// all of them guarantees that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
