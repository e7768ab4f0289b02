/*
 * Checks that taps shorter than a frame are not lost. PointerTracker and KeyTaps get both the
 * state now and whether a press began since the last frame, and they stretch such a tap into a
 * press in one frame and a release in the next. Each step is a Feed followed by host.Frame, and
 * one tracker serves the whole test because it carries the previous state. The play area records
 * the frame numbers that the expected lists compare.
 */
using System.Numerics;
using MissionDrive.Desktop.Input;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Desktop.Tests.Input;

public class QuickInputTests
{
    private static readonly Letterbox Window = Letterbox.Fit(540, 960);

    /// <summary>A button in the top half and, under everything, a play area that notes each press and release with its frame.</summary>
    private static (Button Button, PlayArea Area) Screen()
    {
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        // The area is added before the button, which therefore lies on top and takes the presses
        // where the two overlap.
        var area = new GameObject("area", canvas.transform);
        area.AddComponent<RectTransform>().FillParent();
        area.AddComponent<Image>();
        var play = area.AddComponent<PlayArea>();
        var node = new GameObject("button", canvas.transform);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        // The button covers 340 to 740 by 300 to 500. The tests press at (540, 400) to hit it and
        // at (540, 1500) to reach the play area beneath.
        rect.AnchoredPosition = new Vector2(340, 300);
        rect.SizeDelta = new Vector2(400, 200);
        node.AddComponent<Image>();
        return (node.AddComponent<Button>(), play);
    }

    /// <summary>
    /// The position is given in canvas units and turned into window pixels, since Feed maps it back
    /// through the same letterbox.
    /// </summary>
    private static PointerReading Idle(Vector2 canvas) => new(false, false, Window.ToScreen(canvas), false, false, Vector2.Zero);

    [Fact]
    public void A_click_whose_press_and_release_both_came_between_two_frames_still_clicks_the_button_under_it()
    {
        using var host = new GameHost();
        var (button, area) = Screen();
        var clicks = 0;
        button.OnClick += () => clicks++;
        var tracker = new PointerTracker();
        var over = new Vector2(540, 400);

        tracker.Feed(host.Input, Idle(over), Window);
        host.Frame();
        tracker.Feed(host.Input, Idle(over) with { MousePressedInFrame = true }, Window);
        host.Frame();
        // The press has been seen by now but not the release, which the next Feed supplies; the
        // click comes only with that.
        Assert.Equal(0, clicks);
        tracker.Feed(host.Input, Idle(over), Window);
        host.Frame();
        tracker.Feed(host.Input, Idle(over), Window);
        host.Frame();

        Assert.Equal(1, clicks);
        // The press must stay with the button and not pass through to the play area under it.
        Assert.Empty(area.Events);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("space")]
    public void A_drive_tap_within_one_frame_is_a_press_held_for_one_frame_then_let_go(string control)
    {
        using var host = new GameHost();
        var (_, area) = Screen();
        var tracker = new PointerTracker();
        var road = new Vector2(540, 1500);
        // The key press lands at the canvas centre, not at the mouse. That point, (540, 960), is
        // also clear of the button, so both controls reach the play area.
        var tap = control == "mouse" ? Idle(road) with { MousePressedInFrame = true } : Idle(road) with { DrivePressedInFrame = true };

        tracker.Feed(host.Input, Idle(road), Window);
        host.Frame();
        tracker.Feed(host.Input, tap, Window);
        host.Frame();
        tracker.Feed(host.Input, Idle(road), Window);
        host.Frame();
        tracker.Feed(host.Input, Idle(road), Window);
        host.Frame();

        // The first frame is idle, so the tap is seen in frame 2 and let go in frame 3. The fourth
        // frame shows that nothing follows.
        Assert.Equal(new[] { "down 2", "up 3" }, area.Events);
    }

    [Fact]
    public void A_press_held_across_frames_is_fed_as_it_is_and_a_press_already_fed_is_not_doubled()
    {
        using var host = new GameHost();
        var (_, area) = Screen();
        var tracker = new PointerTracker();
        var road = new Vector2(540, 1500);

        // Held and pressed are both set in the first reading, as for a normal press, and this must
        // give one "down", not two.
        tracker.Feed(host.Input, Idle(road) with { MouseHeld = true, MousePressedInFrame = true }, Window);
        host.Frame();
        for (var i = 0; i < 3; i++)
        {
            tracker.Feed(host.Input, Idle(road) with { MouseHeld = true }, Window);
            host.Frame();
        }

        // Released, and pressed and released again between the same two frames: the second tap counts once more.
        tracker.Feed(host.Input, Idle(road), Window);
        host.Frame();
        tracker.Feed(host.Input, Idle(road) with { MousePressedInFrame = true }, Window);
        host.Frame();
        tracker.Feed(host.Input, Idle(road), Window);
        host.Frame();

        // Frames 1 to 4 hold the press and frame 5 releases it. The tap goes down in frame 6 and
        // up in frame 7.
        Assert.Equal(new[] { "down 1", "up 5", "down 6", "up 7" }, area.Events);
    }

    [Fact]
    public void A_key_tapped_between_two_frames_gives_one_press_and_one_release_and_a_held_key_one_press()
    {
        using var host = new GameHost();
        var input = host.Input;
        // The held and pressed arrays passed to Feed follow this order: index 0 is Return, index 1
        // is Escape.
        var taps = new KeyTaps([KeyCode.Return, KeyCode.Escape]);
        var downs = new List<string>();
        void Frame(bool[] held, bool[] pressed)
        {
            // The key edges are read between Feed and host.Frame because they last for one frame
            // only.
            taps.Feed(input, held, pressed);
            downs.Add((input.GetKeyDown(KeyCode.Return) ? "R" : "-") + (input.GetKeyUp(KeyCode.Return) ? "r" : "-") + (input.GetKeyDown(KeyCode.Escape) ? "E" : "-") + (input.GetKeyUp(KeyCode.Escape) ? "e" : "-"));
            host.Frame();
        }

        // Return is tapped, so it is pressed but no longer held, while Escape is pressed and stays
        // down for three frames.
        Frame([false, true], [true, true]);
        Frame([false, true], [false, false]);
        Frame([false, true], [false, false]);
        Frame([false, false], [false, false]);

        Assert.Equal(new[] { "R-E-", "-r--", "----", "---e" }, downs);
    }

    private sealed class PlayArea : Component, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Events { get; } = new();

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down " + gameObject.World.Time.FrameCount);

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up " + gameObject.World.Time.FrameCount);
    }
}
