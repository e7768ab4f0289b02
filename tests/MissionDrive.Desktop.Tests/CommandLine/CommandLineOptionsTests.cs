/*
 * Pins how CommandLineOptions.Parse turns an argument array into options or into one error text.
 * Success means options and a null error; failure means null options and the exact message. Most
 * cases are written as one line of text that Split cuts at spaces, while values that are empty or
 * blank are passed as arrays because Split would drop them. The usage text is checked as well, so
 * a renamed option has to be changed there too.
 */
using MissionDrive.Autoplay.Bot;

namespace MissionDrive.Desktop.Tests.CommandLine;

public class CommandLineOptionsTests
{
    /// <summary>
    /// The rows also fix the less obvious rules: a repeated option takes its last value (--level 3
    /// --level 5 gives 5), policy names ignore case, and -h equals --help. The range after
    /// --verify-levels may be left out, which gives 0 to 19, and a single number N gives N to N.
    /// When another option follows directly, as in --verify-levels --policy careful, it is read as
    /// an option and not as the range.
    /// </summary>
    public static TheoryData<string, CommandLineOptions> GoodLines => new()
    {
        { "", new CommandLineOptions() },
        { "--headless --fresh --autoplay", new CommandLineOptions { Headless = true, Fresh = true, Autoplay = true } },
        { "--bench", new CommandLineOptions { Bench = true } },
        { "--bench --headless --frames 600 --level 4", new CommandLineOptions { Bench = true, Headless = true, Frames = 600, Level = 4 } },
        { "--data-dir /tmp/md --seed -7", new CommandLineOptions { DataDir = "/tmp/md", Seed = -7 } },
        { "--level 0", new CommandLineOptions { Level = 0 } },
        { "--level 19 --frames 1", new CommandLineOptions { Level = 19, Frames = 1 } },
        { "--help", new CommandLineOptions { Help = true } },
        { "-h", new CommandLineOptions { Help = true } },
        { "--level 3 --level 5", new CommandLineOptions { Level = 5 } },
        { "--headless --verbose", new CommandLineOptions { Headless = true, Verbose = true } },
        { "--recording --level 2", new CommandLineOptions { Recording = true, Level = 2 } },
        { "--verify-levels", new CommandLineOptions { VerifyLevels = new LevelRange(0, 19) } },
        { "--headless --verify-levels 10-14 --seed 7", new CommandLineOptions { Headless = true, VerifyLevels = new LevelRange(10, 14), Seed = 7 } },
        { "--verify-levels 3 --headless", new CommandLineOptions { VerifyLevels = new LevelRange(3, 3), Headless = true } },
        { "--show fail --frames 700", new CommandLineOptions { Show = "fail", Frames = 700 } },
        { "--show garage-7", new CommandLineOptions { Show = "garage-7" } },
        { "--show garage-0-chest", new CommandLineOptions { Show = "garage-0-chest" } },
        { "--verify-levels --policy careful", new CommandLineOptions { VerifyLevels = new LevelRange(0, 19), Policy = BotPolicy.Careful } },
        { "--autoplay --policy Reckless --level 2", new CommandLineOptions { Autoplay = true, Policy = BotPolicy.Reckless, Level = 2 } },
        { "--policy default --autoplay", new CommandLineOptions { Autoplay = true, Policy = BotPolicy.Default } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void A_good_line_gives_its_options(string line, CommandLineOptions expected)
    {
        var options = CommandLineOptions.Parse(Split(line), out var error);

        Assert.Null(error);
        // The whole options value is compared, so an option that gets set without being asked for
        // fails the row as well as a missing one.
        Assert.Equal(expected, options);
    }

    [Fact]
    public void A_screenshot_name_is_made_absolute()
    {
        // Parse runs inside the test process, so the relative name resolves against the same
        // current directory that GetFullPath uses below.
        var options = CommandLineOptions.Parse(["--screenshot", "shot.png"], out _);

        Assert.Equal(Path.GetFullPath("shot.png"), options!.Screenshot);
    }

    /// <summary>
    /// A value that cannot be read and a value out of range get different messages: "--frames ten"
    /// is not a whole number, while "--frames 0" is one but below 1. Likewise "5-3" reads as a
    /// range and fails on its order, while "all" is no range. A following option is not swallowed
    /// as a value, so "--data-dir --fresh" lacks its directory, yet "--level -1" is read as the
    /// number -1. Options that exclude each other are refused in whichever order they come, as the
    /// two --screenshot rows show.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown option '--fast' (--help lists the options)")]
    [InlineData("--headless bench", "unknown option 'bench' (--help lists the options)")]
    [InlineData("--frames", "--frames needs a whole number")]
    [InlineData("--frames ten", "--frames needs a whole number")]
    [InlineData("--frames 0", "--frames must be at least 1, was 0")]
    [InlineData("--bench --frames -5", "--frames must be at least 1, was -5")]
    [InlineData("--level 20", "--level must be 0 to 19, was 20")]
    [InlineData("--level -1", "--level must be 0 to 19, was -1")]
    [InlineData("--level 2.5", "--level needs a whole number")]
    [InlineData("--seed", "--seed needs a whole number")]
    [InlineData("--data-dir", "--data-dir needs a directory")]
    [InlineData("--data-dir --fresh", "--data-dir needs a directory")]
    [InlineData("--screenshot", "--screenshot needs a file name")]
    [InlineData("--headless --screenshot shot.png", "--screenshot needs the window, so it cannot go with --headless")]
    [InlineData("--screenshot shot.png --bench --headless", "--screenshot needs the window, so it cannot go with --headless")]
    [InlineData("--show", "--show needs a screen")]
    [InlineData("--show garage-x", "--show knows no screen 'garage-x' (it knows fail, chest, chest-keys-spent, win, gold-claim, car-claim, rate, settings, pause, ad-break, ad-break-retry, garage-N (the garage on its tab N, from 0), garage-N-chest)")]
    [InlineData("--headless --show settings", "--show needs the window, so it cannot go with --headless")]
    [InlineData("--verify-levels 5-3", "--verify-levels needs levels from 0 to 19 with A <= B, was '5-3'")]
    [InlineData("--verify-levels 0-20", "--verify-levels needs levels from 0 to 19 with A <= B, was '0-20'")]
    [InlineData("--verify-levels all", "--verify-levels needs levels as A-B or A, was 'all'")]
    [InlineData("--autoplay --policy", "--policy needs a policy (default, careful, reckless)")]
    [InlineData("--autoplay --policy timid", "--policy must be default, careful, reckless, was 'timid'")]
    [InlineData("--policy careful", "--policy says how the bot drives, so it needs --autoplay or --verify-levels")]
    [InlineData("--open", "--open needs a screen (settings, garage or garage:N)")]
    [InlineData("--open shop", "--open takes settings, garage or garage:N with N a vehicle 0 to 18, not 'shop'")]
    [InlineData("--open garage:19", "--open takes settings, garage or garage:N with N a vehicle 0 to 18, not 'garage:19'")]
    [InlineData("--open garage:-1", "--open takes settings, garage or garage:N with N a vehicle 0 to 18, not 'garage:-1'")]
    [InlineData("--headless --open settings", "--open shows a screen in the window, so it cannot go with --headless")]
    public void A_bad_line_gives_no_options_and_says_why(string line, string expectedError)
    {
        var options = CommandLineOptions.Parse(Split(line), out var error);

        Assert.Null(options);
        Assert.Equal(expectedError, error);
    }

    // An empty value (an unset shell variable, say) must not quietly mean the default directory or a file named "".
    [Theory]
    [InlineData("--data-dir", "", "--data-dir needs a directory, not an empty text")]
    [InlineData("--data-dir", "  ", "--data-dir needs a directory, not an empty text")]
    [InlineData("--screenshot", "", "--screenshot needs a file name, not an empty text")]
    public void An_empty_value_is_an_error(string option, string value, string expectedError)
    {
        // The valid options on both sides show that the empty value is neither skipped nor allowed
        // to take the next argument, --frames, as its own.
        var options = CommandLineOptions.Parse(["--headless", option, value, "--frames", "3"], out var error);

        Assert.Null(options);
        Assert.Equal(expectedError, error);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("garage")]
    [InlineData("garage:3")]
    public void A_screen_to_open_is_kept_as_given_and_listed_in_the_usage(string screen)
    {
        // Only the text is kept here: "garage:3" comes back unchanged in Open, although Parse has
        // already refused forms such as "garage:19" in the bad lines above.
        var options = CommandLineOptions.Parse(["--open", screen, "--screenshot", "shot.png"], out var error);

        Assert.Null(error);
        Assert.Equal(screen, options!.Open);
        Assert.Contains("  --open SCREEN ", CommandLineOptions.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void The_usage_lists_every_option()
    {
        foreach (var option in new[] { "--headless", "--fresh", "--data-dir", "--autoplay", "--frames", "--level", "--seed", "--screenshot", "--show", "--bench", "--verbose", "--recording", "--verify-levels", "--help" })
        {
            // The two spaces before and the one after tie the match to an entry of its own.
            // Without them "--level" would also be found inside a longer word that starts the same
            // way, and a mention in a sentence could pass for an entry.
            Assert.Contains("  " + option + " ", CommandLineOptions.Usage, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Empty entries are removed so that the line "" gives no arguments at all, not one empty
    /// argument, which would be a different case. There is no quoting, so a value holding a space
    /// cannot be written in these rows.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
