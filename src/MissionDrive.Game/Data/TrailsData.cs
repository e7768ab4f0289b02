namespace MissionDrive.Game.Data;

public sealed class TrailsData
{
    /// <summary>The equipped trail; 0 is no trail.</summary>
    public int EquipId;

    /// <summary>One entry per trail unlocked by progress or bought, in order of creation.</summary>
    public List<TrailsOwner> Owners = new();
}
