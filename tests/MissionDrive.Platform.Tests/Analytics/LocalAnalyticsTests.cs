/*
 * Exercises LocalAnalytics against an in-memory event sink, plus the ContinueOnMainThread
 * extension that game code chains onto its tasks. The analytics tests log through the service and
 * then read the sink, which holds what was accepted in call order. The continuation test needs a
 * GameHost on the test thread, because queued continuations run when that host steps a frame.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Platform.Analytics;
using MissionDrive.Platform.Events;

namespace MissionDrive.Platform.Tests.Analytics;

public class LocalAnalyticsTests
{
    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.Missing)]
    [InlineData(DependencyStatus.UpdateRequired)]
    public void The_dependency_check_answers_what_the_settings_say(DependencyStatus configured)
    {
        var analytics = new LocalAnalytics(EventSink.InMemory(), new AnalyticsSettings { Dependency = configured });

        // Answered.Now fails the test if the task is still running, so this also proves that the
        // check answers without waiting.
        Assert.Equal(configured, Answered.Now(analytics.CheckAndFixDependenciesAsync()));
    }

    [Fact]
    public void Events_of_every_shape_are_kept_as_analytics_lines_while_collection_is_on()
    {
        var sink = EventSink.InMemory();
        var analytics = new LocalAnalytics(sink, new AnalyticsSettings());

        analytics.LogEvent("Play_0");
        analytics.LogEvent("WatchAds", "AdsSuccess", 7);
        // Switching collection off discards events instead of queueing them: "dropped" is still
        // absent after collection is switched on again.
        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("dropped");
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.LogEvent("ad_impression", new[] { EventParameter.Text("ad_source", "net"), EventParameter.Number("value", 0.5) });

        Assert.Equal(new[] { "Play_0", "WatchAds", "ad_impression" }, sink.Events.Select(e => e.Name));
        Assert.All(sink.Events, e => Assert.Equal(EventSink.AnalyticsSdk, e.Sdk));
        // The int 7 is expected back as a long, hence 7L.
        Assert.Equal(7L, sink.Events[1]["AdsSuccess"]);
        Assert.Equal(new object[] { "net", 0.5 }, sink.Events[2].Parameters.Select(p => p.Value));
    }

    [Fact]
    public void A_continuation_runs_on_the_main_thread_at_a_frame_also_when_another_thread_ends_the_task()
    {
        using var host = new GameHost();
        var pending = new TaskCompletionSource<DependencyStatus>();
        var answers = new List<(DependencyStatus Status, int Thread)>();

        Task.FromResult(DependencyStatus.Available).ContinueOnMainThread(t => answers.Add((t.Result, Environment.CurrentManagedThreadId)));
        pending.Task.ContinueOnMainThread(t => answers.Add((t.Result, Environment.CurrentManagedThreadId)));
        // The first task had already ended when its continuation was attached, yet nothing may run
        // inside the call itself.
        Assert.Empty(answers);

        var other = new Thread(() => pending.SetResult(DependencyStatus.Disabled));
        other.Start();
        // Join ensures the result is set before the next check, so an empty list there means the
        // continuation was queued, not that the thread was late.
        other.Join();
        Assert.Empty(answers);
        host.Frame();

        // Both answers must carry this thread's id, in the order the continuations were attached,
        // although the second task was ended by the other thread.
        var main = Environment.CurrentManagedThreadId;
        Assert.Equal(new[] { (DependencyStatus.Available, main), (DependencyStatus.Disabled, main) }, answers);
    }
}
