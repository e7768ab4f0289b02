namespace MissionDrive.Autoplay.Bot;

/// <summary>How the autopilot drives between the stages.</summary>
public enum BotPolicy
{
    /// <summary>Knows where every traffic car will be and never meets one.</summary>
    Default,

    /// <summary>Knows a car only from what the camera shows, a reaction time after it came into view, and waits for a clear crossing.</summary>
    Careful,

    /// <summary>Holds from the first press to the win, letting go only where a stage parks the vehicle.</summary>
    Reckless,
}
