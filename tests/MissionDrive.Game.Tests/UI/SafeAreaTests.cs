/*
 * Checks that the home screen, the play screen, the garage tabs and the open popups stay clear of
 * the banner strips. A popup case runs from its name: Scope picks the level, Open waits for a
 * banner and opens the popup, and BannerClearance.AssertClear then compares each popup in
 * OpenPopups.Current with the strips. Strips are read again for each check, because the banner can
 * change between two checks. A separate test compares the popup types found in the scene with a
 * hand-kept list.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Tests.Rewards;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Game.Tests.UI;

public class SafeAreaTests
{
    /// <summary>Each popup of the game scene and the ad holder, by the way it opens; the result popups ask for the collapsible banner.</summary>
    public static readonly TheoryData<string> Popups = new()
    {
        "fail", "chest", "chest-keys-spent", "gold-claim", "trail-progress", "trail-unlock", "car-claim", "rate", "settings", "confirm", "load-ads", "pause",
    };

    /// <summary>
    /// Names from Popups that must bring the collapsible banner. They are checked twice, with the
    /// banner expanded and then collapsed; a name left out is checked once, and nothing then
    /// demands an expanded banner.
    /// </summary>
    private static readonly string[] Askers = { "fail", "chest", "chest-keys-spent", "gold-claim", "trail-progress", "trail-unlock", "car-claim" };

    [Theory]
    [MemberData(nameof(Popups))]
    public void No_button_or_label_of_an_open_popup_meets_the_banner_nor_the_expanded_banner_of_the_popup_that_asked_for_it(string popup)
    {
        using var scope = Scope(popup);
        Open(scope, popup);

        // The copy keeps both passes on the same popups, even if the open list changes while
        // frames run. Without the check for an empty list, a popup that failed to open would pass,
        // as the loops would have nothing to visit.
        var open = OpenPopups.Current.ToList();
        Assert.NotEmpty(open);
        var asks = Askers.Contains(popup);
        if (asks)
        {
            Assert.True(scope.Host.RunUntil(() => Expanded(scope) != null, 2f), popup + ": the collapsible banner did not come");
            // When several popups are open, the first in the list is the one expected to have
            // asked for the banner.
            Assert.Same(open[0], CollapsibleBannerGuard.Instance.Asker);
        }

        foreach (var shown in open)
        {
            BannerClearance.AssertClear(RootOf(shown), BannerClearance.Strips(scope.Host.World), popup + (asks ? " under the expanded banner" : string.Empty));
        }

        if (asks)
        {
            // A frame runs after the collapse and the strips are then read again, so the second
            // pass measures the collapsed banner and not the expanded one.
            Expanded(scope)!.Collapse();
            scope.Host.Frame();
            foreach (var shown in open)
            {
                BannerClearance.AssertClear(RootOf(shown), BannerClearance.Strips(scope.Host.World), popup + " under the banner");
            }
        }
    }

    [Fact]
    public void Every_popup_of_the_game_has_a_case_above()
    {
        using var scope = new RewardScope(withBanner: true);
        var all = new List<IPopup>();
        foreach (var canvas in scope.Host.World.Ui.Canvases)
        {
            // Inactive objects are included because a popup that is closed would otherwise escape
            // the search.
            var found = new List<IPopup>();
            canvas.gameObject.GetComponentsInChildren(found, includeInactive: true);
            all.AddRange(found);
        }

        // Kept by hand: a type added here also needs a name in Popups and a case in Open, or a
        // test of its own, as PopupVehicle has in the garage test. The comparison goes one way, so
        // a type listed here but absent from the scene does not fail.
        var covered = new[]
        {
            typeof(PopupFailed), typeof(PopupChest), typeof(PopupGoldClaim), typeof(PopupTrailsPercent), typeof(PopupTrailsUnlock), typeof(PopupCarClaim),
            typeof(PopupRate), typeof(PopupSettings), typeof(PopupConfirm), typeof(PopupLoadAds), typeof(PopupVehicle), typeof(PopupPause),
        };
        Assert.Empty(all.Select(p => p.GetType()).Distinct().Except(covered));
    }

    [Fact]
    public void Nothing_on_the_home_screen_or_the_play_screen_meets_the_banner()
    {
        using var scope = new RewardScope(level: 2, withBanner: true);
        // With no strip on screen there would be nothing to collide with, so a missing banner has
        // to fail here.
        Assert.True(scope.Host.RunUntil(() => BannerClearance.Strips(scope.Host.World).Count > 0, 3f), "no banner came");
        scope.Host.Step(1f);
        var screens = UI_Manager.Instance;
        BannerClearance.AssertClear(screens.Home!, BannerClearance.Strips(scope.Host.World), "home");
        BannerClearance.AssertClear(UI_PanelMoney.Instance.gameObject, BannerClearance.Strips(scope.Host.World), "money");

        screens.ShowGamePlay();
        scope.Host.Step(1f);
        BannerClearance.AssertClear(screens.GamePlay!, BannerClearance.Strips(scope.Host.World), "play screen");
    }

    [Fact]
    public void Nothing_in_any_garage_tab_meets_the_banner_whatever_is_selected()
    {
        using var scope = new RewardScope(withBanner: true, prepare: () =>
        {
            GameModels.SetMoney(900);
            TrailsModels.Unlock(1);
        });
        Assert.True(scope.Host.RunUntil(() => BannerClearance.Strips(scope.Host.World).Count > 0, 3f), "no banner came");
        var garage = PopupVehicle.Instance;
        garage.Show();
        scope.Host.Step(0.5f);
        var tabs = scope.Host.World.FindObjectOfType<TabManager>(includeInactive: true)!;
        var root = garage.PopupBase!.PanelMain!;

        // The index pairs a button with its content, so TabButtonList and ContentList must be in
        // the same order.
        for (var i = 0; i < tabs.TabButtonList.Count; i++)
        {
            scope.Tap(tabs.TabButtonList[i].gameObject);
            scope.Host.Frame();
            BannerClearance.AssertClear(root, BannerClearance.Strips(scope.Host.World), "garage tab " + i);
            var content = tabs.ContentList[i];
            if (content.GetComponent<TabContentVehicle>() is { } vehicles)
            {
                // Slots without a vehicle are skipped; the failure text below reads the vehicle's
                // Id and relies on that.
                foreach (var slot in vehicles.Slots.Where(s => s.Vehicle != null))
                {
                    // Called directly and not through a tap, so the selection does not depend on
                    // where the slot lies on screen. The whole panel is checked again after each
                    // selection.
                    slot.OnClick();
                    scope.Host.Frame();
                    BannerClearance.AssertClear(root, BannerClearance.Strips(scope.Host.World), "garage tab " + i + " with vehicle " + slot.Vehicle!.Id);
                }
            }
            else if (content.GetComponent<TabContentTrails>() is { } trails)
            {
                foreach (var slot in trails.Slots)
                {
                    slot.OnClick();
                    scope.Host.Frame();
                    BannerClearance.AssertClear(root, BannerClearance.Strips(scope.Host.World), "garage trails with " + slot.gameObject.name);
                }
            }
        }
    }

    /// <summary>
    /// A name without its own line starts at level 1, so a new popup that needs another level must
    /// be added here.
    /// </summary>
    private static RewardScope Scope(string popup) => popup switch
    {
        "rate" => new RewardScope(level: 3, withBanner: true),
        "load-ads" => new RewardScope(level: 4, withBanner: true),
        _ => new RewardScope(level: 1, withBanner: true),
    };

    /// <summary>Opens the popup the way the game does and waits until everything it shows later (a decline after 3 s) is there.</summary>
    private static void Open(RewardScope scope, string popup)
    {
        Assert.True(scope.Host.RunUntil(() => BannerClearance.Strips(scope.Host.World).Count > 0, 3f), "no banner came");
        // There is no default case: an unknown name opens nothing, and the caller's check for an
        // open popup then fails.
        switch (popup)
        {
            case "fail":
                UI_Manager.Instance.ShowGamePlay();
                scope.Host.Frame();
                PopupFailed.Instance.Show();
                break;
            case "chest":
                PopupChest.Instance.Show();
                break;
            case "chest-keys-spent":
                PopupChest.Instance.Show();
                scope.Host.Step(0.5f);
                // Clicks as many slots as a chest has keys, which leaves the popup in its state
                // after the last key.
                foreach (var slot in PopupChest.Instance.Slots.Take(PopupChest.KeysPerChest))
                {
                    slot.OnClick();
                }

                break;
            case "gold-claim":
                PopupGoldClaim.Instance.Show();
                break;
            case "trail-progress":
                // Reached through the win chain and not by a direct Show, so the chain decides
                // what opens.
                WinChain.Instance.TrailStep();
                break;
            case "trail-unlock":
                PopupTrailsUnlock.Instance.Show(TrailsModels.DataList[0]);
                break;
            case "car-claim":
                // Offered as a level starts after two counted plays, with the ads long running.
                GameModels.GetData.NumberPlay = 2;
                // The play count must be set before this load, since the claim opens by itself as
                // the scene starts.
                scope.Host.LoadScene(Constants.GameScene);
                Assert.True(scope.Host.RunUntil(() => PopupCarClaim.Instance.IsShow, 1f), "the vehicle claim did not open");
                break;
            case "rate":
                PopupRate.Instance.Show();
                break;
            case "settings":
                PopupSettings.Instance.Show();
                break;
            case "confirm":
                PopupConfirm.Instance.Show("QUIT?", "Leave the level and lose this ride's keys?", null, null);
                break;
            case "pause":
                UI_Manager.Instance.ShowGamePlay();
                scope.Host.Frame();
                // TryPause reports whether the pause opened, so a refusal fails here and not later
                // as an empty popup list.
                Assert.True(PopupPause.Instance.TryPause());
                break;
            case "load-ads":
                PopupLoadAds.Instance.Show();
                scope.Host.Frame();
                // Leaves before the long wait below, so this popup is checked one frame after it
                // opens.
                return;
        }

        // Passes the 3 s delay of the late decline button with 0.2 s to spare.
        scope.Host.Step(3.2f);
    }

    /// <summary>
    /// Gives null while no collapsible banner is shown, which is what the caller's wait polls for.
    /// </summary>
    private static AdStrip? Expanded(RewardScope scope) =>
        scope.Platform.Screen.Strips.FirstOrDefault(s => s is { IsShown: true, Kind: StripKind.CollapsibleBanner });

    /// <summary>
    /// The cast requires each popup to be a Component; any other IPopup would throw here.
    /// </summary>
    private static GameObject RootOf(IPopup popup) => ((Component)popup).gameObject;
}
