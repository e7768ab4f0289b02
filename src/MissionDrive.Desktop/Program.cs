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
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(CommandLineOptions.Usage);
            return 0;
        }

        if (options.VerifyLevels != null)
        {
            return VerifyLevelsRunner.Run(options);
        }

        if (options.Bench)
        {
            return BenchRunner.Run(options);
        }

        return options.Headless ? HeadlessRunner.Run(options) : WindowedRunner.Run(options);
    }
}
