using System.Globalization;
using System.Text;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Storage;

namespace MissionDrive.Engine.Logging;

/// <summary>
/// Plain text log lines to standard error and, once <see cref="OpenFile"/> is called, to a log file.
/// Tests read the lines of their own thread through <see cref="Capture"/>.
/// </summary>
public static class Log
{
    private static readonly object FileLock = new();
    private static AppendOnlyFile? _file;
    private static byte[] _bytes = new byte[256];

    // Per thread, not per world: a test's capture hears every world its thread steps, and lines
    // written outside any world (start-up, data dir) as well.
    [ThreadStatic]
    private static Ambient<LogCapture>? _capture;

    /// <summary>When false, lines go only to the capture and the file (tests keep their output quiet).</summary>
    public static bool WriteToStandardError { get; set; } = true;

    /// <summary>When true, <see cref="LogLevel.Debug"/> lines go to standard error as well (<c>--verbose</c>).</summary>
    public static bool Verbose { get; set; }

    /// <summary>A line only a developer needs; on the terminal only when <see cref="Verbose"/>.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Error => "[error] " + message,
            LogLevel.Warning => "[warn] " + message,
            LogLevel.Debug => "[debug] " + message,
            _ => message,
        };
        var capture = _capture?.Value;
        capture?.Add(level, message);
        if (WriteToStandardError && capture == null && (level != LogLevel.Debug || Verbose))
        {
            WriteStandardError(line);
        }

        lock (FileLock)
        {
            if (_file == null)
            {
                return;
            }

            // One write per line, stamp and all, so a line is never torn by another writer of the file.
            var stamped = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + line + "\n";
            var length = Encoding.UTF8.GetByteCount(stamped);
            if (_bytes.Length < length)
            {
                _bytes = new byte[Math.Max(length, _bytes.Length * 2)];
            }

            Encoding.UTF8.GetBytes(stamped, _bytes);
            if (!_file.TryAppend(_bytes.AsSpan(0, length), out var problem))
            {
                // A full or vanished disk must not take the game down with it; standard error goes on.
                StopFile("[warn] log file stopped: " + problem);
            }
        }
    }

    /// <summary>
    /// Appends every later line to <paramref name="path"/>; a file that cannot be opened (or that is a named pipe or
    /// a device) is reported on standard error and skipped.
    /// </summary>
    public static void OpenFile(string path)
    {
        lock (FileLock)
        {
            _file?.Dispose();
            _file = AppendOnlyFile.Open(path, out var problem);
            if (_file == null)
            {
                WriteStandardError("[warn] log file " + path + " cannot be opened: " + problem);
            }
        }
    }

    public static void CloseFile()
    {
        lock (FileLock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Collects the lines written on this thread until the capture is disposed.</summary>
    public static LogCapture Capture() => new(_capture ??= new Ambient<LogCapture>());

    private static void StopFile(string why)
    {
        _file?.Dispose();
        _file = null;
        WriteStandardError(why);
    }

    // Logging never throws, whatever became of the terminal.
    private static void WriteStandardError(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere left to say it.
        }
    }
}
