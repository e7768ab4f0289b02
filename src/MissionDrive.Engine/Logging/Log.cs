using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Logging;

/// <summary>
/// Plain text log lines to standard error and, once <see cref="OpenFile"/> is called, to a log file.
/// Tests read the lines of their own thread through <see cref="Capture"/>.
/// </summary>
public static class Log
{
    private static readonly object FileLock = new();
    private static StreamWriter? _file;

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
            Console.Error.WriteLine(line);
        }

        lock (FileLock)
        {
            if (_file != null)
            {
                try
                {
                    _file.Write(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
                    _file.Write(' ');
                    _file.WriteLine(line);
                }
                catch (IOException e)
                {
                    // A full or vanished disk must not take the game down with it; standard error goes on.
                    Console.Error.WriteLine("[warn] log file stopped: " + e.Message);
                    _file.Dispose();
                    _file = null;
                }
            }
        }
    }

    /// <summary>Appends every later line to <paramref name="path"/>; a file that cannot be opened is reported and skipped.</summary>
    public static void OpenFile(string path)
    {
        lock (FileLock)
        {
            _file?.Dispose();
            _file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("[warn] log file " + path + " cannot be opened: " + e.Message);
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
}
