namespace MissionDrive.Game.Data;

/// <summary>One exhaust trail.</summary>
public sealed class TrailsConfig(int id, int levelUnlock)
{
    /// <summary>Unique, from 1; 0 stands for no trail.</summary>
    public readonly int Id = id;

    /// <summary>The mission level whose win unlocks the trail.</summary>
    public readonly int LevelUnlock = levelUnlock;
}
