using System.Globalization;
using MissionDrive.Autoplay.Bot;

namespace MissionDrive.Desktop;

/// <summary>The command line: what to run and how. <see cref="Parse"/> never throws; a bad line gives an error text.</summary>
public sealed record CommandLineOptions
{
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
        "  --open SCREEN     once the home screen is up, open 'settings', 'garage' or 'garage:N' (the\n" +
        "                    garage with vehicle N selected), for a look or a screenshot (window only)\n" +
        "  --bench           print the performance figures: the bot plays every level with a file (only\n" +
        "                    --level if given; each for at most --frames if given), allocation, reloads,\n" +
        "                    saves, then the window figures (unless --headless); ends with one figure per\n" +
        "                    line, 'name value unit'; a fresh temporary data directory unless --data-dir\n" +
        "  --verbose         developer lines (stage reports, calls, frame figures) on the terminal too;\n" +
        "                    the log file in the data directory always has them\n" +
        "  --verify-levels [A-B]\n" +
        "                    headless: the bot plays each level (default 0-19) from a fresh record held in\n" +
        "                    memory; one row per level, then 'N passed, M failed'; exit status 0 when all pass\n" +
        "  --help            print this list";

    public bool Headless { get; init; }

    public bool Fresh { get; init; }

    public string? DataDir { get; init; }

    public bool Autoplay { get; init; }

    public int? Frames { get; init; }

    public int? Level { get; init; }

    public int? Seed { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>The screen <c>--open</c> names: "settings", "garage" or "garage:N".</summary>
    public string? Open { get; init; }

    public bool Bench { get; init; }

    public bool Verbose { get; init; }

    /// <summary>The levels <c>--verify-levels</c> plays; null when it was not asked for.</summary>
    public LevelRange? VerifyLevels { get; init; }

    public bool Help { get; init; }

    /// <summary>Reads <paramref name="args"/>; on a bad line returns null and sets <paramref name="error"/>.</summary>
    public static CommandLineOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new CommandLineOptions();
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
                case "--verify-levels":
                    var range = LevelRange.All;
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
                case "--help":
                case "-h":
                    options = options with { Help = true };
                    break;
                case "--data-dir":
                    if (!TryText(args, ref i, "a directory", out var dir, out error))
                    {
                        return null;
                    }

                    options = options with { DataDir = dir };
                    break;
                case "--screenshot":
                    if (!TryText(args, ref i, "a file name", out var file, out error))
                    {
                        return null;
                    }

                    options = options with { Screenshot = Path.GetFullPath(file) };
                    break;
                case "--open":
                    if (!TryText(args, ref i, "a screen (settings, garage or garage:N)", out var screen, out error))
                    {
                        return null;
                    }

                    if (ScreenOpener.Parse(screen, out error) == null)
                    {
                        return null;
                    }

                    options = options with { Open = screen };
                    break;
                case "--frames":
                case "--level":
                case "--seed":
                    if (!TryNumber(args, ref i, out var value, out error))
                    {
                        return null;
                    }

                    if (arg == "--frames" && value < 1)
                    {
                        error = "--frames must be at least 1, was " + value.ToString(CultureInfo.InvariantCulture);
                        return null;
                    }

                    if (arg == "--level" && (value < 0 || value > 19))
                    {
                        error = "--level must be 0 to 19, was " + value.ToString(CultureInfo.InvariantCulture);
                        return null;
                    }

                    options = arg switch
                    {
                        "--frames" => options with { Frames = value },
                        "--level" => options with { Level = value },
                        _ => options with { Seed = value },
                    };
                    break;
                default:
                    error = "unknown option '" + arg + "' (--help lists the options)";
                    return null;
            }
        }

        if (options.Headless && options.Screenshot != null)
        {
            error = "--screenshot needs the window, so it cannot go with --headless";
            return null;
        }

        if (options.Headless && options.Open != null)
        {
            error = "--open shows a screen in the window, so it cannot go with --headless";
            return null;
        }

        return options;
    }

    private static bool TryText(IReadOnlyList<string> args, ref int i, string what, out string value, out string? error)
    {
        value = string.Empty;
        error = null;
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            error = args[i] + " needs " + what;
            return false;
        }

        value = args[++i];

        // An empty value is a slip (an unset shell variable), not a request for the default.
        if (string.IsNullOrWhiteSpace(value))
        {
            error = args[i - 1] + " needs " + what + ", not an empty text";
            return false;
        }

        return true;
    }

    private static bool TryNumber(IReadOnlyList<string> args, ref int i, out int value, out string? error)
    {
        var name = args[i];
        value = 0;
        error = null;
        if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            error = name + " needs a whole number";
            return false;
        }

        i++;
        return true;
    }
}
