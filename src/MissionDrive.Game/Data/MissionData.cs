namespace MissionDrive.Game.Data;

public sealed class MissionData
{
    /// <summary>The <see cref="MissionConfig.Level"/> of the mission to play next, 0 to 19.</summary>
    public int CurrentLevel;

    /// <summary>Keys banked toward the next chest.</summary>
    public int NumberKey;
}
