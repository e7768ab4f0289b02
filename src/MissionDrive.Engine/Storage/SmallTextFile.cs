using System.Globalization;
using System.Text;

namespace MissionDrive.Engine.Storage;

/// <summary>
/// Reads a small text file whole, such as a settings file, refusing what would stall or swamp a start: anything
/// that is not a regular file (a named pipe would wait for a writer, a device may never end) and a file larger
/// than the caller allows.
/// </summary>
public static class SmallTextFile
{
    /// <summary>
    /// The text of <paramref name="path"/>; null when there is no such file (and <paramref name="problem"/> is
    /// null) or when it cannot be read or is refused (and <paramref name="problem"/> says why, as "is a named pipe,
    /// not a file").
    /// </summary>
    public static string? Read(string path, int maxBytes, out string? problem)
    {
        problem = null;
        try
        {
            if (Directory.Exists(path))
            {
                problem = "is a directory, not a file";
                return null;
            }

            if (!File.Exists(path))
            {
                return null;
            }

            var notAFile = UnixFiles.Available ? UnixFiles.NotAFile(path) : null;
            if (notAFile != null)
            {
                problem = "is " + notAFile + ", not a file";
                return null;
            }

            var length = new FileInfo(path).Length;
            if (length > maxBytes)
            {
                problem = TooLarge(length, maxBytes);
                return null;
            }

            var bytes = UnixFiles.Available ? ReadUnix(path, maxBytes, ref problem) : ReadOther(path, maxBytes, ref problem);
            return bytes == null ? null : Decode(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = "cannot be read (" + e.GetType().Name + ")";
            return null;
        }
    }

    private static byte[]? ReadUnix(string path, int maxBytes, ref string? problem)
    {
        var descriptor = UnixFiles.OpenToRead(path, out var why);
        if (descriptor < 0)
        {
            problem = "cannot be read (" + why + ")";
            return null;
        }

        try
        {
            // What was opened, not what stood at the path a moment before.
            var notAFile = UnixFiles.NotAFile(descriptor);
            if (notAFile != null)
            {
                problem = "is " + notAFile + ", not a file";
                return null;
            }

            var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
            var content = new MemoryStream();
            while (true)
            {
                var read = UnixFiles.ReadSome(descriptor, buffer, out why);
                if (read < 0)
                {
                    problem = "cannot be read (" + why + ")";
                    return null;
                }

                if (read == 0)
                {
                    return content.ToArray();
                }

                content.Write(buffer, 0, read);
                if (content.Length > maxBytes)
                {
                    // It grew since its size was looked at.
                    problem = TooLarge(content.Length, maxBytes);
                    return null;
                }
            }
        }
        finally
        {
            UnixFiles.Close(descriptor);
        }
    }

    private static byte[]? ReadOther(string path, int maxBytes, ref string? problem)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            content.Write(buffer, 0, read);
            if (content.Length > maxBytes)
            {
                problem = TooLarge(content.Length, maxBytes);
                return null;
            }
        }

        return content.ToArray();
    }

    // As File.ReadAllText reads: UTF-8 unless a byte order mark says otherwise.
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static string TooLarge(long length, int maxBytes) =>
        "is " + length.ToString(CultureInfo.InvariantCulture) + " bytes, more than the " + Size(maxBytes) + " allowed";

    private static string Size(int bytes) => bytes % (1024 * 1024) == 0
        ? (bytes / (1024 * 1024)).ToString(CultureInfo.InvariantCulture) + " MiB"
        : bytes.ToString(CultureInfo.InvariantCulture) + " bytes";
}
