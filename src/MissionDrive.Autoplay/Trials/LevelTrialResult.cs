using MissionDrive.Autoplay.Bot;
using MissionDrive.Game.Data;

namespace MissionDrive.Autoplay.Trials;

/// <summary>How one level fared when the bot played it from a fresh record.</summary>
/// <param name="Level">The mission's level number.</param>
/// <param name="Type">The mission's vehicle type.</param>
/// <param name="MapId">The mission's map.</param>
/// <param name="Policy">How the bot drove.</param>
/// <param name="Crossings">Traffic crossings of the level.</param>
/// <param name="Won">The level was won within the time allowed.</param>
/// <param name="Seconds">Game seconds from the first frame to the win, or to giving up (for the reckless bot: to its first crash).</param>
/// <param name="Crashes">Crashes on the way, each one restarting the level.</param>
/// <param name="Problem">Why the level could not be played at all; null when it loaded.</param>
/// <param name="Errors">The error lines logged while it was played.</param>
public sealed record LevelTrialResult(int Level, VehicleType Type, int MapId, BotPolicy Policy, int Crossings, bool Won, float Seconds, int Crashes, string? Problem, IReadOnlyList<string> Errors)
{
    /// <summary>
    /// Whether the level did what the policy tests: the default bot won it; the careful bot won it without a
    /// crash (a level that wrecks a player who watches the screen is not fair); the reckless bot crashed in it,
    /// or it has no crossing to crash at.
    /// </summary>
    public bool Passed => Policy switch
    {
        BotPolicy.Careful => Won && Crashes == 0,
        BotPolicy.Reckless => Problem == null && (Crashes > 0 || Crossings == 0),
        _ => Won,
    };

    /// <summary>
    /// "WIN", "CRASH" (the reckless bot's trial, which ends at its first crash), "NO-WIN" (not won in the time
    /// allowed) or "UNREADABLE" (the level did not load).
    /// </summary>
    public string Outcome => Problem != null ? "UNREADABLE" : Won ? "WIN" : Policy == BotPolicy.Reckless && Crashes > 0 ? "CRASH" : "NO-WIN";
}
