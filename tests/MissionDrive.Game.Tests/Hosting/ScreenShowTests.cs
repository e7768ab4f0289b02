/*
 * Checks that ScreenShow brings up the popup belonging to a screen name, and that it recognises
 * only names it can open. The show does nothing by itself: the test calls Step on each check of
 * RunUntil and looks at the top open popup until its type matches.
 */
using MissionDrive.Autoplay.Shots;
using MissionDrive.Game.Tests.Rewards;
using MissionDrive.Game.UI.Garage;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Hosting;

public class ScreenShowTests
{
    /// <summary>
    /// The same name can lead to different popups by level: "win" ends at the trail percentage on
    /// level 1 and at the unlock on level 3.
    /// </summary>
    [Theory]
    [InlineData("fail", 1, typeof(PopupFailed))]
    [InlineData("chest-keys-spent", 1, typeof(PopupChest))]
    [InlineData("win", 1, typeof(PopupTrailsPercent))]
    [InlineData("win", 3, typeof(PopupTrailsUnlock))]
    [InlineData("gold-claim", 1, typeof(PopupGoldClaim))]
    [InlineData("car-claim", 1, typeof(PopupCarClaim))]
    [InlineData("rate", 3, typeof(PopupRate))]
    [InlineData("settings", 1, typeof(PopupSettings))]
    [InlineData("pause", 1, typeof(PopupPause))]
    [InlineData("garage-4-chest", 1, typeof(PopupVehicle))]
    public void A_named_screen_opens_a_moment_after_the_home_screen_shows(string name, int level, Type expected)
    {
        using var scope = new RewardScope(level);
        var show = new ScreenShow(name);

        Assert.True(scope.Host.RunUntil(() =>
        {
            show.Step();
            return OpenPopups.Current.Top?.GetType() == expected;
        }, 6f), name + " did not open " + expected.Name);
        if (name == "garage-4-chest")
        {
            // The condition never holds, so this always runs the full second, time for the garage
            // to go on to its police tab after the popup opened.
            scope.Host.RunUntil(() =>
            {
                show.Step();
                return false;
            }, 1f);
            var police = scope.Host.World.FindObjectOfType<TabContentPolice>()!;
            Assert.True(police.PanelKeys!.activeInHierarchy, "the keys hint is not showing");
        }
    }

    /// <summary>
    /// The garage needs a number after its dash: none at all and -1 are both refused, while 0 is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("garage-0", true)]
    [InlineData("garage-12-chest", true)]
    [InlineData("garage-", false)]
    [InlineData("garage--1", false)]
    [InlineData("shop", false)]
    public void Only_the_screens_it_can_open_are_known(string name, bool known) => Assert.Equal(known, ScreenShow.IsKnown(name));
}
