/*
 * Checks the rule for the held frame rate: the lower of the game's target and the display's rate,
 * where a target of zero or less, or a display rate of zero, counts as unset and leaves the other
 * to decide.
 */
using MissionDrive.Desktop.Window;

namespace MissionDrive.Desktop.Tests.Window;

public class FramePacerTests
{
    [Theory]
    [InlineData(60, 60, 60)]
    [InlineData(60, 144, 60)]
    [InlineData(60, 50, 50)]
    [InlineData(0, 60, 60)]
    [InlineData(-1, 75, 75)]
    [InlineData(60, 0, 60)]
    [InlineData(0, 0, 0)]
    public void Frames_are_held_to_the_game_s_rate_but_never_faster_than_the_display_and_to_the_display_when_the_game_sets_none(int target, int display, int held) =>
        Assert.Equal(held, FramePacer.Held(target, display));
}
