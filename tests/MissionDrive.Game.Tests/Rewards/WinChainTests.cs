/*
 * Plays an attempt to its end and then declines popup after popup until the scene loads again,
 * testing the order of the whole chain. Win or a forced crash sets it off; DeclineUntilReload
 * follows whichever popup OpenPopups puts on top and returns the names met and the chest gold. The
 * tests compare those names with the expected order, then read the saved record to see what was
 * paid and whether the level advanced.
 */
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Rewards;

/// <summary>The chain after an attempt, walked through the real scene by a player who declines every offer.</summary>
public class WinChainTests
{
    // Starts the stages with a short press, picks up the keys and reports every stage finished.
    private static void Win(RewardScope scope, int keysPicked)
    {
        scope.Host.PointerDown();
        scope.Host.Frame();
        scope.Host.PointerUp();
        scope.Host.Frame();
        // Set before any stage reports its finish, so the win finds the picked keys in place.
        GameManager.Instance.KeyCollect = keysPicked;
        foreach (var stage in scope.Level.StageFinishList)
        {
            stage.OnAction!.Invoke();
        }
    }

    // Declines each popup that opens, once it stands (opening the chests first), until the level loads again;
    // the popups met, in order, and the gold the opened chests held.
    private static (List<string> Met, int ChestGold) DeclineUntilReload(RewardScope scope)
    {
        // Held from the start, because the reload destroys this object and its IsAlive turning
        // false is what ends the loop.
        var level = scope.Level;
        var met = new List<string>();
        var chestGold = 0;
        while (true)
        {
            Assert.True(scope.Host.RunUntil(() => !level.IsAlive || OpenPopups.Current.Top != null, 5f), "the chain stopped after " + string.Join(", ", met));
            if (!level.IsAlive)
            {
                return (met, chestGold);
            }

            var popup = OpenPopups.Current.Top!;
            met.Add(popup.GetType().Name);

            // Taps land once the panel has grown into place, as a player's would.
            scope.Host.Step(0.5f);
            if (popup is PopupChest chest)
            {
                // ToList fixes the choice before the first tap; each tap opens a slot, which would
                // otherwise change the query while it is being walked.
                foreach (var slot in chest.Slots.Where(s => !s.IsOpened).Take(chest.KeysLeft).ToList())
                {
                    scope.Tap(slot.gameObject);
                }

                // Only money gifts are summed, since the total is later compared with the player's
                // gold.
                chestGold += chest.Slots.Where(s => s.IsOpened && s.Gift!.Type == GiftType.Money).Sum(s => s.Gift!.Value);
            }

            // 3.5 s leaves room for a decline that appears after 3 s.
            Assert.True(scope.Host.RunUntil(() => popup.Decline!.activeInHierarchy, 3.5f), popup.GetType().Name + " never showed its decline");
            scope.Tap(popup.Decline);
            Assert.True(!level.IsAlive || !popup.IsShow, popup.GetType().Name + " stayed open after its decline");
            Assert.True(met.Count < 6, "the chain goes round: " + string.Join(", ", met));
        }
    }

    /// <summary>
    /// Keys saved and picked add up: 1 + 1 stays at 2 with no chest, while 2 + 1 makes 3, opens the
    /// chest and leaves 0. In the row that meets the rating prompt the picked key is not added, so
    /// 2 stays 2 and no chest opens.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0, new[] { "PopupTrailsPercent" }, 15, 0)]
    [InlineData(0, false, 1, 1, new[] { "PopupTrailsPercent" }, 15, 2)]
    [InlineData(0, false, 2, 1, new[] { "PopupChest", "PopupTrailsPercent" }, 15, 0)]
    [InlineData(3, false, 2, 1, new[] { "PopupRate", "PopupTrailsUnlock", "PopupGoldClaim" }, 30, 2)]
    [InlineData(3, true, 0, 0, new[] { "PopupTrailsUnlock", "PopupGoldClaim" }, 30, 0)]
    public void A_win_opens_its_popups_in_order_pays_the_level_gold_once_and_starts_the_next_level(
        int level, bool rated, int savedKeys, int picked, string[] popups, int gold, int keysAfter)
    {
        using var scope = new RewardScope(level, withAds: false, prepare: () =>
        {
            MissionModels.GetData.NumberKey = savedKeys;
            if (rated)
            {
                GameSave.Rate();
            }
        });

        Win(scope, picked);
        var (met, chestGold) = DeclineUntilReload(scope);

        Assert.Equal(popups, met);
        scope.Host.Step(1f);
        // Chest gifts vary the total, so their gold is added to the level's fixed 15 or 30.
        Assert.Equal(gold + chestGold, GameModels.GetData.Money);
        Assert.Equal(level + 1, MissionModels.GetData.CurrentLevel);
        Assert.Equal(1, GameModels.GetData.NumberPlay);
        Assert.Equal(keysAfter, MissionModels.GetData.NumberKey);
        Assert.Equal(level + 1, GameManager.Instance.CurrentMission!.Level);
        Assert.Null(OpenPopups.Current.Top);
    }

    [Fact]
    public void A_crash_opens_the_fail_popup_whose_decline_starts_the_same_level_with_no_gold_and_no_play_counted()
    {
        using var scope = new RewardScope(level: 1, withAds: false);
        scope.Host.Step(1f);
        // The crash is staged by naming a traffic vehicle of this level as the one hit before
        // Death is called.
        scope.Vehicle.TrafficCollide = scope.Level.TrafficList[0];
        scope.Vehicle.Death();

        var (met, _) = DeclineUntilReload(scope);

        Assert.Equal(new[] { "PopupFailed" }, met);
        Assert.Equal(0, GameModels.GetData.Money);
        // The level is still 1, so the reload starts the same one again.
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
        Assert.Equal(0, GameModels.GetData.NumberPlay);
    }
}
