/*
 * Lets the autopilot answer the game's popups and checks which offers it takes, by counting offers
 * and ads tapped in its Popups. Each test builds a RewardScope, attaches an Autopilot to its host,
 * and starts a popup chain by showing a popup or crashing the vehicle. The host then runs until a
 * popup opens or closes, or until the old scene's objects are no longer alive, which marks the
 * next attempt.
 */
using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.Rewards;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Platform.Ads.Screen;

namespace MissionDrive.Game.Tests.Hosting;

public class PopupPolicyTests
{
    [Fact]
    public void The_bot_opens_every_chest_it_can_takes_every_other_offer_by_ad_past_the_expanded_banner_which_collapses_with_the_level()
    {
        // With every chest vehicle owned each chest holds gold, at least 100, whatever the draw.
        using var scope = new RewardScope(withBanner: true, prepare: OwnEveryChestVehicle);
        using var bot = new Autopilot(scope.Host);
        var scene = PopupChest.Instance;
        PopupChest.Instance.Show();
        var expanded = false;
        // The expanded banner is transient, so it is latched on each check while the chain runs.
        // The result of RunUntil is dropped because the IsAlive assertion below reports a timeout
        // with a clearer message.
        scope.Host.RunUntil(() =>
        {
            expanded |= Expanded(scope);
            return !scene.IsAlive;
        }, 60f);
        scope.Host.Frame();

        // Offer 1: more keys by ad, so six chests; offer 2: the decline; offer 3: trail progress x5 by ad.
        Assert.False(scene.IsAlive, "the chain did not reach the next level");
        Assert.Equal(3, bot.Popups.Offers);
        Assert.Equal(2, bot.Popups.AdsTapped);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
        // Six chests at 100 or more plus 75 make at least 675; a lower bound is used because the
        // gold in a chest is drawn at random.
        Assert.True(GameModels.GetData.Money >= (6 * 100) + 75, "money " + GameModels.GetData.Money);
        Assert.True(expanded, "the result popups' banner never expanded");
        Assert.False(Expanded(scope), "the banner stayed expanded into the next level");
    }

    private static bool Expanded(RewardScope scope) => scope.Platform.Screen.Strips.Any(s => s.IsShown && s.Kind == StripKind.CollapsibleBanner);

    private static void OwnEveryChestVehicle()
    {
        foreach (var vehicle in VehicleModels.DataList.Where(v => v.IsChest))
        {
            VehicleModels.Buy(vehicle.Id);
        }
    }

    [Fact]
    public void The_bot_revives_by_ad_once_per_attempt_and_declines_the_next_crash()
    {
        using var scope = new RewardScope(level: 1);
        using var bot = new Autopilot(scope.Host);
        scope.Host.Step(1f);
        var level = scope.Level;
        var vehicle = scope.Vehicle;

        // The crash is staged by hand: the crossing is set first so that it is already known when
        // Death runs.
        vehicle.TrafficCollide = level.TrafficList[0];
        vehicle.Death();
        Assert.True(scope.Host.RunUntil(() => PopupFailed.Instance.IsShow, 3f));
        // The popup closing while the vehicle is no longer dead shows a revive; a declined offer
        // would restart the level instead.
        Assert.True(scope.Host.RunUntil(() => !PopupFailed.Instance.IsShow, 5f));
        Assert.False(vehicle.IsDeath);
        Assert.Equal(1, bot.Popups.AdsTapped);

        vehicle.TrafficCollide = level.TrafficList[1];
        vehicle.Death();
        // The old level dying means the scene was loaded again. The ad count stays at 1 and the
        // level number at 1, so the second crash was declined without progress.
        Assert.True(scope.Host.RunUntil(() => !level.IsAlive, 8f), "the second crash did not start the level again");
        Assert.Equal(1, bot.Popups.AdsTapped);
        Assert.Equal(1, MissionModels.GetData.CurrentLevel);
    }

    [Fact]
    public void The_bot_never_rates()
    {
        using var scope = new RewardScope(level: 3);
        using var bot = new Autopilot(scope.Host);
        PopupRate.Instance.Show();

        // The next popup in the chain has to open, which shows that the bot dismissed the rating
        // popup instead of getting stuck on it; the launch count then shows that no review was
        // opened.
        Assert.True(scope.Host.RunUntil(() => PopupTrailsUnlock.Instance.IsShow, 6f));
        Assert.Equal(0, ((Platform.Review.LocalReview)scope.Services.Review).Launches);
        Assert.Equal(0, bot.Popups.AdsTapped);
    }
}
