using System.Collections.Concurrent;

namespace MissionDrive.Engine.Scenes;

/// <summary>Scene builders by name; a builder creates the scene's objects with their values set.</summary>
public static class SceneRegistry
{
    private static readonly ConcurrentDictionary<string, Action<World>> Builders = new(StringComparer.Ordinal);

    public static void Register(string name, Action<World> build) => Builders[name] = build;

    public static bool Contains(string name) => Builders.ContainsKey(name);

    internal static Action<World>? Get(string name) => Builders.TryGetValue(name, out var b) ? b : null;
}
