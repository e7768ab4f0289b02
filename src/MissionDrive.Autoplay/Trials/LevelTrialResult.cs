using MissionDrive.Game.Data;

namespace MissionDrive.Autoplay.Trials;

/// <summary>How one level fared when the bot played it from a fresh record.</summary>
/// <param name="Level">The mission's level number.</param>
/// <param name="Type">The mission's vehicle type.</param>
/// <param name="MapId">The mission's map.</param>
/// <param name="Won">The level was won within the time allowed.</param>
/// <param name="Seconds">Game seconds from the first frame to the win, or to giving up.</param>
/// <param name="Crashes">Crashes on the way, each one restarting the level.</param>
/// <param name="Problem">Why the level could not be played at all; null when it loaded.</param>
/// <param name="Errors">The error lines logged while it was played.</param>
public sealed record LevelTrialResult(int Level, VehicleType Type, int MapId, bool Won, float Seconds, int Crashes, string? Problem, IReadOnlyList<string> Errors)
{
    /// <summary>A level passes when the bot won it; crashes on the way are shown but allowed.</summary>
    public bool Passed => Won;

    /// <summary>"WIN", "NO-WIN" (not won in the time allowed) or "UNREADABLE" (the level did not load).</summary>
    public string Outcome => Problem != null ? "UNREADABLE" : Won ? "WIN" : "NO-WIN";
}
