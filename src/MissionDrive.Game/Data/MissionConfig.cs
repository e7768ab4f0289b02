namespace MissionDrive.Game.Data;

/// <summary>One mission of the mission table.</summary>
public sealed class MissionConfig(int groupId, int level, VehicleType type, int goldReward, int mapId)
{
    /// <summary>The group of four consecutive missions shown together on the home screen.</summary>
    public readonly int GroupId = groupId;

    /// <summary>The mission's key, 0 to 19; its level template is "Level_" followed by it.</summary>
    public readonly int Level = level;

    public readonly VehicleType Type = type;

    public readonly int GoldReward = goldReward;

    /// <summary>The environment shown for the mission.</summary>
    public readonly int MapId = mapId;
}
