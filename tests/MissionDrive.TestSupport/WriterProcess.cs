using System.Diagnostics;
using Xunit;

namespace MissionDrive.TestSupport;

/// <summary>
/// Runs a writer helper built beside the tests, which writes in a loop and prints one number a line once
/// each write has returned, and kills it part-way through.
/// </summary>
public static class WriterProcess
{
    /// <summary>
    /// Starts <paramref name="assembly"/> with <paramref name="arguments"/>, reads <paramref name="linesBeforeKill"/>
    /// lines, spins <paramref name="extraSpins"/> more (somewhere inside one of the next writes) and kills it;
    /// returns the last number it printed whole.
    /// </summary>
    public static async Task<int> RunAndKill(string assembly, IReadOnlyList<string> arguments, int linesBeforeKill, int extraSpins, TimeSpan timeout)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, assembly);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(writer);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        using var cancel = new CancellationTokenSource(timeout);
        var errors = process.StandardError.ReadToEndAsync(cancel.Token);
        var lastPrinted = 0;
        try
        {
            for (var i = 0; i < linesBeforeKill; i++)
            {
                var line = await process.StandardOutput.ReadLineAsync(cancel.Token);
                if (line == null)
                {
                    Assert.Fail("the writer stopped early: " + await errors);
                }

                lastPrinted = int.Parse(line);
            }

            Thread.SpinWait(extraSpins);
        }
        finally
        {
            process.Kill();
        }

        // Whatever the writer printed before it died; only lines that got their end are whole.
        var rest = await process.StandardOutput.ReadToEndAsync(cancel.Token);
        await process.WaitForExitAsync(cancel.Token);
        var lines = rest.Split('\n');
        return lines.Length > 1 ? int.Parse(lines[^2]) : lastPrinted;
    }
}
