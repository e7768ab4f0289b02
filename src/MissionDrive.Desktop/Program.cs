/*
 * Turns the command line into a single run and returns its exit code. The checks form an order of
 * precedence: help, version, icon, level verification, benchmark, then headless or windowed play,
 * so a request for help wins even when a benchmark is also asked for.
 */
using MissionDrive.Desktop.Runs;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLineOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(CommandLineOptions.Usage);
            // Exit code 2 with both messages on standard error keeps bad arguments apart from the
            // 0 of help and version.
            return 2;
        }

        Log.Verbose = options.Verbose;
        if (options.Help)
        {
            Console.WriteLine(CommandLineOptions.Usage);
            return 0;
        }

        if (options.Version)
        {
            Console.WriteLine("MissionDrive " + GameVersion.Text);
            return 0;
        }

        if (options.WriteIcon != null)
        {
            return IconRun.Run(options.WriteIcon);
        }

        if (options.VerifyLevels != null)
        {
            return VerifyLevelsRun.Run(options);
        }

        if (options.Bench)
        {
            return BenchRun.Run(options);
        }

        return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
    }
}
