namespace MissionDrive.Game.Data;

/// <summary>The mission table and the rules of mission progress and keys.</summary>
public static class MissionModels
{
    public static readonly IReadOnlyList<MissionConfig> DataList = new MissionConfig[]
    {
        new(0, 0, VehicleType.Car, 15, 0),
        new(0, 1, VehicleType.Car, 15, 0),
        new(0, 2, VehicleType.FireTruck, 30, 0),
        new(0, 3, VehicleType.FireTruck, 30, 0),
        new(1, 4, VehicleType.Ambulance, 15, 0),
        new(1, 5, VehicleType.Ambulance, 15, 0),
        new(1, 6, VehicleType.Police, 30, 0),
        new(1, 7, VehicleType.Police, 15, 0),
        new(2, 8, VehicleType.Truck, 30, 0),
        new(2, 9, VehicleType.Truck, 15, 0),
        new(2, 10, VehicleType.Car, 30, 1),
        new(2, 11, VehicleType.Car, 15, 1),
        new(3, 12, VehicleType.Police, 30, 1),
        new(3, 13, VehicleType.Truck, 15, 1),
        new(3, 14, VehicleType.Truck, 30, 1),
        new(3, 15, VehicleType.FireTruck, 15, 1),
        new(4, 16, VehicleType.FireTruck, 30, 1),
        new(4, 17, VehicleType.Ambulance, 15, 1),
        new(4, 18, VehicleType.Car, 30, 1),
        new(4, 19, VehicleType.Police, 15, 1),
    };

    public static MissionData GetData => KivSave.KivConfig.MissionData!;

    public static MissionConfig? GetConfig(int level)
    {
        foreach (var mission in DataList)
        {
            if (mission.Level == level)
            {
                return mission;
            }
        }

        return null;
    }

    /// <summary>The mission to play now; none when the saved level is outside the table.</summary>
    public static MissionConfig? GetNextLevel() => GetConfig(GetData.CurrentLevel);

    /// <summary>Moves on to the next mission; after the last one the game starts again with the first.</summary>
    public static void PassLevel()
    {
        var data = GetData;
        data.CurrentLevel++;
        if (data.CurrentLevel > DataList.Count - 1)
        {
            data.CurrentLevel = 0;
        }

        KivSave.SaveKivConfig();
    }

    /// <summary>The missions of the current mission's group, in table order.</summary>
    public static List<MissionConfig> GetMissionGroupList()
    {
        var group = new List<MissionConfig>();
        var current = GetNextLevel();
        if (current == null)
        {
            return group;
        }

        foreach (var mission in DataList)
        {
            if (mission.GroupId == current.GroupId)
            {
                group.Add(mission);
            }
        }

        return group;
    }

    /// <summary>One key more; at the largest int the count stays there rather than wrapping round.</summary>
    public static void AddKey()
    {
        var data = GetData;
        data.NumberKey = data.NumberKey < int.MaxValue ? data.NumberKey + 1 : int.MaxValue;
        KivSave.SaveKivConfig();
    }

    public static void ResetKey()
    {
        GetData.NumberKey = 0;
        KivSave.SaveKivConfig();
    }
}
