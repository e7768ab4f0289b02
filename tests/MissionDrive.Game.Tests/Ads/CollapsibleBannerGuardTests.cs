/*
 * Checks that a collapsible banner stays expanded only while the popup that asked for it is on
 * top, and that otherwise it has the standard banner height. Each test starts with Ready, which
 * waits until a strip is shown, and then reads the outcome in two ways: the strip's Kind from the
 * platform screen, and its laid-out height from BannerClearance. Host frames and steps move the
 * clock, so a state that takes time is waited for before it is asserted.
 */
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Rewards;
using MissionDrive.Game.Tests.UI;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Game.Tests.Ads;

public class CollapsibleBannerGuardTests
{
    [Theory]
    [InlineData("revive")]
    [InlineData("popup over it")]
    [InlineData("next level")]
    public void The_expanded_banner_collapses_by_itself_once_the_popup_that_asked_for_it_is_no_longer_on_top(string how)
    {
        using var scope = Ready();
        if (how == "revive")
        {
            UI_Manager.Instance.ShowGamePlay();
            PopupFailed.Instance.Show();
        }
        else
        {
            PopupTrailsUnlock.Instance.Show(TrailsModels.DataList[0]);
        }

        Assert.True(scope.Host.RunUntil(() => Strip(scope).Kind == StripKind.CollapsibleBanner, 2f), "the banner did not expand");
        // Half a second more with the popup still on top shows that the banner does not collapse
        // on its own, so the collapse below must come from the switch.
        scope.Host.Step(0.5f);
        Assert.Equal(StripKind.CollapsibleBanner, Strip(scope).Kind);

        switch (how)
        {
            case "revive":
                PopupFailed.Instance.OnClickRebornNoAds();
                break;
            case "popup over it":
                PopupConfirm.Instance.Show("SURE?", "Leave the trail behind?", null, null);
                break;
            default:
                WinChain.Instance.ReloadNow();
                break;
        }

        scope.Host.Frames(2);
        Assert.Equal(StripKind.Banner, Strip(scope).Kind);
        // Single also demands that exactly one strip is laid out, not a collapsed one beside an
        // expanded one.
        Assert.Equal(AdStrip.BannerHeight, BannerClearance.Strips(scope.Host.World).Single().Height);
    }

    [Fact]
    public void A_banner_asked_for_with_no_popup_open_collapses_as_the_level_starts_and_is_never_expanded_in_play()
    {
        using var scope = Ready();
        RewardAds.LoadCollapsibleBanner();
        Assert.True(scope.Host.RunUntil(() => Strip(scope).Kind == StripKind.CollapsibleBanner, 2f), "the banner did not expand");

        UI_Manager.Instance.ShowGamePlay();
        scope.Host.Frame();
        Assert.Equal(StripKind.Banner, Strip(scope).Kind);

        RewardAds.LoadCollapsibleBanner();
        // Checked after each frame, so even one frame of expansion during play fails the test.
        for (var i = 0; i < 60; i++)
        {
            scope.Host.Frame();
            Assert.Equal(AdStrip.BannerHeight, BannerClearance.Strips(scope.Host.World).Single().Height);
        }
    }

    [Fact]
    public void An_ad_that_arrives_after_its_popup_has_closed_is_never_drawn_expanded()
    {
        using var scope = Ready();
        var popup = PopupTrailsUnlock.Instance;
        popup.Show(TrailsModels.DataList[0]);
        scope.Host.Frame();
        popup.Hide();

        for (var i = 0; i < 60; i++)
        {
            scope.Host.Frame();
            Assert.Equal(AdStrip.BannerHeight, BannerClearance.Strips(scope.Host.World).Single().Height);
        }
    }

    [Fact]
    public void While_expanded_it_takes_only_the_room_under_the_popups_lowest_button()
    {
        using var scope = Ready();
        PopupChest.Instance.Show();
        Assert.True(scope.Host.RunUntil(() => Strip(scope).Kind == StripKind.CollapsibleBanner, 2f), "the banner did not expand");
        scope.Host.Step(0.5f);

        var strip = BannerClearance.Strips(scope.Host.World).Single();
        var decline = PopupChest.Instance.ButtonNoThanks!.GetComponent<Engine.UI.RectTransform>()!.GetWorldRect();
        // Both ends are moved in by one, so neither the plain height nor the full expanded height
        // passes: the banner must have been cut to fit.
        Assert.InRange(strip.Height, AdStrip.BannerHeight + 1, AdStrip.ExpandedHeight - 1);
        // With y growing downwards, the strip's YMin is its top edge and the button's YMax its
        // lower edge.
        Assert.True(strip.YMin > decline.YMax, "the banner " + strip + " reaches the chest's decline " + decline);
    }

    private static RewardScope Ready()
    {
        var scope = new RewardScope(level: 1, withBanner: true);
        Assert.True(scope.Host.RunUntil(() => scope.Platform.Screen.Strips.Any(s => s.IsShown), 3f), "no banner came");
        return scope;
    }

    /// <summary>
    /// Single throws when no strip or more than one is shown, so call this only after Ready has
    /// seen one.
    /// </summary>
    private static AdStrip Strip(RewardScope scope) => scope.Platform.Screen.Strips.Single(s => s.IsShown);
}
