namespace MissionDrive.Engine.Storage;

/// <summary>
/// An operating-system lock on a data directory, held by one running game for the whole run, so a second game
/// started on the same directory finds it taken instead of saving its stale record over the first one's. The
/// system lets go of the lock when the process ends, however it ends (killed included); the lock file stays.
/// </summary>
public sealed class DataDirLock : IDisposable
{
    public const string FileName = "missiondrive.lock";

    // Windows' sharing violation: the file is open elsewhere with no sharing.
    private const int SharingViolation = 32;

    private readonly int _descriptor;
    private readonly FileStream? _stream;

    private DataDirLock(int descriptor, FileStream? stream)
    {
        _descriptor = descriptor;
        _stream = stream;
    }

    /// <summary>
    /// Takes the lock of <paramref name="dataDir"/> without waiting. Null when another process holds it
    /// (<paramref name="heldElsewhere"/>) or when it cannot be had at all (<paramref name="problem"/> says why).
    /// </summary>
    public static DataDirLock? TryTake(string dataDir, out bool heldElsewhere, out string? problem)
    {
        heldElsewhere = false;
        problem = null;
        var path = Path.Combine(dataDir, FileName);
        try
        {
            if (!UnixFiles.Available)
            {
                return new DataDirLock(-1, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }

            var notAFile = UnixFiles.NotAFile(path);
            if (notAFile != null)
            {
                problem = path + " is " + notAFile + ", not a file";
                return null;
            }

            if (!File.Exists(path))
            {
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }

            var descriptor = UnixFiles.OpenToRead(path, out problem);
            if (descriptor < 0)
            {
                return null;
            }

            if (!UnixFiles.TryLock(descriptor))
            {
                UnixFiles.Close(descriptor);
                heldElsewhere = true;
                return null;
            }

            return new DataDirLock(descriptor, null);
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) == SharingViolation)
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Dispose()
    {
        if (_descriptor >= 0)
        {
            UnixFiles.Close(_descriptor);
        }

        _stream?.Dispose();
    }
}
