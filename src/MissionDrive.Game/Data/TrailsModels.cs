namespace MissionDrive.Game.Data;

/// <summary>The trails table and the rules of unlocking, buying and equipping trails.</summary>
public static class TrailsModels
{
    public static readonly IReadOnlyList<TrailsConfig> DataList = new TrailsConfig[]
    {
        new(1, 3),
        new(2, 8),
        new(3, 14),
        new(4, 19),
        new(5, 25),
        new(6, 31),
        new(7, 38),
        new(8, 46),
    };

    public static TrailsData GetData => KivSave.KivConfig.TrailsData!;

    public static TrailsConfig? GetConfig(int id)
    {
        foreach (var trail in DataList)
        {
            if (trail.Id == id)
            {
                return trail;
            }
        }

        return null;
    }

    public static TrailsOwner? GetOwner(int id)
    {
        foreach (var owner in GetData.Owners)
        {
            if (owner.Id == id)
            {
                return owner;
            }
        }

        return null;
    }

    /// <summary>Whether the trail has an entry, taken or not.</summary>
    public static bool IsUnlock(int id) => GetOwner(id) != null;

    public static bool IsBuy(int id) => GetOwner(id)?.IsBuy == true;

    /// <summary>
    /// The trail with the lowest unlock level among those without an entry; none when every trail has one.
    /// Depends only on the entries, not on the current level.
    /// </summary>
    public static TrailsConfig? GetNextTrails()
    {
        TrailsConfig? next = null;
        foreach (var trail in DataList)
        {
            if (!IsUnlock(trail.Id) && (next == null || trail.LevelUnlock < next.LevelUnlock))
            {
                next = trail;
            }
        }

        return next;
    }

    /// <summary>Adds an entry, not yet taken, for the trail just returned by <see cref="GetNextTrails"/>.</summary>
    public static void Unlock(int id)
    {
        GetData.Owners.Add(new TrailsOwner { Id = id, IsBuy = false });
        KivSave.SaveKivConfig();
    }

    /// <summary>Marks the trail owned (creating its entry when there is none) and equips it.</summary>
    public static void Buy(int id)
    {
        var owner = GetOwner(id);
        if (owner != null)
        {
            owner.IsBuy = true;
        }
        else
        {
            GetData.Owners.Add(new TrailsOwner { Id = id, IsBuy = true });
        }

        Equip(id);
        KivSave.SaveKivConfig();
    }

    /// <summary>Equips the trail; 0 takes the trail off.</summary>
    public static void Equip(int id)
    {
        GetData.EquipId = id;
        KivSave.SaveKivConfig();
    }
}
