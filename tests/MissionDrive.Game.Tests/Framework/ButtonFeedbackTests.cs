/*
 * Presses a button in a hosted world and checks the local scale that two feedback components leave
 * on it. Nuv_ButtonEvents shrinks the button while it is held, and Nuv_ButtonNoEvents shrinks it
 * on a click and lets it back a tenth of a second later. BuildButton sets the scale before the
 * test adds the component, since the scale at that moment decides the resting scale.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.Tests.Framework;

public class ButtonFeedbackTests
{
    private static readonly Vector2 OnButton = new(540, 960);

    [Fact]
    public void A_held_button_shrinks_and_comes_back_on_release_or_when_hidden()
    {
        using var host = new GameHost();
        var button = BuildButton(new Vector3(1.2f, 1.2f, 1f));
        var feedback = button.AddComponent<Nuv_ButtonEvents>();
        host.Frame();

        host.PointerDown(OnButton);
        host.Frame();
        Assert.Equal(feedback.Scale, button.transform.LocalScale);
        host.PointerUp();
        host.Frame();
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), button.transform.LocalScale);

        // No frame runs between hiding the held button and the check, so the scale must be
        // restored during SetActive itself, not by a later update.
        host.PointerDown(OnButton);
        host.Frame();
        button.SetActive(false);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), button.transform.LocalScale);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(1.1f, 1.1f, 1f, 1.1f, 1.1f, 1f)]
    public void A_held_button_rests_at_its_own_scale_unless_that_is_zero(float x, float y, float z, float restX, float restY, float restZ)
    {
        using var host = new GameHost();
        var button = BuildButton(new Vector3(x, y, z));
        button.AddComponent<Nuv_ButtonEvents>();
        // Written after the component is added but before its first frame. The 1.1 row still comes
        // back to 1.1, so the resting scale is the one seen when the component was added; a zero
        // scale rests at one instead.
        button.transform.LocalScale = new Vector3(1f, 1f, 1f);
        host.Frame();

        host.Tap(OnButton);

        Assert.Equal(new Vector3(restX, restY, restZ), button.transform.LocalScale);
    }

    [Theory]
    [InlineData(0.8f, 0.8f, 1f, 1f, 1f, 1f)]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(1.2f, 1.2f, 1f, 1.2f, 1.2f, 1f)]
    public void A_clicked_button_rests_at_one_unless_it_was_made_bigger(float x, float y, float z, float restX, float restY, float restZ)
    {
        using var host = new GameHost();
        var button = BuildButton(new Vector3(x, y, z));
        button.AddComponent<Nuv_ButtonNoEvents>();
        // Neither expected result is 0.5, so a component that read its resting scale on the first
        // frame would fail. A start of 0.8 is raised to 1, while 1.2 is kept.
        button.transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        host.Frame();

        host.Tap(OnButton);
        host.Step(0.2f);

        Assert.Equal(new Vector3(restX, restY, restZ), button.transform.LocalScale);
    }

    [Fact]
    public void Quick_clicks_keep_the_button_shrunk_until_a_tenth_of_a_second_after_the_last()
    {
        using var host = new GameHost(1f / 100f);
        var button = BuildButton(Vector3.One);
        var feedback = button.AddComponent<Nuv_ButtonNoEvents>();
        host.Frame();

        // The second click lands about 0.05 s after the first. At 0.11 s the first click's tenth
        // has passed but the second is only 0.06 s old, so the button stays shrunk; 0.05 s later
        // it is released.
        host.Tap(OnButton);
        host.Step(0.05f);
        host.Tap(OnButton);
        host.Step(0.06f);
        Assert.Equal(feedback.Scale, button.transform.LocalScale);

        host.Step(0.05f);
        Assert.Equal(Vector3.One, button.transform.LocalScale);
    }

    private static GameObject BuildButton(Vector3 editorScale)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var rect = new GameObject("Button", canvas.transform).AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(300, 120);
        rect.AnchoredPosition = Vector2.Zero;
        rect.gameObject.AddComponent<Image>();
        rect.transform.LocalScale = editorScale;
        return rect.gameObject;
    }
}
