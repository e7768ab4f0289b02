using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class OpenPopupsTests
{
    // Top first: the loading-ads screen over the popup canvas, then the canvas's popups as they draw.
    private static readonly string[] DrawOrder =
    {
        "PopupLoadAds", "PopupConfirm", "PopupFailed", "PopupCarClaim", "PopupRate", "PopupGoldClaim",
        "PopupTrailsUnlock", "PopupTrailsPercent", "PopupChest", "PopupVehicle", "PopupSettings", "PopupPause",
    };

    private static IPopup Popup(string name) => name switch
    {
        "PopupConfirm" => PopupConfirm.Instance,
        "PopupFailed" => PopupFailed.Instance,
        "PopupCarClaim" => PopupCarClaim.Instance,
        "PopupRate" => PopupRate.Instance,
        "PopupGoldClaim" => PopupGoldClaim.Instance,
        "PopupTrailsUnlock" => PopupTrailsUnlock.Instance,
        "PopupTrailsPercent" => PopupTrailsPercent.Instance,
        "PopupChest" => PopupChest.Instance,
        "PopupVehicle" => PopupVehicle.Instance,
        "PopupSettings" => PopupSettings.Instance,
        "PopupPause" => PopupPause.Instance,
        _ => throw new ArgumentException("no popup " + name),
    };

    // Opens the panel alone, with the decline showing where there is one, so no popup's own logic runs.
    internal static IPopup Open(string name)
    {
        var popup = Popup(name);
        ((Component)popup).GetComponent<PopupBase>()!.Show();
        popup.Decline?.SetActive(true);
        return popup;
    }

    private static string[] OpenNames() => OpenPopups.Current.Select(p => p.GetType().Name).ToArray();

    private static void PressEscape(RewardScope scope)
    {
        scope.Host.KeyDown(KeyCode.Escape);
        scope.Host.Frame();
        scope.Host.KeyUp(KeyCode.Escape);
        scope.Host.Frame();
    }

    [Fact]
    public void Open_popups_list_top_first_in_drawing_order_and_those_of_an_unloaded_scene_drop_out()
    {
        using var scope = new RewardScope(level: 4);
        Assert.Null(OpenPopups.Current.Top);

        // Opened bottom first, so the order cannot come from the order of opening.
        foreach (var name in DrawOrder.Skip(1).Reverse())
        {
            Open(name);
        }

        PopupLoadAds.Instance.Show();
        Assert.Equal(DrawOrder, OpenNames());

        PopupFailed.Instance.Hide();
        Assert.DoesNotContain("PopupFailed", OpenNames());

        var before = OpenPopups.Current.Where(p => p is not PopupLoadAds).ToList();
        WinChain.Instance.ReloadNow();
        scope.Host.Frame();
        Assert.Equal(new[] { "PopupLoadAds" }, OpenNames());
        foreach (var name in DrawOrder.Skip(1))
        {
            Open(name);
        }

        Assert.Equal(DrawOrder, OpenNames());
        Assert.All(before, old => Assert.DoesNotContain(old, OpenPopups.Current));
    }

    [Theory]
    [InlineData(new[] { "PopupFailed", "PopupConfirm" }, false, new[] { "PopupFailed" })]
    // The dialog draws over the vehicle claim, whichever opened last.
    [InlineData(new[] { "PopupConfirm", "PopupCarClaim" }, false, new[] { "PopupCarClaim" })]
    [InlineData(new[] { "PopupGoldClaim", "PopupCarClaim" }, false, new[] { "PopupGoldClaim" })]
    // A top popup whose decline does not show yet takes the key: nothing below it is pressed.
    [InlineData(new[] { "PopupGoldClaim", "PopupRate" }, true, new[] { "PopupRate", "PopupGoldClaim" })]
    // The settings answer Escape themselves, so they close while the popup above them is declined.
    [InlineData(new[] { "PopupSettings", "PopupCarClaim" }, false, new string[0])]
    public void Escape_presses_the_decline_of_the_top_open_popup_only(string[] opened, bool topDeclineHidden, string[] openAfter)
    {
        using var scope = new RewardScope(withAds: false);
        foreach (var name in opened)
        {
            Open(name);
        }

        if (topDeclineHidden)
        {
            OpenPopups.Current.Top!.Decline!.SetActive(false);
        }

        PressEscape(scope);

        Assert.Equal(openAfter, OpenNames());
        Assert.Equal(0, GameModels.GetData.Money);
        Assert.Equal(0, MissionModels.GetData.CurrentLevel);
    }

    [Fact]
    public void Escape_passes_over_an_open_popup_with_no_way_out_to_the_one_below()
    {
        using var scope = new RewardScope(withAds: false);
        var wall = new GameObject("Wall");
        var canvas = wall.AddComponent<Canvas>();
        canvas.SortingOrder = 50;
        wall.AddComponent<Wall>();
        OpenPopups.Current.Add(canvas);
        Open("PopupConfirm");

        PressEscape(scope);

        Assert.Equal(new[] { "Wall" }, OpenNames());
    }

    // Always open, never declined.
    private sealed class Wall : Component, IPopup
    {
        public bool IsShow => true;

        public GameObject? Decline => null;
    }
}
