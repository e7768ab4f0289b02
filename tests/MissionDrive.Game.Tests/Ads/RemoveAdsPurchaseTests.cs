/*
 * Plays the purchase that removes ads and checks what it switches off. The first test taps the
 * button, answers the store's sheet, then compares the purchase state, the save record, the log
 * and the ads on screen with the expected outcome. The second buys in one run and starts another
 * on the same preference store, where the ads must stay away while rewarded videos still pay. Ads
 * must be loaded before AssertGatedAds is called, or their absence would prove nothing.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Tests.UI;
using MissionDrive.Game.UI.Screens;
using MissionDrive.Platform;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.SecondNetwork;
using MissionDrive.Platform.Settings;
using MissionDrive.Platform.Store;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>The NO ADS button through the local store's sheet, as a player buys, cancels or meets a failing store.</summary>
public class RemoveAdsPurchaseTests
{
    /// <summary>
    /// App-open capping is zero because AssertGatedAds expects an app-open ad about two seconds
    /// after an interstitial has closed.
    /// </summary>
    private static readonly AdsSettings NoSplashAd = AdsRun.Quick with { SplashIsOff = true, AppOpenCappingSeconds = 0 };

    public enum Press
    {
        Buy,
        Cancel,
        Escape,
    }

    /// <summary>
    /// The cancel and escape rows use a store that would succeed, so the refusal can only come from
    /// the player's press.
    /// </summary>
    public static TheoryData<StoreAnswer, Press, bool> Purchases => new()
    {
        { StoreAnswer.Succeeds, Press.Buy, true },
        { StoreAnswer.Succeeds, Press.Cancel, false },
        { StoreAnswer.Succeeds, Press.Escape, false },
        { StoreAnswer.Cancels, Press.Buy, false },
        { StoreAnswer.Fails, Press.Buy, false },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void NO_ADS_offers_Remove_ads_on_a_sheet_and_only_a_purchase_that_goes_through_removes_the_ads(StoreAnswer answer, Press press, bool bought)
    {
        // Declared before the run, so it is disposed after it and the run keeps its store to the
        // end. The price must reach the button as written, comma and euro sign included.
        using var services = PlatformServices.Use(PlatformServices.InMemory(new GameSettings { Store = new StoreSettings { Buy = answer, Price = "4,99 €" } }));
        using var run = new AdsRun(NoSplashAd, viewer: true).InGame();
        Ready(run);

        ScreenTaps.Tap(run.Host, nameof(UI_ButtonRemoveAds));
        var sheet = run.World.FindObjectOfType<StoreOverlay>()!;
        Assert.True(PlatformServices.Current.Store.IsPurchasing);
        Assert.True(sheet.BuyButton!.gameObject.activeInHierarchy);
        Assert.Equal("BUY FOR 4,99 €", sheet.BuyButton.gameObject.GetComponentInChildren<Text>()!.Value);
        Answer(run, sheet, press);

        Assert.False(PlatformServices.Current.Store.IsPurchasing);
        Assert.False(sheet.BuyButton.gameObject.activeInHierarchy);
        // The tap on the button and the answer on the sheet must not fall through and start play.
        Assert.False(UI_Manager.Instance.IsPlay);
        Assert.Equal(bought, KivSave.KivConfig.IsRemoveAds);
        // Looks in the stored text as well as in memory: a flag that was set but not yet written
        // would be lost on a restart.
        Assert.Equal(bought, run.Store.GetString(KivSave.Key).Contains("\"IsRemoveAds\":true", StringComparison.Ordinal));
        Assert.Equal(!bought, Button(run).activeInHierarchy);
        // Only a failing store may leave a warning, and just one; a cancelled purchase is an
        // ordinary outcome and logs nothing at that level.
        var warnings = run.Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message).ToList();
        if (answer == StoreAnswer.Fails)
        {
            Assert.StartsWith("Remove ads could not be bought: ", Assert.Single(warnings), StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(warnings);
        }

        AssertGatedAds(run, running: !bought);
    }

    [Fact]
    public void Bought_ads_stay_removed_after_a_restart_on_the_same_save_and_rewarded_videos_still_play()
    {
        MemoryPreferenceStore save;
        // The block disposes the first run before the second begins; only the preference store is
        // carried over.
        using (var first = new AdsRun(NoSplashAd, viewer: true).InGame())
        {
            Ready(first);
            ScreenTaps.Tap(first.Host, nameof(UI_ButtonRemoveAds));
            first.Host.Tap(ScreenTaps.CentreOf(first.World.FindObjectOfType<StoreOverlay>()!.BuyButton!.gameObject));
            Assert.True(KivSave.KivConfig.IsRemoveAds);
            save = first.Store;
        }

        using var run = new AdsRun(NoSplashAd, viewer: true, store: save).StartSplash();
        // The button is already hidden on this start, so a search without inactive objects would
        // never find it and the wait would time out.
        Assert.True(run.Host.RunUntil(() => run.World.FindObjectOfType<UI_ButtonRemoveAds>(includeInactive: true) != null && UI_Manager.HasInstance, 20f));
        run.UntilAdsReady();
        // Ready cannot be used here, since it waits for a banner that must not appear. The
        // app-open ad still loads, so its absence later shows that the flag holds it back.
        Assert.True(run.Host.RunUntil(() => AdsAppOpenAds.Instance.IsAdAvailable, 10f));
        run.Seconds(2f);

        Assert.False(Button(run).activeInHierarchy);
        Assert.Empty(run.Platform.Network.BannerViews);
        AssertGatedAds(run, running: false);

        var paid = new List<int>();
        run.Manager.ShowRewardVideo(AdsRewardID.X5MoneyB, paid.Add);
        run.Host.Frame();
        Assert.Equal(AdFormat.Rewarded, run.Platform.Screen.FullScreen?.Format);
        Assert.True(run.Host.RunUntil(() => paid.Count == 1, 20f));
    }

    /// <summary>The banner shows, and an interstitial and a foreground app-open ad are loaded.</summary>
    private static void Ready(AdsRun run)
    {
        run.UntilAdsReady();
        // Includes the banner, so a later check that it is gone starts from a banner that was
        // really there.
        Assert.True(run.Host.RunUntil(() => AdsAppOpenAds.Instance.IsAdAvailable && BannerShown(run), 10f));
    }

    private static void Answer(AdsRun run, StoreOverlay sheet, Press press)
    {
        switch (press)
        {
            case Press.Buy:
                run.Host.Tap(ScreenTaps.CentreOf(sheet.BuyButton!.gameObject));
                break;
            case Press.Cancel:
                run.Host.Tap(ScreenTaps.CentreOf(sheet.CancelButton!.gameObject));
                break;
            default:
                // Escape goes to the sheet alone: the settings popup beneath would open on nothing, play never starts.
                run.Host.KeyDown(Engine.Input.KeyCode.Escape);
                run.Host.Frame();
                run.Host.KeyUp(Engine.Input.KeyCode.Escape);
                break;
        }

        // One frame lets the sheet act on the answer before the caller checks the result.
        run.Host.Frame();
    }

    /// <summary>The formats the save record's flag switches off: the banner, paced interstitials, the app-open ad on a return.</summary>
    private static void AssertGatedAds(AdsRun run, bool running)
    {
        Assert.Equal(running, BannerShown(run));

        // Bypasses pacing, so only the remove-ads flag can keep this interstitial away.
        run.Manager.ShowInterNoCapping();
        run.Host.Frame();
        Assert.Equal(running ? AdFormat.Interstitial : null, run.Platform.Screen.FullScreen?.Format);
        // Returns at once when nothing is shown; otherwise the interstitial has to close first, or
        // it would still fill the screen at the app-open check.
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen == null, 15f));
        run.Seconds(2f);

        // Going to the background and back is what asks for the app-open ad.
        AppFocus.Report(AppState.Background);
        AppFocus.Report(AppState.Foreground);
        run.Seconds(2f);
        Assert.Equal(running ? AdFormat.AppOpen : null, run.Platform.Screen.FullScreen?.Format);
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.FullScreen == null, 15f));
    }

    /// <summary>
    /// Counts only strips of the second network's SDK; a banner of another network would not make
    /// this true.
    /// </summary>
    private static bool BannerShown(AdsRun run) => run.Platform.Screen.Strips.Any(s => s.SdkName == SecondNetworkStandIn.SdkName && s.IsShown);

    private static GameObject Button(AdsRun run) => run.World.FindObjectOfType<UI_ButtonRemoveAds>(includeInactive: true)!.gameObject;
}
