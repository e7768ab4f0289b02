using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Audio;

/// <summary>
/// Points the process's native standard error at /dev/null while alive. The sound libraries print
/// a screenful of lines when a machine has no sound card; the game reports that in one line itself.
/// </summary>
internal sealed partial class QuietNativeOutput : IDisposable
{
    private const int StandardError = 2;
    private readonly int _saved = -1;

    public QuietNativeOutput()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var sink = Open("/dev/null", 1);
        if (sink < 0)
        {
            return;
        }

        Console.Error.Flush();
        _saved = Dup(StandardError);
        // Best effort: if the descriptors cannot be swapped, the libraries' lines simply show.
        if (_saved >= 0)
        {
            _ = Dup2(sink, StandardError);
        }

        _ = Close(sink);
    }

    public void Dispose()
    {
        if (_saved < 0)
        {
            return;
        }

        _ = Dup2(_saved, StandardError);
        _ = Close(_saved);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
