namespace MissionDrive.Engine.Storage;

/// <summary>
/// A file of lines that every write appends to, in one piece: the system puts each write at the end of the file
/// as it is then, so two writers of one file (two runs, a tool) never write over each other's lines. Anything that
/// is not a regular file (a named pipe, a device) is refused, so opening never waits. Nothing here throws.
/// </summary>
public sealed class AppendOnlyFile : IDisposable
{
    private readonly object _lock = new();
    private int _descriptor;
    private FileStream? _stream;

    private AppendOnlyFile(int descriptor, FileStream? stream)
    {
        _descriptor = descriptor;
        _stream = stream;
    }

    /// <summary>Opens <paramref name="path"/> (made when missing, with its folder) for appending; null with the reason when it cannot be.</summary>
    public static AppendOnlyFile? Open(string path, out string? problem)
    {
        try
        {
            var directory = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }

            if (!UnixFiles.Available)
            {
                problem = null;
                return new AppendOnlyFile(-1, new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1));
            }

            var notAFile = UnixFiles.NotAFile(path);
            if (notAFile != null)
            {
                problem = "it is " + notAFile + ", not a file";
                return null;
            }

            if (!File.Exists(path))
            {
                // Made by .NET: open(2) takes a new file's mode as a variadic argument, which a call of fixed arguments cannot pass on every platform.
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }

            var descriptor = UnixFiles.OpenToAppend(path, out problem);
            if (descriptor < 0)
            {
                return null;
            }

            // Whatever stands at the path now, not what stood there a moment ago.
            notAFile = UnixFiles.NotAFile(descriptor);
            if (notAFile != null)
            {
                UnixFiles.Close(descriptor);
                problem = "it is " + notAFile + ", not a file";
                return null;
            }

            return new AppendOnlyFile(descriptor, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Appends <paramref name="bytes"/> in one write; false with the reason when that fails (a full disk, a vanished one).</summary>
    public bool TryAppend(ReadOnlySpan<byte> bytes, out string? problem)
    {
        lock (_lock)
        {
            if (_stream != null)
            {
                try
                {
                    _stream.Seek(0, SeekOrigin.End);
                    _stream.Write(bytes);
                    _stream.Flush();
                    problem = null;
                    return true;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    problem = e.Message;
                    return false;
                }
            }

            if (_descriptor < 0)
            {
                problem = "the file is closed";
                return false;
            }

            return UnixFiles.WriteAll(_descriptor, bytes, out problem);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_descriptor >= 0)
            {
                UnixFiles.Close(_descriptor);
                _descriptor = -1;
            }

            try
            {
                _stream?.Dispose();
            }
            catch (IOException)
            {
                // Nothing is buffered; a failing close loses nothing.
            }

            _stream = null;
        }
    }
}
