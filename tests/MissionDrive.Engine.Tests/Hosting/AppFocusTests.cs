/*
 * Checks that AppFocus tells its listeners about real changes of state only, and that a listener
 * that throws does not silence the next one. The state and the listeners are reached through
 * static members, so each test resets them before it starts and again at its end.
 */
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Engine.Tests.Hosting;

public class AppFocusTests
{
    [Fact]
    public void Listeners_hear_each_change_once_and_repeats_are_ignored()
    {
        AppFocus.Reset();
        var heard = new List<AppState>();
        AppFocus.Changed += heard.Add;

        // Not in the expected list, because a reset already leaves the state at Foreground.
        AppFocus.Report(AppState.Foreground);
        AppFocus.Report(AppState.Background);
        AppFocus.Report(AppState.Background);
        AppFocus.Report(AppState.Foreground);

        Assert.Equal(new[] { AppState.Background, AppState.Foreground }, heard);
        Assert.Equal(AppState.Foreground, AppFocus.State);
        AppFocus.Reset();
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear_the_change()
    {
        AppFocus.Reset();
        using var cap = Log.Capture();
        var heard = 0;
        AppFocus.Changed += _ => throw new InvalidOperationException("boom");
        AppFocus.Changed += _ => heard++;

        AppFocus.Report(AppState.Background);

        Assert.Equal(1, heard);
        Assert.Single(cap.Errors);
        Assert.Contains("boom", cap.Errors.Single(), StringComparison.Ordinal);
        AppFocus.Reset();
    }
}
