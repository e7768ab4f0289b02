/*
 * Checks the trails tab of the garage: which card is equipped or selected, when the unlock button
 * appears and what a rewarded ad pays for. Each test prepares the trail record before the scene
 * loads, opens the tab through GarageScope and taps cards, then compares the marks on the cards
 * with TrailsModels and, where a trail is worn, with TrailsManager. Trail ids start at 1 while the
 * slot and trail lists start at 0, so trail 4 is Slots[3]; id 0 stands for no trail.
 */
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Feedback;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Settings;

namespace MissionDrive.Game.Tests.UI.Garage;

public class TrailsTabTests
{
    /// <summary>
    /// The no-trail card comes before the bar and the trails follow, separated by commas. An owned
    /// trail that is neither equipped nor selected gives an empty entry, as in "EA|L,,L".
    /// </summary>
    private static string AllMarks(TabContentTrails tab) =>
        GarageScope.Marks(tab.RemoveSlot!) + "|" + string.Join(",", tab.Slots.Select(GarageScope.Marks));

    [Fact]
    public void On_a_first_run_the_no_trail_card_is_on_and_selected_every_trail_is_locked_with_its_level_and_the_list_is_not_scrolled()
    {
        using var garage = new GarageScope();
        garage.OpenTab(GarageScope.TrailsTab);
        var tab = garage.Tab<TabContentTrails>();

        Assert.Equal("EA|L,L,L,L,L,L,L,L", AllMarks(tab));
        Assert.Equal(
            new[] { "Level 3", "Level 8", "Level 14", "Level 19", "Level 25", "Level 31", "Level 38", "Level 46" },
            tab.Slots.Select(s => s.TxtLevelUnlock!.Value));
        Assert.Equal(Enumerable.Range(1, 8).Select(i => "Exhaust " + i), tab.Slots.Select(s => s.TxtTrailName!.Value));
        // With no trail equipped there is nothing to centre on, so the list stays at its start.
        Assert.Equal(0f, tab.Scroll!.HorizontalNormalizedPosition);
        Assert.False(tab.ButtonUnlock!.ActiveSelf);

        garage.Tap(tab.Slots[0]);
        // Touching a locked trail moves only the selection: A goes to the first trail while E
        // stays on the no-trail card. No unlock button is offered and the equipped id remains 0.
        Assert.Equal("E|AL,L,L,L,L,L,L,L", AllMarks(tab));
        Assert.False(tab.ButtonUnlock.ActiveSelf);
        Assert.Equal(0, TrailsModels.GetData.EquipId);
    }

    [Fact]
    public void The_list_opens_centred_on_the_equipped_trail()
    {
        // Buying also equips, so trail 4 is the equipped one when the tab opens. It sits far
        // enough from both ends for the list to centre it.
        using var garage = new GarageScope(prepare: () => TrailsModels.Buy(4));
        garage.OpenTab(GarageScope.TrailsTab);
        var tab = garage.Tab<TabContentTrails>();

        var view = tab.Scroll!.ViewRect.GetWorldRect();
        Assert.Equal(view.Center.X, GarageScope.Centre(tab.Slots[3]).X, 1);
        // Both ends are excluded, so the list really has scrolled to the card and was not merely
        // stopped at a limit.
        Assert.InRange(tab.Scroll.HorizontalNormalizedPosition, 0.01f, 0.99f);
        Assert.Equal("|L,L,L,EA,L,L,L,L", AllMarks(tab));
    }

    [Fact]
    public void Touching_the_no_trail_card_takes_the_trail_off_and_leaves_it_the_only_one_marked_on()
    {
        using var garage = new GarageScope(prepare: () =>
        {
            // The later purchase ends up equipped, so trail 6 is worn at the start while 2 is only
            // owned.
            TrailsModels.Buy(2);
            TrailsModels.Buy(6);
        });
        garage.OpenTab(GarageScope.TrailsTab);
        var tab = garage.Tab<TabContentTrails>();
        Assert.Same(TrailsManager.Instance.TrailList[5], TrailsManager.Instance.CurrentTrail);

        // The list opens around trail 6, so the no-trail card at the start may have to be scrolled
        // into view first.
        garage.TapInList(tab.Scroll!, tab.RemoveSlot!);

        Assert.Equal(0, TrailsModels.GetData.EquipId);
        Assert.Null(TrailsManager.Instance.CurrentTrail);
        // Trails 2 and 6 are still owned, which shows as empty entries; only the equipment is
        // gone.
        Assert.Equal("EA|L,,L,L,L,,L,L", AllMarks(tab));

        // An owned trail goes back on with a single touch, with no ad and no second purchase.
        garage.TapInList(tab.Scroll!, tab.Slots[1]);
        Assert.Equal(2, TrailsModels.GetData.EquipId);
        Assert.Same(TrailsManager.Instance.TrailList[1], TrailsManager.Instance.CurrentTrail);
        Assert.Equal("|L,EA,L,L,L,,L,L", AllMarks(tab));
    }

    [Fact]
    public void A_trail_unlocked_by_progress_is_bought_and_worn_after_a_watched_rewarded_ad()
    {
        // Declared before the garage so that it is in place when the scene is prepared, and
        // disposed after it, because using declarations end in reverse order.
        using var ads = AdPlatform.Use(new AdPlatform(AdsSettings.Default, autoViewer: true));
        using var garage = new GarageScope(prepare: () =>
        {
            // Unlocking does not give ownership. It only turns the L mark into V, meaning the
            // trail can now be had for an ad.
            TrailsModels.Unlock(1);
            AdsHolderBuilder.Build();
        });
        garage.OpenTab(GarageScope.TrailsTab);
        var tab = garage.Tab<TabContentTrails>();
        Assert.Equal("EA|V,L,L,L,L,L,L,L", AllMarks(tab));

        garage.Tap(tab.Slots[0]);
        Assert.Equal("E|AV,L,L,L,L,L,L,L", AllMarks(tab));
        Assert.True(tab.ButtonUnlock!.ActiveSelf);
        Assert.Equal(0, TrailsModels.GetData.EquipId);
        // The ad needs time to become available, so the button is not tapped until one can be
        // shown.
        Assert.True(garage.Host.RunUntil(AdsManager.Instance.IsVideoAvailable, 10f));

        garage.Tap(tab.ButtonUnlock.GetComponent<Button>()!);
        // The tap only starts the ad. The trail is not owned until the viewer has finished and the
        // reward has come back, which may take many simulated seconds.
        Assert.False(TrailsModels.IsBuy(1));
        Assert.True(garage.Host.RunUntil(() => TrailsModels.IsBuy(1), 120f));

        Assert.Equal(1, TrailsModels.GetData.EquipId);
        Assert.Same(TrailsManager.Instance.TrailList[0], TrailsManager.Instance.CurrentTrail);
        Assert.False(tab.ButtonUnlock.ActiveSelf);
        Assert.Equal("|EA,L,L,L,L,L,L,L", AllMarks(tab));
    }

    [Fact]
    public void The_unlock_callback_ignores_every_reward_but_2()
    {
        using var garage = new GarageScope(prepare: () => TrailsModels.Unlock(1));
        garage.OpenTab(GarageScope.TrailsTab);
        var tab = garage.Tab<TabContentTrails>();
        garage.Tap(tab.Slots[0]);
        garage.Tap(tab.ButtonUnlock!.GetComponent<Button>()!);
        // The tap has set this callback. Calling it directly tests the reward check without
        // playing an ad.
        var pay = AdsManager.Instance.RewardCallback!;

        // Id 0 and the rewards of other offers are passed in turn. If one were accepted, an ad
        // watched for something else would hand out the trail.
        foreach (var other in new[] { 0, AdsRewardID.BuyCar, AdsRewardID.X5Money, AdsRewardID.X5MoneyB, AdsRewardID.CollectTrails, AdsRewardID.AddMoreKey, AdsRewardID.Reborn, AdsRewardID.ClaimVehicle })
        {
            pay(other);
        }

        Assert.False(TrailsModels.IsBuy(1));
        Assert.Equal(0, TrailsModels.GetData.EquipId);
        Assert.True(tab.ButtonUnlock.ActiveSelf);
        Assert.Equal("E|AV,L,L,L,L,L,L,L", AllMarks(tab));

        // The same callback still pays after the ignored ids, so a wrong reward does not use up
        // the offer.
        pay(AdsRewardID.BuyTrails);
        Assert.True(TrailsModels.IsBuy(1));
        Assert.Equal("|EA,L,L,L,L,L,L,L", AllMarks(tab));
    }

    [Fact]
    public void The_unlock_button_goes_when_the_selection_leaves_the_unlockable_trail()
    {
        using var garage = new GarageScope(prepare: () => TrailsModels.Unlock(1));
        garage.OpenTab(GarageScope.TrailsTab);
        var tab = garage.Tab<TabContentTrails>();

        garage.Tap(tab.Slots[0]);
        Assert.True(tab.ButtonUnlock!.ActiveSelf);
        // The second trail is still locked, so there is nothing to unlock with an ad and the
        // button must go.
        garage.Tap(tab.Slots[1]);
        Assert.False(tab.ButtonUnlock.ActiveSelf);

        // The unlockable trail is selected again before each further way of leaving it, so that
        // the button is there to disappear.
        garage.Tap(tab.Slots[0]);
        garage.Tap(tab.RemoveSlot!);
        Assert.False(tab.ButtonUnlock.ActiveSelf);

        garage.Tap(tab.Slots[0]);
        // Touching the open tab again rebuilds it, and the selection falls back to the equipped
        // card, here the no-trail one.
        garage.OpenTab(GarageScope.TrailsTab);
        Assert.False(tab.ButtonUnlock.ActiveSelf);
        Assert.Equal("EA|V,L,L,L,L,L,L,L", AllMarks(tab));
    }
}
