using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Data;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// The level templates "Level_0" to "Level_19": each reads resources/levels/Level_N.json when it is
/// built. A missing or malformed file builds an empty root holding a <see cref="LevelLoadProblem"/>
/// with the reader's line.
/// </summary>
public static class LevelCatalog
{
    public const int LevelCount = 20;

    [ThreadStatic]
    private static string? _directory;

    /// <summary>Where the level files are read from on this thread (tests point it at fixtures).</summary>
    public static string Directory
    {
        get => _directory ?? DefaultDirectory;
        set => _directory = value;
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

    private static void Build(GameObject root, int level)
    {
        var file = LevelFileReader.ReadFile(FilePath(level), out var problem);
        if (file == null)
        {
            root.AddComponent<LevelLoadProblem>().Message = problem ?? string.Empty;
            return;
        }

        LevelBuilder.Build(root, file, MissionModels.GetConfig(level)?.MapId ?? 0);
    }
}
