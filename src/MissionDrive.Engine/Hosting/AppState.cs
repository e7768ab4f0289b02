namespace MissionDrive.Engine.Hosting;

/// <summary>Whether the game is in front of the player or has been sent away (on a desktop: its window minimised or hidden).</summary>
public enum AppState
{
    Foreground,
    Background,
}
