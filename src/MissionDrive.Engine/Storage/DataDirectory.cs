namespace MissionDrive.Engine.Storage;

/// <summary>Where the game keeps its preferences, logs and events.</summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "MISSIONDRIVE_DATA_DIR";

    /// <summary>
    /// The <c>--data-dir</c> value when given, else <c>MISSIONDRIVE_DATA_DIR</c>, else
    /// <c>$XDG_DATA_HOME/missiondrive</c>, else <c>~/.local/share/missiondrive</c>; always a full path.
    /// </summary>
    public static string Resolve(string? commandLineDir) => Resolve(commandLineDir, Environment.GetEnvironmentVariable);

    internal static string Resolve(string? commandLineDir, Func<string, string?> environment)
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

        // The XDG base directory rules say a relative XDG_DATA_HOME is to be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
        {
            return Path.Combine(dataHome, "missiondrive");
        }

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }

        return Path.Combine(home, ".local", "share", "missiondrive");
    }
}
