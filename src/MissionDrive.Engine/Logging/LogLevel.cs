namespace MissionDrive.Engine.Logging;

public enum LogLevel
{
    /// <summary>Lines only a developer needs (stage reports, calls, frame figures): the log file always has them, the terminal only when verbose.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
