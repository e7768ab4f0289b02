/*
 * Checks how gamepad readings become drive, Enter, Back and direction intents. GamepadRules
 * remembers the previous readings, so most tests send a whole sequence through Play, which uses
 * one rules object and returns one intent per frame. Play also stands in for the screen by
 * answering whether a press would drive. The last test replaces that answer with a real canvas and
 * asks GamepadRules.PressDrives directly.
 */
using System.Numerics;
using MissionDrive.Desktop.Input;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Desktop.Tests.Input;

public class GamepadRulesTests
{
    /// <summary>
    /// The trigger rests at -1, not 0, so a reading at rest has to name it. A default reading
    /// differs from this one: it has Connected false and stands for a pad that is gone.
    /// </summary>
    private static readonly GamepadReading Rest = new(Connected: true, false, false, false, false, false, false, false, Vector2.Zero, RightTrigger: -1f);

    /// <summary>Feeds the readings in turn; where a press begins, the middle of the screen drives or not as <paramref name="drivesAt"/> says for that frame.</summary>
    private static List<GamepadIntent> Play(IEnumerable<GamepadReading> readings, Func<int, bool> drivesAt)
    {
        var rules = new GamepadRules();
        var intents = new List<GamepadIntent>();
        var frame = 0;
        foreach (var reading in readings)
        {
            // AsksWhereAPressGoes has to come before Next for the same reading. The screen's
            // answer is looked up only when the rules ask for it; otherwise Next gets false, which
            // must not change a press already under way.
            var asks = rules.AsksWhereAPressGoes(reading);
            intents.Add(rules.Next(reading, asks && drivesAt(frame)));
            frame++;
        }

        return intents;
    }

    [Theory]
    [InlineData(true, "D D D -")]
    [InlineData(false, "E E E -")]
    public void A_drives_where_a_press_drives_and_is_Enter_elsewhere_decided_as_the_press_begins(bool drivesAtStart, string expected)
    {
        var held = Rest with { A = true };

        // Whatever the screen does while A stays down, the press keeps the meaning it began with.
        var intents = Play([held, held, held, Rest], frame => frame == 0 ? drivesAtStart : !drivesAtStart);

        // The answer turns round after frame 0, so rules that asked again while A is held would
        // give "D E E -" in the first row instead of "D D D -".
        Assert.Equal(expected, string.Join(" ", intents.Select(i => i.Drive ? "D" : i.Enter ? "E" : "-")));
    }

    /// <summary>
    /// With -1 as released, 0.1 is already more than half of the travel and still does not drive;
    /// 0.6 does. NaN counts as not pulled.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f, true)]
    [InlineData(true, 0.1f, false)]
    [InlineData(true, -1f, false)]
    [InlineData(false, 1f, false)]
    [InlineData(true, float.NaN, false)]
    public void The_right_trigger_drives_only_where_a_press_drives_and_never_presses_a_button(bool pressDrives, float trigger, bool drives)
    {
        var intent = Play([Rest with { RightTrigger = trigger }], _ => pressDrives).Single();

        Assert.Equal(drives, intent.Drive);
        Assert.False(intent.Enter);
    }

    [Fact]
    public void The_stick_steps_once_per_push_past_the_on_mark_and_lets_go_below_the_off_mark()
    {
        // The on mark lies between 0.4 and 0.6 and the off mark between 0.2 and 0.35. So 0.35 does
        // not start a push but keeps the one begun at 0.6, and 0.2 ends it. Negative Y is up, and
        // a push goes straight from one direction to another, as from up to left at (-0.8, 0.2).
        // NaN lets go.
        float[][] stick =
        {
            [0.4f, 0f], [0.6f, 0.1f], [0.35f, 0f], [0.2f, 0f], [0f, -0.7f], [-0.45f, -0.5f], [-0.8f, 0.2f], [0f, 0.9f], [float.NaN, 0f],
        };
        var intents = Play(stick.Select(s => Rest with { LeftStick = new Vector2(s[0], s[1]) }), _ => false);

        string Way(GamepadIntent i) => i.Up ? "U" : i.Down ? "D" : i.Left ? "L" : i.Right ? "R" : "-";
        Assert.Equal("- R R - U U L D -", string.Join(" ", intents.Select(Way)));
    }

    [Fact]
    public void The_pad_is_the_arrows_B_and_Start_are_back_and_a_pad_that_goes_away_lets_everything_go()
    {
        var intents = Play(
            [Rest with { PadUp = true, PadLeft = true }, Rest with { PadDown = true, B = true }, Rest with { PadRight = true, Start = true }, Rest with { A = true, LeftStick = Vector2.UnitX }, default, Rest with { A = true }],
            _ => true);

        // The six readings match the intents by index. Reading 4 is the default one, with no pad
        // connected, and has to clear the A and the stick held in reading 3.
        Assert.True(intents[0].Up && intents[0].Left && !intents[0].Back);
        Assert.True(intents[1].Down && intents[1].Back);
        Assert.True(intents[2].Right && intents[2].Back);
        Assert.True(intents[3].Drive && intents[3].Right);
        Assert.Equal(default, intents[4]);

        // After the pad is gone, A held when it comes back is a new press.
        Assert.True(intents[5].Drive);
    }

    [Theory]
    [InlineData("play area", false, true)]
    [InlineData("play area", true, false)]
    [InlineData("button", false, false)]
    [InlineData("panel", false, false)]
    public void A_press_at_the_middle_drives_on_a_play_area_with_no_focus_showing(string middle, bool focusShowing, bool drives)
    {
        // The objects below are built without naming the host and are still looked up through
        // host.World, so the host has to exist first.
        using var host = new GameHost();
        var canvas = new GameObject("canvas");
        canvas.AddComponent<Canvas>();
        var area = new GameObject("area", canvas.transform);
        area.AddComponent<RectTransform>().FillParent();
        area.AddComponent<Image>();
        area.AddComponent<PlayArea>();
        // This button spans 20 to 420 by 20 to 220, well away from the middle, so its presence
        // alone must not stop a press from driving.
        var corner = Box(canvas.transform, "corner", new Vector2(20, 20));
        corner.AddComponent<Button>();
        if (middle != "play area")
        {
            // From (340, 860) with a size of 400 by 200 the cover is centred on (540, 960), the
            // middle of the canvas. As a "panel" it is only an image, and that is enough to block
            // the play area.
            var cover = Box(canvas.transform, middle, new Vector2(340, 860));
            if (middle == "button")
            {
                cover.AddComponent<Button>();
            }
        }

        if (focusShowing)
        {
            host.World.Ui.Focus.Show();
        }

        Assert.Equal(drives, GamepadRules.PressDrives(host.World));
    }

    private static GameObject Box(Transform parent, string name, Vector2 at)
    {
        var node = new GameObject(name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = at;
        rect.SizeDelta = new Vector2(400, 200);
        node.AddComponent<Image>();
        return node;
    }

    /// <summary>
    /// The handler is empty because the test only asks what a press would reach and never sends
    /// one.
    /// </summary>
    private sealed class PlayArea : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData)
        {
        }
    }
}
