/*
 * Plays pointer input against buttons on a test canvas and checks clicks, the pressed state and
 * the drawn rectangles. Presses and releases are queued on the GameHost and take effect when a
 * frame runs, so each input is followed by one. UiKit places the boxes by position and size, and
 * listeners count clicks in local variables.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// The icon is a child of the play button, so a release over it still counts for the button. A
    /// release elsewhere clicks nothing, not even the other button it lands on.
    /// </summary>
    [Theory]
    [InlineData("same button", 1, 0)]
    [InlineData("its icon", 1, 0)]
    [InlineData("outside", 0, 0)]
    [InlineData("other button", 0, 0)]
    public void A_click_comes_only_when_the_press_is_released_over_the_same_button(string releaseOver, int playClicks, int otherClicks)
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var play = UiKit.ButtonBox(canvas.transform, "play", 100, 100, 300, 120);
        var icon = UiKit.Box(play.transform, "icon", 10, 10, 50, 50);
        var other = UiKit.ButtonBox(canvas.transform, "other", 100, 400, 300, 120);
        var clicks = new int[2];
        play.OnClick += () => clicks[0]++;
        other.OnClick += () => clicks[1]++;

        host.PointerDown(UiKit.Centre(play));
        host.Frame();
        var release = releaseOver switch
        {
            "same button" => new Vector2(390, 210),
            "its icon" => UiKit.Centre(icon),
            "outside" => new Vector2(900, 1500),
            _ => UiKit.Centre(other),
        };
        host.Input.MovePointer(release);
        host.Frame();
        host.PointerUp();
        host.Frame();

        Assert.Equal(new[] { playClicks, otherClicks }, clicks);
    }

    [Fact]
    public void A_held_button_shows_pressed_at_0_95_around_its_pivot_and_springs_back_on_release()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var button = UiKit.ButtonBox(canvas.transform, "shop", 200, 150, 200, 100);
        // With the pivot in the middle, the position (200, 150) becomes the centre, so the resting
        // rectangle is (100, 100, 200, 100).
        button.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var label = UiKit.Node(button.transform, "label", 0, 0, 200, 100).gameObject.AddComponent<Text>();

        host.PointerDown(UiKit.Centre(button));
        host.Frame();
        Assert.True(button.IsPressed);
        var items = host.World.Ui.BuildDrawList();
        // 0.95 of 200 by 100 is 190 by 95, and keeping the centre at (200, 150) puts the corner at
        // (105, 102.5). The label fills the button and must shrink with it.
        Assert.Equal(new Rect(105, 102.5f, 190, 95), items[0].Rect);
        Assert.Equal(new Rect(105, 102.5f, 190, 95), items[1].Rect);
        Assert.Same(label, items[1].Graphic);

        host.PointerUp();
        host.Frame();
        Assert.False(button.IsPressed);
        Assert.Equal(new Rect(100, 100, 200, 100), host.World.Ui.BuildDrawList()[0].Rect);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    public void A_button_switched_off_here_or_by_its_group_neither_presses_nor_clicks(string lockedBy)
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var panel = UiKit.Node(canvas.transform, "panel", 0, 0, 1080, 1920);
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var button = UiKit.ButtonBox(panel.transform, "buy", 100, 100, 200, 100);
        var clicks = 0;
        button.OnClick += () => clicks++;
        // Either switch alone must block the button: its own flag or that of the group on its
        // parent panel.
        if (lockedBy == "button")
        {
            button.Interactable = false;
        }
        else
        {
            group.Interactable = false;
        }

        host.PointerDown(UiKit.Centre(button));
        host.Frame();
        Assert.False(button.IsPressed);
        host.PointerUp();
        host.Frame();
        // Calling Click directly must obey the same lock, not only input from the pointer.
        button.Click();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_with_the_object_and_the_frame_goes_on()
    {
        using var host = new GameHost();
        using var log = Log.Capture();
        var canvas = UiKit.Canvas();
        var button = UiKit.ButtonBox(canvas.transform, "broken", 100, 100, 200, 100);
        var updates = 0;
        button.OnClick += () => throw new InvalidOperationException("boom");
        // The counter shows that updates still run in the frame where the listener throws.
        new GameObject("counter").AddComponent<Counter>().Tick = () => updates++;

        host.Tap(UiKit.Centre(button));
        Assert.Single(log.Errors, e => e.Contains("Button.OnPointerClick") && e.Contains("'broken'") && e.Contains("boom"));
        // A tap takes two frames, one for the press and one for the release, so two updates mean
        // that neither was cut short.
        Assert.Equal(2, updates);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_button_switched_off_while_held_is_no_longer_pressed()
    {
        using var host = new GameHost();
        var canvas = UiKit.Canvas();
        var button = UiKit.ButtonBox(canvas.transform, "close", 100, 100, 200, 100);
        host.PointerDown(UiKit.Centre(button));
        host.Frame();
        button.gameObject.SetActive(false);
        // No frame runs in between, so deactivation itself has to clear the pressed state.
        Assert.False(button.IsPressed);
        button.gameObject.SetActive(true);
        // The full-size rectangle shows that the pressed shrink was undone too and does not return
        // with the button.
        Assert.Equal(new Rect(100, 100, 200, 100), button.RectTransform.GetWorldRect());
    }
}
