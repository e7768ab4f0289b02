using System.Diagnostics;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>
/// A memory file system of a few kilobytes mounted at a folder of the test's own, to fill up for real: "no space
/// left on device" from the kernel, not from a stand-in. Mounting needs root on Linux; <see cref="Unavailable"/>
/// says why it cannot be had elsewhere.
/// </summary>
public sealed class SmallFileSystem : IDisposable
{
    private static readonly Lazy<string?> Probe = new(FindWhyUnavailable);

    public SmallFileSystem(string mountPoint, int kilobytes)
    {
        MountPoint = mountPoint;
        Directory.CreateDirectory(mountPoint);
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", "size=" + kilobytes + "k", "tmpfs", mountPoint);
        Assert.True(code == 0, "mount failed: " + output);
    }

    /// <summary>Why no small file system can be mounted here; null when one can.</summary>
    public static string? Unavailable => Probe.Value;

    public string MountPoint { get; }

    private string Filler => Path.Combine(MountPoint, "filler");

    /// <summary>Writes a file until the system says the space is gone.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 1);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Gives the space back.</summary>
    public void Free() => File.Delete(Filler);

    public void Dispose() => Run("umount", "-l", MountPoint);

    private static string? FindWhyUnavailable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "a tmpfs is mounted only on Linux";
        }

        var probe = Directory.CreateTempSubdirectory("md-tmpfs-probe-").FullName;
        try
        {
            var (code, output) = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe);
            if (code != 0)
            {
                return "a tmpfs cannot be mounted here (it needs root): " + output.Trim();
            }

            Run("umount", probe);
            return null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return "mount cannot be run: " + e.Message;
        }
        finally
        {
            Directory.Delete(probe);
        }
    }

    private static (int Code, string Output) Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
