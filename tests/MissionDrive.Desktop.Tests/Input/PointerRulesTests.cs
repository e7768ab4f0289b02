/*
 * Checks the steps from raw mouse, key and wheel state to the engine's input. PointerRules.Resolve
 * picks one pointer sample in canvas units, Apply turns the change from the previous sample to the
 * current one into presses, moves and releases, and ApplyWheel passes scrolling on. The tests call
 * these directly on an InputState; only the wheel test runs a GameHost, as it needs a list that
 * reacts.
 */
using System.Numerics;
using MissionDrive.Desktop.Input;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Desktop.Tests.Input;

public class PointerRulesTests
{
    /// <summary>
    /// The window is wider in shape than the 1080 by 1920 canvas, so the canvas is drawn at half
    /// size with bars beside it, and screen and canvas positions differ.
    /// </summary>
    private static readonly Letterbox WideWindow = Letterbox.Fit(1280, 960);

    /// <summary>
    /// With neither held, the sample still carries the mouse position. The key alone moves it to
    /// the canvas centre (540, 960), and with both held the mouse position stays.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 100, 200)]
    [InlineData(true, false, true, 100, 200)]
    [InlineData(false, true, true, 540, 960)]
    [InlineData(true, true, true, 100, 200)]
    public void Mouse_wins_over_the_drive_key_which_holds_at_the_centre(bool mouse, bool space, bool held, float x, float y)
    {
        var mouseScreen = WideWindow.ToScreen(new Vector2(100, 200));

        var sample = PointerRules.Resolve(mouse, mouseScreen, space, WideWindow);

        Assert.Equal(held, sample.Held);
        Assert.Equal(x, sample.CanvasPosition.X, 3);
        Assert.Equal(y, sample.CanvasPosition.Y, 3);
    }

    [Fact]
    public void Holding_gives_one_press_then_one_release_and_moves_follow_the_pointer()
    {
        // No frame is ended in this test, so the this-frame flags are not cleared between steps.
        // Separate InputState objects keep the press made here from showing in the idle check at
        // the end.
        var input = new InputState();
        var at = new Vector2(300, 400);
        var up = new PointerSample(false, at);

        PointerRules.Apply(input, up, new PointerSample(true, at));
        Assert.True(input.PointerPressedThisFrame);
        Assert.True(input.PointerHeld);

        var held = new InputState();
        PointerRules.Apply(held, up, new PointerSample(true, at));
        PointerRules.Apply(held, new PointerSample(true, at), new PointerSample(true, new Vector2(310, 420)));
        Assert.True(held.PointerHeld);
        Assert.Equal(new Vector2(310, 420), held.PointerPosition);

        PointerRules.Apply(held, new PointerSample(true, new Vector2(310, 420)), new PointerSample(false, new Vector2(320, 430)));
        Assert.False(held.PointerHeld);
        Assert.True(held.PointerReleasedThisFrame);

        var idle = new InputState();
        PointerRules.Apply(idle, up, up);
        Assert.False(idle.PointerReleasedThisFrame);
        Assert.False(idle.PointerPressedThisFrame);
        // Equal samples still place a pointer that nobody holds. The next test shows the
        // exception, a pointer held by another source.
        Assert.Equal(at, idle.PointerPosition);
    }

    [Fact]
    public void An_idle_mouse_leaves_a_pointer_the_bot_holds_down_where_it_is()
    {
        var input = new InputState();
        var bot = new Vector2(540, 960);
        // The press comes from outside PointerRules, so the samples know nothing of it. Both say
        // "up", which is no change and therefore must not count as a release or drag the pointer
        // to (10, 10).
        input.PointerDown(bot);
        var up = new PointerSample(false, new Vector2(10, 10));

        PointerRules.Apply(input, up, up);

        Assert.True(input.PointerHeld);
        Assert.False(input.PointerReleasedThisFrame);
        Assert.Equal(bot, input.PointerPosition);
    }

    [Fact]
    public void The_mouse_wheel_reaches_the_list_under_the_pointer_for_one_frame()
    {
        using var host = new GameHost();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        var view = canvas.AddComponent<RectTransform>();
        view.FillParent();
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = new GameObject("content", canvas.transform).AddComponent<RectTransform>();
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.Zero;
        content.Pivot = Vector2.Zero;
        // The content is 3520 high in a view of 1920, which leaves 1600 to scroll. The 0.15
        // expected below is 240 of those units.
        content.SizeDelta = new Vector2(1080, 3520);
        scroll.Content = content;
        // The wheel acts on what lies under the pointer, so the pointer has to be over the list
        // before the frame runs.
        host.Input.MovePointer(new Vector2(500, 500));

        // A zero delta and one with a NaN part both have to leave ScrollDelta at zero.
        PointerRules.ApplyWheel(host.Input, Vector2.Zero);
        PointerRules.ApplyWheel(host.Input, new Vector2(float.NaN, 0));
        Assert.Equal(Vector2.Zero, host.Input.ScrollDelta);

        PointerRules.ApplyWheel(host.Input, new Vector2(0, -1));
        PointerRules.ApplyWheel(host.Input, new Vector2(0, -0.5f));
        host.Frame();
        Assert.Equal(0.15f, scroll.VerticalNormalizedPosition, 4);
        // No wheel report comes before this second frame, so the list would move on only if the
        // earlier delta were kept.
        host.Frame();
        Assert.Equal(0.15f, scroll.VerticalNormalizedPosition, 4);
    }
}
