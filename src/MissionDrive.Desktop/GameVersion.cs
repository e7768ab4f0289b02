using System.Reflection;

namespace MissionDrive.Desktop;

/// <summary>The game's version: the <c>Version</c> of the Desktop project, as the build stamped it on the executable.</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
