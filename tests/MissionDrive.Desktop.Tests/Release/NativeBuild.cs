using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace MissionDrive.Desktop.Tests.Release;

/// <summary>
/// The Linux native build, published once per test run into a temporary folder with its own build output (so the
/// worktree's bin and obj are left alone), and the game started from it as a player would: no .NET on the path.
/// </summary>
public sealed class NativeBuild : IDisposable
{
    public const string Runtime = "linux-x64";

    private static readonly TimeSpan PublishBound = TimeSpan.FromMinutes(20);

    /// <summary>Covers the folder of its first argument with an empty one, then runs the rest.</summary>
    private const string HideAndRun = "mount -t tmpfs none \"$1\" && shift && exec \"$@\"";

    private static readonly Lazy<bool> CanHideDotnet = new(() =>
    {
        if (Environment.UserName != "root" || !File.Exists("/usr/bin/unshare"))
        {
            return false;
        }

        var probe = new ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "--mount", "--", "sh", "-c", HideAndRun, "sh", DotnetRoot(), "true" })
        {
            probe.ArgumentList.Add(arg);
        }

        return Execute(probe, TimeSpan.FromMinutes(1)).ExitCode == 0;
    });

    private readonly string _root = Directory.CreateTempSubdirectory("md-native-").FullName;
    private readonly Lazy<string> _folder;

    public NativeBuild()
    {
        _folder = new Lazy<string>(Publish);
    }

    /// <summary>The published folder: the executable, its native libraries and resources.</summary>
    public string Folder => _folder.Value;

    public string Executable => Path.Combine(Folder, "MissionDrive");

    /// <summary>Whether <see cref="Run"/> covers the .NET installation (as root) or only leaves it off the PATH.</summary>
    public static bool HidesDotnet => CanHideDotnet.Value;

    /// <summary>Why the native build cannot be made here, or null when it can.</summary>
    public static string? SkipReason()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.OSArchitecture != Architecture.X64)
        {
            return "the native build is made for " + Runtime + " on a " + Runtime + " machine only";
        }

        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        if (!path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Any(dir => File.Exists(Path.Combine(dir, "clang"))))
        {
            return "no clang on the PATH: the native build needs it to link (apt-get install clang zlib1g-dev)";
        }

        if (!File.Exists("/usr/include/zlib.h"))
        {
            return "no zlib headers: the native build links against zlib (apt-get install zlib1g-dev)";
        }

        return null;
    }

    /// <summary>
    /// Runs the native executable from its folder with a PATH of system folders only and no .NET variables; where the
    /// test may make a mount namespace (as root), the .NET installation is also covered by an empty folder for the run,
    /// so nothing of it can be found at all.
    /// </summary>
    public static Result Run(string executable, IEnumerable<string> args, TimeSpan bound, string? display = null)
    {
        var start = new ProcessStartInfo(CanHideDotnet.Value ? "unshare" : executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(executable)!,
        };
        if (CanHideDotnet.Value)
        {
            foreach (var arg in new[] { "--mount", "--", "sh", "-c", HideAndRun, "sh", DotnetRoot(), executable })
            {
                start.ArgumentList.Add(arg);
            }
        }

        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("MSBUILD", StringComparison.Ordinal) || k == "DISPLAY").ToList())
        {
            start.Environment.Remove(name);
        }

        start.Environment["PATH"] = "/usr/bin:/bin";
        if (display != null)
        {
            start.Environment["DISPLAY"] = display;
        }

        return Execute(start, bound);
    }

    /// <summary>Runs <paramref name="start"/> to its end within <paramref name="bound"/>, with what it printed.</summary>
    public static Result Execute(ProcessStartInfo start, TimeSpan bound)
    {
        using var process = Process.Start(start) ?? throw new InvalidOperationException(start.FileName + " did not start");
        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        process.OutputDataReceived += (_, e) => { if (e.Data != null) { lock (stdout) { stdout.AppendLine(e.Data); } } };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) { lock (stderr) { stderr.AppendLine(e.Data); } } };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(bound))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException(start.FileName + " did not finish within " + bound.TotalMinutes + " min; stderr:\n" + stderr);
        }

        process.WaitForExit();
        return new Result(process.ExitCode, stdout.ToString(), stderr.ToString());
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open: the temporary folder is left for the system to clear.
        }
    }

    /// <summary>The .NET installation this test runs on: the folder above <c>shared/Microsoft.NETCore.App/VERSION</c>.</summary>
    private static string DotnetRoot() => Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "MissionDrive.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("no MissionDrive.slnx above " + AppContext.BaseDirectory);
    }

    private string Publish()
    {
        var folder = Path.Combine(_root, "game");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[]
                 {
                     "publish", Path.Combine(RepositoryRoot(), "src", "MissionDrive.Desktop", "MissionDrive.Desktop.csproj"),
                     "-c", "Release", "-r", Runtime, "-o", folder, "--artifacts-path", Path.Combine(_root, "artifacts"), "-nologo",
                 })
        {
            start.ArgumentList.Add(arg);
        }

        var result = Execute(start, PublishBound);
        Assert.True(result.ExitCode == 0, "the publish failed:\n" + result.StandardOutput + result.StandardError);
        Assert.DoesNotContain(": warning ", result.StandardOutput, StringComparison.Ordinal);
        return folder;
    }

    public sealed record Result(int ExitCode, string StandardOutput, string StandardError)
    {
        public string[] ErrorLines => StandardError.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
