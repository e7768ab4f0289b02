/*
 * Checks how CallDialogue.Parse sorts a text of bracketed headings into lines for each kind of
 * call. A log capture is opened before parsing, because problems are reported as logged errors
 * while a dialogue object is still returned.
 */
using MissionDrive.Engine.Logging;
using MissionDrive.Game.Content.Scenes;

namespace MissionDrive.Game.Tests.Feedback;

public class CallDialogueTests
{
    /// <summary>
    /// Twelve lines long, with one line of speech for each kind; the error cases that give a line
    /// number depend on that length.
    /// </summary>
    private const string AllKinds = "[car]\nHi!\n[car_end]\nThanks!\n[ambulance]\nHelp!\n[fire_truck]\nFire!\n[police]\nThieves!\n[truck]\nBoxes!\n";

    [Fact]
    public void Each_heading_collects_the_lines_under_it_skipping_blanks_and_comments()
    {
        using var cap = Log.Capture();
        // The [car] section is cut out of AllKinds so that its lines come only from the text
        // around it. Line endings are mixed, and the second [car] heading must add to the first
        // and not replace it.
        var dialogue = CallDialogue.Parse("calls.txt", "# callers\r\n[car]\r\n  Hi there!  \r\n\r\n# more\r\nTaxi!\r\n" + AllKinds.Replace("[car]\nHi!\n", string.Empty, StringComparison.Ordinal) + "[car]\nLater!\n");

        Assert.Empty(cap.Errors);
        Assert.Equal(new[] { "Hi there!", "Taxi!", "Later!" }, dialogue.Lines(CallDialogue.Car));
        Assert.Equal(new[] { "Boxes!" }, dialogue.Lines(CallDialogue.Truck));
    }

    [Theory]
    [InlineData("", "call lines 'calls.txt' are empty")]
    [InlineData("# nothing yet\n\n", "call lines 'calls.txt' are empty")]
    [InlineData("[car]\nHi!\n", "call lines 'calls.txt': no lines for car_end, ambulance, fire_truck, police, truck")]
    [InlineData("Hello?\n" + AllKinds, "call lines 'calls.txt': line 1 stands under no kind of call")]
    [InlineData(AllKinds + "[boat]\nAhoy!\n", "call lines 'calls.txt': line 13 names no kind of call: [boat]")]
    [InlineData("[car]\n[car_end]\nThanks!\n[ambulance]\nHelp!\n[fire_truck]\nFire!\n[police]\nThieves!\n[truck]\nBoxes!\n", "call lines 'calls.txt': no lines for car")]
    public void A_file_with_something_missing_or_out_of_place_is_reported_in_one_line(string text, string error)
    {
        using var cap = Log.Capture();

        var dialogue = CallDialogue.Parse("calls.txt", text);

        Assert.Equal(new[] { error }, cap.Errors);
        // Speech under an unknown heading is dropped and does not run on into the [truck] section
        // before it.
        Assert.All(CallDialogue.Kinds, kind => Assert.DoesNotContain("Ahoy!", dialogue.Lines(kind)));
    }
}
