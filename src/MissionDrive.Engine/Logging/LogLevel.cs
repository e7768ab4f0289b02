namespace MissionDrive.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
