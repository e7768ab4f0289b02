namespace MissionDrive.Game.Data;

public sealed class TrailsOwner
{
    public int Id;

    /// <summary>False: unlocked by progress but not yet taken; true: owned.</summary>
    public bool IsBuy;

    // Kept in the document for its shape; nothing sets them.
    public float FireRate;
    public float LaunchSpeed;
    public int UpgradeCount;
}
