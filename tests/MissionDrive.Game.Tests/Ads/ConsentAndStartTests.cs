/*
 * Follows the start of the ads from the consent question to the loading of the networks, with a
 * simulated consent service and screen. A test sets its options on AdsRun, builds the holder with
 * WithHolder, runs the host until UMP_Admob reports IsLoaded or the form appears, and then checks
 * statuses, time scale and log. Game time is part of the contract: it stands at scale 0 while
 * consent is pending and must be back at 1 whatever the outcome.
 */
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Ads;
using MissionDrive.Platform.Consent;

namespace MissionDrive.Game.Tests.Ads;

public class ConsentAndStartTests
{
    /// <summary>
    /// Compared as a whole array with the matching log lines, so a missing, extra or swapped start
    /// fails.
    /// </summary>
    private static readonly string[] StartLoads =
    {
        "NUV - Init - (AdsOpenAdsSplashScreen)",
        "NUV - Init - (AdsAppOpenAds)",
        "NUV - Init - (AdsBackFillAdmob)",
        "NUV - Init - (AdsBannerAdmob)",
    };

    [Fact]
    public void Without_a_form_to_show_the_game_is_held_and_let_go_at_once_then_the_four_starts_run_in_order()
    {
        using var run = new AdsRun().WithHolder();
        var statuses = new List<UMPStatus>();
        var scales = new List<float>();
        // The time scale is read inside the callback because the hold is already over when
        // RunUntil returns. The handler is added before the host runs, so no status is missed.
        UMP_Admob.Instance.UmpCallback += status =>
        {
            statuses.Add(status);
            scales.Add(Time.timeScale);
        };

        Assert.True(run.Host.RunUntil(() => UMP_Admob.Instance.IsLoaded, 5f));

        Assert.Equal(new[] { UMPStatus.ShowPopup, UMPStatus.CanRequestAds }, statuses);
        // The entries pair with the statuses above: scale 0 at ShowPopup, scale 1 at
        // CanRequestAds.
        Assert.Equal(new[] { 0f, 1f }, scales);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(StartLoads, run.Log.Lines.Where(l => l.StartsWith("NUV - Init - (", StringComparison.Ordinal)).ToArray());
    }

    [Fact]
    public void When_the_consent_information_cannot_be_had_the_failure_is_logged_and_the_network_starts_all_the_same()
    {
        using var run = new AdsRun(AdsRun.Quick with { ConsentUpdateFails = true }).WithHolder();
        var statuses = new List<UMPStatus>();
        UMP_Admob.Instance.UmpCallback += statuses.Add;

        Assert.True(run.Host.RunUntil(() => UMP_Admob.Instance.IsLoaded, 5f));

        Assert.Equal(new[] { UMPStatus.Failed }, statuses);
        // Single with a condition demands exactly one matching error, so a failure logged twice is
        // caught as well.
        Assert.Single(run.Log.Errors, e => e.StartsWith("NUV ERROR 1: ", StringComparison.Ordinal));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_form_that_fails_reports_Failed_and_starts_the_network_all_the_same()
    {
        using var run = new AdsRun(AdsRun.Quick with { ConsentRequired = true });
        // Set before WithHolder, so the failure is in place before the consent flow can begin.
        run.Platform.Consent.FormFails = true;
        run.WithHolder();

        Assert.True(run.Host.RunUntil(() => UMP_Admob.Instance.IsLoaded, 5f));

        Assert.Single(run.Log.Errors, e => e.StartsWith("NUV ERROR 2: ", StringComparison.Ordinal));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void While_the_form_is_up_game_time_stands_still_and_accepting_starts_the_network()
    {
        using var run = new AdsRun(AdsRun.Quick with { ConsentRequired = true }).WithHolder();
        // A pacing of 3 s, started before the form appears, serves as a probe for game time.
        AdsCapping.Instance.Time = 3;
        AdsCapping.Instance.Capping();
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.ConsentForm != null, 5f));
        var gameTime = Time.time;

        // Ten seconds of host time would outlast the 3 s pacing, yet it must still block, because
        // it counts game time and that is standing still.
        run.Seconds(10f);
        Assert.Equal(gameTime, Time.time);
        Assert.False(AdsCapping.IsCanShowInter);
        Assert.False(UMP_Admob.Instance.IsLoaded);

        run.Platform.Screen.AnswerConsent(true);
        Assert.True(run.Host.RunUntil(() => UMP_Admob.Instance.IsLoaded, 5f));
        Assert.Equal(1f, Time.timeScale);
        Assert.Contains("NUV REQUEST ADS", run.Log.Lines);
        // Just over the full 3 s, so the pacing has run out however little of it had passed before
        // the form came up.
        run.Seconds(3.1f);
        Assert.True(AdsCapping.IsCanShowInter);
    }

    [Fact]
    public void Declining_lets_the_game_go_on_keeps_the_second_network_off_and_remembers_the_answer()
    {
        using var run = new AdsRun(AdsRun.Quick with { ConsentRequired = true }).WithHolder();
        var statuses = new List<UMPStatus>();
        UMP_Admob.Instance.UmpCallback += statuses.Add;
        Assert.True(run.Host.RunUntil(() => run.Platform.Screen.ConsentForm != null, 5f));

        run.Platform.Screen.AnswerConsent(false);
        run.Seconds(3f);

        Assert.Equal(1f, Time.timeScale);
        // ShowPopup alone: after a refusal no CanRequestAds may follow, although the game goes on.
        Assert.Equal(new[] { UMPStatus.ShowPopup }, statuses);
        Assert.False(run.Platform.Network.IsInitialized);
        Assert.Empty(run.Platform.Network.LoadRequests);
        Assert.Equal(ConsentStandIn.Declined, Engine.Storage.Preferences.GetInt(ConsentStandIn.AnswerKey));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Debug_mode_shows_the_form_as_in_the_EEA_only_on_a_listed_test_device(bool debug, bool listed)
    {
        var devices = listed ? new[] { ConsentStandIn.DeviceHashedId } : new[] { "0123456789ABCDEF0123456789ABCDEF" };
        using var run = new AdsRun(AdsRun.Quick with { ConsentIsDebug = debug, ConsentTestDevices = devices }).WithHolder();

        run.Seconds(1f);

        // Only the row (true, true) brings up the form. With (true, false) the EEA geography is
        // still requested, as the next check shows, but the unlisted device gets no form.
        Assert.Equal(debug && listed, run.Platform.Screen.ConsentForm != null);
        Assert.Equal(debug, run.Platform.Consent.LastRequest?.DebugSettings?.DebugGeography == ConsentDebugGeography.EEA);
        Assert.False(run.Platform.Consent.LastRequest!.TagForUnderAgeOfConsent);
    }

    [Fact]
    public void The_holder_survives_scene_loads_with_every_ad_object_and_a_second_holder_does_nothing()
    {
        using var run = new AdsRun().WithHolder();
        var manager = AdsManager.Instance;
        var holder = AdsExecute.Instance;

        run.Host.LoadScene(Game.Gameplay.Level.Constants.GameScene);
        // A second holder is built between two scene loads, so both survival and the handling of a
        // duplicate are exercised.
        run.World.BuildScene(() => Content.Scenes.AdsHolderBuilder.Build());
        run.Host.LoadScene(Game.Gameplay.Level.Constants.GameScene);
        run.Host.Frame();

        Assert.True(manager.IsAlive);
        Assert.True(holder.IsAlive);
        Assert.Same(manager, AdsManager.Instance);
        var managers = new List<AdsManager>();
        run.World.FindObjectsOfType(managers);
        // The instance check above would not notice a second manager living beside the first, so
        // they are counted here.
        Assert.Single(managers);
    }

    [Fact]
    public void The_mediation_key_is_handed_over_before_the_start_and_never_written_to_the_log()
    {
        const string key = "k3y-that-must-stay-private-0123456789";
        using var run = new AdsRun(AdsRun.Quick with { MediationSdkKey = key }).WithHolder();

        run.UntilAdsReady();

        // Shows that the key really was handed over; without this, the two absence checks below
        // would also pass for a key that was never used.
        Assert.True(run.Platform.Mediation.HasSdkKey);
        Assert.DoesNotContain(run.Log.Lines, l => l.Contains(key, StringComparison.Ordinal));
        Assert.DoesNotContain(run.Events.Events.SelectMany(e => e.Parameters), p => Equals(p.Value, key));
    }
}
