/*
 * Checks the nine-chest popup: what the chests hold, how three keys are spent, and the two ways on
 * once they are gone. OpenChest shows the popup and lets it settle, then the tests tap slots and
 * read the gifts, keys and buttons. The third opening ends the keys and starts a wait of about
 * three seconds before the decline appears. Meanwhile an ad can buy three more keys, which closes
 * the chests again and must also cancel that wait.
 */
using MissionDrive.Game.Data;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

public class ChestTests
{
    /// <summary>
    /// The ids a chest can give. Owning all seven leaves gold as the only gift, which the first
    /// test relies on.
    /// </summary>
    private static readonly int[] ChestVehicles = { 5, 6, 7, 8, 9, 15, 16 };

    private static PopupChest OpenChest(RewardScope scope)
    {
        var chest = PopupChest.Instance;
        chest.Show();
        // Gives the popup half a second to open before a test taps or reads its slots.
        scope.Host.Step(0.5f);
        return chest;
    }

    private static void OwnEveryChestVehicle()
    {
        foreach (var id in ChestVehicles)
        {
            VehicleModels.Buy(id);
        }
    }

    [Fact]
    public void With_every_chest_vehicle_owned_the_nine_chests_hold_gold_and_each_opened_one_pays_its_amount()
    {
        using var scope = new RewardScope(prepare: OwnEveryChestVehicle);
        var chest = OpenChest(scope);

        Assert.Equal(9, chest.Slots.Count(s => s.Gift != null));
        Assert.All(chest.Slots, s =>
        {
            Assert.Equal(GiftType.Money, s.Gift!.Type);
            Assert.Contains(s.Gift.Value, GiftModels.GoldDataList);
        });

        var opened = chest.Slots.Take(3).ToList();
        foreach (var slot in opened)
        {
            scope.Tap(slot.gameObject);
        }

        // Compared with the whole balance, so it holds only if the player starts with no gold and
        // each opened chest pays its amount once.
        Assert.Equal(opened.Sum(s => s.Gift!.Value), GameModels.GetData.Money);
        Assert.All(opened, s =>
        {
            Assert.True(s.Gold!.ActiveSelf);
            Assert.False(s.MainImage!.enabled);
            Assert.Equal(s.Gift!.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), s.TxtGold!.Value);
        });
    }

    [Fact]
    public void A_vehicle_chest_gives_an_unowned_chest_vehicle_and_equips_it_for_its_type()
    {
        using var scope = new RewardScope();
        var chest = OpenChest(scope);
        // While a chest vehicle is still unowned, exactly one of the chests holds a vehicle.
        var slot = Assert.Single(chest.Slots, s => s.Gift!.Type == GiftType.Vehicle);

        scope.Tap(slot.gameObject);

        // Exactly one of the seven ids is now owned; that id is the prize, found from the saved
        // data and then compared with the equipped vehicle and the icon.
        var won = Assert.Single(ChestVehicles, VehicleModels.IsBuy);
        var config = VehicleModels.GetConfig(won)!;
        Assert.Equal(won, VehicleModels.GetEquip(config.Type)!.Id);
        Assert.True(slot.Vehicle!.ActiveSelf);
        Assert.Equal("c_" + won, slot.VehicleIcon!.Sprite);
        Assert.Equal(2, chest.KeysLeft);
    }

    [Fact]
    public void Three_openings_use_the_keys_then_the_add_more_shows_and_the_decline_3_s_later()
    {
        using var scope = new RewardScope();
        var chest = OpenChest(scope);
        for (var i = 0; i < 3; i++)
        {
            // Read before the tap: 3 keys show for the first chest, 2 for the second and 1 for the
            // third, whose opening uses the last.
            Assert.Equal(3 - i, chest.KeyList.Count(k => k.ActiveSelf));
            scope.Tap(chest.Slots[i].gameObject);
        }

        Assert.True(chest.IsEndKey);
        Assert.False(chest.KeyPanel!.ActiveSelf);
        Assert.True(chest.ButtonAddMore!.ActiveSelf);
        Assert.False(chest.ButtonNoThanks!.ActiveSelf);

        // A fourth chest stays shut.
        var money = GameModels.GetData.Money;
        scope.Tap(chest.Slots[3].gameObject);
        Assert.False(chest.Slots[3].IsOpened);
        Assert.Equal(money, GameModels.GetData.Money);

        // Brackets the delay: still hidden after 2.7 seconds, shown by 3.1 (2.7 + 0.4).
        scope.Host.Step(2.7f);
        Assert.False(chest.ButtonNoThanks.ActiveSelf);
        scope.Host.Step(0.4f);
        Assert.True(chest.ButtonNoThanks.ActiveSelf);
    }

    [Fact]
    public void More_keys_by_ad_before_the_decline_shows_restart_the_chest_and_keep_the_decline_off()
    {
        using var scope = new RewardScope();
        var chest = OpenChest(scope);
        for (var i = 0; i < 3; i++)
        {
            scope.Tap(chest.Slots[i].gameObject);
        }

        scope.Tap(chest.ButtonAddMore);
        scope.WatchAd();

        Assert.Equal(3, chest.KeysLeft);
        Assert.True(chest.KeyPanel!.ActiveSelf);
        Assert.All(chest.Slots, s => Assert.False(s.IsOpened));
        Assert.All(chest.Slots, s => Assert.True(s.MainImage!.enabled));
        Assert.False(chest.ButtonAddMore!.ActiveSelf);
        // Runs past the three-second wait begun by the third opening; if the new keys did not
        // cancel it, the decline would appear over a chest that can still be played.
        scope.Host.Step(4f);
        Assert.False(chest.ButtonNoThanks!.ActiveSelf);
    }

    [Fact]
    public void The_saved_keys_are_spent_as_the_chest_opens_and_the_decline_moves_on_to_trail_progress()
    {
        using var scope = new RewardScope(prepare: () => MissionModels.GetData.NumberKey = 3);
        var chest = OpenChest(scope);
        // The saved count drops to 0 on opening, not chest by chest, yet three chests can still be
        // opened below.
        Assert.Equal(0, MissionModels.GetData.NumberKey);

        for (var i = 0; i < 3; i++)
        {
            scope.Tap(chest.Slots[i].gameObject);
        }

        scope.Host.Step(3.1f);
        scope.Tap(chest.ButtonNoThanks);

        Assert.False(chest.IsShow);
        Assert.True(PopupTrailsPercent.Instance.IsShow);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
    }

    [Fact]
    public void More_keys_paid_after_the_chest_was_left_change_nothing()
    {
        using var scope = new RewardScope();
        var chest = OpenChest(scope);
        for (var i = 0; i < 3; i++)
        {
            scope.Tap(chest.Slots[i].gameObject);
        }

        // The handlers are called directly, so the chest closes at once, without the wait for the
        // decline button, while the ad is still pending. The reward arrives only with WatchAd and
        // must not restart a chest that was left.
        chest.OnClickX3Key();
        chest.OnClickNoThanks();
        scope.WatchAd();

        Assert.False(chest.IsShow);
        Assert.True(chest.IsEndKey);
        Assert.Equal(3, chest.Slots.Count(s => s.IsOpened));
        Assert.Equal(1, GameModels.GetData.NumberPlay);
    }
}
