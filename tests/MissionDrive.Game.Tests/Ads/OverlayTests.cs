/*
 * Drives ads through real taps and key presses at canvas points, so that drawing, input blocking
 * and the ad's own rules are tested together. The usual path is to start a run in the game, wait
 * for ads, show one through the manager, and press both before and after the ad may be closed.
 * Input tests make the same press twice, once under the ad and once after it, because a press that
 * did nothing in either case would prove nothing. Platform.Screen.FullScreen is the common
 * witness: it is null once the ad has gone.
 */
using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Ads;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Platform.Ads;
using MissionDrive.Platform.Ads.Screen;
using MissionDrive.Game.UI.Popups;
using MissionDrive.Game.UI.Screens;

namespace MissionDrive.Game.Tests.Ads;

/// <summary>The ads as the player meets them: drawn over the game, answered by presses on the overlay.</summary>
public class OverlayTests
{
    // Canvas points of the overlay's buttons (1080 x 1920, y down).
    private static readonly Vector2 Close = new(970, 110);
    private static readonly Vector2 Accept = new(540, 1260);
    private static readonly Vector2 Decline = new(540, 1430);
    private static readonly Vector2 CollapseButton = new(1010, 1430);

    [Fact]
    public void While_an_ad_is_up_presses_do_not_reach_the_game_and_its_close_button_hands_the_game_back()
    {
        using var run = new AdsRun().InGame();
        run.UntilAdsReady();
        run.Manager.ShowInterNoCapping();
        run.Host.Frame();
        Assert.NotNull(run.Platform.Screen.FullScreen);

        // Held for a second, as in the second press below that does start the level, so a leak
        // through the ad would show as play and speed.
        run.Host.PointerDown();
        run.Seconds(1f);
        run.Host.PointerUp();
        run.Host.Frame();
        Assert.False(UI_Manager.Instance.IsPlay);
        Assert.Equal(0f, GameManager.Instance.CurrentVehicle!.CurrentSpeed);

        // Too early: the ad may not be closed yet, so this tap must change nothing. The same tap 5
        // s later closes it.
        run.Host.Tap(Close);
        Assert.NotNull(run.Platform.Screen.FullScreen);
        run.Seconds(5f);
        run.Host.Tap(Close);
        Assert.Null(run.Platform.Screen.FullScreen);

        // The same hold now starts play and moves the vehicle, which proves that it was the ad
        // that stopped it before.
        run.Host.PointerDown();
        run.Seconds(1f);
        Assert.True(UI_Manager.Instance.IsPlay);
        Assert.True(GameManager.Instance.CurrentVehicle!.CurrentSpeed > 0f);
    }

    [Fact]
    public void A_rewarded_ad_closed_with_its_early_close_button_pays_nothing_and_one_watched_to_the_end_pays_once()
    {
        using var run = new AdsRun().InGame();
        run.UntilAdsReady();
        var paid = new List<int>();

        run.Manager.ShowRewardVideo(AdsRewardID.X5MoneyB, paid.Add);
        // At 5.5 s the early close button is there but the reward is not yet earned.
        run.Seconds(5.5f);
        run.Host.Tap(Close);
        Assert.Null(run.Platform.Screen.FullScreen);
        Assert.Empty(paid);

        Assert.True(run.Host.RunUntil(() => run.Manager.IsVideoAvailable(), 5f));
        run.Manager.ShowRewardVideo(AdsRewardID.X5MoneyB, paid.Add);
        // After 16 s the reward has been paid while the ad is still up; the later checks show that
        // it waits for the tap and that closing does not pay again.
        run.Seconds(16f);
        Assert.Equal(new[] { AdsRewardID.X5MoneyB }, paid);
        run.Seconds(5f);
        Assert.NotNull(run.Platform.Screen.FullScreen);
        run.Host.Tap(Close);

        Assert.Null(run.Platform.Screen.FullScreen);
        Assert.Equal(new[] { AdsRewardID.X5MoneyB }, paid);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    [InlineData(AdFormat.Rewarded)]
    public void A_full_screen_ad_counts_down_in_its_corner_then_holds_its_close_button_there_and_shows_one_countdown_at_a_time(AdFormat format)
    {
        using var run = new AdsRun(AdsRun.Quick with { SplashIsOff = true }).InGame();
        run.UntilAdsReady();
        // The app-open ad is waited for separately, as one of the three cases shows it.
        Assert.True(run.Host.RunUntil(() => AdsAppOpenAds.Instance.IsAdAvailable, 10f));
        switch (format)
        {
            case AdFormat.Interstitial:
                run.Manager.ShowInterNoCapping();
                break;
            case AdFormat.AppOpen:
                AdsAppOpenAds.Instance.ShowAdIfAvailable();
                break;
            default:
                run.Manager.ShowRewardVideo(AdsRewardID.X5MoneyB, null);
                break;
        }

        run.Host.Frame();
        var ad = run.Platform.Screen.FullScreen;
        Assert.Equal(format, ad?.Format);
        var view = GameObject.Find("FullScreenAd")!;
        var corner = view.transform.Find("Countdown")!.gameObject.GetComponent<RectTransform>()!;
        var close = view.transform.Find("Close")!.gameObject.GetComponent<RectTransform>()!;
        // Taken while the countdown holds the corner, to be compared at the end with every place
        // where the close button was seen.
        var cornerRect = corner.GetWorldRect();
        var closeRects = new List<Rect>();
        var countdownsSeen = new HashSet<string>();
        var texts = new List<Text>();

        // Samples every quarter second until the ad has finished and the close button has been
        // seen at least once. The 30 s limit ends the loop for an ad that gets to neither, and the
        // checks after it then fail.
        for (var seconds = 0f; seconds < 30f && (!ad!.IsFinished || closeRects.Count == 0); seconds += 0.25f)
        {
            // Exactly one of the two is active at each sample: never both, and never an empty
            // corner.
            Assert.NotEqual(corner.gameObject.activeInHierarchy, close.gameObject.activeInHierarchy);
            Assert.Equal(ad.CanClose, close.gameObject.activeInHierarchy);
            if (close.gameObject.activeInHierarchy)
            {
                closeRects.Add(close.GetWorldRect());
            }

            texts.Clear();
            view.GetComponentsInChildren(texts);
            // Any active text with a digit in it counts as a countdown, wherever it is in the
            // view, so a second one elsewhere on the ad is found too.
            var countdowns = texts.Where(t => t.Value.Any(char.IsAsciiDigit)).ToList();
            Assert.True(countdowns.Count <= 1, string.Join(" / ", countdowns.Select(t => t.gameObject.name + ": " + t.Value)));
            countdownsSeen.UnionWith(countdowns.Select(t => t.gameObject.name));
            run.Seconds(0.25f);
        }

        Assert.True(ad!.IsFinished);
        Assert.NotEmpty(closeRects);
        Assert.All(closeRects, rect => Assert.Equal(cornerRect, rect));
        // At most one countdown would also hold for an ad that showed none, so the corner's own
        // must have been seen.
        Assert.Contains("Seconds", countdownsSeen);
        run.Host.Tap(Close);
        Assert.Null(run.Platform.Screen.FullScreen);
    }

    [Fact]
    public void Escape_closes_a_full_screen_ad_once_it_may_be_closed()
    {
        using var run = new AdsRun().InGame();
        run.UntilAdsReady();
        run.Manager.ShowInterNoCapping();
        run.Host.Frame();

        // Escape is held to the same rule as the close button, so this early press must be
        // ignored.
        PressEscape(run);
        Assert.NotNull(run.Platform.Screen.FullScreen);
        run.Seconds(5f);
        PressEscape(run);

        Assert.Null(run.Platform.Screen.FullScreen);
    }

    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.N)]
    [InlineData(KeyCode.H)]
    [InlineData(KeyCode.Escape)]
    public void While_an_ad_is_up_the_games_keys_do_not_reach_the_game_and_once_it_is_closed_they_do(KeyCode key)
    {
        using var run = new AdsRun().InGame();
        run.World.State<RecordingKeys>().Enabled = true;
        run.UntilAdsReady();
        // Escape is judged by the settings popup closing, so that popup has to be open before the
        // ad covers it.
        if (key == KeyCode.Escape)
        {
            PopupSettings.Instance.Show();
            run.Seconds(0.5f);
        }

        var marketing = run.World.FindObjectOfType<UI_Marketing>()!;
        // Maps each key to the state it changes, so one question serves both halves: it must be
        // false after the press under the ad and true after the same press once the ad is closed.
        bool Acted() => key switch
        {
            KeyCode.Return => UI_Manager.Instance.IsPlay,
            KeyCode.N => MissionModels.GetData.CurrentLevel == 1,
            KeyCode.H => marketing.IsHide,
            _ => !PopupSettings.Instance.IsShow,
        };

        run.Manager.ShowInterNoCapping();
        run.Host.Frame();
        Assert.NotNull(run.Platform.Screen.FullScreen);
        Press(run, key);
        Assert.False(Acted());

        run.Seconds(5f);
        run.Host.Tap(Close);
        Assert.Null(run.Platform.Screen.FullScreen);
        Press(run, key);
        Assert.True(Acted());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_consent_form_is_answered_with_its_buttons(bool accept)
    {
        using var run = new AdsRun(AdsRun.Quick with { ConsentRequired = true }).StartSplash();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.ConsentForm != null, 5f));

        run.Host.Tap(accept ? Accept : Decline);
        run.Seconds(1f);

        Assert.Null(run.Platform.Screen.ConsentForm);
        // The answer decides only whether the second network starts; time must run again either
        // way.
        Assert.Equal(accept, run.Platform.Network.IsInitialized);
        Assert.Equal(1f, run.World.Time.TimeScale);
    }

    [Fact]
    public void The_collapse_button_shrinks_a_collapsible_banner_to_a_standard_one()
    {
        using var run = new AdsRun().InGame();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.Strips.Any(s => s.IsShown), 5f));
        AdsBannerAdmob.Instance.LoadCollapsibleBanner();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.Strips.Any(s => s is { IsShown: true, Kind: StripKind.CollapsibleBanner }), 5f));

        run.Host.Tap(CollapseButton);

        Assert.Contains(run.Platform.Screen.Strips, s => s is { IsShown: true, Kind: StripKind.Banner });
        // The tap belongs to the overlay and must not also reach the game beneath, where a press
        // would start play.
        Assert.False(UI_Manager.Instance.IsPlay);
    }

    private static void PressEscape(AdsRun run) => Press(run, KeyCode.Escape);

    /// <summary>
    /// One frame follows the press and one the release, so the game sees both changes and a later
    /// press of the same key counts as a new one.
    /// </summary>
    private static void Press(AdsRun run, KeyCode key)
    {
        run.Host.KeyDown(key);
        run.Host.Frame();
        run.Host.KeyUp(key);
        run.Host.Frame();
    }
}
