using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay.Level;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The level templates "Level_0" to "Level_19": each builds from resources/levels/Level_N.json, read
/// once and kept. A missing or malformed file builds an empty root holding a <see cref="LevelLoadProblem"/>
/// with the reader's line. Building
/// a level starts making the next level's street on a worker thread, so winning does not stall on it.
/// </summary>
public static class LevelCatalog
{
    public const int LevelCount = 20;

    /// <summary>Where the current world reads its level files from (tests point it at fixtures).</summary>
    public static string Directory
    {
        get => World.Current.State<LevelFolder>().Path ?? DefaultDirectory;
        set => World.Current.State<LevelFolder>().Path = value;
    }

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "resources", "levels");

    public static string TemplateName(int level) => "Level_" + level;

    public static string FilePath(int level) => Path.Combine(Directory, TemplateName(level) + ".json");

    public static Prefab Template(int level) => new(TemplateName(level), root => Build(root, level));

    /// <summary>Registers every level template with the resources so the game manager can load it by name.</summary>
    public static void Register()
    {
        for (var level = 0; level < LevelCount; level++)
        {
            Engine.Resources.Resources.Register(TemplateName(level), Template(level));
        }
    }

    /// <summary>Reads level <paramref name="level"/> and freezes its street on a worker thread; a finished task when there is no such file.</summary>
    public static Task PrefetchStreet(int level)
    {
        var path = FilePath(level);
        if (level < 0 || level >= LevelCount || !File.Exists(path))
        {
            return Task.CompletedTask;
        }

        var mapId = MapOf(level);

        // The level's load takes this read, so an unreadable file is reported once, here.
        return LevelFileCache.Shared.ReadAhead(path).ContinueWith(
            read =>
            {
                try
                {
                    if (read.GetAwaiter().GetResult() is { } file)
                    {
                        LevelStreet.MakeReady(file, mapId, GlideOf(level));
                    }
                }
                catch (Exception e)
                {
                    // The load of that level meets the same failure and reports it where the player is.
                    Log.Error("street of " + TemplateName(level) + " could not be made ahead: " + e.GetType().Name + ": " + e.Message);
                }
            },
            TaskScheduler.Default);
    }

    private static int MapOf(int level) => MissionModels.GetConfig(level)?.MapId ?? 0;

    /// <summary>How far the mission's vehicle rolls after a release: the stop lines of its level are painted for it.</summary>
    private static float GlideOf(int level) => StopLines.GlideDistance(MissionModels.GetConfig(level)?.Type ?? VehicleType.Car);

    private static void Build(GameObject root, int level)
    {
        var file = LevelFileCache.Shared.Get(FilePath(level), out var problem);
        if (file == null)
        {
            root.AddComponent<LevelLoadProblem>().Message = problem ?? string.Empty;
            return;
        }

        LevelBuilder.Build(root, file, MapOf(level), GlideOf(level));
        PrefetchStreet(level + 1);
    }

    private sealed class LevelFolder
    {
        public string? Path { get; set; }
    }
}
