namespace MissionDrive.Engine.Storage;

/// <summary>Where the game keeps its preferences, logs and events.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "MISSIONDRIVE_DATA_DIR";

    /// <summary>The system this process runs on.</summary>
    public static HostSystem CurrentSystem =>
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;

    /// <summary>
    /// The <c>--data-dir</c> value when given, else <c>MISSIONDRIVE_DATA_DIR</c>, else the system's own place for
    /// an application's data (<see cref="SystemDefault"/>); always a full path.
    /// </summary>
    public static string Resolve(string? commandLineDir) =>
        Resolve(commandLineDir, CurrentSystem, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? commandLineDir, HostSystem system, Func<string, string?> environment, string profile)
    {
        if (!string.IsNullOrEmpty(commandLineDir))
        {
            return Path.GetFullPath(commandLineDir);
        }

        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return Path.GetFullPath(fromEnvironment);
        }

        return SystemDefault(system, environment, profile);
    }

    /// <summary>
    /// The data directory a player of <paramref name="system"/> expects, from its environment (and the user's
    /// profile folder when the environment has no home): on Linux <c>$XDG_DATA_HOME/missiondrive</c>, else
    /// <c>~/.local/share/missiondrive</c>; on Windows <c>%LOCALAPPDATA%\MissionDrive</c>, else
    /// <c>%USERPROFILE%\AppData\Local\MissionDrive</c>; on macOS <c>~/Library/Application Support/MissionDrive</c>.
    /// Written with the separator of that system, whichever system asks.
    /// </summary>
    public static string SystemDefault(HostSystem system, Func<string, string?> environment, string profile)
    {
        ArgumentNullException.ThrowIfNull(environment);
        switch (system)
        {
            case HostSystem.Windows:
                var local = environment("LOCALAPPDATA");
                if (!string.IsNullOrEmpty(local))
                {
                    return Join('\\', local, "MissionDrive");
                }

                return Join('\\', NonEmpty(environment("USERPROFILE"), profile), "AppData", "Local", "MissionDrive");
            case HostSystem.MacOS:
                return Join('/', NonEmpty(environment("HOME"), profile), "Library", "Application Support", "MissionDrive");
            default:
                // The XDG base directory rules say a relative XDG_DATA_HOME is to be ignored.
                var dataHome = environment("XDG_DATA_HOME");
                if (!string.IsNullOrEmpty(dataHome) && dataHome.StartsWith('/'))
                {
                    return Join('/', dataHome, "missiondrive");
                }

                return Join('/', NonEmpty(environment("HOME"), profile), ".local", "share", "missiondrive");
        }
    }

    private static string NonEmpty(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;

    private static string Join(char separator, string first, params string[] rest) =>
        first.TrimEnd(separator) + separator + string.Join(separator, rest);
}
