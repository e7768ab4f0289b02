/*
 * Turns the argument list into one immutable set of options, or into a single error text for the
 * first problem found. Parse walks the arguments once, matching each option exactly and copying
 * the record with one property changed; TryText and TryNumber fetch the value that follows an
 * option and move the index past it. Names of policies, screens and level ranges are checked by
 * the types that define them, so a typing slip is caught here. Rules that join several options are
 * tested only after the walk, which lets options come in any order.
 */
using System.Globalization;
using MissionDrive.Autoplay.Bot;
using MissionDrive.Autoplay.Shots;

namespace MissionDrive.Desktop;

/// <summary>The command line: what to run and how. <see cref="Parse"/> never throws; a bad line gives an error text.</summary>
public sealed record CommandLineOptions
{
    /// <summary>
    /// Written by hand, apart from the parser: a new option needs a line here as well as a case in
    /// Parse, and the 0-19 given for --level repeats the limit tested there.
    /// </summary>
    public const string Usage =
        "usage: MissionDrive [options]\n" +
        "  --headless        run without a window\n" +
        "  --fresh           erase the preference store first\n" +
        "  --data-dir DIR    keep preferences and logs in DIR\n" +
        "  --autoplay        the bot plays\n" +
        "  --frames N        stop after N frames\n" +
        "  --level N         start at saved level N (0-19)\n" +
        "  --seed S          fix every random choice\n" +
        "  --screenshot FILE write a PNG of the last frame (window only, so not with --headless)\n" +
        "  --show SCREEN     open a popup or a garage tab over the home screen once the game has started,\n" +
        "                    for screenshots (window only); an unknown SCREEN lists the screens\n" +
        "  --open SCREEN     once the home screen is up, open 'settings', 'garage' or 'garage:N' (the\n" +
        "                    garage with vehicle N selected), for a look or a screenshot (window only)\n" +
        "  --bench           print the performance figures: the bot plays every level with a file (only\n" +
        "                    --level if given; each for at most --frames if given), allocation, reloads,\n" +
        "                    saves, then the window figures (unless --headless); ends with one figure per\n" +
        "                    line, 'name value unit'; a fresh temporary data directory unless --data-dir\n" +
        "  --recording       the recording keys: H hides the interface (again: shows it), N skips the\n" +
        "                    level without reward; without it they do nothing\n" +
        "  --verbose         developer lines (stage reports, calls, frame figures) on the terminal too;\n" +
        "                    the log file in the data directory always has them\n" +
        "  --verify-levels [A-B]\n" +
        "                    headless: the bot plays each level (default 0-19) from a fresh record held in\n" +
        "                    memory; one row per level, then 'N passed, M failed' and the policy's line; exit\n" +
        "                    status 0 when all pass (for reckless: when it crashed in 3/4 of the levels with crossings)\n" +
        "  --policy NAME     how the bot drives with --autoplay or --verify-levels: default (knows where every\n" +
        "                    car will be), careful (knows only what the screen shows, after a 0.3 s reaction;\n" +
        "                    must win every level without a crash) or reckless (holds throughout)\n" +
        "  --write-icon FILE write the game's icon as a 256 px PNG, for a desktop entry (needs a display)\n" +
        "  --version         print the version\n" +
        "  --help            print this list";

    public bool Headless { get; init; }

    public bool Fresh { get; init; }

    /// <summary>
    /// Kept as typed, unlike the two output file names, which Parse makes absolute; null when not
    /// given.
    /// </summary>
    public string? DataDir { get; init; }

    public bool Autoplay { get; init; }

    /// <summary>How the bot drives; null when <c>--policy</c> was not given (the default policy).</summary>
    public BotPolicy? Policy { get; init; }

    /// <summary>
    /// Null when not given; Parse lets through only 1 and above. The limits on this and Level are
    /// Parse's, so a record built by an initializer is not checked.
    /// </summary>
    public int? Frames { get; init; }

    /// <summary>
    /// Null when not given, which differs from 0, the first valid level.
    /// </summary>
    public int? Level { get; init; }

    /// <summary>
    /// Null when not given; any int is accepted, 0 and negatives included.
    /// </summary>
    public int? Seed { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>The screen <c>--show</c> opens; null when it was not asked for.</summary>
    public string? Show { get; init; }

    /// <summary>The screen <c>--open</c> names: "settings", "garage" or "garage:N".</summary>
    public string? Open { get; init; }

    public bool Bench { get; init; }

    public bool Verbose { get; init; }

    /// <summary>The recording keys (H, N) act.</summary>
    public bool Recording { get; init; }

    /// <summary>The levels <c>--verify-levels</c> plays; null when it was not asked for.</summary>
    public LevelRange? VerifyLevels { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <summary>Where <c>--write-icon</c> writes the icon; null when it was not asked for.</summary>
    public string? WriteIcon { get; init; }

    /// <summary>Reads <paramref name="args"/>; on a bad line returns null and sets <paramref name="error"/>.</summary>
    public static CommandLineOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new CommandLineOptions();
        // Cases that take a value advance i themselves, so the loop's own step lands on the next
        // option. A repeated option simply overwrites the earlier one: "--level 3 --level 5" gives
        // 5.
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--fresh":
                    options = options with { Fresh = true };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--bench":
                    options = options with { Bench = true };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--recording":
                    options = options with { Recording = true };
                    break;
                case "--verify-levels":
                    var range = LevelRange.All;
                    // The range is optional, so the next argument is taken only if it doesn't
                    // begin with "--". "--verify-levels 3-5" reads the range, while
                    // "--verify-levels --seed 4" keeps all levels and leaves --seed for the next
                    // pass.
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        range = LevelRange.Parse(args[++i], out error);
                        if (range == null)
                        {
                            return null;
                        }
                    }

                    options = options with { VerifyLevels = range };
                    break;
                case "--version":
                    options = options with { Version = true };
                    break;
                case "--help":
                case "-h":
                    // Only a flag: the walk goes on, so a bad option after --help still ends in an
                    // error.
                    options = options with { Help = true };
                    break;
                case "--data-dir":
                    if (!TryText(args, ref i, "a directory", out var dir, out error))
                    {
                        return null;
                    }

                    options = options with { DataDir = dir };
                    break;
                case "--policy":
                    if (!TryText(args, ref i, "a policy (" + string.Join(", ", BotPolicies.Names) + ")", out var name, out error))
                    {
                        return null;
                    }

                    if (!BotPolicies.TryParse(name, out var policy))
                    {
                        error = "--policy must be " + string.Join(", ", BotPolicies.Names) + ", was '" + name + "'";
                        return null;
                    }

                    options = options with { Policy = policy };
                    break;
                case "--screenshot":
                    if (!TryText(args, ref i, "a file name", out var file, out error))
                    {
                        return null;
                    }

                    // Made absolute now, against the directory the program was started in, so a
                    // later change of working directory can't move the output.
                    options = options with { Screenshot = Path.GetFullPath(file) };
                    break;
                case "--write-icon":
                    if (!TryText(args, ref i, "a file name", out var icon, out error))
                    {
                        return null;
                    }

                    options = options with { WriteIcon = Path.GetFullPath(icon) };
                    break;
                case "--show":
                    if (!TryText(args, ref i, "a screen", out var screen, out error))
                    {
                        return null;
                    }

                    // Checked while parsing, so a misspelt screen is reported, with the known
                    // names, before anything opens.
                    if (!ScreenShow.IsKnown(screen))
                    {
                        error = "--show knows no screen '" + screen + "' (it knows " + ScreenShow.NameList + ")";
                        return null;
                    }

                    options = options with { Show = screen };
                    break;
                case "--open":
                    if (!TryText(args, ref i, "a screen (settings, garage or garage:N)", out var opened, out error))
                    {
                        return null;
                    }

                    // Parsed only to validate; the result is dropped and the text itself is
                    // stored. The error comes from ScreenOpener, replacing the null that TryText
                    // left.
                    if (ScreenOpener.Parse(opened, out error) == null)
                    {
                        return null;
                    }

                    options = options with { Open = opened };
                    break;
                case "--frames":
                case "--level":
                case "--seed":
                    // The three number options share one read, and arg still holds the option's
                    // name after i has moved on, so the range tests and the choice of property go
                    // by it.
                    if (!TryNumber(args, ref i, out var value, out error))
                    {
                        return null;
                    }

                    if (arg == "--frames" && value < 1)
                    {
                        error = "--frames must be at least 1, was " + value.ToString(CultureInfo.InvariantCulture);
                        return null;
                    }

                    // Both ends are allowed: 0 and 19 pass, while -1 and 20 are refused. The usage
                    // text states the same range.
                    if (arg == "--level" && (value < 0 || value > 19))
                    {
                        error = "--level must be 0 to 19, was " + value.ToString(CultureInfo.InvariantCulture);
                        return null;
                    }

                    // Only three labels lead here, so the last arm can only be --seed, which has
                    // no range test.
                    options = arg switch
                    {
                        "--frames" => options with { Frames = value },
                        "--level" => options with { Level = value },
                        _ => options with { Seed = value },
                    };
                    break;
                default:
                    // Matching is exact and case-sensitive, so "--Headless" ends up here, as does
                    // a stray value that no option claimed.
                    error = "unknown option '" + arg + "' (--help lists the options)";
                    return null;
            }
        }

        // Tested after the loop so that "--policy careful --autoplay" works in either order.
        // Policy being nullable matters here: "--policy default" on its own is refused too, which
        // a plain default value couldn't be told apart from no option at all.
        if (options.Policy.HasValue && !options.Autoplay && options.VerifyLevels == null)
        {
            error = "--policy says how the bot drives, so it needs --autoplay or --verify-levels";
            return null;
        }

        // This and the next two tests refuse window-only options with --headless; with several
        // conflicts only the first is reported.
        if (options.Headless && options.Screenshot != null)
        {
            error = "--screenshot needs the window, so it cannot go with --headless";
            return null;
        }

        if (options.Headless && options.Show != null)
        {
            error = "--show needs the window, so it cannot go with --headless";
            return null;
        }

        if (options.Headless && options.Open != null)
        {
            error = "--open shows a screen in the window, so it cannot go with --headless";
            return null;
        }

        return options;
    }

    /// <summary>
    /// Reads the text after the option at i. On success i rests on the value; what names the
    /// expected thing in the error.
    /// </summary>
    private static bool TryText(IReadOnlyList<string> args, ref int i, string what, out string value, out string? error)
    {
        value = string.Empty;
        error = null;
        // A following "--" word counts as the next option, so "--data-dir --fresh" reports a
        // missing directory instead of using "--fresh" as one. A single dash is accepted, as in
        // "-shots".
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error = args[i] + " needs " + what;
            return false;
        }

        value = args[++i];

        // An empty value is a slip (an unset shell variable), not a request for the default.
        if (string.IsNullOrWhiteSpace(value))
        {
            // i has already moved to the value, so the option's name is one place back.
            error = args[i - 1] + " needs " + what + ", not an empty text";
            return false;
        }

        return true;
    }

    /// <summary>
    /// Reads the whole number after the option at i, which moves only on success.
    /// </summary>
    private static bool TryNumber(IReadOnlyList<string> args, ref int i, out int value, out string? error)
    {
        var name = args[i];
        value = 0;
        error = null;
        // There is no test for a leading dash here, so that "--seed -5" gives -5. Fractions,
        // spaces, thousands separators and values beyond an int, such as 3000000000, all fail with
        // the same error as a missing value.
        if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            error = name + " needs a whole number";
            return false;
        }

        i++;
        return true;
    }
}
