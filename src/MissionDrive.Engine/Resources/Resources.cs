using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Resources;

/// <summary>
/// Templates registered by path with the current world, and text assets read from the <c>resources/</c>
/// folder beside the executable (a world may read another folder through <see cref="UseRoot"/>; a world
/// made while another is current reads the same folder). A path that names nothing is reported in one
/// error line and gives null.
/// </summary>
public static class Resources
{
    private static readonly string[] TextExtensions = { ".json", ".txt" };

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The folder text assets are read from in the current world.</summary>
    public static string Root => World.Current.State<ResourceRoot>().Value ?? DefaultRoot;

    private static ResourceState State => World.Current.State<ResourceState>();

    /// <summary>Reads text assets from <paramref name="directory"/> in the current world until the scope is disposed.</summary>
    public static AmbientScope<string> UseRoot(string directory) => World.Current.State<ResourceRoot>().Use(directory);

    public static void Register(string path, Prefab template) => State.Templates[Normalize(path)] = template;

    public static bool IsRegistered(string path) => State.Templates.ContainsKey(Normalize(path));

    /// <summary>The template registered under <paramref name="path"/>, or null (reported).</summary>
    public static Prefab? Load(string path)
    {
        if (State.Templates.TryGetValue(Normalize(path), out var template))
        {
            return template;
        }

        Log.Error("resource '" + path + "' not found");
        return null;
    }

    /// <summary>
    /// The text of <c>resources/&lt;path&gt;</c>, trying the path as given when it has an extension, then
    /// with ".json" and ".txt"; null (reported) when there is none or it cannot be read.
    /// </summary>
    public static string? LoadText(string path)
    {
        var relative = Normalize(path);
        if (relative.Length == 0 || Path.IsPathRooted(relative) || Array.IndexOf(relative.Split('/'), "..") >= 0)
        {
            Log.Error("text resource '" + path + "' is not a path inside the resources folder");
            return null;
        }

        var root = Root;
        if (Path.HasExtension(relative))
        {
            var exact = Path.Combine(root, relative);
            if (File.Exists(exact))
            {
                return Read(path, exact);
            }
        }

        foreach (var extension in TextExtensions)
        {
            var candidate = Path.Combine(root, relative + extension);
            if (File.Exists(candidate))
            {
                return Read(path, candidate);
            }
        }

        Log.Error("text resource '" + path + "' not found");
        return null;
    }

    private static string? Read(string path, string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("text resource '" + path + "' cannot be read: " + e.Message);
            return null;
        }
    }

    private static string Normalize(string path) => path.Replace('\\', '/').TrimStart('/');
}
