/*
 * Exercises the confirm dialog on its own, without a scene: which callbacks it keeps, what each
 * button does and how a new Show resets the buttons. Build wires a PopupConfirm onto the static
 * popup from PopupBaseTests, so opening and closing take effect within the call and no test needs
 * to step the host. Callbacks write into a list, which exposes wrong, missing and repeated calls
 * alike.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.UI;

public class PopupConfirmTests
{
    [Fact]
    public void An_empty_callback_keeps_the_earlier_one_until_a_hide_clears_both()
    {
        using var host = new GameHost();
        var dialog = Build();
        var calls = new List<string>();

        dialog.Show("A", "first", () => calls.Add("yes1"), () => calls.Add("no1"));
        dialog.YesCallback = null;
        // Passing null for the no callback leaves the one from the first Show in place, while the
        // texts are replaced.
        dialog.Show("B", "second", () => calls.Add("yes2"), null);
        Assert.Equal("second", dialog.TxtMessage!.Value);
        Assert.Equal("B", dialog.TxtTitle!.Value);

        dialog.NoCallback!.Invoke();
        // Invoking the kept callback adds "no1", which proves it came from the first Show.
        Assert.Equal(new[] { "no1" }, calls);

        dialog.Hide();
        // Hide drops both callbacks, so a later Show with null cannot pick up an old answer.
        Assert.Null(dialog.YesCallback);
        Assert.Null(dialog.NoCallback);
    }

    [Theory]
    [InlineData("yes", new[] { "yes" })]
    [InlineData("no", new[] { "no" })]
    [InlineData("exit", new string[0])]
    public void Each_button_calls_its_own_callback_once_and_closes_the_dialog(string pressed, string[] expected)
    {
        using var host = new GameHost();
        var dialog = Build();
        var calls = new List<string>();
        dialog.Show("Title", "Sure?", () => calls.Add("yes"), () => calls.Add("no"));

        switch (pressed)
        {
            case "yes": dialog.OnClickYes(); break;
            case "no": dialog.OnClickNo(); break;
            default: dialog.OnClickExit(); break;
        }

        // Comparing the whole list checks the count as well: one entry for yes or no, and none for
        // exit, which closes without an answer.
        Assert.Equal(expected, calls);
        Assert.False(dialog.PopupBase!.IsShow);
        Assert.False(dialog.PopupBase.PanelMain!.ActiveSelf);
    }

    [Fact]
    public void Buttons_can_be_hidden_and_relabelled_and_a_new_show_restores_them()
    {
        using var host = new GameHost();
        var dialog = Build();

        // Show, HideNo and EditTextYes can be chained, so the changes apply to the dialog just
        // opened.
        dialog.Show("T", "M", null, null).HideNo().EditTextYes("OK");
        Assert.False(dialog.ButtonNo!.ActiveSelf);
        Assert.Equal("OK", dialog.TxtYes!.Value);

        dialog.Show("T", "M", null, null);
        // Show undoes the earlier changes: the no button is active again and both captions are
        // back at their defaults.
        Assert.True(dialog.ButtonNo.ActiveSelf);
        Assert.Equal(PopupConfirm.DefaultYes, dialog.TxtYes.Value);
        Assert.Equal(PopupConfirm.DefaultNo, dialog.TxtNo!.Value);
    }

    /// <summary>
    /// Sets by hand the references the dialog works with. The two captions hang under their
    /// buttons, so hiding a button hides its caption.
    /// </summary>
    private static PopupConfirm Build()
    {
        var (popup, panel, _) = PopupBaseTests.Build(PopupTweenType.Static);
        var dialog = popup.gameObject.AddComponent<PopupConfirm>();
        dialog.PopupBase = popup;
        dialog.TxtTitle = Label("Title", panel);
        dialog.TxtMessage = Label("Message", panel);
        dialog.ButtonYes = new GameObject("ButtonYes", panel.transform);
        dialog.ButtonNo = new GameObject("ButtonNo", panel.transform);
        dialog.TxtYes = Label("TxtYes", dialog.ButtonYes);
        dialog.TxtNo = Label("TxtNo", dialog.ButtonNo);
        return dialog;
    }

    /// <summary>
    /// Gives each text an object of its own under the parent.
    /// </summary>
    private static Text Label(string name, GameObject parent) => new GameObject(name, parent.transform).AddComponent<Text>();
}
