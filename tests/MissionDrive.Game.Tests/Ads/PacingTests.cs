/*
 * Pins down when AdsCapping lets an interstitial through and on which occasions AdsShow asks for
 * one. The pacing tests start periods with Capping, step game time with run.Seconds and read the
 * static IsCanShowInter. The show-mode tests switch pacing off with CappingIgnore and count the
 * AdsInterShowCallback calls that report true. The singletons are fetched only after WithHolder or
 * InGame has set the run up.
 */
using MissionDrive.Game.Ads;
using MissionDrive.Game.Services;

namespace MissionDrive.Game.Tests.Ads;

public class PacingTests
{
    [Fact]
    public void The_gate_is_closed_until_pacing_starts_then_closes_for_Time_seconds_of_game_time_per_request()
    {
        using var run = new AdsRun();
        Assert.False(AdsCapping.IsCanShowInter);
        run.WithHolder();
        Assert.True(AdsCapping.IsCanShowInter);
        var capping = AdsCapping.Instance;
        capping.Time = 10;

        // Requests at 0 s and 5 s with Time = 10 run out at 10 s and 15 s; the check at 10.1 s
        // falls between the two.
        capping.Capping();
        run.Seconds(5f);
        capping.Capping();
        run.Seconds(5.1f);

        // The first period to end opens the gate; the later one does not hold it shut.
        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void With_IsIgnore_the_gate_never_closes()
    {
        using var run = new AdsRun(AdsRun.Quick with { CappingIgnore = true }).WithHolder();

        AdsCapping.Instance.Capping();

        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void With_IsCappingWhenStart_no_paced_interstitial_and_no_loading_popup_come_in_the_first_Time_seconds()
    {
        using var run = new AdsRun(AdsRun.Quick with { CappingWhenStart = true, CappingSeconds = 20 }, viewer: true, level: 2).InGame();
        run.UntilAdsReady();

        // The ads are loaded by now, so a missing popup or interstitial can only be put down to
        // pacing. Both ways in are tried: the popup and the manager's own ShowInter.
        Game.UI.Popups.PopupLoadAds.Instance.Show();
        run.Manager.ShowInter();
        run.Seconds(1f);
        Assert.False(Game.UI.Popups.PopupLoadAds.Instance.IsShow);
        Assert.Null(run.Platform.Screen.FullScreen);

        run.Seconds(20f);
        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void A_remote_pacing_time_applies_from_the_next_period_on()
    {
        using var run = new AdsRun(AdsRun.Quick with { CappingRemote = true, CappingSeconds = 10 }).WithHolder();
        var capping = AdsCapping.Instance;
        capping.Capping();

        // The new length arrives while a 10 s period runs. That period still ends by 10.1 s; the
        // next one is closed at 20 s and open at 30.1 s, so it took the 30.
        FirebaseExecute.Instance.RaiseTimeCappingInter(30);
        run.Seconds(10.1f);
        Assert.True(AdsCapping.IsCanShowInter);

        capping.Capping();
        run.Seconds(20f);
        Assert.False(AdsCapping.IsCanShowInter);
        run.Seconds(10.1f);
        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void ResetCapping_ends_every_running_period_at_once()
    {
        using var run = new AdsRun().WithHolder();
        AdsCapping.Instance.Capping();
        AdsCapping.Instance.Capping();

        // No game time passes between the requests and the check, so only the reset can open the
        // gate.
        AdsCapping.Instance.ResetCapping();

        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void Pacing_stands_still_while_the_game_is_frozen()
    {
        using var run = new AdsRun().WithHolder();
        Assert.True(run.Host.RunUntil(() => UMP_Admob.Instance.IsLoaded, 5f));
        AdsCapping.Instance.Time = 5;
        AdsCapping.Instance.Capping();

        // Ten frozen seconds are twice the 5 s period, yet none of them count. timeScale is
        // static, so it has to go back to 1 before the period can run out.
        MissionDrive.Engine.Timing.Time.timeScale = 0f;
        run.Seconds(10f);
        Assert.False(AdsCapping.IsCanShowInter);
        MissionDrive.Engine.Timing.Time.timeScale = 1f;
        run.Seconds(5.1f);

        Assert.True(AdsCapping.IsCanShowInter);
    }

    /// <summary>
    /// The expected numbers are running totals, not counts per occasion. Event mode with "DEWE"
    /// gives 0, 1, 1, 2: the direct occasion and the one after a rewarded ad add nothing, the two
    /// plain events add one each.
    /// </summary>
    public static TheoryData<AdsShowType, string, int[]> Occasions => new()
    {
        // mode, occasions (D = direct, E = event, W = event right after a rewarded ad), interstitials asked after each
        { AdsShowType.Direct, "DEE", new[] { 1, 1, 1 } },
        { AdsShowType.Event, "DEWE", new[] { 0, 1, 1, 2 } },
        { AdsShowType.Interspersed, "DEDED", new[] { 0, 1, 2, 2, 2 } },
        { AdsShowType.Interspersed, "WDE", new[] { 0, 1, 1 } },
    };

    [Theory]
    [MemberData(nameof(Occasions))]
    public void Each_show_mode_asks_for_interstitials_on_its_own_occasions(AdsShowType mode, string occasions, int[] expected)
    {
        // The cast goes by number, so AdsShowType and AdShowMode must keep the same values for the
        // same modes.
        using var run = new AdsRun(AdsRun.Quick with { CappingIgnore = true, ShowMode = (Platform.Settings.AdShowMode)(int)mode }, viewer: true, level: 3).InGame();
        run.UntilAdsReady();
        var show = AdsShow.Instance;
        var asked = new List<int>();
        var requests = 0;
        run.Manager.AdsInterShowCallback += shown => requests += shown ? 1 : 0;

        foreach (var occasion in occasions)
        {
            switch (occasion)
            {
                case 'D':
                    // Both entry points are called on each occasion, whatever the mode; the totals
                    // grow by one at most, so the two must never both act.
                    show.ShowInterDirect();
                    show.ShowInterInterspersed(AdsShowType.Direct, false);
                    break;
                default:
                    show.ShowInterEvent(occasion == 'W');
                    show.ShowInterInterspersed(AdsShowType.Event, occasion == 'W');
                    break;
            }

            // Lets a shown ad finish and the next one load; otherwise a later occasion could add
            // nothing merely for want of an ad.
            run.Seconds(10f);
            Assert.True(run.Host.RunUntil(() => run.Manager.IsInterAvailable(), 5f));
            asked.Add(requests);
        }

        Assert.Equal(expected, asked);
    }

    [Fact]
    public void ResetInterspersed_lets_the_interspersed_turns_start_again()
    {
        using var run = new AdsRun(AdsRun.Quick with { CappingIgnore = true, ShowMode = Platform.Settings.AdShowMode.Interspersed }, viewer: true, level: 3).InGame();
        run.UntilAdsReady();
        var show = AdsShow.Instance;
        var requests = 0;
        run.Manager.AdsInterShowCallback += shown => requests += shown ? 1 : 0;
        show.ShowInterInterspersed(AdsShowType.Event, false);
        run.Seconds(10f);
        show.ShowInterInterspersed(AdsShowType.Direct, false);
        run.Seconds(10f);
        Assert.True(run.Host.RunUntil(() => run.Manager.IsInterAvailable(), 5f));

        // In the "DEDED" row an event that follows an event and a direct turn adds nothing. The
        // total would stay at 2 here without the reset; it has to reach 3.
        show.ResetInterspersed();
        show.ShowInterInterspersed(AdsShowType.Event, false);
        run.Seconds(10f);

        Assert.Equal(3, requests);
    }
}
