/*
 * Drives the splash screen through whole simulated runs and checks when it hands over to the game
 * scene. A test builds an AdsRun from settings, calls StartSplash, moves simulated time on with
 * Seconds, Frame or RunUntil, then reads the active scene, the scene log and the ad screen.
 * Settings and SplashSceneBuilder.TestSwitches have to be in place before StartSplash, since the
 * splash acts on them as it starts. The timing tests bracket a moment from both sides, so changing
 * the bar's length or the closing delay means recalculating their waits.
 */
using MissionDrive.Engine.Storage;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Content.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform.Ads;

namespace MissionDrive.Game.Tests.Ads;

public class SplashTests
{
    // A first run whose bar waits 5 s.
    private static readonly Platform.Settings.AdsSettings FiveSeconds = AdsRun.Quick with { SplashTimeFirst = 5f };

    /// <summary>
    /// The bar takes 5 s and the hand-over comes at about 5.2 s, so the test looks at 5.15 s (still
    /// splash) and 5.25 s (game scene). The further 10 s would reveal a second load request, which
    /// the single log line rules out.
    /// </summary>
    [Fact]
    public void Without_an_ad_the_game_scene_loads_5_2_s_after_the_first_frame_and_only_once()
    {
        using var run = new AdsRun(FiveSeconds with { SplashIsOff = true }, viewer: true).StartSplash();
        Assert.True(AdsContext.IsSplashScene);

        run.Seconds(5.15f);
        Assert.Equal(Constants.SplashScene, run.World.ActiveSceneName);
        run.Seconds(0.1f);

        Assert.Equal(Constants.GameScene, run.World.ActiveSceneName);
        Assert.False(AdsContext.IsSplashScene);
        run.Seconds(10f);
        Assert.Single(run.Log.Lines, l => l == "scene loaded: GameScene");
    }

    /// <summary>
    /// At 2.1 s of a 5 s bar the ratio is somewhere in the middle, so the jump to 1 on the next
    /// frame can only come from the close. The scene must still be the splash on that frame,
    /// because the full bar stays visible for 0.1 s.
    /// </summary>
    [Fact]
    public void An_ad_that_closes_2_s_into_the_bar_fills_it_at_once_and_the_game_scene_follows_0_1_s_later()
    {
        using var run = new AdsRun(FiveSeconds.WithFormat(AdFormat.AppOpen, b => b with { ClosableAfterSeconds = 0.5f })).StartSplash();
        var splash = run.World.FindObjectOfType<SplashScene>()!;
        run.Seconds(2.1f);
        Assert.Equal(AdFormat.AppOpen, run.Platform.Screen.FullScreen?.Format);
        Assert.InRange(splash.Ratio, 0.1f, 0.9f);

        Assert.True(run.Platform.Screen.Close());
        run.Host.Frame();
        Assert.Equal(1f, splash.Ratio);
        Assert.Equal(Constants.SplashScene, run.World.ActiveSceneName);
        run.Seconds(0.1f);

        Assert.Equal(Constants.GameScene, run.World.ActiveSceneName);
        Assert.Single(run.Log.Lines, l => l == "scene loaded: GameScene");
    }

    [Fact]
    public void When_the_ad_closes_just_as_the_bar_completes_the_game_scene_is_requested_once()
    {
        using var run = new AdsRun(AdsRun.Quick with { SplashTimeFirst = 2f }).StartSplash();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen?.CanClose == true, 5f));
        // Waiting for a closable ad ends at a time that depends on loading, so the remainder is
        // worked out from the clock. If the ad became closable at 1.2 s, this runs 0.85 s and
        // stops at 2.05 s, right where a 2 s bar is finishing. Both triggers for the hand-over
        // then fall within the same short span.
        run.Seconds(2.1f - (float)run.World.Time.Time - 0.05f);

        run.Platform.Screen.Close();
        run.Seconds(1f);

        Assert.Equal(Constants.GameScene, run.World.ActiveSceneName);
        Assert.Single(run.Log.Lines, l => l == "scene loaded: GameScene");
    }

    /// <summary>
    /// Here the bar's own end triggers the hand-over while the ad is still up. Closing the ad
    /// seconds later must neither load the scene again nor log an error from a splash that has
    /// already gone.
    /// </summary>
    [Fact]
    public void An_ad_still_up_when_the_bar_completes_does_not_hold_the_hand_over_and_its_late_close_changes_nothing()
    {
        using var run = new AdsRun(AdsRun.Quick with { SplashTimeFirst = 1f }).StartSplash();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen != null, 5f));

        run.Seconds(1.5f);
        Assert.Equal(Constants.GameScene, run.World.ActiveSceneName);
        run.Seconds(5f);
        run.Platform.Screen.Close();
        run.Seconds(1f);

        Assert.Single(run.Log.Lines, l => l == "scene loaded: GameScene");
        Assert.Empty(run.Log.Errors);
    }

    /// <summary>
    /// Consent takes 2 s but the bar only 0.5 s, so the network comes up when the game scene is
    /// already active. The app-open request proves that the network did start loading ads, which
    /// gives the missing splash request its meaning.
    /// </summary>
    [Fact]
    public void The_splash_ad_is_not_asked_for_when_the_second_network_starts_after_the_hand_over()
    {
        var lateConsent = AdsRun.Quick with { SplashTimeFirst = 0.5f, ConsentLatencySeconds = 2f };
        using var run = new AdsRun(lateConsent, viewer: true).StartSplash();

        Assert.True(run.Host.RunUntil(() => UMP_Admob.Instance.IsLoaded, 5f));
        run.Seconds(1f);

        Assert.Equal(Constants.GameScene, run.World.ActiveSceneName);
        Assert.DoesNotContain(lateConsent.NetworkSplashUnitId, run.Platform.Network.LoadRequests);
        Assert.Contains(lateConsent.NetworkAppOpenUnitId, run.Platform.Network.LoadRequests);
    }

    [Fact]
    public void LevelTest_starts_the_run_at_that_level_on_a_normal_record()
    {
        using var run = new AdsRun(FiveSeconds with { SplashIsOff = true }, viewer: true);
        // Set between building the run and starting the splash, which reads the switches on its
        // way to the game scene. The 8 s limit below leaves room for the 5.2 s hand-over.
        SplashSceneBuilder.TestSwitches = new SplashTestSwitches(LevelTest: 7);
        run.StartSplash();

        Assert.True(run.Host.RunUntil(() => run.World.ActiveSceneName == Constants.GameScene, 8f));

        Assert.Equal(7, MissionModels.GetData.CurrentLevel);
        Assert.Equal(7, GameManager.Instance.CurrentMission?.Level);
    }

    /// <summary>
    /// With both switches on, erasing has to come before the full record is set up. The mark shows
    /// that the old store went, and the owned vehicles show that the new record outlived the
    /// erasing.
    /// </summary>
    [Fact]
    public void IsTest_erases_the_store_and_IsTestFull_sets_up_a_record_that_owns_everything()
    {
        using var run = new AdsRun(FiveSeconds with { SplashIsOff = true });
        Preferences.SetInt("some_mark", 3);
        Preferences.DeleteKey(KivSave.Key);
        SplashSceneBuilder.TestSwitches = new SplashTestSwitches(IsTest: true, IsTestFull: true);

        run.StartSplash();

        Assert.False(Preferences.HasKey("some_mark"));
        Assert.All(VehicleModels.DataList, v => Assert.True(VehicleModels.IsBuy(v.Id)));
        Assert.Equal(60, run.World.Time.TargetFrameRate);
    }

    [Fact]
    public void The_bar_grows_with_the_ratio_from_empty_to_full()
    {
        using var run = new AdsRun(FiveSeconds with { SplashIsOff = true }).StartSplash();
        var splash = run.World.FindObjectOfType<SplashScene>()!;
        run.Host.Frame();
        Assert.Equal(0f, splash.Bar!.transform.LocalScale.X);

        // One frame plus 2.6 s and 2.5 s comes to about 5.1 s: the bar is full, but the splash has
        // not yet handed over at 5.2 s, so its transform can still be read.
        run.Seconds(2.6f);
        var middle = splash.Bar.transform.LocalScale.X;
        run.Seconds(2.5f);

        Assert.InRange(middle, 0.3f, 0.95f);
        Assert.Equal(1f, splash.Bar.transform.LocalScale.X, 3);
    }
}
