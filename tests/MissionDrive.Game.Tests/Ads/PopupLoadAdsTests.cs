/*
 * Checks the loading-ads popup that covers a scene reload and brings an interstitial. Most tests
 * enter the game scene with InGame, wait for loaded ads, leave the level through WinChain or a
 * button, then step frames and look at the popup and the platform's full-screen ad. The others
 * prove the negative: no ad on the first level or while pacing is closed, and no ad objects when
 * the game scene is loaded without the ad holder.
 */
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Ads;

public class PopupLoadAdsTests
{
    [Fact]
    public void The_loading_ads_popup_outlives_the_reload_its_caller_starts_and_brings_the_interstitial_after_0_5_s()
    {
        using var run = new AdsRun(level: 4).InGame();
        run.UntilAdsReady();
        var popup = PopupLoadAds.Instance;

        // A win's last step: the level is passed, then the scene reloads behind the loading-ads popup.
        MissionModels.PassLevel();
        // PassLevel has to come first: the reloaded scene reads the mission from the saved
        // progress, which is why level 4 ends as level 5 below.
        WinChain.Instance.ReloadAfterLoadingAds();
        run.Host.Frame();
        Assert.True(popup.IsShow);
        Assert.Null(run.Platform.Screen.FullScreen);

        // 0.6 s is just past the 0.5 s delay, so the ad is up while the popup still stands behind
        // it.
        run.Seconds(0.6f);
        Assert.Equal(AdFormat.Interstitial, run.Platform.Screen.FullScreen?.Format);
        Assert.True(popup.IsShow);
        run.Seconds(0.5f);

        // Alive but hidden: the popup object survived the scene change and only its panel was
        // closed.
        Assert.True(popup.IsAlive);
        Assert.False(popup.IsShow);
        Assert.False(popup.PanelMain!.ActiveSelf);
        Assert.Equal(5, GameManager.Instance.CurrentMission?.Level);
    }

    [Theory]
    [InlineData("fail", "this level")]
    [InlineData("replay", "this level")]
    [InlineData("restart", "this level")]
    [InlineData("win", "next ride")]
    public void The_ad_break_says_whether_the_level_starts_again_or_the_next_one_comes(string after, string says)
    {
        using var run = new AdsRun(level: 4).InGame();
        run.UntilAdsReady();
        switch (after)
        {
            case "fail":
                PopupFailed.Instance.Show();
                PopupFailed.Instance.OnClickNoThanks();
                break;
            case "replay":
                UI_ButtonReplay.Instance.OnClick();
                break;
            case "restart":
                // Play has to be running for a frame before the pause popup agrees to open;
                // TryPause is asserted so that a refusal fails here and not at the message.
                UI_Manager.Instance.ShowGamePlay();
                run.Host.Frame();
                Assert.True(PopupPause.Instance.TryPause());
                PopupPause.Instance.OnClickRestart();
                break;
            default:
                MissionModels.PassLevel();
                PopupGoldClaim.Instance.Show();
                PopupGoldClaim.Instance.OnClickNoThanks();
                break;
        }

        run.Host.Frame();

        Assert.True(PopupLoadAds.Instance.IsShow);
        var labels = new List<Text>();
        PopupLoadAds.Instance.PanelMain!.GetComponentsInChildren(labels);
        // Single throws unless exactly one label is named "Message", so renaming that object in
        // the popup breaks this test.
        var message = labels.Single(t => t.gameObject.name == "Message").Value;
        Assert.Contains(says, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row breaks one condition only: level 0 with pacing open, then level 4 with pacing
    /// closed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void The_popup_shows_only_after_a_mission_past_the_first_and_only_while_pacing_allows(int level, bool paced)
    {
        using var run = new AdsRun(level: level).InGame();
        run.UntilAdsReady();
        if (paced)
        {
            AdsCapping.Instance.Capping();
        }

        WinChain.Instance.ReloadAfterLoadingAds();
        // Two seconds is well past the popup's 0.5 s delay, so an ad that was merely late would be
        // caught.
        run.Seconds(2f);

        Assert.Null(run.Platform.Screen.FullScreen);
        Assert.DoesNotContain("af_inters_ad_eligible", run.Events.Names(AdsEventChannel.Attribution));
    }

    [Fact]
    public void Without_the_ad_holder_a_reload_makes_no_ad_object()
    {
        using var run = new AdsRun(level: 4);
        run.Host.LoadScene(Constants.GameScene);

        WinChain.Instance.ReloadAfterLoadingAds();
        run.Host.Frames(3);

        Assert.False(PopupLoadAds.HasInstance);
        Assert.False(AdsManager.HasInstance);
    }
}
