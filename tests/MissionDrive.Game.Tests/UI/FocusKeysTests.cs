/*
 * Checks that the game can be worked from the keyboard: Tab and the arrows move a visible focus
 * between buttons, and Enter presses the focused one. Each test opens a RewardScope without ads,
 * sends keys through Press, which also runs the frames, and then reads the focus from the world's
 * UI. The focus starts hidden, and Enter's meaning depends on it: with no visible focus on the
 * home screen, Enter starts play. The tests cover the home screen, the settings, the popups and
 * the garage.
 */
using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Content.Garage;
using MissionDrive.Game.Content.Popups;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Tests.Rewards;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.UI;

public class FocusKeysTests
{
    /// <summary>
    /// Runs one frame with the key down and one after its release, so that pressing the same key
    /// again counts as a new press.
    /// </summary>
    private static void Press(GameHost host, KeyCode key)
    {
        host.KeyDown(key);
        host.Frame();
        host.KeyUp(key);
        host.Frame();
    }

    private static UiFocus Focus(GameHost host) => host.World.Ui.Focus;

    private static string? Focused(GameHost host) => Focus(host).Focused?.name;

    /// <summary>
    /// Climbs from the node to the top of its tree. The node itself counts, so a button placed on
    /// the root object is accepted.
    /// </summary>
    private static bool IsUnder(Transform node, GameObject root)
    {
        for (var t = node; t != null; t = t.Parent)
        {
            if (t.gameObject == root)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void Tab_walks_the_home_buttons_in_reading_order_arrows_go_the_nearest_way_and_Enter_presses_without_starting_play()
    {
        using var scope = new RewardScope(withAds: false);
        var host = scope.Host;
        Assert.False(Focus(host).IsVisible);

        var seen = new List<string?>();
        // Five presses for four buttons: the last one shows that Tab wraps round to the first.
        for (var i = 0; i < 5; i++)
        {
            Press(host, KeyCode.Tab);
            seen.Add(Focused(host));
        }

        Assert.Equal(new[] { nameof(UI_ButtonSettings), nameof(UI_ButtonReplay), nameof(UI_ButtonShop), nameof(UI_ButtonRemoveAds), nameof(UI_ButtonSettings) }, seen);
        // Shift is held down around the whole press, which turns Tab backwards: from the first
        // button it wraps to the last.
        host.KeyDown(KeyCode.LeftShift);
        Press(host, KeyCode.Tab);
        host.KeyUp(KeyCode.LeftShift);
        Assert.Equal(nameof(UI_ButtonRemoveAds), Focused(host));
        Press(host, KeyCode.LeftArrow);
        Assert.Equal(nameof(UI_ButtonShop), Focused(host));
        Press(host, KeyCode.UpArrow);
        Assert.Equal(nameof(UI_ButtonSettings), Focused(host));
        Assert.True(Focus(host).IsVisible);

        Press(host, KeyCode.Return);
        // Gives the popup time to open. That play has not started shows that Enter went to the
        // focused button alone.
        host.Step(0.5f);
        Assert.True(PopupSettings.Instance.IsShow);
        Assert.False(UI_Manager.Instance.IsPlay);

        // The settings take the focus: the close button first, then the rows; Enter toggles the music row.
        Assert.Equal(PopupSettingsBuilder.CloseName, Focused(host));
        Press(host, KeyCode.DownArrow);
        Assert.Equal(nameof(SettingMusicSlot), Focused(host));
        // The switch may start either way, so the test compares before and after and does not
        // expect a fixed value.
        var music = SoundManager.IsMusicOn;
        Press(host, KeyCode.Return);
        Assert.NotEqual(music, SoundManager.IsMusicOn);

        // Closing them gives the focus back to the gear that opened them.
        Press(host, KeyCode.Escape);
        Assert.False(PopupSettings.Instance.IsShow);
        Assert.Equal(nameof(UI_ButtonSettings), Focused(host));
        Assert.True(Focus(host).IsVisible);
    }

    [Fact]
    public void A_mouse_move_hides_the_focus_and_Enter_then_starts_play_as_before()
    {
        using var scope = new RewardScope(withAds: false);
        var host = scope.Host;
        Press(host, KeyCode.Tab);
        Assert.True(Focus(host).IsVisible);

        host.Input.MovePointer(new Vector2(200, 1300));
        // The pointer move takes effect in a frame, so one must run before the focus is read.
        host.Frame();
        Assert.False(Focus(host).IsVisible);
        Press(host, KeyCode.Return);

        Assert.True(UI_Manager.Instance.IsPlay);
        Assert.False(PopupSettings.Instance.IsShow);

        // In play no button is left to take the focus, so the keys show nothing.
        Press(host, KeyCode.Tab);
        Assert.False(Focus(host).IsVisible);
    }

    [Theory]
    [InlineData("PopupPause")]
    [InlineData("PopupSettings")]
    [InlineData("PopupVehicle")]
    [InlineData("PopupChest")]
    [InlineData("PopupTrailsPercent")]
    [InlineData("PopupTrailsUnlock")]
    [InlineData("PopupGoldClaim")]
    [InlineData("PopupRate")]
    [InlineData("PopupCarClaim")]
    [InlineData("PopupFailed")]
    [InlineData("PopupConfirm")]
    public void Every_popup_offers_its_own_buttons_to_the_keys_none_beneath_it_and_Enter_presses_its_way_out(string name)
    {
        using var scope = new RewardScope(withAds: false);
        var host = scope.Host;
        var popup = OpenPopupsTests.Open(name);
        // Lets the popup finish opening before its buttons are collected.
        host.Step(0.5f);
        var root = ((Component)popup).gameObject;

        Press(host, KeyCode.Tab);
        var candidates = Focus(host).Candidates().Select(c => c.Button).ToList();
        Assert.NotEmpty(candidates);
        Assert.All(candidates, b => Assert.True(IsUnder(b.transform, root), b.name + " lies outside " + name));
        // The way out is the popup's Decline object where it has one, otherwise the first button
        // found under its main panel. It must be among the candidates, or the keys could not leave
        // the popup.
        var way = popup.Decline ?? ((Component)popup).gameObject.GetComponent<PopupBase>()?.PanelMain?.GetComponentInChildren<Button>()?.gameObject;
        Assert.NotNull(way);
        var wayOut = way.GetComponent<Button>()!;
        Assert.Contains(wayOut, candidates);

        var clicks = 0;
        wayOut.OnClick += () => clicks++;
        // Tabs on until the way out has the focus, at most once per candidate. If it is never
        // reached the loop still ends, and the click count then fails the test.
        for (var i = 0; i < candidates.Count && Focus(host).Focused != wayOut; i++)
        {
            Press(host, KeyCode.Tab);
        }

        Press(host, KeyCode.Return);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void In_the_garage_the_keys_walk_the_tabs_and_the_cards_and_Enter_opens_a_tab()
    {
        using var scope = new RewardScope(withAds: false);
        var host = scope.Host;
        // The first Tab focuses the settings button, and Down goes from there to the shop.
        Press(host, KeyCode.Tab);
        Press(host, KeyCode.DownArrow);
        Assert.Equal(nameof(UI_ButtonShop), Focused(host));
        Press(host, KeyCode.Return);
        host.Step(0.5f);
        Assert.True(PopupVehicle.Instance.IsShow);

        var order = Focus(host).Candidates().Select(c => c.Button.name).ToList();
        Assert.Equal(PopupVehicleBuilder.CloseButtonName, order[0]);
        // The order is the close button, then Tab_0 to Tab_7, nine in all. The next check asks for
        // more than 15 buttons, so more than six must follow the tabs.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => "Tab_" + i), order.Skip(1).Take(8));
        Assert.True(order.Count > 9 + 6, "only " + order.Count + " buttons in the garage");

        Assert.Equal(PopupVehicleBuilder.CloseButtonName, Focused(host));
        Press(host, KeyCode.DownArrow);
        Assert.StartsWith("Tab_", Focused(host));
        // Down lands on whichever tab is nearest, so the test accepts any of them and walks left
        // from there to Tab_2.
        while (Focused(host) != "Tab_2")
        {
            Press(host, KeyCode.LeftArrow);
        }

        Press(host, KeyCode.Return);
        var tabs = host.World.FindObjectOfType<TabManager>()!;
        // A tab's number is also the index of its content, so pressing Tab_2 must show entry 2 and
        // hide entry 0.
        Assert.True(tabs.ContentList[2].ActiveSelf);
        Assert.False(tabs.ContentList[0].ActiveSelf);

        // Down from the tab row lands on a card of the list.
        Press(host, KeyCode.DownArrow);
        Assert.NotNull(Focus(host).Focused!.GetComponent<VehicleSlot>());
    }
}
