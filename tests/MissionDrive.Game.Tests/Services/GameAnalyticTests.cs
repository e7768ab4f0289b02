/*
 * Checks which event each GameAnalytic method hands to the analytics service and under which
 * conditions. Some senders are skipped until analytics has started, others send at any time, and
 * the level events need a current mission. Loading the game scene reports a level start by itself,
 * so tests that open a scene find a Play event ahead of their own. The last test makes the service
 * fail and checks that the failures end in the log.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.Services;
using MissionDrive.Game.Tests.Gameplay;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Game.Tests.Services;

public class GameAnalyticTests
{
    /// <summary>
    /// Pairs each method with its event name and with whether it waits for the start.
    /// Near-identical names are separate events: BackFill sends i_backfill at any time, while
    /// AdsBackFillInter sends i_back_fill only after the start.
    /// </summary>
    private static readonly Dictionary<string, (Action Send, string Name, bool AfterStart)> Senders = new()
    {
        ["RewardAds"] = (GameAnalytic.RewardAds, "i_reward", true),
        ["InterAds"] = (GameAnalytic.InterAds, "i_inter", true),
        ["InterRewardAds"] = (GameAnalytic.InterRewardAds, "i_inter_reward", true),
        ["InterShowError"] = (GameAnalytic.InterShowError, "i_inter_error", true),
        ["OpenAds"] = (GameAnalytic.OpenAds, "i_open_ads", true),
        ["BackFill"] = (GameAnalytic.BackFill, "i_backfill", false),
        ["Collap"] = (GameAnalytic.Collap, "i_collap", false),
        ["InterLoadError"] = (GameAnalytic.InterLoadError, "i_inter_load_error", true),
        ["Rate5"] = (GameAnalytic.Rate5, "rate_5", false),
        ["RateSmall"] = (GameAnalytic.RateSmall, "rate_small", false),
        ["AdsBackFillInter"] = (GameAnalytic.AdsBackFillInter, "i_back_fill", true),
        ["AdsBackFillInter_Medium"] = (GameAnalytic.AdsBackFillInter_Medium, "i_back_fill_m", true),
        ["AdsBackFillInter_AllPrice"] = (GameAnalytic.AdsBackFillInter_AllPrice, "i_back_fill_ap", true),
    };

    /// <summary>
    /// Crosses each sender with both states, so the 13 entries give 26 cases; a new entry in the
    /// table is covered without further changes. Only the key is passed on, and the test looks up
    /// the rest.
    /// </summary>
    public static TheoryData<string, bool> SenderCases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var sender in Senders.Keys)
        {
            cases.Add(sender, false);
            cases.Add(sender, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(SenderCases))]
    public void Each_sender_hands_over_its_event_and_those_that_wait_for_the_start_are_skipped_before_it(string sender, bool started)
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        using var host = new GameHost();
        if (started)
        {
            AnalyticsStart.Started(host, analytics);
        }

        var (send, name, afterStart) = Senders[sender];
        send();

        // Before the start, InterAds is expected to leave nothing and Rate5 to leave rate_5; after
        // it, both leave their name.
        var expected = started || !afterStart ? new[] { name } : Array.Empty<string>();
        Assert.Equal(expected, analytics.Names);
    }

    [Fact]
    public void Before_the_start_i_inter_is_skipped_while_i_backfill_and_the_level_start_are_handed_over()
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        using var scope = new GameSceneScope(0);
        Assert.False(FirebaseExecute.isFirebaseInitialized);

        GameAnalytic.InterAds();
        GameAnalytic.BackFill();

        // Play_0 comes first because opening the scene scope has already loaded the level before
        // the two senders run.
        Assert.Equal(new[] { "Play_0", "i_backfill" }, analytics.Names);
    }

    [Fact]
    public void The_first_level_load_reports_Play_0_and_a_replay_of_it_reports_the_same_name_again()
    {
        using var services = new ServicesScope();
        using var scope = new GameSceneScope(0);
        Assert.Equal(new[] { "Play_0" }, services.EventNames);

        SceneManager.LoadScene(Constants.GameScene);
        // The load is requested above and the frame lets it take place; the second Play_0 is read
        // only after that.
        scope.Host.Frame();

        Assert.Equal(new[] { "Play_0", "Play_0" }, services.EventNames);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_level_start_carries_the_saved_level_in_decimal(int level)
    {
        using var services = new ServicesScope();
        using var scope = new GameSceneScope(level);

        Assert.Equal(new[] { "Play_" + level }, services.EventNames);
    }

    [Fact]
    public void The_fail_popup_reports_Lose_with_the_level()
    {
        using var services = new ServicesScope();
        using var scope = new GameSceneScope(1);

        PopupFailed.Instance.Show();

        // Play_1 comes from loading the scene and Lose_1 from showing the popup, with no direct
        // call to the sender.
        Assert.Equal(new[] { "Play_1", "Lose_1" }, services.EventNames);
    }

    [Fact]
    public void A_paid_revive_reports_WatchAds_with_AdsSuccess_7()
    {
        using var services = new ServicesScope();

        GameAnalytic.WatchAds(7);

        var sent = Assert.Single(services.Events.Events);
        Assert.Equal("WatchAds", sent.Name);
        Assert.Equal("AdsSuccess", Assert.Single(sent.Parameters).Name);
        // The value goes in as the int 7 and is compared as a long, the type that the event holds.
        Assert.Equal(7L, sent["AdsSuccess"]);
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Lose")]
    public void Without_a_current_mission_the_level_events_log_why_and_send_nothing(string sender)
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        // The host is opened without a game scene, so there is no mission for the level events to
        // take their number from.
        using var host = new GameHost();
        using var log = Log.Capture();

        (sender == "Play" ? (Action)GameAnalytic.Play : GameAnalytic.Lose)();

        Assert.Empty(analytics.Events);
        Assert.Contains("no current mission", Assert.Single(log.Lines));
    }

    [Fact]
    public void A_failing_analytics_service_never_reaches_the_game_each_failure_is_one_line_with_its_message()
    {
        var analytics = new AnalyticsDouble { Failure = new InvalidOperationException("service gone") };
        using var services = new ServicesScope(analytics: analytics);
        using var scope = new GameSceneScope(0);
        // The capture begins after the scene has loaded, because the load sends its own level
        // start to the failing service; capturing earlier could add a line to the three counted
        // below.
        using var log = Log.Capture();

        GameAnalytic.Play();
        GameAnalytic.WatchAds(3);
        GameAnalytic.Collap();

        Assert.Equal(3, log.Lines.Count(l => l.Contains("service gone")));
        // The level was loaded while the service was already failing, so a current vehicle shows
        // that the failed event did not break the load.
        Assert.NotNull(scope.Manager.CurrentVehicle);
    }
}
