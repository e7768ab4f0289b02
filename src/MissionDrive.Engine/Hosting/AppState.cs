namespace MissionDrive.Engine.Hosting;

/// <summary>Whether the player is looking at the game (window focused) or has switched away.</summary>
public enum AppState
{
    Foreground,
    Background,
}
