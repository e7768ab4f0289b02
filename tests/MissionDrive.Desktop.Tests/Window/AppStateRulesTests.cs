/*
 * Checks the rules that turn a window's minimised and hidden flags into an app state, using plain
 * values and no real window. One test covers all four flag combinations; the other feeds a
 * sequence of frames through Change and collects the transitions it returns.
 */
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Hosting;

namespace MissionDrive.Desktop.Tests.Window;

public class AppStateRulesTests
{
    [Theory]
    [InlineData(false, false, AppState.Foreground)]
    [InlineData(true, false, AppState.Background)]
    [InlineData(false, true, AppState.Background)]
    [InlineData(true, true, AppState.Background)]
    public void The_game_is_in_the_background_only_while_its_window_is_minimised_or_hidden(bool minimised, bool hidden, AppState expected)
    {
        Assert.Equal(expected, AppStateRules.StateOf(minimised, hidden));
    }

    [Fact]
    public void Minimising_and_restoring_report_one_change_each_and_a_window_left_as_it_is_reports_none()
    {
        // The window's flags frame by frame: shown, shown, minimised, still minimised, restored, shown.
        (bool Minimised, bool Hidden)[] frames = [(false, false), (false, false), (true, false), (true, false), (false, false), (false, false)];
        var reported = AppState.Foreground;
        var changes = new List<AppState>();

        foreach (var (minimised, hidden) in frames)
        {
            // Change returns null when the state equals the one last reported. Storing each result
            // in reported is what keeps the fourth frame, still minimised, from adding a second
            // Background.
            if (AppStateRules.Change(reported, minimised, hidden) is { } state)
            {
                reported = state;
                changes.Add(state);
            }
        }

        Assert.Equal([AppState.Background, AppState.Foreground], changes);
    }
}
