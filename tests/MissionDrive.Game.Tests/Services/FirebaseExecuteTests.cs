/*
 * Checks how analytics starts from the answer of a dependency check. A test puts its services in
 * place, opens a host, wakes the component and then sets the answer on the double, or lets the
 * local service answer from the settings; the answer is taken only when the host runs a frame. The
 * start flag and the remote record are static, so the tests also check that they do not carry over
 * from one run to the next.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Services;
using MissionDrive.Platform.Analytics;

namespace MissionDrive.Game.Tests.Services;

public class FirebaseExecuteTests
{
    [Fact]
    public void An_available_answer_from_another_thread_starts_analytics_on_the_main_thread_at_the_next_frame()
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        using var host = new GameHost();
        using var log = Log.Capture();
        var firebase = AnalyticsStart.Wake();
        host.Frames(3);
        // Other is both the value before any answer and one of the failing answers below, so the
        // status alone does not tell a pending check from a failed one.
        Assert.Equal(DependencyStatus.Other, firebase.dependencyStatus);
        Assert.False(FirebaseExecute.isFirebaseInitialized);

        var other = new Thread(() => analytics.Dependency.SetResult(DependencyStatus.Available));
        other.Start();
        // Joining makes sure that the answer is set before the next check, so a flag that is still
        // down shows that the answer waits for a frame and not that the thread was slow.
        other.Join();
        Assert.False(FirebaseExecute.isFirebaseInitialized);
        host.Frame();

        Assert.True(FirebaseExecute.isFirebaseInitialized);
        Assert.Equal(DependencyStatus.Available, firebase.dependencyStatus);
        // Collection is switched on exactly once, and one handler of each kind is attached; a
        // start repeated on later frames would lengthen the list or raise the counts.
        Assert.Equal(new[] { true }, analytics.CollectionSwitches);
        Assert.Equal((1, 1), (analytics.MessageHandlers, analytics.TokenHandlers));
        Assert.Contains("Enabling data collection.", log.Lines);

        // Messages and tokens arrive and are ignored.
        analytics.RaiseMessage(new PushMessage("sender", new Dictionary<string, string> { ["k"] = "v" }));
        analytics.RaiseToken("token-1");
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(DependencyStatus.Missing)]
    [InlineData(DependencyStatus.Disabled)]
    [InlineData(DependencyStatus.UpdateRequired)]
    [InlineData(DependencyStatus.Other)]
    public void An_unavailable_answer_is_one_error_naming_the_status_and_the_flag_stays_down_for_the_run(DependencyStatus status)
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        using var host = new GameHost();
        using var log = Log.Capture();
        var firebase = AnalyticsStart.Wake();

        analytics.Dependency.SetResult(status);
        // Running 120 frames after the answer gives a repeated error or a late start time to show
        // up; a single frame would miss both.
        host.Frames(120);

        Assert.False(FirebaseExecute.isFirebaseInitialized);
        Assert.Equal(status, firebase.dependencyStatus);
        Assert.Empty(analytics.CollectionSwitches);
        var error = Assert.Single(log.Errors);
        Assert.Contains(status.ToString(), error);
    }

    [Fact]
    public void The_failed_start_configured_in_the_settings_leaves_the_after_start_events_out_and_the_others_in()
    {
        // No double is passed here, so the local analytics service gives the answer, taken from
        // these settings.
        var settings = new Platform.Settings.GameSettings { Analytics = new AnalyticsSettings { Dependency = DependencyStatus.Missing } };
        using var services = new ServicesScope(settings);
        using var host = new GameHost();
        using var log = Log.Capture();
        AnalyticsStart.Wake();
        host.Frames(5);

        GameAnalytic.InterAds();
        GameAnalytic.BackFill();

        Assert.False(FirebaseExecute.isFirebaseInitialized);
        // InterAds waits for the start and is dropped, while BackFill does not look at the flag,
        // so one of the two events is left.
        Assert.Equal(new[] { "i_backfill" }, services.EventNames);
        Assert.Contains("Missing", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_check_that_cannot_even_start_leaves_the_flag_down_and_the_remote_record_made()
    {
        // With Failure set the check itself fails and no dependency answer is ever set, unlike the
        // cases above where an answer arrives and is negative.
        var analytics = new AnalyticsDouble { Failure = new InvalidOperationException("no platform") };
        using var services = new ServicesScope(analytics: analytics);
        using var host = new GameHost();

        AnalyticsStart.Wake();
        host.Frames(10);

        Assert.False(FirebaseExecute.isFirebaseInitialized);
        // The record exists although the check failed, so making it must not depend on the outcome
        // of the check.
        Assert.NotNull(FirebaseExecute.RemoteData);
    }

    [Fact]
    public void The_remote_record_is_all_zero_and_empty_before_and_after_the_start_and_no_pacing_time_arrives()
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        using var host = new GameHost();
        var firebase = AnalyticsStart.Wake();
        var paced = new List<int>();
        // The listener is added after waking but before the answer, so a pacing time raised by the
        // start would be caught.
        firebase.OnTimeCappingInter += paced.Add;
        AssertEmpty(FirebaseExecute.RemoteData);

        analytics.Dependency.SetResult(DependencyStatus.Available);
        host.Frames(60);

        Assert.True(FirebaseExecute.isFirebaseInitialized);
        AssertEmpty(FirebaseExecute.RemoteData);
        Assert.Empty(paced);
        // The listener is still attached, which rules out a lost subscription as the reason for
        // the empty list.
        Assert.True(firebase.HasTimeCappingListener);
    }

    [Fact]
    public void The_start_flag_belongs_to_its_run_a_new_run_begins_with_it_down()
    {
        var analytics = new AnalyticsDouble();
        using var services = new ServicesScope(analytics: analytics);
        // The first host is disposed before the second opens, while the services stay in place
        // with their answer already set, so only the change of run can lower the flag.
        using (var first = new GameHost())
        {
            AnalyticsStart.Started(first, analytics);
        }

        using var second = new GameHost();
        Assert.False(FirebaseExecute.isFirebaseInitialized);
        // Nothing is woken in the second run, so the record must be null and not merely empty.
        Assert.Null(FirebaseExecute.RemoteData);
    }

    private static void AssertEmpty(RemoteData? data)
    {
        Assert.NotNull(data);
        // Comparing the five values as one tuple shows all of them in the failure message when one
        // differs.
        Assert.Equal((0, 0, 0, string.Empty, 0), (data.TimeShowInter, data.RateLevel, data.AdsOpenApp, data.Chapter2, data.Rate));
    }
}
