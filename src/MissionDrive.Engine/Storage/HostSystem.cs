namespace MissionDrive.Engine.Storage;

/// <summary>The desktop systems the game is built for, as far as where it keeps its files goes.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
}
